namespace Tessaly.Client.Features.Cards;

/// <summary>The runes of one kind that the player holds.</summary>
[Pending]
public sealed class User_rune : IJsonRecord
{
    public int num { get; set; }

    public void SetData(JsonValue data) { }
}
