namespace Tessaly.Engine.Platform;

/// <summary>Named texts in sections, from a file of "[section]" and "key = value" lines; "#" begins a comment line.</summary>
public sealed class Settings
{
    readonly Dictionary<(string Section, string Key), Entry> entries;

    Settings(Dictionary<(string, string), Entry> entries) => this.entries = entries;

    public static Settings Empty { get; } = new([]);

    /// <exception cref="SettingsException">The file cannot be read or is broken.</exception>
    public static Settings Load(string path)
    {
        try
        {
            return Parse(File.ReadAllText(path), path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new SettingsException(path, $"the settings file cannot be read. {error.Message}");
        }
    }

    public static Settings Parse(string text, string fileName = "settings")
    {
        Dictionary<(string, string), Entry> entries = [];
        string? section = null;
        foreach (var (index, line) in text.Split('\n', StringSplitOptions.TrimEntries).Index())
        {
            var place = $"{fileName}({index + 1})";
            if (line is "" or ['#', ..])
                continue;

            if (line is ['[', .. var name, ']'])
                section = name.Trim();
            else if (line.Split('=', 2, StringSplitOptions.TrimEntries) is not [{ Length: > 0 } key, var value])
                throw new SettingsException(place, "expected \"[section]\" or \"key = value\".");
            else if (section is null)
                throw new SettingsException(place, $"\"{key}\" stands before the first [section].");
            else if (!entries.TryAdd((section, key), new Entry(value, place)))
                throw new SettingsException(place, $"\"{key}\" is set twice in [{section}].");
        }

        return new Settings(entries);
    }

    public string? Find(string section, string key) => entries.TryGetValue((section, key), out var entry) ? entry.Value : null;

    public string Get(string section, string key, string fallback = "") => Find(section, key) ?? fallback;

    /// <exception cref="SettingsException">The entry is there, but is no whole number.</exception>
    public int GetInt(string section, string key, int fallback = 0)
    {
        if (!entries.TryGetValue((section, key), out var entry))
            return fallback;

        return int.TryParse(entry.Value, out var number)
            ? number
            : throw new SettingsException(entry.Place, $"\"{key}\" must be a whole number.");
    }

    public bool HasSection(string section) => entries.Keys.Any(name => name.Section == section);

    /// <summary>A copy with one entry set.</summary>
    public Settings With(string section, string key, string value) =>
        new(new(entries) { [(section, key)] = new Entry(value, $"[{section}]") });

    /// <summary>These settings, filled up from <paramref name="defaults"/> where they are silent.</summary>
    public Settings Over(Settings defaults) => new(entries.UnionBy(defaults.entries, entry => entry.Key).ToDictionary());

    readonly record struct Entry(string Value, string Place);
}

/// <summary>A fault in the settings file; its message names the file and line and is fit to show as it is.</summary>
public sealed class SettingsException(string place, string problem) : Exception($"{place}: {problem}")
{
    /// <summary>The file and line, the file alone, or the section, where the fault lies.</summary>
    public string Place { get; } = place;
}
