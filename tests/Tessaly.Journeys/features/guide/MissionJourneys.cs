using Tessaly.Client.City;
using Tessaly.Client.Guide;
using Tessaly.Client.Heroes;
using Tessaly.Client.Town;
using Tessaly.Sandbox;

namespace Tessaly.Journeys;

public sealed class MissionJourneys
{
    [Journey]
    public void A_mission_is_accepted_followed_and_handed_in()
    {
        using var game = InTownAt(mission: 20);
        game.Tap("Tab3_Click").WaitForView("NpcTalkV2").Wait(0.5f);

        // A tap completes the running line, and only the next one brings another.
        game.Tap("NpcTalkV2/Next");
        Assert.True(game.SeesText("learn one more trick."));
        game.Picture("talk-sign");
        Assert.False(game.SeesText("I will"));
        game.Tap("NpcTalkV2/Next").Wait(2).Picture("talk-lines");

        // The tutorial points at this spot.
        Listen(game).Picture("talk-accept");
        Assert.Equal(560, Math.Abs(Game.PointOf(game.Find("btn_Go")).Y - (Screen.Height / 2)), 1f);
        game.TapText("Accept").WaitUntilGone("NpcTalkV2");
        Assert.Equal((int)MainMissionState.UnderWay, MissionListController.MainMissionStatus());

        game.Change(player => player.Raise(new Deed(Goal.SlotSkill))).Wait(1.1f).Tap("Tab3_Click").WaitForView("NpcTalkV2");
        var gold = DataPort.user.data.gold;
        Listen(game).TapText("Complete").WaitForText("The toadstools gather").Picture("talk-next-mission");
        Assert.Equal(gold + 1000, DataPort.user.data.gold);

        // A stage mission leads on to the gate and its map.
        Listen(game.Wait(3)).TapText("Accept").WaitUntilGone("NpcTalkV2");
        game.WaitFor(() => LocalRoleCreater.singleton is { isNpcCopy: true } || game.Sees("CopySelect"), what: "the gate");
    }

    [Journey]
    public void The_naming_mission_goes_on_with_the_new_name_in_another_town()
    {
        using var game = InTownAt(mission: 60);
        game.Tap("Tab3_Click").WaitForText("Which name", 60).Wait(3).Tap("NpcTalkV2/Next").WaitFor("MissionResetName");
        game.Find<InputField>("MissionResetName/FirstName").Value = "Marzipan";
        game.Picture("talk-naming").Tap("MissionResetName/btnSure").WaitForText("Marzipan. Yes").Wait(3);
        Listen(game).Picture("talk-oasis");
        Assert.True(game.SeesText("Clear Puffball Hollow"));

        game.Tap("NpcTalkV2/btnClose").WaitUntilGone("NpcTalkV2");
        MainController.OpenUI("NpcTalkV2", data: Db.First<Base_npc>("nid=203"));
        game.WaitForView("NpcTalkV2").Picture("talk-greeting");
        Assert.False(game.Sees("btn_Go"));
        game.Tap("NpcTalkV2/Next").WaitUntilGone("NpcTalkV2");
    }

