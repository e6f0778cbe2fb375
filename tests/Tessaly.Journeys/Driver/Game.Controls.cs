namespace Tessaly.Journeys;

public sealed partial class Game
{
    /// <summary>
    /// What a player would find amiss in the buttons and texts under an object: a text or a button that runs past the edge of
    /// the window, two buttons that a tap reaches standing closer than a finger tells apart, and a button's caption that
    /// something in front covers in part. What a list has scrolled half away counts by the part that it shows; what lies
    /// wholly off the window, as a page parked beside it does, and a button as large as a backdrop, such as a pop-up's dimmer
    /// that closes it, are not looked at.
    /// </summary>
    public List<string> ControlFaults(SceneObject within)
    {
        const float Apart = 8, Slack = 1;
        var window = Screen.Area;
        bool RunsPast(Rect rect) => !rect.IsEmpty && rect.Overlaps(window)
            && (rect.Left < window.Left - Slack || rect.Right > window.Right + Slack
                || rect.Bottom < window.Bottom - Slack || rect.Top > window.Top + Slack);

        var texts = Shown<Text>().Where(text => text.Object.IsWithin(within) && text.Color.A > 0.05f && Query.TextOf(text.Object) != "")
            .Select(text => (Words: Query.TextOf(text.Object), Ink: Seen(text.Object, text.InkScreenRect))).ToList();
        var buttons = Shown<Button>().Where(button => button.Object.IsWithin(within))
            .Select(button => (Button: button, Box: SeenPart(button.Object)))
            .Where(button => !button.Box.IsEmpty && button.Box.Width * button.Box.Height < window.Width * window.Height / 4).ToList();
        var reached = buttons.Where(button => Pointers.HitTop(button.Box.Center) is { } hit && hit.IsWithin(button.Button.Object)).ToList();

        var faults = texts.Where(text => RunsPast(text.Ink)).Select(text => $"\"{text.Words}\" runs past the window's edge").ToList();
        faults.AddRange(buttons.Where(button => RunsPast(button.Box)).Select(button => $"{NameOf(button.Button)} runs past the window's edge"));
        foreach (var (index, (button, box)) in reached.Index())
        {
            faults.AddRange(from other in reached.Skip(index + 1)
                            where !other.Button.Object.IsWithin(button.Object) && !button.Object.IsWithin(other.Button.Object)
                            let gap = MathF.Max(MathF.Max(box.Left, other.Box.Left) - MathF.Min(box.Right, other.Box.Right),
                                MathF.Max(box.Bottom, other.Box.Bottom) - MathF.Min(box.Top, other.Box.Top))
                            where gap < Apart
                            select $"{NameOf(button)} and {NameOf(other.Button)} stand {MathF.Max(gap, 0):0} points apart");
            faults.AddRange(from caption in button.Object.GetAllInChildren<Text>()
                            where Query.IsShown(caption.Object) && caption.Value != "" && IsPartlyCovered(caption, button.Object)
                            select $"the caption \"{Query.TextOf(caption.Object)}\" of {NameOf(button)} is covered in part");
        }

        return faults;
    }

    static string NameOf(Button button) =>
        button.Object.GetInChildren<Text>() is { Value.Length: > 0 } caption ? $"\"{Query.TextOf(caption.Object)}\"" : button.Object.Name;

    /// <summary>Whether something that a tap would reach stands in front of a corner or the middle of a caption's letters.</summary>
    static bool IsPartlyCovered(Text caption, SceneObject button)
    {
        const float Inset = 3;
        var ink = caption.InkScreenRect;
        Vector2[] points =
        [
            ink.Center, new(ink.Left + Inset, ink.Bottom + Inset), new(ink.Right - Inset, ink.Bottom + Inset),
            new(ink.Left + Inset, ink.Top - Inset), new(ink.Right - Inset, ink.Top - Inset),
        ];
        return points.Any(point => Screen.Area.Contains(point) && Pointers.HitTop(point) is { } hit && !hit.IsWithin(button));
    }

    /// <summary>What the masks above an object leave of a part of the screen that it draws on.</summary>
    static Rect Seen(SceneObject part, Rect drawn)
    {
        for (var above = part.Parent; above is not null; above = above.Parent)
        {
            if (above.Get<Mask>() is not { } mask)
                continue;

            var window = mask.Box.ScreenRect;
            var (min, max) = (Vector2.Max(drawn.Min, window.Min), Vector2.Max(Vector2.Min(drawn.Max, window.Max), Vector2.Max(drawn.Min, window.Min)));
            drawn = Rect.Between(min, max);
        }

        return drawn;
    }
}
