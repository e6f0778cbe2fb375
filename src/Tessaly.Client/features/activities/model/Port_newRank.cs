namespace Tessaly.Client.Features.Activities;

/// <summary>The port of ranking activity.</summary>
[Pending]
public sealed class Port_newRank
{
    public void Load(JsonValue value) { }

    public void Destroy() { }
}
