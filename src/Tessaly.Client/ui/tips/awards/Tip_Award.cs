/*
 * Pages through a comma-separated list of rewards. display shows the first ten and keeps the rest
 * in _awards, which close and hidden feed back to it until it is empty. Cells are made on demand
 * and reused from page to page.
 */
namespace Tessaly.Client.UI;

/// <summary>Shows many rewards, ten to a page; a tap turns the page, and closes the last.</summary>
public sealed class Tip_Award : Behaviour
{
    const int PageSize = 10;
    const int LastPageText = 12107;
    const int MorePagesText = 20007;

    readonly List<(SceneObject Holder, CommonCell Cell)> listObj = [];

    [Wired] SceneObject cellParent;
    [Wired] SceneObject vessel;
    [Wired] SceneObject particles;
    [Wired] Text txtTip;

    /// <summary>The rewards of the pages to come.</summary>
    string _awards = "";

    [Handler]
    public void OnBeforeEnter() => display(UIViewPipeline.Get(UIViewName.TIP_AWARDLIST) as string);

    public void display(string? awards)
    {
        var entries = awards.ToArray();
        // All places are hidden first, so a short page leaves no cells of the page before on show.
        listObj.ForEach(place => place.Holder.SetActive(false));
        foreach (var (index, entry) in entries.Take(PageSize).Index())
        {
            var (holder, cell) = index < listObj.Count ? listObj[index] : AddPlace();
            holder.SetActive(true);
            cell.Data = new CommonCellData(entry);
        }

        // With 23 rewards, 13 are kept, then 3, then none; the empty string marks the last page.
        _awards = string.Join(',', entries.Skip(PageSize));
        txtTip.Value = Language.Get(_awards == "" ? LastPageText : MorePagesText);
        // The hint takes taps only while pages remain, since hidden does nothing on the last.
        txtTip.Object.GetOrAdd<WidgetGroup>().BlocksPointer = _awards != "";
        Sounds.Play("GetPrize");
    }

    /// <summary>Turns the page, if there is another; the hint calls it.</summary>
    [Handler]
    public void hidden()
    {
        if (_awards != "")
            display(_awards);
    }

    [Handler]
    public void close()
    {
        if (_awards == "")
        {
            UIViewSwitcher.SetState(UIViewName.TIP_AWARDLIST, ViewState.Hide);
            return;
        }

        // Switched off and on so that the effect starts again with the new page.
        particles.SetActive(false);
        particles.SetActive(true);
        display(_awards);
    }

    protected override void OnRemoved() => listObj.ForEach(place => place.Cell.Alive()?.Clear());

    (SceneObject, CommonCell) AddPlace()
    {
        var holder = cellParent.Copy(vessel);
        listObj.Add((holder, CommonCell.Create(holder)));
        return listObj[^1];
    }
}
