namespace Tessaly.Sandbox;

/// <summary>A stage of a mount in the tables.</summary>
[Table("base_ride")]
public sealed record MountRow(int Id, int GroupId, int LvMax, int NextId, int IsHatch, int HatchTime);

/// <summary>A stage of a mount that a player owns; at level 0, its egg.</summary>
[ReplyKey("user_ride")]
public sealed record Mount : ListRecord
{
    public int Rid { get; set; }
    public int Lv { get; set; }
    public int HatchTime { get; set; }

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
}

/// <summary>The award "r_101:1": a stage of a mount, or its egg. Nobody owns one twice.</summary>
public sealed class Mounts : AwardKind
{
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
        foreach (var sibling in Player.All<Mount>().Where(mount => Row(mount.Rid).GroupId == stage.GroupId))
        {
            sibling.Status = false;
        }

        var isEgg = stage.IsHatch > 0;
        return Player.Add(
            new Mount { Rid = rid, Status = true, Lv = isEgg ? 0 : 1, HatchTime = isEgg ? Now + stage.HatchTime : 0 });
    }

    public MountRow Row(int rid) => Tables.Get<MountRow>(row => row.Id == rid);

    protected internal override void StartVeteran()
    {
        const int lamb = 101, ram = 102, snail = 201;
        Give(lamb).Lv = Row(lamb).LvMax;
        Give(snail).Lv = 3;

        var ridden = Give(ram);
        (ridden.Lv, ridden.Equip) = (6, 1);
        ridden.EquipPig = ridden.EquipMaid = ridden.EquipLadder = true;
    }
}
