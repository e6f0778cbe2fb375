/*
 * Keeps openid and sessionkey in statics, shared by all connectors, and answers false to both
 * IsSDK and IsShowSDKLogin.
 */
namespace Tessaly.Client.Login;

/// <summary>Speaks to the publisher's native side.</summary>
[Pending]
public sealed class SDKConnector
{
    public string ACID => "1";

    public static string openid { get; set; } = "";

    public static string sessionkey { get; set; } = "";

    public bool IsShowSDKLogin => false;

    public string PT => "";

    public static bool IsSDK => false;

    public void QuillSDKShowExitDialog() { }
}
