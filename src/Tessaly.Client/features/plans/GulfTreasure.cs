/*
 * Offers a shared instance and tip name, with chest effect methods that do nothing and a notice
 * check that answers false.
 */
namespace Tessaly.Client.Features.Plans;

/// <summary>The chest game of the bay.</summary>
[Pending]
public sealed class GulfTreasure : Behaviour
{
    public static GulfTreasure? instance { get => field.Alive(); set; }
    public static string tipR3Name { get; set; } = "";

    public bool IsCheckShowTipGoto() => false;

    public void HideChestAllEff() { }

    public void ShowChestTime() { }

    public void ShowEffChest() { }
}
