namespace Tessaly.Engine.Puppets;

/// <summary>
/// Finds where a screen point falls on a puppet's plane, from 0 to 1 across and down: with a flat camera by undoing
/// the plane's projection onto the screen, with a perspective one by a ray onto the plane.
/// </summary>
public static class PuppetPlane
{
    /// <returns>None where the ray runs along the plane or meets it behind the camera.</returns>
    public static Vector2? Locate(Camera camera, PuppetRenderer renderer, Vector2 screen, bool flat)
    {
        var bounds = renderer.Bounds;
        var toWorld = renderer.Object.LocalToWorld;
        var topLeft = Vector3.Transform(new Vector3(bounds.Left, bounds.Top, 0), toWorld);
        var topRight = Vector3.Transform(new Vector3(bounds.Right, bounds.Top, 0), toWorld);
        var bottomLeft = Vector3.Transform(new Vector3(bounds.Left, bounds.Bottom, 0), toWorld);
        return flat ? OnProjection(camera, topLeft, topRight, bottomLeft, screen) : ByRay(camera, topLeft, topRight, bottomLeft, screen);
    }

    static Vector2? OnProjection(Camera camera, Vector3 topLeft, Vector3 topRight, Vector3 bottomLeft, Vector2 screen)
    {
        var origin = Flat(camera.WorldToScreen(topLeft));
        var across = Flat(camera.WorldToScreen(topRight)) - origin;
        var down = Flat(camera.WorldToScreen(bottomLeft)) - origin;
        var determinant = (across.X * down.Y) - (across.Y * down.X);
        if (MathF.Abs(determinant) < 1e-6f)
            return null;

        var point = screen - origin;
        return new Vector2(((point.X * down.Y) - (point.Y * down.X)) / determinant, ((across.X * point.Y) - (across.Y * point.X)) / determinant);
    }

    static Vector2? ByRay(Camera camera, Vector3 topLeft, Vector3 topRight, Vector3 bottomLeft, Vector2 screen)
    {
        var ray = camera.ScreenToRay(screen);
        var (across, down) = (topRight - topLeft, bottomLeft - topLeft);
        var normal = Vector3.Cross(across, down);
        var facing = Vector3.Dot(normal, ray.Direction);
        if (MathF.Abs(facing) < 1e-6f)
            return null;

        var distance = Vector3.Dot(normal, topLeft - ray.Origin) / facing;
        if (distance < 0)
            return null;

        var hit = ray.At(distance) - topLeft;
        return new Vector2(Vector3.Dot(hit, across) / across.LengthSquared(), Vector3.Dot(hit, down) / down.LengthSquared());
    }

    static Vector2 Flat(Vector3 point) => new(point.X, point.Y);
}
