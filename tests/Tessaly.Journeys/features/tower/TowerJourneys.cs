/*
 * Plays the tower through the client's own views against a test server, and checks what the player
 * sees, what the client holds and what the server stored. Most journeys begin with OpenTower,
 * which brings the game to town, applies a change to the server's player and only then opens the
 * tower's panel. PlaceTeam and ConquerEveryFloor serve as such changes, and AssertInStep compares
 * both sides at the end of several journeys. TowerPanel.isNextAuto is static and decides whether
 * the next floor starts by itself; journeys that tap the result's buttons set it before they
 * fight.
 */
using Tessaly.Client.Battle;
using Tessaly.Client.Features.Tower;

namespace Tessaly.Journeys;

public sealed class TowerJourneys
{
    /// <summary>
    /// The hero whose tower health several journeys lower before the climb; elsewhere it is just a
    /// member of the team.
    /// </summary>
    const int Wounded = Heroics.Bramble;
    /// <summary>
    /// Ids for Language.Get, so that taps and checks follow the language of the game under test:
    /// the result's button to the next floor, its button back to the tower, and the refusal of a
    /// team that is too small.
    /// </summary>
    const int NextFloorText = 44039, BackText = 44042, TooFewHeroesText = 27044;

    /// <summary>
    /// Nothing is tapped between the floors, so this covers the climb that goes on by itself. The
    /// lowered health must enter the first fight and must not rise on the way.
    /// </summary>
    [Journey]
    public void Three_floors_are_climbed_with_health_carried_over_between_them()
    {
        using var game = OpenTower(player =>
        {
            PlaceTeam(player, player.User.RoleId, Wounded, Heroics.Ember);
            // Tower health counts up to 100, the value that a revival gives back, so 40 must
            // arrive in the fight as a starting share of 40 / 100 = 0.4.
            player.Get<Sandbox.Hero>(hero => hero.Pid == Wounded).Blood = 40;
        });
        game.Portray("tower-panel");
        // The floor to be climbed next, read before the first fight because the wins move it on.
        var start = DataPort.tower.getCurrLayer()?.layer ?? 0;
        game.Tap("PanelInfo/btnGoFight").WaitForView("TowerFormation").Wait(1).Portray("tower-formation");

        game.Tap("TowerFormation/btnFight").WaitForStart();
        Assert.Equal(0.4f, GameInfo.fightSType.fightStartTower?.pets.Find(hero => hero.pid == Wounded)?.hpPStart);
        // The standing holds the last floor won, while getCurrLayer gives the one to climb next.
        // From floor 11 the standing reads 11, 12 and 13 after the three wins, and getCurrLayer
        // ends at 14, which is start + 3.
        for (var floor = 0; floor < 3; floor++)
        {
            game.Defeat(() => GameInfo.OpponentStageObjects)
                .WaitFor(() => DataPort.tower.GetMainTower()?.layer == start + floor, 20, "the floor's end");
            Assert.Equal(start + floor, game.OnServer(player => player.One<Sandbox.TowerStanding>().Layer));
            // An upper bound, since foes may take more health from the hero but nothing in between
            // may give it back.
            Assert.True(game.OnServer(player => player.Get<Sandbox.Hero>(hero => hero.Pid == Wounded).Blood) <= 40);
            // The next floor has to be running before the loop's next Defeat, which would
            // otherwise meet the floor that has just ended. After the third win the loop is over,
            // and no fourth floor is awaited.
            if (floor < 2)
                game.WaitFor(() => GameInfo.isStartFight && !GameInfo.isFightEnd, 30, "the next floor").Step(3);
        }

        Assert.Equal(start + 3, DataPort.tower.getCurrLayer()?.layer);
        AssertInStep(game);
    }

    /// <summary>
    /// Goes from a won floor to the team view by the result's button, shrinks the team from three
    /// to two there, and checks that the refused fight does not reach the server.
    /// </summary>
    [Journey, InlineData(false), InlineData(true)]
    public void After_a_floor_the_team_is_chosen_over_the_result_and_too_small_a_team_is_told_why(bool isSecondEdition)
    {
        using var game = OpenTower(player => PlaceTeam(player, player.User.RoleId, Heroics.Ember, Wounded), isSecondEdition);
        // With the automatic climb off, the result stays and offers the next floor as a button,
        // which the tap below needs.
        TowerPanel.isNextAuto = false;
        game.Tap("PanelInfo/btnGoFight").WaitForView("TowerFormation").Wait(1).Tap("TowerFormation/btnFight").WaitForStart();
        game.Defeat(() => GameInfo.OpponentStageObjects).WaitForText(Language.Get(NextFloorText), 40).Wait(3);

        game.TapText(Language.Get(NextFloorText)).WaitForView("TowerFormation").Wait(1);
        // A tap on the icon of a hero who is in the team takes that hero out, so the player's role
        // and Bramble remain and the fight button must refuse them.
        game.TapAt(HeroCell(Heroics.Ember).Object.Find("Icon")?.Box.ScreenRect.Center ?? default).Wait(0.5f)
            .Tap("TowerFormation/btnFight").Step(3)
            .Picture($"tower-formation-after-floor-{(isSecondEdition ? "second" : "first")}");
        Assert.Equal(2, TowerVoManage.instance?.GetListPetPositionVO().Count);
        Assert.True(game.SeesText(Language.Get(TooFewHeroesText)));
        // Exactly one start may have been heard, the first floor's; a second entry would mean that
        // the team of two was sent.
        Assert.Single(game.Server.Heard, "Tower.StartFight");
    }

