namespace Tessaly.Client.City;

/// <summary>The port of button overrides.</summary>
[Pending]
public sealed class Port_OpenBtn
{
    public void Load(JsonValue value) { }
}
