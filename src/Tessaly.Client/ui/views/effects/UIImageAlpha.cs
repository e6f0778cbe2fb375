namespace Tessaly.Client.UI;

/// <summary>Gives a graphic a fixed opacity before it is first drawn.</summary>
public sealed class UIImageAlpha : Behaviour
{
    [Wired] Graphic cr;
    [Wired] float alpha;

    protected override void OnFirstFrame() => cr.Color = cr.Color.WithAlpha(alpha);
}
