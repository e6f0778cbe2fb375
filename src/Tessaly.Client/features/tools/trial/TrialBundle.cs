namespace Tessaly.Client.Tools;

/// <summary>What both trial loaders do with a bundle once they hold it: list it, place one asset of it, and let it go.</summary>
public abstract class TrialBundle : Behaviour
{
    [Wired] protected string assetNameToInstantiate { get; set; } = "ItemCell";
    [Wired] protected bool logAllAssetNames { get; set; } = true;

    protected SceneObject? instantiatedAsset { get; private set; }
    protected Bundle? loadedBundle { get; private set; }

    /// <summary>How the log names where the bundle came from.</summary>
    protected abstract string Origin { get; }

    public void UnloadBundle()
    {
        instantiatedAsset.Alive()?.Destroy();
        instantiatedAsset = null;
        loadedBundle?.Unload();
        loadedBundle = null;
    }

    protected void Use(Bundle bundle, string listedAs)
    {
        loadedBundle = bundle;
        if (logAllAssetNames)
        {
            foreach (var asset in bundle.Assets)
                Log.Info($"{listedAs}{asset.Name}");
        }

        if (bundle.Load<SceneObject>(assetNameToInstantiate) is not { } template)
        {
            Log.Error($"Could not load asset '{assetNameToInstantiate}' from {Origin}. Cannot instantiate it.");
            return;
        }

        instantiatedAsset = template.Copy(Vector3.Zero, Quaternion.Identity);
    }
}
