using Tessaly.Client.Data;
using Tessaly.Client.Heroes;

namespace Tessaly.Journeys;

/// <summary>What the journeys through the hero screens share.</summary>
static class Heroics
{
    public const int Role = 1001, Bramble = 2001, Wren = 2002, Tansy = 2003, Marigold = 2007, Sorrel = 2008, Ember = 2009;

    /// <summary>The slots of the experience potions on a hero's level-up.</summary>
    public const string Bottle = "ItemContainer/HeroUpExpBottle";

    /// <summary>A veteran in the town, in English unless <paramref name="language"/> names another: the servers speak it too.</summary>
    public static Game InTown(bool isSecondEdition = false, string? language = null) => Game.OnStage(isSecondEdition
        ? new GameOptions { Player = PlayerStart.Veteran, Language = language ?? "en", Edition = GameOptions.SecondEdition }
        : new GameOptions { Player = PlayerStart.Veteran, Language = language }).ShowCity();

    public static User_pet Hero(int pid) => DataPort.pet.GetUserPetPID(pid) ?? throw new KeyNotFoundException($"No hero {pid}.");

    public static void ChangeHero(this Game game, int pid, Action<Sandbox.Hero> change) =>
        game.Change(player => change(player.Get<Sandbox.Hero>(hero => hero.Pid == pid)));

    /// <summary>Does what the client is to refuse by itself, and checks that the server carried out no such command.</summary>
    public static Game SendsNo(this Game game, string command, Func<Game, Game> refused)
    {
        var done = game.Server.CarriedOut.Count(name => name == command);
        refused(game);
        Assert.Equal(done, game.Server.CarriedOut.Count(name => name == command));
        return game;
    }

    public static Game Portray(this Game game, string picture)
    {
        game.Wait(0.6f).Picture(picture);
        Assert.Empty(game.ClippedTexts);
        return game;
    }
}
