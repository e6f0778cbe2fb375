namespace Tessaly.Journeys;

/// <summary>The guide's girl and the bubble she speaks from, in a lesson or a hint: both lie wholly inside the window.</summary>
static class GuideInWindow
{
    static readonly string[] Messages = ["Overlay/Message/Bubble", "WeakTip/Step/Message"];

    public static void Check(string situation)
    {
        foreach (var part in Messages.SelectMany(Query.All).SelectMany(message => message.Subtree()))
        {
            if (!Query.IsShown(part) || part.Get<Image>() is not { IsLive: true })
                continue;

            var rect = part.Box.ScreenRect;
            Assert.True(rect.Left >= 0 && rect.Bottom >= 0 && rect.Right <= Screen.Width && rect.Top <= Screen.Height,
                $"At {situation} the guide's {part.Name} at {rect} lies past the window's edge.");
        }
    }
}
