/*
 * Plays the ladder through the client's own buttons and checks the outcome on the screen, in the
 * client's data and in the sandbox server's state. Most journeys start with Ladder, which returns
 * once opponents are listed; Fight then plays one challenge up to its result screen, and
 * BackToLadder or a tap on the result's button leads back. Journeys that need a state the server
 * would not give by itself rewrite a reply, change the player on the server or edit the client's
 * data. A rewrite must be registered before the request it alters is sent.
 */
using System.Text.Json.Nodes;
using Tessaly.Client.Assets;
using Tessaly.Client.Battle;
using Tessaly.Client.City;
using Tessaly.Client.Features.Pvp;
using Tessaly.Sandbox;

namespace Tessaly.Journeys;

public sealed class LadderJourneys
{
    /// <summary>The result's button back to the ladder.</summary>
    const int ToLadderText = 44037;

    /// <summary>
    /// Opens the ladder for a veteran player and returns only when an opponent cell is on screen,
    /// which means the server's answer has arrived. Journeys about the time before that answer, or
    /// about an altered first answer, must start the game themselves.
    /// </summary>
    static Game Ladder(string? edition = null, string language = "en")
    {
        var game = Game.Start(new GameOptions { Player = PlayerStart.Veteran, Language = language, Edition = edition });
        MainController.OpenUI(UIViewName.LADDER);
        return game.WaitFor("ChallengeGroup/Player", 20).Wait(1);
    }

    /// <summary>The rules of the ladder in Chinese keep "排名" whole on one line wherever it is written, in both editions.</summary>
    [Journey, InlineData(null, "zh-CN", "排名"), InlineData(GameOptions.SecondEdition, "zh-TW", "排名")]
    public void The_ladder_s_rules_keep_their_words_whole(string? edition, string language, string word)
    {
        using var game = Ladder(edition, language);
        game.Tap("btnRule").WaitForView("LadderInstruction").Wait(1).Picture($"ladder-rules-lines-{language}");
        var rules = game.Find<Text>("LadderInstruction/Rules/Text");
        // The word must occur in the rules at all, or the check for a split below would pass on a
        // text that never uses it.
        Assert.Contains(word, rules.Value);
        // Each line is paired with the one after it; a line ending in 排 followed by one starting
        // with 名 is the split that must not occur. The check takes the word to be two characters
        // long.
        Assert.DoesNotContain(rules.Lines.Zip(rules.Lines.Skip(1)), pair => pair.First.EndsWith(word[0]) && pair.Second.StartsWith(word[1]));
        Assert.False(rules.Overflows);
    }

    [Journey]
    public void The_ladder_lists_three_opponents_above_the_player_and_the_weakest_to_sweep()
    {
        using var game = Ladder();
        game.Picture("ladder");
        var ladder = DataPort.ladder.userLadder!;
        // A new player stands right below all the bots, so the expected rank is their number plus
        // one.
        Assert.Equal(LadderBoard.BotCount + 1, ladder.rank);
        Assert.Equal(4, ladder.listLadderPlayerInfoVo.Count);
        // A smaller number is a higher rank, so these three are the ones to climb past; the fourth
        // entry is the weak one offered for a sweep.
        Assert.All(ladder.listLadderPlayerInfoVo.Take(3), opponent => Assert.True(opponent.rank < ladder.rank));
        Assert.True(ladder.listLadderPlayerInfoVo[3].isLowChallenge);
        Assert.Equal($"10/10", game.TextOf("Ladder/Standing/Tries"));

        // Three heroes side by side, far enough apart that none stands in another.
        var stands = Enumerable.Range(0, 5).Where(index => game.Sees($"Ladder/Heroes/Stand[{index}]"))
            .Select(index => game.Find($"Ladder/Heroes/Stand[{index}]").LocalPosition.X).Order().ToList();
        // The positions are sorted by X, so three stands give two neighbouring gaps, and each must
        // measure 120 to 200 units.
        Assert.Equal(3, stands.Count);
        Assert.All(stands.Zip(stands.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 120, 200));
    }

