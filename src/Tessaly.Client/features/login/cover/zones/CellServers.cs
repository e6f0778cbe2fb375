namespace Tessaly.Client.Login;

/// <summary>One row of the zone list.</summary>
public sealed class CellServers : Behaviour
{
    [Wired] public CellServer[] cell { get; private set; }
}
