namespace Tessaly.Client.Features.Plans;

/// <summary>The egg-breaking plans and the player's part in each.</summary>
public sealed class Port_GameEgg : IPort
{
    readonly List<EggGameData> listGameData = [];

    /// <summary>The player's free breaks in a plan have been loaded.</summary>
    public event Action<EggGameData>? OnEggGameDataChanged;

    /// <summary>The server time at which the screen should ask again.</summary>
    public long refreshTime { get; private set; }

    public void LoadRefreshTime(JsonValue value) => refreshTime = value.ToLong();

    /// <summary>Replaces the rows of the plan that the array's first row names.</summary>
    public void LoadBaseData(JsonValue value)
    {
        if (value is { IsArray: true, Count: > 0 })
            GameOf(value[0]).ListBaseData = value.ToRecords<Base_plan_egg>();
    }

    public void LoadUserData(JsonValue value)
    {
        foreach (var row in value.Rows)
            LoadUser(row);
    }

    /// <summary>The player's free breaks in the row's plan.</summary>
    public void LoadUser(JsonValue row)
    {
        var game = GameOf(row);
        game.userData = row.Into(game.userData);
        OnEggGameDataChanged?.Invoke(game);
    }

    public void LoadUserEggItem(JsonValue value)
    {
        foreach (var row in value.Rows)
            LoadItem(row);
    }

    /// <summary>The player's stock of one kind of item in the row's plan.</summary>
    public void LoadItem(JsonValue row) => GameOf(row).listUserItem.Upsert(row, "eid");

    /// <summary>Made empty on first use.</summary>
    public EggGameData GetGameData(int pid)
    {
        if (listGameData.Find(known => known.pid == pid) is not { } game)
            listGameData.Add(game = new EggGameData { pid = pid });

        return game;
    }

    public User_plan_egg? GetUserData(int pid) => GetGameData(pid).userData;

    public User_plan_egg_item? GetUserEggItem(int pid, int eid) => GetGameData(pid).listUserItem.GetValueOrDefault(eid);

    public List<EggGameData> GetAllEggGameData() => listGameData;

    public List<User_plan_egg?> GetAllUserData() => listGameData.ConvertAll(game => game.userData);

    /// <summary>Whether the player has a free break or an item to use.</summary>
    public bool IsPlanHasRed(int pid) =>
        GetGameData(pid) is { userData: { } progress } game
        && (Singleton.Instance.curServerTime > progress.ET || game.listUserItem.Values.Any(item => item.num > 0));

    public void Destroy()
    {
        listGameData.Clear();
        OnEggGameDataChanged = null;
    }

    EggGameData GameOf(JsonValue row) => GetGameData(row["pid"].AsInt());
}
