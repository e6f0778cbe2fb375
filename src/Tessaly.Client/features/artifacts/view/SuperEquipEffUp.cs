namespace Tessaly.Client.Features.Artifacts;

/// <summary>The number of the soul multiplier effect.</summary>
public sealed class SuperEquipEffUp : Behaviour
{
    const int MultiplierText = 10076;

    [Wired] Text txtNum;

    public void SetText(string num) => txtNum.Value = Language.Get(MultiplierText, num);
}
