namespace Tessaly.Client.Features.Artifacts;

/// <summary>The egg out of which a mission's artifact comes.</summary>
[Pending]
public sealed class TipSuperEquip : Behaviour
{
    public static void Show(int type) { }
}
