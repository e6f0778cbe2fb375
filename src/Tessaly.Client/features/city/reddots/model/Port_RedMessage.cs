using static Tessaly.Client.City.BtnFuncCellType;
using static Tessaly.Client.City.RedMessageEvent;

namespace Tessaly.Client.City;

/// <summary>Knows for each path, such as "role/equip/refine", whether its red dot is on.</summary>
/// <remarks>
/// A path only reads what those below it have stored. Whoever changes something updates its path and then each one above.
/// </remarks>
public sealed partial class Port_RedMessage
{
    public const int RED_HAS = 1;
    public const int RED_NON_HAS = 0;

    /// <summary>A one-time mark that has been used up, or a record that was never saved.</summary>
    public const int NoValue = -1;

    static readonly Dictionary<int, string> ActivityPaths = new()
    {
        [1] = ACTIVITY_NEW_ADD_CHARGE,
        [2] = ACTIVITY_NEW_ADD_COST,
        [3] = ACTIVITY_NEW_LUCK_MONEY_BANK,
        [4] = ACTIVITY_NEW_SERVER_SIGN,
        [7] = ACTIVITY_NEW_ONE_PIECE_BUY,
        [9] = ACTIVITY_NEW_LIMIT_TIME_ACTIVITY,
        [11] = ACTIVITY_NEW_LIMIT_BUY,
        [13] = ACTIVITY_NEW_MONEY_BOWL,
        [18] = ACTIVITY_NEW_PUZZLE,
        [19] = ACTIVITY_NEW_RANKLIST,
    };

    /// <summary>The one-time marks that outlast a login, each with the function that must be open.</summary>
    static readonly (string Path, BtnFuncCellType Gate)[] SavedMarks =
        [(SHOP_LADDER, j竞技商店), (SHOP_SILVER, j晶石商店), (COPY_ACT, t特惠), (GUIDE_STRENGTHEN, b变强指南)];

    readonly DailyCountdown countdown;

    public Port_RedMessage()
    {
        countdown = new("RedMessage_Total", TimerUpdateAll);
        initAction();
    }

    public bool isOpen { get; set; } = true;

    public bool isInit { get; private set; }

    /// <summary>What the condition of each path last came to.</summary>
    public Dictionary<string, int> dicHasRed { get; } = [];

    /// <summary>Marks that stay until the player has looked. Conditions weigh them with the live data.</summary>
    public Dictionary<string, int> dicOneHasRed { get; } = [];

    public RedMessageAction rma { get; } = new();

    /// <summary>When the bank's first period ends.</summary>
    public long bankTime { get; set; } = NoValue;

    public bool firstWorldBossInit { get; private set; }

    public bool firstWorldBossHasData { get; private set; }

    public static bool GetRedStatus(RedType type) => DataPort.user.GetUser()?.ListReds.ElementAtOrDefault((int)type) > 0;

    /// <summary>Whether a red path has that name, followed by <paramref name="split"/>, anywhere in it.</summary>
    public static bool IsDicValue(Dictionary<string, int> dic, string name, string split)
    {
        var part = name + split;
        foreach (var (path, value) in dic)
        {
            if (value == RED_HAS && path.Contains(part))
                return true;
        }

        return false;
    }

    /// <summary>The mark that a saved record stands for.</summary>
    public static int GetRed(int value) => ValueOf(value is not (NoValue or RED_NON_HAS));

    /// <summary>Picks up where the player left off. Until this is done, no path is updated by name.</summary>
    public void init()
    {
        if (isInit)
            return;

        foreach (var (path, _) in SavedMarks.Where(mark => OpenFunc.IsOpen(mark.Gate)))
            dicOneHasRed[path] = GetRed(RedRecords.Read(path));

        SeedDailyReminders();
        countdown.initAllUpdateTimerData();
        RestoreTitles();
        if (OpenFunc.IsOpen(g公会) && DataPort.chat.guildChat.Count > 0)
            Mark(GUILD_CHAT_GLINE, true);

        if (DataPort.limitGift.loginRed.Count > 0)
            Mark(LIMIT_GIFT, true);

        ListenInCity();
        SetFirstRedActive(DataPort.user.GetUser()?.ListReds ?? []);
        isInit = true;
    }

