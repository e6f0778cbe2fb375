namespace Tessaly.Client.Fx;

/// <summary>Owns the visual effects: the template of each id, and the instances that are handed out and taken back.</summary>
public sealed partial class EffectManager : BaseINetSingleton<EffectManager>
{
    /// <summary>The id of an instance that is destroyed at its release, and not kept.</summary>
    public const int NULL_EFFECT_ID = -1;

    public const int ACTIVE_LIMIT_INFINITY = 999;
    public const int ACTIVE_LIMIT_TOTAL_MAX = 25;
    public const int ACTIVE_LIMIT_EACH_MAX = 5;

    /// <summary>The instances that are handed out, oldest first.</summary>
    readonly List<EffectController> m_ActiveEffects = [];

    readonly List<SceneObject> nullEffects = [];
    readonly Dictionary<int, List<SceneObject>> listParticleEff = [];
    int m_ActiveLimitTotal = ACTIVE_LIMIT_INFINITY;
    int m_ActiveLimitEach = ACTIVE_LIMIT_INFINITY;

    /// <summary>The parent of idle instances, and of those that were given no other.</summary>
    public SceneObject m_Transform => Object;

    /// <summary>Who asked for each instance that is out.</summary>
    public Dictionary<SceneObject, HashSet<string>> effectOwnerKey { get; } = [];

    public IReadOnlyList<EffectController> ActiveEffects => m_ActiveEffects;

    public static bool IsEffectEnable(int id) => id != 0;

    public void ApplyGraphicConfig(bool isSimple) => (m_ActiveLimitTotal, m_ActiveLimitEach) =
        isSimple ? (ACTIVE_LIMIT_TOTAL_MAX, ACTIVE_LIMIT_EACH_MAX) : (ACTIVE_LIMIT_INFINITY, ACTIVE_LIMIT_INFINITY);

    public SceneObject Create(int id) => Create(null, id);

    public SceneObject Create(string? key, int id) => Create(key, id, Vector3.Zero, Quaternion.Identity);

    public SceneObject Create(int id, Vector3 pos, Quaternion rot, float scaleRate = 1, bool isPool = true) =>
        Create(null, id, pos, rot, scaleRate, isPool);

    /// <summary>An instance that is playing; an empty object when there is no such effect or no room for one.</summary>
    public SceneObject Create(string? key, int id, Vector3 pos, Quaternion rot, float scaleRate = 1, bool isPool = true) =>
        IsEffectEnable(id) ? GetEffectObject(key, id, pos, rot, scaleRate, isPool) : CreateNullEffect(id, log: true);

    public SceneObject Create(int id, SceneObject parent, bool isParent, bool isPool = true) =>
        Create(null, id, parent, isParent, isPool);

    public SceneObject Create(string? key, int id, SceneObject parent, bool isParent, bool isPool = true)
    {
        var effect = Create(key, id, parent.Position, parent.Rotation, 1, isPool);
        if (isParent)
        {
            effect.SetParent(parent, keepWorldPose: true);
            (effect.LocalPosition, effect.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        }

        return effect;
    }

    public SceneObject Create(
        int id, SceneObject? parent, Vector3 pos, Quaternion rot, float scaleRate = 1, bool isPool = true) =>
        Create(null, id, parent, pos, rot, scaleRate, isPool);

    public SceneObject Create(
        string? key, int id, SceneObject? parent, Vector3 pos, Quaternion rot, float scaleRate = 1, bool isPool = true)
    {
        var effect = Create(key, id, pos, rot, scaleRate, isPool);
        effect.SetParent(parent ?? Object, keepWorldPose: true);
        return effect;
    }

    /// <summary>Plays a template once at a place, registering it under its name if that is still to do.</summary>
    public EffectController Play(SceneObject template, Vector3 position)
    {
        var id = IdOf(template.Name);
        RegisterAssetPool(id, template);
        return Create(id, position, Quaternion.Identity).Require<EffectController>();
    }

    public SceneObject CreateNullEffect(int id, bool log)
    {
        if (log)
            Log.Warning($"EffectId: {id} is not found.");

        var standIn = new SceneObject("null_Eff", Object);
        standIn.Add<EffectController>();
        nullEffects.Add(standIn);
        return standIn;
    }

    public void AddEffectOwner(SceneObject obj, string? key)
    {
        if (string.IsNullOrEmpty(key))
            return;

        if (!effectOwnerKey.TryGetValue(obj, out var keys))
            effectOwnerKey[obj] = keys = [];
        keys.Add(key);
    }

    /// <summary>Records an effect that a unit made in one of its states.</summary>
    public void RoleChangeState(int hash, SceneObject gobj)
    {
        if (!listParticleEff.TryGetValue(hash, out var made))
            listParticleEff[hash] = made = [];
        made.Add(gobj);
    }

    public void CleanRoleState(int hash) => listParticleEff.Remove(hash);

    public SceneObject? GetParticleEff(int hash, int id) => listParticleEff.GetValueOrDefault(hash)?.ElementAtOrDefault(id);

    protected override void OnCreate()
    {
        if (CheckInstance())
            tetherView.ViewId = ViewId;
    }

    protected override void OnRemoved()
    {
        Reset();
        base.OnRemoved();
    }

    SceneObject GetEffectObject(string? key, int id, Vector3 pos, Quaternion rot, float scaleRate, bool isPool)
    {
        if (!MakeRoomFor(id))
            return CreateNullEffect(id, log: false);

        var effect = isPool ? FindIdle(id) : null;
        if (effect is not null)
        {
            // One that was only switched off has never been released.
            Forget(effect);
            (effect.Object.Position, effect.Object.Rotation, effect.Object.LocalScale) = (pos, rot, new Vector3(scaleRate));
        }
        else if (m_EffectAssetPool.TryGetValue(id, out var template))
        {
            effect = Adopt(template.Copy(pos, rot), template, id, isPool);
            effect.Object.LocalScale *= scaleRate;
        }
        else
        {
            return CreateNullEffect(id, log: true);
        }

        effect.Init();
        m_ActiveEffects.Add(effect);
        AddEffectOwner(effect.Object, key);
        return effect.Object;
    }

    bool MakeRoomFor(int id) =>
        (m_ActiveEffects.Count < m_ActiveLimitEach || MakeRoomAmongItsKind(id))
        && (m_ActiveEffects.Count < m_ActiveLimitTotal
            || Evict(m_ActiveEffects.Find(effect => effect.IsAutoDestroy || effect.UseLimit)));

    bool MakeRoomAmongItsKind(int id)
    {
        var rivals = m_ActiveEffects.FindAll(effect => effect.Id == id || effect.UseLimit);
        return rivals.Count < m_ActiveLimitEach || Evict(rivals.Find(effect => effect.IsAutoDestroy));
    }

    bool Evict(EffectController? effect)
    {
        DestroyEffect(effect, isRealDestroy: false);
        return effect is not null;
    }
}
