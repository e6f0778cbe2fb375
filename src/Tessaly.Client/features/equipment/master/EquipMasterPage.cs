namespace Tessaly.Client.Features.Equipment;

/// <summary>
/// A tab of the equipment master: the stage that the weakest of the six worn pieces has reached, its bonus and the next one,
/// and each piece against what the next stage asks of it.
/// </summary>
public abstract class EquipMasterPage : UIViewController<List<User_equip>>
{
    [Wired] SceneObject pref;
    [Wired] Text txtCurrentStrengerEquip;
    [Wired] SceneObject viewContent;
    [Wired] SceneObject propComplete;
    [Wired] Text txtCurrentEquipLv;
    [Wired] Text txtCurrentEquipPro;
    [Wired] Text txtNextEquipLv;
    [Wired] Text txtNextEquipPro;
    [Wired] SceneObject txtMin;
    [Wired] SceneObject obj_After;
    [Wired] SceneObject obj_before;
    [Wired] SceneObject obj_next;

    readonly List<EquipMasterCell> listCell = [];
    readonly List<EquipMasterCellVo> listCellVo = [];

    public abstract EquipMasterType emt { get; }

    /// <summary>The lowest level, or rank, among the pieces; it keeps its last value while there are none.</summary>
    public int lowLevel { get; private set; }

    /// <summary>The levels, or ranks, of a stage.</summary>
    protected abstract int RangeIndex { get; }

    /// <summary>The highest stage.</summary>
    protected abstract int TopIndex { get; }

    /// <summary>The level, or rank, at which the set counts as complete.</summary>
    protected abstract int Complete { get; }

    /// <summary>What the next stage asks, a piece against it, and the stage's label.</summary>
    protected abstract (int Target, int Cell, int Stage) Texts { get; }

    public int GetNextLv(int low) => Math.Min(Top, Stage(low) + 1);

    /// <summary>Whether some stage is reached: the lowest piece has at least a stage's worth.</summary>
    public bool AllEquipAttachMinLevel(List<User_equip> listUE, EquipMasterType type) =>
        listUE.Count > 0 && DataPort.equip.GetLowLevelEquip(listUE, (int)type) is { } lowest && Stage(ValueOf(lowest)) != 0;

    /// <summary>The bonus of a stage, as lines of its attributes.</summary>
    public string BonusLines(int stage) => EquipTexts.Lines(EquipMasterSucceedController.Bonus(emt, stage));

    public abstract int ValueOf(User_equip piece);

    protected override void UpdateUI()
    {
        if (DataPort.equip.GetLowLevelEquip(Data, (int)emt) is { } lowest)
            lowLevel = ValueOf(lowest);

        var target = Range * GetNextLv(lowLevel);
        CreateCellVo(target);
        UpdateCell();
        UpdateText(target);
    }

    /// <summary>A record for each piece, made when missing and reused otherwise.</summary>
    public void CreateCellVo(int target)
    {
        for (var i = 0; i < Data.Count; i++)
        {
            if (listCellVo.Count <= i)
                listCellVo.Add(NewCellVo());

            (listCellVo[i].uEquip, listCellVo[i].minLv) = (Data[i], target);
        }
    }

    /// <summary>A cell for each record, made from the template when missing; cells beyond the records stay as they were.</summary>
    public void UpdateCell()
    {
        for (var i = 0; i < listCellVo.Count && i < Data.Count; i++)
        {
            if (listCell.Count <= i)
            {
                var made = pref.Copy(viewContent);
                made.SetActive(true);
                listCell.Add(made.Require<EquipMasterCell>());
            }

            listCell[i].Data = listCellVo[i];
        }
    }

    protected abstract EquipMasterCellVo NewCellVo();

    // Read when asked: a tab that is hidden at first is given its pieces before it has ever been shown.
    protected int Range => Setting(RangeIndex);

    protected int Top => Setting(TopIndex);

    int Stage(int low) => Range == 0 ? 0 : low / Range;

    void UpdateText(int target)
    {
        var (targetText, _, stageText) = Texts;
        txtCurrentStrengerEquip.Value = Language.Get(targetText, Func.Bare(target));
        var next = GetNextLv(lowLevel);
        if (!AllEquipAttachMinLevel(Data, emt))
        {
            txtCurrentEquipLv.Value = txtCurrentEquipPro.Value = "";
            txtNextEquipLv.Value = Language.Get(stageText, Func.Bare(1));
            txtNextEquipPro.Value = BonusLines(1);
            Show(after: true, min: true, complete: false);
            return;
        }

        if (lowLevel == Complete)
        {
            Show(after: false, min: false, complete: true);
            txtCurrentEquipPro.Value = BonusLines(Top);
            txtCurrentEquipLv.Value = Language.Get(stageText, Func.Bare(next));
            return;
        }

        Show(after: true, min: false, complete: false);
        var stage = Stage(lowLevel);
        txtCurrentEquipLv.Value = Language.Get(stageText, Func.Bare(stage));
        txtCurrentEquipPro.Value = BonusLines(stage);
        txtNextEquipLv.Value = Language.Get(stageText, Func.Bare(next));
        txtNextEquipPro.Value = BonusLines(next);
    }

    void Show(bool after, bool min, bool complete)
    {
        obj_After.SetActive(after);
        obj_next.SetActive(after);
        obj_before.SetActive(true);
        txtMin.SetActive(min);
        propComplete.SetActive(complete);
    }

    static int Setting(int index) => DataPort.gameConfig.GetIntValue(GameConfigName.EQUIP_MASTER_DATA, index);
}

/// <summary>The strengthen tab: stages of strengthen levels.</summary>
public sealed class EquipStrengthenController : EquipMasterPage
{
    public override EquipMasterType emt => EquipMasterType.strengthen;
    protected override int RangeIndex => 1;
    protected override int TopIndex => 0;
    protected override int Complete => Strengthening.LevelCap;
    protected override (int Target, int Cell, int Stage) Texts => (12069, 12068, 12070);

    public int equipmasterStrengthenRange => Range;

    public int equipmasterStrengthenLvMax => Top;

    public override int ValueOf(User_equip piece) => piece.lv;

    protected override EquipMasterCellVo NewCellVo() => new EquipStrengthenCellVo();
}

/// <summary>The refine tab: stages of refine ranks.</summary>
public sealed class EquipRefineController : EquipMasterPage
{
    public override EquipMasterType emt => EquipMasterType.refine;
    protected override int RangeIndex => 3;
    protected override int TopIndex => 2;
    protected override int Complete => DataPort.gameConfig.GetIntValue("equipRefineLvMax", 0);
    protected override (int Target, int Cell, int Stage) Texts => (12057, 12056, 12058);

    public int equipMasterRefineRange => Range;

    public int equipMasterRefineLvMax => Top;

    public override int ValueOf(User_equip piece) => piece.rank;

    protected override EquipMasterCellVo NewCellVo() => new EquipRefineCellVo();
}
