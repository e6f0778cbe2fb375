using Tessaly.Client.Battle;
using Tessaly.Client.City;
using Tessaly.Client.Data;
using Tessaly.Client.Heroes;
using Tessaly.Client.UI;
using Tessaly.Sandbox;

namespace Tessaly.Journeys;

/// <summary>The notices that the game owes: a new level, the functions it opens, a new title, a rise in power.</summary>
public sealed class OwedNoticeJourneys
{
    const int FirstStage = 1011, Summoning = 11, Viscount = 100204;

    /// <summary>The stage whose win takes a newcomer at level 4 to level 5.</summary>
    internal const int SnailbackBridge = 1041;

    /// <summary>The function that level 16 opens.</summary>
    internal const int Forge = 42;

    /// <summary>
    /// A newcomer at level 4 wins Snailback Bridge on Auto and touches nothing for the fight's end and half a minute after:
    /// the notice of level 5 stands over the result, and once read leads on to Summoning and then to the rise in power that
    /// the level brought, each once. When the way to town is taken under the notice, as a tap through the tutorial's hole on
    /// To town does, the town shows the three in the same order, where the rise was lost.
    /// </summary>
    [Journey]
    [InlineData(null, "zh-CN", false)]
    [InlineData(null, "zh-CN", true)]
    [InlineData(GameOptions.SecondEdition, "zh-TW", false)]
    [InlineData(GameOptions.SecondEdition, "zh-TW", true)]
    public void A_level_won_on_Auto_tells_of_itself_then_of_its_function_then_of_the_rise(
        string? edition, string language, bool toTown)
    {
        using var game = AtLevelFour(edition, language);
        var picture = $"owed-{language}-{(toTown ? "town" : "result")}";
        var before = User_pet.UserFightPower;
        var notices = new NoticeWatch(game);

        game.EnterStage(SnailbackBridge).PlayOnAuto();
        game.WaitFor(() => Scenes.Find<FRBase>() is not null, 40, "the result").Wait(30)
            .Picture($"{picture}-after-half-a-minute");
        Assert.True(Tip_TeamLvUp.isOpenIng, "The notice of the new level is not over the result.");
        if (toTown)
        {
            FightResult.OnResultBtn(ResultBtnState.ToTown);
            game.WaitFor(() => MainController.instance is not null, 60, "the town");
        }

        notices.ReadAll(picture);
        Assert.Equal(5, DataPort.user.data.lv);
        var rise = User_pet.UserFightPower - before;
        Assert.True(rise > 0, $"The level raised the power by {rise}.");
        Assert.Equal(LevelFiveAtTheBridge(before, rise), notices.Seen);
        Assert.Equal(toTown, notices.InTown);
    }

    /// <summary>
    /// The same win as a newcomer plays up to it: from the title screen through the tutorial and the wood's stages, in
    /// Simplified Chinese in the first edition and Traditional in the second, to level 4 at Snailback Bridge, with the missions and the gentle guides that play leaves at that point.
    /// The bridge is won on Auto and nothing is touched for half a minute after: the level comes first, then Summoning, then
    /// the rise, each once. Only the last few points of experience are given, so that this win is the one that makes level 5.
    /// </summary>
    [Journey]
    [InlineData(null, "zh-CN")]
    [InlineData(GameOptions.SecondEdition, "zh-TW")]
    public void A_newcomer_who_played_to_level_four_is_told_of_level_five_won_on_Auto_at_Snailback_Bridge(string? edition, string language)
    {
        using var game = Campaign.FromTheTitleScreen("Leon", new GameOptions { Language = language, Edition = edition });
        var road = new Campaign(game, spends: false).PlayFrom(FirstStage, Campaign.PreviousOf(SnailbackBridge));
        Assert.True(DataPort.user.data.lv == 4 && DataPort.copy.GetCopyBuyID(SnailbackBridge) is not null,
            $"Play reached level {DataPort.user.data.lv} before the bridge:\n{road.Story}");
        game.Server.With(DataPort.user.data.uid, player => player.User.Exp = Math.Max(player.User.Exp, Db.Require<Base_exp>(5).exp - 10));
        var (before, notices, picture) = (User_pet.UserFightPower, new NoticeWatch(game), $"owed-played-{language}");

        game.EnterStage(SnailbackBridge).PlayOnAuto();
        game.WaitFor(() => Scenes.Find<FRBase>() is not null, 40, "the result").Wait(30).Picture($"{picture}-after-half-a-minute");
        notices.ReadAll(picture);
        var rise = User_pet.UserFightPower - before;
        Assert.Equal(LevelFiveAtTheBridge(before, rise), notices.Seen);
    }

