namespace Tessaly.Client.Battle;

/// <summary>Names an effect in a bundle.</summary>
[Pending]
public sealed class EffGobj
{
    public string ab { get; set; } = "";
    public string name { get; set; } = "";
    public bool hasData => name != "";
    public int id => hasData ? EffectManager.IdOf(name) : 0;
}
