namespace Tessaly.Client.Core;

/// <summary>
/// Lets a tap's request through at most once in each second of the server's clock, so that a button pressed twice in a hurry
/// sends once.
/// </summary>
public sealed class ServerSecondGate
{
    long passed;

    /// <summary>True, and shut until the server's clock moves on, unless a tap passed within this second.</summary>
    public bool Pass()
    {
        var now = Singleton.Instance.curServerTime;
        if (now - passed < 1)
            return false;

        passed = now;
        return true;
    }
}
