namespace Tessaly.Client.Features.Social;

// What the player says. The server answers with the text that it accepted, which may not be the one typed.
public sealed partial class ChatAll
{
    const float WorldCoolDown = 10;
    const int WorldLockedText = 15013, WorldLockedDuneText = 329, EmptyText = 15014, TooSoonText = 15015;

    /// <summary>The send button: to the world on its channel, and to the partner on the private one.</summary>
    [Handler]
    public void OnClickSendWorld()
    {
        if (!OpenFunc.IsOpen(BtnFuncCellType.l聊天世界频道))
        {
            if (VersionInit.Profile.serverType == VersionEnum.ServerType.dune)
                DataPort.tip.ViewSysText(WorldLockedDuneText);
            else
                DataPort.tip.ViewSysText(WorldLockedText, Func.Bare(UnlockLevel));
            return;
        }

        if (input.Value == "")
        {
            DataPort.tip.ViewSysText(EmptyText);
            return;
        }

        if (CurChannel == "world")
            SendWorld(input.Value, false, null);
        else
            SendPrivate(input.Value, null);
    }

    /// <param name="isWorldTalk">A horn, which skips the wait between two messages.</param>
    /// <param name="Handler">Gets the name and the accepted text.</param>
    public void SendWorld(string msg, bool isWorldTalk, Action<string, string>? Handler)
    {
        var chat = DataPort.chat;
        if (!isWorldTalk && Time.SinceStart - chat.lastWorldChatTime < WorldCoolDown)
        {
            DataPort.tip.ViewSysText(TooSoonText);
            return;
        }

        var name = ChatNameField.World();
        JsonValue parameters = new() { ["name"] = name, ["msg"] = msg, ["isWorldTalk"] = isWorldTalk ? 1 : 0 };
        SocketController.api("Chat.worldChat", parameters, reply =>
        {
            if (IsRefused(reply))
                return;

            var accepted = reply.Text("msg");
            chat.lastWorldChatTime = Time.SinceStart;
            chat.SaveWorld(name, accepted, ChatMsgType.MyMsg);
            ReceivedWorld(name, accepted, ChatMsgType.MyMsg, false);
            if (!isWorldTalk)
                ChatWorldScroll.instance?.OnShowUserSend(name, accepted);

            Handler?.Invoke(name, accepted);
        });
    }

    public void OnClickSendPrivate(string msg, Action? callBack)
    {
        if (DataPort.user.data.lv < UnlockLevel)
        {
            DataPort.tip.ViewSysText(WorldLockedText, Func.Bare(UnlockLevel));
            return;
        }

        if (msg == "")
        {
            DataPort.tip.ViewSysText(EmptyText);
            return;
        }

        SendPrivate(msg, callBack);
    }

    /// <summary>Files the sent message under the partner it went to, even if another has been chosen meanwhile.</summary>
    public void SendPrivate(string msg, Action? callBack)
    {
        var (name, partner) = (ChatNameField.Private(), curPrivateChannel);
        JsonValue parameters = new() { ["name"] = name, ["msg"] = msg, ["fid"] = partner };
        SocketController.api("Chat.privateChat", parameters, reply =>
        {
            if (reply.Has("noUser"))
                return;

            var sent = parameters["fid"].ToString();
            DataPort.chat.UpdatePrivateData(name, msg, ChatMsgType.MyMsg, sent, reply.Long("time"), 0, $"{DataPort.user.data.uid}");
            chatPrivateController.UpdateDatalist();
            callBack?.Invoke();
        });
    }

    /// <param name="isGuildTalk">Not 0 for the dice, which send neither name nor text.</param>
    public void OnClickSendGuild(string msg, Action? callBack, int isGuildTalk)
    {
        if (msg == "")
        {
            DataPort.tip.ViewSysText(EmptyText);
            return;
        }

        SendGuild(msg, callBack, isGuildTalk);
    }

    public void SendGuild(string msg, Action? callBack, int isGuildTalk)
    {
        var isDice = isGuildTalk != 0;
        var name = isDice ? "" : ChatNameField.Guild();
        JsonValue parameters = new() { ["name"] = name, ["msg"] = isDice ? "" : msg, ["isGuildTalk"] = isGuildTalk };
        SocketController.api("Chat.guildChat", parameters, reply =>
        {
            if (IsRefused(reply))
                return;

            var chat = DataPort.chat;
            if (reply.Has("guildDice"))
            {
                var (roller, rolled) = (reply.Text("name"), chat.GetChatString(ChatStringType.GuildDice, reply.Text("msg")));
                chat.SaveGuild(roller, rolled, ChatMsgType.MyMsg, 0);
                guildChannel.SendMsg(roller, rolled, ChatMsgType.MyMsg, 0);
            }
            else
            {
                chat.SaveGuild(name, reply.Text("msg"), ChatMsgType.MyMsg, 0);
                guildChannel.SendMsg(name, reply.Text("msg"), ChatMsgType.MyMsg, 0);
            }

            callBack?.Invoke();
        });
    }

    /// <summary>A refusal of the channel: "0" and "1" are shown, anything else passes in silence.</summary>
    static bool IsRefused(JsonValue reply)
    {
        if (reply.Get("ChatErr") is not { } refusal)
            return false;

        if (refusal.ToString() is "0" or "1")
            DataPort.tip.ViewSysText(TooSoonText);

        return true;
    }
}
