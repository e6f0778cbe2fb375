namespace Tessaly.Engine.Platform;

/// <summary>Passwords and session keys, encrypted under a key that only the player's account can read. Saved at once.</summary>
public static class ProtectedStore
{
    static SavedTexts secrets = new();

    public static bool Has(string key) => secrets[key] is not null;

    public static string Get(string key, string fallback = "") => secrets[key] ?? fallback;

    public static void Set(string key, string? value) => Change(key, value ?? "");

    public static void Delete(string key) => Change(key, null);

    internal static void Open(string folder) =>
        secrets = new SavedTexts(Path.Combine(folder, "protected.bin"), new FileSeal(Path.Combine(folder, "protected.key")));

    internal static void Reset() => secrets = new SavedTexts();

    static void Change(string key, string? value)
    {
        secrets[key] = value;
        secrets.Save();
    }
}
