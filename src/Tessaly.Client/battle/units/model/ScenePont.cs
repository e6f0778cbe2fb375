namespace Tessaly.Client.Battle;

/// <summary>The measure of a unit's body.</summary>
public sealed class ScenePont
{
    /// <summary>The top of the hurt area, in the world.</summary>
    public float hight { get; set; } = 15;
    public float width { get; set; }
}
