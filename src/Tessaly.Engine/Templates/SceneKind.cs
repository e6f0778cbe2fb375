using Tessaly.Engine.Bundles;

namespace Tessaly.Engine.Templates;

/// <summary>A scene in a bundle: the children of <paramref name="Root"/> become its roots.</summary>
public sealed record SceneAsset(SceneObject Root);

sealed class SceneKind() : AssetKind<SceneAsset>(KindName)
{
    public const string KindName = "Scene";

    protected override SceneAsset Read(PackedAsset asset) => new(TemplateBuilder.Build(Expander.ExpandTemplate(asset)));
}
