namespace Tessaly.Client.City;

/// <summary>Shows the red dot of a path on its button.</summary>
[Pending]
public sealed class RedNode : Behaviour
{
    [Wired] public string noteName { get; set; } = "";

    [Wired] public Vector2 privot { get; set; } = new(50, 43);

    public void UpdateNew(bool value) { }
}
