/*
 * Pairs the start record with flags for the kind of fight. The flags are not derived from the
 * record's type, so whoever replaces fightStartType must set the matching flags too, or readers
 * will branch on the old kind.
 */
namespace Tessaly.Client.Battle;

/// <summary>Holds the current start record and tells its kind.</summary>
[Pending]
public sealed class FightStartType
{
    public bool isMonster => false;

    public FightStartTypeVo fightStartType { get; set; } = new();

    public bool isPvp => false;

    public bool isChangePlay { get; set; }

    public bool isTowerRune { get; set; }

    /// <summary>
    /// Null until set; setting it does not turn isTowerRune on.
    /// </summary>
    public FightStartTowerRune? fightStartTowerRune { get; set; }
    public bool isCopy { get; set; }
    public bool isPve { get; set; }
    public bool isTower { get; set; }
    public bool isTowerDefense { get; set; }
    public bool isSiege { get; set; }
    public bool isLadder { get; set; }
    public bool isMaid { get; set; }
    public bool isMoreFight { get; set; }
    public bool isWildBoarCopy { get; set; }
    public bool isDemo { get; set; }
    public FightStartConfigVo config { get; set; } = new();
}
