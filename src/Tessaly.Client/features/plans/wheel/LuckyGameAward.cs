namespace Tessaly.Client.Features.Plans;

/// <summary>The award of one slot of the wheel, in the shared award text.</summary>
public sealed record LuckyGameAwardVo(string awards);

/// <summary>One slot of the wheel's ring: its award, and for a share of the pool its amount and a glow.</summary>
public sealed class LuckyGameAward : UIDataController<LuckyGameAwardVo>
{
    const string PoolMark = "pool";

    [Wired] SceneObject trans_cell;
    [Wired] Text txt_info;
    [Wired] SceneObject fx_eff;

    CommonCell? cell;

    /// <summary>The cell that shows the slot's award, once it has one.</summary>
    public CommonCell? Cell => cell.Alive();

    protected override void UpdateUI()
    {
        trans_cell.SetActive(true);

        // A share of the pool is written under the picture by the slot itself, so the cell leaves out its count.
        var isPool = data.awards.Contains(PoolMark, StringComparison.Ordinal);
        var award = new CommonCellData(data.awards, 0) { hideNum = isPool };
        if (cell.Alive() is { } shown)
            shown.Data = award;
        else
            cell = CommonCell.Create(trans_cell, award);

        txt_info.Object.SetActive(isPool);
        fx_eff.SetActive(isPool);
        if (isPool)
            txt_info.Value = data.awards.ToArray(':') is [_, var share, ..] ? share : "";
    }

    /// <summary>Hides an empty slot.</summary>
    public void Clear() => trans_cell.SetActive(false);

    protected override void OnRemoved() => cell.Alive()?.Clear();
}
