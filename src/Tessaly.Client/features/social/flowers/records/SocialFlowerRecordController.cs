/*
 * Shows the flower records by tab, with the player's totals beside them. OnBeforeShow picks the
 * tab and asks for the log; only when that arrives does UpdateUI draw the rows and texts.
 * OnClickTab does the main work: it filters the records held by DataPort.social, sorts them and
 * hands them to the middle list, whose rows report back through SendFlowerCB. Changes in the
 * social and user data redraw only the texts, not the rows.
 */
namespace Tessaly.Client.Features.Social;

/// <summary>
/// The flowers the player was given, daisies and roses on one tab and bouquets on another, and those the player gave; with
/// the player's own count and place, a way to send one back and the weekly ranking.
/// </summary>
public sealed class SocialFlowerRecordController : UIViewController
{
    const string View = "SocialFlowerRecord";
    const int Given = 1, Bouquets = 2, Sent = 3;
    const int FreeFlowersText = 34009, HeldText = 34054, NoPlaceText = 34055, PlaceText = 34056;

    [Wired] SocialFlowerRecordMiddle socialFlowerRecordMiddle;
    [Wired] Text txtSendNum, txtHaveFlowerNum, txtRank;
    [Wired] SceneObject txtRecordInfo;
    [Wired] TabController tabController;
    [Wired] SceneObject RankBtn;

    /// <summary>
    /// Set when the bouquets have been reported as seen, so that further clicks on the tab send
    /// nothing.
    /// </summary>
    bool isClick99Red;

    public int selectTab { get; private set; } = Given;

    public SocialJumpType curJumpTpe { get; private set; }

    [Handler]
    public void OnClickTab(int tab)
    {
        selectTab = tab;
        var port = DataPort.social;
        // Opening the bouquets counts as seeing them, also when the tab is drawn by a jump or a
        // redraw and not by a click.
        if (tab == Bouquets)
            UpdateFlowerRead();

        // The flower id divides the received ones: 1 and 2 go to the first tab, 3 and 4 to the
        // second. A flower with another id appears on neither, and an unknown tab gives an empty
        // list.
        List<SocialFlowerRecordData> rows = tab switch
        {
            Given => [.. port.UserSocialFlower.Where(flower => flower.flowerid is 1 or 2).Select(flower => new SocialFlowerRecordData(flower, null))],
            Bouquets => [.. port.UserSocialFlower.Where(flower => flower.flowerid is 3 or 4).Select(flower => new SocialFlowerRecordData(flower, null))],
            Sent => [.. port.UserSocialFlowerLog.Select(flower => new SocialFlowerRecordData(null, flower))],
            _ => [],
        };
        // The later time comes first: records of 100 and 250 are shown as 250, 100.
        rows.Sort((x, y) => y.Time.CompareTo(x.Time));
        socialFlowerRecordMiddle.dataList = rows;
        socialFlowerRecordMiddle.Reload();
        txtRecordInfo.SetActive(rows.Count == 0);
        UpdateRedMessage();
    }

    public void UpdateUI()
    {
        OnClickTab(selectTab);
        ShowFreeFlowers(DataPort.social.uSocial);
        UpdateFlower();
    }

    public void UpdateFlower()
    {
        var user = DataPort.user.data;
        txtHaveFlowerNum.Value = Language.Get(HeldText) + Func.Obj2StringNumber(user.flower);
        // Place 0 means no place, so the words stand without a number.
        txtRank.Value = user.flowerRank == 0 ? Language.Get(NoPlaceText) : Language.Get(PlaceText) + Func.Obj2StringNumber(user.flowerRank);
    }

    /// <summary>Marks the bouquets as seen, once in the life of this view.</summary>
    public void UpdateFlowerRead()
    {
        // Without a lit mark the flag stays false, so a mark that lights up later can still be
        // reported.
        if (isClick99Red || !Port_RedMessage.GetRedStatus(RedType.Flower99))
            return;

        isClick99Red = true;
        // The marks are worked out again only after the server has answered.
        SocketController.api("Social.flowerRead", [], _ => DataPort.redMessage.Update(
            "menu/social/flowerRecord/page1", "menu/social/flowerRecord/page99", "menu/social/flowerRecord"));
    }

    public void UpdateRedMessage() => DataPort.redMessage.Update(
        "menu/social/flowerRecord/weekAward/get", "menu/social/flowerRecord/weekAward", "menu/social/flowerRecord/page99",
        "menu/social/flowerRecord/page1", "menu/social/flowerRecord");

    /// <summary>
    /// Redraws the tab that is open, so the rows show afresh whom the player has sent a free
    /// flower.
    /// </summary>
    public void SendFlowerCB() => OnClickTab(selectTab);

    [Handler]
    public void OnClickFlowerRank() => TipFlowerRanking.Show();

    [Handler]
    public void OnClickClose() => MainController.CloseUI(View, isAdd: true);

    protected override void OnCreate()
    {
        base.OnCreate();
        var isShown = DataPort.OpenBtn.isShowBtn("FlowerRank");
        RankBtn.SetActive(isShown);
        txtRank.Object.SetActive(isShown);
        // Both subscriptions must be ended in OnRemoved with the same methods, or the ports would
        // go on calling a view that is gone.
        DataPort.social.onValueChanged += ShowFreeFlowers;
        DataPort.user.onValueChanged += OnUser;
        socialFlowerRecordMiddle.sendFlowerCB = SendFlowerCB;
    }

    protected override void OnBeforeShow()
    {
        if (GetPinelineData() is SocialJumpType jump)
        {
            curJumpTpe = jump;
            if (jump is SocialJumpType.FLOWERRECOEDONE or SocialJumpType.FLOWERRECOEDTWO)
            {
                // Tabs count from 1 here but from 0 in the tab controller, so the bouquets, tab 2,
                // are switched to as 1. Other jumps keep the tab that was chosen.
                selectTab = jump == SocialJumpType.FLOWERRECOEDTWO ? Bouquets : Given;
                tabController.OnSwitchTab(selectTab - 1);
            }
        }

        // UpdateUI draws selectTab, so the tab must be settled before this request.
        DataPort.social.GetFlowerLog(UpdateUI);
    }

    protected override void OnRemoved()
    {
        DataPort.social.onValueChanged -= ShowFreeFlowers;
        DataPort.user.onValueChanged -= OnUser;
    }

    void OnUser(User user) => UpdateFlower();

    void ShowFreeFlowers(user_social social) =>
        txtSendNum.Value = Language.Get(FreeFlowersText, Func.Obj2StringNumber(social.send_flower), Func.Obj2StringNumber(GameConfig.SOCIAl_SEND_FLOWER_NUMMAX));
}
