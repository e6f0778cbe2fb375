using Tessaly.Client.Battle;
using Tessaly.Client.City;
using Tessaly.Client.Features.Pvp;
using Tessaly.Sandbox;

namespace Tessaly.Journeys;

public sealed class TournamentJourneys
{
    /// <summary>The hub from the trials' list, as a player finds it.</summary>
    static Game Hub(GameOptions? options = null)
    {
        var game = Game.Start(options ?? new GameOptions { Player = PlayerStart.Veteran }).OpenInCity("CopySelect");
        game.Tap("Fair").WaitForView("CopyActivPanel").Wait(0.5f);
        game.ScrollTo("VerticalTableView", "Cell_KOB").Tap("Cell_KOB").WaitForView(UIViewName.KING_OF_BATTLE).Wait(1);
        return game;
    }

    /// <summary>Ends the tournament's stage on the server, and opens the hub again to see the next.</summary>
    static Game Step(Game game, int times = 1)
    {
        for (var i = 0; i < times; i++)
            game.OnServer(player => player.Use<TournamentSchedule>().Step());

        MainController.CloseUI(UIViewName.KING_OF_BATTLE);
        game.WaitUntilGone(UIViewName.KING_OF_BATTLE).Wait(0.5f);
        MainController.OpenUI(UIViewName.KING_OF_BATTLE);
        return game.WaitForView(UIViewName.KING_OF_BATTLE).Wait(1);
    }

    static int ServerStage(Game game) => game.OnServer(player => player.Use<TournamentSchedule>().State.Stage);

    /// <summary>Sets a team through the formation view, with the heroes of these names.</summary>
    static void SetTeam(Game game, int row, params string[] heroes)
    {
        game.Tap($"KOBFormationInfo/Team[{row}]/btnFight").WaitForView("Formation").Wait(1);
        foreach (var hero in heroes)
            game.TapText(hero).Wait(0.3f);

        game.Tap("Formation/btnComplete").WaitUntilGone("Formation").Wait(1);
    }

    [Journey]
    public void Enrolment_lists_the_realms_and_setting_a_team_enrols_the_player()
    {
        using var game = Hub();
        Assert.Equal(1, DataPort.kingOfBattle.State);
        Assert.Equal(0, DataPort.kingOfBattle.Enroll);
        Assert.True(game.SeesText(Language.Get(54017, 1)));
        Assert.True(game.SeesText("Amberfield") && game.SeesText(Language.Get(54047)));
        game.Picture("tournament-enrolment");

        game.Tap("KOBReadyJoinStage/btnComfirm").WaitForView(UIViewName.KOB_FORMATION_INFO).Wait(1).Picture("tournament-teams");
        Assert.True(game.SeesText(Language.Get(54028, TournamentRules.TeamLevels[2])));
        SetTeam(game, 0, "Leon", "Sorrel");
        SetTeam(game, 1, "Marigold", "Fennel", "Bramble");
        game.Picture("tournament-teams-set");

        var teams = game.OnServer(player => player.Use<TournamentField>().TeamsOf(player.Uid));
        Assert.Equal(2, teams.Count);
        Assert.Empty(teams[0].Pets.Where(pid => pid != 0).Intersect(teams[1].Pets.Where(pid => pid != 0)));
        Assert.Equal(1, DataPort.kingOfBattle.Enroll);
        Assert.Equal(teams[0].Pets.Where(pid => pid != 0), DataPort.kingOfBattle.KOBReadyData!.myTeam[0].pets.Where(pid => pid != 0));
        game.Back().WaitUntilGone(UIViewName.KOB_FORMATION_INFO).Wait(0.5f);
        Step(game, 0);
        Assert.Equal(Language.Get(54048), game.TextOf("KOBReadyJoinStage/btnComfirm/Text"));

        game.Tap("KOBReadyJoinStage/Realms/Realm[0]/Top/Holder[0]").WaitForView(UIViewName.KOB_TIP_USERINFO).Wait(1).Picture("tournament-card");
        Assert.Equal(3, DataPort.kingOfBattle.KOBFSUserInfo!.listTeam.Count);
    }
}
