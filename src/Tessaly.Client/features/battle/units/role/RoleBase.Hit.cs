/*
 * Works out what a hit, a help or a buff does to this unit. GetHit rolls the damage through
 * RollHit and GetHurt, shows the effect, hands over the buffs, applies the damage in TakeHit and
 * ends in React, unless armour absorbs the reaction. GetHelp and GetBuff skip the roll: they go
 * from the buffs straight to ShowSupport. Direct hits and buff ticks share OffenceOf,
 * DefenceAgainst and FightFormula. The order inside GetHit matters, since buffs are given before
 * the damage and the reaction is chosen before hit points change.
 */
namespace Tessaly.Client.Battle;

// Receiving a hit: its damage, its buffs and its effect.
public partial class RoleBase
{
    /// <summary>
    /// Buff types that TakeBuffs treats apart: a steel body refuses the first two, and the third is
    /// added without a roll and is told the damage.
    /// </summary>
    const int SilenceBuff = 6, AnimalBuff = 13, VampireBuff = 36;

    /// <summary>A buff with this attack type draws on the same attribute as its skill.</summary>
    const int AtkTypeOfSkill = 4;

    /// <summary>Attackers with rules of their own, by unit id.</summary>
    const int DevourerId = 70051, ExecutionerId = 90003, GrinderId = 50009, ReaperId = 2012;
    /// <summary>
    /// Stands in for the computed damage. It still fits an int, whose limit is 2,147,483,647.
    /// </summary>
    const int FatalDamage = 999999999;
    /// <summary>
    /// A share of the victim's full hit points, whatever its defence: 1000 gives 230.
    /// </summary>
    const float GrinderShare = 0.23f;

    /// <summary>
    /// Grows by one source when no idle one holds the wanted clip, so a clip can overlap itself.
    /// </summary>
    readonly List<AudioSource> listAudioSource = [];

    /// <summary>Hits show their effect on this unit, and make their sound.</summary>
    [Wired] protected bool _isHitEffect = true;

    /// <summary>The unit has several hurt areas, and effects show on the one that the attacker aims at.</summary>
    [Wired] protected bool _isParted;

    public bool isParted
    {
        get => _isParted;
        set => _isParted = value;
    }

    /// <summary>Every hit shows <see cref="hitEffectChanger"/> in place of its own effect.</summary>
    [Wired] protected bool hitEffectChange;
    [Wired] protected SceneObject? hitEffectChanger;

    public override GetHitResult GetHit(IHit fromAttack, Hit data)
    {
        // Tests IsInDie and not IsDie: a unit killed off its feet can still be struck until
        // DeathAction sets the flag.
        if (Pause || !_valid || IsInDie || !Object.IsActive)
            return default;
        // An invincible unit is not rolled for, so it shows no miss. Both cases still answer
        // Struck, unlike the default result above.
        if (realInvincible || RollHit(fromAttack, data) is not { } hurt)
            return GetHitResult.Struck;

        // Picked at random, so it is picked once and the same effect is passed on to React.
        var effect = PickHitEffect(data);
        CreatHitEffOnHit(effect, fromAttack);
        // A mere test, or an attacker that is no unit, gets the effect and the sound but deals no
        // damage and gives no buffs.
        if (data.hitType == HitType.OnlyTestHit || fromAttack is not RoleBase attacker)
            return GetHitResult.Struck;

        BuffHandle(data, attacker, false, hurt);
        // This grab ends here with its buffs given and no damage dealt, unless the victim is in
        // stealth.
        if (attacker is PharaohKing { IsStealthHurt: false } && IsGrab(attacker.Object.Name, hurt.name) && !IsStealth)
            return GetHitResult.Struck;

        // Must precede TakeHit, which lowers the hit points and may kill.
        var reaction = ChooseReaction(data);
        TakeHit(attacker, data, hurt);
        // Armour spares the unit the reaction, not the damage, which is already taken. A grab gets
        // past ordinary armour but not past a steel body; a unit that has just died reacts in any
        // case.
        var isAbsorbed = realSteelBody || (!IsGrab(attacker.Object.Name, hurt.name) && Withstands(reaction));
        if (isAbsorbed && !IsDie)
            return new(isHit: true, isArmor: true);

        HurtRepelDir = attacker.Face;
        HurtShake(true);
        ShakeEvent(data.hitShakeType, data.shakeDensity, data.shakeTime);
        return React(attacker, data, reaction, effect, isAbsorbed);
    }

