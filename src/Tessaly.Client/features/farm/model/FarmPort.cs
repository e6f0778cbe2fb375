namespace Tessaly.Client.Features.Farm;

/// <summary>The player's plots and wish, the friends' farms, and who has come to visit.</summary>
public sealed class FarmPort
{
    readonly OrderedDictionary<int, User_farm> queue = [];
    readonly OrderedDictionary<int, User_farm> friendFarmqueue = [];
    readonly OrderedDictionary<int, Friend> friendqueue = [];
    readonly OrderedDictionary<int, User_social_visit> socialvisitqueue = [];

    /// <summary>Raised after each own plot is loaded, with the number of own plots.</summary>
    public event Action<int>? onValueChanged;

    public event Action<User_wish>? onValueChangedWish;

    public User_wish? wishData { get; private set; }

    public void Load(JsonValue value)
    {
        foreach (var row in value.Rows)
            AddUserFarm(row);
    }

    /// <summary>An array is a whole farm; a single plot is news of the farm being visited.</summary>
    public void LoadFriendFarm(JsonValue value)
    {
        if (value.IsArray)
            friendFarmqueue.Clear();

        foreach (var row in value.Rows)
            AddFriendFarm(row);
    }

    public void LoadWish(JsonValue value)
    {
        wishData = value.Into(wishData);
        onValueChangedWish?.Invoke(wishData);
    }

    public void LoadFriend(JsonValue value)
    {
        foreach (var row in value.Rows)
            AddUserFriend(row);
    }

    public void LoadSocialVisit(JsonValue value)
    {
        foreach (var row in value.Rows)
            AddUserSocialVisit(row);
    }

    /// <summary>Updates or adds one of the player's plots, and says how many there are.</summary>
    public void AddUserFarm(JsonValue row)
    {
        queue.Upsert(row);
        onValueChanged?.Invoke(queue.Count);
    }

    public void AddFriendFarm(JsonValue row) => friendFarmqueue.Upsert(row);

    public void AddUserFriend(JsonValue row) => friendqueue.Upsert(row, "uid");

    public void AddUserSocialVisit(JsonValue row) => socialvisitqueue.Upsert(row, "uid");

    public void DelUserFarmFriends(string fid) => friendqueue.Remove(int.Parse(fid));

    public User_farm? GetUserFarm(int id) => queue.GetValueOrDefault(id);

    public User_farm? GetFriendFarm(int id) => friendFarmqueue.GetValueOrDefault(id);

    public User_farm? GetUserFarmLandId(int landId) => GetUserFarmLandId(landId, queue.Values);

    public User_farm? GetUserFarmLandId(int landId, IEnumerable<User_farm> plots) =>
        plots.FirstOrDefault(plot => plot.farmid == landId);

    public List<User_farm> GetAllUserFarm() => [.. queue.Values];

    public List<User_farm> GetFriendFarms() => [.. friendFarmqueue.Values];

    public List<Friend> GetAllUserFarmFriends() => [.. friendqueue.Values];

    public List<User_social_visit> GetAllUserSocialVisit() => [.. socialvisitqueue.Values];

    public List<User_social_visit> GetAllSocialVisit() => GetAllUserSocialVisit();

    public int GetUserFarmNum() => queue.Count;

    /// <summary>The menu's status icon: 0 when a crop is ripe, else 1 when a plot is empty, else -1.</summary>
    public int isCanPlant()
    {
        if (isCanGaher())
            return 0;

        return queue.Values.Any(plot => plot.IsEmpty) ? 1 : -1;
    }

    public bool isCanGaher() => queue.Values.Any(plot => plot.IsRipe);
}