    /// <summary>
    /// The caption of the daily awards stands with the player's rank, not over the opponents as if it named them, and the
    /// reserve slots stand on the arena's picture, none past its edge on the window's frame.
    /// </summary>
    [Journey, InlineData("en", null), InlineData("zh-TW", GameOptions.SecondEdition)]
    public void The_awards_caption_stands_with_the_rank_and_the_reserves_on_the_arena(string language, string? edition)
    {
        using var game = Game.Start(new GameOptions { Player = PlayerStart.Veteran, Language = language, Edition = edition });
        MainController.OpenUI(UIViewName.LADDER);
        game.WaitFor("ChallengeGroup/Player", 20).Wait(1).Picture($"ladder-captions-{language}");
        // The second edition shows the ladder in a view of another name, which every path below
        // has to start with.
        var view = edition is null ? "Ladder" : "LadderMonth";

        var caption = game.Find<Text>($"{view}/Awards");
        Assert.NotEqual("", caption.Value);
        Assert.True(Holds(game.Find($"{view}/Standing").Box.ScreenRect, caption.InkScreenRect), "The caption stands apart from the rank.");

        var arena = game.Find($"{view}/Arena").Box.ScreenRect;
        // The search also returns slots that are switched off, so only the active ones are counted
        // and measured.
        var reserves = game.Find($"{view}/Reserves").GetAllInChildren<FormationPosAddCell>().Where(cell => cell.Object.IsActive).ToList();
        Assert.Equal(2, reserves.Count);
        Assert.All(reserves, cell => Assert.True(Holds(arena, cell.Object.Box.ScreenRect), $"A reserve slot at {cell.Object.Box.ScreenRect} leaves the arena."));
    }

    /// <summary>
    /// For upright rectangles it is enough that two opposite corners lie inside: the other two then
    /// do as well.
    /// </summary>
    static bool Holds(Rect outer, Rect inner) => outer.Contains(inner.Min) && outer.Contains(inner.Max);

    [Journey]
    public void The_ladders_top_bar_shows_its_badges_again_after_its_shop()
    {
        using var game = Ladder();
        // Reads the badge amount afresh from the top bar at each call, so the value after the shop
        // is not a remembered one. It gives null when there is no top bar.
        static string? Slot() => MainTop.instances?.Object.Subtree().First(piece => piece.Name == "Amount" && piece.Parent?.Name == "gold")
            .Get<Text>()?.Value;
        var badges = Slot();
        Assert.Equal(MainTop.FormatData(DataPort.user.data.badge), badges);
        game.Picture("ladder-top-bar");
        game.Tap("btnShop").WaitForView("Exchange").Wait(1).Picture("ladder-shop").Back().WaitUntilGone("Exchange").Wait(1);
        game.Picture("ladder-after-shop");
        // The label in both tuples changes nothing in the comparison; it only makes a failure
        // message say at which moment the amounts differed.
        Assert.Equal(("after the shop", badges), ("after the shop", Slot()));
    }

    // Their level reads as every other screen writes it: 等級60 in Chinese, not 60級.
    [Journey]
    [InlineData(null, "en")]
    [InlineData(null, "zh-CN")]
    [InlineData(GameOptions.SecondEdition, "zh-TW")]
    public void A_won_fights_spoils_show_the_honour_with_the_editions_own_badge(string? edition, string language)
    {
        using var game = Ladder(edition, language);
        game.Picture($"ladder-notes-{edition ?? "first"}-{language}");
        Fight(game, 0, win: true).Picture($"ladder-spoils-{edition ?? "first"}-{language}");
        var icon = game.Find<Image>("FRContentLadder/Icon");
        // The honour's currency has a different key in each edition, badge or glabadge, and the
        // icon shown must be the sprite that key leads to.
        Assert.Equal(DataPort.func.MoneyIcon(edition is null ? "badge" : "glabadge")?.Name, icon.Sprite?.Name);
        Assert.Empty(Figures.In(game.Find("FRContentLadder")));

        // The fight's record names the opponent's level in the same words.
        game.TapText(Language.Get(ToLadderText)).WaitFor("ChallengeGroup/Player", 20).Wait(1);
        game.Tap("btnRecord").WaitForView("LadderFightRecord").Wait(1).Picture($"ladder-records-{edition ?? "first"}-{language}");
        // The player is new and has fought once, so the record holds exactly one entry.
        Assert.Single(game.Find<LadderFightRecordController>("LadderFightRecord").Records);
        Assert.Empty(Figures.In(game.Find("LadderFightRecord")));
    }

