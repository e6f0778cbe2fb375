namespace Tessaly.Client.Features.Social;

/// <summary>The records of the weekly ranking of flowers.</summary>
public static class SocialUI
{
    const int NobodyText = 23236;

    /// <summary>The sort key of a place and a count: by place, and within a place by flowers.</summary>
    public static float Key(int rank, int flowers) => (10000f / rank) + (flowers / 1000000f);

    /// <summary>One place of the ranking.</summary>
    public sealed class RankingVo
    {
        public RankingVo(JsonValue data) => (rank, getNum, name) = (data.Int("flowerRank"), data.Int("flower"), data.Text("name"));

        /// <summary>An empty place, to fill the ranking to its length.</summary>
        public RankingVo(int place) => (rank, getNum, name) = (place, 0, Language.Get(NobodyText));

        public int rank { get; }
        public int getNum { get; }
        public string name { get; }
    }

    public sealed class FlowerRankVO
    {
        public List<RankingVo> list { get; } = [];

        /// <summary>Takes a ranking anew, in the order of its places.</summary>
        public void setData(JsonValue json)
        {
            list.Clear();
            addList(json);
            list.Sort((x, y) => soft(y.rank, y.getNum).CompareTo(soft(x.rank, x.getNum)));
        }

        public void addList(JsonValue json)
        {
            foreach (var row in json.IsArray ? json.Rows : [json])
                list.Add(new RankingVo(row));
        }

        public float soft(int rank, int fight) => Key(rank, fight);
    }

    /// <summary>The player's own place, and the ranking's clock.</summary>
    public sealed class FlowerRankVO_My
    {
        public FlowerRankVO_My(JsonValue data) => (rank, getNum, name) = (data.Int("flowerRank"), data.Int("flower"), data.Text("name"));

        public int rank { get; }
        public int getNum { get; }
        public string name { get; }

        /// <summary>When the ranking is next refreshed, in server time.</summary>
        public long refreshTime { get; set; }

        /// <summary>When the week's ranking closes.</summary>
        public long endTime { get; set; }

        public FlowerRankVO rankList { get; set; } = new();
    }
}
