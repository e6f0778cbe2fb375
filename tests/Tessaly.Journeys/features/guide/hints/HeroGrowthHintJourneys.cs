using Tessaly.Client.Data;
using Tessaly.Client.Guide;
using Tessaly.Client.Heroes;

namespace Tessaly.Journeys;

/// <summary>The gentle guides of a main mission that lead to a hero's own page: its level and its skills.</summary>
public sealed class HeroGrowthHintJourneys
{
    /// <summary>The first id of the heroes of the tables; those below are the main roles.</summary>
    const int FirstHero = 2001;

    /// <summary>The smallest experience potion; the four larger ones follow it.</summary>
    const int Sip = 1000;

    /// <summary>The main mission whose hand-in starts the level guide.</summary>
    const int HeroLevelMission = 80;

    [Journey]
    public void The_level_guide_follows_a_low_hero_of_the_team_to_the_potions_and_ends_once_it_is_level_7()
    {
        using var game = InTown(player => Heroes(player, level: 3));
        var guide = new WeakTip_StMisHeroLvUp();
        var card = CardPointedAt(game, guide);
        Assert.True(card?.UserPet is { lv: 3, position: > 0 }, "The finger is not on a hero of the team below level 7.");
        Assert.Equal(card.UserPet.pid, guide.pid);
        Assert.Equal([$"HeroPet{guide.pid}"], guide.ListStep[0][2].nextTypes);

        game.TapAt(card.Object.Box.ScreenRect.Center).WaitFor("BtnUpLv/FingCircle").Tap("UpContent/BtnUpLv");
        game.WaitFor("HeroUpExpBottle/FingCircle").WaitForText("reaches level 7").Wait(1).Picture("hint-hero-potions");

        // Potions short of the level keep the step; the one that gets there ends the guide.
        for (var sip = 0; sip < 40 && WeakTip.instances?.stepGet is not null; sip++)
            game.Tap("ItemContainer/HeroUpExpBottle").Wait(1);
        Assert.Null(WeakTip.instances?.stepGet);
        Assert.True(HeroUpExpController.Instance?.GetCurLv() >= guide.heroLv);
    }

    /// <summary>
    /// A player below level 7 is led to feed the hero to the player's own level, where a hero stops, and the guide ends there;
    /// in Traditional Chinese, in its own words.
    /// </summary>
    [Journey]
    public void The_level_guide_of_a_player_below_level_7_asks_for_the_player_s_level_and_ends_there()
    {
        using var game = Game.OnStage(new GameOptions { Player = PlayerStart.Veteran, Edition = GameOptions.SecondEdition, Language = "zh-TW" })
            .ShowCity().Change(player =>
            {
                player.User.Lv = 5;
                Heroes(player, level: 3);
            }).Wait(1);
        var guide = new WeakTip_StMisHeroLvUp();
        var card = CardPointedAt(game, guide);
        Assert.True(card?.UserPet is { lv: 3 }, "The finger is not on a hero below the player's level.");
        game.TapAt(card.Object.Box.ScreenRect.Center).WaitFor("BtnUpLv/FingCircle").Tap("UpContent/BtnUpLv");
        var asked = Language.Get(49039, "5");
        game.WaitFor("HeroUpExpBottle/FingCircle").WaitForText(asked).Wait(1).Picture("hint-hero-potions-level-5-zh-TW");
        Assert.Empty(game.TextFaults($"'{asked}'"));

        for (var sip = 0; sip < 40 && WeakTip.instances?.stepGet is not null; sip++)
            game.Tap("ItemContainer/HeroUpExpBottle").Wait(1);
        Assert.Null(WeakTip.instances?.stepGet);
        Assert.Equal(5, HeroUpExpController.Instance?.GetCurLv());
    }

