namespace Tessaly.Client.Town;

/// <summary>The map of the towns.</summary>
[Pending]
public sealed class ControllerMap : Behaviour
{
    public static int curSence { get; set; } = 1;
}
