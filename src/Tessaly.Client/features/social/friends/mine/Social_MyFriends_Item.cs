/*
 * Shows one friend and handles the row's buttons and its sideways slide. The list calls ResertPos,
 * setTbView and setContent each time it fills the row, and the buttons then act on friendInfo. The
 * row receives the drags itself, moves its front panel by the horizontal distance and hands the
 * same events to the table, which is how scrolling still works. A deletion goes back to the list
 * through delCb.
 */
namespace Tessaly.Client.Features.Social;

/// <summary>
/// One friend: head, name, power and whether online. Sliding the front panel left uncovers the buttons for a letter, a
/// flower and the end of the friendship; the list still scrolls up and down through it.
/// </summary>
public sealed class Social_MyFriends_Item : Behaviour, IDragTarget
{
    const int PowerText = 34016, OfflineText = 55015, OnlineText = 55016;
    const int JustNowText = 34017, LongAgoText = 34018, AgesText = 34019;
    const int GivenAlreadyText = 34020, GivenText = 34021, SureText = 34022;
    const int Day = 86400, NinetyNineDays = 99 * Day;

    [Wired] SceneObject icon;
    [Wired] Text txt_name, txt_fight, txtLeave, txt_status;
    [Wired] Image statusImg;
    [Wired] Sprite[] stateImage = [];
    [Wired] Box panel;
    [Wired] Button btn_action;

    /// <summary>
    /// initPos is the panel's place at rest, read at the first frame, and clickPos the point where
    /// the current drag began.
    /// </summary>
    Vector2 initPos, clickPos;
    bool hasInitPos, isPinch;
    Action<string>? delCb;
    TableView? sc;
    CommonCell? commonCell;

    /// <summary>How far the front panel slides.</summary>
    [Wired] public float dragMax { get; set; } = 300;

    public SocialFriendInfo? friendInfo { get; private set; }

    public void setTbView(TableView table) => sc = table;

    public void setContent(SocialFriendInfo? friend, Action<string> deleted)
    {
        // Stored even when null, so the buttons of a row without a friend do nothing.
        friendInfo = friend;
        delCb = deleted;
        if (friend is null)
            return;

        Object.SetActive(true);
        if (DataPort.pet.SelectFirstBase(friend.iconId) is { } hero)
            FriendHeads.Cell(ref commonCell, icon, click).Data = new CommonCellData(hero) { lv = friend.lv, isHideStar = true };

        txt_name.Value = friend.name;
        txt_fight.Value = Language.Get(PowerText) + Func.Obj2StringNumber(friend.fight);
        // Grey is only the look of the button; sendAction asks HasGivenStaminaTo again before it
        // sends anything.
        Func.SetGrey(btn_action.Object, DataPort.social.uSocial.HasGivenStaminaTo(friend.uid));
        if (stateImage.ElementAtOrDefault(friend.status) is { } state)
        {
            statusImg.Sprite = state;
            statusImg.SetNativeSize();
        }

        var isOffline = friend.status == 0;
        txtLeave.Value = isOffline ? LeaveTip() : "";
        txt_status.Value = Language.Get(isOffline ? OfflineText : OnlineText);
    }

    /// <summary>How long ago an offline friend was last seen.</summary>
    public string LeaveTip()
    {
        // Seconds since the last login. Without a friend the login counts as 0, which makes the
        // whole server time the time away.
        var away = Singleton.Instance.curServerTime - (friendInfo?.timeLogin ?? 0);
        // 86399 seconds still read as just now, 172800 go through dateFormat, and from 8553600,
        // which is 99 days, the fixed text for ages takes over.
        return away switch
        {
            < Day => Language.Get(JustNowText),
            >= NinetyNineDays => Language.Get(AgesText),
            _ => Language.Get(LongAgoText) + Func.dateFormat("about", away),
        };
    }

