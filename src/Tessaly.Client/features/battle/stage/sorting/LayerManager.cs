namespace Tessaly.Client.Battle;

/// <summary>Gives a battle's sprites their depths: a band for each kind, in which they stand a fixed step apart.</summary>
public sealed class LayerManager
{
    public const int UI = Layers.UI;
    public const int UI_FRONT = GameLayers.UIFront;
    public const int UI_BACK = GameLayers.UIBack;

    /// <summary>
    /// The third item of the Role band stands at 1000 + 2 * 5 = 1010. That band holds 100 items, up
    /// to 1495, before it would run into UI at 1500.
    /// </summary>
    const float dis = 5;

    /// <summary>Where each band begins.</summary>
    static readonly Dictionary<LayerType, float> dicDep = new()
    {
        [LayerType.EffFront] = 0,
        [LayerType.Role] = 1000,
        [LayerType.UI] = 1500,
        [LayerType.Shadow] = 2000,
        [LayerType.EffBack] = 2100,
        [LayerType.Bg] = 3000,
    };

    static LayerManager? registered;

    readonly Dictionary<LayerType, List<LayerItem>> listItems =
        dicDep.Keys.ToDictionary(kind => kind, _ => new List<LayerItem>());
    readonly HashSet<LayerType> dicUpdate = [];

    /// <summary>Becomes the manager, unless there is one.</summary>
    public LayerManager() => registered ??= this;

    public static LayerManager I => registered ?? throw new InvalidOperationException("No LayerManager is registered.");
    public static bool valid => registered is not null;

    public static void Destroy() => registered = null;

    /// <summary>
    /// Relies on the order of LayerData: everything up to RoleLast shares the Role band. UI and
    /// None both fall through to UI, and no slot leads to Shadow.
    /// </summary>
    public static LayerType data2type(int i) => (LayerData)i switch
    {
        <= LayerData.RoleLast => LayerType.Role,
        LayerData.EffFront => LayerType.EffFront,
        LayerData.EffBack => LayerType.EffBack,
        LayerData.Bg => LayerType.Bg,
        _ => LayerType.UI,
    };

    public static LayerData Layer2Data(int layer) =>
        layer is GameLayers.EffBack or GameLayers.EffectBack ? LayerData.EffBack : LayerData.UI;

    public void AddItem(LayerItem item)
    {
        if (!ListOf(item).Contains(item))
            ListOf(item).Add(item);
    }

    /// <summary>Has a band sorted again at the next frame.</summary>
    public void UpdateLayer(LayerType t) => dicUpdate.Add(t);

    public void UpdateLayer(LayerData d) => UpdateLayer(data2type((int)d));

    public LayerItem SetLayer(SceneObject obj, LayerData data = LayerData.None, string? key = null)
    {
        var item = obj.GetOrAdd<LayerItem>();
        // The item leaves its list while data still names the old band. Then data is set before
        // key, whose setter replaces None and marks the new band for sorting.
        ListOf(item).Remove(item);
        (item.data, item.key) = (data, key);
        AddItem(item);
        return item;
    }

    public void SetLayer(RoleBase role) => role.layerItem = SetLayer(role.Object, SlotOf(role), $"{role.Data.eid}");

    public void SetLayer(FightRoleVo role, LayerData l) => (role.layerVo ??= new()).role = l;

    public void SetLayer(FightRoleVo role, LayerBloodUi l) => (role.layerVo ??= new()).bloodUi = l;

    public void UpdateShadow(SceneObject tf, float dis) => tf.SetPositionZ(dicDep[LayerType.Shadow] + dis);

    public void OnFrame()
    {
        foreach (var kind in dicUpdate)
        {
            var items = listItems[kind];
            // Destroyed items are dropped before the sort, because Compare reads their objects.
            items.RemoveAll(static item => !item.IsAlive());
            // List.Sort is not stable, so items with equal slot and key are compared by their
            // present Z, which keeps their order from one sort to the next.
            items.Sort(static (a, b) => Compare(a, b));
            for (var i = 0; i < items.Count; i++)
                items[i].Object.SetPositionZ(dicDep[kind] + i * dis);
        }

        dicUpdate.Clear();
    }

    /// <summary>
    /// The first matching arm wins, so a controlled boss gets RoleMain rather than Boss, and the
    /// name tests outrank both.
    /// </summary>
    static LayerData SlotOf(RoleBase role) => role switch
    {
        { roleType: "Trap" } => LayerData.Thing,
        _ when IsNamed(role, "Mota") => LayerData.Tower,
        _ when IsNamed(role, "ZhangPeng") || IsNamed(role, "B_Snow_Castle") || IsNamed(role, "Car_Camp") => LayerData.RoleLast,
        _ when IsNamed(role, "Transfer") => LayerData.Thing,
        { Data.controlRole: true } => LayerData.RoleMain,
        { Data.type: Role_Const.Role } => LayerData.RoleLeft,
        { Data.IsBoss: true } => LayerData.Boss,
        { Data.career: Role_Const.SWOEDMAN } => LayerData.RoleRightJ,
        { Data.career: Role_Const.SHOOTER or Role_Const.MASTER } => LayerData.RoleRightY,
        _ => LayerData.RoleLast,
    };

    static bool IsNamed(RoleBase role, string prefix) => role.Object.Name.StartsWith(prefix, StringComparison.Ordinal);

    // Items without a key go first, so that the order is a consistent one.
    static int Compare(LayerItem a, LayerItem b) =>
        a.data != b.data ? a.data - b.data
        : string.CompareOrdinal(a.key, b.key) is not 0 and var byKey ? byKey
        : a.Object.Position.Z.CompareTo(b.Object.Position.Z);

    List<LayerItem> ListOf(LayerItem item) => listItems[data2type((int)item.data)];
}
