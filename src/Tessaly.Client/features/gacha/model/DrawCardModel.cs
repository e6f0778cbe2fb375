namespace Tessaly.Client.Features.Gacha;

/// <summary>What the draw screens share: the request, the rows behind award entries, and the orders of pools and results.</summary>
public sealed class DrawCardModel
{
    /// <summary>Heroes of the pool on show, in the order of the server's list; an entry without a row is null.</summary>
    public List<Base_pet?> BaseDrawHeroCard { get; } = [];

    /// <summary>Equipment of the pool on show.</summary>
    public List<Base_equip?> BaseDrawEquipCard { get; } = [];

    /// <summary>Sends a draw that takes no parameters, with the title pop-ups held back until the result has been seen.</summary>
    public void PumpHeroCard(string callFunc, Action<JsonValue> callback)
    {
        DataPort.titleRecevie.Close();
        SocketController.api(callFunc, [], callback);
    }

    /// <summary>The static row behind an award entry, by its type word; none for a type that names no table.</summary>
    public static object? getBaseDataByItem(string item)
    {
        var entry = Function2UI.SpliteStr(item);
        if (!entry.TryGetValue("type", out var type) || !entry.TryGetValue("id", out var id))
            return null;

        return type switch
        {
            "heart" or "spar" or "exp" or "card" or "item" or "action" or "soul" or "i" or "gold" => Db.Get<Base_item>(id),
            "equip" or "ue" => Db.Get<Base_equip>(id),
            "pp" or "smallPet" or "p" => Db.Get<Base_pet>(id),
            "skill" => Db.Get<Base_skill>(id),
            _ => null,
        };
    }

    public void GetBaseShowHeroData(string awards) => BaseDrawHeroCard.AddRange(awards.ToArray().Select(entry => (Base_pet?)getBaseDataByItem(entry)));

    public void GetBaseShowEquipData(string awards) => BaseDrawEquipCard.AddRange(awards.ToArray().Select(entry => (Base_equip?)getBaseDataByItem(entry)));

    /// <summary>Reads the pool on show from a reply's "base_boxshow".</summary>
    public void BaseBoxShowCB(JsonValue data)
    {
        var show = data.Get("base_boxshow") ?? JsonValue.NewObject();
        GetBaseShowHeroData(show.Text("pet"));
        GetBaseShowEquipData(show.Text("equip"));
    }

    /// <summary>The first of the listed skills that is of the given type.</summary>
    public static Base_skill? GetHeroSkill(string skillStr, int type) =>
        skillStr.ToArray().Select(Db.Get<Base_skill>).FirstOrDefault(skill => skill?.type == type);

    /// <summary>
    /// The hero row of a hero award such as "p_2001_3:1". The game keeps one row a hero, whatever its star, so the star
    /// only has to be a number; the id is read as one too, so that no text of the server's reaches a query.
    /// </summary>
    public static Base_pet? GetPetAwardData(string award)
    {
        var entry = Function2UI.SpliteStr(award);
        if (!entry.TryGetValue("type", out var type) || type is not ("smallPet" or "p" or "pp")
            || !int.TryParse(entry.GetValueOrDefault("id"), out var id) || !int.TryParse(entry.GetValueOrDefault("star"), out _))
            return null;

        return Db.Get<Base_pet>(id);
    }

    /// <summary>Quality high to low, equal quality by hero id high to low.</summary>
    public static void SortPrizeHighToLow(string[] prizes) => SortTwice(prizes, GetPetAwardData, descending: true);

    public static void SortPrizeLowToHigh(string[] prizes) => SortTwice(prizes, GetPetAwardData, descending: false);

    /// <summary>By the quality of the owned heroes, equal quality by their id. Every entry's hero must be owned.</summary>
    public static void SortCardByIdLowToHigh(List<UserPetSoulStone?> stones) => SortTwice(stones, OwnedRow, descending: false);

    public static void SortCardByIdHighToLow(List<UserPetSoulStone?> stones) => SortTwice(stones, OwnedRow, descending: true);

    /// <summary>Marks each stone that begins a new hero's run in the list, unless it stands for a whole hero.</summary>
    public static List<bool> CardMark(List<UserPetSoulStone> stones)
    {
        List<bool> marks = [];
        var runningPid = 0;
        foreach (var stone in stones)
        {
            var pid = DataPort.pet.GetUserPetPID(stone.pid)?.pid ?? 0;
            marks.Add(pid != runningPid && !stone.isPet);
            runningPid = pid;
        }

        return marks;
    }

    static Base_pet? OwnedRow(UserPetSoulStone? stone) => stone is null ? null : DataPort.pet.GetUserPetPID(stone.pid)?.BasePet;

    /// <summary>
    /// Two full bubble passes, by id and then by quality; the second keeps equals where the first put them. A pass stops at
    /// the first empty entry.
    /// </summary>
    static void SortTwice<T>(IList<T> items, Func<T, Base_pet?> rowOf, bool descending)
    {
        var sign = descending ? -1 : 1;
        BubblePass(items, rowOf, row => row.id, sign);
        BubblePass(items, rowOf, row => row.quality, sign);
    }

    static void BubblePass<T>(IList<T> items, Func<T, Base_pet?> rowOf, Func<Base_pet, int> key, int sign)
    {
        for (var i = 0; i < items.Count - 1 && items[i] is not null; i++)
        {
            for (var j = 0; j < items.Count - 1 - i; j++)
            {
                if (rowOf(items[j]) is { } left && rowOf(items[j + 1]) is { } right && sign * key(left).CompareTo(key(right)) > 0)
                    (items[j], items[j + 1]) = (items[j + 1], items[j]);
            }
        }
    }
}
