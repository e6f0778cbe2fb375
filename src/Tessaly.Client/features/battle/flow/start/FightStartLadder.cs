namespace Tessaly.Client.Battle;

/// <summary>What a ladder challenge starts from.</summary>
public sealed class FightStartLadder : FightStartPvp
{
    const int TitleText = 44004;

    public FightStartLadder() => (pauseTitle, winResultVo, scene) = (Language.Get(TitleText), FightResultWinType.Ladder, Arena);

    /// <summary>The player's rank before the fight.</summary>
    public int mRank { get; set; }

    /// <summary>What the last enemy to fall drops.</summary>
    public string[] awardsDrop { get; set; } = [];
    public FightTypeLadder extra { get; } = new();

    public List<User_pet> myBackup { set => extra._myBackup = value; }
    public List<User_pet> enemyBackup { set => extra._enemyBackup = value; }
}
