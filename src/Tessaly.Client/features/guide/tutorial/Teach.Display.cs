namespace Tessaly.Client.Guide;

// What a step looks like, and which touches it lets through.
public sealed partial class Teach
{
    const string VoiceBundle = "audio/teach";
    const float FirstHintSeconds = 1, RepeatedHintSeconds = 0.8f;

    static readonly Vector2 DefaultHole = new(80, 80);

    /// <summary>How far the ring stands out of what it goes round, as its markup sets it, and the smallest of its beat.</summary>
    const float RingMargin = 16, RingBeatLeast = 0.92f;

    /// <summary>How much wider the bubble grows for its words, to keep a word whole.</summary>
    const float WordsSlack = 10;

    [Wired] SceneObject background, maskCircleSphere, maskRectSphere;
    [Wired] SceneObject finger, circle, jianTouTip;

    /// <summary>What the ring and the hand go round: the hole, or all of the widget that the hole follows.</summary>
    [Wired] Box reach;

    /// <summary>The ring that closes in on the hole after a touch beside it.</summary>
    [Wired] SceneObject circleBigTip;

    /// <summary>The hole.</summary>
    [Wired] Box indicator;

    [Wired] Box contentMsg;
    [Wired] Text txtMsg;
    [Wired] SLGRectOverlay rectOverlay;
    [Wired] WidgetGroup group;

    Routine? hintTimer;

    /// <summary>Where the step puts its message.</summary>
    Vector2 messageAt;

    /// <summary>The width of the bubble, as its markup sets it.</summary>
    float? bubbleWidth;
    /// <summary>Where on the screen the player is asked to touch, if anywhere.</summary>
    public Rect? Hole => indicator.Object.IsActive ? indicator.ScreenRect : null;

    public bool BlocksTouches => Object.IsActive && group.BlocksPointer;

    /// <summary>The guide's bubble is up, saying what to do.</summary>
    public bool IsSaying => Object.IsActive && contentMsg.Object.IsActive;

    /// <summary>Stands aside for a pop-up or a talk, or comes back after it.</summary>
    public static void ShowHideFinger(bool isShow)
    {
        if (instances is not { step: { } step } overlay || MainController.instance is null || !TeachStepManage.IsTeach())
            return;

        if (isShow || step.hasFollowVect3)
        {
            overlay.Block(isShow && !step.touchPierced);
            overlay.indicator.Object.SetActive(isShow && step.hasFollowVect3);
        }
    }

    /// <summary>Closes the hole, unless the step lets every touch through.</summary>
    public static void setNoTouch()
    {
        if (instances is { step.touchPierced: false } overlay)
            overlay.setStepStatus(TeachStepManage.NoTouch());
    }

    /// <summary>
    /// Told where a touch that the overlay took beside its hole landed: what lies under it there, and cannot be used now, may
    /// still say why.
    /// </summary>
    public static event Action<Vector2>? TouchTaken;

    /// <summary>For those who read the pointer themselves: whether what it hit is the overlay.</summary>
    public static bool Is(SceneObject hit) => hit == instances?.Object;

    public override bool AcceptsHit(Vector2 screenPoint) => IsRaycastLocationValid(screenPoint);

    /// <summary>Whether the overlay takes a touch at this point.</summary>
    public bool IsRaycastLocationValid(Vector2 screenPoint) => !indicator.Object.IsActive || !indicator.Contains(screenPoint);

    public void OnPointerDown(PointerEvent pointer)
    {
        TouchTaken?.Invoke(pointer.Position);
        if (Hole is null)
        {
            circleBigHide();
            return;
        }

        hintTimer?.Stop();
        hintTimer = Run(HideHintAfter(circleBigTip.ActiveSelf ? RepeatedHintSeconds : FirstHintSeconds));
        circleBigTip.SetActive(true);
    }

