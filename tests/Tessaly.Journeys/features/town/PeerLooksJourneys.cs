using System.Text.Json.Nodes;
using Tessaly.Client.Features.Social;
using Tessaly.Client.Features.Wardrobe;
using Tessaly.Client.Heroes;
using Tessaly.Client.Town;
using static Tessaly.Journeys.TownJourneys;

namespace Tessaly.Journeys;

/// <summary>
/// Two players, one of whom names looks that the game does not have: the other's game draws her in its own looks instead,
/// and loads nothing by the names that she chose.
/// </summary>
public sealed class PeerLooksJourneys
{
    const string UnknownBundle = "加载未知资源";

    static RemoteRoleCreater Others => Scenes.Find<RemoteRoleCreater>() ?? throw new InvalidOperationException("No town.");

    [Journey]
    public void A_walker_who_names_costumes_and_a_mount_that_the_game_lacks_walks_in_her_own_look_and_nothing_is_loaded()
    {
        using var game = InTown();
        using var friend = game.Join(PlayerStart.Veteran);
        var uid = $"{friend.Uid}";
        friend.Play(other => WaitForTown(other, 1).TapAt(OnScreen(new(2.5f, 0.4f, -15))).Wait(1));
        game.WaitFor(() => Others.Find(uid)?.Object.Position.X > 2.4f);
        var figure = Others.Find(uid)!.Object.Require<PersonModel>();
        var dressed = Looks(figure);
        Assert.Equal((true, true), (dressed.Rides, dressed.Costumes.Trim(',') != ""));

        // Her game names a mount and costumes that are none of the game's, in names such as the servers pass on.
        friend.Play(other =>
        {
            SocketController.api2("W.B", new() { ["d"] = $"1|3|0.4|-15|424242|NoSuchGown,,,{new string('x', 32)}|1" });
            other.Wait(1);
        });
        game.WaitFor(() => Others.Find(uid)?.Object.Position.X > 2.9f).Wait(1).Picture("town-peer-unknown-looks");
        Assert.Equal((false, ",,,"), Looks(figure));

        // And a path and a name of 600,000 letters, as no server of ours passes on.
        Push(game, $"B@{uid}|1|2|0.4|-15|0|../../../../etc/passwd,{new string('d', 600_000)}")
            .WaitFor(() => Others.Find(uid)?.Object.Position.X < 2.1f).Wait(1);
        Assert.Equal((false, ",,,"), Looks(figure));
        Assert.DoesNotContain(game.Logged, line => line.Message.Contains(UnknownBundle, StringComparison.Ordinal));

        // Her own looks, which the game has, come back with her next walk.
        friend.Play(other => other.TapAt(OnScreen(new(3, 0.4f, -15.5f))).Wait(1));
        game.WaitFor(() => Others.Find(uid)?.Object.Position.X > 2.9f).Wait(1).Picture("town-peer-own-looks");
        Assert.Equal(dressed, Looks(figure));
    }

    [Journey]
    public void A_card_and_a_chat_head_leave_out_a_hero_and_a_look_that_the_game_lacks_and_show_the_rest()
    {
        using var game = InTown();
        using var friend = game.Join(PlayerStart.Veteran);
        var them = friend.Uid;
        game.Tap("BtnTalk_Click").WaitForView("Chat").Wait(1);

        // Her head in the world channel names a phase of her hero that no hero has.
        var name = game.Server.With(them, player => $"<color=#da813a>{player.User.Name}</color>,<color=#da813a>12:00</color>,{them},p_1001_77:0,0,{player.User.Name}");
        game.OnServer(player => player.Push(new Dictionary<string, object> { ["sigType"] = "Chat", ["ChatType"] = "worldChat", ["name"] = name, ["msg"] = "Do you like my look?" }));
        game.WaitFor(() => DataPort.chat.worldChat.Exists(message => message.msg == "Do you like my look?")).Wait(1);
        var head = game.Find<ChatList>("WorldList").Bubbles.Last().Object.Find("Head")!.GetInChildren<CommonCell>()!;
        Assert.Equal(("icon/head", "Leon"), (head.Data?.urlPicBundle, head.Data?.urlPic));

        // Her card, as a server between passes it on, holds a hero that the game does not have and one at no step of stars.
        game.Server.RewriteReply("Chat.GetChatPlayerData", reply =>
        {
            var heroes = (JsonArray)reply["pets"]!;
            heroes[0]!["grow"] = 999_999;
            var stranger = heroes[^1]!.DeepClone();
            stranger["pid"] = 999_999;
            heroes.Insert(1, stranger);
            return reply;
        });
        game.Tap("WorldList/Bubble/Head/CommonCell").WaitForView("TipMenu").Tap("BtnUserInfo").WaitForView("TipUserInfo").Wait(1)
            .Picture("peer-card-unknown-hero");
        var cells = game.Find<TipUserInfo>().Object.GetAllInChildren<SocialInfoRole>().Where(slot => slot.Data is User_pet).ToList();
        Assert.NotEmpty(cells);
        Assert.All(cells, slot => Assert.NotNull(DataPort.pet.SelectFirstBase(((User_pet)slot.Data!).pid)));
        Assert.Equal(0, ((User_pet)cells[0].Data!).grow);
    }
}
