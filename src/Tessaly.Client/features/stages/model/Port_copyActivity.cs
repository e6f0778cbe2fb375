namespace Tessaly.Client.Features.Stages;

/// <summary>The port of activity stages and their open windows.</summary>
[Pending]
public sealed class Port_copyActivity
{
    public void LoadShowTime(JsonValue value) { }

    public void Load(JsonValue value) { }

    public void LoadNum(JsonValue value) { }
}
