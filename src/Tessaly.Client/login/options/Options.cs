namespace Tessaly.Client.Login;

/// <summary>The options panel.</summary>
[Pending]
public sealed class Options : Behaviour
{
    public static void logOut() { }
}
