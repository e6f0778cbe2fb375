namespace Tessaly.Client.Data;

/// <summary>The short way to query the static tables: the row class names the table.</summary>
/// <remarks>Where and order texts are SQL. Put numbers in them, never text that came from outside.</remarks>
public static class Db
{
    static DBHandle Handle => DBManager.I.DBH;

    public static List<T> All<T>(string where = "", string orderBy = "") where T : class, new() =>
        Handle.SelectDB<T>(DBHandle.TableOf<T>(), where, orderBy);

    public static T? First<T>(string where = "", string orderBy = "") where T : class, new() =>
        Handle.SelectFirstDB<T>(DBHandle.TableOf<T>(), where, orderBy);

    public static T? Get<T>(int id) where T : class, new() => Handle.GetBaseData<T>(id);

    /// <inheritdoc cref="DBHandle.GetBaseData{T}(string)"/>
    public static T? Get<T>(string id) where T : class, new() => Handle.GetBaseData<T>(id);

    /// <summary>A row that the tables must hold.</summary>
    public static T Require<T>(int id) where T : class, new() =>
        Get<T>(id) ?? throw new KeyNotFoundException($"{DBHandle.TableOf<T>()} has no row {id}.");
}