    [Journey]
    public void Three_challenges_climb_the_ladder_a_win_swaps_the_ranks_and_a_loss_does_not()
    {
        using var game = Ladder();
        var ladder = DataPort.ladder.userLadder!;
        // Rank and first opponent are kept before the fight, because the win changes the ladder's
        // data and both are needed to prove the swap.
        var (start, first) = (ladder.rank, ladder.listLadderPlayerInfoVo[0]);
        Fight(game, 0, win: true).Picture("ladder-result-won");
        Assert.Equal(first.rank, DataPort.ladder.userLadder!.rank);
        // The client's new rank is only half of the swap; on the server, the beaten opponent must
        // now hold the rank the player started from.
        Assert.Equal(first.uid, game.OnServer(player => $"{player.Use<LadderBoard>().HolderOf(start).Uid}"));

        BackToLadder(game);
        // The rank after the win is the reference for the loss, which must leave it untouched.
        var held = DataPort.ladder.userLadder!.rank;
        Fight(game, 0, win: false).Picture("ladder-result-lost");
        BackToLadder(game);
        Assert.Equal(held, DataPort.ladder.userLadder!.rank);

        // The opponents above the player have changed since the first win, so the rank to be won
        // is read again from the current list.
        var next = DataPort.ladder.userLadder!.listLadderPlayerInfoVo[0].rank;
        Fight(game, 0, win: true);
        BackToLadder(game);
        Assert.Equal(next, DataPort.ladder.userLadder!.rank);
        // A lost fight costs a challenge too: three fights from ten leave seven.
        Assert.Equal("7/10", game.TextOf("Ladder/Standing/Tries"));

        game.Tap("btnRecord").WaitForView("LadderFightRecord").Wait(1).Picture("ladder-records");
        var records = game.Find<LadderFightRecordController>("LadderFightRecord").Records;
        Assert.Equal(3, records.Count);
        // The two wins each read as a move up, and the loss between them as no move.
        Assert.Equal([RankMove.Up, RankMove.Level, RankMove.Up], records.Reverse().Select(record => record.RankChange()));
        Assert.True(game.SeesText("Today"));
    }

    [Journey]
    public void A_refresh_brings_other_opponents_a_sweep_pays_honour_a_purchase_adds_a_challenge_and_the_day_ends_with_an_award()
    {
        using var game = Ladder();
        // The identities are copied into a list before the refresh, so the comparison does not
        // follow the client's data when it changes.
        var before = DataPort.ladder.userLadder!.listLadderPlayerInfoVo.Select(opponent => opponent.uid).ToList();
        game.Tap("btnRefresh").Wait(0.5f);
        Assert.NotEqual(before, DataPort.ladder.userLadder!.listLadderPlayerInfoVo.Select(opponent => opponent.uid).ToList());
        // A second refresh half a second after the first is answered with a message; the wait
        // gives it time to pass before the sweep.
        game.Tap("btnRefresh").WaitForText(Language.Get(25003)).Wait(3);

        var badges = game.OnServer(player => player.User.Badge);
        // Index 3 is the fourth cell, the weak opponent, which has a sweep button.
        game.Tap("ChallengeGroup/Player[3]/ListButton/ButtonSweep").Wait(1).Picture("ladder-swept");
        Assert.Equal(badges + LadderRules.SweepHonour, game.OnServer(player => player.User.Badge));
        game.WaitFor(() => DataPort.ladder.userLadder?.count == LadderRules.DailyChallenges - 1, 10, "the sweep's challenge");

        // The count is emptied on the server alone, so the window is closed and opened again to
        // make the client fetch it and offer a purchase.
        game.Change(player => player.One<LadderStanding>().Count = 0);
        MainController.CloseUI(UIViewName.LADDER);
        game.WaitUntilGone("Ladder").Wait(1);
        MainController.OpenUI(UIViewName.LADDER);
        game.WaitForView("Ladder").WaitFor("btnAddChallenge", 10).Wait(1).Picture("ladder-no-challenges");
        var spar = DataPort.user.data.spar;
        game.Tap("btnAddChallenge").WaitForText("Buy").Picture("ladder-buy").TapText("Buy").Wait(1);
        Assert.Equal(1, DataPort.ladder.userLadder!.count);
        // Price takes the number of purchases already made, so the first one costs Price(0).
        Assert.Equal(spar - LadderRules.Price(0), DataPort.user.data.spar);
        Assert.True(game.Sees("btnRefresh"));

        // The rank is kept before the day is skipped, since the award letter has to name it.
        var rank = DataPort.ladder.userLadder.rank;
        game.SkipTime(TimeSpan.FromDays(1)).Change(_ => { });
        var letter = game.OnServer(player => player.All<Letter>().Single(letter => letter.Title == "Your daily ladder award"));
        Assert.Contains($"rank {rank}", letter.Content);
        // These amounts are the ones the rules screen shows as X60 and X240 for ranks 21 to 50,
        // the bracket a new player falls in.
        Assert.Equal("spar:60,badge:240", letter.Prizes);
        Assert.Equal(LadderRules.DailyChallenges, game.OnServer(player => player.One<LadderStanding>().Count));
    }

