/*
 * Turns query results into objects of T by matching result column names with setters. Bind picks a
 * reader call from each property's type once for T; Read looks up the setters once for a result,
 * then runs them on every row. Read is lazy, so its caller must take the rows while the reader is
 * still open.
 */
using Microsoft.Data.Sqlite;

namespace Tessaly.Client.Data;

/// <summary>Makes rows of one class from query results, by column name. The setters are bound once a class.</summary>
static class RowMapper<T> where T : class, new()
{
    static readonly Dictionary<string, Setter> Setters = TableColumn.Of(typeof(T)).ToDictionary(column => column.Name, Bind);

    delegate void Setter(T row, SqliteDataReader reader, int ordinal);

    public static IEnumerable<T> Read(SqliteDataReader reader)
    {
        var setters = new Setter?[reader.FieldCount];
        for (var i = 0; i < setters.Length; i++)
            setters[i] = Setters.GetValueOrDefault(reader.GetName(i));

        while (reader.Read())
        {
            var row = new T();
            for (var i = 0; i < setters.Length; i++)
            {
                // A NULL leaves the property at its initial value, so a text that starts as ""
                // stays "".
                if (setters[i] is { } set && !reader.IsDBNull(i))
                    set(row, reader, i);
            }

            yield return row;
        }
    }

    /// <summary>
    /// TableColumn.Of admits six property types, so the last arm receives string alone.
    /// </summary>
    static Setter Bind(TableColumn column) => Type.GetTypeCode(column.Type) switch
    {
        TypeCode.Int32 => Bind(column, (reader, i) => reader.GetInt32(i)),
        TypeCode.Int64 => Bind(column, (reader, i) => reader.GetInt64(i)),
        TypeCode.Boolean => Bind(column, (reader, i) => reader.GetBoolean(i)),
        TypeCode.Single => Bind(column, (reader, i) => reader.GetFloat(i)),
        TypeCode.Double => Bind(column, (reader, i) => reader.GetDouble(i)),
        _ => Bind(column, (reader, i) => reader.GetString(i)),
    };

    static Setter Bind<TValue>(TableColumn column, Func<SqliteDataReader, int, TValue> read)
    {
        // TValue must be the property's exact type, or CreateDelegate throws when the class is
        // first used.
        var set = column.Setter.CreateDelegate<Action<T, TValue>>();
        return (row, reader, ordinal) => set(row, read(reader, ordinal));
    }
}
