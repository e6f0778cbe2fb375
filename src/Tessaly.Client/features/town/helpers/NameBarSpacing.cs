namespace Tessaly.Client.Town;

/// <summary>Keeps the names above the figures and the townsfolk readable where they stand close together.</summary>
public static class NameBarSpacing
{
    /// <summary>
    /// Screen points of air kept on each side of a name. Letters have an outline, and two names side by side with no more
    /// than a word's space between them read as one name, so the air across is the wider.
    /// </summary>
    static readonly Vector2 Air = new(8, 5);

    /// <summary>Half the width, in the town's units, of a figure on foot.</summary>
    const float HalfWidthOnFoot = 0.6f;

    /// <summary>How long a name takes to fade out, or in again, as it comes under a button of the town or out from under it.</summary>
    const float FadeSeconds = 0.2f;

    /// <summary>
    /// Where a head lies under its own name, in the town's units: from the crown to the chin, and half as wide, on foot and in the
    /// saddle alike, as the name rises with the body onto a mount.
    /// </summary>
    const float CrownBelowName = 0.72f, ChinBelowName = 2f, HalfHeadWidth = 0.63f;

    /// <summary>The names put away while somebody talks, to be shown again after.</summary>
    static readonly List<Action> putAway = [];

    /// <summary>
    /// Every name starts at its own place above its figure, moved sideways, while any of its figure is in view, only as far as
    /// keeps it whole on the screen. The player's own name never rises; the others, townsfolk included, are placed nearest
    /// first, and one that would cover a name already placed rises just above it. A name rises off names alone, never off a
    /// figure: one that rose over the whole of the player's figure would stand a figure's height above its own walker, and read
    /// as nobody's. While a talk is open over the town, its faces and bubbles say who speaks, and the names of the town, which
    /// would peek out around them, are put away until it closes.
    /// The town's buttons are drawn over the names, but a name seen between the letters of a caption makes both unreadable:
    /// wherever it comes to stand, a name that would lie under one of the <paramref name="controls"/> fades out until it is
    /// clear of it again, the player's own as well.
    /// Somebody who stands behind one of the townsfolk, hidden by him, has a name that meets the townsman's; risen over it, it
    /// stood over the townsman's head as a second name of his, over nobody to be seen. Such a name gives way instead: it fades
    /// out where it stands until its walker comes out from behind, but for the player's own.
    /// Nor is a name written across a face: the player's figure is drawn in front of everybody, and a nearer one in front of a
    /// farther, so the name of somebody who stands just behind another, which keeps its place, would lie over the head in front
    /// of him. It fades out while it lies over the head of the player or of anybody nearer who has a name; the player's own
    /// name never fades for a head.
    /// </summary>
    public static void Spread(
        Camera camera, PersonModel? own, List<PersonModel> figures, List<NPCCtrl> townsfolk, List<Rect> controls, bool isTalking = false)
    {
        if (isTalking)
        {
            PutAway(figures, townsfolk);
            return;
        }

        putAway.ForEach(showAgain => showAgain());
        putAway.Clear();

        // It runs every frame, so the lists are kept from one frame to the next rather than made anew.
        Tags.Clear();
        foreach (var figure in figures)
        {
            if (figure.IsBarShown)
                Tags.Add(new Tag(figure, null, figure == own));
        }

        foreach (var npc in townsfolk)
        {
            if (npc.IsNameShown)
                Tags.Add(new Tag(null, npc, IsOwn: false));
        }

        // The player's own name first, then the nearest; names as near as each other keep the order in which they were found.
        for (var i = 0; i < Tags.Count; i++)
        {
            Tags[i].Lift(0, 0);
            var depth = camera.WorldToScreen(Tags[i].Standing.Position).Z;
            Tags[i] = Tags[i] with { Order = i, Depth = depth, Head = HeadOnScreen(camera, Tags[i].Origin()) };
        }

        Tags.Sort(Tag.Compare);

        Placed.Clear();
        foreach (var tag in Tags)
        {
            var rect = WithAir(tag.ScreenRect(camera));
            var origin = tag.Origin();
            var pointsPerUnit = camera.WorldToScreen(origin + new Vector3(0, 1, 0)).Y - camera.WorldToScreen(origin).Y;
            var pointsAcross = camera.WorldToScreen(origin + new Vector3(1, 0, 0)).X - camera.WorldToScreen(origin).X;
            var reach = HalfWidthOnFoot * Math.Abs(pointsAcross);
            var standsInView = camera.WorldToScreen(origin).X is var x && x >= camera.Area.Left - reach && x <= camera.Area.Right + reach;
            var across = standsInView ? IntoView(rect, camera.Area) : 0;
            rect = rect with { X = rect.X + across };
            var lift = pointsAcross > 0 ? across / pointsAcross : 0;
            if (tag is { Figure: not null, IsOwn: false } && IsHiddenByTownsman(camera, rect, (tag.Standing.Position + origin) / 2))
            {
                tag.Lift(0, lift);
                tag.Fade(false, Time.UnscaledDelta / FadeSeconds);
                continue;
            }

            var rise = 0f;

            // Each step clears one of the names below for good, so this ends within as many steps as there are names.
            for (var i = FirstOverlap(rect); i >= 0 && pointsPerUnit > 0; i = FirstOverlap(rect))
            {
                var step = Placed[i].Rect.Top - rect.Bottom;
                (rect, rise) = (rect with { Y = rect.Y + step }, rise + step);
            }

            if (rise > 0 || across != 0)
                tag.Lift(rise > 0 ? rise / pointsPerUnit : 0, lift);
            Placed.Add((rect, tag.Npc));
            var isClear = !Overlaps(controls, rect) && (tag.IsOwn || !LiesOverAHeadBefore(tag, WithoutAir(rect)));
            tag.Fade(isClear, Time.UnscaledDelta / FadeSeconds);
        }

        Tags.Clear();
    }

