using Tessaly.Client.Guide;

namespace Tessaly.Journeys;

/// <summary>
/// The guide's girl and the bubble she speaks from, in a lesson or a hint: both lie wholly inside the window, and in a lesson
/// neither covers a button of the screen, nor lies under one, but the one that the step points at.
/// </summary>
static class GuideInWindow
{
    const string Lesson = "Overlay/Message/Bubble";

    static readonly string[] Messages = [Lesson, "WeakTip/Step/Message"];

    public static void Check(string situation)
    {
        foreach (var part in Parts(Messages))
        {
            var rect = part.Box.ScreenRect;
            Assert.True(rect.Left >= 0 && rect.Bottom >= 0 && rect.Right <= Screen.Width && rect.Top <= Screen.Height,
                $"At {situation} the guide's {part.Name} at {rect} lies past the window's edge.");
        }

        ClearOfButtons(situation);
    }

    static IEnumerable<SceneObject> Parts(IEnumerable<string> messages) =>
        messages.SelectMany(Query.All).SelectMany(message => message.Subtree())
            .Where(part => Query.IsShown(part) && part.Get<Image>() is { IsLive: true });

    /// <summary>
    /// A button is what its box holds, and so is the frame of an icon, such as a slot of gear, which a player looks for as for
    /// one; one as large as a backdrop, as a pop-up's dimmer that closes it, is none, and the one that the step's hole is cut
    /// in or cut round is the one that it points at.
    /// </summary>
    static void ClearOfButtons(string situation)
    {
        if (Teach.instances is not { } overlay)
            return;

        var window = Screen.Area;
        var hole = overlay.Hole;
        var controls = Scenes.FindAll<Control>().Where(button => button is Button or Toggle && button.IsLive).Select(button => button.Box);
        var icons = Scenes.FindAll<Image>().Where(image => image.IsLive && SpeechBubble.IsIconFrame(image)).Select(image => image.Box);
        var buttons = controls.Concat(icons)
            .Where(button => Query.IsShown(button.Object) && !button.Object.IsWithin(overlay.Object))
            .Select(button => (Name: Query.NameOf(button.Object), Rect: button.ScreenRect))
            .Where(button => !button.Rect.IsEmpty && button.Rect.Overlaps(window)
                && button.Rect.Width * button.Rect.Height < window.Width * window.Height / 4
                && !(hole is { } target && (button.Rect.Contains(target.Center) || target.Contains(button.Rect.Center))))
            .ToList();
        foreach (var part in Parts([Lesson]))
        {
            var rect = part.Box.ScreenRect;
            var covered = buttons.Where(button => Overlap(rect, button.Rect) > 1).Select(button => $"{button.Name} at {button.Rect}");
            Assert.True(!covered.Any(), $"At {situation} the guide's {part.Name} at {rect} lies over {string.Join(", ", covered)}.");
        }
    }

    static float Overlap(Rect one, Rect two) =>
        MathF.Min(MathF.Min(one.Right, two.Right) - MathF.Max(one.Left, two.Left), MathF.Min(one.Top, two.Top) - MathF.Max(one.Bottom, two.Bottom));
}
