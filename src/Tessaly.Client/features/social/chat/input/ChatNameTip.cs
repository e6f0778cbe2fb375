/*
 * Shows a card about another player beside their name in the chat. ChatNameHandler calls Show,
 * which places the card and keeps the uid, then GetData, whose reply ShowData writes into the
 * texts, the head and the hero slots. The kept uid is what the reload, letter and friend taps act
 * on. The hero records and the head cell are made once, reused from reply to reply, and let go in
 * OnRemoved.
 */
namespace Tessaly.Client.Features.Social;

/// <summary>A player's tip in the chat box: name, power, head and up to five heroes, a letter and a friend request.</summary>
public sealed class ChatNameTip : Behaviour
{
    const string View = "TipRole", NoPlayer = "网络异常！", NotFriends = "你们还不是好友，不能私聊！", Asked = "申请好友发送成功！！";
    const string PowerText = "Chat/Power";
    const int Slots = 5;

    [Wired] ChatAll? cParent;
    [Wired] Box tip;
    [Wired] SceneObject icon;
    [Wired] SocialInfoRole[] pets = [];
    [Wired] Text nameTxt, fight;

    List<User_pet>? upets;
    CommonCell? commonCell;

    public string uid { get; private set; } = "";

    public void Show(string _uid, Vector3 pos, float moveX)
    {
        upets ??= [.. Enumerable.Range(0, Slots).Select(_ => new User_pet())];
        uid = _uid;
        tip.Object.Position = pos;
        // The shift is added after the position is set; the other way round, setting the position
        // would overwrite it.
        tip.X += moveX;
        ShowSwitch(true, true, true);
    }

    /// <summary>Shows the tip, whatever is asked.</summary>
    public void ShowSwitch(bool all, bool _tip, bool _data) =>
        UIViewSwitcher.SetState(View, ViewState.Show, null, additional: true, queued: true, instant: false);

    /// <summary>Puts the tip away; asking for its shown state here would keep it up for good.</summary>
    [Handler]
    public void Close() => UIViewSwitcher.SetState(View, ViewState.Hide, null, additional: true, queued: true, instant: false);

    [Handler]
    public void onClickData() => GetData(uid);

    public void GetData(string _uid) => SocketController.api("Chat.GetChatPlayerData", new() { ["ouid"] = _uid }, ShowData);

    public void ShowData(JsonValue reply)
    {
        if (reply.Has("noPlayer"))
        {
            Log.Info(NoPlayer);
            ShowSwitch(true, true, true);
            return;
        }

        nameTxt.Value = reply.Text("name");
        fight.Value = Language.Get(PowerText) + TipUserInfo.PowerOf(reply.Text("fight"));
        commonCell ??= CommonCell.Create(icon);
        if (DataPort.pet.SelectFirstBase(reply.Text("captain").ToInt()) is { } captain)
            commonCell.Data = new CommonCellData(captain) { lv = reply.Text("lv").ToInt() };

        var heroes = PetPort.PeerHeroes(reply.Get("pets") is { IsArray: true } list ? list : null);
        // GetData can be called without Show, so the records are made here too if they are
        // missing.
        upets ??= [.. Enumerable.Range(0, Slots).Select(_ => new User_pet())];
        // The loop stops at the shortest of the three: seven heroes and five wired pets fill five
        // slots, two heroes fill two.
        for (var i = 0; i < Slots && i < heroes.Count && i < pets.Length; i++)
        {
            (upets[i].pid, upets[i].grow, upets[i].lv) = (heroes[i].pid, heroes[i].grow, heroes[i].lv);
            pets[i].Data = upets[i];
        }

        ShowSwitch(true, true, true);
    }

    /// <summary>A letter, if they are a friend.</summary>
    [Handler]
    public void onClickSend() => DataPort.social.chkIsFriend(uid.ToInt(), isFriend =>
    {
        // Without cParent a null callback is passed, since making a delegate from a null object
        // would throw.
        if (isFriend)
            DataPort.chat.AddPrivateChat(uid, null, cParent is null ? null : cParent.SwitchPrivateChat);
        else
            Log.Info(NotFriends);

        ShowSwitch(true, true, true);
    });

    [Handler]
    public void onClickFriend() => DataPort.social.MakeFriendAskFor(uid, () =>
    {
        Log.Info(Asked);
        ShowSwitch(true, true, true);
    });

    protected override void OnRemoved()
    {
        upets = null;
        commonCell?.Clear();
        // Forgetting the cleared cell makes a later ShowData create a new one.
        commonCell = null;
    }
}
