namespace Tessaly.Client.Features.Forge;

/// <summary>The player's pet equipment, its tables, and the locks that keep a piece from being taken apart.</summary>
public sealed class Port_equippet : IPort
{
    const string LockWord = "equippetLock";
    const string AnyHero = "-1", AnyGem = "0";
    const int NoRecord = -1;

    readonly Dictionary<int, User_equippet> queue = [];
    readonly List<User_equippet> queueNotSort = [];
    List<Base_equippet>? listBaseEquipPet;
    List<Base_equippet_upgrade>? listBaseEquippetUpgrade;
    List<Base_equippet_hole>? listBaseEquippetHole;
    List<Base_equippet_refresh>? listBaseEquipPetRefresh;
    List<Base_equippet_skill>? listBaseEquipPetSkill;

    public event Action? OnValueChange;
    public event Action<User_equippet>? OnUserEquipPetNew;

    public List<Base_equippet> ListBaseEquipPet => listBaseEquipPet ??= Db.All<Base_equippet>();
    public List<Base_equippet_upgrade> ListBaseEquipPetUpgrade => listBaseEquippetUpgrade ??= Db.All<Base_equippet_upgrade>();
    public List<Base_equippet_hole> ListBaseEquipPetHole => listBaseEquippetHole ??= Db.All<Base_equippet_hole>();
    public List<Base_equippet_refresh> ListBaseEquipPetRefresh => listBaseEquipPetRefresh ??= Db.All<Base_equippet_refresh>();
    public List<Base_equippet_skill> ListBaseEquipPetSkill => listBaseEquipPetSkill ??= Db.All<Base_equippet_skill>();

    public Base_equippet? FindBase(int eid) => ListBaseEquipPet.Find(row => row.id == eid);

    public bool IsHaveEquipPetData(int eid) => FindBase(eid) is not null;

    public void Load(JsonValue value)
    {
        foreach (var row in value.Rows)
            Apply(row);
        OnValueChange?.Invoke();
    }

    /// <param name="ids">Record ids, separated by ",".</param>
    public void DeleteEquipPet(JsonValue ids)
    {
        foreach (var id in ids.ToString().ToInts())
        {
            if (Remove(id) is { } gone)
                DeleteLocalLockStatus(gone.uid, id);
        }
    }

    /// <summary>The live list, in order of arrival.</summary>
    public List<User_equippet> GetListUserEquipPet() => queueNotSort;

    public Dictionary<int, User_equippet> GetDicUserEquippets() => queue;

    /// <summary>Records that the port does not keep.</summary>
    public List<User_equippet> GetListEquippetsFromJsonData(JsonValue value) => value.ToRecords<User_equippet>();

    public Property GetProperty(User_equippet? piece) => piece?.TotalProperty.Copy() ?? new Property();

    /// <summary>An <see cref="EquippetGemStatus"/>, or the id of the gem in the hole.</summary>
    public int GetCurSlotStatus(User_equippet piece, int index)
    {
        if (piece.DicGemHole.TryGetValue(index, out var kind) && kind == 0)
            return EquippetGemStatus.HOLE_RANDOM;

        var gems = piece.gem.ToInts();
        return index < piece.BaseEquipPet.gem_num && index < gems.Length ? gems[index] : EquippetGemStatus.LOCK;
    }

    /// <summary>The player's gems that fit a hole.</summary>
    public List<User_gem> GetUserEquipPetBagGem(User_equippet piece, int index) =>
        ListBaseEquipPetHole.Find(row => row.id == piece.DicGemHole.GetValueOrDefault(index)) switch
        {
            null or { id: 0 } => [],
            var hole when hole.gemtype.ToArray(',').Contains(AnyGem) => DataPort.gem.GetAllUserGem(),
            var hole => DataPort.gem.GetTypeUserGem(hole.gemtype),
        };

    public bool IsStrengthenMatEnough(string cost) => DataPort.item.HasAll(cost);

    public bool IsCheckMatEnough(string cost) => DataPort.item.HasAll(cost);

