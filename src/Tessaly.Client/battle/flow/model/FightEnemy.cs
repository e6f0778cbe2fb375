namespace Tessaly.Client.Battle;

/// <summary>An entry of a wave: a kind of enemy and how it appears.</summary>
[Pending]
public sealed class FightEnemy
{
    public int eid { get; set; }
    public bool boss { get; set; }
}
