namespace Tessaly.Client.Town;

/// <summary>Walks the player's character to where the town is tapped.</summary>
[Pending]
public sealed class NavMove : Behaviour
{
    [Wired] public NavAgent agent;
    [Wired] public PersonModel personModel;
    [Wired] public SceneObject dust;
}
