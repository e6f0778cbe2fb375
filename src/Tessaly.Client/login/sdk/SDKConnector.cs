namespace Tessaly.Client.Login;

/// <summary>Speaks to the publisher's native side.</summary>
[Pending]
public sealed class SDKConnector
{
    public string ACID => "1";
}
