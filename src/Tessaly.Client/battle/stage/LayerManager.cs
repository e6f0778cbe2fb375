namespace Tessaly.Client.Battle;

/// <summary>Orders the sprites of a battle.</summary>
[Pending]
public sealed class LayerManager
{
    public static bool valid => false;
}