    /// <summary>Healing and buffs from an ally.</summary>
    public override GetHitResult GetHelp(IHit fromAttack, Hit data)
    {
        if (!Object.IsActive)
            return default;

        BuffHandle(data, fromAttack, true);
        return ShowSupport(fromAttack, data);
    }

    public override GetHitResult GetBuff(IHit fromAttack, Hit data)
    {
        if (!Object.IsActive)
            return default;
        // A passive that answers true takes the place of the buffs. The effect and the shake still
        // follow.
        if (!PassiveManagement.P_GetBuff(fromAttack, this))
            BuffHandle(data, fromAttack, false);

        return ShowSupport(fromAttack, data);
    }

    /// <summary>Gives this unit the buffs that a hit carries.</summary>
    /// <param name="isExtraHp">Also the skill's healing.</param>
    /// <param name="die">The hit has killed.</param>
    public void BuffHandle(Hit hit, IHit owner, bool isExtraHp, HurtVo? hurt = null, bool die = false)
    {
        // The id is text; one that is no number counts as an unknown skill. That is logged and
        // costs the buffs and healing, but OnHitArm below still runs.
        var skill = int.TryParse(hit.id, out var id) ? owner.Data.GetSkill(id) : null;
        if (skill is null)
            Log.Error("技能状态机中的数据ID不匹配");
        else if (hit.buffId.Length > 0)
            TakeBuffs(hit, skill, owner, hurt, die);

        if (hurt is not null)
            owner.m_buffController.OnHitArm(hurt);
        if (isExtraHp && skill is not null)
            ExtraHpOnSkill(skill.us, hit, owner.Data);
    }

    /// <summary>The healing, or the damage, that a skill adds to its hit.</summary>
    public virtual void ExtraHpOnSkill(User_skill us, Hit hit, FightRoleVo? _fvo = null)
    {
        // The sign decides: 50 heals 50, -50 is dealt as damage of 50 without an attacker, and 0
        // does nothing. The cast drops fractions, so -12.7 deals 12.
        var amount = BuffManager.ExtraHpOnSkill(_fvo ?? Data, us, hit);
        if (amount > 0)
            AddHp(amount);
        else if (amount < 0)
            Hurt(new HurtVo { hurt = (int)-amount }, null);
    }

    /// <summary>The damage of a hit on this unit; null if the hit does not fit the attacker's skills.</summary>
    public HurtVo? GetHurt(FightRoleVo creatorVo, BuffController creatorBuff, Hit hit)
    {
        var (key, skill) = int.TryParse(hit.id, out var id) ? creatorVo.FindSkill(id) : ("", null);
        // The segment index must be below the number of segments: with two, 0 and 1 are valid. A
        // mismatch gives null, which RollHit shows as a miss.
        if (skill is null || hit.hurtId >= skill.bs.listHurts.Length)
        {
            Log.Error(hit.id.Length == 0 ? "技能id没有配置"
                : skill is null ? "技能id配置错误" + hit.id
                : $"Skill {hit.id} has no damage segment {hit.hurtId}: its row and its animation do not match.");
            return null;
        }

        // A hit count of zero is taken as one, since the damage, the rage and the poise are
        // divided by it.
        var (row, hits) = (skill.bs, Math.Max(hit.totalHits, 1));
        // The segment's part of the skill's attack, spread over its hits: 300 attack, segment 40
        // of 100, two hits gives 300 * 40 / 100 / 2 = 60.
        var share = skill.atk * row.listHurts[hit.hurtId] / row.hurtTotal / hits;
        var offence = OffenceOf(creatorVo, creatorBuff, row.atkType, share, skill.atk2);
        var defence = DefenceAgainst(row.hurtType);
        // A Role attacker brings the full value with each hit on a unit that is no boss. Otherwise
        // it is split: 30 over three hits is 10 each.
        var poise = creatorVo.type == Role_Const.Role && !IsBoss ? row.hitRecover : row.hitRecover / hits;
        var mayMiss = hit.hitType != HitType.NODamage && !IsGrab(creatorVo.name, key);
        var hurt = FightFormula.GetHurt(creatorVo.type, offence, defence, row.anger / hits, poise, key, mayMiss);
        // Replaces the number alone. A miss that the formula has rolled stands, so even fixed
        // fatal damage can fail to land.
        hurt.hurt = FixedDamage(creatorVo, skill) ?? hurt.hurt;
        hurt.hitType = hit.hitType;
        if (isShowState)
            DamageLog.Write(creatorVo, skill, offence, defence, hurt);
        return hurt;
    }

