namespace Tessaly.Client.Battle;

/// <summary>What one hit or one tick of a buff does to its target.</summary>
public sealed class HurtVo
{
    public bool miss { get; set; }

    /// <summary>The attack broke through the defence.</summary>
    public bool destroy { get; set; }
    public bool crit { get; set; }
    public int hurt { get; set; }

    /// <summary>Rage for the target.</summary>
    public int anger { get; set; }

    /// <summary>Damage to poise.</summary>
    public int hitRecover { get; set; }

    /// <summary>The key of the attacker's skill.</summary>
    public string name { get; set; } = "";
    public HitType hitType { get; set; }
}
