namespace Tessaly.Engine.Animation;

/// <summary>Where the bones of one figure stand and what its slots show, worked out only when the blend has changed.</summary>
sealed class RigPose(Skeleton skeleton)
{
    const int PropertyCount = (int)RigProperty.Alpha + 1;

    /// <summary>
    /// How far each property is from rest: a row for each bone, which also holds the alpha of the slot of that index.
    /// </summary>
    readonly float[,] offsets = new float[Math.Max(skeleton.Bones.Length, skeleton.Slots.Length), PropertyCount];

    Blend? shown;

    public Skeleton Skeleton => skeleton;

    /// <summary>From each bone to the figure, in drawn pixels.</summary>
    public Matrix3x2[] Joints { get; } = new Matrix3x2[skeleton.Bones.Length];

    public string?[] Variants { get; } = new string?[skeleton.Slots.Length];

    public float AlphaOf(int slot) => 1 + Offset(slot, RigProperty.Alpha);

    public void Show(Blend blend)
    {
        if (shown == blend)
            return;

        shown = blend;
        Array.Clear(offsets);
        Mix(blend.From, blend.FromTime, 1 - blend.Share);
        Mix(blend.To, blend.ToTime, blend.Share);
        for (var i = 0; i < Joints.Length; i++)
            Joints[i] = skeleton.Bones[i].Parent is >= 0 and var parent ? Local(i) * Joints[parent] : Local(i);
    }

    void Mix(AnimClip? clip, float time, float weight)
    {
        if (clip is null)
            return;

        Array.Clear(Variants);
        var indices = skeleton.Bind(clip);
        for (var i = 0; i < indices.Length; i++)
        {
            if (indices[i] < 0)
                continue;

            if (clip.Tracks[i] is RigTrack(_, var property, var curve))
                offsets[indices[i], (int)property] += (curve.At(time) - AtRest(property)) * weight;
            else if (clip.Tracks[i] is VariantTrack variants)
                Variants[indices[i]] = variants.Steps.At(time);
        }
    }

    static float AtRest(RigProperty property) => property is RigProperty.X or RigProperty.Y or RigProperty.Rot ? 0 : 1;

    Matrix3x2 Local(int index)
    {
        var bone = skeleton.Bones[index];
        var stretch = new Vector2(1 + Offset(index, RigProperty.ScaleX), 1 + Offset(index, RigProperty.ScaleY));
        var turn = float.DegreesToRadians(bone.Degrees + Offset(index, RigProperty.Rot));
        var local = Matrix3x2.CreateScale(bone.Scale * stretch) * Matrix3x2.CreateRotation(turn);
        local.Translation = bone.At + new Vector2(Offset(index, RigProperty.X), Offset(index, RigProperty.Y));
        return local;
    }

    float Offset(int index, RigProperty property) => offsets[index, (int)property];
}
