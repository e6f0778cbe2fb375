namespace Tessaly.Client.Features.Wardrobe;

/// <summary>One stage of a mount that a player owns, or its egg.</summary>
public sealed class User_ride() : IJsonRecord
{
    const int MountSkillSlot = 5;

    // The shares of the top level's attributes that grow with the level, and that every level has.
    const float GrowingShare = 0.95f;
    const float ConstantShare = 0.05f;

    static Property? perminentProperty;

    Base_ride? bRide;
    Property? property;
    User_skill? userSkill;

    public User_ride(JsonValue data) : this() => SetData(data);

    /// <summary>What the player's mounts give just for being owned.</summary>
    public static Property PerminentProperty =>
        perminentProperty ??= Property.Sum(DataPort.ride.GetLastStatusUserRides().Select(mount => mount.PropertyUp));

    public int id { get; set; }
    public int uid { get; set; }
    public int rid { get; set; }

    /// <summary>0 while the egg hatches.</summary>
    public int lv { get; set; }

    /// <summary>The server time at which the egg hatches.</summary>
    public long hatchTime { get; set; }

    /// <summary>1 when this stage is the look that the player has chosen for its group.</summary>
    public int status { get; set; }

    // Where it is ridden; equipGuild and equipFs hold the number of a guild-fight or tournament team.
    public int equip { get; set; }
    public bool equipTower { get; set; }
    public bool equipPig { get; set; }
    public bool equipMaid { get; set; }
    public bool equipLadder { get; set; }
    public bool equipdesp { get; set; }
    public int equipGuild { get; set; }
    public int equipFs { get; set; }

    // Used up in this run of the tower, or of the despair tower; revival lets the tower call it again.
    public bool isUsed { get; set; }
    public bool isUsedB { get; set; }
    public int revival { get; set; }

    public Base_ride BaseRide =>
        bRide ??= DataPort.ride.SelectFirstBase(rid) ?? throw new KeyNotFoundException($"There is no mount {rid}.");

    public Property Property => property ??= AtLevel(Property.FromJson(BaseRide.property));
    public Property PropertyUp => field ??= Property.FromJson(DataPort.ride.SelectFirstBase(rid)?.propertyUp);
    public User_skill UserSkill => userSkill ??= new User_skill(lv, DataPort.user.data.roleId, BaseRide.skillId, MountSkillSlot);

    public static void UpdatePerminentProperty() => perminentProperty = null;

    public void SetData(JsonValue data)
    {
        id = data.StrictInt("id", id);
        uid = data.StrictInt("uid", uid);
        rid = data.StrictInt("rid", rid);
        lv = data.StrictInt("lv", lv);
        hatchTime = data.StrictLong("hatchTime", hatchTime);
        status = data.StrictBool("status", status == 1) ? 1 : 0;
        ReadTeams(data);
        (property, userSkill) = (null, null);
    }

    public bool IsHatching() => lv == 0 && hatchTime > 0;

    public User_ride Copy() => new() { id = id, uid = uid, rid = rid, equip = equip, lv = lv };

    void ReadTeams(JsonValue data)
    {
        equip = data.StrictInt("equip", equip);
        equipTower = data.StrictBool("equipTower", equipTower);
        equipPig = data.StrictBool("equipPig", equipPig);
        equipMaid = data.StrictBool("equipMaid", equipMaid);
        equipLadder = data.StrictBool("equipLadder", equipLadder);
        equipdesp = data.StrictBool("equipdesp", equipdesp);
        equipGuild = data.StrictInt("equipGuild", equipGuild);
        equipFs = data.StrictInt("equipFs", equipFs);
        isUsed = data.StrictBool("isUsed", isUsed);
        isUsedB = data.StrictBool("isUsedB", isUsedB);
        revival = data.StrictInt("revival", revival);
    }

    Property AtLevel(Property top)
    {
        var start = DataPort.gameConfig.GetFloatValue(GameConfigName.RATIO_RIDE_PROPERTY, 0);
        var share = start > 0 ? start * MathF.Pow(MathF.Pow(1 / start, 1f / (BaseRide.lvMax - 1)), lv - 1) : 1;
        var growing = top * ((float)Math.Round((double)share, 3) * GrowingShare);

        // Scaling leaves a set's rates as they are, so they come whole with the growing part; the constant part adds the
        // amounts alone (a set scaled by 0 holds just what scaling leaves).
        return growing + (top * ConstantShare - top * 0);
    }
}
