namespace Tessaly.Client.Data;

/// <summary>Fills the rows that come in replies rather than from the table file.</summary>
static class ServerRows
{
    /// <summary>Like <see cref="JsonRecords.Fill"/>, but every column except the optional one must be there.</summary>
    public static void FillAll(this JsonValue data, object row, bool strict = false, string? optional = null)
    {
        var columns = TableColumn.Of(row.GetType());
        if (columns.FirstOrDefault(column => column.Name != optional && !data.Has(column.Name)) is { } absent)
            throw new KeyNotFoundException($"A {row.GetType().Name} came without \"{absent.Name}\".");

        data.Fill(row, strict);
    }
}
