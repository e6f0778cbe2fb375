using Tessaly.Client.Features.Social;

namespace Tessaly.Client.Features.Farm;

/// <summary>
/// The farm menu's status: whether a crop is ripe or a plot bare, the countdown to the crop that ripens last, and the wish
/// with its progress and the fee to hurry it.
/// </summary>
public sealed class FarmBtnController : Behaviour
{
    /// <summary>Where the world chat's line stands while the menu is shown: clear above its two buttons, not across them.</summary>
    const float ChatLineAboveButtons = 470;

    [Wired] Slider progress;
    [Wired] Text progressTimeT;
    [Wired] SceneObject wishFinish;
    [Wired] Text wishFinishTxt;
    [Wired] SceneObject getWishAward;
    [Wired] SceneObject getWishAwardBg;
    [Wired] Image canPlant;
    [Wired] SceneObject canPlantBg;

    /// <summary>Something is ripe; a plot is bare.</summary>
    [Wired] Sprite[] plantIcon = [];

    [Wired] SceneObject progressTipPlant;
    [Wired] Text progressTipPlantTxt;
    [Wired] Slider progressTipPlantImg;

    public Base_wish? baseWish { get; private set; }
    public int progressTime { get; private set; }
    public long progressPlantTimeED { get; private set; }
    public int progressPlantTimeBase { get; private set; }
    public long progressPlantTime { get; private set; }

    /// <summary>Where the world chat's line stood before the menu moved it, while it is moved.</summary>
    float? chatLineAt;

    protected override void OnCreate()
    {
        baseWish ??= Db.First<Base_wish>("id = 1");
        CallRepeating(0, 1, wishShowtime);
        setWishStatus();
        setPlantStatus();
        plantShowTime();
        DataPort.farm.onValueChanged += OnPlotsChanged;
        DataPort.farm.onValueChangedWish += OnWishChanged;
    }

    protected override void OnActivated()
    {
        if (ChatWorldScroll.instance?.Object.Box is not { } line)
            return;

        chatLineAt ??= line.Y;
        line.Y = ChatLineAboveButtons;
    }

    protected override void OnDeactivated() => PutChatLineBack();

    protected override void OnRemoved()
    {
        PutChatLineBack();
        CancelCalls();
        DataPort.farm.onValueChanged -= OnPlotsChanged;
        DataPort.farm.onValueChangedWish -= OnWishChanged;
    }

    void PutChatLineBack()
    {
        if (chatLineAt is { } at && ChatWorldScroll.instance?.Object.Box is { } line)
            line.Y = at;

        chatLineAt = null;
    }

    [Handler]
    public void OnClickSeeds() => MainController.instance?.OnClickGotoFarmSeeds();

    [Handler]
    public void OnClickWishes() => MainController.instance?.OnClickGotoFarmWish();

    /// <summary>Opens the wishes, which finish the wish as soon as they are shown.</summary>
    [Handler]
    public void WishFinishBtn()
    {
        Farm.WishFinishBtn = Farm.WishFinishHandOff;
        MainController.instance?.OnClickGotoFarmWish();
    }

    public void setWishStatus()
    {
        wishFinish.SetActive(false);
        getWishAward.SetActive(false);
        getWishAwardBg.SetActive(false);
        progress.Object.Parent?.SetActive(DataPort.farm.wishData is { wid: not 0 });
        if (DataPort.farm.wishData is not { wid: not 0 } wish)
            return;

        var isDue = Singleton.Instance.curServerTime >= wish.wishET;
        wishFinish.SetActive(!isDue);
        getWishAward.SetActive(isDue);
        getWishAwardBg.SetActive(isDue);
    }

    public void setPlantStatus()
    {
        var state = DataPort.farm.isCanPlant();
        canPlantBg.SetActive(state != -1);
        if (state != -1)
            canPlant.Sprite = plantIcon.ElementAtOrDefault(state);
    }

    /// <summary>Follows the crop that ripens last, once it ripens later than the one followed.</summary>
    public void plantShowTime()
    {
        foreach (var plot in DataPort.farm.GetAllUserFarm().Where(plot => plot.IsGrowing && plot.matureET > progressPlantTimeED))
        {
            progressPlantTimeED = plot.matureET;
            progressPlantTimeBase = Db.First<Base_item>($"id = {plot.seedid}")?.propertyData.Int("needTime") ?? 0;
        }

        progressTipPlant.SetActive(progressPlantTimeED > 0);
    }

    void wishShowtime()
    {
        var now = Singleton.Instance.curServerTime;
        if (DataPort.farm.wishData is { } wish && baseWish is { } rules && wish.wishET != 0)
            ShowWish(wish, rules, now);

        if (progressPlantTimeED == 0)
            return;

        progressPlantTime = Math.Max(progressPlantTimeED - now, 0);
        progressTipPlantTxt.Value = Func.dateFormat("xx:xx:xx", progressPlantTime);
        progressTipPlantImg.Value = progressPlantTimeBase > 0 ? 1 - ((float)progressPlantTime / progressPlantTimeBase) : 1;

        // A tick that comes a second late still ends the countdown.
        if (progressPlantTime == 0)
        {
            progressTipPlant.SetActive(false);
            progressPlantTimeED = 0;
        }
    }

    void ShowWish(User_wish wish, Base_wish rules, long now)
    {
        if (progressTime == 0 && wish.wishET < now)
            return;

        progressTime = (int)Math.Max(wish.wishET - now, 0);
        progressTimeT.Value = Func.dateFormat("xx:xx:xx", progressTime);
        progress.Value = rules.time > 0 ? 1 - ((float)progressTime / rules.time) : 1;
        wishFinishTxt.Value = Func.Obj2StringNumber(FarmWishes.FinishFee(progressTime, rules.speedup));

        // Crossing the moment counts, not only a tick that falls on it.
        if (progressTime == 0)
            setWishStatus();
    }

    void OnPlotsChanged(int count)
    {
        setPlantStatus();
        plantShowTime();
    }

    void OnWishChanged(User_wish wish)
    {
        progressTime = 0;
        setWishStatus();
    }
}
