namespace Tessaly.Engine.Puppets;

/// <summary>
/// The point that the puppet's head turns towards, from -1 to 1 on both axes, eased so that the head follows a moving
/// finger smoothly and goes back to rest when let go.
/// </summary>
public sealed class DragTarget
{
    const float Speed = 6;

    Vector2 target;

    public float X { get; private set; }
    public float Y { get; private set; }

    public void Set(float x, float y) => target = new Vector2(Math.Clamp(x, -1, 1), Math.Clamp(y, -1, 1));

    public void Update(float seconds)
    {
        var share = 1 - MathF.Exp(-Speed * Math.Max(seconds, 0));
        var now = Vector2.Lerp(new Vector2(X, Y), target, share);
        (X, Y) = (now.X, now.Y);
    }
}
