namespace Tessaly.Client.Fx;

// Taking instances back, one at a time and wholesale.
public sealed partial class EffectManager
{
    public void DestroyEffect(SceneObject? ef, bool isLocal = true) =>
        DestroyEffect(ef.Alive()?.Get<EffectController>(), isRealDestroy: false, isLocal);

    /// <param name="isRealDestroy">The object is going by other means, so only the records change.</param>
    /// <param name="isLocal">Would keep the release from other players in a networked game.</param>
    public void DestroyEffect(EffectController? component, bool isRealDestroy, bool isLocal = true)
    {
        if (component is null or { isDestroy: true })
            return;

        Forget(component);
        if (isRealDestroy)
            return;

        var instance = component.Object;
        component.Retire();
        instance.SetActive(false);
        instance.SetParent(Object, keepWorldPose: true);
        if (component.Id == NULL_EFFECT_ID || m_EffectPool.GetValueOrDefault(component.Id)?.Contains(instance) != true)
            instance.Destroy();
    }

    public void DestroyEffects(int id) => Release(PoolOf(id));

    public void DestroyEffectsEachLayer(string layer) =>
        Release(Object.Children.Where(child => child.Layer == Layers.Named(layer)));

    public void ReadyRetry() => Release(m_ActiveEffects.Select(effect => effect.Object));

    public void HideEffectIfParentNull() =>
        Release(m_ActiveEffects.Select(effect => effect.Object).Where(instance => instance.Parent is null));

    /// <summary>Takes the effects that ride on an object off it. They play on.</summary>
    public void CollectionEffect(SceneObject target)
    {
        foreach (var effect in target.GetAllInChildren<EffectController>(includeInactive: true))
            effect.Object.SetParent(Object, keepWorldPose: true);
    }

    public void DeactivateAllEffectsForVictory()
    {
        foreach (var instance in m_EffectPool.Values.SelectMany(pool => pool).ToList())
            instance.Alive()?.SetActive(false);
    }

    public void DestroyAllEffects()
    {
        foreach (var pool in m_EffectPool.Values)
            DestroyAll(pool);
        m_EffectPool.Clear();
        DestroyAll(nullEffects);
    }

    /// <summary>Forgets every template and instance, as after an update of the bundles.</summary>
    public void Reset()
    {
        DestroyAllEffects();
        m_EffectAssetPool.Clear();
        effectOwnerKey.Clear();
        m_ActiveEffects.Clear();
    }

    static void DestroyAll(List<SceneObject> instances)
    {
        instances.ForEach(instance => instance.Alive()?.Destroy());
        instances.Clear();
    }

    void Release(IEnumerable<SceneObject> instances) => instances.ToList().ForEach(instance => DestroyEffect(instance));

    void Forget(EffectController effect)
    {
        m_ActiveEffects.Remove(effect);
        effectOwnerKey.Remove(effect.Object);
    }
}
