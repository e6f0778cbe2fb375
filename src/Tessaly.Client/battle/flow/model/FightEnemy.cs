namespace Tessaly.Client.Battle;

/// <summary>An entry of a wave: a kind of enemy and how it appears.</summary>
[Pending]
public sealed class FightEnemy
{
    public FightChange? change { get; set; }
    public FightEnemy() { }

    public FightEnemy(JsonValue data, int partWave) { }

    public float hpR { get; set; }
    public float atkR { get; set; }
    public float defWR { get; set; }
    public float defMR { get; set; }

    public int eid { get; set; }
    public bool boss { get; set; }
}
