namespace Tessaly.Client.Battle;

/// <summary>What a fight against another player's heroes starts from.</summary>
public class FightStartPvp : FightStartTypeVo
{
    protected const string Arena = "Scene_Fight_pk";

    public string mName { get; set; } = "";
    public string eName { get; set; } = "";
    public List<User_pet> enemy { get; set; } = [];
}

/// <summary>What the fight over a maid starts from.</summary>
public sealed class FightStartMaid : FightStartPvp
{
    public FightStartMaid() => scene = Arena;

    public int outNum { get; set; }
}

/// <summary>What a fight between two tournament teams starts from. "M" is mine and "E" the enemy's.</summary>
public sealed class FightStartKingPvP : FightStartPvp
{
    public FightStartKingPvP(List<User_pet> pets, int rid) =>
        (this.pets, this.rid, winResultVo) = (pets, rid, FightResultWinType.KingPvp);

    /// <summary>The group.</summary>
    public int zid { get; set; }

    /// <summary>Set by the attack: a knock-out attack is fought against another player's team.</summary>
    public bool IsPvp { get; set; }
    public int tidM { get; set; }
    public int tidE { get; set; }
    public int dieM { get; set; }
    public int dieE { get; set; }
}