    /// <summary>
    /// A title won while the notice of a new level is up waits for it and for the functions it opens, and comes before the
    /// rise in power: one notice at a time, in the first edition in English and the second in Traditional Chinese.
    /// </summary>
    [Journey, InlineData(null, "en"), InlineData(GameOptions.SecondEdition, "zh-TW")]
    public void A_title_won_under_a_new_level_waits_for_it_and_its_functions(string? edition, string language)
    {
        using var game = VeteranAtLevelFifteen(edition, language).Wait(2);
        var notices = new NoticeWatch(game);
        ReachLevelSixteen(game);
        game.WaitForView("TipTeamLvUp").Change(player => player.User.Vip = 7).Wait(2)
            .Picture($"owed-title-under-level-{language}");
        Assert.False(game.Sees("TipTitle"), "The title came up over the notice of the new level.");

        notices.ReadAll($"owed-title-{language}");
        var title = Db.Require<Base_title>(Viscount).name;
        Assert.Equal(
            [
                Level(15, 16),
                $"function {Db.Require<Base_openFunc>(Forge).name2}",
                $"title {title}",
            ],
            notices.Seen.Take(3));
        Assert.True(notices.Seen.Count == 3 || IsRise(notices.Seen[3]), string.Join(", ", notices.Seen));
    }

    /// <summary>
    /// A title's pop-up that a fight takes away before it is closed comes up again back in town and is acknowledged then, where
    /// the titles stood still for the rest of the session, in the first edition in English and the second in Traditional
    /// Chinese.
    /// </summary>
    [Journey, InlineData(null, "en"), InlineData(GameOptions.SecondEdition, "zh-TW")]
    public void A_title_whose_pop_up_a_fight_took_away_comes_up_again_in_town(string? edition, string language)
    {
        using var game = Game.OnStage(new GameOptions { Player = PlayerStart.Veteran, Language = language, Edition = edition })
            .ShowCity().Wait(2);
        var (title, notices) = (Db.Require<Base_title>(Viscount).name, new NoticeWatch(game));
        game.Change(player => player.User.Vip = 7).WaitForView("TipTitle").Wait(1);
        game.EnterStage(1031).Defeat(() => GameInfo.OpponentStageObjects).WaitForResult(Language.Get(44036));
        FightResult.OnResultBtn(ResultBtnState.ToTown);
        game.WaitFor(() => MainController.instance is not null, 60, "the town").WaitForView("TipTitle").Wait(1)
            .Picture($"owed-title-again-{language}");
        Assert.Equal(title, game.TextOf("TipTitle/Name"));

        notices.ReadAll($"owed-title-again-{language}");
        Assert.Equal(1, game.OnServer(player => player.Get<Title>(won => won.Tid == Viscount).IsGet));
        Assert.Equal([$"title {title}", "power"], notices.Seen.Select(seen => IsRise(seen) ? "power" : seen));
    }

    /// <summary>
    /// Two rises in power while the notice of a new level is up, the level's own and a hero's, come after it as one, from the
    /// power before them both, where the second took the place of the first, which waited hidden, and showed only itself.
    /// </summary>
    [Journey, InlineData(null, "en"), InlineData(GameOptions.SecondEdition, "zh-TW")]
    public void Rises_in_power_under_a_new_level_come_after_it_as_one(string? edition, string language)
    {
        using var game = VeteranAtLevelFifteen(edition, language).Wait(3);
        var (before, notices) = (User_pet.UserFightPower, new NoticeWatch(game));
        ReachLevelSixteen(game);
        game.WaitForView("TipTeamLvUp").Wait(1);
        var hero = HeroBesideTheLead();
        game.ChangeHero(hero, risen => risen.Lv += 5);
        game.Wait(1);
        Assert.True(User_pet.UserFightPower > before, "Neither the level nor the hero raised the power.");

        notices.ReadAll($"owed-rises-{language}");
        var rise = User_pet.UserFightPower - before;
        Assert.Equal(Rise(before, rise), notices.Seen.Last());
        Assert.Single(notices.Seen, IsRise);
    }