    public void UpdateMessageByName(string noteName, object? data = null)
    {
        if (!isInit || !isOpen)
            return;

        if (noteName == ALL)
            UpdateAll();
        else if (RedConditions.Dispatch(noteName) is { } condition)
            Run(condition);
    }

    /// <summary>Updates these paths in turn; name the lowest first.</summary>
    public void Update(params ReadOnlySpan<string> paths)
    {
        foreach (var path in paths)
            UpdateMessageByName(path);
    }

    public void UpdateAll()
    {
        if (isOpen)
            Recompute(RedOrder.Everything);
    }

    public void UpdateActivityPanel() => Update(RedOrder.ActivityPanel);

    public void UpdateShopReadMessage() => Recompute(SHOP);

    public void UpdateCopyActReadMessage() => Recompute(COPY_ACT);

    public bool IsRed(string path) => dicHasRed.GetValueOrDefault(path) == RED_HAS;

    public bool IsActivityNewRed(int id) => ActivityPaths.TryGetValue(id, out var path) && IsRed(path);

    public void Mark(string path, bool isMarked) => dicOneHasRed[path] = ValueOf(isMarked);

    /// <summary>Changes a one-time mark only where there is one.</summary>
    public void SetDicOneHasRed(string name, int value)
    {
        if (dicOneHasRed.ContainsKey(name))
            dicOneHasRed[name] = value;
    }

    public void InitWorldBossHasData() => firstWorldBossHasData = true;

    public void InitWorldBossRedMessage() => firstWorldBossInit = true;

    public void Destroy()
    {
        DestroyEvent();
        StopListening();
        countdown.RemoveTimer();
        dicHasRed.Clear();
        dicOneHasRed.Clear();
        (bankTime, isInit) = (NoValue, false);
    }

    public void DestroyEvent() => rma.Destroy();

    static int ValueOf(bool red) => red ? RED_HAS : RED_NON_HAS;

    /// <summary>These dots greet the player once a day.</summary>
    static void SeedDailyReminders()
    {
        string[] paths = OpenFunc.IsOpen(s首充) ? [FIRST_CHARGE, MISSION_BUYBACK, ACT_SEVEN] : [MISSION_BUYBACK, ACT_SEVEN];
        foreach (var path in paths.Where(path => RedRecords.ReadToday(path) == NoValue))
            RedRecords.SaveToday(path, RED_HAS);
    }

    void RestoreTitles()
    {
        if (!OpenFunc.IsOpen(c称号))
            return;

        foreach (var path in (string[])[ROLE_PROPERTY_TITLE, MENU_TITLE_FLOWER])
        {
            var record = RedRecords.Read(path);
            if (record == NoValue)
                RedRecords.Save(path, RED_NON_HAS);
            else if (record == RED_HAS)
                dicHasRed[path] = RED_HAS;
        }
    }

    /// <summary>Lights the festivals' sign-in dot by the server sign-in's walk over its days; nothing calls it.</summary>
    public void UpdateActivityDaySignReadMessage()
    {
        var red = ActivityDots.CanSignPlanDay();
        dicHasRed[ACTIVITY_PLAN_SIGN] = ValueOf(red);
        rma.Raise(RedEvent.onActivityPlanDaySignNew, red);
    }

    /// <summary>Runs the conditions even while the port is closed or not ready.</summary>
    void Recompute(params ReadOnlySpan<string> paths)
    {
        foreach (var path in paths)
            Run(RedConditions.Of(path));
    }

    void Run(RedCondition condition)
    {
        if (condition.Evaluate() is not { } red)
            return;

        if (condition.Dot.Stored)
            dicHasRed[condition.Dot.Path] = ValueOf(red);

        if (condition.Dot.Alias is { } alias)
            dicHasRed[alias] = ValueOf(red);

        rma.Raise(condition.Dot.Event, red);
    }
}
