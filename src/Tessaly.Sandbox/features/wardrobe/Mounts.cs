namespace Tessaly.Sandbox;

/// <summary>A stage of a mount in the tables.</summary>
[Table("base_ride")]
public sealed record MountRow(
    int Id, int GroupId, int LvMax, int ExId, int NextId, int IsHatch, int HatchTime, float Coin, float Food, int Stone,
    string EvoCost, string Price, string Cost, int Vip, int SignId, int FirstRecharge, int Tower, int IsCodex, int ShopId)
{
    /// <summary>Sold for spar, or unlocked, rather than a reward.</summary>
    public bool IsSold => this is { Vip: -1, SignId: -1, FirstRecharge: -1, IsCodex: 0, IsHatch: 0 };
}

/// <summary>A stage of a mount that a player owns; at level 0, its egg.</summary>
[ReplyKey("user_ride")]
[Cap(Limits.Possessions, Past = PastCap.Refused)]
public sealed record Mount : ListRecord
{
    public int Rid { get; set; }
    public int Lv { get; set; }
    public long HatchTime { get; set; }

    /// <summary>This stage is the chosen look of its group.</summary>
    public bool Status { get; set; }

    // Where it is ridden; EquipGuild and EquipFs hold the number of a team.
    public int Equip { get; set; }
    public bool EquipTower { get; set; }
    public bool EquipPig { get; set; }
    public bool EquipMaid { get; set; }
    public bool EquipLadder { get; set; }
    public bool Equipdesp { get; set; }
    public int EquipGuild { get; set; }
    public int EquipFs { get; set; }

    // Used up in this run of the tower, or of the despair tower.
    public bool IsUsed { get; set; }
    public bool IsUsedB { get; set; }
    public int Revival { get; set; }

    public bool IsEgg => Lv == 0 && HatchTime > 0;
}

/// <summary>
/// The award "r_101:1": a stage of a mount, or its egg, which hatches after the stage's hatch time. Nobody owns one twice.
/// The owlet's egg is given when mounts open, at level 15.
/// </summary>
public sealed class Mounts : AwardKind, IListener<LevelReached>
{
    const int MountsOpen = 15, FirstEgg = 301;

    public override bool Covers(Award award) => award.Word == "r";

    public override void Grant(Award award) => Give(award.Id);

    /// <summary>A new stage becomes the look of its group.</summary>
    public Mount Give(int rid)
    {
        if (Player.Find<Mount>(mount => mount.Rid == rid) is { } owned)
        {
            return owned;
        }

        var stage = Row(rid);
        var isEgg = stage.IsHatch > 0;
        var mount = Player.Add(new Mount { Rid = rid, Lv = isEgg ? 0 : 1, HatchTime = isEgg ? Now + stage.HatchTime : 0 });
        Choose(mount);
        return mount;
    }

    /// <summary>Makes a stage the chosen look of its group.</summary>
    public void Choose(Mount chosen)
    {
        var group = Row(chosen.Rid).GroupId;
        foreach (var sibling in Player.All<Mount>().Where(mount => Row(mount.Rid).GroupId == group))
        {
            sibling.Status = sibling == chosen;
        }
    }

    public MountRow Row(int rid) => Tables.Get<MountRow>(row => row.Id == rid);

    public void On(LevelReached happening)
    {
        if (happening.Level == MountsOpen)
        {
            Give(FirstEgg);
        }
    }

    protected internal override void StartVeteran()
    {
        const int lamb = 101, ram = 102, snail = 201;
        Give(lamb).Lv = Row(lamb).LvMax;
        Give(snail).Lv = 3;

        Player.Grant("i_1011:40");
        var ridden = Give(ram);
        (ridden.Lv, ridden.Equip) = (6, 1);
        ridden.EquipPig = ridden.EquipMaid = ridden.EquipLadder = true;
    }
}
