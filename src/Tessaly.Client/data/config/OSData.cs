namespace Tessaly.Client.Data;

/// <summary>The key codes of one operating system.</summary>
public sealed class OSData
{
    public const int NoKey = -1;

    readonly Dictionary<string, int> dicCode = [];

    public OSData() { }

    /// <summary>Reads a text such as "0#back:27|home:25".</summary>
    public OSData(string data)
    {
        var parts = data.ToArray('#');
        os = int.Parse(parts[0]);
        foreach (var pair in parts[1].ToArray('|').Select(pair => pair.ToArray(':')))
            dicCode[pair[0]] = int.Parse(pair[1]);
    }

    public int os { get; }

    public int GetKeyCode(string key) => dicCode.GetValueOrDefault(key, NoKey);
}
