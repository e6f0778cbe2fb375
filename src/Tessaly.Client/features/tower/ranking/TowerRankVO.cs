namespace Tessaly.Client.Features.Tower;

/// <summary>A place of the tower's ranking.</summary>
public sealed class RankingVo
{
    const int VacantText = 27040;

    public RankingVo(JsonValue data) => setData(data);

    /// <summary>A place that nobody holds.</summary>
    public RankingVo(int place) => (rank, name) = (place, Language.Get(VacantText));

    public int rank { get; private set; }
    public int maxLayer { get; private set; }
    public int fight { get; private set; }
    public string name { get; private set; } = "";
    public int lv { get; private set; }

    public void setData(JsonValue data) =>
        (rank, maxLayer, fight, name, lv) = (data.Int("rank"), data.Int("maxLayer"), data.Int("fight"), data.Text("name"), data.Int("lv"));
}

/// <summary>The tower's ranking as last received.</summary>
public sealed class TowerRankVO
{
    public List<RankingVo> list { get; } = [];

    /// <summary>The server's time of its next refresh.</summary>
    public long timeReresh { get; set; }

    /// <summary>Takes the places in their order: by place, and the stronger first within a place.</summary>
    /// <remarks>
    /// A mixed key of place and power would put place 200 before place 199 once the power between them is large enough, so
    /// the place decides and the power only breaks ties.
    /// </remarks>
    public void setData(JsonValue value)
    {
        list.Clear();
        foreach (var row in value.Rows)
            addList(row);

        var sorted = list.OrderBy(place => place.rank).ThenByDescending(place => place.fight).ToList();
        list.Clear();
        list.AddRange(sorted);
    }

    public void addList(JsonValue row) => list.Add(new RankingVo(row));
}
