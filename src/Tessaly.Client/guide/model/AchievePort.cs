namespace Tessaly.Client.Guide;

/// <summary>The port of achievements.</summary>
[Pending]
public sealed class AchievePort
{
    public void Load(JsonValue value) { }
}
