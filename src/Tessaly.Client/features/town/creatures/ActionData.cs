namespace Tessaly.Client.Town;

/// <summary>One of the flourishes that a scene lists for a creature: its clip, and the wait before it in seconds.</summary>
[Wired]
public sealed class ActionData
{
    [Wired] public Vector2 actionTimeDelayRange { get; set; }
    [Wired] public string actionClipName { get; set; } = "";

    /// <summary>The routine that plays it, while one does.</summary>
    public Routine? actionUpdate { get; set; }
}