    /// <summary>Whether the wash attribute of a level is as high as it can be.</summary>
    public bool IsStarFull(User_equippet piece, int lv) =>
        piece.DicWashProperty.TryGetValue(lv, out var wash) && User_equippet.WashRoll(wash) is var (value, max) && value >= max;

    public bool IsPetCanEquip(int pid, int eid)
    {
        if (DataPort.pet.SelectFirstBase(pid) is { } hero && FindBase(eid) is { } kind)
            return IsPetCanEquip(hero, kind);

        Log.Error($"请查看一下本地数据库中，是否base_pet的id为{pid}，或者base_equippet中eid为{eid}是否有数据？");
        return false;
    }

    public bool IsPetCanEquip(Base_pet hero, Base_equippet kind) =>
        kind.petid == AnyHero ? hero.career == kind.career : kind.petid == $"{hero.id}";

    /// <summary>An award's <see cref="EquippetItemType"/>, then the id of its item or of the hero who may wear it.</summary>
    public int[] GetTypeOfByString(string award) => new CommonCellData(award, 0).originData switch
    {
        Base_item item when item.propertyData.Int("bagtype") == 1 => [EquippetItemType.ITEM_UNLOCK_EQUIPPET, item.id],
        Base_equippet { petid: "" } => [EquippetItemType.EQUIPPET_NORMAL, 0],
        Base_equippet kind => [TypeOf(kind), int.Parse(kind.petid)],
        _ => [EquippetItemType.ITEM_NORMAL, 0],
    };

    /// <summary>As <see cref="GetTypeOfByString"/>; for a record the second number is the id of its kind.</summary>
    public int[] GetTypeOfByObject(object? thing) => thing switch
    {
        string award => GetTypeOfByString(award),
        User_equippet piece => [TypeOf(piece.BaseEquipPet), piece.eid],
        _ => [EquippetItemType.ITEM_NORMAL, 0],
    };

    /// <summary>1 when the player has locked the piece, else 0.</summary>
    public int GetLocalLockStatus(int uid, int id)
    {
        if (ReadRedRecord(uid, LockWord, $"{id}") == NoRecord)
            SeveLockStatus(uid, id, 0);
        return ReadRedRecord(uid, LockWord, $"{id}");
    }

    public void SeveLockStatus(int uid, int id, int value) => SaveRedRecord(uid, LockWord, $"{id}", value);

    public void DeleteLocalLockStatus(int uid, int id) => Preferences.Delete(KeyOf(uid, LockWord, $"{id}"));

    public int ReadRedRecord(int uid, string type, string data) => Preferences.GetInt(KeyOf(uid, type, data), NoRecord);

    public void SaveRedRecord(int uid, string type, string data, int value) => Preferences.SetInt(KeyOf(uid, type, data), value);

    public void Destroy() =>
        (OnUserEquipPetNew, listBaseEquipPet, listBaseEquippetUpgrade, listBaseEquippetHole) = (null, null, null, null);

    static string KeyOf(int uid, string type, string data) => $"{uid}:{type}:{data}";

    static int TypeOf(Base_equippet kind) =>
        kind.petid == AnyHero ? EquippetItemType.EQUIPPET_NORMAL : EquippetItemType.EQUIPPET_SPECIAL;

    /// <summary>
    /// A row of a kind that the tables lack is ignored, a removal among them. A removal of a piece that is not held adds nothing.
    /// </summary>
    void Apply(JsonValue row)
    {
        if (!IsHaveEquipPetData(row["eid"].ToInt()))
            return;

        var id = row["id"].ToInt();
        User_equippet piece;
        if (row.Has("remove"))
        {
            if (Remove(id) is not { } gone)
                return;
            piece = gone;
        }
        else
        {
            piece = row.Into(queue.GetValueOrDefault(id));
            if (queue.TryAdd(id, piece))
            {
                queueNotSort.Add(piece);
                OnUserEquipPetNew?.Invoke(piece);
            }
        }

        // Reading a lock writes it down as open when there is none yet; a removed piece keeps the lock it had.
        GetLocalLockStatus(piece.uid, id);
    }

    User_equippet? Remove(int id)
    {
        if (queue.Remove(id, out var gone))
            queueNotSort.Remove(gone);
        return gone;
    }
}
