namespace Tessaly.Client.Features.Plans;

/// <summary>A slot of the betting turntable, which the player may choose unless it was chosen before on this board.</summary>
public sealed class ActivCellTurnDisc : TurnDiscCell
{
    public User_planBetting? userData => DataPort.planBetting.GetUser();

    protected override bool WasChosen() => userData?.area.Contains($"{index}") ?? false;
}
