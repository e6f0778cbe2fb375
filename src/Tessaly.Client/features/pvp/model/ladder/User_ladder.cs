namespace Tessaly.Client.Features.Pvp;

/// <summary>The player's rank and challenges on the ladder, and the opponents on offer.</summary>
public sealed class User_ladder : IJsonRecord
{
    public const int MAX_PLAYER = 4;

    public int rank { get; set; }

    /// <summary>The best rank ever held.</summary>
    public int oldMaxRank { get; set; }

    /// <summary>The challenges left today.</summary>
    public int count { get; set; }

    /// <summary>The purchases of challenges still allowed.</summary>
    public int addCount { get; set; }

    public int addCountPrice { get; set; }

    /// <summary>The opponents by rank, with the one who may be swept last.</summary>
    public List<LadderPlayerChallengeVo> listLadderPlayerInfoVo { get; private set; } = [];

    public void SetData(JsonValue data)
    {
        data.Fill(this);
        if (data.Get("players") is { } players)
            listLadderPlayerInfoVo = [.. ReadOpponents(players).OrderBy(opponent => (opponent.isLowChallenge, opponent.rank))];
    }

    public void remove() => listLadderPlayerInfoVo.Clear();

    static IEnumerable<LadderPlayerChallengeVo> ReadOpponents(JsonValue players)
    {
        foreach (var (index, player) in players.Rows.Index().Where(entry => !entry.Item.IsNull))
        {
            var opponent = new LadderPlayerChallengeVo();
            opponent.SetData(player, isLowChallenge: index == MAX_PLAYER - 1 && DataPort.user.data.vip > 0);
            yield return opponent;
        }
    }
}
