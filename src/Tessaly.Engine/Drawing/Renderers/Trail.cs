namespace Tessaly.Engine.Drawing;

/// <summary>Leaves a tapering, fading ribbon behind its object as it moves through the world.</summary>
public sealed class Trail : Renderer
{
    const int MostPoints = 32;

    readonly List<(Vector3 Position, float Time)> points = [];
    Mesh? ribbon;

    /// <summary>Stretched along the ribbon, its right edge at the head.</summary>
    [Wired] public Sprite? Sprite { get; set; }

    /// <summary>The seconds that a stretch of the ribbon lasts.</summary>
    [Wired] public float Lifetime { get; set; } = 0.3f;

    /// <summary>The width at the head, in the object's own units.</summary>
    [Wired] public float Width { get; set; } = 0.3f;

    [Wired] public float EndWidth { get; set; }

    /// <summary>The colours from head to tail.</summary>
    [Wired] public Gradient Colors { get; set; } = Gradient.FadeOut;

    [Wired] public bool Emitting { get; set; } = true;

    public void Clear() => points.Clear();

    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        Clear();
    }

    protected override void OnLateFrame()
    {
        while (points.Count > 0 && Time.Now - points[0].Time > Lifetime)
            points.RemoveAt(0);

        if (!Emitting || (points.Count > 0 && points[^1].Position == Object.Position))
            return;

        if (points.Count == MostPoints)
            points.RemoveAt(0);
        points.Add((Object.Position, Time.Now));
    }

    protected internal override void Draw(Painter painter)
    {
        if (points.Count < 2)
            return;

        ribbon ??= NewRibbon();
        var scale = Math.Abs(Object.WorldScale.Y);

        // The ribbon always has all its joints: those to spare collapse onto the head.
        for (var joint = 0; joint < MostPoints; joint++)
        {
            var index = Math.Min(joint, points.Count - 1);
            var age = Math.Clamp((Time.Now - points[index].Time) / Lifetime, 0, 1);
            var side = Across(index) * (float.Lerp(Width, EndWidth, age) * scale / 2);
            var (left, right) = (2 * joint, 2 * joint + 1);
            (ribbon.Vertices[left], ribbon.Vertices[right]) = (points[index].Position + side, points[index].Position - side);
            (ribbon.Uvs[left], ribbon.Uvs[right]) = (new Vector2(1 - age, 1), new Vector2(1 - age, 0));
            ribbon.Colors[left] = ribbon.Colors[right] = Colors.At(age);
        }

        painter.SetTransform(Matrix4x4.Identity);
        painter.DrawMesh(ribbon, Sprite, Ink);
    }

    Vector3 Across(int index)
    {
        var along = points[Math.Min(index + 1, points.Count - 1)].Position - points[Math.Max(index - 1, 0)].Position;
        var across = new Vector3(-along.Y, along.X, 0);
        return across == Vector3.Zero ? new Vector3(0, 1, 0) : Vector3.Normalize(across);
    }

    static Mesh NewRibbon() => new()
    {
        Vertices = new Vector3[2 * MostPoints],
        Uvs = new Vector2[2 * MostPoints],
        Colors = new Color[2 * MostPoints],
        Triangles = [.. Enumerable.Range(0, 2 * (MostPoints - 1)).SelectMany(first => Enumerable.Range(first, 3))],
    };
}
