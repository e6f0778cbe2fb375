/*
 * Fades the object's WidgetGroup from alpha 0.3 to 1 over 0.3 seconds, starting afresh on each
 * call of TweenAlpha.
 */
namespace Tessaly.Client.UI;

/// <summary>Fades a background in.</summary>
[Needs(typeof(WidgetGroup))]
public sealed class BGAlphaTween : Behaviour
{
    const string TweenName = "upBGAlpha";
    const float StartAlpha = 0.3f;
    const float Seconds = 0.3f;

    [Handler]
    public void TweenAlpha()
    {
        OnUpdateTween(StartAlpha);
        // Keeps a repeated call from leaving two tweens writing the same alpha.
        Tween.Stop(Object, TweenName);
        Tween.Value(Object, StartAlpha, 1, Seconds, OnUpdateTween).Named(TweenName);
    }

    void OnUpdateTween(float value) => Object.Require<WidgetGroup>().Alpha = value;
}
