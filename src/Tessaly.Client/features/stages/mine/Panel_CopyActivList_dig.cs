/*
 * Lists every mine of the table in ascending id, one row each, together with the price of changing
 * mines. OnBeforeShow calls setData, so rows and price are rebuilt before each showing, and
 * closing turns to the grid's view.
 */
namespace Tessaly.Client.Features.Stages;

/// <summary>The list in which the player moves to another mine.</summary>
public sealed class Panel_CopyActivList_dig : MinePanel
{
    [Wired] SceneObject cellRes;
    [Wired] SceneObject content;

    readonly List<Cell_CopyActivInfoItem_dig> rows = [];

    public static Panel_CopyActivList_dig? single { get => field.Alive(); private set; }

    public override void setData()
    {
        base.setData();
        var listData = Db.All<Base_copyActivity_dig>(orderBy: "id ASC");
        rows.ShowCopies(cellRes, content, listData.Count, (row, index) => row.Data = listData[index]);
        // The price comes from the current mine's row, and reads 0 while there is no mine.
        txt_cost.Value = Func.Obj2StringNumber(Mine?.baseData.costChange ?? 0);
    }

    [Handler]
    public void OnClickClose() => TurnTo(UIViewName.COPYACTIV_DIG);

    protected override void OnCreate()
    {
        base.OnCreate();
        Object.GetOrAdd<ControllerNode>();
    }

    protected override void OnFirstFrame() => single = this;

    protected override void OnBeforeShow() => setData();
}
