namespace Tessaly.Client.Assets;

/// <summary>A scene's light maps and fog, or a snapshot of those that were installed before it.</summary>
[Wired]
public sealed class SceneLightMapInfo
{
    Sprite?[] lightmaps = [];
    int lightmapStartIndex = -1;

    [Wired] public List<SceneLightMapData> sceneLightMaps { get; set; } = [];
    [Wired] public List<LightmapInfo> lightmapInfos { get; set; } = [];

    [Wired] public bool fog { get; set; }
    [Wired] public Color fogColor { get; set; } = Color.White;
    [Wired] public FogMode fogMode { get; set; }
    [Wired] public float fogDensity { get; set; } = 0.01f;
    [Wired] public float fogStartDistance { get; set; }
    [Wired] public float fogEndDistance { get; set; } = 300;

    /// <summary>Takes a snapshot of what is installed.</summary>
    public void Initialize()
    {
        lightmaps = Lighting.Maps;
        InitializeRender();
    }

    public void InitializeRender()
    {
        var now = Fog.Current;
        (fog, fogColor, fogMode) = (now.Enabled, now.Color, now.Mode);
        (fogDensity, fogStartDistance, fogEndDistance) = (now.Density, now.Start, now.End);
    }

    public void ResetLightmaps() => Lighting.Maps = lightmaps;

    public void ResetRendering() => Fog.Current = new Fog
    {
        Enabled = fog,
        Color = fogColor,
        Mode = fogMode,
        Density = fogDensity,
        Start = fogStartDistance,
        End = fogEndDistance,
    };

    /// <summary>Installs the scene's lighting. Its light maps replace the installed ones, or else may follow them.</summary>
    public void LoadSettings(bool overrideLightMaps, bool addToLightMap, bool overrideRenders)
    {
        if (overrideRenders)
            ResetRendering();

        if (overrideLightMaps)
        {
            Install(after: []);
        }
        else if (addToLightMap && sceneLightMaps.Count > 0)
        {
            lightmapStartIndex = Lighting.Maps.Length;
            Install(after: Lighting.Maps);
        }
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

    void Install(Sprite?[] after)
    {
        Lighting.Maps = [.. after, .. sceneLightMaps.Select(map => map.lightmapFar)];
        foreach (var info in lightmapInfos)
            (info.render.LightMapIndex, info.render.LightMapArea) = (after.Length + info.lightmapIndex, info.lightmapScaleOffset);
    }

    [Wired]
    public sealed class SceneLightMapData
    {
        [Wired] public Sprite? lightmapFar { get; set; }
    }

    /// <summary>Which part of which of the scene's light maps lies over a renderer.</summary>
    [Wired]
    public sealed class LightmapInfo
    {
        [Wired] public MeshRenderer render { get; set; }
        [Wired] public int lightmapIndex { get; set; }
        [Wired] public Vector4 lightmapScaleOffset { get; set; } = new(1, 1, 0, 0);
    }
}
