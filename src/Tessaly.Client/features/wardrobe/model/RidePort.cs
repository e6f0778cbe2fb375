namespace Tessaly.Client.Features.Wardrobe;

/// <summary>The player's mounts. A mount is a group of stages, and each stage that the player has reached is a record.</summary>
public sealed class RidePort : IPort
{
    const int None = -1;

    readonly List<User_ride> lsUserRide = [];

    /// <summary>The same records as <see cref="lsUserRide"/>, by stage.</summary>
    readonly Dictionary<int, User_ride> dictUserRide = [];
    List<Base_ride>? listBase;
    List<Base_ride_group>? _listBaseRideGroup;
    int curRideID = None;

    public event Action<User_ride>? onValueChanged;

    /// <summary>Raised when the normal formation has got another mount, or lost its own.</summary>
    public event Action? OnRidedChange;

    public List<Base_ride> ListBase => listBase ??= Db.All<Base_ride>();
    public List<Base_ride_group> ListBaseRideGroup => _listBaseRideGroup ??= Db.All<Base_ride_group>();

    public void Load(JsonValue jsonData)
    {
        foreach (var row in jsonData.Rows)
            AddUserRide(row);

        User_ride.UpdatePerminentProperty();
        if (IsRideChange())
            OnRidedChange?.Invoke();
    }

    public void AddUserRide(JsonValue jsonData)
    {
        if (SelectFirstBase(jsonData["rid"].AsInt()) is null)
            return;

        foreach (var mount in lsUserRide.Merge(jsonData, mount => mount.rid, "rid"))
        {
            dictUserRide[mount.rid] = mount;
            onValueChanged?.Invoke(mount);
        }
    }

    public void Destroy()
    {
        (listBase, _listBaseRideGroup) = (null, null);
        User_ride.UpdatePerminentProperty();
    }

    public Base_ride? SelectFirstBase(int id) => ListBase.Find(row => row.id == id);

    /// <summary>The number of a stage in its group, counted from 1.</summary>
    public int RideStep(int id) => SelectFirstBase(id) is { exId: > 0 } stage ? RideStep(stage.exId) + 1 : 1;

    public User_ride? GetUserRideId(int rid) => dictUserRide.GetValueOrDefault(rid);

    public bool IsContainRideId(int rid) => GetUserRideId(rid) is not null;

    /// <param name="includeSpecial">Includes eggs, and answers the live list.</param>
    public List<User_ride> GetUserRides(bool includeSpecial = false) =>
        includeSpecial ? lsUserRide : lsUserRide.FindAll(mount => !mount.IsHatching());

    /// <param name="guildTeam">The team's number, in a guild fight or the tournament.</param>
    public User_ride? GetEquipedUserRide(FormationType formationType, int guildTeam = None) => GetUserRides().Find(mount =>
        formationType switch
        {
            FormationType.NORMAL => mount.equip > 0,
            FormationType.PIG => mount.equipPig,
            FormationType.MAID => mount.equipMaid,
            FormationType.LADDER => mount.equipLadder,
            FormationType.GUILDFIGHT => mount.equipGuild == guildTeam,
            FormationType.KINGOFBATTLE => mount.equipFs == guildTeam,
            _ => false,
        });

    public User_ride? GetUserRidesInMaid() => GetEquipedUserRide(FormationType.MAID);

    public List<User_ride> GetListUserRidesByGroup(Base_ride_group brg, bool includeSpecial = false) =>
        GetUserRides(includeSpecial).FindAll(mount => mount.BaseRide.groupId == brg.id);

    /// <summary>The furthest stage of a group that has hatched.</summary>
    public User_ride? GetLastestUserRide(int groupID, List<User_ride> listUr) => StagesOf(groupID)
        .Select(stage => listUr.Find(mount => mount.rid == stage.id && mount.lv > 0))
        .LastOrDefault(mount => mount is not null);

    /// <summary>The furthest stage of each group.</summary>
    public List<User_ride> GetLastestUserRides(List<User_ride> listUr) =>
        [.. ListBaseRideGroup.Select(group => GetLastestUserRide(group.id, listUr)).OfType<User_ride>()];

    public List<User_ride> GetLastStatusUserRides() => GetLastestUserRides(lsUserRide);

    /// <summary>Those that are free for a guild-fight team.</summary>
    public List<User_ride> GetLastStatusUserRides(int curTeam) =>
        GetLastStatusUserRides().FindAll(mount => mount.equipGuild == curTeam || mount.equipGuild == 0);

    /// <summary>Those that are free for a tournament team.</summary>
    public List<User_ride> GetLastStatusUserRidesKOB(int curTeam) =>
        GetLastStatusUserRides().FindAll(mount => mount.equipFs == curTeam || mount.equipFs == 0);

    /// <summary>The stage whose look the player has chosen for a group.</summary>
    public User_ride? GetLastStatusUserRide(int groupID, List<User_ride> listUr)
    {
        var stages = StagesOf(groupID);
        return listUr.Find(mount => stages.Exists(stage => stage.id == mount.rid) && (stages.Count == 1 || mount.status == 1));
    }

    /// <summary>What a player's mounts give each hero: the attributes and lasting bonus of each group's furthest stage.</summary>
    public Property BonusOf(List<User_ride> mounts)
    {
        var furthest = GetLastestUserRides(mounts);
        return Property.Sum(furthest.Select(mount => mount.Property)) + Property.Sum(furthest.Select(mount => mount.PropertyUp));
    }

    /// <summary>The gold that it takes to reach level <paramref name="lv"/>.</summary>
    public int GetRideNextCostCoin(Base_ride br, int lv) => LevelCost(br.coin, lv);

    public int GetRideNextCostFood(Base_ride br, int lv) => LevelCost(br.food, lv);

    /// <summary>Whether a stage is sold outright, in the editions that do so.</summary>
    public bool IsCanBuyRide(Base_ride br) =>
        VersionInit.Profile.rideBuyType is VersionEnum.RideBuyType.Version0
        && br is { vip: None, signId: None, firstRecharge: None, isCodex: 0, isHatch: 0 }
        && (br.tower == None || DataPort.tower.GetMainTower()?.passlayer >= br.tower);

    /// <summary>{-1} when it can be unlocked, {1} when spar is short, {2} when items are; {0} where mounts are sold.</summary>
    public int[] IsRideCanBuy(Base_ride br)
    {
        if (VersionInit.Profile.rideBuyType is VersionEnum.RideBuyType.Version0)
            return [0];
        if (DataPort.user.data.spar < CostEntry.ParseList(br.price).FirstOrDefault().Count)
            return [1];

        return CostEntry.ParseList(br.cost) is [var items, ..] && items.Held < Math.Max(1, items.Count) ? [2] : [None];
    }

    static int LevelCost(float factor, int lv) => (int)((MathF.Pow(lv, factor * 0.15f + 3.5f) + lv * 999) * factor);

    List<Base_ride> StagesOf(int groupID) => [.. ListBase.Where(stage => stage.groupId == groupID).OrderBy(stage => stage.exId)];

    bool IsRideChange()
    {
        var before = curRideID;
        curRideID = GetEquipedUserRide(FormationType.NORMAL)?.rid ?? None;
        return curRideID != before;
    }
}
