namespace Tessaly.Client.Features.Plans;

/// <summary>One award of a draw, with its class: classes 2 and 3 are the notable ones that everybody hears of.</summary>
public sealed record LuckyGameTipCellVo(string award, int type);

/// <summary>An award in the wheel's award tip; a notable one glows.</summary>
public sealed class LuckyGameTipCell : UIDataController<LuckyGameTipCellVo>
{
    [Wired] SceneObject trans_cell;
    [Wired] SceneObject trans_fx;
    [Wired] SceneObject[] pref_fx = [];

    CommonCell? cell;

    public SceneObject? fx_eff { get; private set; }

    protected override void UpdateUI()
    {
        var award = new CommonCellData(data.award, 0);
        if (cell.Alive() is { } shown)
            shown.Data = award;
        else
            cell = CommonCell.Create(trans_cell, award);

        fx_eff.Alive()?.Destroy();
        fx_eff = null;
        if (User_wheel_log.IsNotableType(data.type) && pref_fx.Length > 0)
            fx_eff = pref_fx[Math.Min(data.type, pref_fx.Length - 1)].Copy(trans_fx);
        fx_eff?.SetActive(true);
    }

    public void OnClickConfirm() { }

    protected override void OnRemoved()
    {
        cell.Alive()?.Clear();
        fx_eff.Alive()?.Destroy();
    }
}
