namespace Tessaly.Client.Town;

/// <summary>Holds the flourishes that the scene lists for a creature. Nothing plays them: the creature's own walker picks its poses.</summary>
public sealed class RunAction : Behaviour
{
    [Wired] public List<ActionData> actions { get; } = [];
}
