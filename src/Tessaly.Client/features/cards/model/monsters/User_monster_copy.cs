namespace Tessaly.Client.Features.Cards;

/// <summary>A player's card stage and card groups in one chapter.</summary>
public sealed class User_monster_copy : IJsonRecord
{
    List<int>? activeRows;
    Base_monster_copy? tData;

    public User_monster_copy() { }

    public User_monster_copy(JsonValue data) => setData(data);

    public int id { get; set; }
    public int uid { get; set; }

    /// <summary>The current card stage.</summary>
    public int cid { get; set; }

    public int chapter { get; set; }
    public int type { get; set; }

    /// <summary>"type:level" for each group; level 0 is not activated.</summary>
    public string[] gid { get; set; } = [];

    /// <summary>The cards that the stage offers.</summary>
    public string[] award { get; set; } = [];

    public Base_monster_copy? baseData => tData ??= DataPort.monsterC.listBaseCopy.Find(row => row.id == cid);

    /// <summary>The ids of all group levels that have been reached.</summary>
    public List<int> listActiv => activeRows ??= Rows((row, level) => level > 0 && row.lv <= level).ConvertAll(row => row.id);

    public void setData(JsonValue data)
    {
        data.Fill(this);
        gid = data.Get("gid")?.ToString().ToArray(',') ?? gid;
        award = data.Get("award")?.ToString().ToArray(',') ?? award;
        (activeRows, tData) = (null, null);
    }

    void IJsonRecord.SetData(JsonValue data) => setData(data);

    public bool ActivBuyGID(int gid) => listActiv.Contains(gid);

    /// <summary>Each group's current level, or its first while it is not activated.</summary>
    public List<Base_monster_group> getCurrBaseGroup() => Rows((row, level) => row.lv == Math.Max(level, 1));

    public List<Base_monster_group> getActivBaseGroup() => Rows((row, level) => level > 0 && row.lv == level);

    /// <summary>The top level of each group that has reached it.</summary>
    public List<Base_monster_group> GetMaxLvBuyGroup() => Rows((row, level) => level > 0 && row.istop && level >= row.lv);

    public List<Base_monster_group> UnreachedLevels() => Rows((row, level) => row.lv > level);

    /// <summary>How many groups are activated, and how many of those are at their top level.</summary>
    public int[] ActivNumAndMax() => [gid.Count(group => group.ToInts(':')[1] > 0), GetMaxLvBuyGroup().Count];

    /// <summary>The rows of each group that pass a test, given the level that the group has reached.</summary>
    List<Base_monster_group> Rows(Func<Base_monster_group, int, bool> passes) =>
    [
        .. from progress in gid.Select(entry => entry.ToInts(':'))
           join row in DataPort.monsterC.GetBaseGroupBuyChapter(chapter) on progress[0] equals row.type
           where passes(row, progress[1])
           select row,
    ];
}
