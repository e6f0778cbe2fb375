namespace Tessaly.Client.Features.Social;

/// <summary>
/// What others asked of the player or gave: friend requests, gifts of stamina and requests for stamina, in that order, with
/// claiming and giving one by one or all at once.
/// </summary>
public sealed class Social_Notice : DataListController<SocialNoticeData>
{
    const int ClaimsLeftText = 34031, NothingToClaimText = 34032, NobodyText = 34012, AllGivenText = 34011, GivenText = 34021;
    const int BadgeDigits = 10;

    [Wired] Text pageFooter;
    [Wired] SceneObject txtNoticeRecord;
    [Wired] Text txt_notice_amount;

    /// <summary>The number on the tab's badge.</summary>
    public int messageNum { get; private set; }

    static long Now => Singleton.Instance.curServerTime;

    public void display()
    {
        ls();
        UpdateRedMessage();
    }

    public void ls()
    {
        dataList = GetSocialNoticeData();
        ReloadToTopWithAnimation();
        setPageFooter();
        txtNoticeRecord.SetActive(dataList.Count == 0);
    }

    /// <summary>The rows, and the count of those the player can act on.</summary>
    public List<SocialNoticeData> GetSocialNoticeData()
    {
        var social = DataPort.social;
        messageNum = 0;
        var requests = social.MakeFriend_Notice;
        requests.Sort((x, y) => x.sortId.CompareTo(y.sortId));
        List<SocialNoticeData> rows = [];
        foreach (var request in requests)
        {
            rows.Add(new SocialNoticeData { usfa = request, sortId = SocialNoticeData.Request });
            messageNum++;
        }

        foreach (var gift in social.Action_Notice.Where(gift => gift.passtime > Now))
        {
            rows.Add(new SocialNoticeData { usan = gift, sortId = SocialNoticeData.Gift });
            if (social.uSocial.accept_action != 0)
                messageNum++;
        }

        foreach (var ask in social.ActionNoticeApply.Where(ask => !ask.isGive && ask.time > Now))
        {
            rows.Add(new SocialNoticeData { usaa = ask, sortId = SocialNoticeData.Ask });
            messageNum++;
        }

        return rows;
    }

    public void setPageFooter()
    {
        pageFooter.Value = $"{Language.Get(ClaimsLeftText)}{Func.Obj2StringNumber(DataPort.social.uSocial.accept_action)}/{Func.Obj2StringNumber(GameConfig.SOCIAl_ACTION_GET_NUMMAX)}";
        setRedTipPoint(-1);
    }

    /// <param name="_messageNum">The count to show; -1 keeps the one of the last listing.</param>
    public void setRedTipPoint(int _messageNum)
    {
        if (_messageNum != -1)
            messageNum = _messageNum;

        txt_notice_amount.Object.Parent?.SetActive(messageNum >= 1);
        txt_notice_amount.Value = messageNum < BadgeDigits ? Func.Obj2StringNumber(messageNum) : "*";
    }

    public void UpdateRedMessage() => DataPort.redMessage.Update("menu/social", "menu");

    /// <summary>Claims every gift, lapsed or not; the server decides what still counts.</summary>
    [Handler]
    public void OnClickAllGet()
    {
        var gifts = DataPort.social.Action_Notice;
        if (gifts.Count == 0)
        {
            DataPort.tip.ViewSysText(NothingToClaimText);
            return;
        }

        DataPort.social.GetAction(string.Join(',', gifts.Select(gift => gift.id)), OnClickAllGetCB);
    }

    public void OnClickAllGetCB(string ids) => ls();

    /// <summary>Gives to every friend not yet given today and to every friend who asks.</summary>
    [Handler]
    public void OnClickAllGive()
    {
        var social = DataPort.social;
        var ids = GiveIds(social.uSocial, social.ActionNoticeApply);
        if (ids.Count == 0)
        {
            DataPort.tip.ViewSysText(social.uSocial.fids.ToArray().Length == 0 ? NobodyText : AllGivenText);
            return;
        }

        social.SendAction(string.Join(',', ids), OnClickAllGiveCB);
    }

    /// <summary>
    /// The friends not yet given stamina today, then everyone who asked for it, in the order of the requests. A friend who is
    /// both comes twice; the server gives once a day to each.
    /// </summary>
    public static List<string> GiveIds(user_social social, IEnumerable<User_social_action_apply> asks)
    {
        var friends = social.fids.ToArray().Where(fid => !social.HasGivenStaminaTo(fid.ToInt()));
        return [.. friends.Concat(asks.Select(ask => $"{ask.fid}"))];
    }

    public void OnClickAllGiveCB() => ls();

    /// <summary>A refused request leaves the list.</summary>
    public void del(string id)
    {
        var requests = DataPort.social.MakeFriend_Notice;
        if (requests.Find(request => $"{request.id}" == id) is { } refused)
            requests.Remove(refused);

        ls();
    }

    /// <summary>An accepted request makes a friend.</summary>
    public void agreeDel(string id)
    {
        var requests = DataPort.social.MakeFriend_Notice;
        if (requests.Find(request => $"{request.apply_id}" == id) is { } accepted)
        {
            if (accepted.info is { } friend)
                DataPort.social.AddFriend(friend);
            requests.Remove(accepted);
        }

        ls();
    }

    /// <summary>A request that could not be accepted moves behind the others.</summary>
    public void Agree_cb_err(string id)
    {
        var requests = DataPort.social.MakeFriend_Notice;
        if (requests.Find(request => $"{request.apply_id}" == id) is { } stuck && requests.Count > 0)
            stuck.sortId = requests[^1].sortId + 1;

        ls();
    }

    public void GetAction(string ids) => ls();

    public void SendAction()
    {
        DataPort.tip.ViewSysText(GivenText);
        ls();
    }

    protected override void OnUpdateCell(SceneObject cell, int i) =>
        cell.Require<Social_Notice_Item>().setContent(dataList[i], del, agreeDel, GetAction, SendAction, Agree_cb_err);
}
