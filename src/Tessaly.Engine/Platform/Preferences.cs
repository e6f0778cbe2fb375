namespace Tessaly.Engine.Platform;

/// <summary>Small values that outlive the run. Changes are saved at the end of the frame. Never put a secret here.</summary>
public static class Preferences
{
    static SavedTexts texts = new();

    public static bool Has(string key) => texts[key] is not null;

    public static string GetString(string key, string fallback = "") => texts[key] ?? fallback;

    public static int GetInt(string key, int fallback = 0) => int.TryParse(texts[key], out var value) ? value : fallback;

    /// <summary>A whole number that may not fit in 32 bits, such as a time; one saved as an int reads the same.</summary>
    public static long GetLong(string key, long fallback = 0) =>
        long.TryParse(texts[key], System.Globalization.CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static void SetString(string key, string? value) => texts[key] = value ?? "";

    public static void SetLong(string key, long value) => texts[key] = value.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public static void SetInt(string key, int value) => texts[key] = value.ToString();

    public static void Delete(string key) => texts[key] = null;

    /// <summary>Writes the changes now rather than at the end of the frame.</summary>
    public static void Save() => texts.Save();

    internal static void Open(string folder) => texts = new SavedTexts(Path.Combine(folder, "preferences.json"));

    internal static void Reset() => texts = new SavedTexts();
}
