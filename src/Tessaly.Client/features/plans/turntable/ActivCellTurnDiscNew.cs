namespace Tessaly.Client.Features.Plans;

/// <summary>A slot of the secret turntable: marked once drawn in this cycle; a touch does nothing.</summary>
public sealed class ActivCellTurnDiscNew : TurnDiscCell
{
    const int Drawn = 1;

    public User_plan_secret_turntable? userData => DataPort.planBetting.GetUserSecreTurn();

    protected override bool CanChoose => false;

    protected override bool WasChosen() =>
        userData?.pumppos.ToArray(',').ElementAtOrDefault(index) is { } flag && int.Parse(flag) == Drawn;
}
