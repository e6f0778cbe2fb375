/*
 * Fills the cells from the first-layer rows and reports the chosen chapter to
 * TowerDespair.ClickLayer, which leads to its layers being listed. initData builds the entries and
 * announces the starting one; onClick moves the mark later. listVo and layerCell share their
 * indexes, and clickIndex points at the chosen pair.
 */
namespace Tessaly.Client.Features.Tower;

/// <summary>The strip of chapters, one cell for each first layer; only an open chapter can be chosen.</summary>
public sealed class TowerD_LayerView : Behaviour
{
    const int ClosedText = 11038;

    [Wired] TowerD_LayerCell[] layerCell = [];

    List<TowerD_LayerVO> listVo = [];
    User_copyactivity_despair? lastUser;
    int clickIndex;

    /// <summary>Builds the strip and chooses the record's chapter, or the first one.</summary>
    public void initData(User_copyactivity_despair? record)
    {
        lastUser = record;
        // Must come before clickIndex is read, as it sets the index and gives the cells their
        // entries.
        updateUI();
        if (layerCell.Length > 0 && layerCell[clickIndex].getVO() is { } chosen)
            TowerDespair.instance?.ClickLayer(chosen);
    }

    void updateUI()
    {
        var rows = Db.All<Base_copyactivity_despair>("layer=1");
        listVo = [];
        for (var i = 0; i < layerCell.Length; i++)
        {
            layerCell[i].Object.SetActive(i < rows.Count);
            if (i >= rows.Count)
                continue;

            // A record for chapter 3 marks the row whose part is 3; without a record the first
            // cell is marked.
            var entry = new TowerD_LayerVO(rows[i]) { isSelect = lastUser is { } record ? rows[i].part == record.chapter : i == 0 };
            if (entry.isSelect)
                clickIndex = i;

            listVo.Add(entry);
            layerCell[i].setData(entry, onClick);
        }
    }

    void onClick(TowerD_LayerVO? chosen)
    {
        if (chosen?.dataUser is null)
        {
            DataPort.tip.ViewSysText(ClosedText);
            return;
        }

        foreach (var entry in listVo)
            entry.isSelect = entry == chosen;
        // Counts over listVo, since spare cells beyond the rows are hidden and have no entry.
        for (var i = 0; i < listVo.Count; i++)
            layerCell[i].setData(listVo[i], onClick);

        clickIndex = listVo.IndexOf(chosen);
        TowerDespair.instance?.ClickLayer(chosen);
    }
}
