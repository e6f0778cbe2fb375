namespace Tessaly.Client.Features.Activities;

/// <summary>The seven-day carnival: the days opened so far and the player's progress on them.</summary>
public sealed class Port_Seven
{
    const int ShopTab = 4;

    readonly OrderedDictionary<int, User_seven> queue = [];
    readonly OrderedDictionary<int, User_sevenGamesShop> queueShop = [];

    FlockData? _flockData;

    public event Action? onValueChanged;

    /// <summary>Four tabs for each open day.</summary>
    public List<Base_seven> listBaseSeven { get; private set; } = [];

    public IReadOnlyList<User_seven> queueNotSort => queue.Values;
    public IReadOnlyList<User_sevenGamesShop> queueNotSortShop => queueShop.Values;

    /// <summary>The server time at which tasks and shop close.</summary>
    public long sevenActEndTime { get; set; }

    /// <summary>The server time until which awards can still be claimed.</summary>
    public long sevenActAwardTime { get; set; }

    public FlockData FlockData => DataPort.HasBaseInit ? _flockData ??= new(DataPort.BaseInit.sevenAct) : new("");

    public void LoadBaseSeven(JsonValue value) => listBaseSeven = value.ToRecords<Base_seven>();

    public void Load(JsonValue value)
    {
        foreach (var row in value.Rows)
            AddUserSeven(row);
        onValueChanged?.Invoke();
    }

    /// <summary>The player's progress on a tab, by the tab's id; a tab seen again keeps its place.</summary>
    public void AddUserSeven(JsonValue row) => queue.Upsert(row, "sid");

    public void LoadShop(JsonValue value)
    {
        foreach (var row in value.Rows)
            AddUserShop(row);
    }

    public void AddUserShop(JsonValue row) => queueShop.Upsert(row, "sid");

    public User_seven? GetUserSeven(int sid) => queue.GetValueOrDefault(sid);

    public User_sevenGamesShop? GetUserSevenShop(int sid) => queueShop.GetValueOrDefault(sid);

    public bool IsOpenActivityCrazy() => Singleton.Instance.curServerTime < sevenActAwardTime;

    public bool IsCanGetFlockPrize()
    {
        var user = DataPort.user.data;
        return FlockData.flockNum.Zip(user.sevenGet, (needed, taken) => taken == "0" && user.flock >= int.Parse(needed))
            .Contains(true);
    }

    public bool IsCanGetDay(int day) => TabsOf(day).Exists(IsClaimable);

    public bool IsCanGetDayTab(User_seven? progress) => progress?.gets.Contains("1") is true;

    /// <summary>The same for a day's tab by its position; the first stands in for one that is not there.</summary>
    public bool IsCanGetDayTab(int day, int index) =>
        TabsOf(day) is [var first, ..] tabs && IsClaimable(tabs.ElementAtOrDefault(index) ?? first);

    /// <summary>Whether that day's offer is a hero, or a hero's fragments, of a hero whom the player has already.</summary>
    public bool IsHaveActivityHero(int day) =>
        TabsOf(day).Find(tab => tab.paging == ShopTab)?.property.ToArray('#') is [_, _, var award, ..]
        && award.Contains('p')
        && CommonCellData.Award2Dict(award) is { } pieces
        && int.TryParse(pieces["id"], out var pid)
        && DataPort.pet.GetUserPetPID(pid) is { lv: > 0 };

    List<Base_seven> TabsOf(int day) => [.. listBaseSeven.Where(tab => tab.days == day).OrderBy(tab => tab.paging)];

    bool IsClaimable(Base_seven tab) => IsCanGetDayTab(GetUserSeven(tab.id));
}
