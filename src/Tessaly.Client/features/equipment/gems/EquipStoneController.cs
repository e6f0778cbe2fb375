/*
 * Keeps the gem page in step with one choice, curEquipPosition, which is the chosen piece's type
 * less 1 and indexes the anchors, cells and dots alike. OnBeforeShow builds the cells and has to
 * run before the first draw, since the pieces are drawn into them by index. UpdateUI, or
 * UpdateUINull when there is no data, then calls UpdateCurrentPosition, which a click on a piece
 * and the replies to gem actions use too. Gem clicks are wired to the handlers in the other part
 * of the class.
 */
namespace Tessaly.Client.Features.Equipment;

/// <summary>
/// The gem page: the six worn pieces, the four gem slots of the chosen one, and the bag of gems, from which gems are set,
/// raised, taken off and combined.
/// </summary>
public sealed partial class EquipStoneController : UIViewController<Dictionary<string, object>>
{
    const int NoPiece = -1, SlotCount = 4, InterfaceLayer = 5;
    const float EffectSeconds = 3;

    /// <summary>By type from 1.</summary>
    [Wired] SceneObject[] equipsTrans;

    [Wired] SceneObject[] redNode;
    [Wired] EquipStoneBagController equipStoneBagController;
    [Wired] EquipStoneSlotCell[] equipStoneSlotCell;

    /// <summary>Element 0 sounds after a gem is set or combined.</summary>
    [Wired] AudioClip[] audios;

    [Wired] SceneObject fx_circle;
    [Wired] SceneObject fx_gemUp;

    readonly List<CommonCell> commonCells = [];
    /// <summary>
    /// Made at the first draw and reused after that; a slot's position stays fixed while its piece
    /// changes with the choice.
    /// </summary>
    EquipStoneSlotCellVo[]? equipStoneSlotCellVo;
    int curEquipPosition = NoPiece;
    /// <summary>
    /// Lets the first draw take its position from the data, while later redraws keep what the
    /// player has chosen since.
    /// </summary>
    bool firstEnter = true;

    public static EquipStoneController? Instance { get => field.Alive(); private set; }

    /// <summary>
    /// Read from the drawn cell, not from the role. Position -1, or a list of cells not yet built,
    /// gives null, which the callers take as no piece chosen.
    /// </summary>
    User_equip? Chosen => commonCells.ElementAtOrDefault(curEquipPosition)?.Data.originData as User_equip;

    /// <summary>Higher levels first, and among those the lower kinds.</summary>
    public static void SortStone(List<User_gem> listUg) =>
        listUg.Sort((a, b) => a.BaseGem.lv != b.BaseGem.lv ? b.BaseGem.lv.CompareTo(a.BaseGem.lv) : a.BaseGem.type.CompareTo(b.BaseGem.type));

    /// <summary>The slot of the first of a piece's gem entries that is this gem; -1 for none.</summary>
    public static int FindIndex(User_equip ue, User_gem gem) => Array.IndexOf(ue.GemData(), $"{gem.BaseGem.id}");

    public void UpdateCurrentPosition(bool updateBag)
    {
        // The pieces go first: Chosen reads its piece from a cell filled here, so slots drawn
        // earlier would show the piece as it was before the change.
        UpdateRoleEquipList();
        UpdateEquipStoneSlot();
        if (updateBag)
            UpdateEquipBag();
    }

    public void UpdateRoleEquipList()
    {
        // All dots go off first, because the loop below only turns dots on.
        foreach (var dot in redNode)
            dot.SetActive(false);

        var worn = DataPort.user.Role?.Equips ?? [];
        foreach (var piece in worn)
        {
            // Types count from 1 and cells from 0, so a piece of type 3 goes into cell 2.
            var cell = commonCells[piece.BaseEquip.type - 1];
            cell.Object.SetActive(true);
            cell.Data = new CommonCellData(piece);
            cell.onPointerClick = OnClickSelectOtherEquip;
        }

        var owned = DataPort.gem.GetAllUserGem();
        // With no gems in the bag the dots stay off without looking at the pieces.
        if (owned.Count > 0)
        {
            foreach (var piece in worn.Where(piece => WantsGem(piece, owned)))
            {
                var dot = redNode[piece.BaseEquip.type - 1];
                dot.SetActive(true);
                // Moves the dot to the end of its siblings: index 3 among four children, or 0 when
                // it has no parent.
                dot.SiblingIndex = (dot.Parent?.Children.Count ?? 1) - 1;
            }
        }

        UpdateCurrentSelectCircle(curEquipPosition);
    }

