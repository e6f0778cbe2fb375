namespace Tessaly.Client.Battle;

/// <summary>What a fight for damage points starts from.</summary>
public class FightStartBoss : FightStartPve
{
    public FightStartBoss() => Init();

    /// <summary>The heroes whom the boss hits harder.</summary>
    public List<int> specialRoles { get; set; } = [];

    /// <summary>The points that the player had before this fight.</summary>
    public float point { get; set; }

    public virtual void Init() => FightTypeBoss.Register();

    public override void ReFight() => Init();

    public override void Destroy() => FightTypeBoss.Destroy();
}

/// <summary>What a fight against the guild's boss starts from.</summary>
public sealed class FightStartBossGuild : FightStartBoss
{
    /// <summary>The player's rank before the fight; 0 without one.</summary>
    public int rank { get; set; }

    public override void Init()
    {
        base.Init();
        point = float.TryParse(DataPort.guild.userGuildBoss?.count, out var count) ? count : 0;
        rank = int.TryParse(GuildBossController.rankData.memberRank, out var place) ? place : 0;
        winResultVo = FightResultWinType.BossGuild;
    }
}

/// <summary>What a fight against the world boss starts from.</summary>
public class FightStartBossWorld : FightStartBoss
{
    public int uid { get; set; }
    public int fid { get; set; }

    public override void Init()
    {
        base.Init();
        (point, winResultVo) = (0, FightResultWinType.BossGuild);
    }
}

/// <summary>What a fight against the world boss on a friend's behalf starts from.</summary>
public sealed class FightStartBossWorldHelp : FightStartBossWorld
{
    public override void Init()
    {
        base.Init();
        winResultVo = FightResultWinType.BossWorldHelp;
    }
}
