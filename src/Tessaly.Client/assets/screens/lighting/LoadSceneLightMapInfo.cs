namespace Tessaly.Client.Assets;

/// <summary>Installs its scene's lighting, and puts back what it found when the scene goes.</summary>
public sealed class LoadSceneLightMapInfo : Behaviour
{
    readonly SceneLightMapInfo lastSceneInfo = new();

    [Wired] SceneLightMapInfo? sceneInfo;
    [Wired] bool overrideLightMaps, addToLightMaps, overrideRenders;

    // What was really installed; only that is put back.
    bool m_overrideLightMaps, m_addToLightMaps, m_overrideRenders;

    public void ResetLastInfo()
    {
        if (m_overrideLightMaps)
            lastSceneInfo.ResetLightmaps();
        else if (m_addToLightMaps)
            sceneInfo?.RemoveAddLightmaps();

        if (m_overrideRenders)
            lastSceneInfo.ResetRendering();
    }

    protected override void OnCreate() => lastSceneInfo.Initialize();

    protected override void OnFirstFrame()
    {
        if (sceneInfo is null)
            return;

        (m_overrideLightMaps, m_addToLightMaps, m_overrideRenders) = (overrideLightMaps, addToLightMaps, overrideRenders);
        sceneInfo.LoadSettings(overrideLightMaps, addToLightMaps, overrideRenders);
    }

    protected override void OnRemoved() => ResetLastInfo();
}
