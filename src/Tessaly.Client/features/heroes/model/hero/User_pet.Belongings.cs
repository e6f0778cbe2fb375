namespace Tessaly.Client.Heroes;

// Skills and what the hero wears. The player's own heroes ask the ports; those of other players are told.
public sealed partial class User_pet
{
    const int WornByMainRole = 1;
    const int CostumeParts = 4;

    List<User_skill>? skills;
    List<User_skill>? equipedSkills;
    List<User_skill>? passiveSkills;
    List<User_equip>? equips;
    List<User_dress>? uDresses;
    User_ride? uRide;
    User_equippet? _userEquipPet;
    PetFightInfo? info;

    // Only for the heroes of other players.
    public List<User_artifact> Artifacts { get; set; } = [];
    public User_fetters UserFetters { get; set; } = new();
    public List<User_maid> ListMaid { get; set; } = [];

    public List<User_skill> Skills => skills ??= ParseSkills();
    public List<User_skill> EquipedSkills => equipedSkills ??= ReadyForBattle(Skills);
    public List<User_skill> PassiveSkills => passiveSkills ??= Skills.FindAll(one => one.IsPassive && one.lv > 0);
    public PetFightInfo FightInfo => info ??= new PetFightInfo(this);
    public List<User_skill> ListEquipPetSkill => FightInfo.ListEquipPetPassiveSkill;

    public List<User_equip> Equips
    {
        get => equips ??= IsOwnRole ? DataPort.equip.GetUserEquipList(WornByMainRole) : [];
        set => equips = value;
    }

    public User_equippet? UserEquipPet
    {
        get => _userEquipPet ??= IsPlayer && !IsRole() ? WornOf(DataPort.equippet.GetListUserEquipPet()) : null;
        set => _userEquipPet = value;
    }

    /// <summary>Reading the player's own also notes it in the user record, from which the town builds the figure.</summary>
    public User_ride? UserRide
    {
        get => uRide ??= IsOwnRole ? TakeOwnMount() : null;
        set => uRide = value;
    }

    /// <inheritdoc cref="UserRide"/>
    public List<User_dress> UserDresses
    {
        get => uDresses ??= IsOwnRole ? TakeOwnCostumes() : [];
        set => uDresses = value;
    }

    /// <summary>Whether the hero wears the piece that was made for him or her alone.</summary>
    public bool IsEquipedEquipPet() => !IsRole() && UserEquipPet is { } piece && $"{piece.BaseEquipPet.petid}" == $"{pid}";

    /// <summary>A new list of the skills that the skill text describes, in the order of their rows.</summary>
    public List<User_skill> ParseSkills()
    {
        var parts = skill.ToArray('|');
        var levels = parts.FirstOrDefault().ToInts();
        var slots = skill.Contains('|') ? parts.ElementAtOrDefault(1).ToInts() : Enumerable.Range(1, levels.Length);
        return [.. levels.Zip(BasePet.skills, slots).Select(one => new User_skill(one.First, pid, one.Second.id, one.Third))];
    }

    /// <summary>Those of the skills that are learned and placed, and then the mount's.</summary>
    internal List<User_skill> ReadyForBattle(List<User_skill> known)
    {
        var ready = known.FindAll(one => one is { equip: >= 1, lv: > 0 });
        if (UserRide is { } mount)
            ready.Add(mount.UserSkill);
        return ready;
    }

    internal User_equippet? WornOf(List<User_equippet> pieces) => pieces.Find(piece => piece.position == pid);

    static User_ride? TakeOwnMount()
    {
        var mount = DataPort.ride.GetEquipedUserRide(FormationType.NORMAL);
        DataPort.user.data.ride = $"{mount?.rid}";
        return mount;
    }

    static List<User_dress> TakeOwnCostumes()
    {
        var worn = DataPort.dress.GetEquipedUserDresses();
        var models = Enumerable.Range(1, CostumeParts)
            .Select(part => worn.FindLast(costume => costume.BaseDress.part == part)?.BaseDress.urlSwf);
        DataPort.user.data.dress = string.Join(',', models);
        return worn;
    }

    void ReadBelongings(JsonValue data)
    {
        skills = data.Get("skills")?.ToRecords<User_skill>() ?? skills;
        equips = data.Get("equips")?.ToRecords<User_equip>() ?? equips;
        uRide = data.Get("rides")?.Into<User_ride>(null) ?? uRide;
        uDresses = data.Get("dresses")?.ToRecords<User_dress>() ?? uDresses;
    }
}