    public void OnPointerUp(PointerEvent pointer) { }

    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        circleBigHide();
    }

    void circleBigHide() => circleBigTip.SetActive(false);

    // In real time, since fights stand still for their lessons.
    IEnumerable<Wait> HideHintAfter(float seconds)
    {
        yield return Wait.UnscaledSeconds(seconds);
        circleBigHide();
    }

    void setStepStatus(SLGTutorialStep shown)
    {
        circleBigHide();
        ShowHole(shown);
        ShowMask(shown);
        ShowPointer(shown);
        Say(shown);
        Block(!shown.touchPierced);
        willEnd |= shown.end;

        // A step that points somewhere stands aside for a pop-up, as the level won in the tutorial's fight needs.
        if (shown.hasFollowVect3)
            Tip_TeamLvUp.ShowOwed();
    }

    void ShowHole(SLGTutorialStep shown)
    {
        if (shown.hasFollowVect3)
            rectOverlay.Follow(shown);

        indicator.Object.SetActive(shown.hasFollowVect3);
        indicator.Size = shown.touchSize is { X: not 0, Y: not 0 } ? shown.touchSize : DefaultHole;
    }

    void ShowMask(SLGTutorialStep shown)
    {
        background.SetActive(shown.mask);
        Shape(maskRectSphere, EmptyType.Rect);
        Shape(maskCircleSphere, EmptyType.Circle);

        void Shape(SceneObject spot, EmptyType type)
        {
            spot.SetActive(shown.mask && shown.emptyType == type);
            (spot.Box.At, spot.LocalScale) = (shown.maskOffset, new(shown.maskSize, 1));
        }
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        FitRing();
        PlaceMessage();
    }

    /// <summary>
    /// The message stands where its step puts it, moved the least that keeps it in the window and off every button of the
    /// screen but the one that the step points at, as those stand in this frame: a view that opens under a step, or a button
    /// that comes up in a fight, pushes it aside.
    /// </summary>
    void PlaceMessage()
    {
        if (!contentMsg.Object.IsActive)
            return;

        contentMsg.At = messageAt;
        SpeechBubble.KeepInWindow(contentMsg, ButtonsInSight());
    }

    /// <summary>
    /// Where the screen's buttons and icon frames are, but the step's target, the one that the hole is cut in or cut round,
    /// and those as large as a backdrop, such as a dimmer that closes a pop-up.
    /// </summary>
    List<Rect> ButtonsInSight()
    {
        var window = Screen.Area;
        var hole = Hole;
        var target = rectOverlay.Followed;
        var icons = Scenes.FindAll<Image>().Where(image => image.IsLive && SpeechBubble.IsIconFrame(image)).Select(image => image.Box);
        var controls = Scenes.FindAll<Control>().Where(button => button is Button or Toggle && button.IsLive).Select(button => button.Box);
        return [.. from box in controls.Concat(icons)
                   where !box.Object.IsWithin(Object) && !box.Object.IsCollapsed && !IsFadedOut(box.Object)
                       && (target is null || (!box.Object.IsWithin(target) && !target.IsWithin(box.Object)))
                   let rect = box.ScreenRect
                   where !rect.IsEmpty && rect.Overlaps(window) && rect.Width * rect.Height < window.Width * window.Height / 4
                       && !(hole is { } at && (rect.Contains(at.Center) || at.Contains(rect.Center)))
                   select rect];
    }

    static bool IsFadedOut(SceneObject? part) =>
        part is not null && (part.Get<WidgetGroup>() is { IsLive: true, Alpha: <= 0 } || IsFadedOut(part.Parent));

    /// <summary>
    /// The ring and the hand go round the hole, and round the whole of a button that the hole follows, however large its
    /// style makes it beside the hole that the lesson cuts; across the whole width of the button that a hole in a fixed place
    /// has its middle on. On a step that rings its whole target they reach out round every part of the target that shows,
    /// so that the ring's edge runs through no label under the hole, and the hand points at none.
    /// </summary>
    void FitRing()
    {
        if (!indicator.Object.IsActive)
            return;

        var hole = indicator.Rect;
        var around = hole;
        if (step is { ringsWholeTarget: true } && rectOverlay.Followed is { } target)
            around = TakeIn(around, target);
        else if (rectOverlay.Followed?.Get<Button>() is { } followed)
            around = TakeIn(around, followed.Object, withParts: false);
        else if (ButtonUnder(indicator.ScreenRect) is { } button && TakeIn(around, button, withParts: false) is var whole)
            around = around with { X = whole.X, Width = whole.Width };

        // Round something wide the ring's own margin is less than its beat takes away.
        var spare = Vector2.Max(Vector2.Zero, (around.Size / RingBeatLeast) - around.Size - new Vector2(2 * RingMargin)) / 2;
        around = Rect.Between(around.Min - spare, around.Max + spare);
        reach.Margin = new Insets(around.Left - hole.Left, hole.Top - around.Top, hole.Right - around.Right, around.Bottom - hole.Bottom);
    }

    Rect TakeIn(Rect around, SceneObject part, bool withParts = true)
    {
        if (!part.IsActive)
            return around;

        if (part.Get<Box>() is { } box && indicator.ScreenToPoint(box.ScreenRect.Min) is { } min
            && indicator.ScreenToPoint(box.ScreenRect.Max) is { } max)
            around = around.Union(Rect.Between(min, max));
        for (var i = 0; withParts && i < part.Children.Count; i++)
            around = TakeIn(around, part.Children[i]);
        return around;
    }

    /// <summary>
    /// The button beneath the overlay in the middle of the hole, if the first thing hit there is one and the hole is cut for
    /// it: as tall as it, give or take a fifth, and at least half as wide. A hole that picks out a part of a larger button,
    /// such as a landmark of the map above its name, rings that part alone.
    /// </summary>
    SceneObject? ButtonUnder(Rect hole) =>
        Pointers.HitAll(hole.Center).FirstOrDefault(hit => !hit.IsWithin(Object))?.GetInParents<Button>() is { } button
        && button.Box.ScreenRect.Width <= 2 * hole.Width && button.Box.ScreenRect.Height <= 1.2f * hole.Height
            ? button.Object
            : null;

    void ShowPointer(SLGTutorialStep shown)
    {
        finger.SetActive(!shown.IsShowJianTou);
        circle.SetActive(!shown.IsShowJianTou);
        jianTouTip.SetActive(shown.IsShowJianTou);
        (jianTouTip.Box.At, jianTouTip.LocalEuler, jianTouTip.LocalScale) = (shown.E_Pos, shown.E_Rotation, shown.E_Scale);
    }

    internal void Say(SLGTutorialStep shown)
    {
        if (shown.soundKey != "")
            MainController.PlaySound(VoiceBundle, shown.soundKey);

        // Switched off first, so that each message pops up anew.
        contentMsg.Object.SetActive(false);
        (txtMsg.Value, messageAt) = (shown.message, shown.msgConPos);
        contentMsg.Object.SetActive(shown.message != "");
        FitWords();
        PlaceMessage();
    }

    /// <summary>
    /// Chinese may break between any two letters, and so, between the two of a word: where the words would break so, and
    /// a bubble a little wider lets fewer of their lines end inside a run of letters, the bubble grows by that much, as the
    /// last letters of "…空技能栏。" stay with their word on its line. The words keep the room round them that an English
    /// line has, on the right too.
    /// </summary>
    void FitWords()
    {
        bubbleWidth ??= contentMsg.Width;
        contentMsg.Width = bubbleWidth.Value;
        var cuts = CutsInRuns(txtMsg.Lines);
        if (cuts == 0)
            return;

        contentMsg.Width = bubbleWidth.Value + WordsSlack;
        if (CutsInRuns(txtMsg.Lines) >= cuts)
            contentMsg.Width = bubbleWidth.Value;
    }

    /// <summary>How many of the lines end with a Chinese letter where the next begins with one.</summary>
    static int CutsInRuns(List<string> lines) =>
        lines.Zip(lines.Skip(1)).Count(pair => pair.First.TrimEnd() is [.., var last] && IsIdeograph(last)
            && pair.Second.TrimStart() is [var first, ..] && IsIdeograph(first));

    static bool IsIdeograph(char letter) =>
        letter is (>= '\u3400' and <= '\u4DBF') or (>= '\u4E00' and <= '\u9FFF') or (>= '\uF900' and <= '\uFAFF');

    void Block(bool blocks) => group.Interactable = group.BlocksPointer = blocks;
}