    [Journey]
    public void A_ladder_closed_before_its_answer_still_takes_the_waiting_sign_away()
    {
        // The Ladder helper would wait for the opponents, but here the window has to be closed
        // while the answer is still on its way.
        using var game = Game.Start(PlayerStart.Veteran);
        MainController.OpenUI(UIViewName.LADDER);
        game.WaitFor(() => LoaderController.instance is not null, 10, "the waiting sign");
        // An empty list proves that the answer has not come yet; otherwise the journey would close
        // an already loaded ladder and show nothing.
        Assert.Empty(DataPort.ladder.userLadder!.listLadderPlayerInfoVo);
        MainController.CloseUI(UIViewName.LADDER);
        // The two seconds leave time for the late answer to arrive with its window gone, and the
        // sign must have disappeared by then.
        game.WaitUntilGone("Ladder").Wait(2);

        Assert.Null(LoaderController.instance);
    }

    [Journey]
    public void An_opponent_whose_heroes_all_stand_in_reserve_is_not_fought_and_the_player_is_told_in_their_language()
    {
        using var game = Ladder();
        // The server's reply is altered on its way to the client: every hero of the first player
        // in it is moved to position 9, so none is left to fight.
        game.Server.RewriteReply("Ladder.ReadyFight", content =>
        {
            foreach (var hero in content["players"]![0]!["pets"]!.AsArray())
                hero!["positionLadder"] = 9;
            return content;
        });
        game.Tap("ChallengeGroup/Player[0]/ListButton/ButtonChallenge").WaitForText(Language.Get("Ladder/NoHeroes")).Picture("ladder-no-heroes");

        Assert.Equal("Place at least one hero in the team first.", Language.Get("Ladder/NoHeroes"));
        Assert.True(game.Sees("Ladder"));
        // The refused fight must not use up a challenge, so all ten remain.
        Assert.Equal(10, DataPort.ladder.userLadder!.count);
    }

    [Journey]
    public void Cells_beyond_a_shorter_list_of_opponents_are_hidden_and_cannot_be_challenged()
    {
        using var game = Ladder();
        game.Server.RewriteReply("Ladder.RefreshPlayer", content =>
        {
            // A JSON node can have only one parent, so the two opponents kept are cloned before
            // they go into the new array; adding the originals would throw.
            content["players"] = new JsonArray([.. content["players"]!.AsArray().Take(2).Select(player => player!.DeepClone())]);
            return content;
        });
        game.Tap("btnRefresh").Wait(1).Picture("ladder-two-opponents");

        Assert.Equal(2, DataPort.ladder.userLadder!.listLadderPlayerInfoVo.Count);
        // The cells outlive a shorter list, so the active ones are counted rather than the cells
        // themselves; entries may also be null.
        Assert.Equal(2, game.Find<LadderController>("Ladder").PlayerCells.Count(cell => cell?.Object.IsActive == true));
        Assert.False(game.Sees("ChallengeGroup/Player[2]"));
    }

