namespace Tessaly.Client.Features.Equipment;

/// <summary>The main role's six worn pieces beside an armoury page, with a ring on the chosen one and the page's red dots.</summary>
public sealed class EquipDataListController : UIViewController<List<User_equip>>
{
    public const int NoSlot = -1;
    const float GuideDelay = 0.1f;
    const int InterfaceLayer = 5;

    /// <summary>By type from 1.</summary>
    [Wired] SceneObject[] equipsTrans;

    [Wired] SceneObject[] redNode;
    [Wired] SceneObject fx_circle;

    readonly List<CommonCell> commonCells = [];
    int curPosition = NoSlot;
    User_equip? curEquip;

    /// <summary>A host's rule for which slots to mark, by index.</summary>
    public delegate List<int> SetRedData(List<User_equip> list);

    public SetRedData? DelegateRedMessage { get; set; }

    public Action<User_equip?>? onClickEquipCell { get; set; }

    public User_equip? CurUserEquip() => curEquip;

    /// <summary>Chooses a slot by index, type less one: its piece, if one is worn there, and the ring.</summary>
    public void SetCurPosition(int value)
    {
        curEquip = Data?.Find(piece => piece.BaseEquip.type == value + 1);
        fx_circle.SetActive(value != NoSlot);
        if (value != NoSlot)
        {
            CallLater(GuideDelay, weakTipTo);
            fx_circle.Position = equipsTrans[value].Position;
        }

        curPosition = value;
    }

    public void weakTipTo() => WeakTip.onClickBtnNext(curEquip, "equipSelect");

    /// <summary>Where each type's slot lies in the world, for effects that fly there.</summary>
    public Dictionary<int, Vector3> GetListEquipTrans() =>
        equipsTrans.Index().ToDictionary(slot => slot.Index + 1, slot => slot.Item.Position);

    public void OnClickSelectOtherEquip(CommonCell cell)
    {
        var piece = cell.Data.originData as User_equip;
        (curPosition, curEquip) = (piece is null ? NoSlot : piece.BaseEquip.type - 1, piece);
        SetCurPosition(curPosition);
        onClickEquipCell?.Invoke(piece);
    }

    public void UpdateRoleEquipList()
    {
        foreach (var piece in Data)
        {
            var cell = commonCells[piece.BaseEquip.type - 1];
            cell.Data = new CommonCellData(piece);
            cell.Object.SetActive(true);
            cell.onPointerClick = OnClickSelectOtherEquip;
        }

        SetCurPosition(curPosition);
    }

    public void UpdateRedMessage()
    {
        foreach (var dot in redNode)
            dot.SetActive(false);

        foreach (var slot in DelegateRedMessage?.Invoke(Data) ?? [])
            redNode[slot].SetActive(true);
    }

    public void clearCommonCells()
    {
        foreach (var cell in commonCells)
            cell.Clear();
        commonCells.Clear();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var anchor in equipsTrans)
        {
            var cell = CommonCell.Create(anchor);
            cell.Object.SetActive(false);
            commonCells.Add(cell);
        }

        Func.SetSceneObjectLayer(fx_circle, InterfaceLayer);
    }

    protected override void UpdateUI()
    {
        UpdateRoleEquipList();
        UpdateRedMessage();
    }

    protected override void OnRemoved()
    {
        CancelCalls();
        clearCommonCells();
        (DelegateRedMessage, onClickEquipCell) = (null, null);
    }
}
