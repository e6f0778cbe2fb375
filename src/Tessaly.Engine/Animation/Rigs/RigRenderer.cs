namespace Tessaly.Engine.Animation;

/// <summary>Draws a rig in the pose that the nearest animator, on its object or above it, gives it.</summary>
public sealed class RigRenderer : Renderer
{
    static readonly List<Picture> Unpainted = [];
    static readonly Dictionary<RigRenderer, Coming> Carriers = [];

    /// <summary>The objects under which nothing is drawn in this frame, as the figures on them wait for a later one.</summary>
    static readonly HashSet<SceneObject> Waiting = [];

    static bool isAnyFresh;

    RigSlot[]? slots;
    RigPose? pose;

    /// <summary>The shared page that most of its pieces were drawn from in the last frame, where the others are copied.</summary>
    AtlasPage? home;

    // What each slot showed in the last frame drawn into graphics memory, which it goes on showing while a piece that its pose
    // turns to for the first time is painted on other threads.
    Sprite?[]? shown;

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

    // It comes on in this frame in the world, and may still wait for a piece that has to be painted again.
    bool mayWait;

    [Wired]
    public Rig? Rig
    {
        get;
        set
        {
            (field, slots, pose, shown) = (value, null, null, null);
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

    /// <summary>The variant that slots show while no clip asks for another.</summary>
    public string? Variant { get; set; }

    /// <summary>Drawn pixels to a local unit; 1 for a figure among widgets.</summary>
    [Wired] public float PixelsPerUnit { get; set; } = Sprite.DefaultPixelsPerUnit;

    /// <summary>From back to front.</summary>
    public IReadOnlyList<RigSlot> Slots => SlotArray;

    RigSlot[] SlotArray => slots ??= [.. (Rig?.Skeleton.Slots ?? []).Select(slot => new RigSlot(this, slot.Name))];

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
    /// <remarks>
    /// When it may hold figures back, one that comes on in the world with pieces never painted has them painted on other
    /// threads, and it waits, with its shadow and its name, until they all are; the frames meanwhile go on without it. The
    /// pieces of a figure on a screen are painted here, as the screen shows it at once, and a figure that is shown already
    /// never waits.
    /// </remarks>
    /// <param name="fresh">Is given the figures that have come on or changed and are drawn in this frame.</param>
    /// <param name="mayHoldBack">Whether figures that come on may wait for a later frame, past a crowd's first pieces.</param>
    internal static void PaintFreshPieces(List<Renderer> fresh, bool mayHoldBack = false)
    {
        Waiting.Clear();
        if (!isAnyFresh)
            return;

        isAnyFresh = false;
        Carriers.Clear();
        if (mayHoldBack)
            NoteComing();

        var coming = 0;
        foreach (var renderer in Live)
        {
            if (renderer is not RigRenderer { isFresh: true } rig)
                continue;

            // A rider comes on with its mount, and the mount with its rider.
            var carrier = CarrierOf(rig);
            var state = Carriers.GetValueOrDefault(carrier);
            if (state.IsHeldBack is null)
            {
                var waits = mayHoldBack && !state.IsShown && (state.IsPainting || rig.isComing && coming >= MostComingAFrame);
                Carriers[carrier] = state = state with { IsHeldBack = waits };
                coming += rig.isComing && !waits ? 1 : 0;
                if (waits)
                    Waiting.Add(TopOf(carrier));
            }

            rig.isHeldBack = state.IsHeldBack == true;
            if (rig.isHeldBack)
            {
                isAnyFresh = true;
                continue;
            }

            rig.mayWait = mayHoldBack && rig.isComing && !state.IsShown && !state.IsOnScreen;
            rig.isComing = false;
            rig.CollectUnpainted(Unpainted);
            fresh.Add(rig);
        }

        Carriers.Clear();

        Picture.PaintAtOnce(Unpainted);
        Unpainted.Clear();
    }

    /// <summary>Whether nothing on this object is drawn in this frame, as a figure on it or above it waits for its pieces.</summary>
    internal static bool IsWaiting(SceneObject drawn)
    {
        if (Waiting.Count == 0)
            return false;

        for (var node = drawn; node is not null; node = node.Parent)
        {
            if (Waiting.Contains(node))
                return true;
        }

        return false;
    }

    /// <summary>Whether it has come on and been drawn; until then it may wait for its pieces.</summary>
    public bool HasComeOn => !isComing;

    /// <summary>
    /// Notes, for each figure that carries fresh ones, whether any of them is shown already, and whether any that comes on in
    /// the world still has pieces being painted; those it starts painting on other threads.
    /// </summary>
    static void NoteComing()
    {
        foreach (var renderer in Live)
        {
            if (renderer is not RigRenderer { isFresh: true } rig)
                continue;

            var carrier = CarrierOf(rig);
            var state = Carriers.GetValueOrDefault(carrier);
            if (!rig.isComing)
                state = state with { IsShown = true };
            else if (rig.IsOnScreen())
                state = state with { IsOnScreen = true };
            else if (rig.PaintsAhead())
                state = state with { IsPainting = true };
            Carriers[carrier] = state;
        }
    }

    /// <summary>
    /// Holds back each figure that comes on in the world in this frame and wants a piece at a size that only painting it
    /// again could make, as its pixels have been let go since it was last drawn. That painting starts on other threads, and
    /// the figure, with what it carries, waits for it as one with pieces never painted does; what it wanted is wanted no more.
    /// </summary>
    /// <param name="fresh">The figures that come on in this frame; those held back leave it.</param>
    internal static void WaitForPainting(List<(Picture Picture, int Level, Renderer By)> wanted, List<Renderer> fresh)
    {
        foreach (var (picture, level, by) in wanted)
        {
            if (by is RigRenderer { mayWait: true } rig && picture.PaintsAheadFor(level) && !rig.isHeldBack)
                HoldBack(CarrierOf(rig), fresh);
        }

        wanted.RemoveAll(static want => want.By is RigRenderer { isHeldBack: true });
    }

    static void HoldBack(RigRenderer carrier, List<Renderer> fresh)
    {
        foreach (var renderer in fresh)
        {
            if (renderer is RigRenderer rig && CarrierOf(rig) == carrier)
                (rig.isHeldBack, rig.isComing, rig.isFresh, isAnyFresh) = (true, true, true, true);
        }

        fresh.RemoveAll(static renderer => renderer is RigRenderer { isHeldBack: true });
        Waiting.Add(TopOf(carrier));
    }

    /// <summary>What waits with a figure that is held back: its own group, with its shadow and its name, or else itself.</summary>
    static SceneObject TopOf(RigRenderer carrier) => carrier.Holder is SortingGroup group ? group.Object : carrier.Object;

    /// <summary>Whether something other than its own figure's group draws it, as a screen draws its widgets.</summary>
    bool IsOnScreen()
    {
        for (var holder = Holder; holder is not null; holder = holder.Holder)
        {
            if (holder is not SortingGroup)
                return true;
        }

        return false;
    }

    /// <summary>Starts painting the pieces that it shows in its pose now and that have never been painted.</summary>
    /// <returns>Whether any of them is still being painted.</returns>
    bool PaintsAhead()
    {
        var isPainting = false;
        if (Posed() is not { } posed)
            return false;

        for (var i = 0; i < Slots.Count; i++)
            isPainting |= PictureShown(posed, i)?.PaintAhead() == true;

        return isPainting;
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

    /// <summary>What is known of a figure that carries fresh ones, as this frame decides whether they wait.</summary>
    readonly record struct Coming(bool IsShown, bool IsOnScreen, bool IsPainting, bool? IsHeldBack);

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

        // Worked out once for all the pieces, which are drawn by the dozen for each figure in every frame.
        var (all, toUnits, toWorld, ink) = (SlotArray, ToUnits, Object.LocalToWorld, Ink);
        var wasShown = shown;
        shown = painter.IsInGraphicsMemory ? wasShown ?? new Sprite?[all.Length] : null;
        painter.BeginPieces(home);
        for (var i = 0; i < all.Length; i++)
        {
            var sprite = all[i].Attachment?.SpriteOf(posed.Variants[i] ?? Variant);

            // A shown figure never waits, and a frame that paints a piece such as a blink for it would be a slow one.
            if (wasShown is not null && sprite?.Picture.IsUnpainted == true && sprite.Picture.PaintAhead())
                sprite = wasShown[i];
            shown?[i] = sprite;
            if (sprite is null)
                continue;

            painter.SetTransform(posed.Joints[posed.Skeleton.Slots[i].Bone] * toUnits, toWorld);
            painter.DrawSprite(sprite, ink with { Tint = ink.Tint.WithAlpha(ink.Tint.A * posed.AlphaOf(i)) });
        }

        home = painter.EndPieces(home);
    }

    /// <summary>
    /// The pieces that it shows in its pose now and that have never been painted, to paint ahead of its first draw; it may be a
    /// template's, whose rig its copies share.
    /// </summary>
    public List<Picture> UnpaintedPieces()
    {
        List<Picture> found = [];
        AddUnpainted(found);
        return found;
    }

    void CollectUnpainted(List<Picture> found)
    {
        // Its slots mark it fresh as they are made, which must not count as another change.
        _ = Slots;
        isFresh = false;
        AddUnpainted(found);
    }

    void AddUnpainted(List<Picture> found)
    {
        if (Posed() is not { } posed)
            return;

        for (var i = 0; i < Slots.Count; i++)
        {
            if (PictureShown(posed, i) is { IsUnpainted: true } picture && !found.Contains(picture))
                found.Add(picture);
        }
    }

    /// <summary>The picture of the piece that a slot shows in this pose, if it shows one.</summary>
    Picture? PictureShown(RigPose posed, int slot) => Slots[slot].Attachment?.SpriteOf(posed.Variants[slot] ?? Variant)?.Picture;

    RigPose? Posed()
    {
        if (Rig is null)
            return null;

        pose ??= new(Rig.Skeleton);
        pose.Show(Object.GetInParents<Animator>()?.Blend ?? default);
        return pose;
    }
}
