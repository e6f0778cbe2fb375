namespace Tessaly.Client.Core;

/// <summary>Says which asset a networked object was made from: "bundle|name", or the path of a built-in resource.</summary>
public sealed class TetherNetAssetID : Behaviour
{
    [Wired] public string assetID { get; set; } = "";

    public string assetBundle => assetID.ToTTRAssetID() is [var bundle, _, ..] ? bundle : "";

    public string assetName => assetID.ToTTRAssetID() is [_, var name, ..] ? name : assetID;
}
