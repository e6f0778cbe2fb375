/*
 * Draws one sprite over a rectangle in its object's local units. Cover and Draw both work from
 * Bounds, which ignores the flips, and mirror through the transform instead. MayCover rules out
 * the states that Cover does not handle, and TryGetLook condenses what shapes the pixels into a
 * comparable value.
 */
namespace Tessaly.Engine.Drawing;

public enum SpriteFit { Stretched, Sliced, Tiled }

/// <summary>Shows a sprite as a flat picture in the world.</summary>
public class SpriteRenderer : Renderer
{
    [Wired] public Sprite? Sprite { get; set; }
    [Wired] public bool FlipX { get; set; }
    [Wired] public bool FlipY { get; set; }

    /// <summary>The size to cover, in world units; 0 along an axis stands for the sprite's own.</summary>
    [Wired] public Vector2 Extent { get; set; }

    [Wired] public SpriteFit Fit { get; set; }

    /// <summary>What the picture covers in local units, before it is flipped.</summary>
    public Rect Bounds => Sprite is { Bounds: var own }
        ? Sprite.BoundsAt(new Vector2(Extent.X == 0 ? own.Width : Extent.X, Extent.Y == 0 ? own.Height : Extent.Y))
        : default;

    /// <summary>
    /// A subclass may override Draw, so only this exact type qualifies.
    /// </summary>
    internal override bool IsPlain => GetType() == typeof(SpriteRenderer);

    internal override bool TryGetLook(out StillLook look)
    {
        // X adds 1 and Y adds 2, so both flips give 3 and the four cases stay distinct.
        look = new StillLook(Sprite, new Vector4(Extent, (float)Fit, (FlipX ? 1 : 0) + (FlipY ? 2 : 0)));
        return IsPlain;
    }

    internal override bool MayCover => Sprite is not null && Fit != SpriteFit.Sliced && !FlipY && Color.A >= 1 && !Additive;

    internal override void Cover(Painter painter)
    {
        if (Sprite is not { } sprite)
            return;

        // FlipY needs no case here, since MayCover is false under it.
        if (FlipX)
            painter.SetTransform(Matrix3x2.CreateScale(-1, 1), Object.LocalToWorld);
        // The third argument is one picture's size: tiled, 64 pixels at 32 per unit repeat every 2
        // units.
        painter.Cover(sprite, Bounds, Fit == SpriteFit.Tiled ? sprite.Size / sprite.PixelsPerUnit : Bounds.Size, Ink);
    }

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is not { } sprite)
            return;

        if (FlipX || FlipY)
            painter.SetTransform(Matrix3x2.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1), Object.LocalToWorld);

        if (Fit == SpriteFit.Sliced)
            painter.DrawSliced(sprite, Bounds, Ink, 1 / sprite.PixelsPerUnit);
        else if (Fit == SpriteFit.Tiled)
            painter.DrawTiled(sprite, Bounds, Ink, 1 / sprite.PixelsPerUnit);
        else
            painter.DrawSprite(sprite, Bounds, Ink);
    }
}