    [Journey]
    [InlineData(null, "Ladder")]
    [InlineData(GameOptions.SecondEdition, "LadderMonth")]
    public void The_rules_show_the_award_of_the_rank_held_the_best_rank_and_every_award_line(string? edition, string view)
    {
        using var game = Ladder(edition);
        Assert.True(game.Sees(view));
        game.Picture($"ladder-{view}");
        game.Tap("btnRecord").WaitForView("LadderFightRecord").Wait(1).Picture($"ladder-no-records-{view}");
        // With no fight yet, the record shows a message and an icon in place of its rows.
        Assert.True(game.SeesText(Language.Get(25015)) && game.Sees("LadderFightRecord/None/Icon"));
        game.Tap("LadderFightRecord/btnClose").WaitUntilGone("LadderFightRecord");
        game.Tap("btnRule").WaitForView("LadderInstruction").Wait(1).Picture($"ladder-rules-{view}");

        var cell = game.Find<LadderInstructionController>("LadderInstruction").Cell!;
        Assert.Equal(11, cell.Lines.Count);
        // The first edition is held to the literal English wording, the second to the language
        // table with the same bounds, 21 and 50.
        Assert.True(game.SeesText(edition is null ? "Holding a rank from 21 to 50 brings each day:" : Language.Get(25017, 21, 50)));
        Assert.True(game.SeesText("X60") && game.SeesText("X240"));
        var currency = edition is null ? "badge" : "glabadge";
        Assert.All(cell.Lines, line => Assert.Equal(DataPort.func.MoneyIcon(currency)?.Name ?? "", line.HonourIcon?.Name));
    }

    /// <summary>
    /// The line of the award for the rank held ends with the full-width colon in both Chinese scripts, which draws its dots in
    /// the left half of its square; the same line with a narrow colon at its end fails the look of the screen.
    /// </summary>
    [Journey, InlineData(ViewPass.SimplifiedChinese), InlineData(GameOptions.SecondEdition)]
    public void The_rules_end_the_award_line_with_the_full_width_colon_and_a_narrow_one_fails_the_look(string pass)
    {
        using var game = Game.OnStage(ViewPass.OptionsOf(pass)).ShowCity();
        game.CloseNewTitles();
        ViewOpeners.Open(game, "LadderInstruction");
        game.Wait(1).Portray($"ladder-rules-colon-{pass}");
        var rules = ViewOpeners.Shown("LadderInstruction")!;
        var line = game.Find<Text>("LadderInstruction/KeepRank");
        Assert.Equal(Language.Get(25017, 21, 50), line.Value);
        // Ordinal comparison goes by character code, so only the full-width colon itself can
        // satisfy it.
        Assert.EndsWith("名每日可得：", line.Value, StringComparison.Ordinal);
        Assert.Empty(ViewPass.FaultsOf(game, pass, "LadderInstruction", rules));

        // First the screen passes without faults, then the same live line is spoilt and stepped
        // once. The second half proves that the look check really notices a narrow colon.
        line.Value = line.Value.Replace('：', ':');
        game.Step();
        Assert.Contains(ViewPass.FaultsOf(game, pass, "LadderInstruction", rules),
            fault => fault.StartsWith($"LadderInstruction: \"{line.Value}\" joins Chinese with the half-width", StringComparison.Ordinal));
    }

    /// <summary>
    /// Ranks past 999 are written in the game's number form wherever the ladder names them in a line of words, as its result
    /// does: the opponents' ranks, the rank to climb to for an award, and the best rank held.
    /// </summary>
    [Journey]
    public void Ranks_past_999_are_grouped_in_the_challenge_list_and_the_rules()
    {
        const int Beyond = 1000;
        using var game = Game.Start(PlayerStart.Veteran);
        // The rewrite is in place before the ladder opens, because Ladder.InitLadder is the
        // request that opening sends.
        game.Server.RewriteReply("Ladder.InitLadder", content =>
        {
            // Player and opponents are all moved down by the same 1000, so their order stays as
            // the server made it while every rank gains a fourth digit.
            var ladder = content["user_ladder"]!;
            (ladder["rank"], ladder["oldMaxRank"]) = (ladder["rank"]!.GetValue<int>() + Beyond, ladder["rank"]!.GetValue<int>() + Beyond);
            foreach (var opponent in ladder["players"]!.AsArray())
                opponent!["rank"] = opponent["rank"]!.GetValue<int>() + Beyond;
            return content;
        });
        MainController.OpenUI(UIViewName.LADDER);
        game.WaitFor("ChallengeGroup/Player", 20).Wait(1).Picture("ladder-ranks-grouped");

        var ladder = DataPort.ladder.userLadder!;
        var ranks = ladder.listLadderPlayerInfoVo.Where(opponent => !opponent.isLowChallenge).Select(opponent => opponent.rank).ToList();
        Assert.All(ranks, rank => Assert.InRange(rank, 1000, 9999));
        // The remainder is padded to three digits: 1018 gives 18, then 018, and so the text "Rank
        // 1,018". Without padding it would read 1,18. The leading 1 is fixed, so this holds for
        // ranks 1000 to 1999.
        Assert.All(ranks, rank => Assert.True(game.SeesText($"Rank 1,{rank % 1000:000}"), string.Join(" | ", game.Texts)));

        // Ranks from 1,001 on earn nothing a day: the rules name the last rank that does.
        game.Tap("btnRule").WaitForView("LadderInstruction").Wait(1).Picture("ladder-rules-ranks-grouped");
        Assert.True(game.SeesText("Climb to rank 1,000 to earn a daily award."), string.Join(" | ", game.Texts));
        Assert.True(game.SeesText($"Best rank ever held: 1,{ladder.oldMaxRank % 1000:000}"), string.Join(" | ", game.Texts));
    }

