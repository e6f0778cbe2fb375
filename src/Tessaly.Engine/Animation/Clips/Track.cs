namespace Tessaly.Engine.Animation;

/// <summary>The keys of one property of one thing.</summary>
abstract record Track
{
    public abstract float EndTime { get; }

    /// <summary>Equal for tracks that key the same property of the same thing.</summary>
    public abstract object Subject { get; }
}

/// <summary>Keys a property of the animated object, or of the object at a path below it.</summary>
abstract record ObjectTrack(string Path, string Property) : Track
{
    public override object Subject => (Path, Property);
}

sealed record NumberTrack(string Path, string Property, Curve Curve) : ObjectTrack(Path, Property)
{
    public override float EndTime => Curve.EndTime;
}

sealed record SwitchTrack(string Path, string Property, Steps<object> Steps) : ObjectTrack(Path, Property)
{
    public override float EndTime => Steps.EndTime;
}

/// <summary>How far the clip has carried its object along one axis.</summary>
sealed record RootTrack(int Axis, Curve Curve) : Track
{
    public override float EndTime => Curve.EndTime;
    public override object Subject => Axis;
}

/// <summary>What a clip can key in a rig: the alpha of a slot, and the rest on a bone.</summary>
enum RigProperty { X, Y, Rot, ScaleX, ScaleY, Alpha }

sealed record RigTrack(string Target, RigProperty Property, Curve Curve) : Track
{
    public override float EndTime => Curve.EndTime;
    public override object Subject => (Target, Property);
}

/// <summary>Chooses which variant of its attachment a slot shows.</summary>
sealed record VariantTrack(string Slot, Steps<string> Steps) : Track
{
    public override float EndTime => Steps.EndTime;
    public override object Subject => Slot;
}
