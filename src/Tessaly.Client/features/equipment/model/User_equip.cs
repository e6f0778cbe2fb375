namespace Tessaly.Client.Features.Equipment;

/// <summary>One piece of the player's equipment.</summary>
[Pending]
public sealed class User_equip : IJsonRecord
{
    public Base_equip BaseEquip { get; set; } = new();

    public int position { get; set; }

    public Property Property { get; } = new();

    public void SetData(JsonValue data) { }
}
