/*
 * Shows one of three kinds of notice in the same row and sends the player's answer to it. The list
 * hands setContent a notice and five callbacks; the buttons check the notice, call the port, and
 * the port's answer comes back through the matching method ending in _cb. From there the stored
 * callback reaches the list, which changes its data where needed and draws itself again. The row
 * itself never edits the port's lists.
 */
namespace Tessaly.Client.Features.Social;

/// <summary>One notice, with the buttons its kind needs: accept or refuse, claim, or give.</summary>
public sealed class Social_Notice_Item : Behaviour
{
    const int PowerText = 34016, GiftText = 34034, AskText = 34035, NoClaimsText = 34036, LapsedText = 34037;
    const string ClearedText = "Social/Clears";

    [Wired] SceneObject icon;
    [Wired] Text txt_name, txt_fight, txtTime;
    [Wired] Button agreeBtn, deleteBtn, getActionBtn, sendActionBtn;
    [Wired] SceneObject actionIco;

    CommonCell? commonCell;
    /// <summary>
    /// Replaced at each setContent together with the notice, so an answer that arrives late uses
    /// those of the notice shown by then.
    /// </summary>
    Action<string>? del_cb, agree_cb, getAction_cb, agree_cb_err;
    Action? sendAction_cb;

    public SocialNoticeData? socialNoticeData { get; private set; }

    static long Now => Singleton.Instance.curServerTime;

    public void setContent(
        SocialNoticeData _uNoticeInfo, Action<string> _delCB, Action<string> _agreeCB, Action<string> _getAction_cb,
        Action _sendAction_cb, Action<string> _agree_cb_err)
    {
        (socialNoticeData, del_cb, agree_cb, getAction_cb, sendAction_cb, agree_cb_err) =
            (_uNoticeInfo, _delCB, _agreeCB, _getAction_cb, _sendAction_cb, _agree_cb_err);
        // A row can be filled again with another kind of notice, so everything that belongs to one
        // kind is hidden first and each case turns on only its own.
        foreach (var button in (Button[])[agreeBtn, deleteBtn, getActionBtn, sendActionBtn])
            button.Object.SetActive(false);
        actionIco.SetActive(false);
        txtTime.Value = "";
        Object.SetActive(true);
        // The kind is read from which of the three fields is set, not from sortId. A notice with
        // none of them keeps all buttons hidden.
        switch (_uNoticeInfo)
        {
            case { usfa: { } request }:
                Show(request.info);
                txt_fight.Value = Language.Get(PowerText) + Func.Obj2StringNumber(request.info?.fight);
                agreeBtn.Object.SetActive(true);
                deleteBtn.Object.SetActive(true);
                break;
            case { usan: { } gift }:
                Show(gift.info);
                getActionBtn.Object.SetActive(true);
                actionIco.SetActive(true);
                txt_fight.Value = Language.Get(GiftText) + Func.Obj2StringNumber(GameConfig.SOCIAl_ACTION_GET);
                // The time left is worked out once, at filling, and does not count down. A
                // passtime of 10000 at time 4600 leaves 5400 seconds, an hour and a half.
                txtTime.Value = Func.dateFormat("h:m", gift.passtime - Now) + Language.Get(ClearedText);
                break;
            case { usaa: { } ask }:
                Show(ask.info);
                sendActionBtn.Object.SetActive(true);
                actionIco.SetActive(true);
                txt_fight.Value = Language.Get(AskText);
                txtTime.Value = Func.dateFormat("h:m", ask.time - Now) + Language.Get(ClearedText);
                break;
        }
    }

    /// <summary>Only a request's head opens the player's card.</summary>
    public void click(CommonCell cell)
    {
        if (socialNoticeData?.usfa is { } request)
            DataPort.tip.ViewUserInfo(new TipUserInfoVo { uid = $"{request.apply_id}" });
    }

    [Handler]
    public void MakeFriendAgree()
    {
        // Sends the request's own id, whereas the card above is opened with apply_id, the player
        // who asked.
        if (socialNoticeData?.usfa is { } request)
            DataPort.social.MakeFriendAgree($"{request.id}", MakeFriendAgree_cb);
    }

    public void MakeFriendAgree_cb(string id)
    {
        // An id that is not empty means success, and the list looks for it among the apply_id
        // values, not the ids that were sent. An empty one means failure, so the row supplies the
        // apply_id itself and the list moves the request behind the others.
        if (id != "")
            agree_cb?.Invoke(id);
        else if (socialNoticeData?.usfa is { } request)
            agree_cb_err?.Invoke($"{request.apply_id}");
    }

    [Handler]
    public void MakeFriendCancel()
    {
        if (socialNoticeData?.usfa is { } request)
            DataPort.social.MakeFriendCancel($"{request.id}", MakeFriendCancel_cb);
    }

    public void MakeFriendCancel_cb(string id)
    {
        // The list looks for this one by the request's id, unlike an accepted one. An empty answer
        // leaves the request where it is.
        if (id != "")
            del_cb?.Invoke(id);
    }

    [Handler]
    public void OnClickGetAction()
    {
        if (socialNoticeData?.usan is not { } gift)
            return;

        // The claims left are tested first, so with none left the player reads that even for a
        // lapsed gift. Only a gift that passes both tests reaches the server.
        if (DataPort.social.uSocial.accept_action < 1)
            DataPort.tip.ViewSysText(NoClaimsText);
        else if (gift.passtime < Now)
            DataPort.tip.ViewSysText(LapsedText);
        else
            DataPort.social.GetAction($"{gift.id}", GetAction_cb);
    }

    /// <summary>
    /// The ids go no further than the list's callback, which reads the notices afresh from the
    /// port.
    /// </summary>
    public void GetAction_cb(string ids) => getAction_cb?.Invoke(ids);

    [Handler]
    public void OnClickSendAction()
    {
        if (socialNoticeData?.usaa is not { } ask)
            return;

        // Tested at the tap because the row stays on screen after its request lapses. A time equal
        // to the current one still passes.
        if (ask.time < Now)
            DataPort.tip.ViewSysText(LapsedText);
        else
            DataPort.social.SendAction($"{ask.fid}", SendAction_cb);
    }

    public void SendAction_cb() => sendAction_cb?.Invoke();

    protected override void OnRemoved()
    {
        // Clears the head and forgets it, so a later filling makes a new cell instead of using the
        // cleared one.
        commonCell?.Clear();
        commonCell = null;
    }

    void Show(SocialFriendInfo? who)
    {
        if (who is null)
            return;

        // The head's cell is made at the first player shown and kept; after that only its data
        // changes.
        if (DataPort.pet.SelectFirstBase(who.iconId) is { } hero)
            FriendHeads.Cell(ref commonCell, icon, click).Data = new CommonCellData(hero) { lv = who.lv, isHideStar = true };

        txt_name.Value = who.name;
    }
}
