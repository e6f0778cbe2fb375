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

    void DestroyView() => Discard(Object);
}
