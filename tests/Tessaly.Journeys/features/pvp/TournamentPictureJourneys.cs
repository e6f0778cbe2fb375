/*
 * Walks one game through the tournament and takes a picture at each screen on the way. The
 * journeys differ only in edition and language and share PictureAll, which sets the order. Next
 * moves the server on and reopens the hub, and since each view is offered only at certain stages,
 * the steps cannot be rearranged freely.
 */
using Tessaly.Client.City;
using Tessaly.Client.Features.Pvp;
using Tessaly.Sandbox;

namespace Tessaly.Journeys;

/// <summary>Pictures of every screen of the tournament in both editions, for a person to look at; none may clip its words.</summary>
public sealed class TournamentPictureJourneys
{
    [Journey]
    public void Every_tournament_screen_is_pictured_in_the_first_edition() => PictureAll(edition: null);

    [Journey]
    public void Every_tournament_screen_is_pictured_in_the_second_edition() => PictureAll(GameOptions.SecondEdition);

    [Journey]
    public void Every_tournament_screen_is_pictured_in_simplified_chinese() => PictureAll(edition: null, language: "zh-CN");

    static void PictureAll(string? edition, string? language = null)
    {
        // The language wins over the edition, so pictures are named kob-zh-CN-final, or
        // kob-first-final where no language is given. The name keeps the runs from overwriting
        // each other.
        var name = language ?? (edition is null ? "first" : "second");
        using var game = Game.Start(new GameOptions { Player = PlayerStart.Veteran, Language = language ?? "en", Edition = edition });
        game.OnServer(player => player.Use<TournamentSchedule>().CatchUp());
        Open(game).Portray($"kob-{name}-enrolment");
        game.Tap("KOBReadyJoinStage/btnComfirm").WaitForView(UIViewName.KOB_FORMATION_INFO).Wait(1).Portray($"kob-{name}-teams");
        Close(game, UIViewName.KOB_FORMATION_INFO);
        game.Tap("KOBReadyJoinStage/Realms/Top/Holder").WaitForView(UIViewName.KOB_TIP_USERINFO).Wait(1).Portray($"kob-{name}-card");
        Close(game, UIViewName.KOB_TIP_USERINFO);

        // One step is made before each picture, so these names must follow the order of stages 2,
        // 3 and 4.
        var stages = new[] { "qualifying", "qualifying-over", "betting" };
        foreach (var stage in stages)
            Next(game).Portray($"kob-{name}-{stage}");

        game.Tap("KOBSixteenBattle/btnGuess").WaitForView(UIViewName.KOB_GUESS_RANK).Wait(1).Portray($"kob-{name}-guess");
        Close(game, UIViewName.KOB_GUESS_RANK);
        Next(game).Portray($"kob-{name}-round");
        Next(game).Tap("KOBSixteenBattle/Bracket/Match0/btnGanTan").WaitForView(UIViewName.KOB_BATTLE_RESULT).Wait(1.5f)
            .Portray($"kob-{name}-review");
        Close(game, UIViewName.KOB_BATTLE_RESULT);
        Next(game, 3).Portray($"kob-{name}-final");
    }

    static Game Open(Game game)
    {
        MainController.OpenUI(UIViewName.KING_OF_BATTLE);
        return game.WaitForView(UIViewName.KING_OF_BATTLE).Wait(1);
    }

    /// <summary>
    /// The steps are all made on the server before the hub is reopened, so the client never loads
    /// the stages between.
    /// </summary>
    static Game Next(Game game, int stages = 1)
    {
        game.OnServer(player =>
        {
            for (var i = 0; i < stages; i++)
                player.Use<TournamentSchedule>().Step();
        });
        Close(game, UIViewName.KING_OF_BATTLE);
        return Open(game);
    }

    static void Close(Game game, string view)
    {
        // Closed through the controller, and waited for, so that reopening the same view cannot
        // find the old one.
        MainController.CloseUI(view);
        game.WaitUntilGone(view).Wait(0.5f);
    }
}