    /// <summary>
    /// The last floor is won once: its spoils and its milestone come once, the climb does not go on by itself past it, the
    /// result offers no next floor, and the tower's Climb tells that every floor is conquered and sends nothing. With the climb going on
    /// by itself and without, in both editions.
    /// </summary>
    [Journey, InlineData(true, false), InlineData(false, false), InlineData(true, true), InlineData(false, true)]
    public void The_last_floor_is_won_once_and_there_is_no_floor_past_it(bool isNextAuto, bool isSecondEdition)
    {
        const int LastFloor = 15, MilestoneSpar = 60;
        using var game = OpenTower(player =>
        {
            PlaceTeam(player, player.User.RoleId, Heroics.Ember, Wounded);
            // Adds floors 12 to 15 with the ids 30012 to 30015. They have to be there before the
            // next loop, which passes all floors below 15 and leaves 15 as the one to climb; the
            // standing then reads 14, the last floor won.
            for (var floor = 12; floor <= LastFloor; floor++)
                player.Add(new Sandbox.TowerLayer { Towerid = 30000 + floor, Layer = floor });
            foreach (var floor in player.All<Sandbox.TowerLayer>())
                floor.IsPass = floor.Layer < LastFloor;
            player.One<Sandbox.TowerStanding>().Layer = LastFloor - 1;
        }, isSecondEdition);
        TowerPanel.isNextAuto = isNextAuto;
        var name = $"{(isNextAuto ? "auto" : "by-hand")}-{(isSecondEdition ? "second" : "first")}";
        // Read from the server before the fight, so that the win's whole gain in spar can be set
        // against the milestone's.
        var spar = game.OnServer(player => player.User.Spar);
        game.Tap("PanelInfo/btnGoFight").WaitForView("TowerFormation").Wait(1).Tap("TowerFormation/btnFight").WaitForStart();
        // The long wait gives a climb that went on by itself, or a reward that came twice, time to
        // show before the checks.
        game.Defeat(() => GameInfo.OpponentStageObjects).WaitForText(Language.Get(BackText), 40).Wait(10);

        game.Picture($"tower-last-floor-won-{name}");
        Assert.Single(game.Server.Heard, "Tower.StartFight");
        // An exact balance: a milestone paid twice would add 120 and fail.
        Assert.Equal(spar + MilestoneSpar, game.OnServer(player => player.User.Spar));
        Assert.False(game.SeesText(Language.Get(NextFloorText)), "The result offers a floor past the last.");

        // Back at the tower, the milestone that was reached is shown.
        game.TapText(Language.Get(BackText)).WaitForView("TowerPanel").WaitFor("TipInBag/btnInBag").Tap("TipInBag/btnInBag")
            .WaitUntilGone("TipInBag").Tap("PanelInfo/btnGoFight").Step(3);
        Assert.True(game.SeesText(Language.Get("Tower/AllClimbed")), "Climb did not tell that every floor is conquered.");
        game.Picture($"tower-all-climbed-{name}");
        // Still one start after Climb was tapped again, so the refusal was made without asking the
        // server for a fight.
        Assert.Single(game.Server.Heard, "Tower.StartFight");
        AssertInStep(game);
    }

    /// <summary>
    /// A conquered tower's page invites no climb: it says that every floor is conquered, offers no spoils, its Climb tells the
    /// same and opens no team, and its track ends at the tower's top floor.
    /// </summary>
    [Journey, InlineData(false), InlineData(true)]
    public void A_conquered_tower_invites_no_further_climb(bool isSecondEdition)
    {
        const int LastFloor = 15;
        using var game = OpenTower(ConquerEveryFloor, isSecondEdition);
        // The tip for a reached milestone may come up over the page, so it is closed only when it
        // is shown.
        if (game.Sees("TipInBag/btnInBag"))
            game.Tap("TipInBag/btnInBag").WaitUntilGone("TipInBag");
        var edition = isSecondEdition ? "second" : "first";
        game.Portray($"tower-conquered-{edition}");
        Assert.Equal(Language.Get("Tower/AllClimbed"), game.TextOf("PanelInfo/Tip"));
        Assert.False(game.Sees("PanelInfo/Awards"), "The page offers spoils past the last floor.");
        // A label without a Text counts as empty instead of throwing, and then fails the
        // comparison below if it is the last.
        var track = Query.All("Progress/Floors").Select(label => label.Get<Text>()?.Value ?? "").ToList();
        Assert.Equal($"{LastFloor}", track[^1]);
        // Labels can be ranges such as 1-10; one ending in -100 would carry the track past floor
        // 15.
        Assert.DoesNotContain(track, label => label.EndsWith("-100", StringComparison.Ordinal));

        game.Tap("PanelInfo/btnGoFight").Wait(0.5f).Picture($"tower-conquered-climb-{edition}");
        Assert.True(game.SeesText(Language.Get("Tower/AllClimbed")));
        Assert.False(game.Sees("TowerFormation"), "Climb opened the team of a conquered tower.");
    }

