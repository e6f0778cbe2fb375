namespace Tessaly.Client.Login;

/// <summary>The options panel.</summary>
[Pending]
public sealed class Options : Behaviour
{
    public static void logOut() { }

    /// <summary>The password of the current login. It is never saved from here.</summary>
    public static string pwInit { get; set; } = "";
}
