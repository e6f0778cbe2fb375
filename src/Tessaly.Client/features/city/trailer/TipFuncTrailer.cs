/*
 * Shows a panel of rows with the text of the chosen one above its own state, dataCurr. Show passes
 * the list to setData, which chooses the first entry, and the first frame draws it through
 * updataUI. Reload then has OnUpdateCell fill the rows, handing them selectEvent, so that a click
 * on a row comes back here, moves the choice and redraws texts and rows together.
 */
namespace Tessaly.Client.City;

/// <summary>Lists the coming functions, and tells what the chosen one is and what opens it.</summary>
public sealed class TipFuncTrailer : DataListController<Base_openFunc>
{
    const int AcceptText = 5;
    const int CompleteText = 67;
    const int LevelText = 132;
    const int VipText = 133;
    const int MissionText = 135;

    /// <summary>The list shows this many rows at most, and no more room than its rows take.</summary>
    const int RowsInSight = 2;

    static readonly BundledOverlay<TipFuncTrailer> Panel = new(UIViewName.TIP_FUNC_TRAILER);

    [Wired] Text txt_info1;
    [Wired] Text txt_info2;

    Base_openFunc? dataCurr;

    public static TipFuncTrailer? instance => Panel.Instance;

    public static void Show(SceneObject? _parent, List<Base_openFunc> _voList) =>
        Panel.Show(_parent, panel => panel.setData(_voList));

    public void setData(List<Base_openFunc> _voList)
    {
        // An empty list leaves the former list and choice as they were; with no choice yet,
        // updataUI then draws nothing.
        if (_voList.Count > 0)
            (dataList, dataCurr) = (_voList, _voList[0]);
        // No entries still give the height of one row, one gives one, and five give two.
        tbView.Object.Box.Height = cellHeight * Math.Clamp(_voList.Count, 1, RowsInSight);
    }

    public void selectEvent(Base_openFunc _data)
    {
        if (_data == dataCurr)
            return;

        dataCurr = _data;
        updataUI();
    }

    [Handler]
    public void onClickClose() => Panel.Hide();

    public void updataUI()
    {
        if (dataCurr is null)
            return;

        txt_info1.Value = $"【{dataCurr.name2}】\n{Requirement(dataCurr)}".TrimEnd();
        txt_info2.Value = dataCurr.info;
        Reload();
    }

    protected override void OnFirstFrame() => updataUI();

    protected override void OnUpdateCell(SceneObject cell, int i) =>
        cell.Require<TipFuncTrailerCell>().setData(dataList[i], selectEvent, dataList[i] == dataCurr);

    static string Requirement(Base_openFunc row)
    {
        var level = $"{Language.Get(LevelText, Func.Bare(row.lv))}\n";
        // Without a mission condition, level and VIP are told only when above 0. With lv 10 and
        // vipLv 0 the level line stands alone, and TrimEnd in updataUI takes off its line break.
        if (row.openType == 0 || row.mid == 0)
            return (row.lv > 0 ? level : "") + (row.vipLv > 0 ? Language.Get(VipText, Func.Bare(row.vipLv)) : "");

        var deed = Language.Get(row.openType == OpenType.MissionAccepted ? AcceptText : CompleteText);
        // A mission id that finds no row gives an empty requirement, level included.
        return Db.Get<Base_mission>(row.mid) is { } mission ? level + deed + Language.Get(MissionText) + mission.name : "";
    }
}
