namespace Tessaly.Client.Battle;

/// <summary>The measure of a unit's body. Only its height and width are measured.</summary>
public sealed class ScenePont
{
    public float leftX { get; set; }
    public float rightX { get; set; }

    /// <summary>The top of the hurt area, in the world.</summary>
    public float hight { get; set; } = 15;
    public float width { get; set; }
}
