/*
 * Holds the friend data in lists that are refilled in place. A request goes through Fetch, whose
 * loader updates the lists before the callback reads them. Get brings many parts in one reply, and
 * Get_cb passes them to loaders that the single-list requests share. LoadPart skips a missing key,
 * so a partial reply leaves the other data alone. MakeFriendAgree, MakeFriendCancel and DelFriend
 * hand ids to their callbacks and do not themselves change Friends or MakeFriend_Notice.
 */
namespace Tessaly.Client.Features.Social;

/// <summary>The player's friends, and every request about them. Screens call it and then read its lists in place.</summary>
public sealed partial class SocialBLL
{
    const int FriendDeletedText = 34069;
    const int TooManyFriendsText = 34073;

    readonly user_social _uSocial = new();
    readonly List<SocialFriendInfo> friends = [];
    readonly List<SocialFriendInfo> randUser = [];
    readonly List<SocialFriendInfo> mkFriends_notice = [];
    readonly List<user_social_fid_applyfor> makeFriend_notice = [];
    readonly List<User_social_black> blackFriends = [];

    // The server's limits, as the friend list last brought them.
    int send_action_max, accept_action_max, default_numberof_friends;

    public event Action<user_social>? onValueChanged;

    public user_social uSocial => _uSocial;

    /// <summary>Strongest first.</summary>
    public List<SocialFriendInfo> Friends => friends;

    /// <summary>The players offered for befriending, or the result of the last search.</summary>
    public List<SocialFriendInfo> RandUser => randUser;

    public List<user_social_fid_applyfor> MakeFriend_Notice => makeFriend_notice;
    public List<User_social_black> BlackFriends => blackFriends;

    public int SEND_ACTION_MAX => send_action_max;
    public int ACCEPT_ACTION_MAX => accept_action_max;

    /// <summary>The friends allowed without a VIP level.</summary>
    public int DEFAULT_NUMBEROF_FRIENDS => default_numberof_friends;

    /// <summary>Whether everything has been fetched once.</summary>
    public bool isInitData { get; set; }

    /// <summary>
    /// Open stamina requests do not count here, although GetSocialNoticeNum includes them.
    /// </summary>
    public bool IsTipOnBaseCamp => MakeFriend_Notice.Count > 0 || IsHaveGetAciton;

    /// <summary>
    /// The operands are swapped to sort downwards: with fights of 500 and 300, the player with 500
    /// comes first. Ties go to vip, then lv, then name, also downwards.
    /// </summary>
    public static int CompareByFight_Vip_Lv_Name(SocialFriendInfo x, SocialFriendInfo y) =>
        (y.fight, y.vip, y.lv, y.name).CompareTo((x.fight, x.vip, x.lv, x.name));

    /// <summary>Sorts a list in place as the friends screen shows it: those online first, then the strongest.</summary>
    public List<SocialFriendInfo> GetMyFriendSort(List<SocialFriendInfo> list)
    {
        // Status is compared before strength, so a player with status 1 and fight 100 precedes one
        // with status 0 and fight 900.
        list.Sort((x, y) => (y.status, y.fight, y.vip, y.lv).CompareTo((x.status, x.fight, x.vip, x.lv)));
        return list;
    }

    /// <summary>The notices that the player can act on.</summary>
    public int GetSocialNoticeNum() =>
        MakeFriend_Notice.Count
        + Math.Clamp(uSocial.accept_action, 0, Action_Notice.Count)
        + ActionNoticeApply.Count(request => !request.isGive);

    /// <summary>Whether the friend list is full.</summary>
    public bool chkFriendMax() =>
        uSocial.fids.ToArray().Length >= DataPort.vip.SelectFirstBase(DataPort.user.data.vip)?.friendLimit;

    /// <summary>
    /// Compares ids as text, so an id that is not a number simply matches nobody instead of failing
    /// to parse.
    /// </summary>
    public bool CheckInBlack(string fid) => BlackFriends.Exists(blocked => $"{blocked.fid}" == fid);

    /// <summary>
    /// Appends to the black list, whereas PostGetBlackFriendCb replaces its contents.
    /// </summary>
    public void AddBlackFriend(JsonValue value) => BlackFriends.AddRange(value.ToRecords<User_social_black>());

    public void AddFriend(SocialFriendInfo info)
    {
        Friends.Add(info);
        // Sorting again after each addition keeps the strongest-first order that Friends promises.
        Friends.Sort(CompareByFight_Vip_Lv_Name);
    }

    /// <summary>
    /// Despite its name this removes the player from Friends, by uid; no notice is touched.
    /// </summary>
    public void DelFriendNotice(int uid) => Friends.RemoveAll(friend => friend.uid == uid);

    public void LoadUserSocial(JsonValue value)
    {
        SetUserSocial(value);
        onValueChanged?.Invoke(uSocial);
    }

    /// <summary>
    /// Updates the same uSocial object without raising onValueChanged. LoadUserSocial is the
    /// variant that tells listeners, after the new values are in.
    /// </summary>
    public void SetUserSocial(JsonValue value) => uSocial.SetData(value);

    /// <summary>Fetches every list.</summary>
    public void Get(Action? cb = null) => Fetch("Social.Get", Get_cb, cb);

    public void GetFriends(Action? cb = null) => Fetch("Social.getFriends", PostGetFriendCb, cb);

    public void GetMakeFriendNotice(Action? cb = null) => Fetch("Social.getMakeFriendNotice", PostAskForListCb, cb);

    public void GetRandUsers(Action? cb = null) => Fetch("Social.getRandUsers", PostRandUsersCb, cb);

