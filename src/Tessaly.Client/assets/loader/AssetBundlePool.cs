namespace Tessaly.Client.Assets;

/// <summary>Marks an object that holds things taken from bundles.</summary>
public sealed class AssetBundlePool : Behaviour;
