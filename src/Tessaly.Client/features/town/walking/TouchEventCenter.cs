namespace Tessaly.Client.Town;

/// <summary>Moves a marker to wherever the screen is pressed.</summary>
public sealed class TouchEventCenter : Behaviour
{
    [Wired] Box pic;

    protected override void OnFrame()
    {
        if (Input.PointerWentDown)
            pic.At = Input.PointerPosition;
    }
}
