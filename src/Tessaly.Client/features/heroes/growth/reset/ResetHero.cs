/*
 * Previews and requests the reset of one hero. The hero lives in model.Data, put there by
 * updataPetModle from the opening data or the picker, and the toggles choose which of two shares
 * applies. Either change runs UpdateUI, which rebuilds the list of returns and then the price in
 * spar. onClickReset checks level and spar, Confirm asks the player, and the server's answer shows
 * the awards and clears the hero. The figure is hidden while another window is over the view and
 * has to be shown again when that window goes.
 */
namespace Tessaly.Client.Heroes;

/// <summary>Takes a hero back to the first level, for spar, and returns a share of what was spent on it.</summary>
public sealed class ResetHero : GridDataListController<CommonCellData>
{
    const int SparShortText = 14, ShareText = 13046, NoHeroText = 13047, ConfirmText = 13048;
    [Explanation] const int Explanation = 14;
    const int PressSeconds = 2;
    const int IdleStand = 1;
    const int CurrencyType = 0;

    /// <summary>The server knows the two shares only as below this one, or not.</summary>
    const float LargeShare = 0.5f;

    [Wired] HeroModel model;
    [Wired] SceneObject addTip;
    [Wired] Toggle togoo1;
    [Wired] Toggle togoo2;
    [Wired] Text txtTogoo1;
    [Wired] Text txtTogoo2;
    [Wired] Text txtMoney;

    /// <summary>The glow under a hero of each quality, from 1.</summary>
    [Wired] SceneObject[] effStands;

    int currSaleIndex;
    long currTime;
    float money;

    public static ResetHero? Instance { get => field.Alive(); private set; }

    /// <summary>The lowest level at which a hero can be reset.</summary>
    public static int reLv => int.Parse(Db.Require<Base_revive>(Base_revive.OPEN_HEROLV).param);

    List<Base_revive> listRevive => field ??= Db.All<Base_revive>();

    float currSale => Setting(Base_revive.SALE, currSaleIndex);

    /// <summary>Items by their id with the currencies last, then runes with the best first, then the rest.</summary>
    public static List<CommonCellData> sort(IEnumerable<CommonCellData> cells) =>
    [
        .. cells.OrderBy(cell => cell.originData switch
        {
            Base_item item => (item.type == CurrencyType ? 1 : 0, item.id, 0),
            Base_rune rune => (2, -rune.quality, rune.type),
            _ => (3, 0, 0),
        }),
    ];

    public void updataPetModle(User_pet? hero)
    {
        model.Data = hero;
        setStandEff(isHide: false);
        UpdateUI();
    }

    public void showHideModel(bool isShow)
    {
        // The glow is a separate object from the model, so both have to be switched together.
        setStandEff(!isShow);
        model.Object.SetActive(isShow);
    }

    [Handler]
    public void onClickHero()
    {
        showHideModel(false);
        MainController.OpenUI(UIViewName.TIPSELECTHERO, UIController.instance?.canvasFront.Object, isAdd: true);
    }

    [Handler]
    public void OnClickHelp()
    {
        showHideModel(false);
        DataPort.tip.ViewExplain(Explanation);
    }

    [Handler]
    public void onClickClose() => MainController.CloseUIToView(UIViewName.RESET_HERO, isAdd: true, queued: true, instant: false);

    [Handler]
    public void onClickReset()
    {
        var now = Singleton.Instance.curServerTime;
        // An ignored press does not move currTime, so the wait runs from the last accepted one:
        // after a press at 10, one at 11 is dropped and one at 12 counts.
        if (now - currTime < PressSeconds)
            return;

        currTime = now;
        if (model.Data is not { } hero || hero.lv < reLv)
            DataPort.tip.ViewSysText(NoHeroText);
        else if (DataPort.user.data.spar < (int)money)
            DataPort.tip.ViewSysText(SparShortText);
        else
            Confirm(hero);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Instance = this;
        togoo1.Changed.Add(_ => onClickTogoo());
        togoo2.Changed.Add(_ => onClickTogoo());
        txtTogoo1.Value = Language.Get(ShareText, Func.Bare(Setting(Base_revive.SALE, 0) * 100, "0.##"));
        txtTogoo2.Value = Language.Get(ShareText, Func.Bare(Setting(Base_revive.SALE, 1) * 100, "0.##"));
    }

