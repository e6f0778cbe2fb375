namespace Tessaly.Client.Features.Pvp;

/// <summary>How a knock-out match went.</summary>
public sealed class KOB16record(JsonValue data)
{
    /// <summary>1 when the first player won.</summary>
    public int win { get; } = data["win"].ToInt();

    public FSUserVo user1 { get; } = new(data["user1"]);
    public FSUserVo user2 { get; } = new(data["user2"]);

    /// <summary>For each of the player's attacks: the attacking team and, once it was fought, the team attacked.</summary>
    public List<List<FSTeamVo>> listTeam1 { get; } = data.ListOf("team1", ReadAttack);

    /// <inheritdoc cref="listTeam1"/>
    public List<List<FSTeamVo>> listTeam2 { get; } = data.ListOf("team2", ReadAttack);

    static List<FSTeamVo> ReadAttack(JsonValue teams) => [.. teams.Rows.Select(team => new FSTeamVo(team))];
}
