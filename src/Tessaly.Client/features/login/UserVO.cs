namespace Tessaly.Client.Login;

/// <summary>Who is logged in, and to which zone. Nothing resets it: a new login overwrites it field by field.</summary>
public static class UserVO
{
    public static string openid { get; set; } = "0";
    public static string openpass { get; set; } = "0";
    public static string name { get; set; } = "test";
    public static string channelid { get; set; } = "0";

    /// <summary>The account service's key for this login.</summary>
    public static string sessionkey { get; set; } = "0";

    /// <summary>The world server's key for this login.</summary>
    public static string dsessionkey { get; set; } = "0";

    public static int uid { get; set; }
    public static string zoneid { get; set; } = "0";
    public static string lastzone { get; set; } = "0";
    public static string zoneName { get; set; } = "Corvane默认服";
}
