namespace Tessaly.Client.Data;

/// <summary>The game's balance numbers, by key and index. The table is read once and each key is parsed once.</summary>
public sealed class Port_GameConfig : IPort
{
    readonly Dictionary<string, List<float>> dictData = [];
    List<Base_game_data>? bgd;
    List<A_base_key>? aBaseKey;

    public List<Base_game_data> ListBaseGameData => bgd ??= Db.All<Base_game_data>("name!='vType'");
    public List<A_base_key> ListABaseKey => aBaseKey ??= Db.All<A_base_key>();

    /// <summary>Reads the table now, rather than when the first number is asked for.</summary>
    public void Init() => _ = ListBaseGameData;

    /// <summary>One number of a key; 0 when there is no such key or the key has fewer numbers.</summary>
    public float GetFloatValue(string name, int index)
    {
        if (!dictData.TryGetValue(name, out var numbers))
            dictData[name] = numbers = GetFloatData(name);
        return numbers.ElementAtOrDefault(index);
    }

    public int GetIntValue(string name, int index) => (int)GetFloatValue(name, index);

    public List<float> GetFloatData(string name) => GetNameValue(name).ConvertAll(float.Parse);

    public List<string> GetNameValue(string name) => [.. ListBaseGameData.Find(row => row.name == name)?.data.ToArray(',') ?? []];

    public void Clear()
    {
        dictData.Clear();
        bgd = null;
        aBaseKey = null;
    }

    public void Destroy() => Clear();
}
