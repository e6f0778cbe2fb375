namespace Tessaly.Client.Features.Social;

/// <summary>One message of a private conversation, the partner's on one side and the player's own on the other.</summary>
public sealed class ChatPrivateContent : ChatBubbleLayout
{
    const float RowGap = 10;
    const int TemplateChildren = 5;
    const int TimePart = 1, HeroPart = 2, VipPart = 3;

    [Wired] ChatPrivateController chatPrivateController;

    public ChatPrivateContent() => (curHeight, initX, initY) = (36, 122, -5);

    protected override int KeptChildren => TemplateChildren;

    /// <summary>The player's own messages never carry a link.</summary>
    protected override bool WantsJumpLink => jump != 0 && type != ChatMsgType.MyMsg;

    protected override float PreferredHeight => curHeight + RowGap;

    public void CreateChatBubble(string _name, string _msg, ChatMsgType _type, int _jump) => Lay(_name, _msg, _type, _jump);

    /// <summary>A link of flowers or notices opens the friends screen on that page.</summary>
    [Handler]
    public void OnClickJump()
    {
        SocialFlowerJumpType? page = jump switch
        {
            1 => SocialFlowerJumpType.SOCIALFLOWERONE,
            2 => SocialFlowerJumpType.SOCIALFLOWERTWO,
            3 or 4 => SocialFlowerJumpType.SOCIALNOTICE,
            _ => null,
        };
        if (page is { } kind)
            DataPort.chat.ChatJump(kind);
    }

    protected override Sprite? GetIcon(string key) => chatPrivateController.GetIcon(key);

    protected override Color GetBubbleColor(ChatMsgType messageType) => chatPrivateController.GetBubbleColor(messageType);

    protected override void SetName(string[] parts)
    {
        txtTime.Value = parts.ElementAtOrDefault(TimePart) ?? "";
        if (parts.Length <= HeroPart)
            return;

        var vip = parts.Length > VipPart && int.TryParse(parts[VipPart], out var level) ? level : 0;
        ShowHead(parts[HeroPart], vip, isTappable: false);
    }
}
