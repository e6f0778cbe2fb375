namespace Tessaly.Client.Features.Bag;

/// <summary>The bag: how many the player has of every item, the currencies included.</summary>
public sealed class ItemPort : IPort
{
    const string KeyPrefix = "i_";

    readonly OrderedDictionary<int, User_item> queue = [];
    List<Base_item>? listBaseItem;
    bool isInitNew;

    /// <summary>Raised for each row applied: with the stack when it was updated, with none when it came or went.</summary>
    public event Action<User_item?>? onValueChanged;

    public ItemGetNewCheck ncheck { get; } = new();

    public List<Base_item> ListBaseItem { get => listBaseItem ??= Db.All<Base_item>(); set => listBaseItem = value; }

    /// <summary>Higher types first, then lower ids.</summary>
    public static void ItemSort(List<User_item> items) =>
        items.Sort((a, b) => (b.BaseItem?.type ?? 0, a.iid).CompareTo((a.BaseItem?.type ?? 0, b.iid)));

    public Base_item? FindBase(int iid) => ListBaseItem.Find(row => row.id == iid);

    public void Load(JsonValue value)
    {
        foreach (var row in value.Rows)
            AddUserBag(row);
        isInitNew = true;
    }

    public void AddUserBag(JsonValue row)
    {
        var (iid, num) = (row["iid"].AsInt(), row["num"].AsInt());
        if (FindBase(iid) is not { } kind)
            return;

        if (CanBeNew(kind))
            SetNew(iid, num);

        var held = queue.GetValueOrDefault(iid);
        held?.SetData(row);
        if (num < 1)
            queue.Remove(iid);
        else
            queue[iid] = held ?? new User_item(row);

        onValueChanged?.Invoke(num < 1 ? null : held);
    }

    /// <summary>Flags a kind whose count has risen. What the login brings is not new.</summary>
    public void SetNew(int id, int num)
    {
        ncheck.Push(new ItemGetNewCheckVo(KeyPrefix, $"{id}") { curNum = isInitNew ? 0 : num });
        ncheck.Set(KeyPrefix + id, num);
    }

    /// <summary>The stack of a kind. For a currency it is made up from the user record, and not kept.</summary>
    public User_item? GetUserBag(int iid) => queue.GetValueOrDefault(iid) ?? CurrencyStack(iid);

    public int CountOf(int iid) => GetUserBag(iid)?.num ?? 0;

    /// <summary>The count held of a <see cref="Base_item"/> or of an entry such as "i_1005:3"; 0 for anything else.</summary>
    public int GetUserHasNum(object? item) => item switch
    {
        Base_item row => CountOf(row.id),
        string award when award.ToArray('_') is ["i", var rest, ..] => CountOf(int.Parse(rest.ToArray(':')[0])),
        _ => 0,
    };

    /// <summary>Whether the player holds every item of a cost. Lone words such as "gold:500" are not looked at.</summary>
    public bool HasAll(string cost) => ItemNeed.Listed(cost).All(Has);

    public bool Has(ItemNeed need) => GetUserBag(need.Id)?.num >= need.Count;

    public List<User_item> GetAllUserBag() => [.. queue.Values];

    public List<User_item> GetAllUserByType(params int[] types) =>
        [.. from item in queue.Values from type in types where item.BaseItem?.type == type select item];

    public List<User_item> GetAllItemsInSet(int[] ids) => [.. ids.Where(queue.ContainsKey).Select(id => queue[id])];

    public List<User_item> GetAllExpBottle() => GetAllItemsInSet(BaseIDSet.ITEM_EXP_BOTTLE);

    public List<User_item> GetAllEquipRefineDust() => GetAllItemsInSet(BaseIDSet.ITEM_EQUIP_REFINE_DUST);

    public List<User_item> GetAllLuckyPaper() => GetAllItemsInSet(BaseIDSet.ITEM_LUCKY_PAPER);

    public List<User_item> GetAllEquipBalls() => GetAllUserByType(Base_item.Type_Fodder);

    public User_item? GetUserItemByUID(int uid) => GetAllUserByType(Base_item.Type_HeroSpar).Find(item => item.uid == uid);

    public void RemoveUserBag(int iid) => queue.Remove(iid);

    public void RemoveUserBag(User_item item) => RemoveUserBag(item.iid);

    public void RemoveUserBag(int iid, int count)
    {
        if (queue.TryGetValue(iid, out var item) && (item.num -= count) < 1)
            RemoveUserBag(iid);
    }

    /// <param name="id">The stack's own id, not that of its kind.</param>
    public void UseItemOneBox(int id, Action? _cb) => Use("Item.UseOne", id, _cb);

    /// <inheritdoc cref="UseItemOneBox"/>
    public void UseItemOneKey(int id, Action? _cb) => Use("Item.UseMax", id, _cb);

    public void Destroy()
    {
        listBaseItem = null;
        ncheck.RemoveAll();
    }

    static bool CanBeNew(Base_item kind) =>
        kind is { type: Base_item.Type_Currency or Base_item.Type_UseItem }
            and { id: not (BaseIDSet.ITEM_CardTicketA or BaseIDSet.ITEM_CardTicketB) }
        && kind.propertyData.Int("redCheck", 1) != 0;

    static void Use(string command, int id, Action? then) => SocketController.api(command, new() { ["id"] = id }, reply =>
    {
        Log.Info("j.json:" + reply.ToJson());
        if (reply.Get("addWards") is { } awards)
            DataPort.tip.ViewAwardList(awards.ToString());
        then?.Invoke();
    });

    User_item? CurrencyStack(int iid)
    {
        if (FindBase(iid) is not { type: Base_item.Type_Currency } kind || DataPort.user.GetUser() is not { } user)
            return null;

        return typeof(User).GetProperty(kind.code)?.GetValue(user) is { } held
            ? new User_item(iid, int.CreateSaturating(Convert.ToInt64(held)))
            : null;
    }
}
