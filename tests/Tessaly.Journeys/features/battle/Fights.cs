using Tessaly.Client.Battle;
using Tessaly.Client.Features.Artifacts;
using Tessaly.Client.Heroes;

namespace Tessaly.Journeys;

/// <summary>Start records of every kind, and a way to play a fight out without skill.</summary>
static class Fights
{
    public static List<User_pet> Team => DataPort.pet.GetUserPetsForFight();

    /// <summary>A wave entry of harmless heroes.</summary>
    public static string Foe(string more = "\"num\":1") => $$"""{"eid":2004,"isEnemy":0,"atkR":0,"hpR":9000,{{more}}}""";

    public static string Wave(params string[] entries) => $$"""{"enemys":[{{string.Join(',', entries)}}]}""";

    public static string Battle(params string[] waves) => $$"""{"startZoom":0,"wave":[{{string.Join(',', waves)}}]}""";

    public static T Against<T>(this T start, string? json = null) where T : FightStartPve
    {
        start.fightData = new Base_fight { id = 77, data = json ?? Battle(Wave(Foe())) };
        return start;
    }

    public static T Versus<T>(this T start) where T : FightStartPvp
    {
        (start.pets, start.enemy) = (Team, Team.ConvertAll(hero => hero.Copy()));
        start.enemyFight = start.myFight;
        return start;
    }

    public static Game Enter(this Game game, FightStartTypeVo start)
    {
        GameInfo.LoadBattleScene(start);
        return game.WaitForStart();
    }

    /// <summary>Starts a chapter stage as its ready panel does, the server's leave included.</summary>
    public static Game EnterStage(this Game game, int cid)
    {
        DataPort.copy.GoFightApi(cid, reply =>
        {
            if (GameInfo.AcceptStart(reply) && DataPort.copy.GetSection(cid) is { } stage)
                GameInfo.LoadBattleScene(stage, reply.Int("FT"));
        });
        return game.WaitForStart();
    }

    /// <summary>Starts a row of base_fight without the server, with the given heroes or else the player's team.</summary>
    public static Game EnterFight(this Game game, int fightId, params int[] heroes)
    {
        var start = new FightStartCommon { fightData = Db.Require<Base_fight>(fightId) };
        if (heroes.Length > 0)
            start.pets = [.. heroes.Select(DataPort.pet.GetUserPetPID).OfType<User_pet>()];
        return game.Enter(start);
    }

    /// <summary>Leaves the fight to the heroes until it is over.</summary>
    public static Game PlayOnAuto(this Game game, Action? eachFrame = null)
    {
        if (!GameInfo.isAuto)
            InGameManager.I.fightEntrance.OnClickAuto();
        return game.WaitFor(() =>
        {
            eachFrame?.Invoke();
            return GameInfo.isFightEnd;
        }, 240, "the fight's end");
    }

    /// <summary>Waits for the result; the first win of a stage that brings an artifact shows it before, until a tap.</summary>
    public static Game WaitForResult(this Game game, string result, float seconds = 40)
    {
        game.WaitFor(() => game.SeesText(result) || Scenes.Find<ArtifactMovie>() is not null, seconds, "the result");

        // A tap before the artifact has fully appeared is ignored, so the journey taps until the movie has gone.
        for (var taps = 0; taps < seconds && Scenes.Find<ArtifactMovie>() is { } movie; taps++)
            game.TapAt(movie.Object.Find("Tap")?.Box.ScreenRect.Center ?? default).Wait(1);
        return game.WaitForText(result, seconds);
    }

    public static Game WaitForStart(this Game game) =>
        game.WaitFor(() => GameInfo.isStartFight && !GameInfo.isFightEnd, 40, "the fight's start").Step(3);

    /// <summary>Fells whoever stands on a side, until the fight is over.</summary>
    public static Game Defeat(this Game game, Func<SideStageObject> side) => game.WaitFor(() =>
    {
        Fell(side());
        return GameInfo.isFightEnd;
    }, 60, "the fight's end");

    public static void Fell(SideStageObject side) =>
        side.RoleList.FindAll(unit => !unit.IsDie).ForEach(unit => unit.FightDeath());

    /// <summary>Closes a fight, prepared or played, without going anywhere.</summary>
    public static void Discard()
    {
        GameInfo.isLoadingFight = false;
        GameInfo.CloseBattleScene(isReFight: true);
    }
}
