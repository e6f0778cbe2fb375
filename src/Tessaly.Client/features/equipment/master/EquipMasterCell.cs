namespace Tessaly.Client.Features.Equipment;

/// <summary>A worn piece on a master tab, and the level or rank that the next stage asks of it.</summary>
public abstract class EquipMasterCellVo
{
    public User_equip? uEquip { get; set; }
    public int minLv { get; set; }

    public void Clear() => uEquip = null;
}

/// <summary>A piece on the strengthen tab, and the level that the next stage asks.</summary>
public sealed class EquipStrengthenCellVo : EquipMasterCellVo;

/// <summary>A piece on the refine tab, and the rank that the next stage asks.</summary>
public sealed class EquipRefineCellVo : EquipMasterCellVo;

/// <summary>A piece of a master tab: its icon, what it has of what the next stage asks, and a bar; a tap leads to its page.</summary>
public abstract class EquipMasterCell : UIViewController<EquipMasterCellVo>
{
    [Wired] SceneObject cellTransform;
    [Wired] Text txt_level;
    [Wired] UISliderController slider;

    CommonCell? cell;

    EquipMasterPage? Page => Object.GetInParents<EquipMasterPage>();

    public void onCellPointerClick(CommonCell obj)
    {
        if (Data?.uEquip is not { } piece || Page is not { } page)
            return;

        MainController.CloseUI(UIViewName.EQUIP_MASTER, isAdd: true);
        if (page.emt == EquipMasterType.refine)
            HeroEquipController.instance?.OpenRefinethenUI(piece.BaseEquip.type);
        else
            HeroEquipController.instance?.OpenStrengthenUI(piece.BaseEquip.type);
    }

    protected override void UpdateUI()
    {
        if (Data.uEquip is not { } piece || Page is not { } page)
            return;

        cell ??= CommonCell.Create(cellTransform);
        cell.Data = new CommonCellData(piece);
        cell.onPointerClick = onCellPointerClick;
        var have = page.ValueOf(piece);
        var text = page.emt == EquipMasterType.refine ? 12056 : 12068;
        txt_level.Value = Language.Get(text, Func.Bare(have), Func.Bare(Data.minLv));
        slider.fillAmount = Data.minLv == 0 ? 1 : MathF.Min((float)have / Data.minLv, 1);
    }

    protected override void OnRemoved()
    {
        cell?.Clear();
        cell = null;
    }
}

/// <summary>A piece of the strengthen tab; a tap opens the strengthening window at its slot.</summary>
public sealed class EquipStrengthenCell : EquipMasterCell;

/// <summary>A piece of the refine tab; a tap opens the refine view at its slot.</summary>
public sealed class EquipRefineCell : EquipMasterCell;
