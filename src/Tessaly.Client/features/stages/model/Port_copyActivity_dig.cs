namespace Tessaly.Client.Features.Stages;

/// <summary>The port of the dig activity.</summary>
[Pending]
public sealed class Port_copyActivity_dig
{
    public void Destory() { }

    public void Load(JsonValue value) { }
}
