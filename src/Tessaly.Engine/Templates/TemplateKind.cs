using Tessaly.Engine.Bundles;

namespace Tessaly.Engine.Templates;

/// <summary>Templates: trees of objects outside every scene, of which the game makes copies.</summary>
public sealed class TemplateKind() : AssetKind<SceneObject>(KindName)
{
    public const string KindName = "Template";

    /// <summary>The kind of markup that is only ever used inside other templates.</summary>
    public const string Piece = "Piece";

    protected override SceneObject Read(PackedAsset asset) => TemplateBuilder.Build(Expander.ExpandTemplate(asset));

    /// <summary>The markup spelled out first, then the objects built from it, in the builder's stages.</summary>
    internal override IEnumerator<object?> ReadAssetInParts(PackedAsset asset)
    {
        var expanded = Expander.ExpandTemplate(asset);
        yield return null;
        using var stages = TemplateBuilder.Stages(expanded);
        while (stages.MoveNext())
            yield return stages.Current;
    }
}