    /// <summary>
    /// Nobody in the ranking stands on a floor that the tower does not have, so a player who has conquered every floor heads
    /// it and reads first on the tower, where townsfolk on floors 22 and 29 of a tower of 15 kept him fourth.
    /// </summary>
    [Journey]
    public void A_player_who_conquered_every_floor_heads_the_ranking()
    {
        const int LastFloor = 15;
        using var game = OpenTower(ConquerEveryFloor);
        game.Tap("TowerPanel/btnRank").WaitForView("TipTowerRanking").Wait(1).Picture("tower-ranking-all-climbed");

        var places = TipTowerRanking.instance?.dataList ?? throw new InvalidOperationException("No ranking.");
        // The range takes in both ends, so floors 0 and 15 pass and 16 fails.
        Assert.All(places, place => Assert.InRange(place.maxLayer, 0, LastFloor));
        Assert.Equal(DataPort.user.data.name, places[0].name);
        game.Back().WaitUntilGone("TipTowerRanking");
        // Places count from 1 in the standing, while the list above is indexed from 0, so its
        // first entry goes with rank 1.
        Assert.Equal(1, DataPort.tower.GetMainTower()?.rank);
    }

    /// <summary>
    /// After a floor, a hurt hero's cell in the team chosen over the result shows its power clear of its health bar and its
    /// Heal button, under the player's stamina, gold and spar.
    /// </summary>
    [Journey, InlineData(false, "en"), InlineData(false, "zh-CN"), InlineData(true, "zh-TW")]
    public void A_hurt_hero_s_power_stands_clear_of_its_health_and_its_heal_button(bool isSecondEdition, string language)
    {
        // Goes into town directly because OpenTower takes no language; the change still comes
        // before the tower is opened.
        using var game = Heroics.InTown(isSecondEdition, language);
        game.Change(player =>
        {
            PlaceTeam(player, player.User.RoleId, Heroics.Ember, Wounded);
            player.Get<Sandbox.Hero>(hero => hero.Pid == Heroics.Ember).Blood = 40;
        });
        TowerPanel.isNextAuto = false;
        game.Tap("ActCopy_Click").WaitFor("VerticalTableView").ScrollTo("VerticalTableView", "CellResTower").Tap("CellResTower")
            .WaitForView("TowerPanel").Wait(1).Tap("PanelInfo/btnGoFight").WaitForView("TowerFormation").Wait(1)
            .Tap("TowerFormation/btnFight").WaitForStart();
        game.Defeat(() => GameInfo.OpponentStageObjects).WaitForText(Language.Get(NextFloorText), 40).Wait(3);
        game.TapText(Language.Get(NextFloorText)).WaitForView("TowerFormation").Wait(1);
        game.Picture($"tower-team-hurt-{language}");
        // The hero has to survive the floor and still be hurt: at 0 the cell's button would revive
        // instead of heal, and more than 40 would mean that health was given back.
        Assert.InRange(Heroics.Hero(Heroics.Ember).blood, 1, 40);

        // Over the fight's scene, where the town's bar is gone, the team's own bar shows the player's amounts in its place.
        var user = DataPort.user.data;
        Assert.Equal(Func.NumAddUint(user.gold), game.TextOf("TowerFormation/TopBar/gold/Amount"));
        Assert.Equal(Func.NumAddUint(user.spar), game.TextOf("TowerFormation/TopBar/spar/Amount"));

        var cell = HeroCell(Heroics.Ember).Object;
        var power = cell.Find("Power")?.Get<Text>() ?? throw new InvalidOperationException("The cell shows no power.");
        Assert.Equal(Func.Obj2StringNumber(DataPort.pet.GetUserPetPID(Heroics.Ember)!.FightPower), power.Value);
        // Hp/Bar/Track belongs to the health bar and btnAdd is the heal button. The box of each is
        // compared with the power's InkScreenRect rather than with the power's own box.
        foreach (var part in new[] { "Hp/Bar/Track", "btnAdd" })
        {
            var rect = cell.Find(part)?.Box.ScreenRect ?? throw new InvalidOperationException($"The cell shows no {part}.");
            Assert.False(rect.Overlaps(power.InkScreenRect), $"{part} lies over the power.");
        }

        // Beyond this one cell, no text in the whole list of heroes may be reported as faulty in
        // this language.
        Assert.Empty(game.TextFaults("TowerFormation/Heroes"));
    }

