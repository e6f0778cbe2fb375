namespace Tessaly.Client.Assets;

/// <summary>Installs its scene's lighting, and puts back what it found when the scene goes.</summary>
public sealed class LoadSceneLightMapInfo : Behaviour
{
    readonly SceneLightMapInfo lastSceneInfo = new();

    [Wired] SceneLightMapInfo? sceneInfo;
    [Wired] bool overrideLightMaps, addToLightMaps, overrideRenders;

    bool isInstalled;

    public void ResetLastInfo()
    {
        if (!isInstalled)
            return;

        isInstalled = false;
        sceneInfo?.RemoveAddLightmaps();
        if (overrideLightMaps)
            lastSceneInfo.ResetLightmaps();
        if (overrideRenders)
            lastSceneInfo.ResetRendering();
    }

    protected override void OnCreate() => lastSceneInfo.Initialize();

    protected override void OnFirstFrame()
    {
        isInstalled = sceneInfo is not null;
        sceneInfo?.LoadSettings(overrideLightMaps, addToLightMaps, overrideRenders);
    }

    protected override void OnRemoved() => ResetLastInfo();
}
