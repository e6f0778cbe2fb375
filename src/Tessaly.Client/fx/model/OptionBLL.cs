namespace Tessaly.Client.Fx;

/// <summary>The port of sound and option settings.</summary>
[Pending]
public sealed class OptionBLL
{
    public void Load(JsonValue value) { }
}