    /// <summary>
    /// At the oasis the sage asks for the player's name: while her dialog stands over the street, or has been put away, nothing
    /// of the talk that it takes the place of is left on the screen, its close button neither, and the talk comes back whole
    /// with the new name.
    /// </summary>
    [Journey]
    public void Nothing_of_the_talk_is_left_over_the_oasis_while_the_sage_asks_the_name()
    {
        using var game = TownJourneys.WaitForTown(Game.Start(new GameOptions
        {
            Player = PlayerStart.Veteran,
            Language = "zh-TW",
            Edition = GameOptions.SecondEdition,
        }), 1).Change(player =>
        {
            player.RemoveAll<Mission>(held => held == player.Use<MissionLog>().Main);
            player.Add(new Mission { Mid = 50 });
        });
        game.Tap("Tab3_Click").WaitForView("NpcTalkV2");
        Listen(game).Tap("btn_Go").WaitFor(() => ControllerScene.roomId == 2, what: "the oasis");
        Listen(game.WaitForView("NpcTalkV2")).Tap("btn_Go");
        for (var taps = 0; taps < 20 && !game.Sees("MissionResetName/FirstName"); taps++)
            game.Wait(0.5f).Tap("NpcTalkV2/Next");

        game.Wait(3).Picture("talk-oasis-naming");
        // The name's dialog has a close button of its own.
        var dialog = game.Find("MissionResetName");
        string[] talk = ["NpcTalkV2/btnClose", "NpcTalkV2/Talk", "NpcTalkV2/Shade"];
        string[] Shown() => [.. talk.Where(part => Query.All(part).Exists(shown => !shown.IsWithin(dialog)))];
        Assert.True(Shown().Length == 0, $"Over the name: {string.Join(", ", Shown())}");

        // Put away, the dialog leaves the street bare, and the next tap asks for the name again.
        game.Tap("MissionResetName/btnClose").WaitUntilGone("MissionResetName/FirstName").Wait(1).Picture("talk-oasis-name-put-away");
        Assert.True(Shown().Length == 0, $"Over the street: {string.Join(", ", Shown())}");
        game.Tap("NpcTalkV2/Next").WaitFor("MissionResetName/FirstName");

        game.Find<InputField>("MissionResetName/FirstName").Value = "Marzipan";
        game.Tap("MissionResetName/btnSure").WaitForText("Marzipan。").Wait(1).Picture("talk-oasis-named");
        Assert.Equal(talk, Shown());
    }

    /// <summary>
    /// A Chinese line of talk keeps its words whole where it can: a closing mark whose ink fits at the bubble's edge ends the
    /// line there rather than carry the letter before it down, and a line that would part two letters ends at its clause
    /// instead when the rest then fits on the next line.
    /// </summary>
    [Journey]
    [InlineData(80, "zh-TW", "有座橋上趴著一隻蝸牛，誰都不讓過。|我等了一整天！")]
    [InlineData(80, "zh-CN", "有座桥上趴着一只蜗牛，谁都不让过。|我等了一整天！")]
    [InlineData(60, "zh-TW", "每位旅人都要在我的簿子上簽名。|歌謠裡該用哪個名字稱呼你？")]
    [InlineData(60, "zh-CN", "每位旅人都要在我的簿子上签名。|歌谣里该用哪个名字称呼你？")]
    [InlineData(70, "zh-TW", "金菇帽長在樹林深處。|薩米爾的傳送門能把你送到馬勃谷。")]
    [InlineData(70, "zh-CN", "金菇帽长在树林深处。|萨米尔的传送门能把你送到马勃谷。")]
    [InlineData(50, "zh-TW", "喝湯呀，孩子。湯能治百病。|我的朋友納迪拉有食譜。抓緊你的帽子！")]
    [InlineData(50, "zh-CN", "喝汤呀，孩子。汤能治百病。|我的朋友纳迪拉有食谱。抓紧你的帽子！")]
    public void A_line_of_talk_in_Chinese_breaks_between_its_words(int mission, string language, string lines)
    {
        using var game = InTownAt(mission, language);
        var said = lines.Replace("|", "", StringComparison.Ordinal);
        // A story can open with other lines; each page is read whole before the next is asked for.
        game.Tap("Tab3_Click").WaitForView("NpcTalkV2");
        for (var page = 0; page < 4 && !SaysWithin(game, said, seconds: 3); page++)
            game.Tap("NpcTalkV2/Next");
        game.WaitForText(said);
        var words = game.Find<Text>($"NpcTalkV2/'{said}'");
        Assert.Equal(lines, string.Join('|', words.Lines));
        Assert.False(words.Overflows);
        game.Picture($"talk-lines-{mission}-{language}");
    }