    /// <summary>An empty slot with nothing set yet, or a kind of gem that is owned but not set, or a set gem that can rise.</summary>
    static bool WantsGem(User_equip piece, List<User_gem> owned)
    {
        // With kinds 1 and 2 set and a slot empty, an owned gem of kind 3 lights the dot, but more
        // of kinds 1 and 2 do not, unless a set gem can rise. With nothing set an empty slot is
        // enough, as the caller has checked that some gem is owned.
        var kinds = piece.Gems.Values.Select(gem => gem.BaseGem.type).ToHashSet();
        return (piece.HasEmptySlot() && (kinds.Count == 0 || owned.Exists(gem => gem.num >= 1 && !kinds.Contains(gem.BaseGem.type))))
            || piece.Gems.Values.Any(gem => DataPort.equip.IsEquipSlotCanUpgrade(piece, gem));
    }

    public void UpdateCurrentSelectCircle(int position)
    {
        fx_circle.SetActive(position != NoPiece);
        if (position != NoPiece)
            fx_circle.Position = equipsTrans[position].Position;
    }

    public void UpdateEquipStoneSlot()
    {
        var piece = Chosen;
        equipStoneSlotCellVo ??= [.. Enumerable.Range(0, SlotCount).Select(slot => new EquipStoneSlotCellVo { position = slot })];
        foreach (var (slot, cell) in equipStoneSlotCell.Index())
        {
            equipStoneSlotCellVo[slot].equip = piece;
            cell.Data = equipStoneSlotCellVo[slot];
            cell.OnPointerClickCell = OnPointerClickSlotCell;
            // Has to follow the setting of Data, since the cell's own UpdateUI turns its dot off.
            if (DataPort.equip.IsEquipSlotCanUpgrade(piece, cell.GetEquipSlotGem()))
                cell.SetRedMessage(true);
        }
    }

    public void UpdateEquipBag()
    {
        var gems = DataPort.gem.GetAllUserGem();
        // Sorts in place, so the bag's row order is settled before the grid gets the list. Level 3
        // kind 1, level 5 kind 2 and level 5 kind 1 come out as 5/1, 5/2, 3/1.
        SortStone(gems);
        equipStoneBagController.SetData(gems);
    }

    public void OnClickSelectOtherEquip(CommonCell cell)
    {
        curEquipPosition = cell.Data.originData is User_equip piece ? piece.BaseEquip.type - 1 : NoPiece;
        UpdateCurrentPosition(true);
        WeakTip.onClickBtnNext(cell, "StoneSelectEquip");
        UpdateCurrentSelectCircle(curEquipPosition);
    }

    public void AddSlotEffGemUp(int slotIndex) => ObjectPoolManager.Spawn(fx_gemUp, equipStoneSlotCell[slotIndex].Object, EffectSeconds);

    public void clearCommonCells()
    {
        foreach (var cell in commonCells)
            cell.Clear();
        commonCells.Clear();
    }

    [Handler]
    public void OnClickCloseBtn() => MainController.CloseUI(UIViewName.EQUIPS_STONE);

    protected override void OnCreate()
    {
        base.OnCreate();
        equipStoneBagController.onClickCell = OnClickBagStoneCell;
        equipStoneBagController.OnClickGotoStone = OnClickGoToStoneUI;
        Instance = this;
        Func.SetSceneObjectLayer(fx_circle, InterfaceLayer);
    }

    protected override void OnBeforeShow()
    {
        // Cells of an earlier showing go first; otherwise new ones would be added behind them, and
        // the index by type would still reach the old.
        clearCommonCells();
        foreach (var anchor in equipsTrans)
        {
            var cell = CommonCell.Create(anchor);
            // Hidden until UpdateRoleEquipList finds a worn piece for it, so slots without a piece
            // show no cell.
            cell.Object.SetActive(false);
            commonCells.Add(cell);
        }

        base.OnBeforeShow();
        // The position counts from 0: the equipment page sends 2 for a piece of type 3. Without
        // that entry no piece is chosen.
        if (Data is not null)
            curEquipPosition = Convert.ToInt32(Data.GetValueOrDefault("position", NoPiece));
    }

    protected override void UpdateUI()
    {
        if (firstEnter)
            (curEquipPosition, firstEnter) = (Convert.ToInt32(Data.GetValueOrDefault("position", NoPiece)), false);

        UpdateCurrentPosition(true);
    }

    /// <summary>
    /// Opened without data, the page starts with no piece chosen, but still draws the worn pieces
    /// and the bag.
    /// </summary>
    protected override void UpdateUINull()
    {
        if (firstEnter)
            (curEquipPosition, firstEnter) = (NoPiece, false);

        UpdateCurrentPosition(true);
    }

    protected override void OnRemoved()
    {
        clearCommonCells();
        equipStoneSlotCellVo = null;
        Instance = null;
    }

    void PlaySet()
    {
        // A page with no clips wired stays silent.
        if (audios.ElementAtOrDefault(0) is { } clip)
            SoundManager.I.PlayKeySound2D(clip);
    }
}
