namespace Tessaly.Client.Features.Equipment;

/// <summary>What an equipment data cell shows: a piece the player owns, or a kind of piece.</summary>
public sealed record EquipDataCellVo(object equipData);

/// <summary>A piece with its name and attributes, as the rising panel shows it before and after.</summary>
public sealed class EquipDataCell : UIViewController<EquipDataCellVo>
{
    const string Gain = " <color=green>+";

    [Wired] Text txtName;
    [Wired] Text txtProperty;
    [Wired] SceneObject transformCell;

    CommonCell? cell;

    protected override void UpdateUI()
    {
        var (name, lines) = Data.equipData switch
        {
            User_equip piece => (piece.BaseEquip.name, EquipTexts.PropertyLines(piece, Gain)),
            Base_equip row => (row.name, EquipTexts.Lines(new Property(row))),
            _ => (null, null),
        };
        if (name is null)
            return;

        ShowTexts(true);
        (txtName.Value, txtProperty.Value) = (LanguageKit.GetLabel(name), lines);
        cell ??= CommonCell.Create(transformCell);
        cell.Data = new CommonCellData(Data.equipData);
        cell.Object.SetActive(true);
    }

    protected override void UpdateUINull()
    {
        ShowTexts(false);
        cell?.Object.SetActive(false);
    }

    protected override void OnRemoved()
    {
        cell?.Clear();
        cell = null;
    }

    void ShowTexts(bool isShown)
    {
        txtName.Object.SetActive(isShown);
        txtProperty.Object.SetActive(isShown);
    }
}
