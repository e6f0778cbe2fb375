namespace Tessaly.Client.Battle;

/// <summary>
/// The chance of the fight in progress, a stream of its own that the stage and the server's token for the fight seed: what the
/// player did before the fight changes nothing in it. Sounds and the stick's looks roll the general dice.
/// </summary>
public static class FightDice
{
    static DiceStream stream = new(0);

    /// <summary>A number from 0 to 1.</summary>
    public static float Value => stream.Value;

    /// <summary>A whole number from <paramref name="min"/> up to but without <paramref name="max"/>; with no room, the former.</summary>
    public static int Range(int min, int max) => stream.Range(min, max);

    public static float Range(float min, float max) => stream.Range(min, max);

    public static T Pick<T>(IReadOnlyList<T> items) => stream.Pick(items);

    /// <summary>Gives a fight its stream, before any of its units is made. The fights of a chain go on with the first one's.</summary>
    public static void Deal(int stageId, int token) => stream = DiceStream.Of(stageId, token);
}
