namespace Tessaly.Client.Features.Equipment;

/// <summary>The pop-up of a break-through that raised the rank, with the mastery stage beside it when that rose too.</summary>
public sealed class EquipUpRefineSucceed : UIViewController<Dictionary<string, object>>
{
    [Wired] EquipUpRefineSucceedController equipUpRefineSucceedController;
    [Wired] EquipMasterSucceedController emsc;

    [Handler]
    public void OnClickClose() => MainController.CloseUI(UIViewName.EQUIP_UPGRADE_REFINE_SUCCEED);

    protected override void UpdateUI()
    {
        equipUpRefineSucceedController.Data = Data;
        ResultPopUps.ShowMastery(Data, emsc);
    }
}

/// <summary>Each stat of the piece before the break-through, at the old rank's start, and after it, one row a stat.</summary>
public sealed class EquipUpRefineSucceedController : UIViewController<Dictionary<string, object>>
{
    // A row and its gap, and the inset's margins: the pop-up's own frame already holds the title and the button, so the
    // inset grows with its rows alone.
    const float RowPitch = 48, Margins = 40;

    [Wired] Box bgTransform;
    [Wired] SceneObject[] propSceneObject;
    [Wired] Text[] txtProperty;

    public void SetPropertyVisible(PropertyField propf, bool visible, string leftText, string rightText) =>
        StatRows.SetRow(propSceneObject, txtProperty, StatRows.RowOf(propf, StatRows.Refine), visible, leftText, rightText);

    public void SetBgHeight(int count) => bgTransform.Height = (RowPitch * count) + Margins;

    protected override void UpdateUI()
    {
        try
        {
            if (Data.GetValueOrDefault("user_equip_pre") is not User_equip before || Data.GetValueOrDefault("user_equip") is not User_equip after)
                return;

            before.energy = 0;
            var (was, now) = Refining.Scales
                ? (before.Property.ToFieldDictionary(0, 1), after.Property.ToFieldDictionary(0, 1))
                : (before.RefineProperty.ToFieldDictionary(0, 1), after.RefineProperty.ToFieldDictionary(0, 1));
            SetBgHeight(StatRows.Show(propSceneObject, txtProperty, StatRows.Refine, was, now));
        }
        catch (Exception failure) when (failure is KeyNotFoundException or InvalidOperationException or IndexOutOfRangeException)
        {
            Log.Error($"Erroroeroeor {failure.Message}");
        }
    }
}
