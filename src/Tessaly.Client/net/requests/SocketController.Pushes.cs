/*
 * Routes each push by its sigType to the part of DataPort that stores or shows it. A push without
 * a sigType is dropped before it is logged; one of an unlisted type is logged and otherwise
 * ignored.
 */
namespace Tessaly.Client.Net;

// What the game server tells the player unasked.
public sealed partial class SocketController
{
    static void SendBoUser(JsonValue push)
    {
        if (push.Get("sigType") is not { } sigType)
            return;

        Log.Info($"boUser:{push.ToJson()}");
        switch (sigType.ToString())
        {
            case "Chat":
                DataPort.chat.Received(push.Text("ChatType"), push);
                // A chat push may also carry a note, which is added after the message itself has
                // been received.
                if (push.Get("activeCodeInfo") is { } note)
                    DataPort.note.AddNote(note);

                break;
            case "flower999":
                DataPort.social.CreateFlower999Tip(push);
                break;
            case "remindBoss":
                DataPort.user.Load(push["updateUser"]);
                break;
            case "Wheel":
                DataPort.activityYY.planLuckGameLog.InsertData(push["wheel_log"], needAction: true, LuckGameLogType.ALL);
                break;
            case "evict":
                DataPort.guild.LoadOutGuild(push);
                break;
            case "GuildFight":
                DataPort.guildFight.LoadRadioData(push);
                break;
            // Both types hand App.Quit to the tip as its action, whereas msg below shows its text
            // with none.
            case "appQuit" or "unline":
                DataPort.tip.ViewSysErr(push.Text("info"), App.Quit);
                break;
            case "syserr":
                // Here the text comes under the key syserr, not info as in the neighbouring cases.
                DataPort.tip.ViewSysErr(push.Text("syserr"), App.Quit);
                break;
            case "msg":
                DataPort.tip.ViewSysErr(push.Text("info"), null);
                break;
        }
    }
}
