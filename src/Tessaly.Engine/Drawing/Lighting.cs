namespace Tessaly.Engine.Drawing;

/// <summary>The painted light of the loaded scenes.</summary>
public static class Lighting
{
    /// <summary>Pictures of light. Each is added over the meshes that name its slot.</summary>
    public static Sprite?[] Maps { get; set; } = [];
}
