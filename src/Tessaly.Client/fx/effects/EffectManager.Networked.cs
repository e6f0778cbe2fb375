namespace Tessaly.Client.Fx;

/// <summary>The seldom-needed choices of an effect that other players see too.</summary>
/// <param name="isSceneObject">It belongs to the room, and not to the player who made it.</param>
/// <param name="duration">Below 0 leaves the end to the effect.</param>
public sealed record NetEffectOptions(
    string? key = null, float scaleRate = 1, bool isSceneObject = false, float duration = -1, int? layer = null);

// Effects that every player of the room makes, under one view id. They are not pooled.
public sealed partial class EffectManager
{
    const int ViewId = 992;

    /// <summary>Answers our own instance; none when the call is for others only.</summary>
    /// <param name="pos">Relative to <paramref name="parent"/>, as is <paramref name="rot"/>.</param>
    public SceneObject? NetCreate(
        Recipients to, string assetId, SceneObject? parent, Vector3 pos, Quaternion rot, NetEffectOptions? options = null)
    {
        tetherView.RPC(
            nameof(TetherRPC_NetCreate), to, M_Utility.AllocateSceneOrOwnerViewID(), NetAsset.Of(assetId),
            parent.GetTetherViewID(), pos, rot, options ?? new());
        return M_Utility.GetRPCResult as SceneObject;
    }

    [TetherRPC]
    SceneObject TetherRPC_NetCreate(
        int viewId, NetAsset asset, int parentView, Vector3 pos, Quaternion rot, NetEffectOptions options)
    {
        if (asset.Load<SceneObject>() is not { } template)
            return CreateNullEffect(asset.ShortId, log: true);

        var effect = Adopt(template.Copy(), template, NULL_EFFECT_ID, isPool: false);
        var instance = effect.Object;
        instance.GetOrAdd<TetherView>().SetTetherViewID(viewId);
        instance.SetParent(TetherNetAssetIDExtensions.GetNetTransform(parentView) ?? Object);
        (instance.LocalPosition, instance.LocalRotation) = (pos, rot);
        if (!options.isSceneObject)
            instance.LocalScale *= options.scaleRate;

        effect.Init();
        effect.SetLifeTime(options.duration);
        if (options.layer is { } layer)
            effect.SetLayer(layer);
        AddEffectOwner(instance, options.key);
        return instance;
    }
}
