namespace Tessaly.Client.Guide;

/// <summary>The cut-scene in which the character flies off from the first town.</summary>
[Pending]
public sealed class FirstInScene : Behaviour
{
    public void ChangeScene() { }
}
