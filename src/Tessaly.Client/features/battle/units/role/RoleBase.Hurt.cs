namespace Tessaly.Client.Battle;

// Hit points, shield and poise.
public partial class RoleBase
{
    protected const float PoiseSeconds = 0.1f, BossPoiseSeconds = 5;
    const float DefaultBossPoise = 1500;

    /// <summary>Under the first formula, the factor on damage to a unit whose poise is broken.</summary>
    const float BrokenPoiseDamage = 1.5f;
    const float DragonGrabSeconds = 0.7f;
    const int UltimateKillRage = 2, KillRage = 3;

    protected float shieldBlood;

    /// <summary>Poise. At 0 it is broken, and every hit staggers the unit until it has come back.</summary>
    public float hitRecover { get; set; }
    public float maxHitRecover { get; set; }

    /// <summary>Seconds since poise broke.</summary>
    public float lastHitRecoverTime { get; set; }
    public float ShieldBlood => shieldBlood;

    /// <summary>A place for the last blow's skill, push and id; no blow fills it, and a reused unit keeps it.</summary>
    public HurtData? hurtData { get; set; }

    /// <summary>Who holds the unit swallowed.</summary>
    public string ToAtkName { get; set; } = "";

    /// <summary>The unit was swallowed for good.</summary>
    public bool StealthDie { get; set; }

    /// <param name="_role">The attacker, if there is one.</param>
    public virtual void Hurt(HurtVo _hurt, RoleBase? _role)
    {
        if (realInvincible || GameInfo.isFightEnd)
            return;

        if (!IsDie && !IsStealth)
        {
            var hadPoise = hitRecover > 0;
            if (!IsBoss || (!ValueBar.isRecovering && lastHitRecoverTime == 0))
                hitRecover -= _hurt.hitRecover;
            if (_hurt.hitType == HitType.NODamage)
                return;

            Suffer(_hurt, _role, hadPoise);
        }

        if (Data.hp > 0)
            RunIfActive(RedBody());
    }

    public void AddHp(float hp)
    {
        if (IsDie || GameInfo.isFightEnd)
            return;

        Data.hp = Math.Min(Data.hp + hp, Data.maxHp);
        SetUIBloodHurt(hp, GameInfo.HurtType.AddHp);
        onChangeHp?.Invoke(Data);
    }

    /// <summary>Damage or healing to which the unit does not react.</summary>
    public void HpWithoutStatus(float hit, RoleBase? creator, bool isHurt)
    {
        if (isHurt)
            Hurt(new HurtVo { hurt = (int)hit }, creator);
        else
            AddHp(hit);

        if (!IsInDie)
            RunIfActive(RedBody());
    }

    /// <summary>One tick of a buff's damage or healing.</summary>
    public void HpWithoutStatus(float skillHurt, float skillHurt2, RoleBase creator, bool isHurt, User_skill_buff bs)
    {
        var tick = GetHurtBuff(creator.Data, creator.m_buffController, skillHurt, skillHurt2, bs);
        if (isHurt)
            Hurt(tick, creator);
        else
            AddHp(tick.hurt);
    }

    /// <summary>Gives a shield of a share of the full hit points.</summary>
    public virtual void addShild(float f) => shieldBlood = Data.maxHp * f;

    /// <summary>What a hit would leave of the shield.</summary>
    public float hurtShield(float h) => shieldBlood > 0 ? shieldBlood - h : 0;

    /// <summary>Poise has just broken.</summary>
    public void OnRecover0()
    {
        if (!hasArmorBreak)
            return;

        ArmorBreak.OnBreak(this);
        BreakeSkillAndAttack();
    }

    public float HealthShare => Data.hp / Data.maxHp;

    public bool WouldSinkBelow(float share, float damage) => (Data.hp - damage) / Data.maxHp < share;

    public void P_Eff_Buff() => (psb = psb.Alive() ?? Object.Add<PassiveSeffBuff>()).init(this);

    /// <summary>What three bosses' grabs do to their victim.</summary>
    public void SpecialBoss(RoleBase _role, HurtVo _hurt)
    {
        switch (_role, _hurt.name)
        {
            case (PharaohKing king, Role_Const.SKILL2):
                BuffBreakeSkillAndAttack();
                if (king.IsStealthHurt != ToAtkName.Length > 0)
                    BeCarriedBy(king);
                break;
            case (BlackDragon, Role_Const.Attack2):
                BuffBreakeSkillAndAttack();
                IsvelocityZero = true;
                CallLater(DragonGrabSeconds, VelocityZero);
                break;
            case (Boss_Iron_Dragon, Role_Const.SKILL4):
                Vanish();
                StealthDie = true;
                Hurt(_hurt, _role);
                break;
        }
    }

