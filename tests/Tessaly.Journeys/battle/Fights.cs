using Tessaly.Client.Battle;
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

    /// <summary>Closes a fight that was only prepared.</summary>
    public static void Discard()
    {
        GameInfo.isLoadingFight = false;
        GameInfo.CloseBattleScene(isReFight: true);
    }
}
