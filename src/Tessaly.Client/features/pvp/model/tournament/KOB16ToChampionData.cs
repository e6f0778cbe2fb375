namespace Tessaly.Client.Features.Pvp;

/// <summary>The knock-out bracket of the best sixteen.</summary>
public sealed class KOB16ToChampionData(JsonValue data)
{
    const int OpeningMatches = 8;

    /// <summary>Fifteen matches: the eight that open, then four, two and the final.</summary>
    public List<UserFsGroup> list16 { get; } = data["r16"].ToRecords<UserFsGroup>();

    /// <summary>The players left: 16, 8, 4 or 2.</summary>
    public int curR { get; } = data["curR"].ToInt();

    public List<FSTeamVo> listMyTeam { get; } = data.Teams("myTeam");
    public List<FSTeamVo> listEnemyTeam { get; } = data.Teams("enemyTeam");

    /// <summary>The player's latest match.</summary>
    public int myGroupId => MyMatches.LastOrDefault()?.id ?? 0;

    public bool isPromotionR16 => MyMatches.Count > 0;

    /// <summary>Whether the player has a match in the current round.</summary>
    public bool isHaveBattle => (curR, MyMatches.Count) is (16, 1) or (8, 2) or (4, 3) or (2, 4);

    /// <summary>How many of the sixteen places are taken.</summary>
    public int gameNum => list16.Take(OpeningMatches).SelectMany(match => match.Places).Count(uid => uid != UserFsGroup.Nobody);

    List<UserFsGroup> MyMatches => list16.FindAll(match => match.Places.Contains($"{DataPort.user.data.uid}"));
}
