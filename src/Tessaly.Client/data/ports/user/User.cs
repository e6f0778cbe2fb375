namespace Tessaly.Client.Data;

/// <summary>The player's own record: identity, level, stamina, currencies, daily counters and the server's red flags.</summary>
public sealed partial class User
{
    List<int>? listReds;

    public event Action? OnSparChange;
    public event Action<List<int>>? OnRedNew;
    public event Action<string>? onPlvNew;
    public event Action? OnMissionDailyNew;
    public event Action? OnRMBNew;
    public event Action<string, long>? OnActionGetNew;

    /// <summary>Told the red flags that flipped or are new, by index.</summary>
    public event Action<Dictionary<int, int>>? OnRedDataNew;

    public event Action<int>? OnVipLvNew;

    // Identity and growth
    public int uid { get; set; }
    public string name { get; set; } = "";
    public string avatar { get; set; } = "";
    public int roleId { get; set; }
    public int lv { get; set; }
    public int oldLv { get; set; }
    public int exp { get; set; }
    public int expMax { get; set; }
    public int fight { get; set; }
    public int fightlv { get; set; }
    public int tid { get; set; }
    public int town { get; set; }
    public string pet { get; set; } = "";
    public string ride { get; set; } = "";
    public string dress { get; set; } = "";
    public string[] formation { get; set; } = [];
    public long timeLogin { get; set; }
    public long createtime { get; set; }
    public long coinLeaveTime { get; set; }

    // Stamina; its recovery is counted from actionTime
    public int action { get; set; }
    public long actionTime { get; set; }
    public long actionDay { get; set; }
    public int numAddAction { get; set; }
    public string actGet { get; set; } = "";
    public long actGetTime { get; set; }

    // Currencies
    public long spar { get; set; }
    public long gold { get; set; }
    public long badge { get; set; }
    public int consCoin { get; set; }
    public int consDis { get; set; }
    public int cristal { get; set; }
    public int gift { get; set; }
    public int honor { get; set; }
    public int food { get; set; }
    public int love { get; set; }
    public int point { get; set; }
    public int pumpScore { get; set; }
    public int fsCoin { get; set; }
    public int glabadge { get; set; }
    public int cbadge { get; set; }
    public int ebadge { get; set; }

    // Recharge
    public int vip { get; set; }
    public float RMBTotal { get; set; }
    public float spartotal { get; set; }
    public int totalCharge { get; set; }
    public bool getFirst { get; set; }
    public string[] chargenum { get; set; } = [];
    public int goldenNum { get; set; }

    // Tutorial, missions and events; an entry of mid is an open type and a mission id joined by "|"
    public int teachID { get; set; }
    public int weakID { get; set; }
    public string[] mid { get; set; } = [];
    public int setmid { get; set; }
    public int lively { get; set; }
    public int lostTips { get; set; }
    public int flock { get; set; }
    public string[] sevenGet { get; set; } = [];
    public int despairid { get; set; }
    public int killDragonNum { get; set; }
    public int waveNum { get; set; }

    // Skill points
    public int skillCount { get; set; }
    public long skillCountET { get; set; }
    public long buySkillTime { get; set; }
    public int skillNum { get; set; }

    // Maids
    public int maidNum { get; set; }
    public int touchNum { get; set; }
    public int headoffNum { get; set; }
    public int buyHeadoff { get; set; }
    public int highNum { get; set; }
    public int conNum { get; set; }

    // Friends and guild; gid is 0 without a guild, plv holds the personal science levels
    public int flower { get; set; }
    public int flowerRank { get; set; }
    public int social { get; set; }
    public string[] shareNum { get; set; } = [];
    public int shareCity { get; set; }
    public int gid { get; set; }
    public long exitTime { get; set; }
    public int hitBoss { get; set; }
    public int strength { get; set; }
    public string plv { get; set; } = "";

    // Artifacts
    public int soul { get; set; }
    public long soulTime { get; set; }
    public int overSoul { get; set; }
    public int saveSoul { get; set; }
    public int wishLv { get; set; }
    public int wishTimes { get; set; }
    public long wishFreeTime { get; set; }

    // Red dots; reds lists a "0" or "1" for each red type
    public bool isRelicsMsg { get; set; }
    public bool firstCall { get; set; }
    public string reds { get; private set; } = "";

    public List<int> ListReds => listReds ??= [.. reds.ToInts()];

    /// <summary>The day of play in the server's calendar; the day of creation is 1.</summary>
    public int CreateDay => (Func.GetTime(Singleton.Instance.curServerTime) - Func.GetTime(createtime).Date).Days + 1;

    public void HandlerRed(string newData)
    {
        var before = reds.ToArray();
        var changed = newData.ToArray().Index()
            .Where(flag => flag.Index >= before.Length || (before[flag.Index], flag.Item) is ("0", "1") or ("1", "0"))
            .ToDictionary(flag => flag.Index, flag => int.Parse(flag.Item));

        // Stored first: those who hear of a change read the list.
        (reds, listReds) = (newData, null);
        if (changed.Count > 0)
            OnRedDataNew?.Invoke(changed);

        OnRedNew?.Invoke(ListReds);
    }
}
