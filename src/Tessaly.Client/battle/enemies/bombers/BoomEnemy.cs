namespace Tessaly.Client.Battle;

/// <summary>An enemy that charges, and blows itself up with its first attack.</summary>
public sealed class BoomEnemy : RoleBase
{
    public override void ResetAI() => BindAI(AIAtkType.BoarForward);

    public override void StartSelet(bool isOnlyAppear) => base.StartSelet(true);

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
