namespace Tessaly.Client.UI;

/// <summary>
/// A wish for a view to go to a state. With a <see cref="ToggleState"/> it goes there instead, if it is at the target.
/// </summary>
public sealed record ViewRequest(string Name, ViewState Target, bool Additional, bool Queued, bool Instant)
{
    public ViewState? ToggleState { get; init; }

    /// <summary>Where the view goes if it has to be loaded.</summary>
    public SceneObject? Parent { get; init; }

    /// <summary>Receives the view's object before it moves.</summary>
    public Action<SceneObject>? Loaded { get; init; }

    public bool ShowsLoading { get; init; }

    internal void Move(UIView view)
    {
        if (ToggleState is { } other)
            UIViewManager.instance.TogglePanelStateInst(view, Target, other, Additional, Queued, Instant);
        else
            UIViewManager.SetPanelState(view, Target, Additional, Queued, Instant);
    }
}
