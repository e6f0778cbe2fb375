/*
 * Makes the server send names by touring views and walking into a town, while ForeignNames queues
 * each message handed to it. The views are only opened and some are photographed; the verdict
 * comes from the queued messages, never from the text on screen. Each journey therefore attaches
 * its listener first, tours next and calls Found last, failing if any name but the player's own
 * holds a Latin letter.
 */
using Tessaly.Client.City;
using Tessaly.Client.Features.Activities;
using Tessaly.Client.Features.Pvp;
using Tessaly.Client.Features.Social;
using Tessaly.Client.Town;
using static Tessaly.Journeys.Heroics;

namespace Tessaly.Journeys;

/// <summary>
/// A Chinese reader meets the names that the servers send, of offers, bots and other players, in Chinese: in the carnival's
/// offer, the activity shop, the rankings of the activities, the ladder's ranking and the cards that its entries open, a
/// guildmate's card, the flowers and the news of a cartload of them.
/// </summary>
public sealed class ForeignNameJourneys
{
    [Journey, InlineData(null, "zh-CN"), InlineData(GameOptions.SecondEdition, "zh-TW")]
    public void Every_name_that_the_servers_send_a_chinese_reader_is_in_chinese_but_the_players_own(string? edition, string language)
    {
        using var game = InTown(edition is not null, language);
        var heard = new ForeignNames(game);

        game.OpenInCity("Activity", 8).WaitFor(() => DataPort.activity.baseActShop.Count == 4).Wait(0.5f).Picture($"names/activity-shop-{language}");
        MainController.CloseUI("Activity");
        // The same view is opened again with another tab, so the closing instance has to be gone
        // before the next opening.
        game.WaitFor(() => Activity.instance is null).Wait(0.5f);
        game.OpenInCity("Activity", Activity.Type_Rank).WaitFor(() => Activity.instance?.currPanel?.Get<ActivityPanelRankList>() is not null)
            .Wait(1).Picture($"names/rank-list-{language}");
        MainController.CloseUI("Activity");
        game.WaitFor(() => Activity.instance is null).Wait(0.5f);
        // Only the zh-CN row, whose edition is null, tours the carnival; the zh-TW row goes
        // straight on to the ladder.
        if (edition is null)
        {
            MainController.OpenUI("ActivityCrazy");
            game.WaitForView("ActivityCrazy").WaitFor(() => ActivityCrazyController.instance?.openDay > 0).Wait(1);
            game.Tap("ActivityCrazy/BtnThree").Tap("ActivityCrazy/BtnBuy").WaitForView("TipDialog").Wait(0.5f).Picture($"names/carnival-offer-{language}");
            game.Back().WaitUntilGone("TipDialog");
            MainController.CloseUI("ActivityCrazy");
            game.WaitFor(() => ActivityCrazyController.instance is null).Wait(0.5f);
        }

        MainController.OpenUI(UIViewName.LADDER);
        game.WaitFor("ChallengeGroup/Player", 20).Wait(1).Tap("btnRank").WaitForView("Ranking").Wait(1);
        game.Tap("Rows/Row[0]").WaitForView("TipUserInfo").Wait(1).Picture($"names/ranking-card-{language}");
        // Both entries open a view of the same name, so without WaitUntilGone the first card could
        // satisfy the wait for the second.
        game.Back().WaitUntilGone("TipUserInfo").Tap("Rows/Row[1]").WaitForView("TipUserInfo").Wait(1);
        ViewPass.CloseAll(game);

        var mate = game.OnServer(player => player.Use<Sandbox.Guilds>().RequireOwn().Members.First(uid => uid != player.Uid));
        DataPort.tip.ViewUserInfo(new TipUserInfoVo { uid = $"{mate}" });
        game.WaitForView("TipUserInfo").Wait(1);
        ViewPass.CloseAll(game);
        DataPort.social.SendFlowerPerson($"{mate}");
        game.WaitForView("SocialSendFlower").Wait(1);
        // Every active cell has its own "Line/BtnSend", so the cell is picked by flower id and its
        // button tapped by position. Single throws unless exactly one active cell matches.
        var daisy = Scenes.FindAll<SocialSendFlowerCell>().Single(cell => cell.Object.IsActive && cell.baseFlower?.id == 1).Object;
        game.TapAt(Game.PointOf(daisy.Find("Line/BtnSend")!)).WaitFor(() => DataPort.social.uSocial.HasSentFreeFlowerTo(mate)).Wait(1);
        var cartload = Scenes.FindAll<SocialSendFlowerCell>().Single(cell => cell.Object.IsActive && cell.baseFlower?.id == 4).Object;
        game.TapAt(Game.PointOf(cartload.Find("Line/BtnSend")!)).WaitForView("TipGoto");
        ViewPass.CloseAll(game);
        game.Tap("BtnMenu_Click").Tap("btnSocial_Click").WaitForView("Social").WaitFor(() => DataPort.social.isInitData).Wait(1);
        game.Tap("BtnRecords").WaitForView("SocialFlowerRecord").Wait(1).Tap("TabSent").Wait(1).Picture($"names/flowers-sent-{language}");
        game.Tap("BtnRanking").WaitForView("TipFlowerRanking").Wait(1);

        // Found reports the holder and the value: a uname of "Bob" inside a "list" array gives
        // "list/uname: Bob". An empty queue also yields an empty list, so the waits above must
        // leave time for the answers to arrive.
        var foreign = heard.Found(DataPort.user.data.name);
        Assert.True(foreign.Count == 0, string.Join('\n', ["Names in Latin letters reached a Chinese reader:", .. foreign]));
    }
    /// <summary>The name tags of the townsfolk whom a Chinese reader meets on coming into a town are in Chinese.</summary>
    [Journey, InlineData(null, "zh-CN"), InlineData(GameOptions.SecondEdition, "zh-TW")]
    public void The_townsfolks_tags_come_to_a_chinese_reader_in_chinese(string? edition, string language)
    {
        using var game = Game.Start(new GameOptions { Player = PlayerStart.Veteran, Edition = edition, Language = language });
        game.WaitFor(() => ControllerScene.roomId == 1 && Scenes.Find<RemoteRoleCtrl>() is not null, what: "town 1");
        // Listening starts only once town 1 is populated, because HasHeardTown accepts any town's
        // push and an earlier one would end the wait for town 3's walkers too soon.
        var heard = new ForeignNames(game);

        LocalRoleCreater.singleton!.gotoNpc("302", null, _ => { });
        game.WaitFor(() => ControllerScene.roomId == 3 && Scenes.Find<UISceneLoader>() is null, what: "town 3")
            .WaitFor(() => heard.HasHeardTown, what: "the walkers of town 3").Wait(2);
        game.Picture($"names/town-3-{language}");
        // Walkers come in a compact push, not JSON; the ninth field of each record is taken as the
        // tag and reported under "town/walker".
        var foreign = heard.Found(DataPort.user.data.name);
        Assert.True(foreign.Count == 0, string.Join('\n', ["Names in Latin letters reached a Chinese reader:", .. foreign]));
    }
}