    /// <summary>
    /// A level won while the notice of the one before stands at rest comes up as the player closes that one, in the very frame
    /// that its view goes: the notice is seen and the screen is free after it, where the view went with the new notice's
    /// request and left the blocker over the town for good.
    /// </summary>
    [Journey, InlineData(null, "en"), InlineData(GameOptions.SecondEdition, "zh-CN")]
    public void A_level_won_under_the_notice_of_the_last_comes_up_as_that_one_is_closed(string? edition, string language)
    {
        using var game = VeteranAtLevelFifteen(edition, language).Wait(2);
        var notices = new NoticeWatch(game);
        ReachLevelSixteen(game);
        game.WaitFor(() => Tip_TeamLvUp.instance is { IsInMotion: false } && Tip_TeamLvUp.isOpenIng, 10, "the level at rest")
            .Wait(2);
        game.Change(player => player.User.Lv = 17);
        Assert.True(Tip_TeamLvUp.CheckOldLvUp());
        game.Wait(1).Tap("TipTeamLvUp/btnOk");

        notices.ReadAll($"owed-level-under-level-{language}");
        var levels = notices.Seen.Where(seen => seen.StartsWith("level ", StringComparison.Ordinal));
        Assert.Equal([Level(15, 16), Level(16, 17)], levels);
        Assert.True(Tip_Block.instance is null, "The blocker stayed over the town after the notices.");
    }

    /// <summary>
    /// The check of the rule: a notice that comes up without the queue, by its view's name or its pop-up's own call, is the
    /// game's fault, for each of the four.
    /// </summary>
    [Journey]
    public void A_notice_that_comes_up_around_the_queue_is_a_fault()
    {
        using var game = Game.OnStage(PlayerStart.Veteran).ShowCity().Wait(1);
        var around = new (string Kind, Action Open, string View)[]
        {
            ("LevelUp", () => MainController.OpenUI(UIViewName.TIP_TEAMLVUP, data: 9, isAdd: true), "TipTeamLvUp"),
            ("FunctionsOpened", () => UIViewSwitcher.LoadToState(null, UIViewName.TIP_OPEN_FUNC, ViewState.Show,
                OpenFunc.baseList.Take(1).ToList(), additional: true), "TipOpenFunc"),
            ("Title", () => UIViewSwitcher.LoadToState(null, UIViewName.TIP_TITLE, ViewState.Show,
                new Client.Features.Cards.TitleReceiveVo(1, "Viscount"), additional: true), "TipTitle"),
            ("PowerRise", () => TipPowerUpV2.ShowTip(MainController.instance?.Object), "Banner"),
        };
        foreach (var (kind, open, view) in around)
        {
            var fault = $"A notice of {kind} came up around the queue of owed notices.";
            game.ExpectFault(fault);
            open();
            game.WaitFor(view, 10).Wait(1);
            Assert.Contains(game.Logged, entry => entry.Exception?.Message == fault);
        }
    }

