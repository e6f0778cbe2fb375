namespace Tessaly.Engine.Puppets;

/// <summary>
/// A live puppet shape: the values of its parameters and the opacities of its parts, and its drawables as they are
/// bent this frame. Values are set with a weight, so that fading motions, breathing and dragging mix.
/// </summary>
public sealed class PuppetModel
{
    readonly float[] values;
    readonly float[] saved;
    readonly float[] partOpacity;
    readonly Vector2[][] points;
    readonly float[] alphas;
    readonly Rect[] bounds;
    readonly PuppetPose[] poses;

    public PuppetModel(PuppetMesh mesh)
    {
        Mesh = mesh;
        values = [.. mesh.Parameters.Select(parameter => parameter.Default)];
        saved = [.. values];
        partOpacity = [.. mesh.Parts.Select(_ => 1f)];
        points = [.. mesh.Drawables.Select(drawable => new Vector2[drawable.VertexCount])];
        alphas = new float[mesh.Drawables.Count];
        bounds = new Rect[mesh.Drawables.Count];
        poses = new PuppetPose[mesh.Drawables.Count];
        Update();
    }

    public PuppetMesh Mesh { get; }

    public float CanvasWidth => Mesh.Width;

    public float CanvasHeight => Mesh.Height;

    /// <summary>The value of a parameter; 0 for one that the shape lacks.</summary>
    public float GetParam(string id) => Mesh.ParameterIndex(id) is >= 0 and var i ? values[i] : 0;

    /// <summary>Moves a parameter a share of the way to a value, within its bounds.</summary>
    public void SetParam(string id, float value, float weight = 1)
    {
        if (Mesh.ParameterIndex(id) is >= 0 and var i)
            SetParam(i, value, weight);
    }

    public void SetParam(int index, float value, float weight = 1)
    {
        var parameter = Mesh.Parameters[index];
        var mixed = weight >= 1 ? value : values[index] + ((value - values[index]) * weight);
        values[index] = Math.Clamp(mixed, parameter.Min, parameter.Max);
    }

    /// <summary>Adds a weighted amount to a parameter, within its bounds.</summary>
    public void AddParam(string id, float value, float weight = 1)
    {
        if (Mesh.ParameterIndex(id) is >= 0 and var i)
            SetParam(i, values[i] + (value * weight));
    }

    public void MultiplyParam(string id, float value, float weight = 1)
    {
        if (Mesh.ParameterIndex(id) is >= 0 and var i)
            SetParam(i, values[i] * (1 + ((value - 1) * weight)));
    }

    /// <summary>Keeps the values as they are, so that <see cref="LoadParams"/> can go back to them.</summary>
    public void SaveParams() => values.CopyTo(saved, 0);

    public void LoadParams() => saved.CopyTo(values, 0);

    public float GetPartOpacity(string id) => Mesh.PartIndex(id) is >= 0 and var i ? partOpacity[i] : 0;

    public void SetPartOpacity(string id, float opacity)
    {
        if (Mesh.PartIndex(id) is >= 0 and var i)
            partOpacity[i] = Math.Clamp(opacity, 0, 1);
    }

    /// <summary>The vertices of a drawable on the canvas, row by row from its top left corner, as last bent.</summary>
    public ReadOnlySpan<Vector2> PointsOf(int drawable) => points[drawable];

    /// <summary>How opaque a drawable is: its part's opacity times that of its keys.</summary>
    public float AlphaOf(int drawable) => alphas[drawable];

    /// <summary>The rectangle around a drawable as last bent, on the canvas; empty for a drawable the shape lacks.</summary>
    public Rect BoundsOf(string drawableId) => Mesh.DrawableIndex(drawableId) is >= 0 and var i ? bounds[i] : default;

    /// <summary>Bends every drawable by the parameters' current values.</summary>
    public void Update()
    {
        var drawables = Mesh.Drawables;
        for (var i = 0; i < drawables.Count; i++)
        {
            var pose = PuppetPose.Rest;
            foreach (var binding in drawables[i].Bindings)
                pose = pose.Combine(binding.At(values[binding.Parameter]));
            poses[i] = pose;
        }

        for (var i = 0; i < drawables.Count; i++)
        {
            var drawable = drawables[i];
            var part = drawable.Part >= 0 ? partOpacity[drawable.Part] : 1;
            alphas[i] = Math.Clamp(part * poses[i].Alpha, 0, 1);
            var target = points[i];
            var (least, most) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            for (var row = 0; row <= drawable.Rows; row++)
            {
                for (var column = 0; column <= drawable.Columns; column++)
                {
                    var rest = drawable.Rect.Min
                        + (drawable.Rect.Size * new Vector2(column / (float)drawable.Columns, row / (float)drawable.Rows));
                    var point = Carry(i, rest);
                    target[(row * (drawable.Columns + 1)) + column] = point;
                    (least, most) = (Vector2.Min(least, point), Vector2.Max(most, point));
                }
            }

            bounds[i] = Rect.Between(least, most);
        }
    }

    /// <summary>A point bent by a drawable's own pose and then by those of the drawables that carry it.</summary>
    Vector2 Carry(int drawable, Vector2 point)
    {
        for (var i = drawable; i >= 0; i = Mesh.Drawables[i].Parent)
            point = Bend(Mesh.Drawables[i], poses[i], point);
        return point;
    }

    static Vector2 Bend(PuppetDrawable drawable, PuppetPose pose, Vector2 point)
    {
        var offset = point - drawable.Pivot;
        offset.X += pose.Bend * (-offset.Y / drawable.Rect.Height);
        var turn = pose.Turn * MathF.PI / 180;
        var (sin, cos) = MathF.SinCos(turn);
        offset *= pose.Scale;
        offset = new Vector2((offset.X * cos) - (offset.Y * sin), (offset.X * sin) + (offset.Y * cos));
        return drawable.Pivot + offset + pose.Move;
    }
}
