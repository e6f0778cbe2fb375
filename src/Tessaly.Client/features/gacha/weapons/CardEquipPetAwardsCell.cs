/*
 * Shows one award and reveals it at its turn. New data reaches UpdateUI, which fills the inner
 * cell and, unless the draw was skipped, leaves it hidden with its animator stopped until the
 * owner calls Play; the end of that animation reaches OnAnimatorComplete, which adds the effects
 * of a hero's own weapon and reports through AniComplete. A skipped draw goes straight to the
 * final look.
 */
namespace Tessaly.Client.Features.Gacha;

/// <summary>A cell of the awards of a weapons draw, which comes out with a flourish; a hero's own weapon with a circle.</summary>
public sealed class CardEquipPetAwardsCell : UIDataController<CardEquipPetAwardsCellVo>
{
    public const string ANI_NORMAL = "EquipPetAwards_On_1", ANI_ONLY = "EquipPetAwards_On_2", ANI_IDEL = "EquipPetAwards_Idle";

    /// <summary>How long the flourish of a hero's own weapon lingers.</summary>
    const float FlourishSeconds = 2;

    [Wired] SceneObject rect_cell;
    [Wired] SceneObject[] pref_fx;
    [Wired] Animator anim;
    [Wired] SceneObject fx_cirlce;

    CommonCell? cell;

    public Action<CardEquipPetAwardsCellVo>? AniComplete { get; set; }

    /// <summary>
    /// Set from the data in UpdateUI; Play and OnAnimatorComplete choose by it, so the data has to
    /// come first.
    /// </summary>
    public int itype { get; private set; }

    public bool IsShown => rect_cell.ActiveSelf;

    public void Play()
    {
        rect_cell.SetActive(true);
        anim.Enabled = true;
        anim.Play(itype == EquippetItemType.EQUIPPET_SPECIAL ? ANI_NORMAL : ANI_ONLY, 0);
    }

    [Handler]
    public void OnAnimatorComplete()
    {
        if (itype == EquippetItemType.EQUIPPET_SPECIAL)
        {
            if (pref_fx.ElementAtOrDefault(0) is { } flourish)
                ObjectPoolManager.Spawn(flourish, Object, FlourishSeconds);

            fx_cirlce.SetActive(true);
        }

        AniComplete?.Invoke(Data);
    }

    protected override void UpdateUI()
    {
        itype = Data.GetItype();
        var shown = new CommonCellData(Data.awardItem);
        if (itype is EquippetItemType.EQUIPPET_NORMAL or EquippetItemType.EQUIPPET_SPECIAL)
            shown.hideNum = true;

        // The inner cell is made once, with the first data; later draws reuse it and only swap
        // what it shows.
        if (cell is null)
        {
            cell = CommonCell.Create(rect_cell, shown);
            cell.onPointerClick = tapped => DataPort.tip.ViewData(tapped.Data.originData);
            (cell.onPointerDown, cell.onPointerUp, cell.onPointerExit) = (_ => { }, _ => { }, _ => { });
        }
        else
        {
            cell.Data = shown;
        }

        // Stopped first, so that a cell waiting for its turn does not animate before Play enables
        // it again.
        anim.Enabled = false;
        if (Data.IsSkip)
        {
            anim.Enabled = true;
            rect_cell.SetActive(true);
            fx_cirlce.SetActive(itype == EquippetItemType.EQUIPPET_SPECIAL);
            if (itype == EquippetItemType.EQUIPPET_SPECIAL)
                anim.Play(ANI_IDEL, 0);
        }
        else
        {
            rect_cell.SetActive(false);
            fx_cirlce.SetActive(false);
        }
    }

    protected override void OnRemoved() => cell?.Clear();
}
