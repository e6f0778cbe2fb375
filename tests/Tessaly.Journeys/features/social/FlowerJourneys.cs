/*
 * Journeys through giving flowers to other players, reading the records of them, the weekly
 * ranking with its prize, and a guildmate's card and friendship. Each test starts its own game
 * with InTown, acts through taps or direct DataPort.social calls, and waits on a condition before
 * it asserts, because replies arrive some frames later. Results are checked on two sides: DataPort
 * holds what the client knows, while OnServer and Server.With read the sandbox's own state. The
 * helpers find a flower's cell by its id and add up the amounts in award strings.
 */
using Tessaly.Client.Features.Social;
using static Tessaly.Journeys.Heroics;

namespace Tessaly.Journeys;

public sealed class FlowerJourneys
{
    /// <summary>
    /// The uid that the gifts go to; the sent records list it under the name "Juniper".
    /// </summary>
    const int Juniper = 1;

    /// <summary>
    /// Waits for isInitData as well as the view, so that callers read social data that has loaded.
    /// </summary>
    static Game OpenFriends(Game game) =>
        game.Tap("BtnMenu_Click").Tap("btnSocial_Click").WaitForView("Social").WaitFor(() => DataPort.social.isInitData).Wait(1);

    /// <summary>The cell of a kind of flower, wherever the list has put it.</summary>
    static SceneObject Cell(int flower) =>
        Scenes.FindAll<SocialSendFlowerCell>().Single(cell => cell.Object.IsActive && cell.baseFlower?.id == flower).Object;

    /// <summary>
    /// Looks the cell up afresh on each call, and also returns a button that has been switched off,
    /// which lets a test assert that it is inactive.
    /// </summary>
    static SceneObject Send(int flower) => Cell(flower).Find("Line/BtnSend")!;

    /// <summary>The flowers whose cells carry the mark that the next one sent costs nothing.</summary>
    static long Gain(string awards, string kind) =>
        awards.Split(',').Select(award => award.Split(':')).Where(award => award[0] == kind).Sum(award => long.Parse(award[^1]));

    /// <summary>
    /// Asks for ids 1 to 4, and Cell uses Single, so each of the four needs exactly one active cell
    /// or this throws.
    /// </summary>
    static int[] MarkedFree() => [.. Enumerable.Range(1, 4).Where(flower => Cell(flower).Find("FreeMark")!.ActiveSelf)];

    [Journey]
    public void A_daisy_is_free_once_a_rose_costs_spar_and_a_cartload_is_announced_to_everybody()
    {
        using var game = InTown();
        game.Tap("BtnTalk_Click").WaitForView("Chat").Wait(0.5f);
        DataPort.social.SendFlowerPerson($"{Juniper}");
        game.WaitForView("SocialSendFlower").Wait(1).Portray("flowers-send");
        Assert.Equal([1, 3, 4], MarkedFree());
        // Both starting values are read before the first gift, since the checks at the end compare
        // growth and not totals.
        var had = game.Find<SocialSendFlowerController>().Data.flower;
        var standing = game.OnServer(player => player.User.Social);

        game.TapAt(Game.PointOf(Send(1))).WaitFor(() => DataPort.social.uSocial.send_flower == 2);
        Assert.True(DataPort.social.uSocial.HasSentFreeFlowerTo(Juniper));
        game.Wait(1);
        // The free daisy is used up for this recipient: its button goes and its mark with it,
        // while 3 and 4 keep theirs.
        Assert.False(Send(1).ActiveSelf);
        Assert.Equal([3, 4], MarkedFree());

        // Read after the daisy, so that the difference is the rose's price alone.
        var spar = DataPort.user.data.spar;
        game.TapAt(Game.PointOf(Send(2))).WaitFor(() => DataPort.user.data.spar < spar);
        Assert.Equal(spar - Db.Get<Base_flower>(2)!.price, DataPort.user.data.spar);
        game.TapAt(Game.PointOf(Send(4))).WaitForText("999").Wait(0.5f).Picture("flowers-cartload");
        // The server keeps one row per gift and not per flower: three rows here stand for 1 + 1 +
        // 999 = 1001 flowers.
        Assert.Equal(3, game.OnServer(player => player.All<Sandbox.FlowerSent>().Count));

        // Every flower given is counted, the daisy and the rose before the cartload too; the giver's friendship grows by what
        // each flower brings, once.
        Assert.Equal(had + 1 + 1 + 999, game.Find<SocialSendFlowerController>().Data.flower);
        // Gain splits the awards at commas, keeps those whose first field is the kind and adds
        // their last fields: "social:5,flower:1" gives 5 for "social".
        var brought = new[] { 1, 2, 4 }.Sum(id => Gain(Db.Get<Base_flower>(id)!.gain, "social"));
        Assert.Equal(standing + brought, game.OnServer(player => player.User.Social));
    }

