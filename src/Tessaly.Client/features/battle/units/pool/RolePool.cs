namespace Tessaly.Client.Battle;

/// <summary>Keeps a battle's units for reuse, with a pool for each template.</summary>
public sealed class RolePool : BaseISingleton<RolePool>
{
    const string Name = "RolePool";

    readonly Dictionary<string, PoolManage<RoleBase>> pools = [];

    /// <summary>The hidden object under which units wait.</summary>
    public SceneObject poolParent => field ??= CreateParent();

    public static string GetKey(string assetBundle, string name) => $"{assetBundle}-{name}";

    /// <summary>The pool of a template, made if it is missing.</summary>
    public PoolManage<RoleBase> JudgeInitPool(string assetBundle, string name)
    {
        var key = GetKey(assetBundle, name);
        return pools.GetValueOrDefault(key) ?? (pools[key] = new(() => Create(assetBundle, name)));
    }

    /// <summary>The unit that has waited longest, or a new one. The caller places and activates it.</summary>
    public RoleBase Pop(string assetBundle, string name) => JudgeInitPool(assetBundle, name).Pop();

    public void Push(RoleBase unit)
    {
        PushToParent(unit);
        JudgeInitPool(unit.Data.assetBundle, unit.Data.name).Push(unit);
    }

    public void PushToParent(RoleBase unit)
    {
        unit.Invalid(true);
        unit.Object.SetParent(poolParent);
    }

    /// <summary>Takes back every unit.</summary>
    public void ToPool()
    {
        foreach (var pool in pools.Values)
        {
            pool.ToPool();
            pool.Each(isUse: false, PushToParent);
        }
    }

    /// <summary>One unit of each template, where there is any.</summary>
    public List<RoleBase?> GetRoleData() => [.. pools.Values.Select(pool => pool.GetData())];

    protected override void OnRemoved()
    {
        if (Current is null || Current == this)
            PreparationManager.Remove(Name, dontDestroy: true);

        base.OnRemoved();
    }

    static RoleBase Create(string assetBundle, string name) =>
        LoadManager.GetBundleAsset<SceneObject>(assetBundle, name)?.Copy().Require<RoleBase>()
        ?? throw new InvalidOperationException($"There is no unit \"{name}\" in \"{assetBundle}\".");

    static SceneObject CreateParent()
    {
        var parent = new SceneObject(Name);
        parent.SetActive(false);
        PreparationManager.Add(Name, parent, dontDestroy: true);
        return parent;
    }
}
