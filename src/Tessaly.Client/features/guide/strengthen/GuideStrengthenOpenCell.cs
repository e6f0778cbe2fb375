/*
 * Draws one tab of the left list in its open or closed form and fills the nested table of
 * sub-entries. UpdateUI reads IsOpen, so the controller sets that before Data. Taps on the tab and
 * on a sub-entry leave through two separate handlers, which the controller points at the same
 * method; it changes the choice and reloads the lists, and the cell never alters the choice
 * itself.
 */
namespace Tessaly.Client.Guide;

/// <summary>A tab of the guide, which unfolds the list of its sub-entries while it is the one chosen.</summary>
public sealed class GuideStrengthenOpenCell : GuideNode
{
    /// <summary>The height of a sub-entry, and what the frame and the closed tab take around them.</summary>
    public const int SubEntryHeight = 46, FramedHeight = 101, ClosedHeight = 81, BackgroundMargin = 20;

    [Wired] Text txt_info;
    [Wired] Text txt_info_non;
    [Wired] SceneObject btn_select;
    [Wired] SceneObject btn_select_non;
    [Wired] Box trans_list;
    [Wired] SceneObject down;
    [Wired] SceneObject down_non;
    [Wired] Box trans_bg;
    [Wired] TableView tableView;
    [Wired] SceneObject preCell;

    List<Base_guide_node> listBaseNode = [];

    public Action<Base_guide_node>? OnClickNonCell { get; set; }

    public Action<Base_guide_node>? OnClickOpenCell { get; set; }

    /// <summary>
    /// The value is not read; a repeated tap on the chosen tab ends in the controller's Select,
    /// which returns false, so nothing reloads.
    /// </summary>
    [Handler]
    public void OnClickCell(bool value) => OnClickNonCell?.Invoke(Data);

    public void OnClickBtnOpenCell(Base_guide_node entry) => OnClickOpenCell?.Invoke(entry);

    /// <summary>
    /// Unlike the base method this leaves IsOpen alone and only shows or hides the list.
    /// </summary>
    public override void SetCurrentActive(bool value) => trans_list.Object.SetActive(value);

    public void SetButtonActive(bool value)
    {
        btn_select.SetActive(value);
        btn_select_non.SetActive(!value);
    }

    /// <summary>Takes the sub-entries from the list again.</summary>
    public void SortListCells() =>
        listBaseNode = GuideStrengthenController.SubEntriesOf(Data).OrderBy(entry => entry.sort).ToList();

    public void OnMoveEnd(SceneObject tf)
    {
        tableView.MoveCB -= OnMoveEnd;
        tableView.Enabled = false;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        tableView.delegateNumberOfCells = _ => listBaseNode.Count;
        tableView.delegateSizeOfIndex = (_, _) => SubEntryHeight;
        tableView.delegateTransformOfIndex = SubEntryAt;
    }

    protected override void UpdateUI()
    {
        txt_info.Value = txt_info_non.Value = Data.name;
        SortListCells();
        var count = listBaseNode.Count;
        // Undoes the false that an earlier open pass leaves behind when the cell is used again.
        tableView.Enabled = true;
        SetButtonActive(IsOpen);
        SetCurrentActive(IsOpen && count > 0);
        down.SetActive(count > 0);
        down_non.SetActive(count > 0);
        if (IsOpen)
        {
            // With 3 sub-entries the background is 3 * 46 + 20 = 158 high, and the list's bottom
            // margin becomes -138.
            trans_bg.Height = (count * SubEntryHeight) + BackgroundMargin;
            trans_list.Margin = trans_list.Margin with { Bottom = -SubEntryHeight * count };
            tableView.ReloadData(TableView.KeepPosition);
            tableView.Enabled = false;
        }

        // This has to agree with TabSize in the controller for an unfolded tab: 3 sub-entries give
        // 3 * 46 + 101 = 239 in both. A chosen tab without sub-entries keeps the closed height.
        Object.Box.Height = count > 0 && IsOpen ? (count * SubEntryHeight) + FramedHeight : ClosedHeight;
    }

    protected override void OnRemoveNode()
    {
        listBaseNode = [];
        (OnClickNonCell, OnClickOpenCell) = (null, null);
    }

    SceneObject SubEntryAt(TableView table, int index)
    {
        var cell = table.DequeueReusabelCell(index) ?? preCell.Copy(table.Content.Object);
        cell.SetActive(true);
        var entry = listBaseNode[index];
        var shown = cell.Require<GuideStrengthenOpenChildCell>();
        // The tab is compared as well, because curDownSelectIndex keeps its old value when a tab
        // without sub-entries is chosen.
        shown.IsOpen = GuideStrengthenController.Instance is { } screen && screen.curSelectIndex == Data.orderNum
            && listBaseNode.Count > 0 && entry.orderNum == screen.curDownSelectIndex;
        shown.Data = entry;
        shown.OnClickCell ??= OnClickBtnOpenCell;
        return cell;
    }
}
