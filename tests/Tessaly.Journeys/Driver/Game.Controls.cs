namespace Tessaly.Journeys;

public sealed partial class Game
{
    /// <summary>
    /// What a player would find amiss in the buttons and texts under an object: a text or a button that runs past the edge of
    /// the window, two buttons that a tap reaches standing closer than a finger tells apart or over each other, a button drawn
    /// over a label, and a button's caption that something drawn in front covers in part, whether or not it takes taps. A tap
    /// reaches a button where it lands on it at its middle or in from a corner, so that one half under another still counts.
    /// A button is measured by what it draws: its face, or where its face is a clear tap area, the pictures and words on it;
    /// one that stands wholly on another's face, as a row's buttons do, is a part of it.
    /// What a list has scrolled half away counts by the part that it shows; what lies wholly off the window, as a page parked
    /// beside it does, and a button as large as a backdrop, such as a pop-up's dimmer that closes it, are not looked at.
    /// </summary>
    public List<string> ControlFaults(SceneObject within)
    {
        const float Apart = 8, Slack = 1;
        var window = Screen.Area;
        bool RunsPast(Rect rect) => !rect.IsEmpty && rect.Overlaps(window)
            && (rect.Left < window.Left - Slack || rect.Right > window.Right + Slack
                || rect.Bottom < window.Bottom - Slack || rect.Top > window.Top + Slack);

        var texts = Shown<Text>().Where(text => text.Object.IsWithin(within) && text.Color.A > 0.05f && Query.TextOf(text.Object) != "")
            .Select(text => (Text: text, Words: Query.TextOf(text.Object), Ink: Seen(text.Object, text.InkScreenRect))).ToList();
        var buttons = Shown<Control>().Where(control => control is Button or Toggle && control.Object.IsWithin(within))
            .Select(control => (Control: control, Art: ArtOf(control)))
            .Select(button => (button.Control, button.Art, Box: Around(button.Art)))
            .Where(button => !button.Box.IsEmpty && button.Box.Width * button.Box.Height < window.Width * window.Height / 4).ToList();
        var reached = buttons.Where(button => PointsOf(SeenPart(button.Control.Object), 3)
            .Any(point => Pointers.HitTop(point) is { } hit && hit.IsWithin(button.Control.Object))).ToList();
        var drawn = Shown<Image>().Where(image => Shows(image) && !SeenPart(image.Object).IsEmpty).ToList();

        var faults = texts.Where(text => RunsPast(text.Ink)).Select(text => $"\"{text.Words}\" runs past the window's edge").ToList();
        faults.AddRange(buttons.Where(button => RunsPast(button.Box)).Select(button => $"{NameOf(button.Control)} runs past the window's edge"));
        foreach (var (index, (button, art, box)) in reached.Index())
        {
            faults.AddRange(from other in reached.Skip(index + 1)
                            where !other.Control.Object.IsWithin(button.Object) && !button.Object.IsWithin(other.Control.Object)
                                && !IsOnFaceOf(button.Object, box, other.Control.Object, other.Box)
                                && !IsOnFaceOf(other.Control.Object, other.Box, button.Object, box)
                            let gap = MathF.Round(art.Min(one => other.Art.Min(two => GapBetween(one, two))), 1)
                            where gap < Apart
                            select gap < 0 ? $"{NameOf(button)} and {NameOf(other.Control)} lie over each other"
                                : $"{NameOf(button)} and {NameOf(other.Control)} stand {gap:0} points apart");
            faults.AddRange(from text in texts
                            where LiesOver(button.Object, art, text.Text, text.Ink)
                            select $"{NameOf(button)} lies over \"{text.Words}\"");
            faults.AddRange(from caption in CaptionsOf(button)
                            where IsPartlyCovered(caption, button.Object, drawn)
                            select $"the caption \"{Query.TextOf(caption.Object)}\" of {NameOf(button)} is covered in part");
        }

        return faults;
    }

    /// <summary>
    /// Whether a button is drawn over a good part of a label that no button holds, where the label shows at all: over more than
    /// an eighth of its letters, beyond the rim of a round button that a caption hung under it may share.
    /// </summary>
    bool LiesOver(SceneObject button, List<Rect> art, Text label, Rect ink)
    {
        if (label.Object.GetInParents<Control>() is not null || ink.IsEmpty || !IsDrawnOver(button, label.Object)
            || PointsOf(ink, 2).All(point => Pointers.HitTop(point) is { } hit && !label.Object.IsWithin(hit) && IsDrawnOver(hit, label.Object)))
            return false;

        var inner = Rect.Between(ink.Min + new Vector2(2), ink.Max - new Vector2(2));
        return art.Select(part => Within(inner, part)).Sum(overlap => overlap.IsEmpty ? 0 : PixelsDrawnBy(button, overlap))
            > inner.Width * inner.Height / 8;
    }

    /// <summary>How far apart two boxes stand, along the way in which they part; below zero where they overlap.</summary>
    static float GapBetween(Rect one, Rect two) =>
        MathF.Max(MathF.Max(one.Left, two.Left) - MathF.Min(one.Right, two.Right), MathF.Max(one.Bottom, two.Bottom) - MathF.Min(one.Top, two.Top));

    /// <summary>
    /// Whether a button lies wholly on another's face, in front of it, as a row's button lies on the row that it belongs to:
    /// the whole of it, not only the part that a list's mask leaves, so that a row scrolled half under another is no part of it.
    /// </summary>
    static bool IsOnFaceOf(SceneObject part, Rect seen, SceneObject face, Rect faceSeen) =>
        IsInside(seen, faceSeen) && IsInside(part.Require<Box>().ScreenRect, face.Require<Box>().ScreenRect) && IsDrawnOver(part, face);

