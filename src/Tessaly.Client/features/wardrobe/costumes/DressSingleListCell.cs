namespace Tessaly.Client.Features.Wardrobe;

/// <summary>The costumes of one suit, in a section for each part that it has, five icons to a row.</summary>
public sealed class DressSingleListCell : UIDataController<Base_dress_suit>
{
    public const float CELL_TITLE_H = 70, CELL_BTM_MARGIN = 20, PART_TITLE_H = 40, PART_ROW_H = 100, PART_ROW_SPACE_Y = 8;

    const int Parts = 4, IconsInRow = 5;

    [Wired] SceneObject templateDressComCell;
    [Wired] SceneObject[] conParts;
    [Wired] SceneObject[] conDressCells;

    readonly List<DressComCell> lsDressComC = [];

    /// <summary>The height of a suit's cell, from how many costumes it has of each part.</summary>
    public static float GetHeightOfCell(Base_dress_suit suit) => Layout(CountParts(suit)).Height;

    protected override void UpdateUI()
    {
        foreach (var (i, costume) in data.Dresses.Index())
        {
            if (lsDressComC.Count <= i)
            {
                var copy = templateDressComCell.Copy();
                copy.SetActive(true);
                copy.SetParent(conDressCells[costume.part - 1]);
                lsDressComC.Add(copy.Require<DressComCell>());
            }

            lsDressComC[i].Data = costume;
        }

        var (tops, height) = Layout(CountParts(data));
        for (var part = 0; part < Parts; part++)
        {
            conParts[part].SetActive(tops[part] is not null);
            if (tops[part] is { } top)
                conParts[part].Box.At = conParts[part].Box.At with { Y = -top };
        }

        Object.Box.Height = height;
    }

    static int[] CountParts(Base_dress_suit suit)
    {
        var counts = new int[Parts];
        foreach (var costume in suit.Dresses)
            counts[costume.part - 1]++;
        return counts;
    }

    /// <summary>Where each part's section starts, none for a part without costumes, and the height of the whole.</summary>
    static (float?[] Tops, float Height) Layout(int[] counts)
    {
        var (tops, y) = (new float?[Parts], CELL_TITLE_H);
        for (var part = 0; part < Parts; part++)
        {
            if (counts[part] == 0)
                continue;

            tops[part] = y;
            var rows = (counts[part] + IconsInRow - 1) / IconsInRow;
            y += (rows * PART_ROW_H) + PART_TITLE_H + ((rows - 1) * PART_ROW_SPACE_Y);
        }

        return (tops, y + CELL_BTM_MARGIN);
    }
}
