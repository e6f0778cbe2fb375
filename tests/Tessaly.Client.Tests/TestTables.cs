using System.Reflection;
using Tessaly.Engine.Bundles;

namespace Tessaly.Client.Tests;

/// <summary>Opens tables in memory for <see cref="Db"/> and <see cref="DBManager"/>. An engine reset closes them.</summary>
public static class TestTables
{
    static readonly Lazy<byte[]> RealFile = new(() => File.ReadAllBytes(Path.Combine(Package.DefaultFolder, "tables.db")));

    /// <summary>Every table, holding just these rows: <c>TestTables.Open(new Base_exp { lv = 2, exp = 60 })</c>.</summary>
    public static TableStore Open(params IEnumerable<object> rows)
    {
        var store = DBManager.CreateInstance(true).Open([]);
        store.Execute(string.Join(';', TableSchema.All.Select(table => table.CreateStatement())));
        return store.Add(rows);
    }

    /// <summary>The game's own tables, with these rows added or put in place of those with the same id.</summary>
    public static TableStore OpenReal(params IEnumerable<object> rows) =>
        DBManager.CreateInstance(true).Open(RealFile.Value).Add(rows);

    /// <summary>A row of balance numbers.</summary>
    public static Base_game_data GameData(string name, string numbers) => new() { name = name, data = numbers };

    /// <summary>Adds rows. One whose id is 0 gets the next free id.</summary>
    public static TableStore Add(this TableStore store, params IEnumerable<object> rows)
    {
        foreach (var row in rows)
        {
            var table = TableSchema.Of(row.GetType());
            if (row is Base_game_data numbers)
                store.Execute("DELETE FROM base_game_data WHERE name = @0", numbers.name);

            // The columns after the row's own are its translations.
            var columns = store.Query($"pragma table_info({table.Name})")
                .Select(info => table.Columns.Single(column => column.Name == ((string)info[1]).Split("_lang_")[0]));
            store.Insert(table.Name, [.. columns.Select(column => Stored(row, column))]);
        }

        return store;
    }

    // Read past the getter, which may look a value up in another table.
    static object? Stored(object row, TableColumn column)
    {
        const BindingFlags hidden = BindingFlags.Instance | BindingFlags.NonPublic;
        var value = column.Member.DeclaringType?.GetField($"<{column.Name}>k__BackingField", hidden)?.GetValue(row);
        return (column.Name, value) is ("id", 0) ? null : value;
    }
}
