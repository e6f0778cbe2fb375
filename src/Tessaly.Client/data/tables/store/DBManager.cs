/*
 * Holds one DBHandle, created along with the shared instance, through which the Db shortcuts send
 * their queries.
 */
namespace Tessaly.Client.Data;

[Pending]
public sealed class DBManager
{
    public static DBManager I { get; } = new();
    public static bool IsValid => true;
    public DBHandle DBH { get; } = new();

    public static void CreateDBManager() { }
    public void InitDB(bool editor = false) { }
    public void ResetData() { }
}
