/*
 * Draws one weapon, or an empty panel, and passes taps on its gem holes to the host. UpdateUI
 * switches between the two views, fills in the icon, name and attributes, and leaves the holes to
 * UpdateGemUI, which gives each gem cell its weapon and hole number. A cell's tap comes back
 * through OnClickCell, which moves the selection mark before it raises OnClickGem. The icon and
 * the gem cells are made once and reused until OnRemoved.
 */
namespace Tessaly.Client.Features.Forge;

/// <summary>The weapon that a panel shows; none for an empty one.</summary>
public sealed record EquipPetInfoVo(User_equippet? uep);

/// <summary>A weapon's icon, name, attributes and three gem holes. A tap on a usable hole marks it and tells the host.</summary>
public sealed class EquipPetInfoController : UIDataController<EquipPetInfoVo>
{
    public const int Holes = 3;

    const int HoleUnusableText = 53047;

    [Wired] SceneObject rect_cell;
    [Wired] Text txt_name;
    [Wired] Text txt_property;
    [Wired] SceneObject trans_listCell;
    [Wired] SceneObject obj_have;
    [Wired] SceneObject obj_non;
    [Wired] SceneObject pref_gemcell;
    [Wired] SceneObject? obj_select;
    [Wired] bool needGemUI = true;

    readonly List<EquipPetGemCell> gems = [];
    CommonCell? cell;

    public event Action<EquipPetInfoVo, int, Vector3>? OnClickGem;

    public static string NameOf(User_equippet piece) =>
        piece.lv == 0 ? piece.BaseEquipPet.name : $"{piece.BaseEquipPet.name}+{Func.Obj2StringNumber(piece.lv)}";

    public void SetSelect(bool visible, Vector3 position)
    {
        if (obj_select is null)
            return;

        obj_select.SetActive(visible);
        if (visible)
            obj_select.Position = position;
    }

    public void UpdateGemUI(User_equippet piece)
    {
        trans_listCell.SetActive(needGemUI);
        if (!needGemUI)
            return;

        for (var hole = 0; hole < Holes; hole++)
        {
            // A cell is copied only while the list is too short for this hole, so a redraw reuses
            // the old ones and the tap handler is attached once per cell.
            if (hole >= gems.Count)
            {
                var made = pref_gemcell.Copy(trans_listCell).Require<EquipPetGemCell>();
                made.Object.Name = $"Hole{hole}";
                made.OnClickCell += OnClickCell;
                gems.Add(made);
            }

            gems[hole].Object.SetActive(true);
            gems[hole].Data = new EquipPetGemCellVo(piece, hole);
        }
    }

    public void OnClickCell(EquipPetGemCellVo slot, int status, Vector3 position)
    {
        // A locked (0) or unusable (-1) hole only brings up the text, and the mark stays where it
        // was; an empty (1) or filled (2) one goes on.
        if (status is EquipPetGemCell.Locked or EquipPetGemCell.Unusable)
        {
            DataPort.tip.ViewSysText(HoleUnusableText);
            return;
        }

        SetSelect(true, position);
        OnClickGem?.Invoke(Data, slot.index, position);
    }

    protected override void UpdateUI()
    {
        var shown = Data.uep is not null;
        obj_non.SetActive(!shown);
        obj_have.SetActive(shown);
        // Without a weapon the drawing stops here, so the icon, texts and cells keep the values of
        // the weapon before.
        if (Data.uep is not { } piece)
            return;

        cell ??= CommonCell.Create(rect_cell);
        cell.Data = new CommonCellData(piece);
        txt_name.Value = NameOf(piece);
        txt_property.Value = string.Join(" / ", piece.BaseProperty.ToStringArray(":"));
        UpdateGemUI(piece);
    }

    protected override void OnDeactivated() => SetSelect(false, Vector3.Zero);

    protected override void OnRemoved()
    {
        gems.ForEach(gem => gem.Alive()?.Object.Destroy());
        gems.Clear();
        OnClickGem = null;
        cell?.Clear();
        cell = null;
    }
}
