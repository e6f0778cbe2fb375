namespace Tessaly.Client.Data;

/// <summary>What opens a skill slot.</summary>
[Table(TableName.base_skill_open)]
public sealed class Base_skill_open
{
    public int id { get; set; }
    public int lv { get; set; }

    /// <summary>0 for main roles, 1 for heroes.</summary>
    public int type { get; set; }

    public int num { get; set; }

    /// <summary>The slot.</summary>
    public int sort { get; set; }

    public string need { get; set; } = "";

    /// <summary>The level that the skill in each other slot must have reached first.</summary>
    public Dictionary<int, int> DicNeed =>
        field ??= need.ToArray(',').Select(pair => pair.ToInts(':')).ToDictionary(pair => pair[0], pair => pair[1]);

    public bool IsHavePrevCondition() => DicNeed.Count > 0;
}
