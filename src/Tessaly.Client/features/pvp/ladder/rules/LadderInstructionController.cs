/*
 * Shows the ladder rules as a table with a single cell. OnCreate picks the title by ladder type;
 * each showing runs AfterEnterView, which takes the data from UIViewPipeline, fills the cell and
 * reloads the table. The cell is copied from instanceCell once and kept until OnRemoved destroys
 * it.
 */
namespace Tessaly.Client.Features.Pvp;

/// <summary>The ladder's rules: what keeping the rank brings, the best rank held, the awards by rank and the rule text.</summary>
public sealed class LadderInstructionController : UIViewController
{
    const int OneDayTitle = 25037, SeasonTitle = 295;

    [Wired] TableView table;
    [Wired] LadderInstructionCell instanceCell;
    [Wired] Text? txt_title;

    LadderInstructionCell? cell;
    float CELL_HEIGHT;
    JsonValue? data;

    public LadderInstructionCell? Cell => cell;

    protected override void OnCreate()
    {
        base.OnCreate();
        switch (VersionInit.Profile.ladderType)
        {
            case VersionEnum.LadderType.OneDay:
                txt_title?.Value = Language.Get(OneDayTitle);
                break;
            case VersionEnum.LadderType.MoreDay:
                txt_title?.Value = Language.Get(SeasonTitle);
                break;
        }
    }

    protected override void OnAfterShow()
    {
        base.OnAfterShow();
        AfterEnterView();
    }

    public void AfterEnterView()
    {
        data = UIViewPipeline.Get(UIViewName.LADDER_INSTRUCTION) as JsonValue;
        if (cell is null)
        {
            cell = instanceCell.Object.Copy(table.Content.Object).Require<LadderInstructionCell>();
            cell.Object.SetActive(true);
        }

        cell.setData(data);
        // Read after setData and before ReloadData, so that the size delegate answers with the
        // height for this showing's data.
        CELL_HEIGHT = cell.GetCellHeight();
        table.delegateNumberOfCells = _ => 1;
        table.delegateSizeOfIndex = (_, _) => CELL_HEIGHT;
        // A cell from the table's own queue comes first; the copy made above serves when the queue
        // gives none.
        table.delegateTransformOfIndex = (table, index) => table.DequeueReusabelCell(index) ?? cell.Object;
        table.ReloadData();
    }

    [Handler]
    public void onClickClose() => MainController.CloseUI(UIViewName.LADDER_INSTRUCTION, true);

    protected override void OnRemoved()
    {
        data = null;
        cell?.Object.Destroy();
        // With the field null, a later AfterEnterView copies the template again.
        cell = null;
    }
}
