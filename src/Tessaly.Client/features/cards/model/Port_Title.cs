namespace Tessaly.Client.Features.Cards;

/// <summary>The port of titles.</summary>
[Pending]
public sealed class Port_Title
{
    public void Load(JsonValue value) { }
}
