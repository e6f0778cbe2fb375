namespace Tessaly.Client.Battle;

/// <summary>Runs a battle.</summary>
[Pending]
public sealed class InGameManager : BaseISingleton<InGameManager>
{
    public bool isGamePause { get; set; }

    public FightEntrance? fightEntrance { get; set; }
}
