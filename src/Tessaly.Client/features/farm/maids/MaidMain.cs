namespace Tessaly.Client.Features.Farm;

/// <summary>
/// The maids' house: the maid page with her puppet, training and caresses, and the way to the outings. Every goodwill
/// action goes through <see cref="onClickUnLockTrain"/>.
/// </summary>
public sealed class MaidMain : UIViewController
{
    const int OutingsClosedText = 31011, NoMaidToSendText = 31012;
    const int GiftCurrency = 10;
    const float OutingTipPeriod = 1;

    static readonly string[] DotsOnShow =
    [
        "menu/ride/rise", "role/ride", "maid/forGift", "maid/freeHighGift", "maid/freeSuperGift", "maid/out/onekey", "maid/out",
        "maid/new", "menu/maid", "role/maid", "role",
    ];

    [Wired] public PanelMaid maid { get; set; }
    [Wired] public PanelMaidOut maidOut { get; set; }
    [Wired] SceneObject? obj_maidOutTip;

    MaidOpenVO? openVo;

    /// <summary>Raised with the maid whose head the player picks.</summary>
    public event Action<User_maid>? EventSelectMaidUI;

    public static MaidMain? instance { get => field.Alive(); private set; }

    /// <summary>Whether a training or hiring changed which maid is best, or her level, while the view was up.</summary>
    public bool isUpdatePetFight { get; private set; }

    public bool maidOutActiv() => maidOut.Object.IsActive;

    public void SelectMaid(User_maid picked) => EventSelectMaidUI?.Invoke(picked);

    /// <summary>Sends one goodwill action for a maid kind, and notes whether it changed the best maid.</summary>
    public void onClickUnLockTrain(int mid, int type, Action<JsonValue> cb)
    {
        var before = DataPort.maid.GetBestNew();
        var (bestMid, bestLv) = (before?.mid, before?.lv);
        SocketController.api("Maid.AddGoodWill", new() { ["mid"] = mid, ["type"] = type }, reply =>
        {
            cb(reply);
            if (DataPort.maid.GetBestNew() is not { } after || after.mid != bestMid || after.lv != bestLv)
                isUpdatePetFight = true;
        });
    }

    /// <summary>Hands a goodwill reply to the maid panel's effects.</summary>
    public void cb(JsonValue reply) => maid.showExpEff(reply);

    [Handler]
    public void OnClickMaidOut() => OpenOutings(null);

    public void OnClickMaidOut(MaidOpenVO? vo)
    {
        if (!OpenFunc.IsOpen(BtnFuncCellType.mis女仆出游))
            openVo = null;
        OpenOutings(vo);
    }

    /// <summary>Back from the outings to the maid, who steps in again.</summary>
    [Handler]
    public void OnClickMaid()
    {
        Object.LocalScale = Vector3.One;
        maid.Object.SetActive(true);
        maidOut.Object.SetActive(false);
        Proxy_BZHW.modelSingel?.playOut();
    }

    [Handler]
    public void OnClickClose() => MainController.CloseUI(UIViewName.MAID);

    protected override void OnCreate()
    {
        base.OnCreate();
        MainTop.SetMoneyTypeDic(GiftCurrency, true);
        SocketController.api("Maid.RefreshAll", [], _ => { });
        instance = this;
        if (VersionInit.Profile.maidOpenType == VersionEnum.MaidOpenType.CopyFirst)
            CallRepeating(0, OutingTipPeriod, MaidOutTip);
    }

    protected override void OnBeforeShow()
    {
        if (GetPinelineData() is MaidOpenVO vo)
            openVo = vo;
    }

    protected override void OnAfterShow() => DataPort.redMessage.Update(DotsOnShow);

    protected override void OnFirstFrame()
    {
        if (openVo is { openType: MaidOpenVO.TYPE_OUT } vo)
        {
            if (OpenFunc.IsOpen(BtnFuncCellType.mis女仆出游))
                OpenOutings(vo);
            else
                DataPort.tip.ViewSysText(OutingsClosedText);
        }

        openVo = null;
    }

    protected override void OnRemoved()
    {
        MainTop.SetMoneyTypeDic(GiftCurrency, false);
        EventSelectMaidUI = null;
        CancelCall(MaidOutTip);
        instance = null;
    }

    /// <summary>The outings open once the function is, and once there is a maid to send.</summary>
    void OpenOutings(MaidOpenVO? vo)
    {
        if (!OpenFunc.IsOpen(BtnFuncCellType.mis女仆出游))
        {
            DataPort.tip.ViewSysText(OutingsClosedText);
            return;
        }

        var maids = DataPort.maid.GetDataAll();
        if (maids is [] or [{ lv: < 1 }])
        {
            DataPort.tip.ViewSysText(NoMaidToSendText);
            return;
        }

        maid.Object.SetActive(false);
        maidOut.Object.SetActive(true);
        maidOut.SetData(vo);
    }

    void MaidOutTip() => obj_maidOutTip?.SetActive(DataPort.maid.IsTimeCanOut());
}