    /// <summary>
    /// A newcomer at level 5 holds a few sips and flasks, as the first hour leaves him: six sips of 100 bring a hero of level 1
    /// only to level 4 (710 are wanted for 5). A player who taps wherever the finger points is led on to the flasks once the
    /// sips are gone, and never to the empty slot, whose tap shows the sip's tip with none owned; the guide ends at level 5.
    /// </summary>
    [Journey, InlineData("zh-TW", null), InlineData("en", null), InlineData("zh-CN", null), InlineData("zh-TW", GameOptions.SecondEdition)]
    public void The_level_guide_leads_on_to_the_next_potion_held_once_the_sips_are_gone(string language, string? edition)
    {
        using var game = Game.OnStage(new GameOptions { Player = PlayerStart.Veteran, Language = language, Edition = edition }).ShowCity().Change(player =>
        {
            player.User.Lv = 5;
            Heroes(player, level: 1);
            foreach (var bottle in player.All<Sandbox.Item>().Where(item => item.Iid is >= Sip and <= Sip + 4))
                bottle.Num = bottle.Iid switch { Sip => 6, Sip + 1 => 4, _ => 0 };
        }).Wait(1);
        var guide = new WeakTip_StMisHeroLvUp();
        var card = CardPointedAt(game, guide);
        game.TapAt(card!.Object.Box.ScreenRect.Center).WaitFor("BtnUpLv/FingCircle").Tap("UpContent/BtnUpLv");
        game.WaitFor("HeroUpExpBottle/FingCircle").Wait(1);

        for (var tap = 0; tap < 20 && WeakTip.instances?.stepGet is not null; tap++)
        {
            var slot = game.Find("HeroUpExpBottle/FingCircle").Parent!;
            if (tap == 6)
            {
                game.Picture($"hint-hero-potions-flasks-{language}{edition}");
                Assert.True(slot.Get<HeroUpExpBottle>()?.Data?.iid == Sip + 1, "The six sips are gone and the finger stays on their empty slot.");
                var (hint, bubble) = (game.Find("Bottles/Hint").Require<Text>().InkScreenRect, game.Find("Step/Message").Box.ScreenRect);
                var isCut = hint.Overlaps(bubble) && !(bubble.Contains(hint.Min) && bubble.Contains(hint.Max));
                Assert.False(isCut, $"The guide's bubble at {bubble} cuts the hint below the potions at {hint}, whose letters peek out over its edge.");
            }

            game.TapAt(slot.Box.ScreenRect.Center).Wait(1);
            if (game.Sees("TipItem"))
            {
                game.Picture($"hint-hero-potions-empty-slot-{language}{edition}");
                Assert.Fail($"The finger led to the empty slot of the sips: {string.Join(" ", game.Find("TipItem").GetAllInChildren<Text>().Select(text => text.Value).Where(text => text != ""))}");
            }
        }

        Assert.Null(WeakTip.instances?.stepGet);
        Assert.Equal(5, HeroUpExpController.Instance?.GetCurLv());
    }

