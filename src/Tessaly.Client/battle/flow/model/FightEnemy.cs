namespace Tessaly.Client.Battle;

/// <summary>An entry of a wave: a kind of enemy and how it appears.</summary>
[Pending]
public sealed class FightEnemy
{
    public FightChange? change { get; set; }

    public int eid { get; set; }
    public bool boss { get; set; }
}
