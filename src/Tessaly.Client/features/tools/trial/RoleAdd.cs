namespace Tessaly.Client.Tools;

/// <summary>Picks one of its role templates at random.</summary>
public sealed class RoleAdd : Behaviour
{
    [Wired] SceneObject[] roles = [];

    public SceneObject RandomRole() => roles[Dice.Range(0, roles.Length)];
}