    /// <summary>A full team stands on the tower's stage with every figure and its health clear of its neighbours.</summary>
    [Journey, InlineData(false), InlineData(true)]
    public void A_full_team_stands_apart_on_the_tower_s_stage(bool isSecondEdition)
    {
        // With the player's own role put first, this makes five figures in the second edition and
        // three in the first, one for each stand.
        int[] heroes = isSecondEdition ? [Heroics.Marigold, Heroics.Ember, Wounded, Heroics.Sorrel] : [Heroics.Ember, Wounded];
        using var game = OpenTower(player => PlaceTeam(player, [player.User.RoleId, .. heroes]), isSecondEdition);
        game.Tap("PanelInfo/btnGoFight").WaitForView("TowerFormation").Wait(1);
        var team = TowerVoManage.instance ?? throw new InvalidOperationException("No tower team.");
        // setRideFormatUpDown works as a switch: given the mount in use, it takes it off. It is
        // called only when no mount is set, so that there is one on the stage to compare.
        if (team.GetRideFormat() is null)
            team.setRideFormatUpDown(team.listRide[0]);
        game.Portray($"tower-full-team-{(isSecondEdition ? "second" : "first")}");

        var stage = game.Find($"TowerFormation/{(isSecondEdition ? "Five" : "Three")}");
        // Only active stands count, and there must be one for each hero plus one for the player's
        // role: 4 + 1 = 5 or 2 + 1 = 3.
        var stands = stage.Children.Where(stand => stand.Name.StartsWith("Stand", StringComparison.Ordinal) && stand.IsActive).ToList();
        Assert.Equal(heroes.Length + 1, stands.Count);
        // The mount lies at a different path in each edition's layout, and joins the stands in the
        // overlap check within the stage's bounds.
        var mount = game.Find(isSecondEdition ? "TowerFormation/MountIcon" : "TowerFormation/Three/Mount");
        Assert.Empty(game.FiguresOverEachOther([.. stands, mount], game.Find("TowerFormation/Stage").Box.ScreenRect));
    }

    /// <summary>The tower's Climb and its team view's tell a team of one or two that it is too small, and send nothing.</summary>
    [Journey, InlineData(false, 1), InlineData(true, 2)]
    public void Climbing_with_too_small_a_team_is_told_why(bool isSecondEdition, int heroes)
    {
        // The range takes the first one or two of the pair: 1 leaves the player's role alone, 2
        // adds Ember.
        using var game =
            OpenTower(player => PlaceTeam(player, new[] { player.User.RoleId, Heroics.Ember }[..heroes]), isSecondEdition);
        game.Tap("PanelInfo/btnGoFight").WaitForView("TowerFormation").Wait(1);
        // Makes sure that the client holds the small team, so that the refusal below is due to its
        // size.
        Assert.Equal(heroes, TowerVoManage.instance?.GetListPetPositionVO().Count);

        game.Tap("TowerFormation/btnFight").Step(3);
        Assert.True(game.SeesText(Language.Get(TooFewHeroesText)));
        game.Picture($"tower-team-of-{heroes}-{(isSecondEdition ? "second" : "first")}");
        Assert.DoesNotContain("Tower.StartFight", game.Server.Heard);
    }

    /// <summary>
    /// The pause panel comes on a running floor; a floor won by a blow that fell as the pause was tapped ends with the pause
    /// lifted and its panel gone, instead of "Paused" standing over the ending and the result.
    /// </summary>
    [Journey, InlineData(false), InlineData(true)]
    public void A_floor_won_as_the_pause_is_tapped_takes_the_pause_panel_away(bool isSecondEdition)
    {
        using var game = OpenTower(player => PlaceTeam(player, player.User.RoleId, Heroics.Ember, Wounded), isSecondEdition);
        game.Tap("PanelInfo/btnGoFight").WaitForView("TowerFormation").Wait(1).Tap("TowerFormation/btnFight").WaitForStart();
        var waves = FightWaveManager.I;
        // This condition also acts. While another part of the floor follows, each check fells the
        // foes present and returns false, so the wait goes on; NextPartId gives Wave -1 once the
        // current part is the last. Then it holds as soon as a living foe stands there and no
        // pause is on, which leaves foes to be beaten after the pause is tapped.
        game.WaitFor(() =>
        {
            if (waves.NextPartId(waves.curWave, waves.curPart).Wave == -1)
                return GameInfo.OpponentStageObjects.RoleList.Exists(foe => !foe.IsDie) && !FightPause.isPause;
            Fights.Fell(GameInfo.OpponentStageObjects);
            return false;
        }, 30, "the floor's last foes").Tap("btnOption").Step(2);
        // Both the flag and the panel must be there first; otherwise their absence after the win
        // would prove nothing.
        Assert.True(FightPause.isPause && PausePanelShown, "the pause did not come");

        // The foes are beaten with the pause still on, and the check that follows fails if either
        // the flag or the panel is left.
        game.Defeat(() => GameInfo.OpponentStageObjects).Step(2);
        Assert.False(FightPause.isPause || PausePanelShown, "the pause panel stayed over the floor's end");
        game.Wait(2).Picture($"tower-won-in-pause-{(isSecondEdition ? "second" : "first")}");
    }

