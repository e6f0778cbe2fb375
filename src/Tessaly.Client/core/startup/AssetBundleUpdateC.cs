namespace Tessaly.Client.Core;

/// <summary>Holds the first scene's bundle updater, and takes the world server's address from the meta-data.</summary>
public sealed class AssetBundleUpdateC : Behaviour
{
    public static AssetBundleUpdateC? instance { get => field.Alive(); private set; }

    [Wired] public LogoScript logoScript { get; set; }

    [Wired] public AssetBundleUpdate assetBundleUpdate { get; set; }

    public void SetLogoScript() => logoScript.Object.SetActive(true);

    protected override void OnCreate()
    {
        instance = this;
        if (AppMeta.Find("TSLY_WorldIP") is { } address)
            GameVO.WorldIP = address;
        if (AppMeta.Find("TSLY_WorldPort") is { } port)
            GameVO.WorldPort = int.Parse(port);
    }
}
