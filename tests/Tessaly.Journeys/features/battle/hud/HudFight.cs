using Tessaly.Client.Battle;

namespace Tessaly.Journeys;

/// <summary>Starts fights in which nothing happens unless the test does it.</summary>
static class HudFight
{
    public const string Dummies = """{ "enemys": [{ "eid": 2004, "isEnemy": 0, "num": 2, "ai": 18, "hpR": 9000 }] }""";

    /// <summary>Where the tutorial shows the stick.</summary>
    public static readonly Vector2 Thumb = OnScreen(0, -390);

    public static RoleBase Hero => FightEntrance.MainPlayer ?? throw new InvalidOperationException("Nobody is being steered.");

    public static Vector2 OnScreen(float x, float y) => new(360 + x, 640 + y);

    /// <param name="settings">Further members of the fight's JSON, each followed by a comma.</param>
    public static Game Spar(this Game game, string settings = "", string waves = Dummies)
    {
        var start = GameInfo.Copy2FightStart(DataPort.copy.GetCopyBuyID(1011) ?? throw new InvalidOperationException(), 0);
        return game.Enter(start.Against($$"""{ {{settings}} "wave": [{{waves}}] }""")).Wait(2);
    }
}
