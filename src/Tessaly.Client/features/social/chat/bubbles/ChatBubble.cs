namespace Tessaly.Client.Features.Social;

/// <summary>
/// One message of a channel's list: the sender's head, name and time above the text. Its list keeps a few and reuses the
/// oldest, resetting it first.
/// </summary>
public sealed class ChatBubble : ChatBubbleLayout
{
    const float ShortestRow = 90, RowGap = 15;
    const int NamePart = 0, TimePart = 1, UidPart = 2, HeroPart = 3, VipPart = 4;

    // A private letter's field: the plain name, the time, the head and the VIP level, and no sender id.
    const int PrivateParts = 4, PrivateHeroPart = 2, PrivateVipPart = 3;
    const int WorldBossHelp = 1;

    [Wired] ChatList chatList;
    [Wired] Text txtName;

    /// <summary>Where the player's menu opens.</summary>
    [Wired] SceneObject position;

    int clearIndex = 5;
    bool isCounted;

    public ChatBubble() => (curHeight, initX, initY) = (65, 133, -35);

    public string uid { get; private set; } = "";

    /// <summary>Whether the list is a private one; kept for the list's sake only.</summary>
    public bool isPrivate { get; private set; }

    protected override int KeptChildren => clearIndex;

    protected override bool WantsJumpLink => jump != 0;

    protected override float PreferredHeight => Math.Max(curHeight, ShortestRow) + RowGap;

    protected override bool AllowsMarkup => true;

    public void CreateChatBubble(string _name, string _msg, ChatMsgType _type, bool _isPrivate, int _jump)
    {
        isPrivate = _isPrivate;

        // A bubble made under a hidden list is not created until the list shows, so it counts its own children before
        // its first message, or a reuse would destroy the templates that every later message is laid out from.
        CountTemplateChildren();
        Lay(_name, _msg, _type, _jump);
    }

    /// <summary>The head of somebody else opens the menu of things to do with that player.</summary>
    public void OnPointerClick(CommonCell obj)
    {
        if (uid == "" || uid == $"{DataPort.user.data.uid}")
            return;

        DataPort.tip.ViewTipMenu(new TipMenuData { uid = uid, positionTranform = position, isLeftPivot = false });
    }

    /// <summary>A call for help against the world boss leads to that player's fight.</summary>
    [Handler]
    public void OnClickJump()
    {
        if (jump != WorldBossHelp)
            return;

        SocketController.api("WorldBoss.accept_check", new() { ["fid"] = uid }, _ =>
            MainController.OpenUI("WorldBossReadyFight", MainController.ContainerTop, new WorldBossReadyFightData { fid = uid.ToInt() }));
    }

    protected override void OnCreate() => CountTemplateChildren();

    void CountTemplateChildren()
    {
        if (isCounted)
            return;

        clearIndex = Object.Children.Count;
        isCounted = true;
    }

    protected override Sprite? GetIcon(string key) => chatList.GetIcon(key);

    protected override Color GetBubbleColor(ChatMsgType messageType) => chatList.GetBubbleColor(messageType);

    protected override void SetName(string[] parts)
    {
        txtName.Value = Written(parts.ElementAtOrDefault(NamePart) ?? "", oneLine: true);
        txtTime.Value = parts.ElementAtOrDefault(TimePart) ?? "";
        if (parts.Length == PrivateParts)
        {
            // A letter names no sender id: its head comes right after the time, and a tap on it has nobody to show.
            uid = "";
            ShowHead(parts[PrivateHeroPart], Level(parts[PrivateVipPart]), isTappable: false);
            return;
        }

        uid = parts.Length > UidPart ? parts[UidPart] : "";
        if (parts.Length <= HeroPart)
            return;

        if (ShowHead(parts[HeroPart], Level(parts.ElementAtOrDefault(VipPart)), isTappable: true) is { } head)
            head.onPointerClick = OnPointerClick;
    }

    static int Level(string? vip) => int.TryParse(vip, out var level) ? level : 0;
}
