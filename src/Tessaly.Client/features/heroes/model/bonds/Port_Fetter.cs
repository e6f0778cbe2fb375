namespace Tessaly.Client.Heroes;

/// <summary>The player's bonds: groups of heroes who raise each other's base attributes.</summary>
public sealed class Port_Fetter
{
    List<Base_fetters>? listFetters;
    List<Base_fetters_restraint>? listFettersRestraint;

    public event Action<User_fetters>? onValueChanged;

    /// <summary>Raised once after a whole load.</summary>
    public event Action? onValueChangedN;

    public User_fetters? userFetters { get; private set; }

    public List<Base_fetters> ListFetters => listFetters ??= Db.All<Base_fetters>();
    public List<Base_fetters_restraint> ListFettersRestraint => listFettersRestraint ??= Db.All<Base_fetters_restraint>();

    /// <summary>Reads a bonus column of a bond or a restraint.</summary>
    public static Property Rates(string json) => Property.FromJson(json, Property.RateSuffix, isUpRate: true);

    public void Load(JsonValue json)
    {
        foreach (var row in json.Rows)
            AddUserEquip(row);
        onValueChangedN?.Invoke();
    }

    public void AddUserEquip(JsonValue json)
    {
        userFetters = json.Into(userFetters);
        onValueChanged?.Invoke(userFetters);
    }

    public int GetUserFetterLv(int fid) => userFetters?.LevelOf(fid) ?? 0;

    public IEnumerable<Base_fetters> BondsOf(Base_pet hero) =>
        hero.fettersid.ToInts().Select(id => ListFetters.Find(row => row.id == id)).OfType<Base_fetters>();

    public Base_fetters_restraint? RestraintOf(Base_pet hero) =>
        ListFettersRestraint.Find(row => $"{row.id}" == hero.restraintid);

    /// <summary>The rates that a hero's active bonds give; none without a bond record.</summary>
    public Property? GetFetterProperty(User_pet userPet, bool isPlayer, User_fetters? userFetter)
    {
        if ((isPlayer ? userFetters : userFetter) is not { fid: not null, lv: not null } levels)
            return null;

        // The step is not read as a set of rates, so chances such as critRate do not grow with the level.
        return Property.SumOfRates(
            from row in BondsOf(userPet.BasePet)
            let level = levels.LevelOf(row.id)
            where level > 0
            select Rates(row.prop) + Property.FromJson(row.prop_up, Property.RateSuffix) * (level - 1));
    }
}
