namespace Tessaly.Client.Features.Cards;

/// <summary>The port of runes.</summary>
[Pending]
public sealed class Port_Rune
{
    public void Load(JsonValue value) { }
}
