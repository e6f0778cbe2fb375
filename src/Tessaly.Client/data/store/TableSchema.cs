using System.Reflection;

namespace Tessaly.Client.Data;

/// <summary>The shape of one table of the table file, as its row class gives it.</summary>
public sealed class TableSchema
{
    TableSchema(Type rowType, TableAttribute table)
    {
        RowType = rowType;
        Name = table.Name;
        Columns = [.. TableColumn.Of(rowType)];
        Key = [.. table.Key.Select(name => Columns.Single(column => column.Name == name))];
    }

    /// <summary>By name, so that neither the table file nor a message depends on where the row classes lie.</summary>
    public static IReadOnlyList<TableSchema> All => field ??=
    [
        .. typeof(TableSchema).Assembly.GetExportedTypes()
            .Where(type => type.Namespace == typeof(TableSchema).Namespace && type.IsDefined(typeof(TableAttribute)))
            .Select(type => new TableSchema(type, type.GetCustomAttribute<TableAttribute>()!))
            .OrderBy(schema => schema.Name, StringComparer.Ordinal),
    ];

    public Type RowType { get; }
    public string Name { get; }
    public IReadOnlyList<TableColumn> Columns { get; }
    public IReadOnlyList<TableColumn> Key { get; }

    public static TableSchema Of(Type rowType) => All.Single(table => table.RowType == rowType);

    public static TableSchema? Named(string name) =>
        All.FirstOrDefault(table => table.Name.Equals(name, StringComparison.OrdinalIgnoreCase));

    /// <summary>The statement that makes the table. A key of one whole number also orders the rows.</summary>
    /// <param name="translations">Further text columns, such as "name_lang_kr".</param>
    public string CreateStatement(params IEnumerable<string> translations)
    {
        var primary = Key is [{ SqlType: "INTEGER" } only] ? only : null;
        var columns = Columns
            .Select(column => $"`{column.Name}` {column.SqlType}{(column == primary ? " PRIMARY KEY" : "")}")
            .Concat(translations.Select(name => $"`{name}` TEXT"));
        return $"CREATE TABLE `{Name}` ({string.Join(", ", columns)})";
    }
}
