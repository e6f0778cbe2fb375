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
    const float Frame = 200, AddedRowPitch = 80, ScaledRowPitch = 50;

    static readonly Dictionary<PropertyField, int> RowOf = new()
    {
        [PropertyField.Hp] = 0, [PropertyField.Attack] = 1, [PropertyField.PDef] = 2, [PropertyField.MDef] = 3,
        [PropertyField.AdditionalDamage] = 4, [PropertyField.DamageReduction] = 5, [PropertyField.HitRate] = 6,
        [PropertyField.MissRate] = 7, [PropertyField.CritRate] = 8, [PropertyField.CritDamageRate] = 9,
        [PropertyField.CritReductionRate] = 10,
    };

    [Wired] Box bgTransform;
    [Wired] SceneObject[] propSceneObject;
    [Wired] Text[] txtProperty;

    public void SetPropertyVisible(int row, bool visible, string leftText, string rightText)
    {
        propSceneObject[row].SetActive(visible);
        (txtProperty[2 * row].Value, txtProperty[(2 * row) + 1].Value) = (leftText, rightText);
    }

    public void SetBgHeight(int count) =>
        bgTransform.Height = ((Refining.Scales ? ScaledRowPitch : AddedRowPitch) * count) + Frame;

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
            foreach (var row in propSceneObject)
                row.SetActive(false);

            var placed = StatRows.Place(now.Keys, RowOf, propSceneObject.Length);
            foreach (var (field, value) in now)
            {
                if (placed.TryGetValue(field, out var row))
                    SetPropertyVisible(row, true, $"{Property.GetFieldName(field)}:{was.GetValueOrDefault(field, "0")}", value);
            }

            SetBgHeight(now.Count);
        }
        catch (Exception failure) when (failure is KeyNotFoundException or InvalidOperationException or IndexOutOfRangeException)
        {
            Log.Error($"The result of a break-through could not be shown: {failure.Message}");
        }
    }
}
