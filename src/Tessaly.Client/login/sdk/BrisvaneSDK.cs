namespace Tessaly.Client.Login;

/// <summary>The bridge to the publisher's services.</summary>
[Pending]
public sealed class BrisvaneSDK
{
    public static BrisvaneSDK Instance { get; } = new();

    public static bool isLogin { get; set; }

    public void getSku(Action<bool, string>? callback) { }

    public void logout(bool lCover) { }

    public static SDKConnector? SDKConnect => null;

    public static string channelChildid => "0";
}
