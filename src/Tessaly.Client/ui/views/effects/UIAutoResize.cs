namespace Tessaly.Client.UI;

/// <summary>Lets a box glide to a size, from the beginning each time that it is shown.</summary>
public sealed class UIAutoResize : Widget
{
    [Wired] Vector2 initSize;
    [Wired] Vector2 endSize;
    [Wired] float speed = 7.5f;

    protected override void OnFrame() => Box.Size = Vector2.Lerp(Box.Size, endSize, MathEx.Clamp01(Time.Delta * speed));

    protected override void OnDeactivated() => Box.Size = initSize;
}
