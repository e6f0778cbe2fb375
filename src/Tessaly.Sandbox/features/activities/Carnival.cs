namespace Tessaly.Sandbox;

/// <summary>A player's way along one tab of a carnival day: each task's state (0, 1 claimable, 2 claimed) and progress.</summary>
[ReplyKey("user_seven")]
[Cap(Limits.RowsOfATable, Past = PastCap.Refused)]
public sealed record CarnivalTab : ListRecord
{
    public int Sid { get; set; }
    public int Type { get; set; }
    [CommaText, Cap(Limits.RowsOfATable, Past = PastCap.EndCut)] public List<int> Gets { get; set; } = [];
    [CommaText, Cap(Limits.RowsOfATable, Past = PastCap.EndCut)] public List<long> Sum { get; set; } = [0];
    public int Status { get; set; }
}

/// <summary>How often a carnival day's offer has been bought.</summary>
[ReplyKey("user_seven_games_shop")]
[Cap(Limits.RowsOfATable, Past = PastCap.Refused)]
public sealed record CarnivalPurchase : ListRecord
{
    public int Days { get; set; }
    public int Sid { get; set; }
    public int Cur { get; set; }
}

/// <summary>
/// The seven-day carnival of a new role: a day opens at each midnight after its making, with three tabs of tasks and an offer;
/// tasks and offers close after the seventh day, and what was reached can be claimed two days longer. Each claimed task
/// brings carnival points, which open the chests of the points bar.
/// </summary>
public sealed class Carnival : Handler
{
    const int Days = 7;
    const int ClaimDays = 2;
    const int PointsPerTask = 100;
    const int LoginKind = 2, LevelKind = 3, RechargeKind = 1, ShopKind = 9;
    const int ShopTab = 4;
    const int Open = 0, Claimable = 1, Claimed = 2;

    sealed record Tab(int Paging, int Kind, [property: Worded(Whose = WordedAttribute.NoCharacter)] string Name, string Info, string[] Lines);

    static Tab[] TabsOf(int day) =>
    [
        new(1, LoginKind, "Welcome", "", [$"1#gold:{10000 * day}#Come to town on day {day}#"]),
        new(2, LevelKind, "Growing", "", [.. new[] { 5, 10, 15 }.Select(step => $"{(day * 5) + step}#i_1010:{day + 1}#Reach level {(day * 5) + step}#Mission")]),
        // The mark of a line that counts all top-ups stands in a field of its own, so that the target stays a number.
        new(3, RechargeKind, "Top-ups", "", [$"{day * 6}#spar:{day * 60}#Top up {day * 6} in all#Charge#RMB"]),
        new(ShopTab, ShopKind, "Bargain", $"Today only: a chest of day {day}.", [$"{day * 40}#{day * 120}#i_1010:{day * 5}#Hamper#999#2"]),
    ];

    long Birth => BirthMidnight(World, User);

    int OpenDay => Math.Clamp(DayOfLife(World, User), 1, Days);

    /// <summary>The midnight that began the role's first day, in the zone's time.</summary>
    public static long BirthMidnight(World world, User user) =>
        user.Createtime - ((user.Createtime + (world.Options.TimeZone * 3600)) % World.SecondsPerDay);

    /// <summary>The day of the role's life that today is, counting its first day as 1.</summary>
    public static int DayOfLife(World world, User user) => (int)((world.DayZero - BirthMidnight(world, user)) / World.SecondsPerDay) + 1;

    long EndTime => Birth + (Days * World.SecondsPerDay);

    long AwardTime => EndTime + (ClaimDays * World.SecondsPerDay);

    protected internal override void StartNewcomer()
    {
        for (var day = 1; day <= Days; day++)
        {
            foreach (var tab in TabsOf(day))
            {
                Player.Add(new CarnivalTab { Sid = Id(day, tab), Type = tab.Kind, Gets = [.. tab.Lines.Select(_ => Open)] });
                if (tab.Kind == ShopKind)
                    Player.Add(new CarnivalPurchase { Days = day, Sid = Id(day, tab) });
            }
        }
    }

    protected internal override void OnLogin()
    {
        Count();
        Tell();
        Light();
    }

