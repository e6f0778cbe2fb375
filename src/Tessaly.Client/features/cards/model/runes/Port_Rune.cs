namespace Tessaly.Client.Features.Cards;

/// <summary>The player's runes, how many a hero's slots need, and what worn runes give.</summary>
public sealed class Port_Rune
{
    const string EmptySlot = "0";

    /// <summary>Raised for each row applied: with its stack, or with none when that is used up.</summary>
    public event Action<User_rune?>? onValueChanged;

    /// <summary>Raised once after each load.</summary>
    public event Action? onValueChangedN;

    public List<User_rune> queueNotSort { get; } = [];

    public List<Base_rune> ListBase => field ??= Db.All<Base_rune>();
    public List<Base_runeUpgrade> ListBaseRuneUpgrade => field ??= Db.All<Base_runeUpgrade>();

    /// <summary>Each hero has grades of its own, rather than sharing those of its type.</summary>
    static bool ByHero => VersionInit.Profile.runeType == VersionEnum.RuneType.AmberNewRune;

    public void Load(JsonValue value)
    {
        foreach (var row in value.Rows)
            AddUserEquip(row);
        onValueChangedN?.Invoke();
    }

    public void AddUserEquip(JsonValue row)
    {
        if (SelectFirstBase(row["runeId"].AsInt()) is null)
            return;

        var held = queueNotSort.Find(rune => rune.id == row["id"].AsInt());
        var stack = row.Into(held);
        if (held is null)
            queueNotSort.Add(stack);

        var isUsedUp = held is { num: < 1 } && queueNotSort.Remove(held);
        onValueChanged?.Invoke(isUsedUp ? null : stack);
    }

    public User_rune? getUserRune(int runeId) => queueNotSort.Find(rune => rune.runeId == runeId);

    public List<User_rune> GetAll() => queueNotSort.FindAll(rune => rune.num > 0);

    public Base_rune? SelectFirstBase(int id) => ListBase.Find(row => row.id == id);

    public Base_runeUpgrade? SelectFirstBaseRuneUpgrade(int grow, int type) =>
        ListBaseRuneUpgrade.Find(row => row.grow == grow && row.type == type);

    /// <summary>The grade that the hero's slots are being filled for.</summary>
    public Base_runeUpgrade? NextGrade(User_pet hero) =>
        SelectFirstBaseRuneUpgrade(hero.upgrade + 1, ByHero ? hero.pid : hero.BasePet.type);

    /// <summary>Whether every slot is filled.</summary>
    public bool isCheckWearRuneEnough(User_pet hero) => !hero.rune.Contains(EmptySlot);

    /// <summary>The runes that a slot takes. In shared grades, slots 0 to 3 divide one count, 4 and 5 another.</summary>
    public int GetNeedRuneNum(int index, User_pet hero)
    {
        if (NextGrade(hero)?.runeNumList is not { } counts)
            return 0;
        if (ByHero)
            return counts[index];

        return Math.Max(1, index switch
        {
            0 => counts[0] - Enumerable.Range(1, 3).Sum(slot => GetNeedRuneNum(slot, hero)),
            < 4 => Share(index, counts[0]),
            4 => counts[1] - Share(5, counts[1]),
            _ => Share(5, counts[1]),
        });

        int Share(int slot, int count) => (int)(hero.BasePet.runeChaneList[slot] * count);
    }

    /// <param name="_property">The server's own sum, as JSON, which holds where grades are shared.</param>
    public Property RuneProperty(string? _property, User_pet? userPet)
    {
        if (!ByHero || userPet is null)
            return Property.FromJson(ByHero ? "" : _property);

        // Each grade passed gives all its runes with their bonus; the grade being filled gives its worn runes alone.
        var set = new Property();
        for (var grow = 1; grow <= userPet.upgrade; grow++)
        {
            if (SelectFirstBaseRuneUpgrade(grow, userPet.pid) is not { } passed)
                continue;

            for (var slot = 0; slot < passed.runeIdList.Count; slot++)
                ChangeProperty(set, passed, slot, true);
        }

        if (SelectFirstBaseRuneUpgrade(userPet.upgrade + 1, userPet.pid) is { } filling)
        {
            foreach (var (slot, worn) in userPet.rune.Index())
            {
                if (worn != EmptySlot && slot < filling.runeIdList.Count)
                    ChangeProperty(set, filling, slot, false);
            }
        }

        return set;
    }

    /// <summary>Adds the runes of one slot to a set.</summary>
    /// <param name="_isAdd">The grade is passed, which earns each rune its bonus.</param>
    public Property ChangeProperty(Property _runeProperty, Base_runeUpgrade baseRuneUpgrade, int _index, bool _isAdd)
    {
        var stats = Cells.Json(SelectFirstBase(baseRuneUpgrade.runeIdList[_index])?.property ?? "");
        var count = baseRuneUpgrade.runeNumList[_index];
        var bonus = _isAdd ? stats.Float("up") * count : 0;
        _runeProperty.hp += Gain(PropertyConstName.HP);
        _runeProperty.attack += Gain(PropertyConstName.ATTACK);
        _runeProperty.pDef += Gain(PropertyConstName.PDEF);
        _runeProperty.mDef += Gain(PropertyConstName.MDEF);
        return _runeProperty;

        float Gain(string stat) => stats.Has(stat) ? bonus + stats.Float(stat) * count : 0;
    }
}
