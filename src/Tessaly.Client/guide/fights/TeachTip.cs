namespace Tessaly.Client.Guide;

/// <summary>A hint of the tutorial inside a battle.</summary>
[Pending]
public sealed class TeachTip : Behaviour
{
    public void SetData(TeachTipType type) { }
}
