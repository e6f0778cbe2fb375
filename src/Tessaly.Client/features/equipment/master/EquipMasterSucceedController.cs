namespace Tessaly.Client.Features.Equipment;

/// <summary>Inside a result pop-up: the mastery stage that a strengthening or refining reached, and its bonus before and after.</summary>
public sealed class EquipMasterSucceedController : UIViewController<Dictionary<string, object>>
{
    const int StrengthenLabel = 12053, RefineLabel = 12054, StageText = 12055;
    const float RowPitch = 50, Frame = 200;

    [Wired] Text txtStrengthenLv;
    [Wired] Box bgTransform;
    [Wired] SceneObject[] rows;
    [Wired] Text[] txtProperty;

    public void SetPropertyVisible(PropertyField propf, bool visible, string leftText, string rightText) =>
        StatRows.SetRow(rows, txtProperty, StatRows.RowOf(propf, StatRows.Mastery), visible, leftText, rightText);

    public void SetBgHeight(int count) => bgTransform.Height = (RowPitch * count) + Frame;

    protected override void UpdateUI()
    {
        var type = (EquipMasterType)Convert.ToInt32(Data["master_type"]);
        var (oldStage, newStage) = (Convert.ToInt32(Data["equipMaster_oldLv"]), Convert.ToInt32(Data["equipMaster_newLv"]));
        var label = Language.Get(type == EquipMasterType.refine ? RefineLabel : StrengthenLabel) + Func.Bare(newStage);
        txtStrengthenLv.Value = Language.Get(StageText, label);

        var (before, after) = (Bonus(type, oldStage).ToFieldDictionary(0, 1), Bonus(type, newStage).ToFieldDictionary(0, 1));
        SetBgHeight(StatRows.Show(rows, txtProperty, StatRows.Mastery, before, after));
    }

    /// <summary>The bonus of a stage: the mastery row at that many levels, or ranks, for each stage.</summary>
    public static Property Bonus(EquipMasterType type, int stage) => type == EquipMasterType.refine
        ? Formula.Formula_equipMasterRefineProperty(stage * DataPort.gameConfig.GetIntValue(GameConfigName.EQUIP_MASTER_DATA, 3))
        : Formula.Formula_equipMasterStrengthenProperty(stage * DataPort.gameConfig.GetIntValue(GameConfigName.EQUIP_MASTER_DATA, 1));
}