    public void ResertPos()
    {
        // The list can fill a row before its first frame, when initPos is still the zero vector;
        // the flag keeps the panel from being moved there.
        if (hasInitPos)
            panel.At = initPos;
    }

    public void click(CommonCell cell)
    {
        if (friendInfo is { } friend)
            DataPort.tip.ViewUserInfo(new TipUserInfoVo { uid = $"{friend.uid}" });

        WeakTip.NextStep("XXOOa", false);
    }

    [Handler]
    public void sendAction()
    {
        if (friendInfo is not { } friend)
            return;

        // Checked at the tap, since stamina may have been given since the row was drawn, for
        // example by the list's button for all.
        if (DataPort.social.uSocial.HasGivenStaminaTo(friend.uid))
        {
            DataPort.tip.ViewSysText(GivenAlreadyText);
            return;
        }

        DataPort.social.SendAction($"{friend.uid}", () =>
        {
            DataPort.tip.ViewSysText(GivenText);
            Func.SetGrey(btn_action.Object, true);
        });
    }

    [Handler]
    public void delFriend()
    {
        if (friendInfo is { } friend)
        {
            DataPort.tip.ViewAnswer(Language.Get(SureText), () => DataPort.social.DelFriend($"{friend.uid}", deleted =>
            {
                // An empty answer means that no friend was removed, so the list is not told and
                // the row stays.
                if (deleted != "")
                    delCb?.Invoke(deleted);
            }));
        }

        WeakTip.NextStep("XXOOa", false);
    }

    [Handler]
    public void sendMsg()
    {
        if (friendInfo is { } friend)
            DataPort.chat.AddPrivateChat($"{friend.uid}");
    }

    [Handler]
    public void OnClickSendFlower()
    {
        if (friendInfo is { } friend)
            MainController.OpenUI("SocialSendFlower", null, friend, isAdd: true);
    }

    public void OnPotentialDrag(PointerEvent pointer) => sc?.OnPotentialDrag(pointer);

    /// <summary>A drag that begins under two fingers is no slide and no scroll, to its end.</summary>
    public void OnBeginDrag(PointerEvent pointer)
    {
        // Decided once per drag. OnDrag and OnEndDrag test the same flag, so the table never gets
        // a move or an end without its beginning.
        isPinch = Input.PointersDown >= 2;
        if (isPinch)
            return;

        clickPos = pointer.Position;
        sc?.OnBeginDrag(pointer);
    }

    /// <summary>Follows the pointer sideways, within the panel's reach.</summary>
    public void OnDrag(PointerEvent pointer)
    {
        if (isPinch)
            return;

        var x = panel.X;
        var d = pointer.Position.X - clickPos.X;
        // The distance is measured from the start of the drag. With the panel at rest at X 0 and
        // dragMax 300, a pull of -120 puts it at -120, one of -450 stops at -300, and one of 40 to
        // the right leaves it at 0.
        panel.X = x > initPos.X ? initPos.X
            : d < initPos.X - dragMax ? initPos.X - dragMax
            : d > 0 ? 0
            : initPos.X + d;
        // The table gets every move as well, however far the panel slid.
        sc?.OnDrag(pointer);
    }

    /// <summary>Past half its reach the panel stays open; short of it, it goes back.</summary>
    public void OnEndDrag(PointerEvent pointer)
    {
        if (isPinch)
            return;

        // With dragMax 300 the mark is -150: from a rest at X 0, a panel let go at -200 opens to
        // -300 and one at -100 returns to its place.
        var half = -0.5f * dragMax;
        if (panel.X < half)
            panel.X = initPos.X - dragMax;
        else if (panel.X > half)
            panel.At = initPos;

        sc?.OnEndDrag(pointer);
    }

    protected override void OnFirstFrame()
    {
        initPos = panel.At;
        hasInitPos = true;
    }

    protected override void OnRemoved()
    {
        // Releases the head; the null lets FriendHeads.Cell make a new one if the row is filled
        // again.
        commonCell?.Clear();
        commonCell = null;
    }
}
