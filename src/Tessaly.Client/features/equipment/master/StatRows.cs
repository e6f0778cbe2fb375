namespace Tessaly.Client.Features.Equipment;

/// <summary>The rows of a result pop-up, one an attribute, each with the value before on the left and after on the right.</summary>
public static class StatRows
{
    /// <summary>The rows of the mastery panel, from the top.</summary>
    public static readonly PropertyField[] Mastery =
    [
        PropertyField.Hp, PropertyField.Attack, PropertyField.PDef, PropertyField.MDef, PropertyField.AdditionalDamage,
        PropertyField.DamageReduction, PropertyField.CritDamageRate, PropertyField.CritReductionRate,
    ];

    /// <summary>The rows of the break-through pop-up, from the top.</summary>
    public static readonly PropertyField[] Refine =
    [
        PropertyField.Hp, PropertyField.Attack, PropertyField.PDef, PropertyField.MDef, PropertyField.AdditionalDamage,
        PropertyField.DamageReduction, PropertyField.HitRate, PropertyField.MissRate, PropertyField.CritRate,
        PropertyField.CritDamageRate, PropertyField.CritReductionRate,
    ];

    /// <summary>
    /// Puts each attribute on the row named for it. One without a row of its own takes the first row that no shown attribute
    /// holds, rather than the row of health; one for which no row is left is not shown.
    /// </summary>
    public static Dictionary<PropertyField, int> Place(IEnumerable<PropertyField> shown, PropertyField[] named, int rowCount)
    {
        var fields = shown.ToList();
        Dictionary<PropertyField, int> placed = [];
        foreach (var field in fields.Where(field => Array.IndexOf(named, field) is >= 0 and var row && row < rowCount))
            placed[field] = Array.IndexOf(named, field);

        var free = new Queue<int>(Enumerable.Range(0, rowCount).Where(row => !placed.ContainsValue(row)));
        foreach (var field in fields.Where(field => !placed.ContainsKey(field)))
        {
            if (free.TryDequeue(out var row))
                placed[field] = row;
        }

        return placed;
    }

    /// <summary>The row named for an attribute; the first for one without a row of its own.</summary>
    public static int RowOf(PropertyField propf, PropertyField[] named) => Math.Max(0, Array.IndexOf(named, propf));

    public static void SetRow(SceneObject[] rows, Text[] texts, int row, bool visible, string leftText, string rightText)
    {
        rows[row].SetActive(visible);
        (texts[2 * row].Value, texts[(2 * row) + 1].Value) = (leftText, rightText);
    }

    /// <summary>Hides every row, then shows each attribute of after, with its value before or 0; answers how many it shows.</summary>
    public static int Show(SceneObject[] rows, Text[] texts, PropertyField[] named, IReadOnlyDictionary<PropertyField, string> before,
        IReadOnlyDictionary<PropertyField, string> after)
    {
        foreach (var row in rows)
            row.SetActive(false);

        var placed = Place(after.Keys, named, rows.Length);
        foreach (var (field, value) in after)
        {
            if (placed.TryGetValue(field, out var row))
                SetRow(rows, texts, row, true, Marks.Labelled(Property.GetFieldName(field), before.GetValueOrDefault(field, "0")), value);
        }

        return after.Count;
    }
}
