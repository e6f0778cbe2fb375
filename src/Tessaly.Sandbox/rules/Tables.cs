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
    readonly Dictionary<(Type, Tongue), Dictionary<int, string>> names = [];

    /// <summary>All rows, in table order. Columns match the record's parameters whatever their case and underscores.</summary>
    public IReadOnlyList<T> All<T>() => (List<T>)(read.GetValueOrDefault(typeof(T)) ?? (read[typeof(T)] = Read<T>()));

    public T? Find<T>(Func<T, bool> match) where T : class => All<T>().FirstOrDefault(match);

    /// <summary>The row that a request names; refuses the command when there is none.</summary>
    public T Get<T>(Func<T, bool> match) where T : class => Find(match) ?? throw new Refusal("That is not available.");

    /// <summary>
    /// A row's name in a language: the table's column of names in that language, as the client reads it, where the table has
    /// one and it is filled; the English name otherwise.
    /// </summary>
    public string NameIn<T>(T row, Tongue language) where T : class, INamedRow
    {
        var column = language switch
        {
            Tongue.SimplifiedChinese => "name_lang_hans",
            Tongue.TraditionalChinese => "name_lang_hant",
            _ => null,
        };
        if (column is null)
            return row.Name;

        if (!names.TryGetValue((typeof(T), language), out var named))
            names[(typeof(T), language)] = named = ReadNames<T>(column);

        return named.GetValueOrDefault(row.Id) is { Length: > 0 } name ? name : row.Name;
    }

    Dictionary<int, string> ReadNames<T>(string column)
    {
        using var database = Open();
        var table = TableOf<T>();
        using var columns = new SqliteCommand($"select name from pragma_table_info('{table}') where name = '{column}'", database);
        if (columns.ExecuteScalar() is null)
            return [];

        using var command = new SqliteCommand($"select id, \"{column}\" from \"{table}\"", database);
        using var reader = command.ExecuteReader();
        Dictionary<int, string> named = [];
        while (reader.Read())
            named.TryAdd(Convert.ToInt32(reader[0], CultureInfo.InvariantCulture), reader[1] as string ?? "");

        return named;
    }

    SqliteConnection Open()
    {
        var source = new SqliteConnectionStringBuilder { DataSource = path, Mode = SqliteOpenMode.ReadOnly, Pooling = false };
        var database = new SqliteConnection(source.ToString());
        database.Open();
        return database;
    }

    static string TableOf<T>() => typeof(T).GetCustomAttribute<TableAttribute>()?.Name
        ?? throw new ArgumentException($"{typeof(T)} has no [Table].");

    List<T> Read<T>()
    {
        var table = TableOf<T>();
        using var database = Open();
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
