/*
 * Records its lifecycle hooks as short words in call order, so that a test can compare a whole
 * sequence with one string.
 */
namespace Tessaly.Engine.Tests;

/// <summary>Writes down the hooks it gets, and does what a test asks in them.</summary>
sealed class Probe : Behaviour
{
    public List<string> Calls { get; init; } = [];
    /// <summary>
    /// Runs after the word is in the list, so a callback that calls Take gets the current hook too.
    /// </summary>
    public Action<Probe, string>? During { get; init; }

    /// <summary>
    /// Joins the words and empties the list, so the next call tells just what came after this one.
    /// </summary>
    public string Take()
    {
        var calls = string.Join(" ", Calls);
        Calls.Clear();
        return calls;
    }

    protected override void OnCreate() => Note("create");
    protected override void OnActivated() => Note("on");
    protected override void OnFirstFrame() => Note("first");
    protected override void OnPhysicsStep() => Note("physics");
    protected override void OnFrame() => Note("frame");
    protected override void OnLateFrame() => Note("late");
    protected override void OnDeactivated() => Note("off");
    protected override void OnRemoved() => Note("removed");

    void Note(string hook)
    {
        Calls.Add(hook);
        During?.Invoke(this, hook);
    }
}