    /// <summary>
    /// A notice is paid only by the player's own close once it stands still: the level, its function and the title, each
    /// hidden at rest by something else (as the tutorial's tidying or a view that closes the others hides them), and a rise
    /// whose pop-up goes mid-count, each come up again, and are seen once each in their order; the server hears of the title
    /// only once it is closed. In the first edition in English and the second in Traditional Chinese.
    /// </summary>
    [Journey, InlineData(null, "en"), InlineData(GameOptions.SecondEdition, "zh-TW")]
    public void A_notice_taken_away_by_anything_but_the_player_comes_up_again(string? edition, string language)
    {
        using var game = VeteranAtLevelFifteen(edition, language).Wait(2);
        var (before, notices) = (User_pet.UserFightPower, new NoticeWatch(game));
        ReachLevelSixteen(game);
        game.WaitForView("TipTeamLvUp").Change(player => player.User.Vip = 7).Wait(2);

        var takenAway = new HashSet<string>();
        void TakeAwayOnce(string view, Func<bool> isAtRest)
        {
            if (!isAtRest() || !takenAway.Add(view))
                return;

            UIViewManager.HidePanel(view, instant: true);
            game.Wait(1);
            Assert.Equal(0, game.OnServer(player => player.Get<Title>(won => won.Tid == Viscount)?.IsGet ?? 0));
        }

        for (var round = 0; round < 60 && takenAway.Count < 4; round++)
        {
            TakeAwayOnce("TipTeamLvUp", () => Tip_TeamLvUp.instance is { IsInMotion: false } && Tip_TeamLvUp.isOpenIng);
            TakeAwayOnce("TipOpenFunc", () => TipOpenFunc.instance is { IsInMotion: false, currVo: not null });
            TakeAwayOnce("TipTitle", () => game.Sees("TipTitle/btnOk"));
            if (TipPowerUpV2.instance is { } counting && takenAway.Add("power"))
                counting.Object.Destroy();

            if (!notices.ReadOne($"owed-taken-away-{language}"))
                game.Wait(0.5f);
        }

        notices.ReadAll($"owed-taken-away-{language}");
        Assert.Equal(4, takenAway.Count);
        var rise = User_pet.UserFightPower - before;
        Assert.Equal(
            [
                Level(15, 16),
                $"function {Db.Require<Base_openFunc>(Forge).name2}",
                $"title {Db.Require<Base_title>(Viscount).name}",
                Rise(before, rise),
            ],
            notices.Seen);
        Assert.Equal(1, game.OnServer(player => player.Get<Title>(won => won.Tid == Viscount).IsGet));
    }

    /// <summary>
    /// Rises in power while the tip of the functions that a level opened is up, as Summoning's, are shown after it as one, from
    /// the power before the level, in the second edition in Traditional Chinese and the first in English.
    /// </summary>
    [Journey, InlineData(GameOptions.SecondEdition, "zh-TW"), InlineData(null, "en")]
    public void Rises_while_the_functions_tip_is_up_come_after_it(string? edition, string language)
    {
        using var game = VeteranAtLevelFifteen(edition, language).Wait(3);
        var (before, notices) = (User_pet.UserFightPower, new NoticeWatch(game));
        ReachLevelSixteen(game);
        game.WaitFor(() => Tip_TeamLvUp.instance is { IsInMotion: false }, 10, "the level at rest").Wait(1).Tap("TipTeamLvUp/btnOk");
        game.WaitFor(() => TipOpenFunc.instance is { IsInMotion: false, currVo: not null }, 10, "the function at rest");
        var hero = HeroBesideTheLead();
        game.ChangeHero(hero, risen => risen.Lv += 3);
        game.Wait(1).ChangeHero(hero, risen => risen.Lv += 3);
        game.Wait(1);
        Assert.False(game.Sees("Banner/Power"), "A rise came up over the functions' tip.");

        notices.ReadAll($"owed-rises-under-functions-{language}");
        var rise = User_pet.UserFightPower - before;
        Assert.Equal(Rise(before, rise), notices.Seen.Last());
        Assert.Single(notices.Seen, IsRise);
    }

    /// <summary>
    /// A rise that comes while the one before it still counts, as slotting a skill just learnt, is counted with it from the
    /// power before them both, where it read as the second alone from the figure that the first had reached.
    /// </summary>
    [Journey, InlineData(null, "en"), InlineData(GameOptions.SecondEdition, "zh-TW")]
    public void A_rise_while_the_one_before_counts_is_counted_with_it(string? edition, string language)
    {
        using var game = Game.OnStage(new GameOptions { Player = PlayerStart.Veteran, Language = language, Edition = edition })
            .ShowCity().Wait(3);
        var (before, notices) = (User_pet.UserFightPower, new NoticeWatch(game));
        var hero = HeroBesideTheLead();
        game.ChangeHero(hero, risen => risen.Lv += 3);
        game.Wait(1);
        Assert.True(TipPowerUpV2.instance is not null, "The first rise did not come up.");
        game.ChangeHero(hero, risen => risen.Lv += 1);
        game.Wait(1).Picture($"owed-rise-with-rise-{language}");

        notices.ReadAll($"owed-rise-with-rise-{language}");
        var rise = User_pet.UserFightPower - before;
        Assert.Equal(Rise(before, rise), notices.Seen.Last());
    }