    /// <summary>
    /// One long visit in a fixed order: the sweep's chests, the ranking with the week's chests, the
    /// unlocks and then the revival. Gold and spar are each read shortly before the step that
    /// changes them, so that earlier rewards do not blur later checks.
    /// </summary>
    [Journey]
    public void A_fallen_hero_is_revived_the_tower_swept_and_the_week_s_chests_opened()
    {
        using var game = OpenTower(player =>
        {
            // Health 0 makes the hero a fallen one, and Box 3 with IsGet false leaves the week's
            // chests to be claimed from the ranking.
            player.Get<Sandbox.Hero>(hero => hero.Pid == Wounded).Blood = 0;
            (player.One<Sandbox.TowerStanding>().Box, player.One<Sandbox.TowerStanding>().IsGet) = (3, false);
        });

        // Past the last mount's floor, the last unlock is said to lie behind.
        var lastUnlock = Db.All<Base_copyActivityTower>("1").FindAll(row => row.openRide != "").Max(row => row.layer);
        // The text checked next is due when the current floor is past the highest row with a
        // mount, so that is made sure of first.
        Assert.True(DataPort.tower.getCurrLayer()?.layer > lastUnlock);
        Assert.Contains(Language.Get("Tower/UnlockedAt", lastUnlock), game.Texts);

        var gold = DataPort.user.data.gold;
        game.Tap("Sweep/btnRaid").WaitForView("TipTowerOpenBox").Wait(1).Portray("tower-chests");
        var grid = game.Find<BoxViewCell>().Object.Box.ScreenRect;
        // Compares centres, so a chest may reach over the grid's edge as long as its middle lies
        // inside.
        Assert.All(Scenes.FindAll<TowerCell_BoxRes>().FindAll(chest => chest.Object.IsActive),
            chest => Assert.True(grid.Contains(chest.Object.Box.ScreenRect.Center), "A chest stands outside its grid."));
        // The same button serves twice: the first tap opens the chests, the second closes the
        // view.
        game.Tap("TipTowerOpenBox/btnOpen").Wait(1.5f).Portray("tower-chests-open");
        game.Tap("TipTowerOpenBox/btnOpen").WaitUntilGone("TipTowerOpenBox");
        Assert.True(DataPort.user.data.gold > gold);
        Assert.Equal(0, DataPort.tower.GetMainTower()?.num);

        game.Tap("TowerPanel/btnRank").WaitForView("TipTowerRanking").Wait(1).Portray("tower-ranking");
        // Closing the week's chests claims them too: isGet turns to 1 although btnOpen is not
        // tapped here.
        game.Tap("TipTowerRanking/btnGetBox").WaitForView("TipTowerOpenBox").Tap("TipTowerOpenBox/btnClose").Wait(2)
            .WaitUntilGone("TipTowerOpenBox");
        Assert.Equal(1, DataPort.tower.GetMainTower()?.isGet);
        game.Back().WaitUntilGone("TipTowerRanking");

        game.Tap("TowerPanel/btnUnlocks").WaitForView("TipTowerUnLock").Wait(1).Portray("tower-unlocks").Back().WaitUntilGone("TipTowerUnLock");

        // Read after the chests, whose rewards may hold spar, so that the revival's price of 50 is
        // the only difference.
        var spar = DataPort.user.data.spar;
        game.Tap("PanelInfo/btnGoFight").WaitForView("TowerFormation").Wait(1).Portray("tower-fallen");
        var name = DataPort.pet.GetUserPetPID(Wounded)?.BasePet.name ?? "?";
        // The tap below goes to a point on the screen, so the fallen hero's cell is scrolled into
        // the visible part of the list first.
        game.ScrollTo("TowerFormation/Heroes/List", $"'{name}'").Wait(1);
        var revive = HeroCell(Wounded).Object.Find("btnAdd") ?? throw new InvalidOperationException("No revival for the fallen hero.");
        // The button that heals a hurt hero revives a fallen one, and btnEnter then confirms it.
        game.TapAt(revive.Box.ScreenRect.Center).WaitFor("btnEnter").Tap("btnEnter").Wait(1.5f);
        Assert.Equal(100, DataPort.pet.GetUserPetPID(Wounded)?.blood);
        Assert.Equal((spar - 50, spar - 50), (DataPort.user.data.spar, game.OnServer(player => player.User.Spar)));
        AssertInStep(game);
    }

