namespace Tessaly.Client.Battle;

/// <summary>The buffs that a unit applies may last longer.</summary>
public sealed class Buffer(PassiveRule rule)
{
    /// <summary>The chance that they do not.</summary>
    public float pro { get; } = rule.Figure("pro", 0);

    /// <summary>The share of its duration that a buff gains.</summary>
    public float add { get; } = rule.Figure("add", 1);
}
