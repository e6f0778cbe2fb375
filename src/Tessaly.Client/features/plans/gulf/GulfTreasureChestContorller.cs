namespace Tessaly.Client.Features.Plans;

/// <summary>Sets out the chests of the treasure gulf and opens them.</summary>
[Pending]
public sealed class GulfTreasureChestContorller : Behaviour
{
    public static GulfTreasureChestContorller? instance => null;

    public void HideAllChest() { }

    public void UpdateChest() { }

    public void ArriveChest(GulfTreasureChest curSelectChest, Vector3 position, PersonModel personModel) { }

    public void CancelOpenChest() { }
}
