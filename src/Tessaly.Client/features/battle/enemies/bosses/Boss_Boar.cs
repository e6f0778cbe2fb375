namespace Tessaly.Client.Battle;

/// <summary>
/// The boss of the boar hunt: it runs along a road towards its goal, and the hunt is lost if it gets there. It is heavy,
/// shrugs off the strongest pushes, and takes hits in a way of its own.
/// </summary>
public sealed class Boss_Boar : RoleBase
{
    /// <summary>Where the road ends when the fight names no goal, or one beyond the stage.</summary>
    public const float FurthestGoal = 46;

    const float BoarMass = 100, PoiseRefillSeconds = 2;

    /// <summary>A push at least this strong sideways moves the boar half as far.</summary>
    const float StrongPush = 500;

    /// <summary>A dead boar stays stunned, so that nothing wakes it.</summary>
    const float ForEver = 99999;

    public BoarUIRoad? boarUi { get; private set; }
    public float startRoad { get; private set; }
    public float MaxRoad { get; private set; }

    public override bool hasArmorBreak => !realSteelBody;

    protected override bool TellsPassivesOfKnockDown => false;

    public override void InitData(FightRoleVo vo)
    {
        base.InitData(vo);
        InitBoar();
    }

    public void InitBoar()
    {
        boarUi = BoarUIRoad.roarIU;
        if (Data.disForWild is 0 or >= FurthestGoal)
            Data.disForWild = FurthestGoal;

        (MaxRoad, startRoad) = (Data.disForWild - X, X);
        bloodTrack.Alive()?.SetEnabled2(false);
        Data.hitRecoverT = PoiseRefillSeconds;
        GameInfo.IsBoarEnd = false;
    }

    /// <summary>Whatever its data says, the boar only runs for its goal.</summary>
    public override void ResetAI()
    {
        if (aiManager is not null)
        {
            BindAI(AIAtkType.BoarForward);
            ChangeAI();
        }

        m_rigidbody2d?.Mass = BoarMass;
        originalInfo.mass = BoarMass;
    }

    /// <summary>Only keeps the request: the step by step handling of it runs the boar on, and it attacks nobody.</summary>
    public override void OnChangeAction(AIChangeVo? vo)
    {
        if (AcceptsOrders)
            TakeUp(vo);
    }

    public void ComputeRoad()
    {
        if (boarUi.Alive() is not { } road)
            return;
        if (!road.SetRoad(X - startRoad, MaxRoad) || GameInfo.IsBoarEnd)
            return;

        GameInfo.IsBoarEnd = true;
        fight.Alive()?.JudgeDeath(this);
    }

    public override void ApplyForce(
        Force? force, bool resetPreviousX = false, bool resetPreviousY = false, bool resetPreviousZ = false)
    {
        if (force is null || Math.Abs(force.Value.X) < StrongPush)
        {
            base.ApplyForce(force, resetPreviousX, resetPreviousY, resetPreviousZ);
            return;
        }

        var damped = force.Rent(force.Value with { X = force.Value.X / 2 });
        base.ApplyForce(damped, resetPreviousX, resetPreviousY, resetPreviousZ);
        damped.Release();
    }

    public override void SetFace(string face) { }

    public override GetHitResult GetHit(IHit fromAttack, Hit data)
    {
        if (realInvincible || IsInDie || !Enabled)
            return default;
        if (data.hitType == HitType.OnlyTestHit)
            return GetHitResult.Struck;

        BuffHandle(data, fromAttack, false);
        if (RollHit(fromAttack, data) is not { } hurt || fromAttack is not RoleBase attacker)
            return GetHitResult.Struck;

        var reaction = ReactionOf(data);
        Strike(attacker, data, hurt);
        var isAirborne = reaction.IsAir || reaction.IsKnockBack;
        var resists = realSteelBody || (!IsDie && ((!realIsFreeze && realArmor) || hitRecover > 0));
        if (resists)
            return Settle(new(isHit: true, isArmor: true));

        HurtRepelDir = attacker.Face;
        HurtShake(true);
        ShakeEvent(data.hitShakeType, data.shakeDensity, data.shakeTime);
        var result = React(attacker, data, reaction, PickHitEffect(data), diesStanding: false);
        if (IsDie && !IsInDie && (IsBoss || !result.isAirHit))
        {
            DeathAction(true);
            result = result with { isPlayAnimation = true };
        }

        return Settle(result with { isAirHit = result.isAirHit || (isAirborne && !IsDie) });
    }

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        ComputeRoad();
    }

    /// <summary>Armour decides nothing of the animation: only whether it plays.</summary>
    Reaction ReactionOf(Hit data)
    {
        var strength = data.hitStrength;
        if (data.hitAnimation == HitAnimation.KnockBack)
            return new(strength == HitStrengh.Weak ? Role_Const.KnockBack1 : Role_Const.KnockBack2, IsAir: true, IsKnockBack: true);
        if (strength == HitStrengh.Crumple)
            return new(Role_Const.KnockBack2, IsAir: !isInGround);
        if (!isInGround)
            return new(strength == HitStrengh.Weak ? Role_Const.AirHit1 : Role_Const.AirHit2, IsAir: true);

        return data.hitAnimation == HitAnimation.KnockDown
            ? new(strength == HitStrengh.Weak ? Role_Const.KnockDown1 : Role_Const.KnockDown2)
            : new(strength == HitStrengh.Weak ? Role_Const.HURT : Role_Const.HURT2);
    }

    /// <summary>The damage, the combo count, the effect and sound of the blow, and what the boar's buffs throw back.</summary>
    void Strike(RoleBase attacker, Hit data, HurtVo hurt)
    {
        var hpBefore = Data.hp;
        Hurt(hurt, attacker);
        if (Data.type == Role_Const.Enemy)
            InGameComboManager.Current?.SetCombo();

        if (PickHitEffect(data) is { } effect)
        {
            if (effect.hitParticleVo.hasData)
                ShowHitEffect(effect, attacker);
            HitEffectSound(effect, attacker);
        }

        var (reflectedShare, reflected) = (m_buffController.ReflexHurtPercentage, m_buffController.ReflexHurtAdd);
        if (reflectedShare > 0 || reflected > 0)
            attacker.HpWithoutStatus((hpBefore - Data.hp) * reflectedShare + reflected, this, true);
    }

    GetHitResult Settle(GetHitResult result)
    {
        if (IsDie)
            stunTime1 = ForEver;
        return result;
    }
}
