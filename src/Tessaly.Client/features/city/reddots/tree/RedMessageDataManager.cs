/*
 * Saves, reads and deletes texts in the device's preferences under the uid and the name in braces:
 * shopRefresh_4 of player 7 is 7{shopRefresh_4}. With CurrentUser and no user present, the key
 * starts with -1.
 */
namespace Tessaly.Client.City;

/// <summary>Keeps texts on this device for each player.</summary>
public static class RedMessageDataManager
{
    public const int CurrentUser = -1;

    public static string GetFromLocal(string name, int uid = CurrentUser) => Preferences.GetString(Key(name, uid));

    public static void Save2Local(string name, string data, int uid = CurrentUser) => Preferences.SetString(Key(name, uid), data);

    public static void ClearData(string name, int uid = CurrentUser) => Preferences.Delete(Key(name, uid));

    static string Key(string name, int uid) => $"{(uid == CurrentUser ? DataPort.user.GetUser()?.uid ?? uid : uid)}{{{name}}}";
}