    [Journey]
    public void Opening_the_tower_asks_for_the_week_s_reset_and_the_ranking_while_its_opening_reply_is_on_its_way()
    {
        using var game = Heroics.InTown();
        // The server still carries out Tower.Open and only its answer is kept back, so the command
        // appears in the list checked below while the client is without its reply.
        game.Server.WithholdAnswer("Tower.Open");

        // As in the real window, frames with time in them pass before the opening reply comes.
        NetChannel.HoldsClock = false;
        game.Tap("ActCopy_Click").WaitFor("VerticalTableView").ScrollTo("VerticalTableView", "CellResTower").Tap("CellResTower")
            .WaitForView("TowerPanel").WaitFor(() => TowerCommands(game).Count >= 3, 10, "the tower's first requests");
        // Compares order as well as content, so each of the three must be carried out once and
        // Tower.Open must come first.
        Assert.Equal(["Tower.Open", "Tower.ResetAward", "Tower.RefreshRank"], TowerCommands(game));
        var place = game.OnServer(player => player.One<Sandbox.TowerStanding>().Rank);
        game.WaitFor(() => game.TextOf("TowerPanel/Rank") == $"Rank: {place}", 10, "the rank from the ranking's reply");

        // The missing answer brings up the weak-signal notice. Confirming it has to fill in the
        // tower's time line without any of the three commands being carried out a second time.
        game.WaitForText(LanguageCoverData.GetCover(SocketServer.WeakSignalText));
        NetChannel.HoldsClock = true;
        game.Tap("TipDialogTop/btnEnter").Wait(1.5f);
        Assert.StartsWith(Language.Get(27015), game.TextOf("TowerPanel/Time"));
        Assert.Equal(["Tower.Open", "Tower.ResetAward", "Tower.RefreshRank"], TowerCommands(game));
    }

    [Journey]
    public void Floors_that_come_after_the_closed_tower_has_gone_are_not_laid_out()
    {
        using var game = Heroics.InTown();
        // The lambda is the way to open the tower. The wait at the end lets a late answer do its
        // work, and the panel must still not be found.
        game.CloseBeforeTheAnswer("Tower.Open", "TowerPanel", again => again.Tap("ActCopy_Click").WaitFor("VerticalTableView")
            .ScrollTo("VerticalTableView", "CellResTower").Tap("CellResTower")).Wait(1.5f);
        Assert.Null(UIViewManager.FindPanel("TowerPanel"));
    }

    [Journey]
    public void The_chests_ring_as_they_open()
    {
        using var game = OpenTower();
        game.Tap("Sweep/btnRaid").WaitForView("TipTowerOpenBox").Wait(1);
        // Checked beforehand, so that the chest clip found later belongs to the opening.
        Assert.DoesNotContain("chest", Ringing());

        // Only two steps, because Ringing lists a sound only while it plays.
        game.Tap("TipTowerOpenBox/btnOpen").Step(2);
        Assert.Contains("chest", Ringing());
    }

    [Journey]
    public void Opening_all_chests_shows_at_once_the_reward_of_one_a_tap_is_still_opening()
    {
        using var game = OpenTower();
        // Three rewards separated by commas make three chests, all closed at first.
        game.OpenByName(TipTowerOpenBox.ViewName, "gold:100,spar:5,i_1001:3").Wait(1);
        Assert.Equal(3, Query.All("TipTowerOpenBox/Chest/Box").Count);
        Assert.False(game.Sees("TipTowerOpenBox/Chest/Reward"));

        // Three steps are too short for the tapped chest to open, so all three boxes are still
        // there. The button then has to finish that one at once, which leaves 2 boxes and 1
        // reward, and the other two follow within the second waited below.
        game.Tap("TipTowerOpenBox/Chest[1]").Step(3);
        Assert.Equal(3, Query.All("TipTowerOpenBox/Chest/Box").Count);
        game.Tap("TipTowerOpenBox/btnOpen").Step(1);
        Assert.Equal(2, Query.All("TipTowerOpenBox/Chest/Box").Count);
        Assert.Single(Query.All("TipTowerOpenBox/Chest/Reward"));

        game.Wait(1);
        Assert.Equal(3, Query.All("TipTowerOpenBox/Chest/Reward").Count);
        Assert.False(game.Sees("TipTowerOpenBox/Chest/Box"));
        game.Tap("TipTowerOpenBox/btnOpen").WaitUntilGone("TipTowerOpenBox");
    }

