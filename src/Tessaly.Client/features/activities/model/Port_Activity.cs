namespace Tessaly.Client.Features.Activities;

/// <summary>The activities of the hub and the player's part in them; also the list of plans and the player's progress.</summary>
public sealed class Port_Activity
{
    const int RechargeSum = 1;
    const int SpendingSum = 2;
    const int StaminaGift = 8;
    const int PlanOpen = 1;
    const int PlanClosed = -1;

    readonly List<User_activity> queue = [];
    readonly Dictionary<int, User_plan> userPlan = [];
    readonly Dictionary<int, User_activityShop> userActShop = [];
    int _newActivDays = -1;

    Base_activity? baseAcitvity;
    List<Base_newranking_award>? listBaseNewrankingAward;

    /// <summary>Raised, without a record, after each one is loaded.</summary>
    public event Action<User_activity?>? onValueChanged;

    /// <summary>Raised, without a record, once for each reply that has any.</summary>
    public event Action<User_plan?>? onValueChangedUserPlan;

    public event Action<List<Base_plan>>? BasePlanChanged;

    public List<Base_activity> baseActivList { get; } = [];
    public List<Base_plan> listPlan { get; } = [];
    public List<Base_activityShop> baseActShop { get; private set; } = [];

    /// <summary>The rankings of a new zone; the one that ends first comes first.</summary>
    public List<Base_newranking> ListBaseNewranking { get; private set; } = [];

    public List<Base_newranking_award> ListBaseNewrankingAward => listBaseNewrankingAward ??= Db.All<Base_newranking_award>();

    public User_activityBank? userBank { get; private set; }
    public User_activityAction? userActivityAction { get; private set; }

    /// <summary>The server time at which the bank closes; 0 when it is not open.</summary>
    public long bankTime { get; set; }

    /// <summary>The days for which a role counts as new; -1 until the server has said.</summary>
    public int newActivDays => _newActivDays;

    public bool inSignActivity { get; set; }

    static long Now => Singleton.Instance.curServerTime;

    public void Load(JsonValue value) => queue.MergeEach(value, row => row.id, "id", _ => onValueChanged?.Invoke(null));

    public void LoadBaseList(JsonValue value)
    {
        foreach (var row in value.Rows)
            AddBaseList(row);
    }

    /// <summary>Merges one definition into the activity of its id, overwriting only what the row carries.</summary>
    public void AddBaseList(JsonValue row) => baseActivList.Merge(row, activity => activity.id);

    public void LoadNewServerRank(JsonValue value) =>
        ListBaseNewranking = [.. value.ToRecords<Base_newranking>().OrderBy(ranking => ranking.endtime)];

    public void LoadShopBase(JsonValue value) => baseActShop = EventGoods.ReadShelf(value, row => new Base_activityShop(row));

    public void LoadActivityShop(JsonValue value)
    {
        foreach (var row in value.Rows)
            AddUserActShop(row);
    }

    public void AddUserActShop(JsonValue row) => userActShop.Upsert(row);

    public void LoadUserBank(JsonValue value) => userBank = value.Rows.Aggregate(userBank, (bank, row) => row.Into(bank));

    public void LoadUserActivityAction(JsonValue value) =>
        userActivityAction = value.Rows.Aggregate(userActivityAction, (slots, row) => row.Into(slots));

    public void setNewActivDays(int days) => _newActivDays = days;

    public void LoadUserPlan(JsonValue value)
    {
        foreach (var row in value.Rows)
            AddUserPlanData(row);
        onValueChangedUserPlan?.Invoke(null);
    }

    /// <summary>The player's record of a plan, by the plan's id.</summary>
    public void AddUserPlanData(JsonValue row) => userPlan.Upsert(row, "pid");

    public void LoadBasePlan(JsonValue value)
    {
        listPlan.Clear();
        foreach (var row in value.Rows)
            SetBasePlanData(row);
        BasePlanChanged?.Invoke(listPlan);
    }

