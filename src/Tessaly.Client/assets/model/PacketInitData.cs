namespace Tessaly.Client.Assets;

/// <summary>A package's start-up settings, as the server sends them.</summary>
[Pending]
public sealed class PacketInitData : IJsonRecord
{
    public void SetData(JsonValue data) { }

    public int LoadType() => 0;
}
