/*
 * Draws the friends held by the port and sends gifts of stamina or requests for it. Every redraw
 * goes through ls, which sorts a copy of the friends, reloads the table and then brings the page
 * count, the badge and the red dots up to date. Rows report a deleted friend through
 * delFriendItem, which ends in ls again. The count of free flowers also follows the port's
 * onValueChanged, from OnCreate until OnRemoved.
 */
namespace Tessaly.Client.Features.Social;

/// <summary>The player's friends, those online first, with gifts of stamina to give, one by one or to all.</summary>
public sealed class Social_MyFriends : DataListController<SocialFriendInfo>
{
    const int CountText = 34010, FreeFlowersText = 34009;
    const int NobodyText = 34012, AllGivenText = 34011, GivenToAllText = 34013, AskedAlreadyText = 34014, AskedText = 34015;

    [Wired] Text txt_pageInfo;
    [Wired] Text txt_flowerNum;
    [Wired] Text txt_action_notice_amount;
    [Wired] SceneObject notFriends;

    /// <summary>The gifts of stamina on a panel of their own, which the gifts button opens.</summary>
    [Wired] Social_GiveFriends? giftPanel;

    /// <summary>
    /// Tells the next ls to keep the scroll position. It holds for the first listing and after a
    /// deletion; ls then drops it, so other listings spring back to the start.
    /// </summary>
    bool isAwake = true;
    bool isRequestFriActions;

    /// <summary>How long a request for stamina keeps the button quiet.</summary>
    [Wired] public float requestFriActionsTime { get; set; } = 5;

    [Handler]
    public void ls()
    {
        var friends = DataPort.social.Friends;
        notFriends.SetActive(friends.Count == 0);
        // The spread hands the sort a list of its own, so the order of the port's list stays
        // untouched.
        dataList = DataPort.social.GetMyFriendSort([.. friends]);
        if (!isSetTableView)
            SetTableView();
        // The table must have been set up by now, which the check above does at the first listing.
        tbView.ReloadData(isAwake ? TableView.KeepPosition : TableView.SpringToStart);
        isAwake = false;
        // Reads dataList for the count, so it has to follow the assignment above.
        refreshPage();
        setActionNoticeAmount();
        UpdateRedMessage();
    }

    public void display() => ls();

    public void StartLs() => ls();

    public void UpdateRedMessage() => DataPort.redMessage.Update(
        "menu/social/flowerRecord/page99", "menu/social/flowerRecord/page1", "menu/social/flowerRecord", "menu/social");

    public void refreshPage()
    {
        var vip = DataPort.user.data.vip;
        // Below vip 1 the default limit holds, otherwise the limit of that vip's row. Without such
        // a row the limit is null and the count text keeps its last value.
        var limit = vip < 1 ? DataPort.social.DEFAULT_NUMBEROF_FRIENDS : DataPort.vip.SelectFirstBase(vip)?.friendLimit;
        if (limit is { } most)
            txt_pageInfo.Value = $"{Language.Get(CountText)}{Func.Obj2StringNumber(dataList.Count)}/{Func.Obj2StringNumber(most)}";

        ShowFreeFlowers(DataPort.social.uSocial);
    }

    /// <summary>The badge of stamina waiting to be accepted.</summary>
    public void setActionNoticeAmount()
    {
        var waiting = DataPort.social.Action_Notice.Count;
        txt_action_notice_amount.Object.Parent?.SetActive(waiting > 0);
        txt_action_notice_amount.Value = waiting > 0 ? Func.Obj2StringNumber(waiting) : "";
    }

    /// <summary>Gives stamina to every friend who has had none today.</summary>
    [Handler]
    public void oneKeySendAction()
    {
        var social = DataPort.social.uSocial;
        var friends = social.fids.ToArray();
        // With friends 12, 15 and 19, of whom 15 has been given stamina, 12 and 19 remain and
        // "12,19" is sent.
        var waiting = friends.Where(fid => !social.HasGivenStaminaTo(fid.ToInt())).ToList();
        if (waiting.Count == 0)
        {
            // Nobody waiting has two causes, told apart by the full list: no friends at all, or
            // all of them given already.
            DataPort.tip.ViewSysText(friends.Length == 0 ? NobodyText : AllGivenText);
            return;
        }

        DataPort.social.SendAction(string.Join(',', waiting), () =>
        {
            DataPort.tip.ViewSysText(GivenToAllText);
            // Redraws the rows, since each sets the grey of its gift button only in setContent.
            ls();
        });
    }

    /// <summary>Asks all friends for stamina, and not again for a few seconds.</summary>
    [Handler]
    public void friendGive()
    {
        if (isRequestFriActions)
        {
            DataPort.tip.ViewSysText(AskedAlreadyText);
            return;
        }

        DataPort.social.RequestFriActions(() =>
        {
            DataPort.tip.ViewSysText(AskedText);
            // The quiet time starts with the answer, not with the tap, and lasts
            // requestFriActionsTime seconds, 5 unless set otherwise.
            isRequestFriActions = true;
            CallLater(requestFriActionsTime, () => isRequestFriActions = false);
        });
    }

    [Handler]
    public void OnClickFlowerRecord() => MainController.OpenUI("SocialFlowerRecord");

    /// <summary>The stamina gifts as a panel of their own.</summary>
    [Handler]
    public void OnClickGifts() => giftPanel?.display();

    public void delFriendItem(string uid)
    {
        DataPort.social.DelFriendNotice(uid.ToInt());
        // Keeps the list where the player was scrolling instead of springing to the start.
        isAwake = true;
        ls();
    }

    protected override void OnUpdateCell(SceneObject cell, int i)
    {
        var row = cell.Require<Social_MyFriends_Item>();
        // A row may come back for another friend, so a panel left slid open is closed before the
        // new content goes in.
        row.ResertPos();
        row.setTbView(tbView);
        row.setContent(dataList[i], delFriendItem);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        DataPort.social.onValueChanged += ShowFreeFlowers;
    }

    protected override void OnRemoved()
    {
        base.OnRemoved();
        // Pairs with OnCreate; without it the port would go on calling a removed panel and keep it
        // in memory.
        DataPort.social.onValueChanged -= ShowFreeFlowers;
    }

    void ShowFreeFlowers(user_social social)
    {
        txt_flowerNum.Value = Language.Get(FreeFlowersText, Func.Obj2StringNumber(social.send_flower), Func.Obj2StringNumber(GameConfig.SOCIAl_SEND_FLOWER_NUMMAX));
        txt_flowerNum.Object.SetActive(social.send_flower > 0);
    }
}
