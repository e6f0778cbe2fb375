namespace Tessaly.Client.Features.Stages;

/// <summary>Keeps scrolled content within bounds, and moves a background along with it, more slowly.</summary>
public sealed class MapDragYV2 : Behaviour
{
    [Wired] Box drawrect;
    [Wired] Box map;
    [Wired] int topMax = -150;
    [Wired] int downMax = 100;
    [Wired] float mapSpeed = 0.8f;

    protected override void OnFrame()
    {
        drawrect.Y = Math.Clamp(drawrect.Y, topMax, downMax);
        map.Y = drawrect.Y * mapSpeed;
    }
}
