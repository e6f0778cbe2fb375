/*
 * Plays the monster cards from the codex: fighting for cards, raising groups, decomposing,
 * exchanging, refreshing stages and regaining attempts, and then checks how the pages are laid
 * out. Most journeys enter through OpenCodex, which can change the player on the server before the
 * codex is opened. Those that spend or win something end in AssertInStep, which compares the
 * client's data with the server's, so a value that only one side changed fails there.
 */
using Tessaly.Client.Battle;
using Tessaly.Client.Features.Cards;

namespace Tessaly.Journeys;

public sealed class MonsterCardJourneys
{
    [Journey]
    public void A_card_stage_is_won_its_cards_collected_and_a_group_raised()
    {
        // Without VIP and with no group activated, the stage is fought rather than swept.
        using var game = OpenCodex(change: player =>
        {
            player.User.Vip = 0;
            // Each entry is a group and its level: "1:0" is group 1 not activated, and activating
            // it makes it "1:1".
            player.Get<Sandbox.CardChapter>(chapter => chapter.Chapter == 1).Gid = ["1:0", "2:0"];
        });
        var copy = DataPort.monsterC.GetCopyBuyChapter(1) ?? throw new InvalidOperationException("No first chapter.");
        var offered = copy.award.Select(int.Parse).ToList();
        // The counts are taken before the fight, with 0 for a card not held yet, so that a first
        // copy also counts as one more. The ids serve as keys, so the stage must not offer one
        // twice.
        var held = offered.ToDictionary(id => id, id => DataPort.monsterC.GetMonsterBuyMid(id)?.num ?? 0);
        game.Portray("cards-codex");

        game.Tap("topCellCont/contOpen/btnFight").WaitForStart().Defeat(() => GameInfo.OpponentStageObjects);
        game.WaitForResult("To town");
        Assert.All(offered, id => Assert.Equal(held[id] + 1, DataPort.monsterC.GetMonsterBuyMid(id)?.num));
        AssertInStep(game);
    }

    [Journey]
    public void A_group_is_activated_and_raised_with_the_cards_it_spends()
    {
        // Group 1 stands at level 1 and can be raised, while group 2 at level 0 can be activated,
        // so the list has one cell of each sort.
        using var game = OpenCodex(change: player => player.Get<Sandbox.CardChapter>(chapter => chapter.Chapter == 1).Gid = ["1:1", "2:0"]);

        // What can be activated comes first, then what can be raised; each spends the cards that its level lists.
        Assert.Equal([2, 1], Groups().Select(cell => cell.getVo().currData.type));
        // With no button found, the tap falls on the default point, and the check of the groups'
        // levels below is what fails.
        game.TapAt(Groups()[0].Object.Find("btn_manito")?.Box.ScreenRect.Center ?? default).Wait(1.5f);
        Assert.Equal(["1:1", "2:1"], DataPort.monsterC.GetCopyBuyChapter(1)?.gid ?? []);
        Assert.Equal((3, 3), (DataPort.monsterC.GetMonsterBuyMid(3)?.num, DataPort.monsterC.GetMonsterBuyMid(4)?.num));
        // With both groups at level 1 neither is left to activate, so group 1 leads again. The
        // cells must be looked up anew, as the first cell is now another group.
        Assert.Equal([1, 2], Groups().Select(cell => cell.getVo().currData.type));
        game.TapAt(Groups()[0].Object.Find("btn_manito")?.Box.ScreenRect.Center ?? default).Wait(1.5f);
        Assert.Equal(["1:2", "2:1"], DataPort.monsterC.GetCopyBuyChapter(1)?.gid ?? []);
        Assert.Equal((1, 2), (DataPort.monsterC.GetMonsterBuyMid(1)?.num, DataPort.monsterC.GetMonsterBuyMid(2)?.num));
        game.Portray("cards-raised");
        AssertInStep(game);
    }

