/*
 * Fills a row of five ItemLayer places with different ItemData and reads the result back from the
 * texts, flags and border of their cells. The steps share one stage and build on each other: the
 * place that is tapped is the one filled second, and greying is tried on the last place once its
 * equipment is in. TextIn does the reading, by path under the cell's clone.
 */
using Tessaly.Client.Data;
using Tessaly.Client.Features.Bag;

namespace Tessaly.Journeys;

public sealed class ItemCellJourneys
{
    [Journey]
    public void Item_cells_show_counts_fragments_wear_and_grey_and_answer_a_tap()
    {
        using var game = Game.OnStage(PlayerStart.Veteran).ShowMarkup("""
            <Box anchor="fill">
              <Image sprite="backdrop" anchor="fill"/>
              <Row name="Cells" gap="24" align="center">
                <Repeat count="5"><ItemLayer name="Place$i" size="120,120"/></Repeat>
              </Row>
            </Box>
            """);
        var places = Enumerable.Range(0, 5).Select(i => game.Find<ItemLayer>($"Place{i}")).ToList();
        var first = places[0].itemCell;
        places[0].Init();
        // Init on a place that already has its cell must keep that very instance.
        Assert.Same(first, places[0].itemCell);

        var single = new ItemData { amount = 1, urlPic = "1010", color = 3, upTxt = "+2" };
        places[0].Data = single;
        Assert.Equal("", TextIn(places[0], "Amount"));
        places[0].IsShowTxtAmount(true);
        // The data is assigned again so that the cell is filled with the switch on: a count of 1
        // is blank before it and reads "1" after.
        places[0].Data = single;
        Assert.Equal("1", TextIn(places[0], "Amount"));

        places[1].Data = ItemData.CreateItemData("pf_2010:12");
        Assert.Equal(("", "12"), (TextIn(places[1], "Up"), TextIn(places[1], "Amount")));

        places[2].Data = new ItemData { amount = -1, info = "Soon", urlPic = "1301" };
        Assert.Equal("Soon", TextIn(places[2], "Amount"));

        var worn = DataPort.equip.GetAllUserEquip().First(piece => piece.position > 0);
        places[3].Data = ItemData.CreateItemData(worn);
        Assert.True(places[3].EquipSign);
        places[4].Data = ItemData.CreateItemData(DataPort.equip.GetAllUserEquip().First(piece => piece.position == 0));
        Assert.False(places[4].EquipSign);

        places[4].SetGrey(true, false);
        // Greying twice must not darken twice: a tint multiplied again would give 4/9 instead of
        // 2/3.
        places[4].SetGrey(true, true);
        Assert.True(places[4].IsGrey);
        Assert.Equal(new Color(2f / 3, 2f / 3, 2f / 3, 1), game.Find<Image>("Place4/Border").Color);

        ItemCell? tapped = null;
        places[1].delegateOnClick = cell => tapped = cell;
        game.Tap("Place1").Picture("item-cells");
        Assert.Same(places[1].itemCell, tapped);
    }

    /// <summary>
    /// A missing child or text reads "none", so a check for "" passes only where the text exists
    /// and is empty.
    /// </summary>
    static string TextIn(ItemLayer place, string name) => place.Object.Find($"ItemCell(Clone)/{name}")?.Get<Text>()?.Value ?? "none";
}
