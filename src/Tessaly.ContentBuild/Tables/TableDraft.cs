using Tessaly.Client.Data;

namespace Tessaly.ContentBuild.Tables;

/// <summary>The rows of one table, gathered from all the features that add to it.</summary>
sealed class TableDraft(TableSchema schema)
{
    readonly OrderedDictionary<string, DraftRow> rows = [];

    public TableSchema Schema => schema;
    public IEnumerable<DraftRow> Rows => rows.Values;

    /// <summary>The translated columns that some sheet has, each with the column that it translates.</summary>
    public OrderedDictionary<string, TableColumn> Translations { get; } = [];

    public bool Has(int id) => rows.ContainsKey($"{id}");

    public void Add(DraftRow row)
    {
        var key = string.Join(", ", schema.Key.Select(column => row[column]));
        if (rows.TryAdd(key, row))
            return;

        var keyNames = string.Join(", ", schema.Key.Select(column => column.Name));
        throw row.File.Error(row.Line, $"The {keyNames} {key} is already taken, in {rows[key].File.Path}({rows[key].Line}).");
    }

    public void WriteTo(TableStore store)
    {
        store.Execute(schema.CreateStatement(Translations.Keys));
        foreach (var row in Rows)
        {
            // A translated column hides the plain one, so a row without that translation repeats its plain text.
            var translated = Translations.Select(column => row.Cells.GetValueOrDefault(column.Key) ?? row[column.Value]);
            store.Insert(schema.Name, [.. schema.Columns.Select(column => row[column]), .. translated]);
        }
    }
}

/// <summary>The cells that a line of a sheet fills, by column name.</summary>
sealed record DraftRow(SourceFile File, int Line, Dictionary<string, object> Cells)
{
    /// <summary>Marked as a wording that its Chinese cells keep as it stands, Latin words and all.</summary>
    public bool Verbatim { get; init; }

    public object this[TableColumn column] => Cells.GetValueOrDefault(column.Name) ?? column.Default;
}
