/*
 * Holds a position that callers set, beside a kind and properties created with it; SetData reads
 * nothing.
 */
namespace Tessaly.Client.Features.Forge;

/// <summary>A piece of hero equipment.</summary>
[Pending]
public sealed class User_equippet : IJsonRecord
{
    public int position { get; set; }

    public Base_equippet BaseEquipPet { get; } = new();

    public Property TotalProperty { get; } = new();

    public void SetData(JsonValue data) { }
}
