namespace Tessaly.Client.Guide;

/// <summary>The cut-scene in which the character lands in the second town.</summary>
[Pending]
public sealed class FirstInSceneTwo : Behaviour
{
    public void InScene() { }
}
