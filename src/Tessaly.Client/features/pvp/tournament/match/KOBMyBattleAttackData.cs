namespace Tessaly.Client.Features.Pvp;

/// <summary>What the choice of an attacking team opens with: the enemy team, the player's teams, and the enemy's row.</summary>
public sealed class KOBMyBattleAttackData
{
    public FSTeamVo? fsTeamVoEnemy { get; set; }
    public List<FSTeamVo?> listTeam { get; set; } = [];

    /// <summary>The enemy team's row; its number is one more.</summary>
    public int teamIndex { get; set; }
}