    /// <summary>The damage of one tick of a buff. It is never critical, and gives no rage.</summary>
    public HurtVo GetHurtBuff(
        FightRoleVo creatorVo, BuffController creatorBuff, float skillHurt, float skillHurt2, User_skill_buff ubs)
    {
        var row = ubs.BaseSkillBuff;
        // Borrows the skill's attack type through bs, which TakeBuffs fills in; without it the
        // type is 0. The hurt type below is borrowed in the same way when the buff's own is 0.
        var atkType = row.atkType == AtkTypeOfSkill ? ubs.bs?.atkType ?? 0 : row.atkType;
        // The attacker's own hit and critical rates are overridden here, after its buffs have been
        // counted.
        var offence = OffenceOf(creatorVo, creatorBuff, atkType, skillHurt, skillHurt2) with { hitRate = 1, critRate = 0 };
        var defence = DefenceAgainst(row.hurtType != 0 ? row.hurtType : ubs.bs?.hurtType ?? 0);
        return FightFormula.GetHurt(creatorVo.type, offence, defence, 0, 0, "", IsMiss: true);
    }

    public virtual void CreatHitEffOnHit(HitEffectOptions? hitEffect, IHit fromAttack)
    {
        if (hitEffect is null || !_isHitEffect)
            return;
        // The particle is optional: a hit without one still makes its sound.
        if (hitEffect.hitParticleVo.hasData)
            ShowHitEffect(hitEffect, fromAttack);

        HitEffectSound(hitEffect, fromAttack);
    }

    public void HitEffectSound(HitEffectOptions hitEffect, IHit fromAttack)
    {
        if (hitEffect.hitSoundName.Length == 0)
            return;

        // A sound in space comes from the victim's position; a flat one is played under the
        // attacker's name.
        if (hitEffect.isSound3D)
            InGameSoundManager.Current?.PlaySound3DAtVector3(hitEffect.hitSoundName, Object.Position);
        else
            InGameSoundManager.Current?.PlaySound(fromAttack.Data.name, hitEffect.hitSoundName);
    }

    /// <summary>Starts an effect on an object, reusing one of the list that has ended or adding a new one to it.</summary>
    public static List<SceneObject> InstanceEff(
        List<SceneObject> _list, SceneObject _eff, SceneObject _pAarm, SceneObject? _follow)
    {
        // IsActive on EffEnd is read here as "has ended", so a match is free for reuse.
        var effect = _list.Find(static spare => spare.Get<EffEnd>() is { IsActive: true });
        if (effect is null)
            _list.Add(effect = _eff.Copy(_pAarm.Position, Quaternion.Identity));

        effect.Require<EffEnd>().Init(_pAarm, _follow);
        return _list;
    }

    /// <summary>Plays a built-in sound from a source on the unit, reusing an idle one that holds it.</summary>
    public AudioSource? AudioSourcePlay(string str, bool loop)
    {
        if (Package.Resources.Find<AudioClip>(str) is not { } clip)
            return null;

        var source = listAudioSource.Find(spare => !spare.IsPlaying && spare.Clip == clip);
        if (source is null)
            listAudioSource.Add(source = Object.Add(new AudioSource { Clip = clip }));

        source.Loop = loop;
        source.Play();
        return source;
    }

