namespace Tessaly.Client.Fx;

// Templates, their pools, and the retiring of those that recent fights did without.
public sealed partial class EffectManager
{
    const int UnusedFightsAllowed = 2;

    readonly Dictionary<int, SceneObject> m_EffectAssetPool = [];

    /// <summary>The pooled instances of each id, idle or not.</summary>
    readonly Dictionary<int, List<SceneObject>> m_EffectPool = [];

    readonly Prepare prepare = new(UnusedFightsAllowed);

    /// <summary>The id of the effect of that name, the same in every run.</summary>
    public static int IdOf(string name)
    {
        var hash = 2166136261;
        foreach (var letter in name)
            hash = (hash ^ letter) * 16777619;
        return (int)hash;
    }

    public void RegisterAssetPool(EffGobj effgobj)
    {
        if (!effgobj.hasData || m_EffectAssetPool.ContainsKey(effgobj.id))
            return;

        if (LoadManager.GetBundleAsset<SceneObject>(effgobj.ab, effgobj.name) is not { } template)
        {
            Log.Warning($"获取不到ab:{effgobj.ab}.{effgobj.name}");
            return;
        }

        prepare.JudgeAddUpdate($"{effgobj.id}", template);
        RegisterAssetPool(effgobj.id, template);
    }

    /// <summary>The first template of an id stays.</summary>
    public void RegisterAssetPool(int id, SceneObject template) => m_EffectAssetPool.TryAdd(id, template);

    public void RegisterAssetPool(SceneObject? template)
    {
        if (template.IsAlive())
            RegisterAssetPool(template.Id, template);
    }

    public void RegisterAssetPoolAndLoad(EffGobj effgobj)
    {
        if (!effgobj.hasData)
            return;

        RegisterAssetPool(effgobj);
        PreLoad(effgobj.id, 1);
    }

    /// <summary>Adds one idle instance, unless the pool is that large already.</summary>
    public void PreLoad(int id, int maxPoolCount)
    {
        if (!IsEffectEnable(id))
            return;

        if (!m_EffectAssetPool.TryGetValue(id, out var template))
            Log.Warning($"effect id :  {id}  is not Load");
        else if (PoolOf(id).Count < maxPoolCount)
            Adopt(template.Copy(), template, id, isPool: true).Object.SetActive(false);
    }

    public void PreLoad(IReadOnlyList<int> ids, int maxPoolCount)
    {
        for (var pass = 0; pass < maxPoolCount; pass++)
        {
            foreach (var id in ids)
                PreLoad(id, maxPoolCount);
        }
    }

    public void RegisterEffectObject(int id, SceneObject effectObj) => PoolOf(id).Add(effectObj);

    public void UnregisterEffectObject(SceneObject? effectObj)
    {
        if (effectObj.Alive()?.Get<EffectController>() is { } effect)
            m_EffectPool.GetValueOrDefault(effect.Id)?.Remove(effect.Object);
    }

    public void StartFight() => prepare.OnceStart();

    /// <summary>Notes that this fight uses the effect whose id is written in <paramref name="key"/>.</summary>
    public void UpdateEffPre(string key) => prepare.JudgeAddUpdate(key, null);

    public void EndFight()
    {
        foreach (var unused in prepare.OnceEnd() ?? [])
            Retire(int.Parse(unused.key));
        DestroyAll(nullEffects);
    }

    void Retire(int id)
    {
        if (!m_EffectAssetPool.Remove(id) || !m_EffectPool.Remove(id, out var pool))
            return;

        foreach (var instance in pool)
        {
            // An instance that has lost its controller cannot be taken back; one that is gone needs no word.
            if (instance.Alive()?.Get<EffectController>() is { } effect)
                DestroyEffect(effect, isRealDestroy: true, isLocal: true);
            else if (instance.IsAlive())
                Log.Warning($"EffectManager的预设有问题 : {instance.Name}");
        }

        DestroyAll(pool);
    }

    List<SceneObject> PoolOf(int id) => m_EffectPool.TryGetValue(id, out var pool) ? pool : m_EffectPool[id] = [];

    EffectController? FindIdle(int id)
    {
        var pool = PoolOf(id);
        pool.RemoveAll(static instance => !instance.IsAlive());
        return pool.Find(static instance => !instance.ActiveSelf)?.Get<EffectController>();
    }

    EffectController Adopt(SceneObject copy, SceneObject template, int id, bool isPool)
    {
        copy.Name = template.Name;
        copy.SetParent(Object, keepWorldPose: true);
        var effect = copy.GetOrAdd<EffectController>();
        effect.Id = id;
        if (isPool)
            RegisterEffectObject(id, copy);
        return effect;
    }
}
