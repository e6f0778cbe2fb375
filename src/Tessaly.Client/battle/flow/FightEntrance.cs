namespace Tessaly.Client.Battle;

/// <summary>The way into a battle.</summary>
[Pending]
public sealed class FightEntrance : Behaviour
{
    public FightUI? fightUI { get; set; }
}
