/*
 * Shows the details of whatever object it is given, choosing by its runtime type. Each Show method
 * writes the texts and returns the ids of the two headings, which UpdateUI then looks up. The card
 * effect is hidden while the window is up, and OnRemoved brings it back.
 */
namespace Tessaly.Client.Features.Equipment;

/// <summary>The details of a piece of equipment or a rune: its icon, name, attributes and story.</summary>
public sealed class TipEquip : UIViewController<object>
{
    const int EquipTitle = 61, EquipSubtitle = 109, RuneTitle = 44066, RuneSubtitle = 187;
    const string Gain = " <color=green>+";

    [Wired] SceneObject conComCell;
    [Wired] Text txtName;
    [Wired] Text txtProp;
    [Wired] Text txtInfo;
    [Wired] Text txtTitle;
    [Wired] Text txtTitleInfo;

    CommonCell? cell;

    [Handler]
    public void OnClickCloseUI() => MainController.CloseUI(UIViewName.TIP_EQUIP);

    protected override void UpdateUI()
    {
        CardAnimEquipEff.instance?.showHideEff(false);
        cell ??= CommonCell.Create(conComCell);
        cell.Data = new CommonCellData(Data);
        // The empty handler makes a click on the icon do nothing here.
        cell.onPointerClick = _ => { };
        // Data of another type, or a held rune without its base row, gives null, and the headings
        // are left as they are.
        var titles = Data switch
        {
            User_equip piece => Show(piece.BaseEquip, PieceLines(piece)),
            Base_equip row => Show(row, DataPort.equip.BasePropertyStr(row, 1)),
            User_rune { BaseRune: { } rune } held => ShowRune(rune, held.num),
            Base_rune rune => Show(rune.name, rune.info),
            _ => ((int, int)?)null,
        };

        if (titles is var (title, subtitle))
            (txtTitle.Value, txtTitleInfo.Value) = (Language.Get(title), Language.Get(subtitle));
    }

    protected override void OnRemoved()
    {
        // The hero model is shown again only if the reset screen exists and is active.
        if (ResetHero.Instance is { Object.IsActive: true } reset)
            reset.showHideModel(true);

        CardAnimEquipEff.instance?.showHideEff(true);
        cell?.Clear();
        cell = null;
    }

    /// <summary>The base attributes, each with the share that refining adds to it.</summary>
    static string PieceLines(User_equip piece)
    {
        // One coefficient serves the whole piece, so each line ends in the same share: 0.15 is
        // written as 15.0%. At 0 the lines stay bare.
        var scale = piece.RankCoefficient;
        var lines = piece.BaseProperty.ToStringArray(":");
        return string.Join('\n', scale > 0 ? lines.Select(line => $"{line}{Gain}{Func.Bare(scale * 100, "f1")}%{EquipTexts.EndColour}") : lines);
    }

    (int, int) Show(Base_equip row, string lines)
    {
        (txtName.Value, txtInfo.Value, txtProp.Value) = (row.name, row.info, lines);
        return (EquipTitle, EquipSubtitle);
    }

    (int, int) Show(string name, string info)
    {
        (txtName.Value, txtInfo.Value) = (name, info);
        return (RuneTitle, RuneSubtitle);
    }

    /// <summary>A held rune tells what all its copies give together, and its icon no count.</summary>
    (int, int) ShowRune(Base_rune rune, int num)
    {
        txtName.Value = rune.name;
        txtInfo.Value = string.Join(' ', (Property.FromJson(rune.property) * num).ToStringArray("+"));
        // UpdateUI has already given the cell its data, so the count is cleared there and the cell
        // drawn again.
        cell?.Data.num = 0;
        cell?.UpdateUI();
        return (RuneTitle, RuneSubtitle);
    }
}
