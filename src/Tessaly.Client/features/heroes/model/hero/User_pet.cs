namespace Tessaly.Client.Heroes;

/// <summary>One hero, the player's own or another player's: what the server sends, and what follows from it.</summary>
/// <remarks>Derived values are worked out when first read and kept until an update drops them.</remarks>
public sealed partial class User_pet() : IJsonRecord
{
    const int RuneSlots = 6;
    const int GodSlots = 4;

    Base_pet? basePet;
    Base_grow? bGrow;

    public User_pet(JsonValue data) : this() => SetData(data);

    public int id { get; set; }
    public int uid { get; set; }
    public int pid { get; set; }

    /// <summary>0 for a hero of whom the player holds only cards.</summary>
    public int lv { get; set; }

    /// <summary>The experience inside the current level.</summary>
    public int exp { get; set; }

    /// <summary>The star step.</summary>
    public int grow { get; set; }

    public int card { get; set; }

    /// <summary>Levels, "5,4"; for a main role also the slot of each skill, "3,2,1|1,0,2".</summary>
    public string skill { get; set; } = "";

    // Runes: the rank, the rune in each slot ("0" is empty), and the attributes they have given so far.
    public int upgrade { get; set; }
    public string[] rune { get; set; } = [];
    public string property { get; set; } = "";

    // Divinity, by slot (heart, body, sprite, eye): the level, the chance gathered by failures, and the gem ids.
    public string[] god { get; set; } = [];
    public string[] godRate { get; set; } = [];
    public string[] godGem { get; set; } = [];

    // The place in each formation; 0 is none.
    public int position { get; set; }
    public int positionTower { get; set; }
    public int positionPig { get; set; }
    public int positionMaid { get; set; }
    public int positionLadder { get; set; }
    public int positiondesp { get; set; }

    // The towers; blood is the health left, in percent.
    public int blood { get; set; }
    public int addBloodNum { get; set; }
    public int revival { get; set; }
    public bool iserode { get; set; }
    public bool ismerc { get; set; }
    public bool islead { get; set; }
    public int purifynum { get; set; }
    public string TowerDPetId { get; set; } = "";

    /// <summary>Scales the four main attributes.</summary>
    public float coe { get; set; } = 1;

    /// <summary>The share of its health with which the hero starts a fight.</summary>
    public float hpPStart { get; set; } = 1;

    public bool forceFirstControlRole { get; set; }

    public bool IsPlayer => DataPort.user.GetUser()?.uid == uid;

    public Base_pet BasePet =>
        basePet ??= DataPort.pet.SelectFirstBase(pid) ?? throw new KeyNotFoundException($"There is no hero {pid}.");

    public Base_grow BGrow =>
        bGrow ??= DataPort.pet.FindGrow(grow) ?? throw new KeyNotFoundException($"There is no star step {grow}.");

    /// <summary>The star step after this one; none at the top.</summary>
    public Base_grow? NextGrow => DataPort.pet.FindGrow(grow + 1);

    public int LvExp => exp;
    public int LvExpMax => DataPort.pet.GetFormatPetExp(this, GameConfig.PET_LV_MAX)[1];

    bool IsOwnRole => IsPlayer && IsRole();

    /// <summary>Whether this is a player's own character rather than a collected hero.</summary>
    public bool IsRole() => BasePet.lead == 1 || skill.Contains('|');

    /// <summary>Whether the hero stands in any formation but that of the despair tower.</summary>
    public bool IsFormation() => position > 0 || positionLadder > 0 || positionMaid > 0 || positionPig > 0 || positionTower > 0;

    public int PositionIn(FormationType formation) => formation switch
    {
        FormationType.PIG => positionPig,
        FormationType.MAID => positionMaid,
        FormationType.LADDER => positionLadder,
        _ => position,
    };

    public void SetData(JsonValue data)
    {
        ReadGrowth(data);
        ReadPlaces(data);
        if (!IsPlayer)
            ReadBelongings(data);
        else if (DataPort.user.data.roleId == pid)
            DataPort.user.data.pet = $"{PersonModel.getRoleId(PersonModel.PhaseName(this))}";
    }

    /// <summary>A record to try changes on: without tower state, and with everything derived still to be worked out.</summary>
    public User_pet Copy() => new()
    {
        id = id,
        uid = uid,
        pid = pid,
        lv = lv,
        exp = exp,
        grow = grow,
        card = card,
        skill = skill,
        upgrade = upgrade,
        property = property,
        coe = coe,
        position = position,
        positionLadder = positionLadder,
        positionTower = positionTower,
        positionMaid = positionMaid,
        positionPig = positionPig,
        positiondesp = positiondesp,
        rune = CopyOrFill(rune, "0", RuneSlots),
        god = CopyOrFill(god, "0", GodSlots),
        godGem = CopyOrFill(godGem, "0,0,0", GodSlots),
    };

    static string[] CopyOrFill(string[] slots, string empty, int count) =>
        slots.Length > 0 ? [.. slots] : [.. Enumerable.Repeat(empty, count)];

    void ReadGrowth(JsonValue data)
    {
        id = data["id"].AsInt();
        uid = data["uid"].AsInt();
        pid = data["pid"].AsInt();
        lv = data["lv"].AsInt();
        exp = data["exp"].AsInt();
        grow = data["grow"].AsInt();
        bGrow = null;
        upgrade = data["upgrade"].AsInt();
        card = data["card"].AsInt();
        rune = data["rune"].AsString().ToArray();
        property = data["property"].AsString();
        god = data["god"].AsString().ToArray();
        godRate = data["godRate"].AsString().ToArray();
        godGem = data["godGem"].AsString().ToArray('|');

        var skillText = data["skill"].AsString();
        if (skillText != skill && IsPlayer)
            DataPort.pet.AddKeyWord(SkillKeyword, 1);
        skill = skillText;
    }

    void ReadPlaces(JsonValue data)
    {
        position = data["position"].AsInt();
        positionTower = data["positionTower"].AsInt();
        positionPig = data["positionPig"].AsInt();
        positionMaid = data["positionMaid"].AsInt();
        positionLadder = data["positionLadder"].AsInt();
        blood = data["blood"].ToInt();
        addBloodNum = data["addBloodNum"].AsInt();
        revival = data["revival"].AsInt();

        positiondesp = data.Int("positiondesp", positiondesp);
        iserode = data.StrictBool("iserode", iserode);
        ismerc = data.StrictBool("ismerc", ismerc);
        islead = data.StrictBool("islead", islead);
        purifynum = data.Int("purifynum", purifynum);
    }
}
