/*
 * Sends, requests and accepts stamina, and loads the notices and flower records that go with it.
 * SendAction and GetAction check the allowance in uSocial before calling the server, then update
 * the local lists before running the callback. Loading goes through LoadNotices, which fills a
 * record list and the list of players it names; the two generic loaders here then attach a player
 * to each record by fid. Gifts are matched by their own id, requests by the friend's fid.
 */
namespace Tessaly.Client.Features.Social;

// Stamina and flowers between players. The server calls stamina "action".
public sealed partial class SocialBLL
{
    const int StaminaGainedText = 34070;
    const int ReceivedFromText = 34071;
    const int BigBouquetText = 34072;
    const int BouquetNoticeSeconds = 5;

    /// <summary>
    /// Each of these four lists holds the players named beside one kind of record. They are kept
    /// apart so that loading one kind does not replace the players of another.
    /// </summary>
    readonly List<SocialFriendInfo> acFriends_notice = [];
    readonly List<SocialFriendInfo> acFriendsApply = [];
    readonly List<SocialFriendInfo> userSocialFlowerInfo = [];
    readonly List<SocialFriendInfo> userSocialFlowerLogInfo = [];

    readonly List<user_social_action_notice> action_notice = [];
    readonly List<User_social_action_apply> actionNoticeApply = [];

    /// <summary>The gifts of stamina that wait to be accepted.</summary>
    public List<user_social_action_notice> Action_Notice => action_notice;

    public List<User_social_action_apply> ActionNoticeApply => actionNoticeApply;
    public List<User_social_flower> UserSocialFlower { get; } = [];
    public List<User_social_flower_log> UserSocialFlowerLog { get; } = [];

    public bool IsHaveGetAciton => Action_Notice.Count > 0;

    /// <summary>
    /// Answered requests stay in the list with isGive set, so counting the entries would not tell
    /// whether one is still open.
    /// </summary>
    public bool IsHaveApplyAciton => ActionNoticeApply.Exists(request => !request.isGive);

    /// <summary>
    /// True when nothing is left to give: an allowance of 0 answers true, 1 answers false.
    /// </summary>
    public bool chkSendActionMax() => uSocial.send_action < 1;

    public bool chkGetActionMax() => uSocial.accept_action < 1;

    /// <summary>Gives stamina to one friend, or to several separated by commas.</summary>
    public void SendAction(string fid, Action cb)
    {
        // With the allowance used up, nothing is sent and the callback does not run, so a caller
        // must not wait for it.
        if (chkSendActionMax())
            return;

        SocketController.api("Social.giveAction", new() { ["fids"] = fid }, reply =>
        {
            if (reply.Has("user_social") && reply.Get("addWards") is { } thanks)
                ShowThanks(thanks.ToString());

            // Marks the requests before the callback, so a screen that redraws there already sees
            // them as answered.
            UpdateApplyNotice(fid);
            cb();
        });
    }

    public void SendActions(string fids, Action cb) => SendAction(fids, cb);

    /// <summary>Asks all friends for stamina.</summary>
    public void RequestFriActions(Action cb) => SocketController.api("Social.AskForAction", [], _ => cb());

    /// <summary>Accepts gifts of stamina. The callback gets the ids of those accepted, if there are any.</summary>
    public void GetAction(string id, Action<string> cb)
    {
        if (chkGetActionMax())
            return;

        SocketController.api("Social.getActionGift", new() { ["ids"] = id }, reply =>
        {
            if (reply.Get("addWards") is { } awards)
                DataPort.tip.ViewAwardList(awards.ToString());
            // A reply without "delId" ends here: awards may have been shown, but no gift is
            // removed and the callback does not run.
            if (reply.Get("delId")?.ToString() is not { } accepted)
                return;

            DelNotice(accepted);
            cb(accepted);
        });
    }

    public void GetActionNotice(Action? cb = null) => Fetch("Social.getActionNotice", PostActionNoticeCb, cb);

