namespace Tessaly.Client.UI;

/// <summary>A chest on a progress bar. A tap claims it when it is ready, and otherwise shows what is inside.</summary>
public class SliderBoxsCell : Widget
{
    const int PreviewText = 162;
    const int SpritesPerChest = 3;

    [Wired] Text txtNum;
    [Wired] Image? imgIcon;
    [Wired] Animator? animator;
    [Wired] SceneObject? fxOpens;

    /// <summary>The locked, ready and claimed sprite of each chest in turn. Further chests look like the last.</summary>
    [Wired] Sprite[] boxStatus = [];

    string awards = "";
    ChestState state;

    enum ChestState { Locked, Ready, Claimed }

    public Action<int>? OnClickCallback { get; set; }
    public int index { get; private set; }
    protected bool IsReached { get; private set; }

    public virtual void SetContent(string _awards, string _conditionsNum, string _status, int _curNum, int _index)
    {
        Object.SetActive(true);
        var goal = int.Parse(_conditionsNum);
        (awards, index, IsReached) = (_awards, _index, _curNum >= goal);
        state = (IsReached, int.Parse(_status)) switch
        {
            (true, 0) => ChestState.Ready,
            (true, 1) => ChestState.Claimed,
            _ => ChestState.Locked,
        };

        // The goal stands in bare digits as its table writes it, as the icon cells write a count below ten thousand.
        txtNum.Value = Func.Bare(goal);
        animator?.Play("baoxiang_open", 0);
        animator?.Speed = state == ChestState.Ready ? 1 : 0;
        fxOpens?.SetActive(state == ChestState.Ready);
        if (imgIcon is null || boxStatus.Length == 0)
            return;

        imgIcon.Sprite = boxStatus[Math.Min(index * SpritesPerChest, boxStatus.Length - SpritesPerChest) + (int)state];
        imgIcon.SetNativeSize();
    }

    [Handler]
    public virtual void OnClick()
    {
        if (state == ChestState.Ready)
            OnClickCallback?.Invoke(index);
        else
            TipAwardBox.Show(awards, Language.Get(PreviewText));
    }

    protected override void OnRemoved() => OnClickCallback = null;
}
