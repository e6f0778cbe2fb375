/*
 * Checks that a DiceStream's rolls follow from its two numbers and their order, by comparing lists
 * of twenty.
 */
namespace Tessaly.Engine.Tests;

public sealed class DiceStreamTests : EngineTest
{
    [Fact]
    public void AStreamRollsTheSameWhateverIsRolledBesideIt()
    {
        var alone = Rolls(DiceStream.Of(1061, 42), generalRollsBetween: 0);

        Assert.Equal(alone, Rolls(DiceStream.Of(1061, 42), generalRollsBetween: 3));
        Assert.NotEqual(alone, Rolls(DiceStream.Of(1061, 43), generalRollsBetween: 0));
        Assert.NotEqual(alone, Rolls(DiceStream.Of(42, 1061), generalRollsBetween: 0));
    }

    static List<int> Rolls(DiceStream stream, int generalRollsBetween)
    {
        List<int> rolls = [];
        for (var i = 0; i < 20; i++)
        {
            // If the stream shared its state with Dice, these extra rolls would shift the list.
            for (var j = 0; j < generalRollsBetween; j++)
                _ = Dice.Value;
            rolls.Add(stream.Range(0, 1000));
        }

        return rolls;
    }
}
