/*
 * Checks when a despair chapter, or one kind of stage in it, counts as cleared. The constructor
 * fills two tables: the layers that can be played, and the chapter list they are measured against.
 * Each case then loads the player's layers through Reach and asks DataPort.towerDespair.
 */
namespace Tessaly.Client.Tests;

public sealed class DespairChapterTests : PortTest
{
    // Chapter 1 of the chapter list: two stages of kind 1 on layers 1 and 2, one of kind 2 on layer 3.
    public DespairChapterTests() => TestTables.Open(
        new Base_copyactivity_despair { id = 101, part = 1, layer = 1 },
        new Base_copyactivity_despair { id = 102, part = 1, layer = 2 },
        new Base_copyactivity_despair { id = 103, part = 1, layer = 3 },
        new Base_copyactivity_despair { id = 104, part = 1, layer = 4 },
        new Base_copyactivity_despair { id = 201, part = 2, layer = 1 },
        new Base_towerdespair { id = 1, part = 1, layer = 1, type = 1, pass = 1 },
        new Base_towerdespair { id = 2, part = 1, layer = 2, type = 1, pass = 2 },
        new Base_towerdespair { id = 3, part = 1, layer = 3, type = 2, pass = 1 },
        new Base_towerdespair { id = 4, part = 2, layer = 9, type = 1, pass = 1 });

    /// <summary>
    /// Chapter 1 lists three stages. Three layers must all be cleared, while a fourth clears the
    /// chapter even if 102 to 104 are not. In the last row 201 belongs to chapter 2, so only two
    /// layers count.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData("101+ 102+", false)]
    [InlineData("101+ 102+ 103+", true)]
    [InlineData("101+ 102 103+", false)]
    [InlineData("101+ 102 103 104", true)]
    [InlineData("201+ 101+ 102+", false)]
    public void A_chapter_is_cleared_when_its_layers_outnumber_the_list_or_match_it_all_cleared(string layers, bool isCleared)
    {
        Reach(layers);

        Assert.Equal(isCleared, DataPort.towerDespair.isPassChapterID(1));
    }

    /// <summary>
    /// Kind 1 ends on layer 2 and kind 2 on layer 3, so a cleared 103 clears both, while 102 clears
    /// only kind 1. Kind 3 has no stages and is not cleared.
    /// </summary>
    [Theory]
    [InlineData("102+", 1, true)]
    [InlineData("101+ 102", 1, false)]
    [InlineData("103+", 1, true)]
    [InlineData("102+", 2, false)]
    [InlineData("103+", 2, true)]
    [InlineData("101+ 102+ 103+", 3, false)]
    [InlineData("201+", 1, false)]
    public void A_kind_is_cleared_once_a_cleared_layer_reaches_its_last_stage(string layers, int type, bool isCleared)
    {
        Reach(layers);

        Assert.Equal(isCleared, DataPort.towerDespair.isPassAll(1, type));
    }

    /// <summary>Gives the player the layers named, each with "+" when it is cleared.</summary>
    static void Reach(string layers)
    {
        foreach (var layer in layers.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var cid = int.Parse(layer.TrimEnd('+'));
            // The chapter comes from the id by whole division, so 201 / 100 gives chapter 2.
            DataPort.towerDespair.Load(Json(
                $"{{'id':{cid},'uid':12,'cid':{cid},'chapter':{cid / 100},'ispass':{(layer.EndsWith('+') ? "true" : "false")},'num':3}}"));
        }
    }
}