    /// <summary>Draws the player's eye to the carnival while a task or a chest of it waits to be claimed.</summary>
    void Light()
    {
        var chests = BaseInit.Values.SevenAct.Split('|');
        var isTaskWaiting = Player.All<CarnivalTab>().Any(tab => tab.Type != ShopKind && tab.Gets.Contains(Claimable));
        var isChestWaiting = chests.Index().Any(chest =>
            User.Flock >= int.Parse(chest.Item.Split('-')[0]) && User.SevenGet.ElementAtOrDefault(chest.Index) is null or "0");
        User.SetRed(RedFlag.SevenAct, Now < AwardTime && (isTaskWaiting || isChestWaiting));
    }

    static int Id(int day, Tab tab) => (day * 10) + tab.Paging;

    /// <summary>The days opened so far, four tabs each, and the times.</summary>
    void Tell()
    {
        Reply["base_seven"] = Enumerable.Range(1, OpenDay).SelectMany(day => TabsOf(day).Select(tab => new
        {
            id = Id(day, tab),
            days = day,
            paging = tab.Paging,
            property = Words.InParts(string.Join('\n', tab.Lines), "\n#", Request.Language),
            name = Say(tab.Name),
            type = tab.Kind,
            info = Say(tab.Info),
        })).ToArray();
        Reply["sevenActEndTime"] = EndTime;
        Reply["sevenActAwardTime"] = AwardTime;
    }

    /// <summary>Brings each task of the open days up to date while the tasks run.</summary>
    void Count()
    {
        if (Now >= EndTime)
            return;

        for (var day = 1; day <= OpenDay; day++)
        {
            foreach (var tab in TabsOf(day).Where(tab => tab.Kind != ShopKind))
            {
                var progress = Player.Get<CarnivalTab>(record => record.Sid == Id(day, tab));
                var reached = tab.Kind switch
                {
                    LoginKind => day == OpenDay ? 1L : 0,
                    LevelKind => User.Lv,
                    _ => (long)User.RMBTotal,
                };
                if (progress.Sum[0] != reached && !(tab.Kind == LoginKind && day != OpenDay))
                    progress.Sum = [reached];

                for (var i = 0; i < tab.Lines.Length; i++)
                {
                    var goal = long.Parse(tab.Lines[i].Split('#')[0].Replace("RMB", ""));
                    if (progress.Gets[i] == Open && progress.Sum[0] >= goal)
                        progress.Gets[i] = Claimable;
                }
            }
        }
    }

    [Command("SevenAct.open")]
    void OpenCarnival(int isFirst = 0)
    {
        Count();
        Tell();
        Light();
    }

    [Command("SevenAct.getAward")]
    void GetAward(int id, int index)
    {
        Count();
        var (day, paging) = (id / 10, id % 10);
        Require(day >= 1 && day <= OpenDay, "That day has not come yet.");
        var tab = TabsOf(day).FirstOrDefault(tab => tab.Paging == paging) ?? throw new Refusal("There is no such tab.");
        var progress = Player.Get<CarnivalTab>(record => record.Sid == id);
        var fields = tab.Lines[Math.Clamp(index, 0, tab.Lines.Length - 1)].Split('#');
        if (tab.Kind == ShopKind)
        {
            Require(Now < EndTime && day == OpenDay, "That offer is not on today.");
            Require(progress.Sum[0] < int.Parse(fields[5]), "You have bought all you may of that offer.");
            Player.Charge($"spar:{fields[0]}");
            progress.Sum = [progress.Sum[0] + 1];
            Player.Get<CarnivalPurchase>(record => record.Sid == id).Cur++;
            Give(fields[2]);
            return;
        }

        Require(Now < AwardTime, "The carnival is over.");
        Require(index >= 0 && index < progress.Gets.Count && progress.Gets[index] == Claimable, "That task has nothing to claim.");
        progress.Gets[index] = Claimed;
        User.Flock += PointsPerTask;
        Give(fields[1]);
        Light();
    }

    [Command("SevenAct.getFlockAward")]
    void GetFlockAward(int index)
    {
        var chests = BaseInit.Values.SevenAct.Split('|');
        Require(index >= 0 && index < chests.Length, "There is no such chest.");
        var (needed, award) = (int.Parse(chests[index].Split('-')[0]), chests[index].Split('-', 2)[1]);
        while (User.SevenGet.Count < chests.Length)
            User.SevenGet.Add("0");

        Require(User.SevenGet[index] == "0", "That chest has been opened.");
        Require(User.Flock >= needed, "More carnival points are needed.");
        User.SevenGet[index] = "1";
        Give(award);
        Light();
    }

    void Give(string award)
    {
        Player.Grant(award);
        Reply["addWards"] = award;
    }
}
