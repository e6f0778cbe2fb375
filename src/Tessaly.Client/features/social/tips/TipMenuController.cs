/*
 * Opens beside an anchor, offers the actions that fit the other player, and sends the chosen one
 * to the server or to another screen. OnBeforeEnter takes the TipMenuData from the view pipeline,
 * sets the pivot, lets Reset choose the buttons and the height, and only then places the menu. The
 * click handlers work on vo and on the isMyFriend flag that Reset left behind. They hide the menu
 * through Close, some at once and some only when an answer arrives.
 */
namespace Tessaly.Client.Features.Social;

/// <summary>
/// The menu beside a player's name or head: info, a private chat, friendship, a flower and the black list. Friends need no
/// request and the blocked get nothing but their info, so the menu shrinks by their rows.
/// </summary>
public sealed class TipMenuController : Behaviour
{
    const string View = "TipMenu";
    const int FriendRows = 2, BlockedRows = 4;
    const int AskedText = 34027, BlockedText = 15033;
    const float ScreenMargin = 24;

    [Wired] Button BtnUserInfo, BtnPrivateChat, BtnAddFriend, BtnSendFlower, BtnBlack;
    [Wired] Box TipContent;

    float initHeight;

    /// <summary>The height of one row of buttons.</summary>
    [Wired] public float oneHeight { get; set; } = 68;

    public TipMenuData? vo { get; private set; }
    public bool isMyFriend { get; private set; }
    public bool isBlack { get; private set; }

    [Handler]
    public void OnBeforeEnter()
    {
        vo = UIViewPipeline.Get(View) as TipMenuData;
        var isLeft = vo?.isLeftPivot ?? true;
        TipContent.Pivot = TipContent.Pivot with { X = isLeft ? 0 : 1 };
        // Reset has to run before the placing below, because WithinScreen clamps with the height
        // that Reset sets.
        Reset();
        if (vo?.positionTranform.Alive() is { } anchor && UIController.instance is { } root)
            TipContent.At = WithinScreen(anchor.TransformToCanvasLocalPosition(root.canvasFront), root.canvasFront.Box);
    }

    /// <summary>Keeps the whole menu on the screen, however near its edge the tapped name or head lies.</summary>
    Vector2 WithinScreen(Vector2 at, Box screen)
    {
        var (halfWidth, halfHeight) = ((screen.Width / 2) - ScreenMargin, (screen.Height / 2) - ScreenMargin);
        var (width, height) = (TipContent.Width, TipContent.Height);
        var left = TipContent.Pivot.X * width;
        // The bounds are for the pivot, not the left edge. With a screen 1000 wide and a menu 200
        // wide, halfWidth is 476: a left pivot may lie from -476 to 276, a right pivot from -276
        // to 476. Math.Max covers a menu wider than the screen, where the upper bound would fall
        // below the lower one and Math.Clamp would throw; the menu then keeps to the lower bound.
        var x = Math.Clamp(at.X, -halfWidth + left, Math.Max(-halfWidth + left, halfWidth - width + left));
        var top = (1 - TipContent.Pivot.Y) * height;
        var y = Math.Clamp(at.Y, -halfHeight + height - top, Math.Max(-halfHeight + height - top, halfHeight - top));
        return new(x, y);
    }

    public void Reset()
    {
        var uid = vo?.uid ?? "";
        isMyFriend = DataPort.social.uSocial.IsFriend(uid.ToInt());
        isBlack = DataPort.social.CheckInBlack(uid);
        var hidden = isMyFriend ? FriendRows : isBlack ? BlockedRows : 0;
        // Counted from the full height and not the current one, so repeated calls do not shrink
        // the menu further. With rows of 68 and a full height of 340, a friend's menu is 204 high
        // and a blocked player's 68.
        TipContent.Height = initHeight - (hidden * oneHeight);
        BtnPrivateChat.Object.SetActive(!isBlack);
        BtnSendFlower.Object.SetActive(!isBlack);
        BtnAddFriend.Object.SetActive(!isBlack && !isMyFriend);
        BtnBlack.Object.SetActive(!isBlack && !isMyFriend);
        BtnUserInfo.Object.SetActive(true);
    }

    [Handler]
    public void OnClickUserInfo()
    {
        if (vo is { } menu)
            DataPort.tip.ViewUserInfo(new TipUserInfoVo { uid = menu.uid, fight = menu.userInfoFight });

        Close();
    }

    [Handler]
    public void OnClickPrivateChat()
    {
        if (vo is not { } menu)
            return;

        Close();
        menu.clickEnterCb?.Invoke();
        if (isMyFriend)
        {
            DataPort.chat.AddPrivateChat(menu.uid, null, menu.privateChatCb);
            return;
        }

        // Someone who is not a friend needs the server's answer before the chat is added. The
        // callback uses the local menu, so it keeps its player even if vo has been replaced
        // meanwhile.
        SocketController.api("Chat.privateChat", new() { ["fid"] = menu.uid }, _ =>
        {
            DataPort.chat.AddPrivateChat(menu.uid, null, menu.privateChatCb);
            Close();
        });
    }

    [Handler]
    public void OnClickAddFriend()
    {
        if (vo is { } menu)
            DataPort.social.MakeFriendAskFor(menu.uid, () => DataPort.tip.ViewSysText(AskedText));

        Close();
    }

    [Handler]
    public void OnClickSendFlower()
    {
        if (vo is not { } menu)
            return;

        menu.clickEnterCb?.Invoke();
        // Close is handed over as a callback instead of being called here, so SendFlowerPerson
        // determines when the menu goes.
        DataPort.social.SendFlowerPerson(menu.uid, Close, menu.sendFlowerCb);
    }

    [Handler]
    public void OnClickBlack()
    {
        if (vo is { } menu)
        {
            SocketController.api("Social.addBlack", new() { ["fid"] = menu.uid }, reply =>
            {
                Close();
                DataPort.tip.ViewSysText(BlockedText);
                // The local black list changes only if the reply carries one; the menu closes and
                // the text appears either way.
                if (reply.Get("blacks") is { } blocked)
                    DataPort.social.AddBlackFriend(blocked);
            });
        }
    }

    [Handler]
    public void OnClickClose() => Close();

    /// <summary>
    /// Must be read before Reset first changes the height, since each later height is derived from
    /// it.
    /// </summary>
    protected override void OnCreate() => initHeight = TipContent.Height;

    static void Close() => UIViewSwitcher.SetState(View, ViewState.Hide, additional: true);
}
