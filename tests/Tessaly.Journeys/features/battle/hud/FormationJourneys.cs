/*
 * Drives the Formation view by taps and checks what it leaves in the client's data and on the
 * sandbox server. A journey stages a game, opens the view through Open with data that selects the
 * kind of team, edits the team with TapFigure and Choose, and then confirms or closes. Client
 * state is reached through statics such as DataPort and GameInfo, so journeys prepare it after the
 * stage exists and before the view opens.
 */
using Tessaly.Client.Battle;
using Tessaly.Client.Features.Wardrobe;
using Tessaly.Client.Heroes;
using static Tessaly.Journeys.HudFight;

namespace Tessaly.Journeys;

public sealed class FormationJourneys
{
    const int Role = 1001, Summonable = 2010;

    static Formation View => Formation.instance ?? throw new InvalidOperationException("The formation view is closed.");

    [Journey]
    public void A_changed_team_is_saved_and_fights_next_time()
    {
        using var game = Game.OnStage(PlayerStart.Veteran);
        DataPort.pet.GetUserPetPID(Summonable)?.card = 0;
        Open(game, new() { recommendPower = "Advised: 12,000" }).Picture("formation-three");
        Assert.Empty(game.ClippedTexts);
        var (done, stage) = (game.Find("Formation/btnComplete").Box.ScreenRect, game.Find("Formation/Scenery").Box.ScreenRect);
        Assert.True(done.Left >= stage.Left && done.Right <= stage.Right, $"Done reaches {done.Right - stage.Right:0} points past the stage's panel.");

        // OnScreen counts from (360, 640), so this taps the point (198, 492).
        game.TapAt(OnScreen(-162, -148)).WaitForText("Your team is full").Wait(3);
        TapFigure(game, Role).WaitForText("You lead this team").Wait(3);
        TapFigure(game, 2009);
        // The tap on 2009 has just taken him out of the full team, and 2001 fills the place he
        // left.
        var recruit = Choose(game, 2001).pid;
        game.TapAt(OnScreen(243, -2)).WaitUntilGone("Formation");

        // Written in ascending order because both comparisons sort by pid, giving 1001, 2001,
        // 2008. In the fight, a unit without a hero record counts as 0 and so breaks the match.
        int[] team = [Role, recruit, 2008];
        var stored = game.OnServer(player => player.All<Sandbox.Hero>().Where(hero => hero.Position > 0).ToList());
        Assert.Equal(team, stored.Select(hero => hero.Pid).Order());
        game.Spar();
        Assert.Equal(team, GameInfo.listRole.Select(unit => unit.userPet?.pid ?? 0).Order());
    }

    [Journey]
    public void Closing_with_changes_asks_first()
    {
        using var game = Open(Game.OnStage(PlayerStart.Veteran), new());
        TapFigure(game, 2009).Tap("Formation/btnClose").WaitForText("Save the changes");
        game.Tap("btnCancel").WaitUntilGone("Formation");
        Assert.NotEqual(0, DataPort.pet.GetUserPetPID(2009)?.position);
    }

    [Journey]
    public void A_hero_is_summoned_and_the_mount_changed_at_once()
    {
        using var game = Open(Game.OnStage(PlayerStart.Veteran), new());
        game.ScrollTo("Heroes/List", "btnSummon").Tap("btnSummon").WaitFor(() => DataPort.pet.GetUserPetPID(Summonable)?.lv == 1);
        Assert.False(game.Step().Sees("btnSummon"));
        game.Tap("ChouCardAnimEff/btnBack").WaitUntilGone("ChouCardAnimEff");

        game.Tap("btnMount").Tap("Mounts/btnUp").WaitFor(() => DataPort.user.Role?.UserRide?.rid == 201);
        game.Wait(0.5f).Picture("formation-mounts");
        // Waiting for the Add mark first means the server is asked only after the client shows the
        // mount as taken off.
        game.Tap("Mounts/btnDown").WaitFor("btnMount/Add");
        Assert.DoesNotContain(game.OnServer(player => player.All<Sandbox.Mount>().ToList()), mount => mount.Equip > 0);
    }

