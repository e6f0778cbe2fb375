namespace Tessaly.Client.UI;

/// <summary>Makes a new panel shrink to its size and fade in.</summary>
[Needs(typeof(WidgetGroup))]
public sealed class UIPopTween : Behaviour
{
    const float StartScale = 1.2f;
    const float FadeDelay = 0.1f;

    [Wired] float timeNum = 0.3f;

    /// <summary>Raised when the panel is fully there.</summary>
    [Wired] public Signal callBack { get; } = new();

    protected override void OnCreate()
    {
        OnUpdateTweenPanel(0);
        Object.LocalScale = new Vector3(StartScale, StartScale, 1);
    }

    protected override void OnFirstFrame()
    {
        Tween.Scale(Object, new Vector3(1, 1, Object.LocalScale.Z), timeNum).Eased(Ease.InBack);
        Tween.Value(Object, 0, 1, timeNum, OnUpdateTweenPanel).After(FadeDelay).Then(callBack.Raise);
    }

    void OnUpdateTweenPanel(float alpha) => Object.Require<WidgetGroup>().Alpha = alpha;
}
