namespace Tessaly.Client.Battle;

/// <summary>The timed entries of one behaviour. Every pass of the state works on a copy.</summary>
[Wired]
public abstract class StateTestBase_SObject
{
    /// <summary>The effects to load before the fight.</summary>
    public List<EffGobj> needTemplates => [.. Templates()];

    protected virtual IEnumerable<EffGobj> Templates() => [];
}