    /// <summary>
    /// A newcomer of the first edition led to feed Bramble from level 2 to 5, holding the six sips and four flasks that the
    /// first hour leaves him, taps the potion that the finger shows about a second apart, then closes the level-up and the
    /// hero's page, as the first hour plays it. This edition tells the server of the potions only as the level-up closes, so
    /// the power stands still while he feeds and rises once, then: that rise comes up whole, from the power before the
    /// feeding, and can be read while the pages under it close.
    /// </summary>
    [Journey, InlineData("en"), InlineData("zh-TW")]
    public void A_newcomer_who_feeds_a_hero_in_the_level_guide_sees_the_rise_once_the_level_up_closes(string language)
    {
        using var game = OwedNoticeJourneys.AtLevelFour(null, language).Change(player =>
        {
            (player.User.Lv, player.User.OldLv, player.User.Exp) = (5, 5, 0);
            var bramble = player.Use<Sandbox.Roster>().Recruit(Heroics.Bramble);
            (bramble.Lv, bramble.Exp) = (2, 0);
            bramble.PlaceEverywhere(2);
            player.RemoveAll<Sandbox.Item>(item => item.Iid is >= Sip and <= Sip + 4);
            (player.Add(new Sandbox.Item { Iid = Sip }).Num, player.Add(new Sandbox.Item { Iid = Sip + 1 }).Num) = (6, 4);
            player.RemoveAll<Sandbox.Mission>(held => held == player.Use<Sandbox.MissionLog>().Main);
            var main = player.Add(new Sandbox.Mission { Mid = HeroLevelMission });
            (main.IsReceive, main.Status, main.Progress) = (true, Sandbox.MissionStatus.Reached, 1);
        }).Wait(1);

        // The mission's giver hands over the potions with the guide.
        MissionListController.ToMainMission();
        game.WaitFor("NpcTalkV2/Next", 60);
        for (var taps = 0; taps < 20 && !game.Sees("NpcTalkV2/Card"); taps++)
            game.Tap("NpcTalkV2/Next").Wait(0.5f);
        game.Tap("NpcTalkV2/Card/btn_Go").WaitFor(() => WeakTip.instances?.STEP_VO is WeakTip_StMisHeroLvUp, what: "the level guide");
        game.WaitFor("BtnHero_Click/FingCircle").Wait(1).Tap("BtnHero_Click");
        var card = game.WaitFor("Card/FingCircle").Wait(1).Find("Card/FingCircle").Parent?.Get<HeroPetCard>();
        Assert.Equal(Heroics.Bramble, card?.UserPet?.pid);
        game.TapAt(card!.Object.Box.ScreenRect.Center).WaitFor("BtnUpLv/FingCircle").Tap("UpContent/BtnUpLv");
        game.WaitFor("HeroUpExpBottle/FingCircle").Wait(1);

        var before = User_pet.UserFightPower;
        var rises = new List<(TipPowerUpV2 Rise, string First, bool IsRead)>();
        game.FramePlayed += () =>
        {
            if (TipPowerUpV2.instance is not { } tip)
                return;
            if (rises.Count == 0 || rises[^1].Rise != tip)
                rises.Add((tip, game.Find<Text>("Banner/Power").Value, false));
            if (!rises[^1].IsRead && tip.Object.IsActive && game.Sees("Banner/Power"))
                rises[^1] = rises[^1] with { IsRead = true };
        };

        for (var tap = 0; tap < 20 && WeakTip.instances?.stepGet is not null; tap++)
            game.TapAt(game.Find("HeroUpExpBottle/FingCircle").Parent!.Box.ScreenRect.Center).Wait(tap % 2 == 0 ? 0.6f : 1.2f);
        Assert.Null(WeakTip.instances?.stepGet);
        Assert.True(rises.Count == 0, "A rise came while the potions were still unsaved.");

        game.Wait(1.5f).Tap("HeroUpExp/btnClose").Wait(0.5f).Picture($"hint-hero-potions-rise-{language}");
        game.Wait(1).Tap("HeroPetProperty/btnClose").Wait(0.5f).Picture($"hint-hero-potions-rise-on-heroes-{language}").Wait(4);

        var after = User_pet.UserFightPower;
        Assert.True(after > before, "Feeding Bramble to level 5 raised no power.");
        var rise = Assert.Single(rises);
        Assert.Equal($"{Func.Obj2StringNumber(before)} + <color=#00ffff>{Func.Obj2StringNumber(after - before)}</color>", rise.First);
        Assert.True(rise.IsRead, $"The rise of {before} by {after - before} never stood where it could be read.");
        Assert.Equal(after, UpDatePower.powerOld);
    }

    [Journey]
    public void The_level_guide_shows_no_card_while_every_low_hero_stands_at_the_player_s_level()
    {
        using var game = InTown(player =>
        {
            player.User.Lv = 6;
            Heroes(player, level: 6);
        });
        Started(game, new WeakTip_StMisHeroLvUp());

        game.WaitFor("BtnHero_Click/FingCircle").Tap("BtnHero_Click").WaitForView("HeroPet").Wait(1);
        Assert.False(game.Sees("Card/FingCircle"));
        WeakTip.onClickBtnNext(null, "Elsewhere");
        Assert.Null(WeakTip.instances?.stepGet);
    }

