namespace Tessaly.Engine.Animation;

/// <summary>Draws a rig in the pose that the nearest animator, on its object or above it, gives it.</summary>
public sealed class RigRenderer : Renderer
{
    static readonly List<Picture> Unpainted = [];
    static readonly Dictionary<RigRenderer, bool> Carriers = [];
    static bool isAnyFresh;

    RigSlot[]? slots;
    RigPose? pose;

    /// <summary>
    /// When drawing into graphics memory, how many figures come on in one frame, each with the figures it carries; those beyond
    /// come on in the frames after, so that painting and placing the pieces of a crowd does not hold up one frame.
    /// </summary>
    const int MostComingAFrame = 6;

    // It has come on, or been given other pieces, since the last frame was drawn.
    bool isFresh;

    // It has come on and not yet been drawn; until then it may wait for a later frame.
    bool isComing;

    // It waits for a later frame, and is not drawn in this one.
    bool isHeldBack;

    [Wired]
    public Rig? Rig
    {
        get;
        set
        {
            (field, slots, pose) = (value, null, null);
            MarkFresh();
        }
    }

    /// <summary>Setting it also resets every slot. An unknown name shows the default skin.</summary>
    [Wired]
    public string Skin
    {
        get;
        set
        {
            field = value;
            ResetSlots();
        }
    } = Rig.DefaultSkin;

    /// <summary>Drawn pixels to a local unit; 1 for a figure among widgets.</summary>
    /// <summary>The variant that slots show while no clip asks for another.</summary>
    public string? Variant { get; set; }

    [Wired] public float PixelsPerUnit { get; set; } = Sprite.DefaultPixelsPerUnit;

    /// <summary>From back to front.</summary>
    public IReadOnlyList<RigSlot> Slots =>
        slots ??= [.. (Rig?.Skeleton.Slots ?? []).Select(slot => new RigSlot(this, slot.Name))];

    public RigSlot? FindSlot(string name) => Slots.FirstOrDefault(slot => slot.Name == name);

    public void ResetSlots() => Array.ForEach(slots ?? [], slot => slot.Reset());

    /// <summary>Where a bone is in the world now; the figure's origin if it has no such bone.</summary>
    public Vector3 PositionOf(string bone) =>
        Object.PointToWorld(Joint(Rig?.Skeleton.IndexOfBone(bone) ?? -1).Translation.WithZ());

    /// <summary>From a bone's drawn pixels to the local units of this object.</summary>
    internal Matrix3x2 Joint(int bone) => bone >= 0 && Posed() is { } posed ? posed.Joints[bone] * ToUnits : ToUnits;

    Matrix3x2 ToUnits => Matrix3x2.CreateScale(1 / PixelsPerUnit);

    /// <summary>
    /// Paints at once the pieces that figures which have come on or changed since the last frame are about to show for the
    /// first time, so that a frame that brings in a crowd does not paint them one by one as it draws.
    /// </summary>
    /// <param name="fresh">Is given the figures that have come on or changed and are drawn in this frame.</param>
    /// <param name="mayHoldBack">Whether figures that come on may wait for a later frame, past a crowd's first pieces.</param>
    internal static void PaintFreshPieces(List<Renderer> fresh, bool mayHoldBack = false)
    {
        if (!isAnyFresh)
            return;

        isAnyFresh = false;
        var coming = 0;
        Carriers.Clear();
        foreach (var renderer in Live)
        {
            if (renderer is not RigRenderer { isFresh: true } rig)
                continue;

            // A rider comes on with its mount, and the mount with its rider.
            var carrier = CarrierOf(rig);
            if (!Carriers.TryGetValue(carrier, out var isHeldBack))
            {
                Carriers[carrier] = isHeldBack = mayHoldBack && rig.isComing && coming >= MostComingAFrame;
                coming += rig.isComing && !isHeldBack ? 1 : 0;
            }

            rig.isHeldBack = isHeldBack;
            if (rig.isHeldBack)
            {
                isAnyFresh = true;
                continue;
            }

            rig.isComing = false;
            rig.CollectUnpainted(Unpainted);
            fresh.Add(rig);
        }

        Carriers.Clear();

        Picture.PaintAtOnce(Unpainted);
        Unpainted.Clear();
    }

    /// <summary>The outermost figure that carries this one, such as a mount under its rider; itself if none does.</summary>
    static RigRenderer CarrierOf(RigRenderer rig)
    {
        var carrier = rig;
        for (var above = rig.Object.Parent; above is not null; above = above.Parent)
            carrier = above.Get<RigRenderer>() ?? carrier;
        return carrier;
    }

    internal void MarkFresh() => isFresh = isAnyFresh = true;

    protected override void OnActivated()
    {
        base.OnActivated();
        isComing = true;
        MarkFresh();
    }

    protected internal override void Draw(Painter painter)
    {
        if (isHeldBack || Posed() is not { } posed)
            return;

        for (var i = 0; i < Slots.Count; i++)
        {
            if (Slots[i].Attachment?.SpriteOf(posed.Variants[i] ?? Variant) is not { } sprite)
                continue;

            painter.SetTransform(posed.Joints[posed.Skeleton.Slots[i].Bone] * ToUnits, Object.LocalToWorld);
            painter.DrawSprite(sprite, Ink with { Tint = Color.WithAlpha(Color.A * posed.AlphaOf(i)) });
        }
    }

    /// <summary>
    /// The pieces that it shows in its pose now and that have never been painted, to paint ahead of its first draw; it may be a
    /// template's, whose rig its copies share.
    /// </summary>
    public List<Picture> UnpaintedPieces()
    {
        List<Picture> found = [];
        if (Posed() is not { } posed)
            return found;

        for (var i = 0; i < Slots.Count; i++)
        {
            if (Slots[i].Attachment?.SpriteOf(posed.Variants[i] ?? Variant)?.Picture is { IsUnpainted: true } picture
                && !found.Contains(picture))
                found.Add(picture);
        }

        return found;
    }

    void CollectUnpainted(List<Picture> found)
    {
        // Its slots mark it fresh as they are made, which must not count as another change.
        _ = Slots;
        isFresh = false;
        if (Posed() is not { } posed)
            return;

        for (var i = 0; i < Slots.Count; i++)
        {
            if (Slots[i].Attachment?.SpriteOf(posed.Variants[i] ?? Variant)?.Picture is { IsUnpainted: true } picture
                && !found.Contains(picture))
                found.Add(picture);
        }
    }

    RigPose? Posed()
    {
        if (Rig is null)
            return null;

        pose ??= new(Rig.Skeleton);
        pose.Show(Object.GetInParents<Animator>()?.Blend ?? default);
        return pose;
    }
}