    [Journey]
    public void Daily_missions_open_a_chest_and_start_over_the_next_day()
    {
        using var game = Game.OnStage(PlayerStart.Veteran).ShowCity();
        game.Tap("BtnMission_Click").WaitForView("Mission").Wait(1).Picture("missions-story");
        game.TapText("Claim").WaitForText("Reach level 10").Wait(3);

        game.Tap("missionDailyBtn").Change(player => player.Raise(new Deed(Goal.DailyStages, 5))).Wait(1.5f).Picture("missions-daily");
        game.Tap("Box0/Chest").WaitForText("A busy day").Picture("missions-chest-preview");
        TipAwardBox.instance?.OnClose();
        game.TapText("Claim").WaitFor(() => DataPort.user.data.lively == 25, what: "the liveness").Wait(3);
        game.Change(player => player.Grant("lively:10")).Tap("Box0/Chest").WaitFor("Box0/Taken").Wait(4).Picture("missions-chest-taken");
        Assert.Equal(0.4f, game.Find<UISliderController>("Box1/Fill").fillAmount, 3);
        Assert.Equal(1, MissionListController.GetMissionDaily()[^1].mid);
        Assert.Empty(game.ClippedTexts);

        game.SkipTime(TimeSpan.FromDays(1)).Change(_ => { }).WaitUntilGone("Box0/Taken").WaitForText("0/3");
        Assert.Equal(0, DataPort.user.data.lively);
        game.Back().WaitUntilGone("ContMis");
    }

    [Journey]
    public void A_daily_missions_goal_is_written_in_the_editions_digits()
    {
        foreach (var (edition, shown) in new[] { ("Standard", "0/5,000"), ("Second", "0/5000") })
        {
            var progress = Game.Apart(() =>
            {
                using var game = Game.OnStage(new GameOptions { Player = PlayerStart.Veteran, Language = "en", Edition = edition }).ShowCity();
                MissionListController.GetMissionDaily().First(daily => daily.mid == 1).BaseMissionDaily!.num = 5000;
                game.Tap("BtnMission_Click").WaitForView("Mission").Wait(1).Tap("missionDailyBtn").Wait(1.5f).Picture($"missions-daily-{edition}");
                return game.Texts.FirstOrDefault(text => text.Contains("/5", StringComparison.Ordinal));
            });
            Assert.EndsWith(shown, progress);
        }
    }

    [Journey]
    public void A_hero_weapon_mission_with_every_weapon_grown_opens_the_heroes()
    {
        using var game = Game.OnStage(PlayerStart.Veteran).ShowCity();
        var top = Db.First<Base_equippet>("id=102")?.lvmax ?? 0;

        // Once the only weapon is at its top, the strongest hero who has none is shown on the weapon's tab.
        game.Change(player => player.Get<HeroWeapon>(weapon => weapon.Position == 2001).Lv = top);
        Assert.True(FollowToHeroes(game) is (5, { UserEquipPet: null, lv: > 0 }));

        // With nobody left to arm there is nothing to choose, and the roster opens as it is.
        game.Change(player =>
        {
            foreach (var hero in player.All<Hero>().Where(hero => hero.Pid != 2001 && !hero.Skill.Contains('|')))
                hero.Lv = 0;
        });
        Assert.Null(FollowToHeroes(game));
    }

    [Journey]
    public void A_mission_followed_where_there_is_no_character_brings_up_the_town_first()
    {
        using var game = Game.OnStage(PlayerStart.Veteran).ShowCity().Change(player =>
        {
            player.RemoveAll<Mission>(held => held == player.Use<MissionLog>().Main);
            player.Add(new Mission { Mid = 20 });
        });
        Assert.Null(LocalRoleCreater.singleton);

        MissionListController.ToMainMission();
        game.WaitForView("NpcTalkV2");
        Assert.True(game.SeesText("Elder Maren"));
        Assert.NotNull(LocalRoleCreater.singleton);
    }

