namespace Tessaly.Client.Battle;

/// <summary>Holds the current start record and tells its kind.</summary>
[Pending]
public sealed class FightStartType
{
    public FightStartTypeVo fightStartType { get; set; } = new();

    public bool isPvp => false;

    public bool isChangePlay { get; set; }

    public bool isTowerRune { get; set; }

    public FightStartTowerRune? fightStartTowerRune { get; set; }
}