    [Journey]
    public void The_ladder_of_five_takes_two_reserves_who_move_up()
    {
        var options = new GameOptions { Player = PlayerStart.Veteran, Language = "en", Edition = GameOptions.SecondEdition };
        using var game = Open(Game.OnStage(options), new() { curFormationType = FormationType.LADDER });
        foreach (var pid in new[] { 2007, 2005, 2001, 2002 })
            Choose(game, pid);

        game.Wait(0.5f).Picture("formation-five");
        // 2001 was picked before 2002 and so holds the first reserve cell. Tapping it sets his
        // position to 0 and moves 2002 up to 11, which leaves six heroes of the five fighters and
        // two reserves.
        game.Tap("Reserves/Cell[0]").Tap("btnComplete").WaitUntilGone("Formation");
        Assert.Equal(0, DataPort.pet.GetUserPetPID(2001)?.positionLadder);
        Assert.Equal(11, DataPort.pet.GetUserPetPID(2002)?.positionLadder);
        Assert.Equal(6, DataPort.pet.GetUserPetsInPosition(FormationType.LADDER).Count);
    }

    [Journey]
    public void Slots_above_the_players_level_are_locked_and_the_badge_tells_of_a_free_one()
    {
        using var game = Game.OnStage(new GameOptions { Player = PlayerStart.Veteran, Language = "en", Edition = GameOptions.SecondEdition });
        // Must be set before the view opens; at level 22 the slots that ask for 25 or 35 are still
        // shut.
        DataPort.user.data.lv = 22;
        Open(game, new() { curFormationType = FormationType.LADDER }).Picture("formation-locked");
        game.Show("town/ui/FormationTip").Step(2);

        Assert.True(game.SeesText("Opens at Lv.35") && game.SeesText("A new hero can be summoned!"));
        Choose(game, 2007);
        Choose(game, 2005);
        game.WaitForText("25 is the level");
    }

    [Journey]
    public void A_contest_team_is_sent_as_a_line_up_and_a_guilds_only_when_full()
    {
        using var game = Game.OnStage(PlayerStart.Veteran);
        var heroes = DataPort.pet.GetAllUserPet();
        // Three places parted into strings: Role holds the first, and "0" marks an empty one.
        var team = new GuildFightData { curTeam = 2, strPet = [$"{Role}", "0", "0"], listUserPetG = heroes };
        Open(game, new() { curFormationType = FormationType.GUILDFIGHT, guildFightData = team });
        // Null as long as nothing in the team has been changed.
        Assert.Null(View.GetFormationJsGuild());

        TapFigure(game, Role);
        Choose(game, 2009);
        game.Tap("btnComplete").WaitForText("A guild team needs three heroes");
        // The refused save leaves the edits in the view. The id 2 comes from curTeam, and 2009
        // stands in the place that Role left, followed by two empty ones.
        var changes = View.GetFormationJsGuild();
        Assert.Equal((2, "2009,0,0"), (changes?["id"].AsInt(), changes?["pid"].AsString()));
    }

    static Game Open(Game game, ForamtionData data) => game.Open("Formation", data).Wait(1);

    /// <summary>
    /// Finds the figure by the pid of its model's data and taps where it stands; First throws when
    /// no figure shows that hero.
    /// </summary>
    static Game TapFigure(Game game, int pid) =>
        game.TapAt(Game.PointOf(Scenes.FindAll<HeroModel>().First(model => model.Data?.pid == pid).Object));

    /// <summary>
    /// Looks the hero up in the client's data, scrolls the list to his name and taps it. An unknown
    /// pid throws before anything is touched, and the returned record lets a caller read the pid.
    /// </summary>
    static User_pet Choose(Game game, int pid)
    {
        var hero = DataPort.pet.GetUserPetPID(pid) ?? throw new InvalidOperationException();
        game.ScrollTo("Heroes/List", $"'{hero.BasePet.name}'").TapText(hero.BasePet.name);
        return hero;
    }
}
