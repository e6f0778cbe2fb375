namespace Tessaly.Client.Guide;

// What a step looks like.
public sealed partial class WeakTip
{
    const float MessageMargin = SpeechBubble.Margin;

    /// <summary>How far right of the target's centre the hand reaches.</summary>
    const float HandReach = 110;

    /// <summary>How far a ring round a button reaches past its edges, at the smallest of its beat.</summary>
    const float RingMargin = 8;

    /// <summary>The smallest that the ring's beat makes it, of its size.</summary>
    const float RingBeatLeast = 0.85f;

    [Wired] SceneObject board;
    [Wired] SceneObject contFingerCircle;
    [Wired] SceneObject finger;
    [Wired] SceneObject cricle;
    [Wired] SceneObject arrow;
    [Wired] SceneObject msgCont;
    [Wired] Text msgTxt;
    [Wired] SceneObject btnNext;
    [Wired] SceneObject btnMsg;
    [Wired] SceneObject normalGirl;
    [Wired] SceneObject btnGirl;
    [Wired] Text btnMsgTxt;
    [Wired] Camera camer;
    [Wired] Canvas canvas;
    [Wired] WidgetGroup canvasGroup;

    Vector2? nextButtonHome;

    /// <summary>The finger that sits on the target, and so moves and hides with it.</summary>
    public SceneObject? cloneFinger { get => field.Alive(); private set; }

    public void setStepStatus(WeakTip_Vo shown)
    {
        canvasGroup.Object.SetActive(true);
        canvasGroup.Alpha = 1;
        Trace("弱引导步骤：" + shown.name);
        board.SetActive(shown.isMask);
        ShowPointer(shown);
        ShowMessage(shown);
        if (shown.soundKey != "")
            MainController.PlaySound("audio/weaktip", shown.soundKey);

        if (shown.openSys != "")
            MainController.OpenUI(shown.openSys);

        btnNext.SetActive(shown.clickNext > 0);
        PlaceNextButton();
        SetDrawn(!shown.isOrderPass || shown.HasTarget);
        shown.showFunc?.Invoke();
        end |= shown.end;
    }

    /// <summary>Changes what the current step says.</summary>
    public void setMsgTemp(string msg, Vector2 msgPos)
    {
        if (msg == "")
            return;

        if (step is not null)
            (step.msg, step.msgPos) = (msg, msgPos);

        (msgTxt.Value, msgCont.Box.At) = (msg, msgPos);
        msgCont.SetActive(true);
        SpeechBubble.KeepInWindow(msgCont.Box);
        PlaceNextButton();
    }

    public void setVisible(bool isShow)
    {
        Object.SetActive(isShow && step is not null);
        cloneFinger?.SetActive(isShow);
    }

    public void removeCloneFinger()
    {
        cloneFinger?.Destroy();
        cloneFinger = null;
    }

    public void setArrowVisible(bool isShow) => arrow.SetActive(isShow);

    protected override void OnFrame()
    {
        step?.updataFunc?.Invoke(this);
        if (step is not { HasTarget: true })
            removeCloneFinger();
        else if (cloneFinger is { Parent: { } target } placed)
        {
            placed.MoveToLastSibling();
            KeepMessageOff(target);
        }
        else if (step.findContFunc is { } find)
            find(PlaceFinger);
        else
            PlaceFinger(Scenes.Find(step.findContTrans));
    }

    void ShowCurrentStep()
    {
        if (step is not null)
            setStepStatus(step);
    }

    void ShowPointer(WeakTip_Vo shown)
    {
        var pointsFreely = shown is { HasTarget: false, isArrow: false };
        finger.SetActive(pointsFreely && shown.isFinger);
        cricle.SetActive(pointsFreely && shown.isCricle);
        contFingerCircle.Box.At = shown.vectFinger;
        setArrowVisible(shown.isArrow);
        if (shown.isArrow)
            (arrow.LocalPosition, arrow.LocalEuler, arrow.LocalScale) = (new(shown.E_Pos, 0), shown.E_Rotation, shown.E_Scale);
    }

    void ShowMessage(WeakTip_Vo shown)
    {
        msgCont.SetActive(false);
        setMsgTemp(shown.msg, shown.msgPos);

        var hasButton = shown.msgBtnLabel != "";
        btnMsgTxt.Value = shown.msgBtnLabel;
        btnMsg.SetActive(hasButton);
        btnGirl.SetActive(hasButton);
        normalGirl.SetActive(!hasButton);
    }

    /// <summary>
    /// The "next" button stands by the bubble, where it never covers the words: under it or over it, or a button's height
    /// further, in its middle, at either end or in the middle of the screen, whichever first leaves clear the spot that the step points at and all else that can
    /// be tapped; where nothing is clear, wherever it covers least.
    /// </summary>
    void PlaceNextButton()
    {
        var (bubble, button) = (msgCont.Box, btnNext.Box);
        nextButtonHome ??= button.At;
        if (!msgCont.IsActive)
        {
            button.At = nextButtonHome.Value;
            return;
        }

        var rise = (bubble.Height / 2) + (MessageMargin / 2) + (button.Height / 2);
        var aside = Math.Max(0, (bubble.Width - button.Width) / 2);
        var further = button.Height + (MessageMargin / 2);
        float[] columns = [bubble.At.X, bubble.At.X - aside, bubble.At.X + aside, 0];
        float[] rows = [bubble.At.Y - rise, bubble.At.Y + rise, bubble.At.Y - rise - further, bubble.At.Y + rise + further];
        Vector2[] places = [.. rows.SelectMany(y => columns.Select(x => new Vector2(x, y)))];
        // The screen's pixels to the canvas's units, to try each place without moving the button there.
        var (shown, obstacles) = (button.ScreenRect, Obstacles());
        var scale = button.Width > 0 ? shown.Width / button.Width : 1;
        Rect At(Vector2 place) => shown with { X = shown.X + ((place.X - button.At.X) * scale), Y = shown.Y + ((place.Y - button.At.Y) * scale) };
        button.At = places.Where(place => IsOnScreen(At(place))).DefaultIfEmpty(places[0]).MinBy(place => Covered(At(place), obstacles));
    }

