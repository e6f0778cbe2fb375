/*
 * Message names that WalkServerAPI uses both to send and to listen.
 */
namespace Tessaly.Client.Town;

/// <summary>The commands and pushes of the town.</summary>
public static class WalkCmds
{
    public const string Move = "W.B", Leave = "W.L", Act = "W.A", Enter = "W.E", GotoTown = "Main.GotoTown";
    public const string Events = "SR", Left = "SL", Gone = "SN", Entered = "SE";

    /// <summary>
    /// CleanEventListener unhooks just these, so a handler for an unlisted push would outlive it.
    /// </summary>
    public static IReadOnlyList<string> Pushes { get; } = [Entered, Gone, Left, Events, "SG"];
}
