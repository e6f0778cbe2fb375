namespace Tessaly.Client.Fx;

/// <summary>Fogs the scene while its object, usually the camera, is below the water.</summary>
public sealed class Underwater : Behaviour
{
    const float DryFogStart = -300;

    [Wired] float UnderwaterLevel;
    [Wired] Color FogColor = new(0, 0.4f, 0.7f, 1);
    [Wired] float FogDensity = 0.04f;
    [Wired] FogMode FogMode = FogMode.Exponential;

    Fog dry = Fog.Current;
    Fog wet = Fog.Current;

    protected override void OnFirstFrame()
    {
        dry = Fog.Current with { Start = DryFogStart };
        wet = Fog.Current with { Enabled = true, Color = FogColor, Density = FogDensity, Mode = FogMode };
    }

    protected override void OnFrame() => Fog.Current = Object.Position.Y < UnderwaterLevel ? wet : dry;
}