    public void ShakeEvent(ShakeType shakeType, float shakeDensity, float shakeTime)
    {
        // The two normal kinds have fixed values, 0.1 or 0.3 in time at strength 0.3, and ignore
        // the hit's own. Other kinds do not shake. Mind that CameraShake takes the time first.
        if (shakeType is ShakeType.NormalAttack or ShakeType.NormalDamage)
            CameraShake(shakeType == ShakeType.NormalAttack ? 0.1f : 0.3f, 0.3f);
        else if (shakeType == ShakeType.Other)
            CameraShake(shakeTime, shakeDensity);
    }

    public void CameraShake(float time, float _y) => InGameManager.Current?.CameraShake(time, _y);

    /// <summary>The damage of a hit that lands. One that does not shows as a miss.</summary>
    protected HurtVo? RollHit(IHit fromAttack, Hit data)
    {
        if (GetHurt(fromAttack.Data, fromAttack.m_buffController, data) is { miss: false } hurt)
            return hurt;

        SetUIBloodHurt(0, GameInfo.HurtType.Miss);
        return null;
    }

    /// <param name="data">Null for one of the unit's own effects, whatever the hit asks for.</param>
    protected HitEffectOptions? PickHitEffect(Hit? data)
    {
        // A hit that overrides with an empty list shows nothing; it does not fall back to the
        // unit's default effects.
        IReadOnlyList<HitEffectOptions>? effects =
            data is { overrideHitEffects: true } ? data.hitEffects : defaultHitParticle?.hitEffects;
        return effects is { Count: > 0 } ? FightDice.Pick(effects) : null;
    }

    /// <summary>The damage, and all that comes of it for both units, short of the reaction.</summary>
    protected void TakeHit(RoleBase attacker, Hit data, HurtVo hurt)
    {
        // Kept because reflection counts the hit points really lost: a blow of 500 on a unit with
        // 120 left, at share 0.5 plus 10, returns 120 * 0.5 + 10 = 70.
        var hpBefore = Data.hp;
        SpecialBoss(attacker, hurt);
        Hurt(hurt, attacker);
        PassiveManagement.P_HitAtkType(attacker, attacker.curretStuts, this, hurt);
        PassiveManagement.P_HpHurt(attacker);
        if (Data.IsEnemy)
            InGameComboManager.Current?.SetCombo();

        var (reflectedShare, reflected) = (m_buffController.ReflexHurtPercentage, m_buffController.ReflexHurtAdd);
        if (reflectedShare > 0 || reflected > 0)
            attacker.HpWithoutStatus((hpBefore - Data.hp) * reflectedShare + reflected, this, true);
        if (!IsDie)
            return;

        // The killer is both giver and receiver: for a kill with this skill it takes the skill's
        // buffs itself.
        if (hurt.name == Role_Const.SKILL1 && attacker.Data.eid == ReaperId)
            attacker.BuffHandle(data, attacker, false, hurt, die: true);
        m_buffController.RemoveAllBuff();
    }

    /// <summary>Two bosses have a grab, which neither misses nor minds armour.</summary>
    static bool IsGrab(string attackerName, string skill) =>
        (skill == Role_Const.SKILL2 && attackerName.Contains("B_King"))
        || (skill == Role_Const.Attack2 && attackerName.Contains("B_BlackDragon"));

    static Offence OffenceOf(FightRoleVo attacker, BuffController buffs, int atkType, float share, float added)
    {
        // The buffs are worked into the attributes at the moment of the hit, so a buff gained or
        // lost counts from the next calculation on.
        var pro = buffs.Buffed(attacker.property, attacker.career);
        var atk = FightFormula.SkillAtk(atkType, pro, attacker.maxHp);
        return new(atk, pro.hitRate, share, added, pro.critRate, pro.additionalDamage, pro.critDamageRate, attacker.atkR);
    }

    Defence DefenceAgainst(int hurtType) => Defence.Of(m_buffController.Buffed(Data.property, career), hurtType);

