namespace Tessaly.Client.Battle;

/// <summary>
/// An enemy that runs at the player's side and blows itself up: when its fuse burns out, when its part "SkillTest" touches
/// one of the player's units, or when it is killed. Its explosion is its skill "Skill1", and it dies when that has played.
/// </summary>
public sealed partial class SuicideBlastEnemy : RoleBase
{
    public const float hitExplosionTime = 0.66f;
    const string Blast = Role_Const.SKILL1, ContactPart = "SkillTest";
    const float FuseSeconds = 5, WatchDelay = 0.2f;

    /// <summary>Fuse time burnt so far, and the fuse's length.</summary>
    public float currentBlastDelayTime { get; set; }
    public float blastDelayTime { get; set; } = FuseSeconds;

    /// <summary>The explosion has been started.</summary>
    public bool isBoom { get; private set; }

    /// <summary>The blast plays out even when it began with the killing blow.</summary>
    bool IsExploding => curretStuts == Blast && !HasPlayed(Blast);

    public override GetHitResult GetHelp(IHit fromAttack, Hit data) => default;

    public override GetHitResult GetBuff(IHit fromAttack, Hit data) => default;

    public override void OnTriggerTestStay2D(OnTriggerTest owner, Collider other)
    {
        base.OnTriggerTestStay2D(owner, other);
        if (owner.Object.Name != ContactPart || isInStartAnimation || !HasData || IsDie)
            return;

        if (other.Object.Get<HurtTrigger>()?.owner?.Object.Tag is BattleTags.Friend or BattleTags.Player)
        {
            SetStutus(Blast);
            isBoom = true;
        }
    }

    public override void ResetInit()
    {
        (currentBlastDelayTime, blastDelayTime, isBoom) = (0, FuseSeconds, false);
        base.ResetInit();
    }

    public override void InitData(FightRoleVo vo)
    {
        base.InitData(vo);
        curAtk = vo.skills.GetValueOrDefault(Blast);
    }

    /// <summary>Watches the state; at the end of the explosion the enemy dies.</summary>
    public override IEnumerable<Wait> NormallAttack()
    {
        if (curretStuts == Blast)
        {
            bloodTrack.Alive()?.SetEnabled(true);
            shadowTr?.SetActive(false);
            skillInvincible = true;
            aiManager?.isOpen = false;
        }

        yield return Wait.Seconds(WatchDelay);
        while (animator.Current.NormalizedTime < 1)
            yield return Wait.NextFrame;

        if (curretStuts == Blast || isBoom)
        {
            Data.hp = 0;
            HpZero(false);
        }

        EndAnimation();
    }

    /// <summary>Unlike an ordinary unit's, its death keeps the health bar as it is, and its passive skills.</summary>
    public override void HpZero(bool force)
    {
        if (IsDie || (Data.hp > 0 && !force))
            return;

        (Data.hp, IsDie) = (0, true);
        StopAnimator();
        m_buffController.RemoveAllBuff();
        RunIfActive(OnDie());
    }

    public override IEnumerable<Wait> OnDie()
    {
        while (IsExploding)
            yield return Wait.NextFrame;

        foreach (var wait in base.OnDie())
            yield return wait;
    }

    public override void bomb()
    {
        invincible = true;
        aiManager?.isOpen = false;
        SetStutus(Blast);
        isBoom = true;
    }

    public override void ResetAI() => BindAI(AIAtkType.BoarForward);

    /// <summary>The killing blow sets it off, with a longer start when the blow caught it off its feet.</summary>
    public void PlayDiedAnimation(bool isInKnockBackHit, bool isInAirHit, bool airHit)
    {
        invincible = true;
        SetStatusNow(Blast, isInKnockBackHit || isInAirHit || airHit || !isInGround ? hitExplosionTime : 0);
        isBoom = true;
    }

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        if (GameInfo.isStartFight)
            currentBlastDelayTime += Time.FixedStep;
        if (blastDelayTime - currentBlastDelayTime <= 0 && !IsDie)
            bomb();
    }
}
