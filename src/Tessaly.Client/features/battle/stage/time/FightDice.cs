namespace Tessaly.Client.Battle;

/// <summary>
/// The chance of the fight in progress, a stream of its own that the stage and the server's token for the fight seed: what the
/// player did before the fight changes nothing in it. Sounds and the stick's looks roll the general dice.
/// </summary>
public static class FightDice
{
    /// <summary>Sets the coins' stream apart from the fight's, from the same stage and token.</summary>
    const int CoinsKey = 0x436F696E;

    static DiceStream stream = new(0);

    /// <summary>
    /// The chance of the coins that money bursts into: how many, and how they fly. It belongs to the fight, so a fight
    /// replays alike, but runs apart from the fight's own stream, so that how much money a foe carries changes nothing else.
    /// </summary>
    public static DiceStream Coins { get; private set; } = new(0);

    /// <summary>A number from 0 to 1.</summary>
    public static float Value => stream.Value;

    /// <summary>A whole number from <paramref name="min"/> up to but without <paramref name="max"/>; with no room, the former.</summary>
    public static int Range(int min, int max) => stream.Range(min, max);

    public static float Range(float min, float max) => stream.Range(min, max);

    public static T Pick<T>(IReadOnlyList<T> items) => stream.Pick(items);

    /// <summary>The fight's own stream, for what shares the fight's chance.</summary>
    public static DiceStream Stream => stream;

    /// <summary>Gives a fight its stream, before any of its units is made. The fights of a chain go on with the first one's.</summary>
    public static void Deal(int stageId, int token) =>
        (stream, Coins) = (DiceStream.Of(stageId, token), DiceStream.Of(stageId, token, CoinsKey));
}