    /// <summary>
    /// Null keeps the formula's result. The special attackers are matched first, so they hurt a
    /// Role unit even while isHurt0 sets other damage to 0. The first one's other skills fall
    /// through to the last case.
    /// </summary>
    int? FixedDamage(FightRoleVo attacker, SkillData skill) => attacker.eid switch
    {
        DevourerId when skill.state.Contains(Role_Const.SKILL4) => FatalDamage,
        ExecutionerId => FatalDamage,
        GrinderId => (int)(Data.maxHp * GrinderShare),
        _ => InGameManager.Current is { isHurt0: true } && Data.type == Role_Const.Role ? 0 : null,
    };

    void TakeBuffs(Hit hit, SkillData skill, IHit owner, HurtVo? hurt, bool die)
    {
        var (buffs, isAnyRefused) = (skill.us.UserSkillBuffs, false);
        foreach (var index in hit.buffId.ToInts())
        {
            // An index outside the skill's list is passed over, and the rest are still given.
            if (buffs.ElementAtOrDefault(index) is not { } buff)
                continue;

            // Set before the passive may exchange the buff; GetHurtBuff reads it when the buff
            // ticks.
            buff.bs = skill.bs;
            if (owner is RoleBase giver)
                buff = PassiveManagement.P_BuffChange(giver, buff);

            var row = buff.BaseSkillBuff;
            // The steel body is required for both types; without it they roll against their ratio
            // like ordinary buffs.
            if (row.type is AnimalBuff or SilenceBuff && realSteelBody)
                isAnyRefused = true;
            else if (row.type == VampireBuff)
                m_buffController.AddBuff(Data.eid, owner.m_gameObject, buff, null, new ParamForAddBuff { hurt = hurt }, die);
            else if (FightDice.Value < row.ratio)
                m_buffController.AddBuff(Data.eid, owner.m_gameObject, buff, null, null, die);
        }

        // Shown once, however many buffs were refused.
        if (isAnyRefused)
            SetUIBloodHurt(0, GameInfo.HurtType.Immune);
    }

    GetHitResult ShowSupport(IHit fromAttack, Hit data)
    {
        CreatHitEffOnHit(PickHitEffect(data), fromAttack);
        if (fromAttack is RoleBase giver)
            HurtRepelDir = giver.Face;

        ShakeEvent(data.hitShakeType, data.shakeDensity, data.shakeTime);
        return GetHitResult.Struck;
    }

    protected void ShowHitEffect(HitEffectOptions options, IHit fromAttack)
    {
        var position = HitEffectPosition(options, fromAttack);
        // The replacement ignores the hit's own layer and duration, and needs no template in the
        // options.
        if (hitEffectChange && hitEffectChanger is not null)
        {
            ParticleManagers.Create2dEffect(hitEffectChanger, position, Object.Rotation);
            return;
        }

        EffectManager.I.RegisterAssetPool(options.hitParticleVo);
        if (EffManagers.Create2dEffect(options.hitParticleVo.id, Object, position, Object.Rotation, true, true) is not { } effect)
            return;

        FixedMirrorManager.Current?.CheckFixedOwnerEffect(fromAttack.m_gameObject, effect.Object);
        effect.SetLayer(options.layer);
        if (options.duration > 0)
            effect.SetLifeTime(options.duration);
    }

    Vector3 HitEffectPosition(HitEffectOptions options, IHit fromAttack)
    {
        // The aimed-at part becomes hurtCollider2d before ActorCenter is read, and stays so after
        // the effect. The options' offset and anchor are not used here.
        if (_isParted && (fromAttack as RoleBase)?.pAarm?.Get<Collider>() is { } part)
        {
            hurtCollider2d = part;
            return ActorCenter;
        }

        // The switch binds tighter than the plus, so the offset is added to whichever anchor is
        // chosen. It is turned and scaled with the unit but not moved: without rotation, (1, 0, 0)
        // at an X scale of -1 becomes (-1, 0, 0).
        return Vector3.TransformNormal(options.effectOffset, Object.LocalToWorld) + options.effectbasedUpon switch
        {
            EffectBodyBones.Top => ActorHurtColliderTop,
            EffectBodyBones.Center => ActorCenter,
            _ => Object.Position,
        };
    }
}