    static readonly List<Tag> Tags = [];
    /// <summary>The names placed so far in this frame, each with its townsman where it is one of the townsfolk's.</summary>
    static readonly List<(Rect Rect, NPCCtrl? Townsman)> Placed = [];

    static bool Overlaps(List<Rect> areas, Rect rect)
    {
        for (var i = 0; i < areas.Count; i++)
        {
            if (areas[i].Overlaps(rect))
                return true;
        }

        return false;
    }

    /// <summary>Whether the name lies over the head of the player, or of somebody with a name who stands nearer than its own.</summary>
    static bool LiesOverAHeadBefore(Tag tag, Rect name)
    {
        for (var i = 0; i < Tags.Count; i++)
        {
            var other = Tags[i];
            if (other.Order != tag.Order && (other.IsOwn || other.Depth < tag.Depth) && other.Head.Overlaps(name))
                return true;
        }

        return false;
    }

    static Rect HeadOnScreen(Camera camera, Vector3 name) => Rect.Between(
        camera.WorldToScreen(name + new Vector3(-HalfHeadWidth, -CrownBelowName, 0)).AsVector2(),
        camera.WorldToScreen(name + new Vector3(HalfHeadWidth, -ChinBelowName, 0)).AsVector2());

    static int FirstOverlap(Rect rect)
    {
        for (var i = 0; i < Placed.Count; i++)
        {
            if (Placed[i].Rect.Overlaps(rect))
                return i;
        }

        return -1;
    }

    /// <summary>
    /// Whether a name meets the name of one of the townsfolk already placed, who stands nearer, and whose body hides the middle
    /// of the name's walker.
    /// </summary>
    static bool IsHiddenByTownsman(Camera camera, Rect name, Vector3 walkersMiddle)
    {
        var middle = camera.WorldToScreen(walkersMiddle).AsVector2();
        for (var i = 0; i < Placed.Count; i++)
        {
            if (Placed[i] is { Townsman: { } townsman } placed && placed.Rect.Overlaps(name) && townsman.BodyScreenRect(camera).Contains(middle))
                return true;
        }

        return false;
    }

    static void PutAway(List<PersonModel> figures, List<NPCCtrl> townsfolk)
    {
        foreach (var figure in figures)
        {
            if (!figure.IsBarShown)
                continue;

            figure.SetTopProShowHide(false);
            putAway.Add(() => figure.Alive()?.SetTopProShowHide(true));
        }

        foreach (var npc in townsfolk)
        {
            if (!npc.IsNameShown)
                continue;

            npc.ShowName(false);
            putAway.Add(() => npc.Alive()?.ShowName(true));
        }
    }

    /// <summary>How far a name must move across to be seen whole; one wider than the view is centred on it.</summary>
    static float IntoView(Rect rect, Rect view) =>
        rect.Width >= view.Width ? view.Center.X - rect.Center.X
        : rect.Left < view.Left ? view.Left - rect.Left
        : rect.Right > view.Right ? view.Right - rect.Right
        : 0;

    static Rect WithAir(Rect rect) => Rect.Between(rect.Min - Air, rect.Max + Air);

    static Rect WithoutAir(Rect rect) => Rect.Between(rect.Min + Air, rect.Max - Air);

    /// <summary>A name over somebody's head: a player's figure or one of the townsfolk, and where it comes in the order.</summary>
    readonly record struct Tag(PersonModel? Figure, NPCCtrl? Npc, bool IsOwn)
    {
        public int Order { get; init; }
        public float Depth { get; init; }

        /// <summary>Where the head under the name lies on the screen, with the name at its own place.</summary>
        public Rect Head { get; init; }

        public SceneObject Standing => Figure?.Object ?? Npc!.Object;

        public Vector3 Origin() => Figure?.GetTopProPosition() ?? Npc!.GetNamePosition();

        public Rect ScreenRect(Camera camera) => Figure?.BarScreenRect ?? Npc!.NameScreenRect(camera);

        public void Lift(float height, float across)
        {
            if (Figure is not null)
                Figure.LiftBar(height, across);
            else
                Npc!.LiftName(height, across);
        }

        public void Fade(bool isShown, float step)
        {
            if (Figure is not null)
                Figure.FadeBar(isShown, step);
            else
                Npc!.FadeName(isShown, step);
        }

        public static int Compare(Tag a, Tag b) =>
            a.IsOwn != b.IsOwn ? b.IsOwn.CompareTo(a.IsOwn)
            : a.Depth != b.Depth ? a.Depth.CompareTo(b.Depth)
            : a.Order.CompareTo(b.Order);
    }
}
