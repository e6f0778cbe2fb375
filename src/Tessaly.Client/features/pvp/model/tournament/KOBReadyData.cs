/*
 * Reads servers, teams and a flag from the reply once, at construction; an absent list becomes
 * empty.
 */
namespace Tessaly.Client.Features.Pvp;

/// <summary>The tournament while players enrol.</summary>
public sealed class KOBReadyData(JsonValue data)
{
    public List<FSServerVo> fsServerVo { get; } = data.ListOf("servers", server => new FSServerVo(server));
    public List<FSTeamVo> myTeam { get; } = data.Teams("team");
    public bool noEnroll { get; } = data.Bool("noEnroll");
}