    /// <summary>
    /// Shares its loader with GetRandUsers, so a result replaces the players on offer.
    /// </summary>
    public void Search(string keys, Action cb) => Fetch("Social.Search", PostRandUsersCb, cb, new() { ["keys"] = keys });

    public void MakeFriendAskFor(string id, Action cb)
    {
        // With a full list, neither the request nor the callback runs.
        if (!chkFriendMax())
            SocketController.api("Social.makeFriendAskFor", new() { ["fid"] = id }, _ => cb());
    }

    /// <param name="cb">Gets the new friend's id, or the empty text.</param>
    public void MakeFriendAgree(string id, Action<string> cb)
    {
        // When no VIP row is found the limit is null and the comparison in chkFriendMax is false,
        // so the request still goes out.
        if (chkFriendMax())
            return;

        SocketController.api("Social.AskForPass", new() { ["id"] = id }, reply =>
        {
            var isFull = reply.Has("frimax");
            if (isFull)
                DataPort.tip.ViewSysText(TooManyFriendsText);

            cb(isFull ? "" : reply.Text("addid"));
        });
    }

    /// <param name="cb">Gets the ids of the requests that were removed.</param>
    public void MakeFriendCancel(string id, Action<string> cb) =>
        SocketController.api("Social.AskForCancel", new() { ["id"] = id }, reply => cb(reply.Text("delids")));

    /// <param name="cb">Gets the former friend's id, or the empty text.</param>
    public void DelFriend(string fid, Action<string> cb) =>
        SocketController.api("Social.DelFriend", new() { ["fid"] = fid }, reply =>
        {
            var deleted = reply.Text("delid");
            if (deleted != "")
            {
                DataPort.farm.DelUserFarmFriends(deleted);
                DataPort.tip.ViewSysText(FriendDeletedText);
            }

            // Marks the stamina request of this player as answered, so that it no longer counts
            // among the open ones.
            UpdateApplyNotice(fid);
            cb(deleted);
        });

    public void chkIsFriend(int fid, Action<bool> resultCb) =>
        SocketController.api("Social.IsFriend", new() { ["fid"] = $"{fid}" }, reply => resultCb(reply["is"].ToBool()));

    public void Get_cb(JsonValue reply)
    {
        isInitData = true;
        LoadPart(reply, "friends", PostGetFriendCb);
        LoadPart(reply, "askForList", PostAskForListCb);
        LoadPart(reply, "actionNotice", PostActionNoticeCb);
        LoadPart(reply, "randUsers", PostRandUsersCb);
        LoadPart(reply, "actionApply", PostActionNoticeApplyCb);
        LoadPart(reply, "blacks", PostGetBlackFriendCb);
        // The present value serves as the fallback, so a reply without this key does not reset the
        // limit.
        GameConfig.SOCIAl_ACTION_GET_NUMMAX = reply.StrictInt("ACCEPT_ACTION_MAX", GameConfig.SOCIAl_ACTION_GET_NUMMAX);
    }

    public void PostGetBlackFriendCb(JsonValue value) => BlackFriends.ReplaceWith(value.ToRecords<User_social_black>());

    static void Fetch(string command, Action<JsonValue> load, Action? cb, JsonValue? parameters = null) =>
        SocketController.api(command, parameters, reply =>
        {
            // Loading comes first because callbacks read the lists rather than the reply.
            load(reply);
            cb?.Invoke();
        });

    static void LoadPart(JsonValue data, string key, Action<JsonValue> load)
    {
        if (data.Get(key) is { } part)
            load(part);
    }

    /// <summary>
    /// Replaces the contents and not the list object, so a screen that holds the list sees the new
    /// rows.
    /// </summary>
    static void LoadList<T>(JsonValue data, string key, List<T> list) where T : class, IJsonRecord, new() =>
        LoadPart(data, key, rows => list.ReplaceWith(rows.ToRecords<T>()));

    /// <summary>Loads notices and the players they name, and answers a way to find a player by id.</summary>
    static Func<int, SocialFriendInfo?> LoadNotices<T>(
        JsonValue data, string key, List<T> notices, List<SocialFriendInfo> players)
        where T : class, IJsonRecord, new()
    {
        LoadList(data, "noticeInfo", players);
        LoadList(data, key, notices);
        // The search runs when the function is called, on the players loaded above. If a uid
        // occurs twice, the later row wins.
        return uid => players.FindLast(player => player.uid == uid);
    }

    void PostGetFriendCb(JsonValue data)
    {
        LoadList(data, "socialFriends", Friends);
        Friends.Sort(CompareByFight_Vip_Lv_Name);
        setCommonParms(data);
    }

    void setCommonParms(JsonValue data)
    {
        // Each limit falls back to its own current value when the reply leaves it out.
        send_action_max = data.Int("SEND_ACTION_MAX", send_action_max);
        accept_action_max = data.Int("ACCEPT_ACTION_MAX", accept_action_max);
        default_numberof_friends = data.Int("DEFAULT_NUMBEROF_FRIENDS", default_numberof_friends);
    }

    void PostAskForListCb(JsonValue data)
    {
        var player = LoadNotices(data, "uApplyforNotice", MakeFriend_Notice, mkFriends_notice);
        // A request for friendship names its sender in apply_id, not fid. If that player is not
        // listed, the request keeps its info.
        MakeFriend_Notice.ForEach(request => request.info = player(request.apply_id) ?? request.info);
    }

    void PostRandUsersCb(JsonValue data) => LoadList(data, "socialRandUsers", RandUser);
}
