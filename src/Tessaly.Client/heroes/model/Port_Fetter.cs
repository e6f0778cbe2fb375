namespace Tessaly.Client.Heroes;

/// <summary>The port of bonds.</summary>
[Pending]
public sealed class Port_Fetter
{
    public void Load(JsonValue value) { }
}
