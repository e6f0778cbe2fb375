using System.Globalization;
using System.Reflection;
using Microsoft.Data.Sqlite;

namespace Tessaly.Sandbox;

/// <summary>Names the table whose rows a positional record stands for. It lists only the columns that it needs.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class TableAttribute(string name) : Attribute
{
    public string Name => name;
}

/// <summary>The game's static tables, from the same file that the client reads. A table is read when first asked for.</summary>
public sealed class Tables(string path)
{
    readonly Dictionary<Type, object> read = [];

    /// <summary>All rows, in table order. Columns match the record's parameters whatever their case and underscores.</summary>
    public IReadOnlyList<T> All<T>() => (List<T>)(read.GetValueOrDefault(typeof(T)) ?? (read[typeof(T)] = Read<T>()));

    public T? Find<T>(Func<T, bool> match) where T : class => All<T>().FirstOrDefault(match);

    /// <summary>The row that a request names; refuses the command when there is none.</summary>
    public T Get<T>(Func<T, bool> match) where T : class => Find(match) ?? throw new Refusal("That is not available.");

    List<T> Read<T>()
    {
        var table = typeof(T).GetCustomAttribute<TableAttribute>()?.Name
            ?? throw new ArgumentException($"{typeof(T)} has no [Table].");
        var source = new SqliteConnectionStringBuilder { DataSource = path, Mode = SqliteOpenMode.ReadOnly, Pooling = false };
        using var database = new SqliteConnection(source.ToString());
        database.Open();
        using var command = new SqliteCommand($"select * from \"{table}\"", database);
        using var reader = command.ExecuteReader();

        var constructor = typeof(T).GetConstructors().Single();
        var columns = constructor.GetParameters().Select(p => (p.ParameterType, Index: ColumnOf(p.Name, reader, table))).ToList();
        List<T> rows = [];
        while (reader.Read())
        {
            rows.Add((T)constructor.Invoke([.. columns.Select(column => Cell(reader[column.Index], column.ParameterType))]));
        }

        return rows;
    }

    static int ColumnOf(string? parameter, SqliteDataReader reader, string table)
    {
        var index = Enumerable.Range(0, reader.FieldCount).Select(reader.GetName).ToList()
            .FindIndex(name => name.Replace("_", "").Equals(parameter, StringComparison.OrdinalIgnoreCase));
        return index >= 0 ? index : throw new MissingFieldException($"The table {table} has no column {parameter}.");
    }

    static object? Cell(object value, Type type) => value is DBNull or ""
        ? type == typeof(string) ? "" : Activator.CreateInstance(type)
        : Convert.ChangeType(value, type, CultureInfo.InvariantCulture);
}
