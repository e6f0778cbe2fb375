namespace Tessaly.Client.Features.Plans;

/// <summary>A chest in the treasure gulf, with a spot on either side from which it is opened.</summary>
[Pending]
public sealed class GulfTreasureChest : Behaviour
{
    [Wired] public SceneObject openPos;
    [Wired] public SceneObject openPosLeft;
}
