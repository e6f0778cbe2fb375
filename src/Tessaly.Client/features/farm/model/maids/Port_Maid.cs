namespace Tessaly.Client.Features.Farm;

/// <summary>The player's maids and their bonus to the heroes, the current outing's awards, and snatches.</summary>
public sealed class Port_Maid
{
    const int FixedLegs = 6;
    const int FixedLegSeconds = 7200;
    const int LogLines = 50;
    const int NotOpenText = 388;
    const int OutingOverText = 389;
    const int Unknown = -1;

    // The level at which each maid was last seen.
    readonly Dictionary<int, int> dicChange = [];
    readonly List<User_maidSnatchLog> queueLog = [];
    readonly List<User_maidTravel> queueTravel = [];
    readonly List<User_maid> queueFriend = [];

    List<Base_maidExp>? _listBaseMaidExp;
    Property[]? selfPro;

    // Read once, from the edition and the server's settings; -1 until then.
    int _travelMaxNum = Unknown;
    int _travelCostTime = Unknown;

    /// <summary>Raised, without a maid, after each own maid is loaded.</summary>
    public event Action<User_maid?>? onValueChanged;

    public List<User_maid> queue { get; } = [];

    public List<Base_maidExp> ListBaseMaidExp => _listBaseMaidExp ??= Db.All<Base_maidExp>();

    /// <summary>The legs of one outing.</summary>
    public int travelMaxNum => _travelMaxNum is Unknown
        ? _travelMaxNum = HasFixedOutings ? FixedLegs : DataPort.BaseInit.maid_max
        : _travelMaxNum;

    /// <summary>The seconds that one leg takes.</summary>
    public int TravelCostTime => _travelCostTime is Unknown
        ? _travelCostTime = HasFixedOutings ? FixedLegSeconds : DataPort.BaseInit.maid_time
        : _travelCostTime;

    static bool HasFixedOutings => VersionInit.Profile.maidOpenType == VersionEnum.MaidOpenType.LvFirst;

    public void Load(JsonValue value) => queue.MergeEach(value, maid => maid.id, "id", maid =>
    {
        selfPro = null;
        if (!dicChange.TryGetValue(maid.id, out var lv) || lv != maid.lv)
        {
            dicChange[maid.id] = maid.lv;
            DataPort.pet.AddKeyWord("maid", 1);
        }

        onValueChanged?.Invoke(null);
    });

    public void LoadTravel(JsonValue value)
    {
        queueTravel.Clear();
        queueTravel.Merge(value, award => award.id);
        queueTravel.KeepNewest(award => award.id);
    }

    public void deleteTravel(JsonValue value) => queueTravel.RemoveAll(award => award.id == value["id"].AsInt());

    public void LoadLog(JsonValue value)
    {
        queueLog.Merge(value, line => line.id);
        queueLog.KeepNewest(line => line.id, LogLines);
    }

    public void LoadFriend(JsonValue value, bool refreshAll)
    {
        if (refreshAll)
            queueFriend.Clear();

        AddUserDataFriend(value);
    }

    public void AddUserDataFriend(JsonValue value) => queueFriend.Merge(value, maid => maid.id);

    public List<User_maid> GetDataAll() => [.. queue.OrderBy(maid => maid.id)];

    public List<User_maid> getAllUserMaids() => queue;

    public List<User_maid> getAllFirend() => queueFriend;

    public List<User_maidSnatchLog> GetDataAllLog() => queueLog;

    public List<User_maidTravel> GetDataAllTravel() => queueTravel;

    public User_maid? GetDataBuyBaseID(int mid) => queue.Find(maid => maid.mid == mid);

    public User_maid? GetCurrMaid() => queue.Find(maid => maid.train);

    public User_maid? GetOutMaid() => queue.Find(maid => maid.ET > 0) ?? GetCurrMaid();

    /// <summary>The maid to show first: the successor of the one in training, if she is listed.</summary>
    public User_maid? GetBestNew() => GetCurrMaid() is { } training
        ? queue.FindLast(maid => maid.mid == training.baseData.nextid) ?? training
        : queue.FirstOrDefault();

    public bool IsHasLeastOneMaid() => queue.Exists(maid => maid.lv > 0);

    public bool IsHasLeasetOneCanLvUpMaid() => queue.Exists(maid => maid.lv < maid.baseData.max);

    /// <summary>Whether it is the time of day at which maids may go out.</summary>
    public bool IsTimeCanOut()
    {
        var timeOfDay = Singleton.Instance.curServerTime - Singleton.Instance.dayZero;
        return DataPort.HasBaseInit && timeOfDay > DataPort.BaseInit.maidst && timeOfDay < DataPort.BaseInit.maidet;
    }

    /// <summary>What all the levels of these maids add up to: first for the main role, then for the other heroes.</summary>
    public Property[] GetMaidProperty(List<User_maid> maids, bool isPlayer) =>
        isPlayer ? selfPro ??= SumBonuses(maids) : SumBonuses(maids);

    /// <summary>Reads a loot text as its gold, its gifts, its number of boxes and the list of those boxes.</summary>
    public string[] getAward(string award)
    {
        var parts = award.ToArray();
        var boxList = parts is [_, _, var third] ? third : "";
        var boxes = parts.Select(part => part.ToArray('|').Length).Where(entries => entries > 1).Sum()
            + (boxList.ToArray('|').Length == 1 ? 1 : 0);

        long Total(string kind) =>
            parts.Sum(part => part.ToArray(':') is [var key, var amount] && key == kind ? long.Parse(amount) : 0);

        return [$"{Total("gold")}", $"{Total("gift")}", $"{boxes}", boxList];
    }

    public User_maidTravel? getOneSmallTravel() => queueTravel.MinBy(award => award.num);

    /// <summary>How many awards wait to be collected once that many legs are finished.</summary>
    public int getNumTravelOver(int currNum) => queueTravel.Count(award => award.num <= currNum);

    /// <summary>The finished legs of a maid's outing.</summary>
    public int getNumTravel(User_maid maid)
    {
        var remaining = maid.ET - Singleton.Instance.curServerTime;
        if (remaining > 0)
            return (int)((travelMaxNum * TravelCostTime - remaining) / TravelCostTime);

        return queueTravel.Count > 0 ? travelMaxNum : 0;
    }

    /// <summary>Asks how another player's maid stands now, and says so if she cannot be snatched from.</summary>
    public void CheckForMaidStatus(int ouid, Action<JsonValue> callback) =>
        SocketController.api("Maid.nowStatus", new() { ["ouid"] = ouid }, reply =>
        {
            var code = reply.Int("maid_status_code");
            if (code is >= 101 and <= 103)
                DataPort.tip.ViewSysText(code == 103 ? OutingOverText : NotOpenText);

            callback(reply);
        });

    Property[] SumBonuses(List<User_maid> maids)
    {
        var levels = maids.SelectMany(maid => ListBaseMaidExp.Where(row => row.mid == maid.mid && row.lv <= maid.lv))
            .Distinct().ToList();

        Property Sum(Func<Base_maidExp, string> bonus) =>
            levels.Aggregate(new Property(), (sum, level) => sum + Property.FromJson(bonus(level)));

        return [Sum(level => level.proRole), Sum(level => level.proPet)];
    }
}
