namespace Tessaly.Client.Tools;

/// <summary>
/// Fetches a bundle from the web and places one of its assets at the origin. Nothing runs it: what it would fetch is
/// code and pictures from anywhere.
/// </summary>
public sealed class InternetAssetBundleLoader : TrialBundle
{
    [Wired] string internetBundleURL = "https://example.com/bundles/temp";

    protected override string Origin => $"bundle at URL: '{internetBundleURL}'";

    public IEnumerable<Wait> LoadBundleAndUseAsset()
    {
        yield return Wait.Until(() => App.DataFolder != "");

        var fetch = Http.Get(internetBundleURL);
        yield return Wait.For(fetch);

        var bundle = fetch.IsSuccess ? Bundle.Open(fetch.Bytes) : null;
        if (bundle is null)
        {
            Log.Info("Failed to download bundle at URL: " + internetBundleURL);
            yield break;
        }

        Use(bundle, $"File in bundle at URL: '{internetBundleURL}': ");
    }
}
