namespace Tessaly.Client.Features.Pvp;

/// <summary>The card of a player in the tournament.</summary>
public sealed class KOBFSUserInfo(JsonValue data)
{
    public FSUserVo userVo { get; } = new(data["user"]);
    public List<FSTeamVo> listTeam { get; } = data.Teams("team");
}
