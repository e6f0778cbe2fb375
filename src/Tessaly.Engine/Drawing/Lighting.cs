namespace Tessaly.Engine.Drawing;

/// <summary>Whether the light maps of a scene also carry the direction that their light comes from.</summary>
public enum LightmapsMode { NonDirectional, CombinedDirectional }

/// <summary>One installed light map.</summary>
/// <param name="Color">The light, added over the meshes that name its slot.</param>
/// <param name="Direction">Where the light comes from at each point. It stays with the map; drawing uses only the colour.</param>
public sealed record LightmapData(Sprite? Color, Sprite? Direction = null);

/// <summary>A sample of a scene's light at one point of open space, for what moves through the scene.</summary>
[Wired]
public sealed class LightProbe
{
    [Wired] public Vector3 Position { get; set; }
    [Wired] public Color Color { get; set; } = Color.White;
}

/// <summary>The painted light of the loaded scenes. Each scene that brings its own puts back what it found.</summary>
public static class Lighting
{
    /// <summary>The light maps by slot; a slot may stand empty.</summary>
    public static LightmapData?[] Maps { get; set; } = [];

    public static LightmapsMode MapsMode { get; set; }

    public static IReadOnlyList<LightProbe> Probes { get; set; } = [];

    internal static void Reset() => (Maps, MapsMode, Probes) = ([], LightmapsMode.NonDirectional, []);
}