    [Journey]
    public void The_records_show_flowers_by_tab_and_the_ranking_gives_last_weeks_award_once()
    {
        using var game = InTown();
        // Set before the social view opens; the Rankid chosen here decides which prize the ranking
        // offers below.
        game.Change(player =>
        {
            player.User.SetRed(Sandbox.RedFlag.Flower99, true);
            player.One<Sandbox.SocialState>().Rankid = 3;
        });
        OpenFriends(game).Tap("BtnRecords").WaitForView("SocialFlowerRecord").Wait(1).Portray("flowers-records");
        Assert.Single(game.Find<SocialFlowerRecordMiddle>().dataList);

        // The flowers that came before are counted in the player's own: the rose listed here and the bouquet of nine.
        var brought = DataPort.social.UserSocialFlower.Sum(flower => Gain(Db.Get<Base_flower>(flower.flowerid)!.give, "flower"));
        // The server's total is held against the fixed 10, one rose and nine in the bouquet, and
        // the client's against the sum of its own records.
        Assert.Equal((10, brought), (game.OnServer(player => player.User.Flower), DataPort.user.data.flower));
        Assert.True(game.SeesText(Language.Get(34054) + brought));

        // The bouquets are opened twice with another tab between, yet only one flowerRead may
        // reach the server.
        game.Tap("TabBouquets").Wait(1).Tap("TabGiven").Wait(0.5f).Tap("TabBouquets").Wait(1).Portray("flowers-bouquets");
        Assert.Equal(1, game.Server.CarriedOut.Count(done => done == "Social.flowerRead"));

        game.Tap("BtnRanking").WaitForView("TipFlowerRanking").Wait(1).Portray("flowers-ranking");
        Assert.Equal(50, game.Find<TipFlowerRanking>().dataList.Count);
        // The week's prize is the award row that the ranking's id names, written as the ranking's prize badges write it, and
        // taking it brings what was shown.
        Assert.Equal("50K", game.TextOf("Week/Count"));
        // The badge's "50K" must arrive as exactly 50000 gold, and the button then goes dead so
        // the prize can't be taken again.
        var gold = DataPort.user.data.gold;
        game.Tap("BtnTake").WaitFor(() => DataPort.social.uSocial.isGet).Wait(1);
        Assert.Equal(gold + 50000, DataPort.user.data.gold);
        Assert.False(game.Find<Button>("BtnTake").Interactable);
    }

    [Journey]
    public void The_records_name_the_place_that_the_ranking_then_gives_the_same_flowers()
    {
        using var game = InTown();
        OpenFriends(game).Tap("BtnRecords").WaitForView("SocialFlowerRecord").Wait(1);
        // The place and the flower count are noted before the ranking opens, to be compared with
        // what it reports afterwards.
        var recorded = game.TextOf("SocialFlowerRecord/Place");
        game.Picture("flowers-record-place");
        var flowers = DataPort.user.data.flower;

        game.Tap("BtnRanking").WaitForView("TipFlowerRanking").Wait(1);
        var place = DataPort.user.data.flowerRank;
        // Without this, a place of 0 in both views would pass as agreement.
        Assert.True(place > 0, "The veteran's flowers should place them on the board.");
        Assert.Equal((flowers, Language.Get(34056) + place), (DataPort.user.data.flower, recorded));
    }

    [Journey]
    public void A_guildmate_on_the_board_takes_flowers_friendship_and_shows_a_card()
    {
        using var game = InTown();
        // First throws if the guild has no member besides the player.
        var mate = game.OnServer(player => player.Use<Sandbox.Guilds>().RequireOwn().Members.First(uid => uid != player.Uid));
        var name = game.Server.With(mate, player => player.User.Name);

        DataPort.tip.ViewUserInfo(new TipUserInfoVo { uid = $"{mate}" });
        game.WaitForText(name).Wait(1).Picture("guildmate-card");
        Assert.False(game.SeesText("Unknown"));
        game.Back().Wait(0.5f);

        DataPort.social.SendFlowerPerson($"{mate}");
        game.WaitForView("SocialSendFlower").Wait(1);
        game.TapAt(Game.PointOf(Send(1))).WaitFor(() => DataPort.social.uSocial.HasSentFreeFlowerTo(mate));
        // Read from the mate's own account; it is a total, so the mate must start with no flowers.
        Assert.Equal(1, game.Server.With(mate, player => player.User.Flower));
        game.Back().Wait(0.5f);

        DataPort.social.MakeFriendAskFor($"{mate}", () => { });
        // The callback above is empty, so the server's list of carried-out requests tells when the
        // friendship can be read.
        game.WaitFor(() => game.Server.CarriedOut.Contains("Social.makeFriendAskFor"));
        Assert.Contains(mate, game.OnServer(player => player.One<Sandbox.SocialState>().Fids));
    }

    [Journey]
    public void A_flower_given_is_listed_under_sent_in_a_line_that_is_not_cut()
    {
        using var game = InTown();
        DataPort.social.SendFlowerPerson($"{Juniper}");
        game.WaitForView("SocialSendFlower").Wait(1).TapAt(Game.PointOf(Send(1))).WaitFor(() => DataPort.social.uSocial.HasSentFreeFlowerTo(Juniper));
        game.Back().WaitUntilGone("SocialSendFlower").Wait(0.5f);

        OpenFriends(game).Tap("BtnRecords").WaitForView("SocialFlowerRecord").Wait(1).Tap("TabSent").Wait(1).Picture("flowers-sent");
        Assert.False(game.SeesText("No flowers here yet."));
        Assert.Contains(game.Texts, text => text.Contains("Juniper", StringComparison.Ordinal));
        var line = Query.All("Record/Who/Name").Select(name => name.Require<Text>()).Single(text => text.Value.Contains("Juniper", StringComparison.Ordinal));
        // A text that may be truncated fits by its ellipsis, so Overflows only tells the truth
        // once truncation is off.
        line.Truncate = false;
        Assert.False(line.Overflows, "the line of the gift is cut short");
    }
}