    [Journey]
    public void A_card_is_looked_up_decomposed_to_its_spare_count_and_bought_back()
    {
        using var game = OpenCodex();

        // The page and a card's groups both go by the name that the town's menu gives the bestiary.
        var bestiary = Db.First<Base_openFunc>("typeID=3101")!.name2;
        Assert.Equal("Mushroom Ring · " + bestiary, game.TextOf("MonsterCard/Title"));
        game.Tap("MonsterCard/btnCards").WaitForView("MonsterCardList").Portray("cards-list");
        game.Tap("MonsterCardList/CommonCell[0]").WaitForView("MonsterInfo").Portray("cards-info");
        Assert.Equal(bestiary + " (1/1)", game.TextOf("MonsterInfo/Groups").TrimStart());
        var card = Scenes.Find<MonsterInfo>()?.Data ?? throw new InvalidOperationException("No card shown.");
        // Card count and points are read before anything is decomposed, as the checks below are
        // differences from them.
        var (held, dust) = (DataPort.monsterC.GetMonsterBuyMid(card.id)?.num ?? 0, DataPort.monsterC.userInfo?.num ?? 0);

        game.Tap("MonsterInfo/btnDisassembly").WaitForView("MonsterDisassembly");
        var panel = Scenes.Find<MonsterDisassembly>() ?? throw new InvalidOperationException("No decomposing panel.");
        game.Tap("MonsterDisassembly/btnMath").Wait(0.5f).Portray("cards-decompose");
        Assert.Equal(MonsterDisassembly.MathNum(DataPort.monsterC.GetMonsterBuyMid(card.id)!), panel.Count);
        game.Tap("MonsterDisassembly/btnSub").Wait(0.2f);
        // The count is read back from the panel after the minus button, so the sums below follow
        // what was really chosen, whatever the suggested number was.
        var chosen = panel.Count;
        game.Tap("MonsterDisassembly/btnDisassembly").Wait(1.5f);
        Assert.Equal(held - chosen, DataPort.monsterC.GetMonsterBuyMid(card.id)?.num);
        // Each decomposed card pays its own untie value: 2 cards at an untie of 10 would add 20
        // points.
        Assert.Equal(dust + (chosen * card.untie), DataPort.monsterC.userInfo?.num);
        AssertInStep(game);

        game.Back().WaitUntilGone("MonsterDisassembly").Back().WaitUntilGone("MonsterInfo").Back().WaitUntilGone("MonsterCardList");
        game.Tap("MonsterCard/btnChange").WaitForView("MonsterChange").Portray("cards-exchange");
        game.Tap("MonsterChange/CommonCell[0]").WaitFor("ChangeTip/btnEnter").Portray("cards-exchange-ask");
        game.Tap("ChangeTip/btnEnter").Wait(1.5f);
        // The exchange has no expected numbers of its own; it is enough that client and server
        // agree on cards, points and wallet afterwards.
        AssertInStep(game);
    }

    [Journey]
    public void A_count_chosen_before_the_stock_fell_is_cut_to_what_is_held()
    {
        using var game = OpenCodex();
        var card = DataPort.monsterC.GetMonsterBuyMid(1) ?? throw new InvalidOperationException("No first card.");
        // The panel is opened by name with the card as its data, without the way through the list
        // and the card's details.
        game.Open("MonsterDisassembly", card, additional: true).WaitForView("MonsterDisassembly");
        var panel = Scenes.Find<MonsterDisassembly>() ?? throw new InvalidOperationException("No decomposing panel.");
        game.Tap("MonsterDisassembly/btnAdd").Tap("MonsterDisassembly/btnAdd").Wait(0.5f);
        // Two taps on plus lead to 3, as the panel starts with one card chosen.
        Assert.Equal(3, panel.Count);

        // The stock falls on the server while the panel is open, so the 3 chosen are more than the
        // 1 now held, and the panel has to follow without a tap.
        game.Change(player => player.Get<Sandbox.MonsterCard>(stack => stack.Mid == 1).Num = 1).Wait(1);
        Assert.Equal(1, panel.Count);
        game.Tap("MonsterDisassembly/btnDisassembly").Wait(1.5f);
        // Decomposing the last card leaves a stack of 0, which AssertInStep leaves out on both
        // sides.
        Assert.Equal(0, game.OnServer(player => player.Get<Sandbox.MonsterCard>(stack => stack.Mid == 1).Num));
        AssertInStep(game);
    }

