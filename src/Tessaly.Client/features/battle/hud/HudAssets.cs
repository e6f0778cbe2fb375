namespace Tessaly.Client.Battle;

/// <summary>Fetches the HUD's templates from the bundles of a fight.</summary>
static class HudAssets
{
    public const string UI = "fight/ui", Effects = "fight/eff", Group = "Fight";

    /// <summary>A copy from a bundle that is in memory; none when the template is missing.</summary>
    public static SceneObject? Copy(string bundle, string template, SceneObject? parent = null) =>
        LoadManager.GetBundleAsset<SceneObject>(bundle, template)?.Copy(parent);

    /// <summary>Loads the bundle first. When it is in memory already, the copy exists by the time this returns.</summary>
    public static void Place(string bundle, string template, SceneObject? parent, Action<SceneObject>? onPlaced = null) =>
        AppLoad.LoadAsset(bundle, Group, () =>
        {
            if (parent is not { IsDestroyed: true } && Copy(bundle, template, parent) is { } copy)
                onPlaced?.Invoke(copy);
        });
}
