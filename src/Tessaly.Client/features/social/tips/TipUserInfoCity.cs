/*
 * Fills a card with a player's level, name and VIP level, offers the same kinds of action as the
 * tip menu, and counts itself down. Setting Vo, as OnBeforeEnter does, stores the record, resets
 * saveTime and calls GetData, which fills the card and makes sure that the one-second tick
 * UserInfoShowtime is running. The tick lowers saveTime and hides the card at zero. Hiding leaves
 * the tick running with saveTime at -1, where it does nothing, and only OnRemoved cancels it.
 */
namespace Tessaly.Client.Features.Social;

/// <summary>The card over a player met in the town. It goes away by itself some three seconds after it was last filled.</summary>
public sealed class TipUserInfoCity : Behaviour
{
    const string View = "TipUserInfoCity";
    const int ShownSeconds = 3;
    const int LevelText = 47, VipText = 16, AskedText = 23029;

    /// <summary>The VIP level's blue, deep enough to read on the parchment of the card.</summary>
    const string VipColour = "#1f63c4";

    [Wired] Text nameTxt;
    [Wired] Button BtnLookInfo, BtnChatPrivate, BtnAddFriends, BtnSendFlower;

    TipUserInfoCityVo? record;

    public int saveTime { get; private set; } = ShownSeconds;
    public bool isMyFriend { get; private set; }
    public bool isBlack { get; private set; }

    /// <summary>Setting it fills the card afresh, and starts its three seconds again.</summary>
    public TipUserInfoCityVo? Vo
    {
        get => record;
        set
        {
            // The record has to be stored before GetData runs, because GetData reads it back
            // through Vo.
            record = value;
            saveTime = ShownSeconds;
            GetData();
        }
    }

    /// <summary>Hides the card if it is there; every screen that opens does so.</summary>
    public static void CheckTipUserInfoCity()
    {
        if (UIViewManager.FindPanel(View)?.Object.Get<TipUserInfoCity>() is { } card)
            card.HideTipUserInfoCity();
    }

    [Handler]
    public void OnBeforeEnter() => Vo = UIViewPipeline.Get(View) as TipUserInfoCityVo;

    public void GetData()
    {
        // Refilling a card whose tick still runs must not start a second one, or saveTime would
        // fall twice as fast.
        if (!IsCallPending(UserInfoShowtime))
            CallRepeating(0, 1, UserInfoShowtime);

        var card = Vo ?? new();
        nameTxt.Value = PlayerWords.Within(
            $"{Language.Get(LevelText)}{card.lv} {card.name} <color={VipColour}>{Language.Get(VipText)}{card.vip}</color>", card.name);
        var hasUid = card.uid != "";
        // Without a uid the player counts as both friend and blocked, which hides every button but
        // the info one. A null Vo ends up here too, through the empty record above.
        isMyFriend = !hasUid || DataPort.social.uSocial.IsFriend(card.uid.ToInt());
        isBlack = !hasUid || DataPort.social.CheckInBlack(card.uid);
        BtnChatPrivate.Object.SetActive(!isBlack);
        BtnSendFlower.Object.SetActive(!isBlack);
        BtnAddFriends.Object.SetActive(!isBlack && !isMyFriend);
        BtnLookInfo.Object.SetActive(true);
    }

    public void UserInfoShowtime()
    {
        // From 3, the ticks at 0, 1 and 2 seconds leave 2, 1 and 0, and the tick at 3 seconds
        // hides the card. Hiding sets -1, so the check below fails and the count rests there until
        // Vo is set again.
        if (saveTime == 0)
            HideTipUserInfoCity();
        if (saveTime >= 0)
            saveTime--;
    }

    [Handler]
    public void HideTipUserInfoCity()
    {
        saveTime = -1;
        UIViewSwitcher.LoadToState(null, View, ViewState.Hide, additional: true);
    }

    [Handler]
    public void OnClickUserInfo()
    {
        if (Vo is { uid: not "" } card)
            DataPort.tip.ViewUserInfo(new TipUserInfoVo { uid = card.uid, name = card.name, urlPic = card.urlPic });

        HideTipUserInfoCity();
    }

    [Handler]
    public void OnClickAddFriends()
    {
        if (Vo is { } card)
        {
            // The card stays until the callback runs, unless the countdown hides it first.
            DataPort.social.MakeFriendAskFor(card.uid, () =>
            {
                DataPort.tip.ViewSysText(AskedText);
                HideTipUserInfoCity();
            });
        }
    }

    [Handler]
    public void OnClickChatPrivate()
    {
        if (Vo is not { } card)
            return;

        if (isMyFriend)
        {
            DataPort.chat.AddPrivateChat(card.uid);
            return;
        }

        SocketController.api("Chat.privateChat", new() { ["fid"] = card.uid }, _ =>
        {
            DataPort.chat.AddPrivateChat(card.uid);
            HideTipUserInfoCity();
        });
    }

    [Handler]
    public void OnClickSendFlower()
    {
        if (Vo is { } card)
            DataPort.social.SendFlowerPerson(card.uid, HideTipUserInfoCity);
    }

    protected override void OnRemoved()
    {
        // The field is cleared directly because the Vo setter would call GetData and could start
        // the tick again.
        record = null;
        CancelCall(UserInfoShowtime);
    }
}
