/*
 * Remembers the scene's fog on the first frame, then chooses the wet or dry settings each frame by
 * the object's height and lets Apply write them.
 */
namespace Tessaly.Client.Fx;

/// <summary>Fogs the scene while its object, usually the camera, is below the water.</summary>
public sealed class Underwater : Behaviour
{
    const float DryFogStart = -300;

    [Wired] float UnderwaterLevel;
    [Wired] Color FogColor = new(0, 0.4f, 0.7f, 1);
    [Wired] float FogDensity = 0.04f;
    [Wired] FogMode FogMode = FogMode.Exponential;

    bool defaultFog;
    Color defaultFogColor;
    float defaultFogDensity;
    FogMode defaultFogMod;

    /// <summary>
    /// Read once, so fog that other code sets later gives way to these values on the next dry
    /// frame.
    /// </summary>
    protected override void OnFirstFrame() => (defaultFog, defaultFogColor, defaultFogDensity, defaultFogMod) =
        (Fog.Current.Enabled, Fog.Current.Color, Fog.Current.Density, Fog.Current.Mode);

    protected override void OnFrame()
    {
        // Exactly at the level counts as dry. Under water the current start is passed back and so
        // stays unchanged.
        if (Object.Position.Y < UnderwaterLevel)
            Apply(true, FogColor, FogDensity, FogMode, Fog.Current.Start);
        else
            Apply(defaultFog, defaultFogColor, defaultFogDensity, defaultFogMod, DryFogStart);
    }

    /// <summary>The fog's other settings stay the scene's own.</summary>
    static void Apply(bool isOn, Color color, float density, FogMode mode, float start)
    {
        var fog = Fog.Current;
        // Writes only on a difference, so steady frames leave the fog alone.
        if ((fog.Enabled, fog.Color, fog.Density, fog.Mode, fog.Start) != (isOn, color, density, mode, start))
            Fog.Current = fog with { Enabled = isOn, Color = color, Density = density, Mode = mode, Start = start };
    }
}