    /// <summary>The caption of the daily awards by rank leads to them: a tap opens the rules, whose table lists every rank's award.</summary>
    [Journey, InlineData("Standard"), InlineData(GameOptions.SecondEdition)]
    public void The_caption_of_the_daily_awards_opens_their_table(string edition)
    {
        using var game = Ladder(edition);
        game.Portray($"ladder-awards-caption-{edition}");
        game.Tap("Standing/AwardsLink").WaitForView("LadderInstruction").Wait(1);
        Assert.Equal(11, game.Find<LadderInstructionController>("LadderInstruction").Cell!.Lines.Count);
    }

    /// <summary>The rule text stands on the first screen under the best rank held, whether or not the rank held has an award.</summary>
    [Journey, InlineData("Standard"), InlineData(GameOptions.SecondEdition)]
    public void The_rules_are_read_without_scrolling_and_leave_no_hole_for_an_award_the_rank_lacks(string edition)
    {
        using var game = Ladder(edition);
        // This sentence serves as a path later on: the line is found on the page by its exact
        // text.
        var best = Language.Get(25019, DataPort.ladder.userLadder!.oldMaxRank);
        game.Tap("btnRule").WaitForView("LadderInstruction").Wait(1).Picture($"ladder-rules-first-screen-{edition}");
        AssertRulesOnFirstScreen(game, best, keepsAward: true);

        game.Tap("LadderInstruction/btnClose").WaitUntilGone("LadderInstruction").Wait(0.5f);
        // Opens the rules directly with a rank of zero instead of through the button, which would
        // pass the player's real rank and so bring the award line back.
        UIViewSwitcher.LoadToState(UIController.instance!.canvasFront.Object, UIViewName.LADDER_INSTRUCTION, ViewState.Show,
            new Client.Net.JsonValue { ["oldMaxRank"] = 0, ["rank"] = 0 });
        game.WaitForView("LadderInstruction").Wait(1).Picture($"ladder-rules-without-a-rank-{edition}");
        AssertRulesOnFirstScreen(game, Language.Get(25019, 0), keepsAward: false);

        static void AssertRulesOnFirstScreen(Game game, string best, bool keepsAward)
        {
            var page = game.Find("LadderInstruction/Body").Box.ScreenRect;
            var (rules, bestLine) = (game.Find("LadderInstruction/Rules/Text").Box.ScreenRect, game.Find($"LadderInstruction/'{best}'").Box.ScreenRect);
            Assert.Equal(keepsAward, game.Sees("LadderInstruction/Keep"));
            // Heights grow upwards, so the rules must begin at least 100 above the page's lower
            // edge, leaving their first lines readable without a scroll.
            Assert.InRange(rules.Top, page.Bottom + 100, page.Top);
            Assert.True(bestLine.Bottom > rules.Top, "The best rank held stands above the rules.");
            // When the award block is gone, the best rank must move up to within 40 of the page's
            // top rather than leave the block's space empty.
            if (!keepsAward)
                Assert.InRange(page.Top - bestLine.Top, 0, 40);
        }
    }

