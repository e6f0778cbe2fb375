namespace Tessaly.Client.Assets;

/// <summary>A bundle in memory.</summary>
public sealed class LoadedAssetBundle(string name, Bundle bundle)
{
    /// <summary>The number of holders of each bundle, whether it is in memory yet or not.</summary>
    internal static readonly Dictionary<string, int> ReferencedDict = [];

    public event Action? unload;

    public string m_AssetBundleName => name;

    public Bundle m_AssetBundle => bundle;

    public int m_ReferencedCount => ReferencedDict.GetValueOrDefault(name);

    internal static void AddAssetBundleReferenced(string name) =>
        ReferencedDict[name] = ReferencedDict.GetValueOrDefault(name) + 1;

    /// <summary>Answers whether that was the last holder.</summary>
    internal static bool RemoveReference(string name) =>
        ReferencedDict.ContainsKey(name) && --ReferencedDict[name] == 0 && ReferencedDict.Remove(name);

    internal void OnUnload()
    {
        bundle.Unload();
        unload?.Invoke();
    }
}
