/*
 * Swaps a scene's lighting in and out. OnCreate takes the snapshot before OnFirstFrame installs
 * anything, for otherwise it would hold this scene's own lighting. The m_ flags stay false until
 * then, so a removal before the first frame, or without a sceneInfo, puts nothing back.
 */
namespace Tessaly.Client.Assets;

/// <summary>Installs its scene's lighting, and puts back what it found when the scene goes.</summary>
public sealed class LoadSceneLightMapInfo : Behaviour
{
    readonly SceneLightMapInfo lastSceneInfo = new();

    [Wired] SceneLightMapInfo? sceneInfo;
    [Wired] bool overrideLightmapsMode, overrideLightMaps, addToLightMaps, overrideProbes, overrideRenders;

    // What was really installed; only that is put back.
    bool m_overrideLightmapsMode, m_overrideLightMaps, m_addToLightMaps, m_overrideProbes, m_overrideRenders;

    public void ResetLastInfo()
    {
        lastSceneInfo.Reset(m_overrideLightMaps, m_overrideLightmapsMode, m_overrideProbes, m_overrideRenders);
        // Appended maps are taken out by slot instead of restoring the old array, which would drop
        // maps added later. With three maps installed and two appended, slots 3 and 4 are emptied.
        if (!m_overrideLightMaps && m_addToLightMaps)
            sceneInfo?.RemoveAddLightmaps();
    }

    protected override void OnCreate() => lastSceneInfo.Initialize();

    protected override void OnFirstFrame()
    {
        if (sceneInfo is null)
            return;

        (m_overrideLightmapsMode, m_overrideLightMaps, m_addToLightMaps, m_overrideProbes, m_overrideRenders) =
            (overrideLightmapsMode, overrideLightMaps, addToLightMaps, overrideProbes, overrideRenders);
        sceneInfo.LoadSettings(
            Object, overrideLightmapsMode, overrideLightMaps, addToLightMaps, overrideProbes, overrideRenders);
    }

    protected override void OnRemoved() => ResetLastInfo();
}