    public void VelocityZero()
    {
        IsvelocityZero = false;
        CancelCall(VelocityZero);
    }

    /// <param name="seconds">How long it takes to come back once broken.</param>
    protected void InitPoise(float seconds)
    {
        if (IsBoss && Data.hitRecoverMax == 0)
            Data.hitRecoverMax = ValueBar.valueMaxHitRecoverInit is not 0 and var shown ? shown : DefaultBossPoise;

        maxHitRecover = hitRecover = Data.hitRecoverMax;
        Data.hitRecoverT = seconds;
    }

    protected void RecoverPoise()
    {
        if (hitRecover > 0)
            return;

        lastHitRecoverTime += Time.Delta;
        if (lastHitRecoverTime < Data.hitRecoverT)
            return;

        InitPoise(Data.hitRecoverT);
        (lastHitRecoverTime, Data.hitRecover) = (0, hitRecover);
        onChangeHp?.Invoke(Data);
    }

    void Suffer(HurtVo hurt, RoleBase? attacker, bool hadPoise)
    {
        var isBroken = hitRecover <= 0;
        var damage = Adjust(hurt, attacker, isBroken);
        Data.hurtHp += Math.Min(damage, Data.hp);
        var shielded = Math.Min(shieldBlood, Math.Max(damage, 0));
        shieldBlood -= shielded;
        Data.hp -= damage - shielded;
        if (hadPoise && isBroken)
            OnRecover0();

        ShowDamage(hurt, attacker, damage, isBroken && IsBoss);
    }

    /// <summary>The number, the death if it is one, the rage, and the news of the damage for whoever listens.</summary>
    protected void ShowDamage(HurtVo hurt, RoleBase? attacker, float damage, bool boomRecover = false)
    {
        SetUIBloodHurt(damage, hurt.crit ? GameInfo.HurtType.Crit : GameInfo.HurtType.Ordinary, boomRecover);
        HpZero(false);
        if (attacker is not null)
            StokeRage(hurt);

        Data.hitRecover = hitRecover;
        onChangeHp?.Invoke(Data);
        FightTypeBoss.I?.HurtSave(Data, damage);
    }

    /// <summary>The damage after the fight mode, broken poise, passive skills and the attacker's buffs.</summary>
    float Adjust(HurtVo hurt, RoleBase? attacker, bool isBroken)
    {
        var damage = FightTypeBoss.I?.SpecialHurtHandle(Data, hurt.hurt) ?? hurt.hurt;
        if (isBroken && VersionInit.Profile.roleFormulaType == VersionEnum.RoleFormulaType.Version0)
            damage *= BrokenPoiseDamage;
        if (attacker is null)
            return damage;

        damage = PassiveManagement.P_Hurt(attacker, this, damage, hurt);
        attacker.Data.atkMax = Math.Max(attacker.Data.atkMax, damage);
        var bonus = attacker.m_buffController.HurtBuffAddPro(m_buffController);
        if (bonus != 0)
            Log.Info($"遇到某类buff伤害增加：{bonus * damage}:增加率:{bonus}");
        return damage + damage * bonus;
    }

    /// <summary>Being hit angers the unit; its death heartens the other side's main character.</summary>
    void StokeRage(HurtVo hurt)
    {
        Rage(hurt.anger);
        if (Data.hp <= 0)
            RewardKill(GameConfig.RageArray[hurt.name == Role_Const.AO_YI ? UltimateKillRage : KillRage]);
    }

    void RewardKill(float reward) =>
        GameInfo.listAllRole.Find(unit => unit.Data.mainRole && unit.Data.IsEnemy != Data.IsEnemy)?.Rage(reward);

    /// <summary>The pharaoh swallows the unit with one cast and spits it out with the next.</summary>
    void BeCarriedBy(PharaohKing king)
    {
        IsStealth = king.IsStealthHurt;
        ToAtkName = IsStealth ? "PharaohKing" : "";
        if (IsStealth)
            Vanish();
        else
            SetHideAndAppear(true, false);

        king.SetRolePosition(Object);
    }

    void Vanish()
    {
        Halt();
        SetHideAndAppear(false, false);
    }

    void ResetHealth()
    {
        IsDie = IsInDie = StealthDie = isDeathJudged = isDeathEnding = false;
        hitRecover = maxHitRecover = lastHitRecoverTime = shieldBlood = 0;
        ToAtkName = "";
    }
}
