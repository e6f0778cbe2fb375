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

    void UpdateUIBgRect() => rectBg.At = rectBg.KeptInside(Object.Box, rectBg.At);
}
