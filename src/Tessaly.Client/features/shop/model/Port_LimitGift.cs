/*
 * Each method has an empty body, so loading keeps nothing and Destroy has nothing to release.
 */
namespace Tessaly.Client.Features.Shop;

/// <summary>The port of limited-time gifts.</summary>
[Pending]
public sealed class Port_LimitGift
{
    public void LoadOpen(JsonValue value) { }

    public void LoadTime(JsonValue value) { }

    public void LoadCGiftSdkKey(JsonValue value) { }

    public void LoadUserData(JsonValue value) { }

    public void Destroy() { }
}
