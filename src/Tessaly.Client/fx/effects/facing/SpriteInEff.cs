/*
 * Answers each change in the parent effect's turn by turning and mirroring the sprite once.
 */
namespace Tessaly.Client.Fx;

/// <summary>Keeps a sprite's front to the viewer when the effect around it is turned.</summary>
public sealed class SpriteInEff : Behaviour
{
    [Wired] EffectController? parent;
    float rotationY;
    float scaleX;
    bool turn;

    public void ResetDirection(bool isTurned)
    {
        Object.SetLocalEulerAnglesY(isTurned ? rotationY - 180 : rotationY);
        Object.SetLocalScaleX(isTurned ? -scaleX : scaleX);
    }

    /// <summary>
    /// Both directions are computed from these starting values, so turns never add up: 30 degrees
    /// and scale 2 become -150 and -2, then 30 and 2 again.
    /// </summary>
    protected override void OnCreate() => (rotationY, scaleX) = (Object.LocalEuler.Y, Object.LocalScale.X);

    protected override void OnFrame()
    {
        parent ??= Object.GetInParents<EffectController>();
        if (parent is not null && parent.Object.LocalEuler.Y != 0 != turn)
            ResetDirection(turn = !turn);
    }
}
