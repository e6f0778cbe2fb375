namespace Tessaly.Client.Features.Equipment;

/// <summary>What a gem's tip says, where it stands, and its buttons in order, each under its caption.</summary>
/// <param name="userWorldSpace">Otherwise the position is counted from the middle of the screen.</param>
public sealed record TipEquipStoneConfirmVo(
    string title, string content, Dictionary<string, Action> dic, Vector3 position, string extratxt = "", bool userWorldSpace = true)
{
    /// <summary>Raises the tip over its position.</summary>
    public float rpy { get; init; }

    /// <summary>The names of buttons whose object keeps one name in every language, for the guides; others take their caption.</summary>
    public Dictionary<string, string> objectNames { get; init; } = [];

    /// <summary>Kept for openers that listen for a success; the tip never raises it, and drops it when it goes.</summary>
    public Action? OnComfirmSuccess { get; set; }

    public void OnDestory() => OnComfirmSuccess = null;
}

/// <summary>The tip of a gem, with a button for each thing that can be done with it. Those close it when they succeed.</summary>
public sealed class TipEquipStoneConfirmController : UIViewController<TipEquipStoneConfirmVo>
{
    const float LayoutDelay = 0.05f;

    /// <summary>The width of the column, to its height, within which a tip is kept on a screen of any shape.</summary>
    const float ColumnAspect = 0.5625f;

    [Wired] Text txtTitle;
    [Wired] Text txtContent;
    [Wired] Text txt_extra;
    [Wired] Box rectBg;
    [Wired] SceneObject trans_btn;
    [Wired] SceneObject pref;

    readonly List<Button> listButton = [];

    public void ActionByName(string name) => Data.dic.GetValueOrDefault(name)?.Invoke();

    [Handler]
    public void OnClickClose() => Close();

    protected override void UpdateUI()
    {
        (txtTitle.Value, txtContent.Value, txt_extra.Value) = (Data.title, Data.content, Data.extratxt);
        txt_extra.Object.SetActive(Data.extratxt != "");
        listButton.ShowCopies(pref, trans_btn, Data.dic.Count, (button, i) => Label(button, Data.dic.Keys.ElementAt(i)));

        var posFrame = Data.userWorldSpace ? Object.PointToLocal(Data.position) : Data.position;
        rectBg.At = new(posFrame.X, posFrame.Y + Data.rpy);
        CallLater(LayoutDelay, UpdateUIBgRect);
    }

    protected override void OnRemoved()
    {
        WeakTip.onClickBtnNext(null, "CloseStoneTip");
        Data?.OnDestory();
    }

    void Label(Button button, string caption)
    {
        button.Object.Name = Data.objectNames.GetValueOrDefault(caption, caption);
        button.Object.GetInChildren<Text>(includeInactive: true)?.Value = caption;
        button.Click.Clear();
        button.Click.Add(() => ActionByName(caption));
    }

    /// <summary>
    /// Where a tip's background stands so that it lies within an upright column in the middle of the screen, nine wide for
    /// sixteen high, and its text within the screen's height; an edge that passes is brought back to the limit.
    /// </summary>
    public static Vector2 KeptOnScreen(Vector2 at, float width, float textHeight, float screenHeight)
    {
        var (x, y) = (at.X, at.Y);
        var (halfWidth, halfHeight) = (ColumnAspect * screenHeight / 2, screenHeight / 2);
        if ((width / 2) - x > halfWidth)
            x = (width / 2) - halfWidth;
        else if ((width / 2) + x > halfWidth)
            x = halfWidth - (width / 2);

        if ((textHeight / 2) - y > halfHeight)
            y = (textHeight / 2) - halfHeight;
        else if ((textHeight / 2) + y > halfHeight)
            y = halfHeight - (textHeight / 2);

        return new(x, y);
    }

    void UpdateUIBgRect() =>
        rectBg.At = KeptOnScreen(rectBg.At, rectBg.Width, txtContent.Box.Height, (rectBg.Canvas?.Box ?? Object.Box).Height);
}
