/*
 * Tracks the login in static flags and finishes init at once, by calling back with success.
 */
namespace Tessaly.Client.Login;

/// <summary>The bridge to the publisher's services.</summary>
[Pending]
public sealed class BrisvaneSDK
{
    public static BrisvaneSDK Instance { get; } = new();

    public static bool isLogin { get; set; }

    public void getSku(Action<bool, string>? callback) { }

    /// <summary>
    /// Only this sets isLogOut, which tells a logout from never having logged in, when both flags
    /// are false.
    /// </summary>
    public void logout(bool lCover) => (isLogOut, isLogin) = (true, false);

    public static SDKConnector? SDKConnect => null;

    public static string channelChildid => "0";

    public static bool inited { get; private set; }

    public static bool isLogOut { get; private set; }

    public void init(Action<bool, string> callback)
    {
        // Set before the callback, so that code run by it already reads true.
        inited = true;
        callback(true, "");
    }

    public void setLoginCallback(Action<string?, string?, string?> callback) { }

    public void login(string type) { }

    public void bindAccount() { }

    public void submitLogin(string type, string purchase_price) { }
}
