using System.Text.Json.Nodes;
using Tessaly.Client.Battle;
using Tessaly.Client.City;
using Tessaly.Client.Town;
using Tessaly.Client.UI;
using static Tessaly.Journeys.Errands;

namespace Tessaly.Journeys;

/// <summary>
/// A reply that lacks a key or holds one of the wrong type is reported to the account service, and the game stays
/// usable: nothing keeps the screen blocked, the same thing done again with a sound reply works, and after the next login
/// the client holds what the server holds.
/// </summary>
public sealed class MalformedReplyJourneys
{
    /// <summary>
    /// Which reply is broken, and how; whether the game can tell, or takes the gap for a value left out; and the fault that
    /// the game logs as it reads the reply, where it logs one, which is all that the journey lets pass.
    /// </summary>
    public static TheoryData<string, string, bool, string?> Breakages => new()
    {
        { "Copy.goFight", "the fight's token is an object", true, "'{\"token\":1}' was not in a correct format" },
        { "Copy.goFight", "the drops are missing", false, null },
        { "Copy.goFight", "the VIP level is a word", true, null },
        { "Copy.goFight", "the gold is a word", true, null },
        { "Copy.endFight", "the stages are a text", true, "user_copy holds \"cleared\", not records" },
        { "Copy.endFight", "the player's record is a text", true, "user holds \"rich\", not records" },
        { "Pet.UpPetLv", "the heroes lack their ids", true, "The JSON Object has no member \"pid\"" },
        { "Pet.UpPetLv", "the items are texts", true, "The JSON String has no member \"iid\"" },
    };

    [Journey]
    [MemberData(nameof(Breakages))]
    public void A_malformed_reply_is_reported_and_the_game_plays_on(string command, string breakage, bool isNoticed, string? fault)
    {
        using var game = Game.OnStage(PlayerStart.Veteran).ShowCity();
        var reports = game.Server.ErrorReports.Count;
        if (fault is not null)
            game.ExpectFault(fault);

        game.Server.RewriteReply(command, content =>
        {
            switch (breakage)
            {
                case "the fight's token is an object":
                    content["FT"] = new JsonObject { ["token"] = 1 };
                    break;
                case "the drops are missing":
                    content.Remove("halfAward");
                    break;
                case "the gold is a word":
                    content["user"] = new JsonObject { ["gold"] = "plenty" };
                    break;
                case "the VIP level is a word":
                    content["user"] = new JsonObject { ["vip"] = "gold" };
                    break;
                case "the stages are a text":
                    content["user_copy"] = "cleared";
                    break;
                case "the player's record is a text":
                    content["user"] = "rich";
                    break;
                case "the heroes lack their ids":
                    foreach (var hero in content["user_pet"]!.AsArray())
                        hero!.AsObject().Remove("pid");
                    break;
                default:
                    content["user_item"] = new JsonArray("bottle", "bottle");
                    break;
            }

            return content;
        });

        if (command == "Pet.UpPetLv")
        {
            LevelSorrel(game);
            Assert.True(game.Server.IsTroubleSpent);
            LevelSorrel(game);
        }
        else
        {
            game.SetOutForTheStage();
            if (!PlaysOn(game, () => GameInfo.isStartFight))
                game.WaitFor(() => game.Find<Button>("btnGoFight_Goto").Interactable, what: "the button's release").Tap("btnGoFight_Goto");

            game.WaitForStart().Defeat(() => GameInfo.OpponentStageObjects);
            Assert.True(PlaysOn(game, () => game.SeesText("Next stage"), 30), "The fight's result does not come.");
            Assert.True(game.Server.IsTroubleSpent);
            game.TapText("Next stage").WaitForStart();
        }

        if (isNoticed)
            Assert.True(game.Server.ErrorReports.Count > reports, "The broken reply went unreported.");

        // What the broken reply lacked reaches the client with the next login.
        game.Restart(again => Holdings.Of(again.ShowCity().Wait(2)).AssertAgrees());
    }

