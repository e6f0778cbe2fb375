/*
 * Shows one poster at a time from the list in DataPort.noticeAct, with Idx as the place in it.
 * While isFirst is 1 the board is a walk: the arrows stop at both ends, and OnClickKnow moves on
 * until the last poster, then closes. Afterwards the arrows wrap around. Closing and jumping to a
 * poster's destination both end in Leave, which sends a changed setting, ends the walk and hides
 * the panel.
 */
namespace Tessaly.Client.City;

/// <summary>The board of activities: a poster for each, and a button that leads there.</summary>
public sealed class NoticeAct_Controller : UIViewController
{
    const string PictureBundle = "town/notice";

    static readonly Dictionary<string, (string View, object? Data)> Destinations = new()
    {
        ["LimitShop"] = (UIViewName.ACTIVITYYY, "limitShop"),
        ["TurnDisc"] = (UIViewName.ACTIVITYYY, "TurnDisc"),
        ["OneYuan"] = (UIViewName.ACTIVITYYY, "snatch"),
        ["Lucky"] = (UIViewName.ACTIVITYYY, "luckyGame"),
        ["SignNew"] = (SignInOffer.Weekly.View, SignInOffer.Weekly.Data),
        ["Bank"] = (UIViewName.ACTIVITY, 2),
        ["Puzzle"] = (UIViewName.ACTIVITY, 10),
        ["NewRank"] = (UIViewName.ACTIVITY, 11),
        ["Sign"] = (UIViewName.SIGN_MTH_PANEL, null),
        ["Charge"] = (UIViewName.CHARGE, null),
        ["NewHappy"] = (UIViewName.ACTIVITYCRAZY, null),
    };

    [Wired] Toggle isShow;
    [Wired] Image pic;
    [Wired] Button leftBtn;
    [Wired] Button rightBtn;

    int Idx;

    /// <summary>1 until the board has been closed once after the login. So long, it leads through its posters in order.</summary>
    public static int isFirst { get; set; } = 1;

    public static bool OpensByItself => IsOpen_NoticeAct() && !IsSwitchedOff && OpenFunc.IsOpen(BtnFuncCellType.h活动公告);

    static List<Base_noticeAct> Posters => DataPort.noticeAct.listData;
    static bool IsSwitchedOff => DataPort.noticeAct.userData?.isAuto == 1;
    static bool IsWalking => isFirst == 1;

    public static bool IsOpen_NoticeAct() => Posters.Count > 0;

    [Handler]
    public void OnClickLeft() => Turn(-1);

    [Handler]
    public void OnClickRight() => Turn(1);

    [Handler]
    public void OnClickKnow()
    {
        if (IsWalking && CanTurn(1))
            Turn(1);
        else
            OnClickClose();
    }

    [Handler]
    public void OnClickClose()
    {
        // Must come before Leave, which sets isFirst to 0; the offer therefore appears only with
        // the close that ends the walk.
        if (IsWalking && SignInOffer.Due is { } offer)
            MainController.OpenUI(offer.View, data: offer.Data);

        Leave();
    }

    [Handler]
    public void OnClickOpen()
    {
        // A place that cannot open yet leaves the board up, so that the tap does not merely close it.
        if (!Destinations.TryGetValue(Posters.ElementAtOrDefault(Idx)?.func ?? "", out var destination)
            || !MainController.Admits(destination.View, destination.Data))
        {
            return;
        }

        MainController.OpenUI(destination.View, data: destination.Data);
        Leave();
    }

    protected override void OnBeforeShow() => init();

    protected override void OnRemoved() =>
        LoadManager.UnloadAssetBundleGroup(PoolConst.NOTICEACT_PIC, unloadAllLoadedObjects: true);

    void init()
    {
        isShow.IsOn = IsSwitchedOff;
        // A board that is switched off skips the walk and its sign-in offer. This has to precede
        // ShowPoster, because updateBtn reads isFirst through CanTurn.
        if (IsSwitchedOff)
            isFirst = 0;

        ShowPoster(0);
    }

    bool CanTurn(int by) => Posters.Count > 1 && (!IsWalking || (Idx + by >= 0 && Idx + by < Posters.Count));

    void Turn(int by)
    {
        // With 4 posters after the walk, a step of 1 from 3 gives (3 + 1 + 4) % 4 = 0, and a step
        // of -1 from 0 gives 3. Adding the count keeps the remainder from going negative.
        if (CanTurn(by))
            ShowPoster((Idx + by + Posters.Count) % Posters.Count);
    }

    void ShowPoster(int index)
    {
        Idx = index;
        updateBtn();
        AppLoad.LoadAsset(PictureBundle, PoolConst.NOTICEACT_PIC, () =>
        {
            // Loading may end after a further turn, so the poster is looked up by the current Idx
            // and not by the index asked for. If its sprite is not found, the former picture
            // stays.
            if (Posters.ElementAtOrDefault(Idx) is { } poster)
                pic.Sprite = LoadManager.FindBundleAsset<Sprite>(PictureBundle, poster.pic) ?? pic.Sprite;
        });
    }

    void updateBtn() => (leftBtn.Interactable, rightBtn.Interactable) = (CanTurn(-1), CanTurn(1));

    void Leave()
    {
        if (isShow.IsOn != IsSwitchedOff)
            SocketController.api("NoticeAct.updateNoticeAct", new() { ["isAuto"] = isShow.IsOn ? 1 : 0 }, _ => { });

        isFirst = 0;
        UIViewManager.HidePanel(UIViewName.NOTICEACT);
    }
}