    /// <summary>
    /// Takes the ids of gifts, not of players: "3,7" removes the gifts whose id is 3 or 7.
    /// </summary>
    public void DelNotice(string ids) => Action_Notice.RemoveAll(gift => ids.ToInts().Contains(gift.id));

    /// <summary>Marks these friends' requests for stamina as answered.</summary>
    public void UpdateApplyNotice(string fids)
    {
        // The ids are those of friends. One without a request finds nothing and is skipped, so ids
        // can be passed without checking first.
        foreach (var fid in fids.ToInts())
            ActionNoticeApply.Find(request => request.fid == fid)?.isGive = true;
    }

    public void GetFlowerLog(Action? cb = null) => Fetch("Social.getUserFlower", LoadFlowers, cb);

    /// <summary>Opens the screen for sending flowers to a player.</summary>
    public void SendFlowerPerson(string fid, Action? cb = null, Action? closeCB = null) =>
        SocketController.api("Chat.openFlower", new() { ["fid"] = fid }, reply =>
        {
            SocialViews.Open("SocialSendFlower", reply["friendinfo"].Into<SocialFriendInfo>(null), isAdd: true, closeCB);
            cb?.Invoke();
        });

    /// <summary>Announces that somebody has sent the biggest bouquet.</summary>
    public void CreateFlower999Tip(JsonValue push)
    {
        string Named(string key) => $"<color=#FFF36EFF>{push.Text(key)}</color>";

        DataPort.tip.ViewGoto(new TipGotoData
        {
            info = PlayerWords.Within(
                Named("acceptName") + Language.Get(ReceivedFromText) + Named("giveName") + Language.Get(BigBouquetText), push.Text("giveName")),
            tipGotoType = TipGotoType.Flower999,
            isShowBtn = false,
            closeTime = BouquetNoticeSeconds,
        });
    }

    static void ShowThanks(string awards)
    {
        // Awards of "action:30" split into exactly two parts and announce 30 stamina. Anything of
        // another shape skips that line, and the award list is shown either way.
        if (awards.ToArray(':') is ["action", var stamina])
            DataPort.tip.ViewSysText(StaminaGainedText, stamina);

        DataPort.tip.ViewAwardList(awards);
    }

    static void LoadFlowerList<T>(JsonValue data, string key, List<T> flowers, List<SocialFriendInfo> players)
        where T : FlowerRecord, new()
    {
        var player = LoadNotices(data, key, flowers, players);
        // Runs once both lists are loaded. A flower whose player is not named keeps the value it
        // had.
        flowers.ForEach(flower => flower.socialFriendInfo = player(flower.fid) ?? flower.socialFriendInfo);
    }

    static void LoadStaminaNotices<T>(JsonValue data, string key, List<T> notices, List<SocialFriendInfo> players)
        where T : StaminaNotice, new()
    {
        var player = LoadNotices(data, key, notices, players);
        notices.ForEach(notice => notice.info = player(notice.fid) ?? notice.info);
    }

    void PostActionNoticeCb(JsonValue data) => LoadStaminaNotices(data, "uActionNotice", Action_Notice, acFriends_notice);

    void PostActionNoticeApplyCb(JsonValue data) => LoadStaminaNotices(data, "uActionApply", ActionNoticeApply, acFriendsApply);

    void PostUserSocialFlowerCb(JsonValue data) => LoadFlowerList(data, "flowerlist", UserSocialFlower, userSocialFlowerInfo);

    void PostUserSocialFlowerLogCb(JsonValue data) =>
        LoadFlowerList(data, "loglist", UserSocialFlowerLog, userSocialFlowerLogInfo);

    /// <summary>
    /// One reply brings both directions, each under its own key with its own players. A missing key
    /// leaves that list as it was.
    /// </summary>
    void LoadFlowers(JsonValue reply)
    {
        LoadPart(reply, "user_social_flower", PostUserSocialFlowerCb);
        LoadPart(reply, "user_social_flower_log", PostUserSocialFlowerLogCb);
    }
}
