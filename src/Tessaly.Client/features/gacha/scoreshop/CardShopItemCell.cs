namespace Tessaly.Client.Features.Gacha;

/// <summary>An offer of the draw score shop: the soul stones, their price in score, and the time its group has left.</summary>
public sealed class CardShopItemCell : UIViewController<CardShopItemCellVo>
{
    const int SoulStonesText = 22016, EndsInText = 22034;

    [Wired] SceneObject trans_cell;
    [Wired] Text txt_name;
    [Wired] Text txt_cost;
    [Wired] Text txtTime;

    CommonCell? cell;

    /// <summary>Words before and after the countdown. They stay empty: the cell writes the whole line from one text.</summary>
    public string timeTipL { get; } = "";

    /// <inheritdoc cref="timeTipL"/>
    public string timeTipR { get; } = "";

    public Action<CardShopItemCellVo>? OnClickCell { get; set; }

    /// <summary>Seconds left to the offer's group, never below 0.</summary>
    public long currTime { get; private set; }

    /// <summary>The display of an offer's next purchase: the stones at the price tier that the purchase falls in.</summary>
    public static CommonCellData DisplayOf(Base_box_score_shop row) => new($"{row.award}:{row.numOrScore[0]}");

    /// <summary>A soul stone's name says so.</summary>
    public static string NameOf(CommonCellData data) => data.strType == "pf" ? data.name + Language.Get(SoulStonesText) : data.name;

    [Handler]
    public void OnBtnClickCell() => OnClickCell?.Invoke(Data);

    public void updataTime()
    {
        if (Data is null)
            return;

        currTime = Data.time - Singleton.Instance.curServerTime;
        if (currTime < 0)
        {
            currTime = 0;
            CardShopController.Instance?.toApiUpdata();
        }

        txtTime.Value = Language.Get(EndsInText, Func.dateFormatDay(currTime));
    }

    protected override void UpdateUI()
    {
        if (Data.baseData is not { } row)
        {
            Object.SetActive(false);
            return;
        }

        Object.SetActive(true);
        var shown = DisplayOf(row);
        if (cell is null)
            cell = CommonCell.Create(trans_cell, shown);
        else
            cell.Data = shown;

        txt_name.Value = NameOf(shown);
        txt_cost.Value = Func.Obj2StringNumber(row.numOrScore[1]);
        updataTime();
    }

    protected override void OnFirstFrame() => CallRepeating(0, 1, updataTime);

    protected override void OnRemoved()
    {
        CancelCalls();
        cell?.Clear();
        OnClickCell = null;
    }
}
