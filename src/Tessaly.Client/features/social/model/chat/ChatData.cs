namespace Tessaly.Client.Features.Social;

/// <summary>Who sent a message.</summary>
public enum ChatMsgType { MyMsg, OtherMsg, SysMsg }

/// <summary>The role of a piece of chat text, which decides its colour.</summary>
public enum ChatStringType { Time, Vip, MyName, MyMsg, OtherName, OtherMsg, SysName, SysMsg, GuildDice, Lv }

/// <summary>The channel on which the chat window opens.</summary>
public enum ChatJumpType { NOT, GUILD, PRIVATE, NOTICE }

/// <summary>What the link in a private message opens.</summary>
public enum SocialFlowerJumpType { SOCIALNOTICE, SOCIALFLOWERONE, SOCIALFLOWERTWO }

/// <summary>One chat message.</summary>
/// <param name="name">Describes the sender: see <see cref="ChatSender"/>.</param>
/// <param name="channel">"world", "guild", "sys", or the id of the private partner.</param>
/// <param name="uid">The sender of a private message.</param>
public readonly record struct ChatData(
    string name, string msg, ChatMsgType type, string channel, long chatTime = 0, int jump = 0, bool isread = false,
    string uid = "")
{
    /// <summary>Reads a private message, as the chat keeps what others wrote.</summary>
    public static ChatData From(JsonValue data) => new(
        data["name"].ToString(),
        ChatText.Heard(data["msg"].ToString()),
        data["type"].ToString() == "0" ? ChatMsgType.MyMsg : ChatMsgType.OtherMsg,
        data["channel"].ToString(),
        data.Long("time"),
        data.Int("jump"),
        data.Bool("isread"),
        data.Text("uid"));
}
