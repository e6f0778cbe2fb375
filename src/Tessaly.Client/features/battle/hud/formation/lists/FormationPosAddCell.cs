/*
 * Draws a reserve's place from its open level and its hero, and reports a click on the hero
 * through callBack. The place itself is changed by the listener, which then reloads the list.
 */
namespace Tessaly.Client.Battle;

/// <summary>A reserve's place: locked, empty, or with its hero.</summary>
public sealed class FormationPosAddCell : UIDataController<FormationAddPosOBJ>
{
    const int ReserveText = 46011, OpensAtText = 46012;

    [Wired] Text txtInfo;
    [Wired] CommonCellContainer CommonCellSpr;

    public Action<FormationAddPosOBJ>? callBack { get; set; }

    protected override void UpdateUI()
    {
        txtInfo.Value = data.IsOpen ? Language.Get(ReserveText) : $"<color=red>{Language.Get(OpensAtText, Func.Bare(data.openLv))}</color>";
        CommonCellSpr.Object.SetActive(data is { IsOpen: true, userPet: not null });
        // A locked or empty place ends here, as the lines below need a hero.
        if (!CommonCellSpr.Object.ActiveSelf)
            return;

        CommonCellSpr.SetContent(new(data.userPet) { lv = 0 });
        CommonCellSpr.commonCell.setStar(false);
        CommonCellSpr.commonCell.onPointerClick = _ => callBack?.Invoke(data);
    }
}