    [Journey]
    public void The_skill_guide_follows_the_tapped_hero_to_its_skills_and_its_first_skill_s_button()
    {
        using var game = InTown(player => Skills(player, level: 1));
        var guide = new WeakTip_StMisHeroSkillUp();
        var card = CardPointedAt(game, guide);
        Assert.NotNull(card?.UserPet);
        Assert.Equal(0, guide.pid);

        game.TapAt(card.Object.Box.ScreenRect.Center).WaitFor("BtnSkill/FingCircle");
        Assert.Equal(card.UserPet.pid, guide.pid);
        game.Tap("BaseListFrame/BtnSkill").WaitFor("BtnLongBlue/FingCircle").WaitForText("raised skill").Wait(1);
        game.Picture("hint-hero-skill");
        var button = game.Find("BtnLongBlue/FingCircle").Parent!;
        Assert.Equal("SkillBriefPanel", button.Parent?.Name);
    }

    [Journey]
    public void The_breakthrough_guide_points_only_at_a_hero_with_a_full_divinity_grade_and_opens_on_that_grade()
    {
        using var game = InTown(player => Divinity(player, Heroics.Ember, [0, 10, 0, 0]));
        var card = CardPointedAt(game, new WeakTip_StMisHeroGodsUp());
        Assert.Equal(Heroics.Ember, card?.UserPet?.pid);

        game.TapAt(card!.Object.Box.ScreenRect.Center).WaitFor("BtnGod/FingCircle").Tap("BaseListFrame/BtnGod");
        game.WaitFor("BtnUpGrade/FingCircle").Wait(1).Picture("hint-divinity-breakthrough");
        Assert.True(game.Find("BtnUpGrade/FingCircle").Parent?.Parent is { Name: "Right", Parent.Name: "UpGradeObj" });
    }

    [Journey]
    public void The_chest_guide_leads_from_the_town_to_the_second_chapter_of_the_map()
    {
        using var game = Game.OnStage(PlayerStart.Veteran).ShowCity().Wait(1);
        Started(game, new WeakTip_StMisCopyBox());

        // The main mission's button goes where its mission leads; a chest's mission opens the stage map.
        game.WaitFor("Tab3_Click/FingCircle");
        Client.City.MainController.OpenUI(UIViewName.SELECTCOPY);
        game.WaitForView("CopySelect");
        game.WaitFor("LV2/barImg/FingCircle").Wait(1).Picture("hint-chest-chapter");
        game.Tap("LV2/barImg").Step(3);
        Assert.Null(WeakTip.instances?.stepGet);
    }

    static Game InTown(Action<Player> change) => Game.OnStage(PlayerStart.Veteran).ShowCity().Change(change).Wait(1);

    /// <summary>Starts a guide that may start, and follows it into the roster to the card that it points at.</summary>
    static HeroPetCard? CardPointedAt(Game game, WeakTip_Step guide)
    {
        Assert.True(guide.isCanStep(new()));
        Started(game, guide);
        game.WaitFor("BtnHero_Click/FingCircle").Tap("BtnHero_Click");
        return game.WaitFor("Card/FingCircle").Wait(1).Find("Card/FingCircle").Parent?.Get<HeroPetCard>();
    }

    static void Started(Game game, WeakTip_Step guide)
    {
        WeakTip.setVOToStep(guide);
        WeakTip.onClickBtnNext(null, WeakTip.InCity);
        game.Step(1);
    }

    /// <summary>Every hero that the player owns, the main roles aside, stands at that level.</summary>
    static void Heroes(Player player, int level)
    {
        foreach (var hero in player.All<Sandbox.Hero>().Where(hero => hero.Pid >= FirstHero && hero.Lv > 0))
            (hero.Lv, hero.Exp) = (level, 0);
    }

    /// <summary>One hero has these divinity grades, and every other none.</summary>
    static void Divinity(Player player, int pid, List<int> grades)
    {
        foreach (var hero in player.All<Sandbox.Hero>())
            hero.God = hero.Pid == pid ? grades : [0, 0, 0, 0];
    }

    /// <summary>Every skill of every hero, the main roles aside, stands at that level.</summary>
    static void Skills(Player player, int level)
    {
        foreach (var hero in player.All<Sandbox.Hero>().Where(hero => hero.Pid >= FirstHero && hero.Lv > 0))
            hero.Skill = string.Join(',', hero.Skill.Split(',').Select(_ => $"{level}"));
    }
}