    static bool IsOnScreen(Rect rect) =>
        rect.Left >= 0 && rect.Right <= Screen.Width && rect.Bottom >= 0 && rect.Top <= Screen.Height;

    /// <summary>
    /// What the button must not cover: the spot that the step points at, and what a tap would reach beneath the guide, the
    /// bubble's own button too. A control hidden by a window or scrolled out of its list is none, nor one as large as a backdrop.
    /// </summary>
    List<Rect> Obstacles()
    {
        List<Rect> rects = [.. Scenes.FindAll<Control>()
            .Where(other => other is IClickTarget && other.Object.IsActive && other.Object != btnNext)
            .Select(other => (other.Object, rect: other.Object.Box.ScreenRect))
            .Where(other => !other.rect.IsEmpty && !IsBackdrop(other.rect) && IsReachable(other.Object, other.rect))
            .Select(other => other.rect)];
        if (cloneFinger?.Parent is { } target)
            rects.Add(target.Box.ScreenRect);

        return rects;
    }

    /// <summary>
    /// Whether a tap in the middle of a control comes to it, once the guide's own layer and any sheet over the whole screen,
    /// such as the one that holds taps while a view moves, are passed through; a cell whose press the row around it takes counts.
    /// </summary>
    bool IsReachable(SceneObject control, Rect rect) =>
        Pointers.HitAll(rect.Center).FirstOrDefault(hit => hit.IsWithin(msgCont) || !(hit.IsWithin(Object) || IsBackdrop(hit.Box.ScreenRect)))
            is { } hit && (hit.IsWithin(control) || (control.Parent is { } cell && hit.IsWithin(cell) && Pointers.Nearest<IPressTarget>(hit) is not null));

    static bool IsBackdrop(Rect rect) => rect.Width * rect.Height >= Screen.Width * Screen.Height / 4;

    static float Covered(Rect rect, List<Rect> obstacles) => obstacles.Sum(other =>
        Math.Max(0, Math.Min(rect.Right, other.Right) - Math.Max(rect.Left, other.Left))
        * Math.Max(0, Math.Min(rect.Top, other.Top) - Math.Max(rect.Bottom, other.Bottom)));

    void SetDrawn(bool isDrawn)
    {
        camer.Object.SetActive(isDrawn);
        canvas.Object.SetActive(isDrawn);
    }

    void PlaceFinger(SceneObject? target)
    {
        if (!target.IsAlive() || step is null)
            return;

        removeCloneFinger();
        finger.SetActive(false);
        cricle.SetActive(false);
        var copy = cloneFinger = contFingerCircle.Copy(target);
        copy.Box.At = step.vectFindNameoffset;
        copy.SetLayerRecursively(target.Layer);
        copy.Require<WeakFingTipEff>().setVo(currentStep - 1);
        copy.Children.SetAllActive(true);
        FitRing(copy, target);
        FaceInwards(copy, target);
        if (step.isOrderPass)
            SetDrawn(false);
    }

    /// <summary>
    /// A ring round a button goes round the whole of it, however wide its caption makes it, even at the smallest of its beat;
    /// round anything smaller it keeps its own size.
    /// </summary>
    static void FitRing(SceneObject copy, SceneObject target)
    {
        if (target.Get<Button>() is null || copy.Find("Circle") is not { } circle)
            return;

        var around = (target.Box.Size + new Vector2(2 * RingMargin)) / RingBeatLeast;
        foreach (var ring in circle.Children)
            ring.Box.MinSize = around;
    }

    /// <summary>
    /// A finger on a target at the right edge comes from the left, where the whole hand can be seen. The hand's own scale is
    /// its animation's, so the mirror is the whole copy's, which the round circle does not mind.
    /// </summary>
    static void FaceInwards(SceneObject copy, SceneObject target)
    {
        if (target.Box.ScreenRect.Center.X > Screen.Width - HandReach)
            copy.LocalScale = copy.LocalScale with { X = -Math.Abs(copy.LocalScale.X) };
    }

    /// <summary>Moves the bubble just below the target, or above it where there is no room, when it would cover it.</summary>
    void KeepMessageOff(SceneObject target)
    {
        var (spot, bubble) = (target.Box.ScreenRect, msgCont.Box.ScreenRect);
        // A target on the bubble itself, such as its own button, would only chase it.
        if (!msgCont.IsActive || spot.IsEmpty || !bubble.Overlaps(spot) || target.IsWithin(msgCont))
            return;

        var below = spot.Bottom - MessageMargin - (bubble.Height / 2);
        var centre = below - (bubble.Height / 2) >= MessageMargin ? below : spot.Top + MessageMargin + (bubble.Height / 2);
        msgCont.Box.At += new Vector2(0, centre - bubble.Center.Y);
        SpeechBubble.KeepInWindow(msgCont.Box);
        PlaceNextButton();
    }
}