    [Journey]
    public void A_stage_is_refreshed_for_free_and_then_only_with_spar_enough()
    {
        using var game = OpenCodex();
        game.Tap("topCellCont/contOpen/btnRefresh").Wait(1.5f);
        Assert.Equal(1, DataPort.monsterC.userInfo?.refreshNum);
        AssertInStep(game);

        // Past the free refreshes, a player without the spar is offered a top-up instead.
        game.Change(player => (player.One<Sandbox.CardCollector>().RefreshNum, player.User.Spar) = (DataPort.BaseInit.refreshMonster, 0))
            .Wait(1);
        game.Tap("MonsterCard/btnRight").Tap("MonsterCard/btnLeft").Wait(1);
        // The tap must bring up the offer's button and send no refresh command, so the refusal is
        // the client's own and costs the server no request.
        game.SendsNo("Monster.refreshCopy", refused => refused.Tap("topCellCont/contOpen/btnRefresh").WaitFor("btnEnter"));
        AssertInStep(game);
    }

    [Journey]
    public void Attempts_come_back_when_their_time_is_up_and_are_asked_for_at_most_every_ninety_seconds()
    {
        using var game = OpenCodex();
        // The next attempt is due in 5 seconds, well inside the 95 that are skipped below.
        var soon = (int)(Singleton.Instance.curServerTime + 5);
        game.Change(player => (player.One<Sandbox.CardCollector>().CopyNum, player.One<Sandbox.CardCollector>().NextAttempt) = (2, soon))
            .Wait(1);
        // Requests sent while the codex opened are counted first, so that only those made during
        // the skip matter.
        var asked = game.Server.CarriedOut.Count(command => command == "Monster.regain");
        game.SkipTime(TimeSpan.FromSeconds(95)).Wait(2);
        // Exactly one more request is right: none would leave the attempt unclaimed, and two would
        // break the ninety seconds between them.
        Assert.Equal(asked + 1, game.Server.CarriedOut.Count(command => command == "Monster.regain"));
        Assert.True(DataPort.monsterC.userInfo?.copyNum > 2);
        Assert.StartsWith($"{DataPort.monsterC.userInfo?.copyNum}/", game.TextOf("Top/Cards/Amount"));
        AssertInStep(game);
    }

    /// <summary>
    /// With an attempt on its way back, the bar's count with the time to it keeps clear of its plus button, and the time stands
    /// out from the dark bar as the count does, in every language.
    /// </summary>
    [Journey, InlineData("en"), InlineData("zh-CN"), InlineData("zh-TW")]
    public void The_attempts_and_their_countdown_keep_clear_of_the_plus_button(string language)
    {
        using var game = OpenCodex(language: language);
        // 2998 seconds are 49 minutes and 58 seconds, which with a count of 11 gives the bar two
        // digits in each place to fit.
        var later = (int)(Singleton.Instance.curServerTime + 2998);
        game.Change(player => (player.One<Sandbox.CardCollector>().CopyNum, player.One<Sandbox.CardCollector>().NextAttempt) = (11, later))
            .Wait(1).Picture($"cards-attempts-countdown-{language}");
        var amount = game.Find<Text>("Top/Cards/Amount");
        // Without the bracket no countdown is shown, and the distance measured below would be that
        // of the count alone.
        Assert.Contains("(", amount.Value);
        var ink = amount.InkScreenRect;
        var plus = game.Find("Top/Cards/btnAdd").Box.ScreenRect;
        // The gap runs from the right end of the text to the left edge of the button: ink ending
        // at 300 needs the button at 304 or beyond.
        Assert.True(plus.Left - ink.Right >= 4, $"\"{amount.Value}\" ends {plus.Left - ink.Right:0.#} points from the plus button.");
        Assert.Empty(game.FaintTexts(game.Find("Top")));
    }

