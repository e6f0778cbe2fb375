namespace Tessaly.Client.City;

/// <summary>The port of the announcement.</summary>
[Pending]
public sealed class NoticePort
{
    public void Load(JsonValue value) { }
}