    [Journey]
    public void A_season_that_ends_asks_the_server_once_for_the_next_and_counts_down_again()
    {
        using var game = Ladder(GameOptions.SecondEdition);
        Assert.True(game.Sees("LadderMonth/Notes/Season"));
        var season = DataPort.ladder.user_ladder_show!;
        // The real end and the number of requests so far are noted before the end is overwritten,
        // since both are compared afterwards.
        var (nextEnd, asked) = (season.et, InitLadders(game));
        // Only the client's copy of the season is shortened, to ten seconds from now. After three
        // seconds the countdown must therefore stand at 7.
        season.et = (int)(Singleton.Instance.curServerTime + 10);
        game.Wait(3);
        Assert.Equal(Language.Get(293, Func.dateFormat("d/h/m/s", 7)), game.TextOf("Notes/Season/Left"));

        // Thirteen seconds have now passed, about three beyond the end, which is long enough for a
        // repeated request to show in the count.
        game.Wait(10);
        Assert.Equal(asked + 1, InitLadders(game));
        // The server never knew of the shortened season, so its answer brings the former end back
        // and the countdown resumes.
        Assert.Equal(nextEnd, DataPort.ladder.user_ladder_show!.et);
        Assert.StartsWith(Language.Get(293, "").Trim(), game.TextOf("Notes/Season/Left"));
    }

    /// <summary>
    /// Counts the requests for the ladder that the server has carried out since the start; callers
    /// compare two counts rather than rely on a total.
    /// </summary>
    static int InitLadders(Game game) => game.Server.CarriedOut.Count(command => command == "Ladder.InitLadder");

    [Journey]
    public void The_formation_hides_the_team_while_it_is_open_and_an_opponents_hero_opens_the_players_card()
    {
        using var game = Ladder();
        game.Tap("btnFormation").WaitForView("Formation").Wait(1).Picture("ladder-formation");
        Assert.False(game.Sees("Ladder/btnFormation"));
        game.Tap("Formation/btnComplete").WaitUntilGone("Formation").Wait(1);
        Assert.True(game.Sees("Ladder/btnFormation") && game.Sees("Ladder/Heroes/Stand"));

        // The list and the cells share their order, so entry 1 is the player whose icon in cell 1
        // is tapped.
        var opponent = DataPort.ladder.userLadder!.listLadderPlayerInfoVo[1];
        game.Tap("ChallengeGroup/Player[1]/Icon").WaitForView("TipUserInfo").Wait(1).Picture("ladder-opponent-card");
        Assert.True(game.SeesText(opponent.name));
    }

    [Journey]
    public void The_trials_open_the_ladder_and_it_closes_back_to_them()
    {
        using var game = Game.Start(PlayerStart.Veteran).OpenInCity("CopySelect");
        game.Tap("Fair").WaitForView("CopyActivPanel").Wait(0.5f);
        // The ladder's row may lie outside the visible part of the table, so it is scrolled into
        // view before the tap.
        game.ScrollTo("VerticalTableView", "CellResLadder").Tap("CellResLadder").WaitForView("Ladder").WaitFor("ChallengeGroup/Player", 20);
        game.Tap("Ladder/btnClose").WaitUntilGone("Ladder");
    }

    /// <summary>
    /// Leaves a fight's result by the button's English caption, so it suits only journeys run in
    /// English; the one run in several languages looks the caption up by ToLadderText.
    /// </summary>
    static void BackToLadder(Game game) => game.TapText("Ladder").WaitForView("Ladder").WaitFor("ChallengeGroup/Player", 20).Wait(1);

    /// <summary>
    /// Challenges the opponent in the given cell and forces the outcome by defeating one whole
    /// side. It returns on the result screen, so the caller has to go back to the ladder before the
    /// next fight.
    /// </summary>
    static Game Fight(Game game, int cell, bool win)
    {
        game.Tap($"ChallengeGroup/Player[{cell}]/ListButton/ButtonChallenge").WaitForStart();
        if (win)
            game.Defeat(() => GameInfo.OpponentStageObjects);
        else
            game.Defeat(() => GameInfo.SelfSideStageObjects);
        // Waiting for the heading that belongs to the wanted outcome also confirms that the fight
        // ended that way.
        game.WaitForResult(Terms.Get(win ? "Result/Victory" : "Result/Defeat")).Wait(2).Picture(win ? "ladder-result-won" : "ladder-result-lost");
        return game;
    }
}