    static bool IsInside(Rect part, Rect whole) =>
        part.Left >= whole.Left - 1 && part.Right <= whole.Right + 1 && part.Bottom >= whole.Bottom - 1 && part.Top <= whole.Top + 1;

    /// <summary>The middle of a part of the screen and the four points that stand in from its corners.</summary>
    static Vector2[] PointsOf(Rect part, float inset) =>
    [
        part.Center, new(part.Left + inset, part.Bottom + inset), new(part.Right - inset, part.Bottom + inset),
        new(part.Left + inset, part.Top - inset), new(part.Right - inset, part.Top - inset),
    ];

    /// <summary>
    /// The parts of the screen where a player sees a button, as masks leave them: its face, if the face shows; where the face
    /// is a clear tap area larger than its art, each picture and each text that it holds within its box, but those of the
    /// buttons on it. A mark or a caption that hangs past the box is no place to tap it.
    /// </summary>
    static List<Rect> ArtOf(Control control)
    {
        var box = SeenPart(control.Object);
        if (Shows(control.Image))
            return [box];

        List<Rect> art = [];
        void Collect(SceneObject part)
        {
            if (!Query.IsShown(part))
                return;

            if (part.Get<Image>() is { } image && Shows(image))
                art.Add(SeenPart(part));
            if (part.Get<Text>() is { } text && text.Color.A > 0.05f && text.Value != "")
                art.Add(Seen(part, text.InkScreenRect));
            foreach (var child in part.Children.Where(child => child.Get<Control>() is null))
                Collect(child);
        }

        foreach (var child in control.Object.Children.Where(child => child.Get<Control>() is null))
            Collect(child);
        return [.. art.Select(rect => Within(rect, box)).Where(rect => rect.Width * rect.Height > 0.5f)];
    }

    /// <summary>Whether an image draws anything that a player sees: a sprite or a patch of colour, more than faintly.</summary>
    static bool Shows(Image image) =>
        image.IsLive && image.Color.A > 0.05f && image.FillAmount > 0
        && (image.Sprite is not null || image.Solid || image.Color.WithAlpha(1) != Color.White);

    /// <summary>What lies of a part of the screen within a box; empty where none does.</summary>
    static Rect Within(Rect part, Rect box)
    {
        var min = Vector2.Max(part.Min, box.Min);
        return new Rect(min, Vector2.Max(Vector2.Min(part.Max, box.Max) - min, Vector2.Zero));
    }

    static Rect Around(List<Rect> parts) =>
        parts.Count == 0 ? default : Rect.Between(parts.Select(part => part.Min).Aggregate(Vector2.Min), parts.Select(part => part.Max).Aggregate(Vector2.Max));

    /// <summary>The texts that a button shows as its own, as far as the masks above leave them: not those of a button on it.</summary>
    static IEnumerable<Text> CaptionsOf(Control button) =>
        button.Object.GetAllInChildren<Text>().Where(caption => Query.IsShown(caption.Object) && caption.Value != ""
            && caption.Object.GetInParents<Control>() == button && !Seen(caption.Object, caption.InkScreenRect).IsEmpty);

    static string NameOf(Control button) =>
        CaptionsOf(button).FirstOrDefault() is { } caption ? $"\"{Query.TextOf(caption.Object)}\"" : button.Object.Name;

    /// <summary>
    /// Whether a thing drawn in front of a caption, but not of its button, stands over a corner or the middle of the part of
    /// its letters that shows: one that a tap would reach, or a picture that lets taps through but draws there all the same.
    /// What lies behind a caption that hangs past its button's face covers nothing.
    /// </summary>
    bool IsPartlyCovered(Text caption, SceneObject button, List<Image> drawn)
    {
        const float Inset = 3;
        var ink = Seen(caption.Object, caption.InkScreenRect);
        if (ink.Width < 2 * Inset || ink.Height < 2 * Inset)
            return false;

        var points = PointsOf(ink, Inset).Where(Screen.Area.Contains).ToList();
        var over = drawn.Where(image => !image.Object.IsWithin(button) && SeenPart(image.Object).Overlaps(ink)
            && IsDrawnOver(image.Object, caption.Object)).ToList();
        return points.Any(point => (Pointers.HitTop(point) is { } hit && !hit.IsWithin(button) && IsDrawnOver(hit, caption.Object))
            || over.Any(image => SeenPart(image.Object).Contains(point)
                && PixelsDrawnBy(image.Object, new Rect(point - Vector2.One, new Vector2(2))) > 0));
    }

    /// <summary>Whether one object is drawn after another, and so over it: by their canvases, then by their places in the tree.</summary>
    static bool IsDrawnOver(SceneObject over, SceneObject under)
    {
        if (Canvas.CompareDrawers(over, under) is not 0 and var order)
            return order > 0;
        if (under.IsWithin(over))
            return false;
        if (over.IsWithin(under))
            return true;

        var overLine = LineDown(over);
        var underLine = LineDown(under);
        var shared = overLine.Zip(underLine).TakeWhile(pair => pair.First == pair.Second).Count();
        return shared > 0 && overLine[shared].SiblingIndex > underLine[shared].SiblingIndex;
    }

    static List<SceneObject> LineDown(SceneObject part)
    {
        List<SceneObject> line = [];
        for (var node = part; node is not null; node = node.Parent)
            line.Insert(0, node);
        return line;
    }

    /// <summary>What the masks above an object leave of a part of the screen that it draws on.</summary>
    static Rect Seen(SceneObject part, Rect drawn)
    {
        for (var above = part.Parent; above is not null; above = above.Parent)
        {
            if (above.Get<Mask>() is not { } mask)
                continue;

            drawn = Within(drawn, mask.Box.ScreenRect);
        }

        return drawn;
    }
}
