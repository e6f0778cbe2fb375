namespace Tessaly.Client.City;

/// <summary>The port of red-dot tree and shop refresh times.</summary>
[Pending]
public sealed class Port_RedMessageV2
{
    public void LoadShopRefresh(JsonValue value) { }

    public void Destroy() { }

    public void Init() { }

    public void UpdateAll() { }
}
