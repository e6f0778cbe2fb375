namespace Tessaly.Client.Features.Pvp;

/// <summary>The cells that show the heroes of a bet's picks, one in each of the first places that a screen has for them.</summary>
static class PickPortraits
{
    /// <summary>Puts a hidden cell into each of the first <paramref name="most"/> places, unless the cells are made already.</summary>
    public static void Make(List<CommonCell> cells, SceneObject[] places, int most)
    {
        foreach (var place in places.Take(most).Where(_ => cells.Count < most))
        {
            var cell = CommonCell.Create(place);
            cell.Object.SetActive(false);
            cells.Add(cell);
        }
    }

    /// <summary>Shows the portrait of the picked hero of that id, or hides the cell of a place that nobody was picked for.</summary>
    public static void Show(CommonCell cell, string rid)
    {
        cell.Object.SetActive(rid != "");
        if (rid == "")
            return;

        cell.Data = new CommonCellData(TournamentFormats.Portrait(rid));
        cell.setStar(false);
    }
}
