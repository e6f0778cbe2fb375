using Tessaly.Engine.Templates;

namespace Tessaly.Engine.Bundles;

/// <summary>
/// Reads one kind of asset out of bundles. Kinds are found by reflection and need a constructor without arguments.
/// </summary>
public abstract class AssetKind(string name, Type type)
{
    public string Name => name;

    /// <summary>What its assets are, or derive from.</summary>
    public Type Type => type;

    /// <summary>
    /// Whether an asset that nothing holds any more may be let go and read anew when it is wanted again. A kind whose assets
    /// code may change, and find changed later, answers no.
    /// </summary>
    internal virtual bool IsReadAgain => true;

    internal abstract object ReadAsset(PackedAsset asset);

    /// <summary>
    /// Reads an asset a part at a time, each move doing one; the last move answers the asset and the others none. A kind
    /// that cannot be read in parts reads it whole in one move.
    /// </summary>
    internal virtual IEnumerator<object?> ReadAssetInParts(PackedAsset asset)
    {
        yield return ReadAsset(asset);
    }
}

/// <summary>A kind of asset that the content build packs as bytes.</summary>
public abstract class AssetKind<T>(string name) : AssetKind(name, typeof(T))
    where T : class
{
    protected abstract T Read(PackedAsset asset);

    internal sealed override object ReadAsset(PackedAsset asset) => Read(asset);
}

/// <summary>A kind of asset that is written in XML, under a root element of the kind's name or inline as a member.</summary>
public abstract class MarkupKind(string name, Type type) : AssetKind(name, type)
{
    internal abstract object ReadElement(Markup element);

    /// <summary>The root gets the asset's name as its "name" attribute, unless it has one.</summary>
    internal sealed override object ReadAsset(PackedAsset asset)
    {
        var root = Expander.ExpandData(asset.Markup);
        if (!root.Has("name"))
            root.Attributes.Add(new MarkupValue("name", asset.ShortName, root.Origin));

        _ = root.Require("name").Text;
        return ReadElement(root);
    }
}

/// <inheritdoc/>
public abstract class MarkupKind<T>(string name) : MarkupKind(name, typeof(T))
    where T : class
{
    protected abstract T Read(Markup element);

    internal sealed override object ReadElement(Markup element)
    {
        var asset = Read(element);
        element.RejectUnreadAttributes();
        return asset;
    }
}
