namespace Tessaly.Client.Battle;

/// <summary>What the result view shows. It first gets a record with only the outcome, then one with the server's word.</summary>
public class FightEndVo
{
    /// <summary>Stands for a number that the server has not told yet.</summary>
    public const int Unknown = -1;

    public int star { get; set; } = Unknown;
    public bool win { get; set; }
}

/// <summary>The experience and awards of a won fight.</summary>
public class FightEndCommonVo : FightEndVo
{
    // All the experience that the player ever gathered, before and after the fight.
    public int lastExpSum { get; set; } = Unknown;
    public int curExpSum { get; set; }

    public int expGet { get; set; }
    public string awards { get; set; } = "";

    /// <summary>The stage's last star has just earned a skill point.</summary>
    public bool tipSkillNum { get; set; }
    public bool IsDespair { get; set; }
}

/// <summary>What a ladder fight brought.</summary>
public sealed class FightEndLadderVo : FightEndCommonVo
{
    public int honor { get; set; }
    public int spar { get; set; }
    public int curRank { get; set; } = Unknown;
    public int bestRank { get; set; }
}

/// <summary>The player's standing after a fight against a guild or world boss.</summary>
public sealed class FightEndBossGuildVo : FightEndCommonVo
{
    public int curRank { get; set; } = Unknown;
    public string curPoint { get; set; } = "";
    public bool kickout { get; set; }
}

/// <summary>The damage dealt to the world boss for a friend.</summary>
public sealed class FightEndBossWorldHelpVo : FightEndCommonVo
{
    public const string UnknownPoint = "-1";

    public string curPoint { get; set; } = UnknownPoint;
}