    [Journey]
    public void A_dropped_mount_stays_dropped_when_the_empty_mount_place_is_tapped_again()
    {
        using var game = Heroics.InTown(isSecondEdition: true);
        game.Tap("ActCopy_Click").WaitFor("VerticalTableView").ScrollTo("VerticalTableView", "CellResTower").Tap("CellResTower")
            .WaitForView("TowerPanel").Wait(1).Tap("PanelInfo/btnGoFight").WaitForView("TowerFormation").Wait(1);
        var team = TowerVoManage.instance ?? throw new InvalidOperationException("No tower team.");
        // Starts from an empty mount place: passing the worn mount to the switch takes it off.
        if (team.GetRideFormat() is { } worn)
            team.setRideFormatUpDown(worn);

        // AddMount lists the mounts, and btnOut on the first one puts it on.
        game.Tap("TowerFormation/AddMount").Wait(0.5f).Tap("TowerFormation/Mounts/List/Mount[0]/btnOut").Wait(0.5f);
        Assert.NotNull(team.GetRideFormat());
        game.Tap("TowerFormation/MountIcon").Wait(0.5f);
        Assert.Null(team.GetRideFormat());

        // The mounts are still listed, so this tap would drop the mount that the place shows, and it shows none.
        game.Tap("TowerFormation/AddMount").Wait(0.5f);
        Assert.Null(team.GetRideFormat());
    }

    /// <summary>
    /// The rank line shows the player's place from the tower's opening on, where it read Unranked until the first refresh five
    /// minutes later, the same over a sweep's chests, and the place that each refresh brings.
    /// </summary>
    [Journey]
    public void The_rank_line_shows_the_place_that_the_ranking_refresh_brings()
    {
        using var game = OpenTower();
        // Asks the server anew at each call, so the line is compared with the place as it stands
        // after a refresh and not with one kept from the opening.
        int Place() => game.OnServer(player => player.One<Sandbox.TowerStanding>().Rank);
        Assert.NotEqual(0, Place());
        Assert.Equal($"Rank: {Place()}", game.TextOf("TowerPanel/Rank"));

        game.Tap("TowerPanel/btnRaid").WaitForView("TipTowerOpenBox").Wait(1).Picture("tower-sweep-chests");
        Assert.Equal($"Rank: {Place()}", game.TextOf("TowerPanel/Rank"));
        game.Back().WaitUntilGone("TipTowerOpenBox");

        // Six minutes take the clock past the five-minute refresh, and the wait after it lets the
        // reply reach the line.
        game.SkipTime(TimeSpan.FromMinutes(6)).Wait(1.5f);
        Assert.Contains("Tower.RefreshRank", game.Server.CarriedOut);
        Assert.Equal($"Rank: {Place()}", game.TextOf("TowerPanel/Rank"));
    }

    /// <summary>The bar ends at the tower's top floor, 15, and reaches no higher.</summary>
    [Journey]
    public void The_milestone_bar_shows_the_floors_around_the_current_one()
    {
        using var game = OpenTower();
        Assert.Equal(11, DataPort.tower.getCurrLayer()?.layer);
        // The first point gathers floors 1 to 10, and the other five stand for one floor each.
        Assert.Equal(
            ["1-10", "11", "12", "13", "14", "15"],
            Enumerable.Range(0, 6).Select(point => game.TextOf($"TowerPanel/Progress/Point{point}/Floors")));
        // Floor 11 is the second of six points, so one of the five gaps is filled: 1 / 5 = 0.2,
        // compared to three decimals.
        Assert.Equal(0.2f, game.Find<UISliderController>("TowerPanel/Progress/Fill").fillAmount, 3);
    }

    /// <summary>The client's floors, standing, heroes' tower health and wallet are the server's.</summary>
    static void AssertInStep(Game game)
    {
        // Each side is turned into strings such as 11:False and sorted as text. That order is not
        // the numeric one, but both sides share it, so only the contents matter. Heroes of level 0
        // are left out on both sides.
        var (floors, standing, health, wallet) = game.OnServer(player => (
            player.All<Sandbox.TowerLayer>().Select(floor => $"{floor.Layer}:{floor.IsPass}").Order().ToList(),
            $"{player.One<Sandbox.TowerStanding>().Layer}:{player.One<Sandbox.TowerStanding>().Num}:{player.One<Sandbox.TowerStanding>().Box}",
            player.All<Sandbox.Hero>().Where(hero => hero.Lv > 0).Select(hero => $"{hero.Pid}:{hero.Blood}").Order().ToList(),
            (player.User.Gold, player.User.Spar)));
        var port = DataPort.tower;
        Assert.Equal(floors, port.GetAll().Select(floor => $"{floor.layer}:{floor.isPass}").Order());
        // If the client has no standing, the text is just two colons, which fails the comparison
        // instead of throwing.
        Assert.Equal(standing, $"{port.GetMainTower()?.layer}:{port.GetMainTower()?.num}:{port.GetMainTower()?.box}");
        Assert.Equal(health, DataPort.pet.GetAllUserPet().Where(hero => hero.lv > 0).Select(hero => $"{hero.pid}:{hero.blood}").Order());
        Assert.Equal(wallet, (DataPort.user.data.gold, DataPort.user.data.spar));
    }

