namespace Tessaly.Client.UI;

/// <summary>How long a closed view is kept: not at all, among the latest few, for a time, by both rules, or for good.</summary>
public enum CacheType { NoCache, Queue, Time, QueueAndTime, Always }

/// <summary>The cache rule of one view.</summary>
[Wired]
public sealed class UICacheVo
{
    [Wired] public string name { get; set; } = "";
    [Wired] public CacheType cacheType { get; set; }

    /// <summary>The seconds for which a time rule keeps the closed view.</summary>
    [Wired] public int cacheTime { get; set; } = 60;
}
