namespace Tessaly.Client.UI;

/// <summary>
/// The logic of a screen: it sits beside the screen's <see cref="UIView"/>, and hears of its showing and hiding.
/// </summary>
public class UIViewController : Behaviour
{
    /// <summary>None for a panel that is no view of its own; such a one gets none of the four hooks.</summary>
    public UIView? view { get; private set; }

    /// <summary>Closes the view that this is on, or in.</summary>
    [Handler]
    public void Close() => Object.GetInParents<UIView>()?.OnClickDefaultClose();

    /// <summary>What the opener left for this view.</summary>
    public virtual object? GetPinelineData() => UIViewPipeline.Get(Object.Name);

    protected override void OnCreate() => SetUpCallback();

    protected virtual void OnBeforeShow() { }

    protected virtual void OnAfterShow() { }

    protected virtual void OnBeforeHide() { }

    protected virtual void OnAfterHide() { }

    /// <param name="host">For a panel that wants the hooks of the view that it is in.</param>
    protected void SetUpCallback(UIView? host = null)
    {
        if (view is not null || (host ?? Object.Get<UIView>()) is not { stateTransform: var states } own)
            return;

        view = own;
        states[ViewState.Show].callBeforeEnterState.Add(OnBeforeShow);
        states[ViewState.Show].callAfterEnterState.Add(OnAfterShow);
        states[ViewState.Hide].callBeforeEnterState.Add(OnBeforeHide);
        states[ViewState.Hide].callAfterEnterState.Add(OnAfterHide);
    }
}
