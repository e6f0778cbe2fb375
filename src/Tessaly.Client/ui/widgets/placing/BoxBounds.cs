namespace Tessaly.Client.UI;

/// <summary>Keeps floating cards on the screen.</summary>
public static class BoxBounds
{
    /// <summary>The place nearest to the wanted one at which a box that hangs from the middle of an area lies within it.</summary>
    public static Vector2 KeptInside(this Box box, Box area, Vector2 wanted)
    {
        var room = Vector2.Max(Vector2.Zero, (area.Size - box.Size) / 2);
        return Vector2.Clamp(wanted, -room, room);
    }
}
