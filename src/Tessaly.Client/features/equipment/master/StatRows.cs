namespace Tessaly.Client.Features.Equipment;

/// <summary>Puts the attributes of a result pop-up on its rows, each attribute that has a row of its own on that one.</summary>
public static class StatRows
{
    /// <summary>
    /// An attribute without a row of its own takes the first row that no shown attribute holds, rather than the row of health;
    /// one for which no row is left is not shown.
    /// </summary>
    public static Dictionary<PropertyField, int> Place(IEnumerable<PropertyField> shown, IReadOnlyDictionary<PropertyField, int> rowOf,
        int rowCount)
    {
        var fields = shown.ToList();
        Dictionary<PropertyField, int> placed = [];
        foreach (var field in fields.Where(rowOf.ContainsKey))
            placed[field] = rowOf[field];

        var free = new Queue<int>(Enumerable.Range(0, rowCount).Where(row => !placed.ContainsValue(row)));
        foreach (var field in fields.Where(field => !rowOf.ContainsKey(field)))
        {
            if (free.TryDequeue(out var row))
                placed[field] = row;
        }

        return placed;
    }
}