    /// <summary>The clips of the interface sounds that are playing.</summary>
    static List<string> Ringing() =>
        [.. Scenes.FindAll<Client.Fx.FinishWatcher>().Where(sound => sound.Voice is { IsPlaying: true }).Select(sound => sound.Voice!.Clip.Name)];

    /// <summary>
    /// Keeps the order in which the server carried the commands out and leaves out other traffic,
    /// which could come in between.
    /// </summary>
    static List<string> TowerCommands(Game game) =>
        [.. game.Server.CarriedOut.Where(command => command is "Tower.Open" or "Tower.ResetAward" or "Tower.RefreshRank")];

    /// <summary>Puts those heroes, in that order, in the tower team, and no other.</summary>
    internal static void PlaceTeam(Player player, params int[] team)
    {
        // IndexOf gives -1 for a hero who is not named, which becomes 0, the value for no place in
        // the team. A team of role, Bramble and Ember gets 1, 2 and 3. A named id that the player
        // has no hero for is passed over without notice.
        foreach (var hero in player.All<Sandbox.Hero>())
            hero.PositionTower = Array.IndexOf(team, hero.Pid) + 1;
    }

    /// <summary>
    /// Without an option panel the comparison is null == true, which is false, so a missing panel
    /// counts as hidden.
    /// </summary>
    static bool PausePanelShown => FightUI.I.graRayOption?.Object.IsActive == true;

    static List<string> Texts(TowerCellPet cell) => cell.Object.GetAllInChildren<Text>().ConvertAll(text => text.Value);

    /// <summary>The shown cell of the team's grid that holds that hero.</summary>
    static TowerCellPet HeroCell(int pid)
    {
        // Cells are told apart by the hero's shown name, so the team view must be open and the
        // hero's cell laid out. A hero the player does not have is looked up as a question mark.
        var name = DataPort.pet.GetUserPetPID(pid)?.BasePet.name ?? "?";
        return Scenes.FindAll<TowerCellPet>().Find(cell => cell.Object.IsActive && Texts(cell).Contains(name))
            ?? throw new InvalidOperationException($"No cell for {name}.");
    }

    /// <summary>The back key does what the week's chests' close button does, opening them, and leaves the tower open.</summary>
    [Journey, InlineData(false), InlineData(true)]
    public void The_back_key_closes_the_week_s_chests_as_their_close_button_does(bool isSecondEdition)
    {
        using var game = OpenTower(player =>
            (player.One<Sandbox.TowerStanding>().Box, player.One<Sandbox.TowerStanding>().IsGet) = (3, false), isSecondEdition);
        var gold = DataPort.user.data.gold;
        game.Tap("Sweep/btnRaid").WaitForView("TipTowerOpenBox").Wait(1);
        game.Back().Wait(0.5f);
        game.WaitUntilGone("TipTowerOpenBox");
        // The key must be used up by the chests: neither the question about leaving nor the
        // closing of the tower may follow.
        Assert.False(BackKeyJourneys.AsksToLeave);
        Assert.True(UIViewManager.IsOpen("TowerPanel"), "The back key closed the tower with its chests.");
        // More gold shows that closing opened the chests instead of dropping them.
        Assert.True(DataPort.user.data.gold > gold);
    }

    /// <summary>Every floor of the tower of 15 is passed, and the player stands on the last.</summary>
    static void ConquerEveryFloor(Player player)
    {
        // Unlike the last-floor journey's setup, floor 15 is passed as well and MaxLayer is raised
        // together with Layer. The new floors are added before the loop that passes them, so they
        // are included.
        const int LastFloor = 15;
        for (var floor = 12; floor <= LastFloor; floor++)
            player.Add(new Sandbox.TowerLayer { Towerid = 30000 + floor, Layer = floor });
        foreach (var floor in player.All<Sandbox.TowerLayer>())
            floor.IsPass = true;
        (player.One<Sandbox.TowerStanding>().Layer, player.One<Sandbox.TowerStanding>().MaxLayer) = (LastFloor, LastFloor);
    }

    /// <summary>
    /// The change runs on the server's player while the game is still in town, so the tower opens
    /// with it in place; null leaves the town's usual player. The caller disposes the game that
    /// comes back.
    /// </summary>
    static Game OpenTower(Action<Player>? change = null, bool isSecondEdition = false)
    {
        var game = Heroics.InTown(isSecondEdition);
        if (change is not null)
            game.Change(change);
        game.Tap("ActCopy_Click").WaitFor("VerticalTableView").ScrollTo("VerticalTableView", "CellResTower").Tap("CellResTower").WaitForView("TowerPanel").Wait(1);
        return game;
    }
}
