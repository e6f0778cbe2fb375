namespace Tessaly.Client.UI;

/// <summary>A line of text that stays for two seconds, even while the game is paused.</summary>
public abstract class Toast : Behaviour
{
    const float hold = 2;

    /// <summary>The room kept between a toast and a pop-up's frame, and between a toast and the screen's edge.</summary>
    const float Clearance = 16;

    /// <summary>The bubble's room around its text.</summary>
    const float BubblePadding = 40;

    [Wired] Text txtContent;

    Vector2 posInit;
    Vector2 bubbleInit;
    Routine? holding;

    /// <summary>Fills a toast that is a view, as it is about to show.</summary>
    [Handler]
    public virtual void OnBeforeEnter() => Reset(UIViewPipeline.Get(Object.Name) as string);

    public virtual void Reset(string? content)
    {
        Object.SetActive(true);
        Object.Box.At = posInit;
        txtContent.Value = content;
        KeepClearOfPopUp();

        // A toast is no play of the screen under it, so the back key passes its hold by; a new text holds afresh.
        holding?.Stop();
        holding = Run(Hold()).InBackground();
    }

    protected override void OnCreate() => (posInit, bubbleInit) = (Object.Box.At, Bubble.At);

    Box Bubble => txtContent.Object.Parent?.Box ?? Object.Box;

    IEnumerable<Wait> Hold()
    {
        yield return Wait.UnscaledSeconds(hold);
        Expire();
    }

    protected abstract void Expire();

    /// <summary>
    /// A toast laid over a pop-up would hide its buttons below or its title above: it moves under the topmost pop-up's
    /// frame, or over its title where the screen has no room below.
    /// </summary>
    void KeepClearOfPopUp()
    {
        var bubble = Bubble;
        bubble.At = bubbleInit;
        if (TopPopUp() is not { } frame)
            return;

        // Worked out from the toast's own offsets, as its boxes are laid out only at the end of the frame.
        var height = Math.Max(bubble.Rect.Height, txtContent.PreferredHeight + BubblePadding);
        var middle = Screen.Height / 2f + posInit.Y + bubbleInit.Y;
        var (bottom, top) = (middle - height / 2, middle + height / 2);
        if (bottom >= frame.Top || top <= frame.Bottom)
            return;

        float? shift = frame.Bottom - Clearance - height >= Clearance ? frame.Bottom - Clearance - top
            : frame.Top + Clearance + height <= Screen.Height - Clearance ? frame.Top + Clearance - bottom
            : null;
        if (shift is { } by)
            bubble.At = bubbleInit + new Vector2(0, by);
    }

    /// <summary>The screen area of the frontmost pop-up's frame that is shown, with its title; none if there is none.</summary>
    static Rect? TopPopUp()
    {
        // The kit's pop-up frame is a "Dialog" with its "Ribbon"; later objects are drawn in front.
        if (Scenes.Objects().LastOrDefault(IsPopUpFrame) is not { } front)
            return null;

        var area = front.Box.ScreenRect;
        return front.Find("Ribbon") is { } ribbon ? area.Union(ribbon.Box.ScreenRect) : area;
    }

    static bool IsPopUpFrame(SceneObject candidate) =>
        candidate.Name == "Dialog" && candidate.Find("Ribbon") is { IsActive: true } && !candidate.IsCollapsed;
}
