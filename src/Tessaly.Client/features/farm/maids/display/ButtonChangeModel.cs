namespace Tessaly.Client.Features.Farm;

/// <summary>
/// A square in the screen's corner that moves the puppets on to their next scene: its side is the screen's height over
/// 14, and a press on it changes the scene.
/// </summary>
public sealed class ButtonChangeModel : Behaviour
{
    const int Fraction = 14;

    /// <summary>The square, in screen points from the corner where they start.</summary>
    public Rect Area { get; private set; }

    protected override void OnCreate()
    {
        var side = MathF.Floor(Screen.Height / (float)Fraction);
        Area = new Rect(0, 0, side, side);
    }

    protected override void OnFrame()
    {
        if (Input.PointerWentDown && Area.Contains(Input.PointerPosition))
            LAppFlexi2DManager.Instance.ChangeModel();
    }
}
