namespace Tessaly.Client.Battle;

/// <summary>An enemy that charges, and blows itself up with its first attack.</summary>
public sealed class BoomEnemy : RoleBase
{
    bool hasAppeared;

    public override void ResetAI() => BindAI(AIAtkType.BoarForward);

    /// <summary>It always makes its entrance first, but only once: the end of the entrance starts it for real.</summary>
    public override void StartSelet(bool isOnlyAppear) => base.StartSelet(!hasAppeared);

    public override void AppearEnd()
    {
        hasAppeared |= isInStartAnimation;
        base.AppearEnd();
    }

    public override void ResetInit()
    {
        hasAppeared = false;
        base.ResetInit();
    }

    public override void AttackEnd()
    {
        Data.hp = 0;
        HpZero(false);
        ReportDeath();
        fight.Alive()?.OnStarsEnd(this);
        Stars();
        remove();
    }
}
