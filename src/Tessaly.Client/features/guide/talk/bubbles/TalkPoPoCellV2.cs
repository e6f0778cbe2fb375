/*
 * Carries one bubble from its entrance to its place behind the next one, driven by TalkPoPoV2.
 * Before the first frame setText only stores its values; OnFirstFrame then fills the widgets,
 * starts RunTalkDialog and fades canv in. Later HideMoveTo dims the bubble and moves it back.
 * isCanNext needs both the text and the latest fade to be over, so TalkPoPoV2 also waits for a
 * bubble that is being pushed back.
 */
namespace Tessaly.Client.Guide;

/// <summary>One speech bubble: it fades in, runs out its text, and is later dimmed and pushed back.</summary>
public sealed class TalkPoPoCellV2 : Behaviour
{
    const float FadeInSeconds = 0.4f;
    const float LeftPointerX = 69, RightPointerX = 483;

    [Wired] Text txt_Name;
    [Wired] Box jianTou;

    /// <summary>Shown when the text is complete.</summary>
    [Wired] SceneObject? jianTouTip;

    [Wired] WidgetGroup mask;
    [Wired] RunTalkDialog runTalk;
    [Wired] WidgetGroup canv;

    bool isLeft = true;
    string str = "";
    string strName = "";
    Action? talkEndCB, moveEndCB;
    bool isFirstStart = true;

    public bool isTalkEnd { get; private set; }
    public bool isMoveEnd { get; private set; }
    public bool isAlphaEnd { get; private set; }

    public void setText(string _name, string _str, bool _isLeft, Action? _talkEndCB, Action? _moveEndCB)
    {
        (strName, str, isLeft, talkEndCB, moveEndCB) = (_name, _str, _isLeft, _talkEndCB, _moveEndCB);
        // After the first frame a new text starts at once, without another fade-in.
        if (!isFirstStart)
            updataUI();
    }

    public bool isCanNext() => isTalkEnd && isAlphaEnd;

    public void OnClickNext() => runTalk.OnClickNext();

    public void Show(float time)
    {
        ShowPointer(true);
        AlphTo(time, valueToShowUpdate);
    }

    public void HideMoveTo(Vector2 endXY, float time)
    {
        ShowPointer(false);
        AlphTo(time, valueToDownUpdate);
        moveTo(Object.Box.At, endXY, time, delayTimer: 0);
    }

    protected override void OnCreate()
    {
        jianTouTip?.SetActive(false);
        mask.Object.SetActive(true);
        canv.Alpha = mask.Alpha = 0;
    }

    protected override void OnFirstFrame()
    {
        isFirstStart = false;
        updataUI();
        Show(FadeInSeconds);
    }

    void updataUI()
    {
        // Cleared before the text starts, so isCanNext holds off until talkEnd is called back.
        isTalkEnd = false;
        txt_Name.Value = strName;
        jianTou.X = isLeft ? LeftPointerX : RightPointerX;
        runTalk.setData([str], talkEnd);
    }

    void ShowPointer(bool isShown)
    {
        jianTou.Object.SetActive(isShown);
        jianTouTip?.SetActive(false);
    }

    void talkEnd()
    {
        isTalkEnd = true;
        jianTouTip?.SetActive(true);
        talkEndCB?.Invoke();
    }

    void AlphTo(float time, Action<float> updataFunc)
    {
        // Fade-in and dimming share this flag, so a bubble that was ready is unready again while
        // it is dimmed.
        isAlphaEnd = false;
        Tween.Value(Object, 0, 1, time, updataFunc).Then(valueToEnd);
    }

    void valueToShowUpdate(float value) => canv.Alpha = value;

    /// <summary>
    /// Dimming raises mask from 0 to 1 and leaves canv alone, so the bubble itself is not faded
    /// out.
    /// </summary>
    void valueToDownUpdate(float value) => mask.Alpha = value;

    void valueToEnd() => isAlphaEnd = true;

    void moveTo(Vector2 from, Vector2 endXY, float time, float delayTimer)
    {
        isMoveEnd = false;
        Object.SetActive(true);
        Object.LocalPosition = new(from, 0);
        Tween.MoveLocal(Object, new(endXY, 0), time).After(delayTimer).Then(moveToEnd);
    }

    void moveToEnd()
    {
        isMoveEnd = true;
        // TalkPoPoV2 passes cellTweenEnd here: once the second bubble has moved back, three are
        // listed and the first is destroyed.
        moveEndCB?.Invoke();
    }
}
