namespace Tessaly.Client.Heroes;

/// <summary>What all the property panels say of a hero in the same way.</summary>
static class HeroFigures
{
    const int LevelText = 47;

    /// <summary>The four attributes that every panel lists, in their order.</summary>
    public static readonly PropertyField[] Main = [PropertyField.Hp, PropertyField.Attack, PropertyField.PDef, PropertyField.MDef];

    public static int ShownLevel(User_pet hero) => Math.Min(hero.lv, GameConfig.PET_LV_MAX);

    public static string LevelLine(User_pet hero) => Language.Get(LevelText) + Func.Obj2StringNumber(ShownLevel(hero));

    /// <summary>What a level adds to the attributes, at the hero's stars.</summary>
    public static Property? GrowthOf(User_pet hero) => VersionInit.Profile.roleFormulaType switch
    {
        VersionEnum.RoleFormulaType.Version0 => GrowthWithPhase(hero),
        VersionEnum.RoleFormulaType.Version1 => new Property(hero.BasePet, isUpRate: true) * hero.BGrow.growUp,
        _ => null,
    };

    public static Property GrowthWithPhase(User_pet hero) =>
        new Property(hero.BasePet, isUpRate: true) * (hero.BGrow.phaseUp * hero.BGrow.growUp);

    /// <summary>The most stars that the phase of a star step has.</summary>
    public static int GetMaxStarByGrow(int grow)
    {
        var step = DataPort.pet.FindGrow(grow);
        var phase = VersionInit.Profile.petPhaseType is VersionEnum.PetPhaseType.Version1 ? step?.GetPhaseUI : step?.phase;
        return DataPort.pet.ListBaseGrow.Where(row => row.phase == phase).Max(row => (int?)row.star) ?? 0;
    }

    public static void ShowStars(StarImageV2 star, User_pet hero) =>
        (star.Grow, star.StarNumBG) = (hero.grow, GetMaxStarByGrow(hero.grow));

    /// <summary>A line for each main attribute: its name, the separator and its value.</summary>
    public static string Lines(Property stats, string separator, Func<float, string> write) =>
        string.Join('\n', Main.Select(stat => Property.GetFieldName(stat) + Marks.Local(separator) + write(stats.GetValue(stat))));

    /// <summary>The record that the port now has for a hero.</summary>
    public static User_pet Latest(this User_pet hero) => DataPort.pet.GetUserPetPID(hero.pid) ?? hero;
}
