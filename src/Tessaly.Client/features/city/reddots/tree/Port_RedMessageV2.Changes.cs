namespace Tessaly.Client.City;

// Word of what has changed, from the server or gathered during a reply.
public sealed partial class Port_RedMessageV2
{
    /// <summary>The branches of the root that depend on each kind of data.</summary>
    static readonly Dictionary<string, string[]> BranchesByData = new()
    {
        ["MonthCard"] = ["monthCard"],
        ["item"] = ["ride", "equip", "role"],
        ["mission"] = ["mission"],
        ["ride"] = ["ride"],
        ["petStar"] = ["petStar"],
        ["book"] = ["book"],
        ["social"] = ["social"],
        ["copy"] = ["copy"],
        ["mail"] = ["mail"],
        ["guild"] = ["guild"],
        ["outcast"] = ["strengthen"],
        ["ladderCompetition"] = ["strengthen"],
        ["rankingCompetition"] = ["strengthen"],
        ["newRank"] = ["activity"],
        ["bank"] = ["activity"],
        ["equip"] = ["equip", "role"],
        ["dress"] = ["role"],
        ["role"] = ["role"],
        ["plan"] = ["plan"],
        ["actionGet"] = ["actionGet"],
        ["hero"] = ["hero"],
    };

    readonly List<string> CacheUpdateValue = [];
    readonly HashSet<string> _dicServerRed = [];
    string _serverRed = "";

    public void AddCacheUpdate(string name) => CacheUpdateValue.Add(name);

    public void RemoveCache() => CacheUpdateValue.Clear();

    public void UpdateDataByCache()
    {
        UpdateByValueChanged(CacheUpdateValue);
        RemoveCache();
    }

    /// <summary>Updates each branch that depends on these kinds of data, once.</summary>
    public void UpdateByValueChanged(IReadOnlyList<string> data)
    {
        var paths = data.Contains(RedMessageEvent.ALL)
            ? [RootPath]
            : data.SelectMany(kind => BranchesByData.GetValueOrDefault(kind, [])).Select(branch => $"{RootPath}/{branch}");
        foreach (var path in paths.Distinct())
            UpdateAllNode(path);
    }

    /// <summary>Takes the ids that the server has flagged, with commas between. They count from <see cref="Init"/> on.</summary>
    public void SetServerRedStatus(string value) => _serverRed = value;

    public bool GetServerIDStatus(int type) => _dicServerRed.Contains($"{type}");

    public void SetServerIDStatus(int type) => _dicServerRed.Add($"{type}");

    public void RemoveServerData(int type) => _dicServerRed.Remove($"{type}");
}
