namespace Tessaly.Engine.Platform;

/// <summary>Passwords and session keys, encrypted under a key that only the player's account can read. Saved at once.</summary>
public static class ProtectedStore
{
    static SavedTexts secrets = new();

    public static string Get(string key, string fallback = "") => secrets[key] ?? fallback;

    public static void Set(string key, string? value)
    {
        secrets[key] = value ?? "";
        secrets.Save();
    }

    internal static void Open(string folder) =>
        secrets = new SavedTexts(Path.Combine(folder, "protected.bin"), new FileSeal(Path.Combine(folder, "protected.key")));

    internal static void Reset() => secrets = new SavedTexts();
}
