namespace Tessaly.Client.Login;

/// <summary>The ways to log in with the publisher.</summary>
public static class QuillSDKLoginType
{
    /// <summary>The publisher's own login screen.</summary>
    public const string LoginType_None = "LoginType_None";

    public const string LoginType_GameCenter = "LoginType_GameCenter";
    public const string LoginType_Facebook = "LoginType_Facebook";
    public const string LoginType_Google = "LoginType_Google";
}
