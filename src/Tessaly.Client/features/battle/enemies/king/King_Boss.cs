namespace Tessaly.Client.Battle;

/// <summary>
/// The target of the King fight: it takes every blow and counts it, but never loses health. Fifteen seconds of fight after
/// each stage it looks the worse for wear, and when it goes its damage total is the fight's score.
/// </summary>
public sealed class King_Boss : RoleBase
{
    const float BrokenPoiseDamage = 1.5f;
    const int StageSeconds = 15, LastStage = 4;

    public const string Hit_Idle1 = "Hit_Idle1", Hit_Idle2 = "Hit_Idle2", Hit_Idle3 = "Hit_Idle3", Hit_Idle4 = "Hit_Idle4";

    static readonly string[] HurtIdles = [Hit_Idle1, Hit_Idle2, Hit_Idle3, Hit_Idle4];

    /// <summary>All the damage taken in this fight, and the largest single blow.</summary>
    public float Totmaxhurt { get; private set; }
    public float maxhurt { get; private set; }

    /// <summary>Whole seconds of fight time at the last change of stage; 0 before the first hit.</summary>
    public int runtime { get; private set; }

    /// <summary>The stage of its hurt idle: 0 before the first hit.</summary>
    public int idles { get; private set; }

    /// <summary>It has come to its last stage.</summary>
    public bool lasthx { get; private set; }

    public override void InitData(FightRoleVo vo)
    {
        base.InitData(vo);
        base.SetFace(Role_Const.FACELEFT);
        bloodTrack.Alive()?.Enabled = false;
        (Totmaxhurt, lasthx) = (0, false);
    }

    public override void SetFace(string face) { }

    public override void Walking2() { }

    public override void Hurt(HurtVo _hurt, RoleBase? _role)
    {
        if (realInvincible || GameInfo.isFightEnd)
            return;

        var damage = FightTypeBoss.I?.SpecialHurtHandle(Data, _hurt.hurt) ?? _hurt.hurt;
        if (!IsDie && !IsStealth)
        {
            if (!IsBoss || (!ValueBar.isRecovering && lastHitRecoverTime == 0))
                hitRecover -= _hurt.hitRecover;
            if (_hurt.hitType == HitType.NODamage)
                return;

            Count(_hurt, _role, damage);
        }

        if (Data.hp > 0)
            RunIfActive(RedBody());
        if (runtime == 0 && idles == 0)
            FirstHit();
    }

    /// <summary>"Idle" is whichever hurt idle the stage has come to.</summary>
    public override void SetStutus(string state, float time = 0)
    {
        if (state == Role_Const.HX && idles is >= 1 and <= LastStage)
        {
            state = HurtIdles[idles - 1];
            lasthx |= idles == LastStage;
        }

        base.SetStutus(state, time);
    }

    public override void remove()
    {
        base.remove();
        if (GameInfo.fightSType.fightStartKing is { } king)
            king.tothurt = (int)Totmaxhurt;
    }

    /// <summary>Moves on a stage every fifteen seconds of fight time, and holds the last one.</summary>
    public void HitIdle()
    {
        if (lasthx && curretStuts != Hit_Idle4)
        {
            idles = LastStage;
            SetStutus(Role_Const.HX);
        }

        var now = FightPause.runTime;
        if (runtime == 0 || now == runtime || (now - runtime) % StageSeconds != 0)
            return;

        runtime = now;
        idles++;
        SetStutus(Role_Const.HX);
    }

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        HitIdle();
    }

    protected override void OnLateFrame() { }

    float Count(HurtVo hurt, RoleBase? attacker, float damage)
    {
        if (hitRecover <= 0)
            damage *= BrokenPoiseDamage;
        if (attacker is not null)
        {
            damage = PassiveManagement.P_Hurt(attacker, this, damage, hurt);
            attacker.Data.atkMax = Math.Max(attacker.Data.atkMax, damage);
        }

        maxhurt = Math.Max(maxhurt, damage);
        Data.hurtHp += Math.Min(damage, Data.hp);
        Totmaxhurt += damage;
        FightCopyTopUI.Current?.KingView(Totmaxhurt);
        ShowDamage(hurt, attacker, damage);
        return damage;
    }

    void FirstHit()
    {
        idles = 1;
        SetStutus(Role_Const.HX);
        runtime = FightPause.runTime;
    }
}
