namespace Tessaly.Client.Guide;

/// <summary>A guide that goes through the main role's gear into the strengthening window.</summary>
public abstract class RoleGearGuide : MainRoleGuide
{
    const string Fodder = "EquipSelect/tableView";

    /// <summary>The one stone that the strengthening of a first piece of gear is shown with.</summary>
    const int FirstStone = 1217;

    /// <summary>Cells left of this, in the main canvas, lie in the first columns of the grid.</summary>
    const float LeftColumns = -20;

    /// <summary>The button of the gear page that opens the strengthening window.</summary>
    protected static WeakTip_Vo StrengthenButton() => new()
    {
        name = "装备按钮",
        findContTrans = $"{GearPage}/BtnStrengthen",
        nextTypes = ["RoleStrong"],
        delayShow = 0.3f,
    };

    /// <summary>A material in the grid. Choosing another piece to strengthen lets the finder look again.</summary>
    protected static WeakTip_Vo ChooseMaterial(Action<Action<SceneObject?>> finder) => new()
    {
        name = "强化界面选材料",
        findContTrans = "m",
        findContFunc = finder,
        nextTypes = ["equipMaterial"],
        nextTypesFilter = ["equipSelect"],
        delayShow = 0.1f,
        filterFunc = () => WeakTip.instances?.removeCloneFinger(),
        destroyFunc = LetFodderScroll,
    };

    protected static WeakTip_Vo Strengthen() => new()
    {
        name = "强化按钮",
        findContTrans = "txt_matrial/BtnLevelUp",
        nextTypes = ["f"],
        delayShow = 0.2f,
    };

    /// <summary>
    /// The stone shown in the first columns when the grid has it, else the first shown material of the piece's own kind, which
    /// may also be an item made for that kind.
    /// </summary>
    protected static void StoneOrSameKind(Action<SceneObject?> found) => PointAtFirst(found,
        cell => IsShown(cell) && cell.Place.X < LeftColumns && cell.Material?.baseId == FirstStone,
        cell => IsShown(cell) && IsOfTheKind(cell, itemsToo: true));

    /// <summary>The first shown material of the piece's own kind, else any shown in the first columns.</summary>
    protected static void SameKindOrLeft(Action<SceneObject?> found) => PointAtFirst(found,
        cell => IsShown(cell) && IsOfTheKind(cell, itemsToo: false),
        cell => IsShown(cell) && cell.Place.X < LeftColumns);

    static void PointAtFirst(Action<SceneObject?> found, params Predicate<FodderCell>[] choices)
    {
        var cells = FodderCells();
        foreach (var choice in choices)
        {
            if (cells.Find(choice) is not { } chosen)
                continue;

            if (Scenes.Find(Fodder)?.Get<TableView>() is { } list)
                list.Enabled = false;
            found(chosen.Cell.Object);
            return;
        }
    }

    static bool IsShown(FodderCell cell) => cell.Material is not null && cell.Place.Y >= 0;

    static bool IsOfTheKind(FodderCell cell, bool itemsToo)
    {
        if (EquipsStrengthenController.Instance?.equipDataListController.CurUserEquip() is not { } strengthened)
            return false;

        var kind = strengthened.BaseEquip.type;
        return cell.Material?.originData switch
        {
            User_equip piece => piece.BaseEquip.type == kind,
            User_item { BaseItem: { } item } when itemsToo => item.propertyData.Int("type", otherwise: -1) == kind,
            _ => false,
        };
    }

    /// <summary>The material cells of the grid, where they lie in the main canvas.</summary>
    static List<FodderCell> FodderCells()
    {
        if (Scenes.Find($"{Fodder}/Content") is not { } content || UIController.instance is not { } root)
            return [];

        return [.. content.Subtree()
            .Select(child => child.Get<EquipMaterialCell>())
            .OfType<EquipMaterialCell>()
            .Select(cell => new FodderCell(cell, cell.Data?.commonCellData, cell.Object.TransformToCanvasLocalPosition(root.canvasMain)))];
    }

    static void LetFodderScroll()
    {
        if (Scenes.Find(Fodder)?.Get<TableView>() is { } list)
            list.Enabled = true;
    }

    sealed record FodderCell(EquipMaterialCell Cell, CommonCellData? Material, Vector2 Place);
}
