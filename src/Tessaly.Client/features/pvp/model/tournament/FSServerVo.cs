namespace Tessaly.Client.Features.Pvp;

/// <summary>A game server that takes part in the tournament.</summary>
public sealed class FSServerVo(JsonValue data)
{
    public string name { get; } = data["name"].ToString();

    /// <summary>The number of its players who have enrolled.</summary>
    public int enroll { get; } = data["enroll"].ToInt();

    public float hurt { get; } = data["hurt"].ToFloat();
    public List<FSUserVo> topUsers { get; } = data.ListOf("topUsers", user => new FSUserVo(user));

    public float powerAll => topUsers.Sum(user => user.fight);

    /// <summary>The award text that shows its strongest players.</summary>
    public string Icons => TournamentFormats.Portraits(topUsers.Select(user => user.rid));
}
