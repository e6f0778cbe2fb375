namespace Tessaly.Client.Battle;

/// <summary>The port of per-fight-type properties.</summary>
[Pending]
public sealed class FightProperty
{
    public void Destroy() { }
}