    /// <summary>
    /// A start whose reply brings no token begins the fight without one, as for a server that deals none. This server deals
    /// them, so it refuses the end: the refusal is told, the sheet keeps its empty spoils, nothing is charged or granted, and
    /// the way to town still leads there.
    /// </summary>
    [Journey]
    public void A_fight_begun_without_its_token_is_refused_at_the_end_and_the_way_to_town_still_works()
    {
        using var game = Game.OnStage(PlayerStart.Veteran).ShowCity();
        game.Server.RewriteReply("Copy.goFight", content =>
        {
            content.Remove("FT");
            return content;
        });
        var before = Holdings.Of(game).Client;

        game.SetOutForTheStage().WaitForStart().Defeat(() => GameInfo.OpponentStageObjects);
        game.WaitForText("That fight is over.").Wait(2).TapText("To town");
        game.WaitFor(() => ControllerScene.instance is not null && MainController.instance is not null, what: "the town");

        var after = Holdings.Of(game);
        after.AssertAgrees();
        Assert.Equal((before.Gold, before.Stamina), (after.Client.Gold, after.Client.Stamina));
    }

    [Journey]
    public void A_broken_login_reply_is_reported_and_still_leads_into_the_town()
    {
        using var game = Game.Start(new GameOptions { Player = PlayerStart.Veteran, StaysOnCover = true });
        game.ExpectFault("user_item holds").Server.RewriteReply(SocketController.LoginCommand, content =>
        {
            content["user_item"] = "bottles";
            return content;
        });

        game.EnterZone();
        Assert.NotNull(MainController.instance);
        Assert.Contains(game.Server.ErrorReports, report => report.Contains(SocketController.LoginCommand));
        Assert.Equal(game.OnServer(player => player.User.Gold), DataPort.user.data.gold);
    }

    [Journey]
    public void A_login_reply_without_the_players_record_is_reported_and_the_next_login_leads_into_the_town()
    {
        using var game = Game.Start(new GameOptions { Player = PlayerStart.Veteran, StaysOnCover = true });
        game.Server.RewriteReply(SocketController.LoginCommand, content =>
        {
            content.Remove("user");
            return content;
        });

        game.Tap("Account.Start/btnEnter").WaitForText(Language.Get("Login/NoWayIn")).Picture("login-without-record");
        Assert.False(GameInfo.isStartFight);
        Assert.Contains(game.Server.ErrorReports, report => report.Contains(SocketController.LoginCommand));

        game.Tap("TopLayer/btnCancel").WaitForText("Amberfield").Wait(2).EnterZone();
        Assert.NotNull(MainController.instance);
        Holdings.Of(game).AssertAgrees();
    }

    static void LevelSorrel(Game game)
    {
        game.GiveSorrelABottle();
        Assert.True(PlaysOn(game, () => !game.Sees("HeroUpExp")), "The level-up stays open.");
    }

    /// <summary>
    /// Waits for the game to get where it should, or to rest elsewhere with nothing on its way, and answers which. Fails if
    /// anything blocks the screen for long.
    /// </summary>
    static bool PlaysOn(Game game, Func<bool> isThere, float patience = 5)
    {
        var (blocked, resting) = (0f, 0f);
        game.WaitFor(() =>
        {
            var isBlocked = MsgTimer.singleton is { isRun: true } || Tip_Block.instance is not null
                || LoaderController.instance is not null;
            blocked = isBlocked ? blocked + Time.UnscaledDelta : 0;
            resting = isBlocked || SocketServer.IsCalling || SocketController.loadingStatus() ? 0 : resting + Time.UnscaledDelta;
            Assert.True(blocked < 15, "The screen stays blocked.");
            return isThere() && !isBlocked || resting > patience;
        }, 40, "the game to play on");
        return isThere();
    }
}
