namespace Tessaly.Client.UI;

/// <summary>Destroys its view once that has entered a state.</summary>
public sealed class UIViewDestroyer : Behaviour
{
    [Wired] ViewState state = ViewState.Hide;

    Signal? Trigger => Object.Get<UIView>()?.stateTransform[state].callAfterEnterState;

    /// <summary>
    /// Destroys a view. It lingers until the end of the frame, but whoever asks for it meanwhile gets a new one.
    /// </summary>
    public static void Discard(SceneObject view)
    {
        UIViewManager.RemoveViews(view);
        view.Destroy();
    }

    protected override void OnCreate() => Trigger?.Add(DestroyView);

    protected override void OnRemoved() => Trigger?.Remove(DestroyView);

    // A view asked for again while it went, as a notice that follows the one just closed, stays for that request, which would
    // otherwise go with it.
    void DestroyView()
    {
        if (Object.Get<UIView>() is { } view && !UIViewManager.IsDestroy()
            && UIViewManager.instance.movingViews.Exists(move => move.panel == view && move.targetState != state))
            return;

        Discard(Object);
    }
}
