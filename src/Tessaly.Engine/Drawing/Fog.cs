namespace Tessaly.Engine.Drawing;

public enum FogMode { Linear, Exponential, ExponentialSquared }

/// <summary>Haze that fades what perspective cameras see towards one colour, each renderer by its own distance.</summary>
public sealed record Fog
{
    /// <summary>The scene's fog; it is replaced as a whole.</summary>
    public static Fog Current { get; set; } = new();

    public bool Enabled { get; init; }
    public Color Color { get; init; } = Color.White;
    public FogMode Mode { get; init; }
    public float Density { get; init; } = 0.01f;
    public float Start { get; init; }
    public float End { get; init; } = 300;

    public float AmountAt(float distance) => !Enabled ? 0 : Math.Clamp(Mode switch
    {
        FogMode.Linear => (distance - Start) / Math.Max(End - Start, float.Epsilon),
        FogMode.Exponential => 1 - MathF.Exp(-Density * distance),
        _ => 1 - MathF.Exp(-Density * distance * Density * distance),
    }, 0, 1);
}