    protected override void OnBeforeShow() => OnBeforeShow2();

    protected override void OnUpdateCell(SceneObject cell, int i)
    {
        var cont = cell.Require<CommonCellContainer>();
        cont.SetContent(dataList[i]);
        cont.commonCell.onPointerClick = ClickItem;
    }

    /// <summary>
    /// A hero handed in below the lowest level is treated as no hero, and the view opens empty.
    /// </summary>
    void OnBeforeShow2() => updataPetModle(GetPinelineData() is User_pet hero && hero.lv >= reLv ? hero : null);

    /// <summary>
    /// The row has to exist and hold a number at the index; otherwise this throws.
    /// </summary>
    float Setting(int id, int index) => float.Parse(listRevive.First(row => row.id == id).paramArr[index]);

    void UpdateUI()
    {
        dataList = model.Data is { } hero ? sort(HeroRefund.Of(hero, currSale).Select(award => new CommonCellData(award))) : [];
        // The price is summed from dataList, so the list has to be rebuilt first.
        setMoney();
        Reload();
    }

    void setMoney()
    {
        // Without a hero the list is empty, so this return also keeps the code below from reading
        // a null model.Data.
        if (dataList.Count == 0)
        {
            money = 0;
            txtMoney.Value = "X0";
            return;
        }

        var worth = dataList.Sum(cell => cell.num * cell.originData switch
        {
            Base_item item => item.reviveCost,
            Base_rune rune => rune.reviveCost,
            _ => 0,
        });
        // Qualities count from 1 and the settings from 0. A worth of 300 with factors of 1.2 and
        // 0.5 costs 180.
        var factor = Setting(Base_revive.QUALITY, model.Data.BasePet.quality - 1)
            * Setting(Base_revive.SALE_RATIO, currSaleIndex);
        // A reset that returns anything costs at least 1 spar. The fraction is cut off both here
        // for display and in the check of the player's spar.
        money = Math.Max(factor * worth, 1);
        txtMoney.Value = Func.Obj2StringNumber((int)money);
    }

    void setStandEff(bool isHide)
    {
        addTip.SetActive(model.Data is null);
        // With no hero the stand at index 1 is lit, the same one as for quality 2.
        var lit = model.Data is { } hero ? hero.BasePet.quality - 1 : IdleStand;
        foreach (var (i, stand) in effStands.Index())
            stand.SetActive(!isHide && i == lit);
    }

    void onClickTogoo()
    {
        // Both toggles lead here but only togoo1 is read, so a second call for the same switch
        // gives the same result.
        currSaleIndex = togoo1.IsOn ? 0 : 1;
        UpdateUI();
    }

    void ClickItem(CommonCell cell) => DataPort.tip.ViewData(cell.Data.originData, tip =>
    {
        showHideModel(false);
        tip.Require<UIView>().stateTransform[ViewState.Hide].callAfterEnterState.Add(() => Instance?.showHideModel(true));
    });

    void Confirm(User_pet hero)
    {
        // Built before the question is asked, so the request keeps the hero and share that the
        // player saw. A share of 0.5 sends type 1, and 0.3 sends 0.
        JsonValue request = new() { ["pid"] = hero.pid, ["type"] = currSale >= LargeShare ? 1 : 0 };
        showHideModel(false);
        // Agreeing and declining both bring the figure back. They go through Instance because the
        // view may be gone by then.
        DataPort.tip.ViewAnswer(Language.Get(ConfirmText, Func.Obj2StringNumber((int)money)), Send, () => Instance?.showHideModel(true));

        void Send()
        {
            Instance?.showHideModel(true);
            SocketController.api("Revive.petRevive", request, toJavaCB);
        }
    }

    void toJavaCB(JsonValue reply)
    {
        // An answer without awards leaves the hero and the list as they were.
        if (reply.Get("addWards") is not { } awards)
            return;

        DataPort.tip.ViewAwardList(awards.ToString());
        // The awards are shown even if the view has closed; only the clearing needs it alive.
        this.Alive()?.updataPetModle(null);
    }
}