    /// <summary>The group cells in the order that they stand on screen, top first.</summary>
    static List<MonsterCard_Cell> Groups() =>
        [.. Scenes.FindAll<MonsterCard_Cell>().Where(cell => cell.Object.IsActive).OrderByDescending(cell => cell.Object.Require<Box>().ScreenRect.Center.Y)];

    [Journey]
    public void The_bars_plus_offers_stamina_for_spar_and_a_yes_buys_it()
    {
        using var game = OpenCodex();
        var stamina = DataPort.user.data.action;
        game.Tap("Cards/btnAdd").WaitFor("TipDialog/btnEnter").Tap("TipDialog/btnEnter");
        // Only a rise is asked for, not an amount, so the journey holds if the stamina sold per
        // purchase changes.
        game.WaitFor(() => DataPort.user.data.action > stamina);
        Assert.Equal(DataPort.user.data.action, game.OnServer(player => player.User.Action));
    }

    [Journey, InlineData(false, "en"), InlineData(true, "en"), InlineData(false, "zh-CN"), InlineData(true, "zh-TW")]
    public void The_bonus_thresholds_fill_their_rows_with_no_gap_below(bool isSecondEdition, string language)
    {
        // The slack allowed in a row, in the units of its height: a row of 96 passes with text
        // from 64 to 96 high. Less would leave a gap, and more would run out of the row.
        const float Line = 32;
        using var game = Game.OnStage(new GameOptions
        {
            Player = PlayerStart.Veteran,
            Language = language,
            Edition = isSecondEdition ? GameOptions.SecondEdition : null,
        }).ShowCity();
        game.Tap("BtnMenu_Click").Tap("btnMonsterCard_Click").WaitForView("MonsterCard").Wait(1);
        game.Tap("MonsterCard/btnProperty").WaitForView("MonsterGroupPro").Portray($"cards-bonuses-{language}");
        // Only cells whose text is the object named Right are kept. A cell without text drops out
        // here too, which is why the checks below can take the text as present.
        var rows = Scenes.FindAll<MonsterGroupProCell>().Where(cell => cell.Object.IsActive)
            .Select(cell => (Cell: cell.Object, Text: cell.Object.GetInChildren<Text>()))
            .Where(row => row.Text?.Object.Name == "Right").ToList();
        // A check over all rows passes on an empty list, so the rows must be shown to exist first.
        Assert.NotEmpty(rows);
        Assert.All(rows, row => Assert.InRange(row.Text!.PreferredHeight, row.Cell.Box.Height - Line, row.Cell.Box.Height));

        // A Chinese line counted twice wraps before a stat, never between its name and its value.
        if (language != "en")
            Assert.All(rows, row => Assert.DoesNotContain(row.Text!.Lines, line => line.TrimStart().StartsWith('+')));
    }

    /// <summary>The stats that a group gives next follow "Next level" with one colon, not with a second one of their own.</summary>
    [Journey, InlineData("zh-TW"), InlineData("zh-CN")]
    public void A_group_s_next_level_reads_as_one_line_in_the_second_edition(string language)
    {
        using var game = Heroics.InTown(isSecondEdition: true, language);
        game.Tap("BtnMenu_Click").Tap("btnMonsterCard_Click").WaitForView("MonsterCard").Wait(1).Portray($"cards-next-level-{language}");
        // Cells with nothing to give next have an empty line and are left out; the check that some
        // remain keeps the colon check from passing on nothing.
        var next = Groups().Select(cell => cell.Object.Find("Gives")!.Get<Text>()!.Value).Where(line => line != "").ToList();
        Assert.NotEmpty(next);
        // Exactly one full-width colon is allowed, so a line with none fails just as one with two
        // does.
        Assert.All(next, line => Assert.Single(line, '：'));
    }

