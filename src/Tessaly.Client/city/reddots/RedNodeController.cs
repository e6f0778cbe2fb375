namespace Tessaly.Client.City;

/// <summary>Shows the red dot of a node of the tree on its button.</summary>
[Pending]
public sealed class RedNodeController : Behaviour
{
    [Wired] public string nodeName { get; set; } = "";

    [Wired] public Vector2 pos { get; set; } = new(50, 50);
}
