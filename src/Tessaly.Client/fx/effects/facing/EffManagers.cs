namespace Tessaly.Client.Fx;

/// <summary>Makes effects for flat units, which face left by being mirrored.</summary>
public static class EffManagers
{
    const string EffectParentTag = "EffObject";

    static readonly Dictionary<string, List<string>> dicAtkState = [];

    /// <summary>A turn of 180 degrees about the vertical axis.</summary>
    public static Quaternion HalfTurn { get; } = Rotations.FromEuler(new Vector3(0, 180, 0));

    /// <summary>The object of the battle scene that holds loose effects.</summary>
    public static SceneObject? EffectParent => field = field.Alive() ?? Scenes.FindByTag(EffectParentTag);

    public static EffectController? Create2dEffect(int id, SceneObject parent, bool isParent = true, bool isPool = true) =>
        Create2dEffect(null, id, parent, isParent, isPool);

    public static EffectController? Create2dEffect(
        string? key, int id, SceneObject parent, bool isParent = true, bool isPool = true) =>
        Create2dEffect(key, id, parent, parent.Position, parent.Rotation, isParent, isPool);

    public static EffectController? Create2dEffect(
        int id, SceneObject? parent, Vector3 position, Quaternion rotation, bool isParent = true, bool isPool = true) =>
        Create2dEffect(null, id, parent, position, rotation, isParent, isPool);

    /// <param name="isParent">The effect follows <paramref name="parent"/>; it does not become its child.</param>
    public static EffectController? Create2dEffect(
        string? key, int id, SceneObject? parent, Vector3 position, Quaternion rotation, bool isParent = true, bool isPool = true)
    {
        if (EffectManager.Current?.Create(key, id, position, rotation, 1, isPool) is not { } instance)
            return null;

        Unmirror(instance);
        var effect = instance.Get<EffectController>();
        if (!parent.IsAlive())
            return effect;

        if (parent.WorldScale.X != 0)
            instance.Rotation = IsMirrored(parent) ? HalfTurn : Quaternion.Identity;
        if (isParent)
            effect?.SetTarget(parent, position - parent.Position);
        return effect;
    }

    /// <summary>An effect that an animation state goes on to place by itself.</summary>
    public static EffectController? Create2dSMBEffect(int id) => Create2dSMBEffect(null, id);

    public static EffectController? Create2dSMBEffect(string? key, int id) =>
        EffectManager.Current?.Create(key, id).Get<EffectController>();

    /// <summary>Makes a placed effect face the way that <paramref name="parent"/> does.</summary>
    public static void Process2dEffectRotation(SceneObject? tr, SceneObject parent)
    {
        if (!tr.IsAlive())
            return;

        var turns = tr.Get<EffectRotation>() is null;
        if (turns)
            Unmirror(tr);
        if (!IsMirrored(parent))
            return;

        if (turns)
            tr.Rotation *= HalfTurn;
        else
            tr.LocalScale = new Vector3(-1, 1, 1);
    }

    public static void SetAtkState(string name, IEnumerable<string> states) =>
        dicAtkState[name] = [.. (GetAtkState(name) ?? []).Union(states)];

    public static List<string>? GetAtkState(string name) => dicAtkState.GetValueOrDefault(name);

    /// <summary>The templates of the effects that those states play, by default the first three attacks and skills.</summary>
    public static List<SceneObject> GetEffInAnimator(Animator an, IReadOnlyList<string>? states = null) =>
    [
        .. an.StateBehaviours<IPreloadedState>()
            .Where(state => (states ?? ["Attack1", "Attack2", "Attack3", "Skill1", "Skill2", "Skill3"]).Contains(state.stateName))
            .SelectMany(state => state.needTemplates)
            .Where(effect => effect.hasData)
            .Select(effect => LoadManager.GetBundleAsset<SceneObject>(effect.ab, effect.name))
            .OfType<SceneObject>(),
    ];

    static bool IsMirrored(SceneObject obj) => obj.WorldScale.X < 0;

    static void Unmirror(SceneObject obj)
    {
        if (IsMirrored(obj))
            obj.SetLocalScaleX(-obj.LocalScale.X);
    }
}