    [Journey]
    public void The_mission_list_follows_the_player_after_it_has_been_closed_and_opened_again()
    {
        using var game = Game.OnStage(PlayerStart.Veteran).ShowCity();
        game.Tap("BtnMission_Click").WaitForView("Mission").Back().WaitUntilGone("ContMis");
        game.Tap("BtnMission_Click").WaitForView("Mission").Wait(1);
        Assert.False(game.SeesText("Opens at"));

        game.Change(player => player.User.Lv = 1).Wait(1);
        Assert.True(game.SeesText("Opens at"));
    }

    /// <summary>Follows the hero weapon mission into the roster, and closes it again.</summary>
    /// <returns>The tab and the hero that were asked for, if any.</returns>
    static (int Tab, User_pet? Hero)? FollowToHeroes(Game game)
    {
        MissionListController.jumpToStr("EquipPetStrengthen", "");
        var asked = UIViewPipeline.Get(UIViewName.HEROPET) is HeroPetData data ? (data.selectTab, data.userPet) : default((int, User_pet?)?);
        game.WaitForView(UIViewName.HEROPET).Wait(2).Picture("mission-weapon-heroes");
        foreach (var view in (string[])[UIViewName.HEROPETPROPERTY, UIViewName.HEROPET])
            MainController.CloseUI(view);

        game.WaitUntilGone(UIViewName.HEROPET);
        return asked;
    }

    [Journey]
    public void A_list_of_bubbles_scrolls_to_its_newest_line()
    {
        using var game = Game.OnStage().Show("TalkPoPo");
        for (var i = 0; i < 5; i++)
        {
            game.Find<TalkPoPo>().addOneData(i % 2 == 0, i % 2 == 0 ? "Soup?" : "Soup, with pepper and a great many dumplings.");
            game.Step(3);
        }

        Assert.True(game.Picture("talk-list").Find("Content").Box.Y > 0);
    }

    static bool SaysWithin(Game game, string words, float seconds)
    {
        for (var waited = 0f; waited < seconds && !game.SeesText(words); waited += 0.25f)
            game.Wait(0.25f);
        return game.SeesText(words);
    }

    /// <summary>A veteran in the first town, whose story is taken back to a mission.</summary>
    /// <summary>
    /// The talk's close button stands on the top right corner of the line and of the card, as a window's does, in the first
    /// town and the second, and never off them over the speaker's face.
    /// </summary>
    [Journey, InlineData(20, "en"), InlineData(80, "zh-TW")]
    public void The_talk_s_close_button_stands_on_the_corner_of_its_line_and_of_its_card(int mission, string language)
    {
        using var game = InTownAt(mission, language);
        game.Tap("Tab3_Click").WaitForView("NpcTalkV2").Wait(1);
        AssertOnCorner(game, "NpcTalkV2/Bubble");
        Listen(game).Wait(1);
        AssertOnCorner(game, "NpcTalkV2/Card");
        game.Picture($"talk-close-on-the-card-{language}");

        static void AssertOnCorner(Game game, string plate)
        {
            var close = game.Find("NpcTalkV2/btnClose").Box.ScreenRect;
            var corner = game.Find(plate).Box.ScreenRect;
            Assert.True(close.Contains(new Vector2(corner.Right, corner.Top)), $"The close button {close} is off the corner of {plate} {corner}.");
        }
    }

    internal static Game InTownAt(int mission, string? language = null) => TownJourneys.InTown(language).Change(player =>
    {
        player.RemoveAll<Mission>(held => held == player.Use<MissionLog>().Main);
        player.Add(new Mission { Mid = mission });
        player.Get<Sandbox.Stage>(stage => stage.CopyID == 1021).IsPass = 0;
    });

    static Game Listen(Game game)
    {
        for (var taps = 0; taps < 20 && !game.Sees("NpcTalkV2/Card"); taps++)
            game.Tap("NpcTalkV2/Next").Wait(0.5f);

        return game;
    }
}