    /// <summary>What the win that makes level 5 at the bridge tells, in its order: the level, Summoning, then the rise.</summary>
    static List<string> LevelFiveAtTheBridge(int before, int rise) =>
    [
        Level(4, 5),
        $"function {Db.Require<Base_openFunc>(Summoning).name2}",
        Rise(before, rise),
    ];

    internal static string Level(int from, int to) => $"level {Language.Get(213, from)} → {Language.Get(213, to)}";

    static string Rise(int before, int rise) => $"power {Func.Obj2StringNumber(before)} + {Func.Obj2StringNumber(rise)}";

    static bool IsRise(string seen) => seen.StartsWith("power ", StringComparison.Ordinal);

    /// <summary>The last hero of the team who is not its lead, whose levels raise the team's power.</summary>
    internal static int HeroBesideTheLead() => Fights.Team.Last(pet => pet != DataPort.pet.GetMainRoleByList(Fights.Team)).pid;

    /// <summary>A veteran in town at level 15, whose level has been told of.</summary>
    internal static Game VeteranAtLevelFifteen(string? edition, string language) =>
        Game.OnStage(new GameOptions { Player = PlayerStart.Veteran, Language = language, Edition = edition })
            .Change(player => (player.User.Lv, player.User.OldLv) = (15, 15))
            .ShowCity();

    /// <summary>Raises the player to level 16, which the game then owes a notice of.</summary>
    internal static void ReachLevelSixteen(Game game)
    {
        game.Change(player => player.User.Lv = 16);
        Assert.True(Tip_TeamLvUp.CheckOldLvUp());
    }

    /// <summary>
    /// The functions that a level opens over a won fight's result stand their ribbon clear of the result's own, so that the
    /// word of the win does not peek out half-covered above the word of the new function, in every language.
    /// </summary>
    [Journey, InlineData(null, "en"), InlineData(null, "zh-CN"), InlineData(GameOptions.SecondEdition, "zh-TW")]
    public void The_functions_notice_over_a_result_leaves_the_result_s_ribbon_whole(string? edition, string language)
    {
        using var game = AtLevelFour(edition, language);
        game.EnterStage(SnailbackBridge).PlayOnAuto();
        game.WaitFor(() => Tip_TeamLvUp.instance is { IsInMotion: false }, 60, "the level at rest").Wait(1).Tap("TipTeamLvUp/btnOk");
        game.WaitFor(() => TipOpenFunc.instance is { IsInMotion: false, currVo: not null }, 10, "the function at rest").Wait(1);

        var result = game.Find("FRTipWin/Ribbon").Box.ScreenRect;
        var notice = game.Find("TipOpenFunc/Eff/Ribbon").Box.ScreenRect;
        game.Picture($"functions-over-result-{language}");
        Assert.False(notice.Overlaps(result), $"The notice's ribbon {notice} lies across the result's {result}.");
    }

    /// <summary>A newcomer past the tutorial at level 4, ten short of level 5, who has reached Snailback Bridge.</summary>
    internal static Game AtLevelFour(string? edition, string language) =>
        Game.OnStage(new GameOptions { Player = PlayerStart.Newcomer, Language = language, Edition = edition })
            .Change(player =>
            {
                (player.User.TeachID, player.User.Lv, player.User.OldLv) = (100, 4, 4);
                player.User.Exp = Db.Require<Base_exp>(5).exp - 10;
                player.Use<StageBook>().Reach(new(SnailbackBridge, 1, 1, 4, 1051, 99, "1#16#4:80"));
            })
            .ShowCity().Wait(2);
}