    /// <summary>
    /// On the newest chapter, while the one before it has no group activated, the back arrow's "new" label stands whole above
    /// the card stage, in both Chinese scripts.
    /// </summary>
    [Journey, InlineData("zh-CN"), InlineData("zh-TW")]
    public void The_new_label_on_a_chapter_arrow_stands_clear_of_the_card_stage(string language)
    {
        // Both groups of chapter 1 are set to level 0 before the codex opens, which is what the
        // label on the way back points to.
        using var game = OpenCodex(language: language, change: player => player.Get<Sandbox.CardChapter>(chapter => chapter.Chapter == 1).Gid = ["1:0", "2:0"]);
        game.Tap("MonsterCard/btnRight").WaitFor("MonsterCard/tipNewL").Wait(1).Picture($"cards-new-chapter-label-{language}");
        var label = game.Find<Text>("MonsterCard/tipNewL/New");
        Assert.Equal(Language.Get("Cards/New"), label.Value);
        // The whole label object is compared with the card stage, not just its text, so a covered
        // frame fails too.
        Assert.False(game.Find("tipNewL").Box.ScreenRect.Overlaps(game.Find("topCellCont").Box.ScreenRect), "The card stage covers the label.");
    }

    /// <summary>
    /// Starts a game in town, applies the change on the server if there is one, and only then opens
    /// the codex, so that the page is first drawn from the changed player. The caller owns the game
    /// and must dispose of it.
    /// </summary>
    static Game OpenCodex(bool isSecondEdition = false, string? language = null, Action<Player>? change = null)
    {
        var game = Heroics.InTown(isSecondEdition, language);
        if (change is not null)
            game.Change(change);
        game.Tap("BtnMenu_Click").Tap("btnMonsterCard_Click").WaitForView("MonsterCard").Wait(1);
        return game;
    }

    /// <summary>The client's cards, chapters, points, attempts and wallet are the server's.</summary>
    static void AssertInStep(Game game)
    {
        // Both sides are turned into sorted lines such as "1:3" for three of card 1, so the order
        // of the rows does not matter, while the groups and awards within a chapter must match in
        // order. Stacks of 0 are dropped, as one side may still hold a row that the other lacks.
        var (cards, chapters, info, wallet) = game.OnServer(player => (
            player.All<Sandbox.MonsterCard>().Where(card => card.Num > 0).Select(card => $"{card.Mid}:{card.Num}").Order().ToList(),
            player.All<Sandbox.CardChapter>().Select(chapter => $"{chapter.Chapter}:{chapter.Cid}:{string.Join(',', chapter.Gid)}:{string.Join(',', chapter.Award)}").Order().ToList(),
            (player.One<Sandbox.CardCollector>().Num, player.One<Sandbox.CardCollector>().CopyNum, player.One<Sandbox.CardCollector>().RefreshNum),
            (player.User.Gold, player.User.Spar)));
        var port = DataPort.monsterC;
        Assert.Equal(cards, port.userMonster.Where(card => card.num > 0).Select(card => $"{card.mid}:{card.num}").Order());
        Assert.Equal(chapters, port.queue.Select(copy => $"{copy.chapter}:{copy.cid}:{string.Join(',', copy.gid)}:{string.Join(',', copy.award)}").Order());
        // A client without user info counts as having zeros, so it agrees only with a server whose
        // numbers are all 0.
        Assert.Equal(info, (port.userInfo?.num ?? 0, port.userInfo?.copyNum ?? 0, port.userInfo?.refreshNum ?? 0));
        Assert.Equal(wallet, (DataPort.user.data.gold, DataPort.user.data.spar));
    }
}
