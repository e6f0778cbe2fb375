namespace Tessaly.Client.Town;

/// <summary>The end of the street at which the camera is held.</summary>
public enum LimitType { Left, Right, None }

/// <summary>The ways in which a camera can follow the character along the street. A subclass picks one.</summary>
public abstract class CameraFollow : Behaviour
{
    const float RollLead = 0.5f, GlideSpeed = 5, GlideEnd = 0.1f;

    [Wired] public float speedscale = 20;

    /// <summary>What the camera's z gains for each unit that the character is from the middle of the street.</summary>
    [Wired] public float sfscale = 0.23f;

    [Wired] public float distance = 1;
    [Wired] public float lookatoffset = 5;

    /// <summary>The lowest and the highest x of the camera.</summary>
    [Wired] public Vector2 xrange = new(5, 5);

    /// <summary>The pitch, in degrees.</summary>
    [Wired] public float lookXR;

    // How far the camera runs ahead, as a share of the character's x: without ends to the street, and with them.
    [Wired] public float camOffsetXScale = 0.7f;
    [Wired] public float targetPosX = 0.7f;

    Vector3 orginPos, backupLookPos;
    LimitType limitType = LimitType.None;
    bool isLimit;
    float tempTargetX;

    public PersonModel? targetObject { get => field.Alive(); set; }

    protected override void OnFirstFrame() => orginPos = Object.Position;

    protected override void OnFrame()
    {
        if (targetObject is not null)
            Follow(targetObject.Object.Position);
    }

    protected abstract void Follow(Vector3 feet);

    /// <summary>Slides along without turning.</summary>
    protected void Style_LR(Vector3 feet) => Slide(feet, feet.X);

    /// <summary>Runs ahead and looks back at a fixed pitch.</summary>
    protected void Style_LRR(Vector3 feet)
    {
        Slide(feet, feet.X + feet.X * camOffsetXScale);
        Look(feet);
    }

    /// <summary>Runs ahead and looks freely at a point over the character.</summary>
    protected void Style_Roll(Vector3 feet)
    {
        Slide(feet, feet.X + feet.X * RollLead);
        Object.LookAt(Above(feet));
    }

    /// <summary>Stops at the street's ends, and eases its gaze back when it leaves one.</summary>
    protected void Style_LRRL(Vector3 feet)
    {
        var gaze = Above(feet);
        if (SlideWithinStreet(feet))
        {
            (backupLookPos, isLimit) = (gaze, true);
            Look(null);
            return;
        }

        backupLookPos = isLimit ? MathEx.Lerp(backupLookPos, gaze, Time.Delta * GlideSpeed) : gaze;
        isLimit &= Vector3.Distance(backupLookPos, gaze) >= GlideEnd;
        Look(backupLookPos);
    }

    /// <summary>Stops at the street's ends, but looks again as soon as the character turns back.</summary>
    protected void Style_LRRL2(Vector3 feet)
    {
        var isHeld = SlideWithinStreet(feet);
        var turnsBack = limitType is LimitType.Left ? feet.X > tempTargetX : feet.X < tempTargetX;
        Look(!isHeld || turnsBack ? Above(feet) : null);
        tempTargetX = feet.X;
    }

    /// <summary>Stops at the street's ends, and keeps its heading there.</summary>
    protected void Style_LRRL3(Vector3 feet) => Look(SlideWithinStreet(feet) ? null : feet);

    /// <summary>The camera's rotation, a frame's step nearer to the one that turns a direction into another.</summary>
    protected Quaternion roll(Vector3 vec1, Vector3 vec2, float timescale)
    {
        var turn = Rotations.Looking(vec2) * Quaternion.Conjugate(Rotations.Looking(vec1));
        return Quaternion.Slerp(Object.Rotation, turn, MathEx.Clamp01(Time.Delta * timescale));
    }

    Vector3 Above(Vector3 feet) => feet with { Y = feet.Y + lookatoffset };

    /// <summary>Says whether the camera is held at an end.</summary>
    bool SlideWithinStreet(Vector3 feet)
    {
        var x = feet.X + feet.X * targetPosX;
        limitType = x > xrange.Y ? LimitType.Right : x < xrange.X ? LimitType.Left : LimitType.None;
        Slide(feet, Math.Min(Math.Max(x, xrange.X), xrange.Y));
        return limitType is not LimitType.None;
    }

    void Slide(Vector3 feet, float x)
    {
        var targetPos = Object.Position with { X = x, Z = (Math.Abs(feet.X) * sfscale + orginPos.Z) * distance };
        Object.Position = MathEx.Lerp(Object.Position, targetPos, Time.Delta * speedscale);
    }

    /// <summary>Turns towards a point, if there is one, and keeps the fixed pitch.</summary>
    void Look(Vector3? point)
    {
        if (point is { } target)
            Object.LookAt(target);

        Object.SetEulerAnglesX(lookXR);
    }
}
