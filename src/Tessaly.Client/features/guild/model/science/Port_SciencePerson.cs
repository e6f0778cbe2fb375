namespace Tessaly.Client.Features.Guild;

/// <summary>
/// Sums the bonuses of personal guild sciences: alike for every hero, or by career, as the edition has it. Throughout,
/// <c>addOrMul</c> is 0 for plain amounts and 1 for rates.
/// </summary>
public sealed class Port_SciencePerson : IPort
{
    const int Amounts = 0;
    const int CountsEverywhere = 0;
    const int CountsInFights = 1;
    const int EveryCareer = -1;
    const int MainRoleCareer = 0;

    static readonly int[] PresetCareers = [EveryCareer, MainRoleCareer, 1, 2, 3];

    readonly UserPort userPort = DataPort.user;

    // The player's own sums: every computation of a hero's power asks for them.
    Property? caheOwnProperty;
    Property? caheOwnMulProperty;
    Dictionary<int, Property>? dicCaheOwnProperty;
    Dictionary<int, Property>? dicCaheOwnMulProperty;

    public Port_SciencePerson() => userPort.OnValueChanged += OnPlvChange;

    List<Base_science_person>? sciences;
    List<Base_science_person_lv>? levels;

    public List<Base_science_person> BaseSciencePerson => sciences ??= Db.All<Base_science_person>();

    public List<Base_science_person_lv> BaseSciencePersonLv => levels ??= Db.All<Base_science_person_lv>();

    public User_sciencePerson UserSciencePerson { get; } = new();

    public User_sciencePersonData? GetUserSciencePerson(int id) =>
        UserSciencePerson.ListUserPerson.Find(entry => entry.BaseData?.id == id);

    /// <summary>The sum of the sciences that count everywhere. The player's own is shared: do not change it.</summary>
    public Property GetProperty(List<User_sciencePersonData> data, int addOrMul, bool isPlayer)
    {
        Property Compute() => Sum(data, addOrMul, science => science.pType == CountsEverywhere ? 1 : 0);

        if (!isPlayer)
            return Compute();

        return addOrMul == Amounts ? caheOwnProperty ??= Compute() : caheOwnMulProperty ??= Compute();
    }

    /// <summary>The sum of the sciences that count only in fights of this type; nothing in an edition with careers.</summary>
    public Property? GetFightProperty(List<User_sciencePersonData> data, FightStartTypeEnum fightType, int addOrMul) =>
        VersionInit.Profile.sciencePersonType == VersionEnum.SciencePersonType.Normal
            ? Sum(data, addOrMul, science => science.pType == CountsInFights ? TimesListed(science, fightType) : 0)
            : null;

    /// <summary>By career, the sums of the sciences that count everywhere.</summary>
    public Dictionary<int, Property> GetPropertyCareer(List<User_sciencePersonData>? data, int addOrMul, bool isPlayer)
    {
        if (isPlayer && (addOrMul == Amounts ? dicCaheOwnProperty : dicCaheOwnMulProperty) is { } cached)
            return cached;

        var sums = SumByCareer(PresetCareers, data, addOrMul, science => science.pType == CountsEverywhere);
        if (!isPlayer || data is null)
            return sums;

        if (addOrMul == Amounts)
            dicCaheOwnProperty = sums;
        else
            dicCaheOwnMulProperty = sums;

        return sums;
    }

    public Dictionary<int, Property> GetFightPropertyCareer(
        List<User_sciencePersonData>? data, FightStartTypeEnum fightType, int addOrMul) =>
        SumByCareer([], data, addOrMul, science => science.pType == CountsInFights && science.fightType == (int)fightType);

    /// <summary>The bonus of one science in an edition with careers.</summary>
    public Property GetPropertySingle(User_sciencePersonData entry, int addOrMul) =>
        entry.BaseData is { } science
        && BaseSciencePersonLv.Find(row => row.lv == entry.lv && row.type == science.type) is { } level
            ? Property.FromJson(level.propertyData(science.sortp, addOrMul), isUpRate: true)
            : new Property();

    /// <summary>One unit's share of sums by career: that of its own kind, and that of everybody.</summary>
    /// <remarks>Without a share for everybody, the unit's own share is handed out as the map holds it.</remarks>
    public Property GetPropertyByCareer(Dictionary<int, Property> propData, bool isRole, int career)
    {
        var share = propData.GetValueOrDefault(isRole ? MainRoleCareer : career) ?? new Property();
        if (propData.TryGetValue(EveryCareer, out var everybody))
            share += everybody;

        share.isUpRate = true;
        return share;
    }

    public void InitData() => dicCaheOwnProperty = dicCaheOwnMulProperty = null;

    /// <summary>Lets go of the tables and the sums that count alike for all; those by career go with the port.</summary>
    public void Destroy()
    {
        userPort.OnValueChanged -= OnPlvChange;
        (sciences, levels) = (null, null);
        caheOwnProperty = caheOwnMulProperty = null;
    }

    /// <summary>Nothing: the levels come with the user record.</summary>
    public void LoadData(JsonValue data)
    {
    }

    /// <summary>Nothing: the sums by career are dropped as the levels change.</summary>
    public void DestroyCareer()
    {
    }

    static int TimesListed(Base_science_person science, FightStartTypeEnum fightType) =>
        science.target.ToArray('#').ElementAtOrDefault(2).ToInts('|').Count(listed => listed == (int)fightType);

    void OnPlvChange(User user, JsonValue change)
    {
        if (!change.Has("plv"))
            return;

        UserSciencePerson.SetData(change);
        caheOwnProperty = caheOwnMulProperty = null;
        InitData();
    }

    Property Sum(List<User_sciencePersonData> data, int addOrMul, Func<Base_science_person, int> timesCounted)
    {
        var sum = new Property();
        foreach (var entry in data)
        {
            if (entry.BaseData is not { } science || BaseSciencePersonLv.Find(row => row.lv == entry.lv) is not { } level)
                continue;

            var bonus = level.propertyData(science.sort, addOrMul);
            for (var times = timesCounted(science); times > 0; times--)
                sum += Property.FromJson(bonus, addOrMul == Amounts ? "" : Property.RateSuffix);
        }

        sum.isUpRate = true;
        return sum;
    }

    Dictionary<int, Property> SumByCareer(
        int[] careers, List<User_sciencePersonData>? data, int addOrMul, Predicate<Base_science_person> counts)
    {
        var sums = careers.ToDictionary(career => career, _ => new Property());
        foreach (var entry in data ?? [])
        {
            if (entry.BaseData is not { } science)
                continue;

            var sum = sums.Ensure(science.career);
            if (counts(science))
                sums[science.career] = sum + GetPropertySingle(entry, addOrMul);
        }

        return sums;
    }
}
