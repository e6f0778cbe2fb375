namespace Tessaly.Client.Features.Equipment;

/// <summary>The gems in the player's bag.</summary>
public sealed class Port_gem : IPort
{
    const int OwnUid = -1;

    readonly List<User_gem> listGem = [];
    List<Base_gem>? listBaseGem;

    /// <summary>Raised for each row applied: with the stack when it was updated, with none when it came or went.</summary>
    public event Action<User_gem?>? onValueChanged;

    public List<Base_gem> ListBaseGem { get => listBaseGem ??= Db.All<Base_gem>(); set => listBaseGem = value; }

    public Base_gem? FindBase(int gid) => ListBaseGem.Find(row => row.id == gid);

    public void Load(JsonValue value)
    {
        foreach (var row in value.Rows)
            AddUserGem(row);
    }

    public void AddUserGem(JsonValue row)
    {
        var (gid, num) = (row["gid"].AsInt(), row["num"].AsInt());
        if (FindBase(gid) is null)
            return;

        var held = GetUserGemByGid(gid);
        held?.SetData(row);
        if (num < 1)
            RemoveUserBag(gid);
        else if (held is null)
            listGem.Add(new User_gem(row));

        onValueChanged?.Invoke(num < 1 ? null : held);
    }

    /// <summary>The live list, in order of arrival.</summary>
    public List<User_gem> GetAllUserGem() => listGem;

    public User_gem? GetUserGemByGid(int gid) => listGem.Find(gem => gem.gid == gid);

    /// <summary>A record that the port does not keep.</summary>
    public User_gem GetNewUserGem(int gid, int num, int uid = OwnUid) =>
        new(uid == OwnUid ? DataPort.user.data.uid : uid, gid, num);

    public void RemoveUserBag(int iid) => listGem.RemoveAll(gem => gem.gid == iid);

    /// <param name="_type">Gem types, separated by ",".</param>
    public List<User_gem> GetTypeUserGem(string _type)
    {
        var types = _type.ToInts();
        return listGem.FindAll(gem => types.Contains(gem.BaseGem.type));
    }

    /// <summary>The gems inlaid in these pieces, as one new stack for each kind.</summary>
    public List<User_gem> GetUserGemByEquips(List<User_equip> equips) =>
    [
        .. equips.SelectMany(equip => equip.Gems.Values)
            .GroupBy(gem => gem.gid)
            .Select(same => new User_gem(same.First().uid, same.Key, same.Sum(gem => gem.num))),
    ];

    public void Destroy() => listGem.Clear();
}