    /// <summary>Updates the plan of the row's id, which may come as text, or appends a new one.</summary>
    public void SetBasePlanData(JsonValue row) => listPlan.Merge(row, plan => plan.id);

    public List<User_activity> GetDataAll() => queue;

    public User_activity? GetDataBuyType(bool isRecharg) => queue.Find(row => row.aid == SumActivity(isRecharg));

    public User_activity? GetSection(int id) => queue.Find(row => row.id == id);

    public User_activityShop? GetUserShop(int aid) => userActShop.Values.FirstOrDefault(row => row.aid == aid);

    public User_plan? GetUserPlan(int pid) => userPlan.GetValueOrDefault(pid);

    /// <summary>1 when a day's return waits at the bank, else 0.</summary>
    public int GetBankPrize() => userBank?.status.Contains("1") is true ? 1 : 0;

    /// <summary>Whether a helping of stamina can be claimed now.</summary>
    public bool GetActionStatus()
    {
        if (userActivityAction is null || (baseAcitvity ??= Db.Get<Base_activity>(StaminaGift)) is not { } activity)
            return false;

        var timeOfDay = Now - Func.GetServerUnixTimestamp();
        return userActivityAction.status.Index().Any(slot =>
            slot.Item is "0" or "3"
            && activity.propertyDataSeven.Get($"{slot.Index}") is { } hours
            && hours.Int("timeS") < timeOfDay && timeOfDay < hours.Int("timeE"));
    }

    /// <summary>Whether a goal for recharging, or else for spending, can be claimed.</summary>
    public bool tipRedPointForSum(bool isRecharg)
    {
        var aid = SumActivity(isRecharg);
        return GetDataBuyType(isRecharg) is { } progress
            && Db.Get<Base_activity>(aid) is { } activity
            && IsRunning(activity)
            && Db.All<Base_activitySum>($"aid={aid}").Exists(goal => progress.sum >= goal.sum && !progress.isGet(goal.id));
    }

    /// <summary>Asks the server whether a plan of this type has begun, and answers 1 or -1.</summary>
    public void IsPlanOpen(int type, Action<int> callback) => SocketController.api("Plan.getData", [], reply =>
        callback(TakePlans(reply) && HasStarted(type) ? PlanOpen : PlanClosed));

    /// <summary>The same for the "openType" of a JSON text; a row without one, empty or unreadable, has no plan to open.</summary>
    public void IsOpen(string text, Action<int> callback)
    {
        if (PlanType(text) is { } type)
            IsPlanOpen(type, callback);
        else
            callback(PlanClosed);
    }

    /// <summary>Asks for the list of plans afresh, and runs the action once it has come.</summary>
    public void LoadPlans(Action loaded) => SocketController.api("Plan.getData", [], reply =>
    {
        TakePlans(reply);
        loaded();
    });

    /// <summary>Whether the plans last heard of hold a started one of the "openType" of a JSON text.</summary>
    public bool IsKnownOpen(string text) => PlanType(text) is { } type && HasStarted(type);

    /// <summary>Loads the list of a reply to "Plan.getData", and answers whether it had one.</summary>
    public bool TakePlans(JsonValue reply)
    {
        if (reply.Get("list") is not { } plans)
            return false;

        LoadBasePlan(plans);
        return true;
    }

    static int? PlanType(string text) =>
        JsonValue.TryParse(text, out var plan) && plan.Get("openType") is { } type ? type.ToInt() : null;

    bool HasStarted(int type) => listPlan.Exists(plan => plan.type == type && long.Parse(plan.time_s) <= Now);

    static int SumActivity(bool isRecharg) => isRecharg ? RechargeSum : SpendingSum;

    static bool IsRunning(Base_activity activity) =>
        activity.changeTimer(activity.time_show) <= Now && Now <= activity.changeTimer(activity.time_close)
        && activity.changeTimer(activity.time_s) < Now && Now < activity.changeTimer(activity.time_e);
}
