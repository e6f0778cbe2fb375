/*
 * Shows the month's award boxes and claims them. The first frame and each change of DataPort.sign
 * lead to setData, which takes the current record and redraws through updataUI. IsReady decides
 * both how a box is drawn and what a click on it does: claim the award or show a tip. Rows,
 * status, images and sprite sets belong together by index, so their order must agree.
 */
namespace Tessaly.Client.Features.Activities;

/// <summary>The boxes of the month, each opened once enough days are signed; a box not ready shows what it holds.</summary>
public sealed class ActivSignMthBoxs : Behaviour
{
    const int DaysText = 141;
    const int BoxDaysText = 17034;
    const int BoxHintText = 17035;
    const string OpenState = "baoxiang_open";
    const int ClickGuard = 3;
    const int Closed = 0, Ready = 1, Opened = 2;

    [Wired] Text[] txtNums = [];
    [Wired] SceneObject[] fxOpens = [];
    [Wired] Sprite[] boxStatus = [];
    [Wired] Sprite[] boxStatus1 = [];
    [Wired] Sprite[] boxStatus2 = [];
    [Wired] Sprite[] boxStatus3 = [];
    [Wired] Sprite[] boxStatus4 = [];
    [Wired] Image[] boxs = [];
    [Wired] UISliderController slide;

    List<Base_sign>? baseData;
    string[] status = [];
    long currTime;

    public User_sign? userData { get; private set; }

    Sprite[][] SpriteSets => [boxStatus, boxStatus1, boxStatus2, boxStatus3, boxStatus4];

    protected override void OnCreate()
    {
        DataPort.sign.onValueChanged += changeData;
        foreach (var effect in fxOpens)
            effect.SetActive(false);
    }

    protected override void OnFirstFrame() => setData();

    protected override void OnRemoved() => DataPort.sign.onValueChanged -= changeData;

    public void setData()
    {
        userData = DataPort.sign.data;
        status = userData?.addUpStatus ?? [];
        // The box rows are kept once read, while the record and its status are taken anew on each
        // call.
        baseData ??= DataPort.sign.BaseSignMthBox;
        updataUI();
    }

    void changeData(User_sign? record) => setData();

    public void updataUI()
    {
        var signed = userData?.mthSignNum ?? 0;
        // The bar is measured against the last box: 15 days signed with a last box at day 30 fill
        // it to 0.5. The cast keeps the division from dropping the fraction.
        slide.fillAmount = baseData is [.., var last] ? Math.Clamp((float)signed / last.day, 0, 1) : 0;
        var sets = SpriteSets;
        // Stops at the shortest list. Without a record status is empty, so no box is drawn.
        for (var i = 0; i < status.Length && i < baseData?.Count && i < boxs.Length && i < sets.Length; i++)
        {
            var box = baseData[i];
            txtNums.ElementAtOrDefault(i)?.Value = $"{Func.Obj2StringNumber(box.day)}{Language.Get(DaysText)}";
            var animator = boxs[i].Object.Get<Animator>();
            animator?.Play(OpenState, 0);
            // Holds the animation still; a ready box gets its speed back below.
            animator?.Speed = 0;
            var isReady = IsReady(i);
            var look = isReady ? Ready : status[i] == "1" ? Opened : Closed;
            if (sets[i].ElementAtOrDefault(look) is { } sprite)
                boxs[i].Sprite = sprite;
            fxOpens.ElementAtOrDefault(i)?.SetActive(isReady);
            if (isReady)
                animator?.Speed = 1;
        }
    }

    /// <summary>
    /// A box for day 7 with status "0" is ready from 7 signed days on. An index outside the lists
    /// gives false.
    /// </summary>
    bool IsReady(int i) => status.ElementAtOrDefault(i) == "0" && baseData?.ElementAtOrDefault(i) is { } box && (userData?.mthSignNum ?? 0) >= box.day;

    [Handler]
    public void onClickBox(int index)
    {
        if (baseData?.ElementAtOrDefault(index) is not { } box)
            return;

        if (!IsReady(index))
        {
            TipAwardBox.Show(box.prize, $"{Language.Get(BoxDaysText, Func.Obj2StringNumber(box.day))}\n{Language.Get(BoxHintText)}");
            return;
        }

        var now = Singleton.Instance.curServerTime;
        // The guard is shared by the boxes: a claim sent at second 100 blocks the next until
        // second 103.
        if (now - currTime < ClickGuard)
            return;

        currTime = now;
        SocketController.api("Sign.GetAddupAward", new() { ["index"] = index }, Awards.Show);
    }

    [Handler]
    public void onClickClose() => Object.Destroy();
}
