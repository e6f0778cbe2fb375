namespace Tessaly.Client.UI;

/// <summary>Brings a panel in by fading it up while it shrinks to its size.</summary>
public sealed class PanelShowAnimation : Behaviour
{
    const float FadeDelay = 0.1f;

    [Wired] WidgetGroup cg;
    [Wired] float time = 0.3f;
    [Wired] Vector3 maxScale = new(1.2f, 1.2f, 1);

    public void UpdateAlpha(float alpha) => cg.Alpha = alpha;

    protected override void OnFirstFrame()
    {
        (cg.Object.LocalScale, cg.Alpha) = (maxScale, 0);
        Tween.Value(cg.Object, 0, 1, time, UpdateAlpha).After(FadeDelay).Eased(Ease.Linear);
        Tween.Scale(cg.Object, Vector3.One, time).Eased(Ease.InBack);
    }
}
