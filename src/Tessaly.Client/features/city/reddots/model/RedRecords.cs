/*
 * Keeps whole numbers in the device's preferences under a key of uid, path and a third part, so
 * players who share a device have separate records. SaveToday and ReadToday put the day's start in
 * that third part, so a value saved yesterday is not found today and the read gives NoValue.
 */
namespace Tessaly.Client.City;

/// <summary>Remembers on this device which dots a player has still to see.</summary>
public static class RedRecords
{
    static string Uid => $"{DataPort.user.data.uid}";

    static string Today => $"{Singleton.Instance.dayZero}";

    public static void SaveRedRecord(string uid, string type, string data, int value) =>
        Preferences.SetInt(Key(uid, type, data), value);

    public static int ReadRedRecord(string uid, string type, string data) =>
        Preferences.GetInt(Key(uid, type, data), Port_RedMessage.NoValue);

    public static void Save(string path, int value) => SaveRedRecord(Uid, path, "", value);

    public static int Read(string path) => ReadRedRecord(Uid, path, "");

    /// <summary>A record that is gone tomorrow.</summary>
    public static void SaveToday(string path, int value) => SaveRedRecord(Uid, path, Today, value);

    public static int ReadToday(string path) => ReadRedRecord(Uid, path, Today);

    static string Key(string uid, string type, string data) => $"{uid}:{type}:{data}";
}
