namespace Tessaly.Client.Assets;

/// <summary>A scene's light maps, probes and fog, or a snapshot of those that were installed before it.</summary>
[Wired]
public sealed class SceneLightMapInfo
{
    LightmapData?[] lightmaps = [];
    int lightmapStartIndex = -1;

    [Wired] public List<SceneLightMapData> sceneLightMaps { get; set; } = [];
    [Wired] public List<LightmapInfo> lightmapInfos { get; set; } = [];
    [Wired] public LightmapsMode lightmapsMode { get; set; }
    [Wired] public List<LightProbe> lightProbes { get; set; } = [];

    [Wired] public bool fog { get; set; }
    [Wired] public Color fogColor { get; set; } = Color.White;
    [Wired] public FogMode fogMode { get; set; }
    [Wired] public float fogDensity { get; set; } = 0.01f;
    [Wired] public float fogStartDistance { get; set; }
    [Wired] public float fogEndDistance { get; set; } = 300;

    /// <summary>Takes a snapshot of what is installed.</summary>
    public void Initialize()
    {
        (lightmaps, lightmapsMode, lightProbes) = (Lighting.Maps, Lighting.MapsMode, [.. Lighting.Probes]);
        InitializeRender();
    }

    public void InitializeRender()
    {
        var now = Fog.Current;
        (fog, fogColor, fogMode) = (now.Enabled, now.Color, now.Mode);
        (fogDensity, fogStartDistance, fogEndDistance) = (now.Density, now.Start, now.End);
    }

    public void ResetLightmaps() => Lighting.Maps = lightmaps;

    public void ResetLightmapsMode() => Lighting.MapsMode = lightmapsMode;

    public void ResetlLightProbes() => Lighting.Probes = [.. lightProbes];

    public void ResetRendering() => Fog.Current = new Fog
    {
        Enabled = fog,
        Color = fogColor,
        Mode = fogMode,
        Density = fogDensity,
        Start = fogStartDistance,
        End = fogEndDistance,
    };

    public void Reset() => Reset(true, true, true, true);

    /// <summary>Puts back what was stored, each part only when asked.</summary>
    public void Reset(bool lightmaps, bool lightmapsMode, bool lightProbes, bool rendering)
    {
        if (lightmaps)
            ResetLightmaps();
        if (lightmapsMode)
            ResetLightmapsMode();
        if (lightProbes)
            ResetlLightProbes();
        if (rendering)
            ResetRendering();
    }

    /// <summary>Installs the scene's lighting. Its light maps replace the installed ones, or else may follow them.</summary>
    /// <param name="root">The scene's own object; without it nothing is appended.</param>
    public void LoadSettings(
        SceneObject? root, bool overrideLightmapsMode, bool overrideLightMaps, bool addToLightMap, bool overrideProbes,
        bool overrideRenders)
    {
        if (overrideRenders)
            ResetRendering();

        if (overrideLightMaps)
        {
            Install(after: [], shift: 0);
        }
        else if (addToLightMap && root is not null && sceneLightMaps.Count > 0)
        {
            lightmapStartIndex = Lighting.Maps.Length;
            Install(after: Lighting.Maps, shift: lightmapStartIndex);
        }

        if (overrideLightmapsMode)
            ResetLightmapsMode();
        if (overrideProbes)
            ResetlLightProbes();
    }

    /// <summary>Maps that a later scene has added keep their slots.</summary>
    public void RemoveAddLightmaps()
    {
        if (lightmapStartIndex < 0)
            return;

        var own = Enumerable.Range(lightmapStartIndex, sceneLightMaps.Count);
        var kept = Lighting.Maps.Select((map, slot) => own.Contains(slot) ? null : map).ToArray();
        Lighting.Maps = kept[..(Array.FindLastIndex(kept, map => map is not null) + 1)];
        lightmapStartIndex = -1;
    }

    // The realtime slots move with the others when appended; replacing maps leaves them as the scene stored them.
    void Install(LightmapData?[] after, int shift)
    {
        Lighting.Maps = [.. after, .. sceneLightMaps.Select(map => new LightmapData(map.lightmapFar, map.lightmapNear))];
        foreach (var info in lightmapInfos)
        {
            (info.render.LightMapIndex, info.render.LightMapArea) = (shift + info.lightmapIndex, info.lightmapScaleOffset);
            if (info.realtimeLightmapIndex != -1)
            {
                info.render.RealtimeLightMapIndex = shift + info.realtimeLightmapIndex;
                info.render.RealtimeLightMapArea = info.realtimeLightmapScaleOffset;
            }
        }
    }

    [Wired]
    public sealed class SceneLightMapData
    {
        /// <summary>The light itself.</summary>
        [Wired] public Sprite? lightmapFar { get; set; }

        /// <summary>The direction of the light.</summary>
        [Wired] public Sprite? lightmapNear { get; set; }
    }

    /// <summary>Which part of which of the scene's light maps lies over a renderer.</summary>
    [Wired]
    public sealed class LightmapInfo
    {
        [Wired] public MeshRenderer render { get; set; }
        [Wired] public int lightmapIndex { get; set; }
        [Wired] public Vector4 lightmapScaleOffset { get; set; } = new(1, 1, 0, 0);
        [Wired] public int realtimeLightmapIndex { get; set; } = -1;
        [Wired] public Vector4 realtimeLightmapScaleOffset { get; set; } = new(1, 1, 0, 0);
    }
}
