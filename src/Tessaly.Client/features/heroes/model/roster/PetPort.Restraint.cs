namespace Tessaly.Client.Heroes;

// Links between heroes in a ladder fight. By edition a link holds against heroes of the other team, or with those of one's own.
public sealed partial class PetPort
{
    const string OwnSide = "L";
    const string OtherSide = "R";

    static bool LinksAreGroups => VersionInit.Profile.fetterType is VersionEnum.FetterType.AmberNewFetter;

    public static string GetPidStr(List<User_pet> listUserPet) => string.Join(',', listUserPet.Select(hero => hero.pid));

    /// <summary>For each link that holds, the pictures of its heroes (and a group's name), joined by commas.</summary>
    public static List<string> GetRestraint(List<User_pet> listUserPet, string restraintPidStr) =>
    [
        .. from link in CompleteLinks(listUserPet, restraintPidStr)
           where link.Named.Length > 0
           let own = link.Hero.BasePet.urlPic
           let others = link.Named.Select(pid => DataPort.pet.SelectFirstBase(pid)?.urlPic).Where(picture => picture != own)
           select string.Join(',', others.Prepend(own)) + (LinksAreGroups ? $",{link.Row.name}" : ""),
    ];

    /// <summary>Adds the bonuses that the heroes of the left list have from meeting those they restrain.</summary>
    public static Dictionary<string, Property> CurPosAddProperty(string restraintPidStr, string restraintL, string restraintR,
        List<User_pet> listUserPetL, List<User_pet> listUserPetR, Dictionary<string, Property> _pro)
    {
        foreach (var link in Links(listUserPetL))
        {
            if (link.Named.Intersect(restraintPidStr.ToInts()).ToList() is not [var restrained, ..])
                continue;

            var (side, pids) = (link.Row.type, link.Row.type2) switch
            {
                (0, 0) => (restraintL, [link.Hero.pid]),
                (0, 1) => (restraintR, [restrained]),
                (1, 0) => (restraintL, listUserPetL.ConvertAll(hero => hero.pid)),
                _ => (restraintR, listUserPetR.ConvertAll(hero => hero.pid)),
            };
            link.AddBonus(_pro, side, pids);
        }

        return _pro;
    }

    /// <summary>Adds the bonuses of the groups that are complete in the left list.</summary>
    public static Dictionary<string, Property> CurPosAddPropertyGroup(string restraintPidStr, string restraintL,
        string restraintR,
        List<User_pet> listUserPetL, List<User_pet> listUserPetR, Dictionary<string, Property> _pro)
    {
        foreach (var link in CompleteLinks(listUserPetL, restraintPidStr))
        {
            var (side, pids) = (link.Row.type, link.Row.type2) switch
            {
                (0, 0) => (restraintL, [.. link.Named, link.Hero.pid]),
                (_, 0) => (restraintL, link.OfItsCareer(listUserPetL)),
                (2, 1) => (restraintR, link.OfItsCareer(listUserPetR)),
                _ => (restraintL, []),
            };
            link.AddBonus(_pro, side, pids);
        }

        return _pro;
    }

    /// <summary>The links that hold, under "L" for the player's team and "R" for the other.</summary>
    public Dictionary<string, List<string>> GetRestraint(List<User_pet> listMe, List<User_pet> listEnemy) => new()
    {
        [OwnSide] = GetRestraint(listMe, GetPidStr(LinksAreGroups ? listMe : listEnemy)),
        [OtherSide] = GetRestraint(listEnemy, GetPidStr(LinksAreGroups ? listEnemy : listMe)),
    };

    /// <summary>The rates that links give, by side and hero: "L1001". Unlocked bonds take their place.</summary>
    public Dictionary<string, Property> GetLadderPosAddProperty(List<User_pet> listMe, List<User_pet> listEnemy)
    {
        if (HeroFunctions.Bonds)
            return [];

        var (me, enemy) = (GetPidStr(listMe), GetPidStr(listEnemy));
        if (LinksAreGroups)
        {
            var groups = CurPosAddPropertyGroup(me, OwnSide, OtherSide, listMe, listEnemy, []);
            return CurPosAddPropertyGroup(enemy, OtherSide, OwnSide, listEnemy, listMe, groups);
        }

        var edges = CurPosAddProperty(enemy, OwnSide, OtherSide, listMe, listEnemy, []);
        return CurPosAddProperty(me, OtherSide, OwnSide, listEnemy, listMe, edges);
    }

    static IEnumerable<Link> Links(List<User_pet> team) =>
        team.Select(hero => DataPort.fetter.RestraintOf(hero.BasePet) is { } row ? new Link(hero, row) : null).OfType<Link>();

    /// <summary>The links whose heroes are all present, each only for the first hero who has it.</summary>
    static IEnumerable<Link> CompleteLinks(List<User_pet> team, string present) =>
        Links(team).Where(link => !link.Named.Except(present.ToInts()).Any()).DistinctBy(link => link.Row.id);

    sealed record Link(User_pet Hero, Base_fetters_restraint Row)
    {
        const int EveryCareer = 1;

        public int[] Named { get; } = Row.pid.ToInts();

        /// <summary>After the type for every career comes one for each of the three.</summary>
        public List<int> OfItsCareer(List<User_pet> team) =>
            [.. team.Where(hero => Row.type == EveryCareer || Row.type == EveryCareer + hero.BasePet.career)
                .Select(hero => hero.pid)];

        public void AddBonus(Dictionary<string, Property> bonuses, string side, List<int> pids)
        {
            foreach (var key in pids.Select(pid => side + pid))
                bonuses[key] = Property.SumOfRates(bonuses.GetValueOrDefault(key), Port_Fetter.Rates(Row.prop));
        }
    }
}
