/*
 * Takes chest rows without keeping them, and answers true whenever asked about opening time.
 */
namespace Tessaly.Client.Features.Plans;

/// <summary>The port of treasure chests.</summary>
[Pending]
public sealed class Port_Chest
{
    public void LoadUserChestShow(JsonValue value) { }

    public void LoadUserChest(JsonValue value) { }

    public bool IsTimeOpenChest() => true;
}
