/*
 * Keeps the state of one player that many handlers read and write directly: level, stamina,
 * currencies and daily counters. It has almost no logic of its own; the rules for a field live in
 * the handler that changes it, such as Experience for Lv and Exp or StaminaCommands for Action.
 * Currencies finds its properties by name through reflection, so renaming one of those breaks its
 * awards without a compile error. Lists marked CommaText carry a cap on their length.
 */
namespace Tessaly.Sandbox;

/// <summary>The player's own record: identity, level, stamina, currencies and the counters of many features.</summary>
[ReplyKey("user", Sends = Sending.ChangedFields)]
public sealed record User : SoleRecord
{
    /// <summary>
    /// Holds only while BoxPump is the last flag: it is number 30, so there are 31. A flag added
    /// after it must take its place here, or Reds has no position for it.
    /// </summary>
    internal const int RedFlagCount = (int)RedFlag.BoxPump + 1;

    /// <summary>The heroes that a player can be.</summary>
    public static IReadOnlyList<int> MainRoles { get; } = [1001, 3000];

    public PlayerName Name { get; set; }
    public string Avatar { get; set; } = "";
    public int RoleId { get; set; }
    /// <summary>
    /// Experience raises this one level at a time, up to BaseInit.MaxUserLv. It also selects the
    /// UserLevel row that gives the stamina cap.
    /// </summary>
    public int Lv { get; set; } = 1;
    public int OldLv { get; set; } = 1;
    /// <summary>
    /// Progress within the current level, not a lifetime total. If the next two levels need 100 and
    /// 120, then 250 becomes two levels and 30 left over. At the top level it is set to 0.
    /// </summary>
    public int Exp { get; set; }
    public int Fight { get; set; }
    public int Fightlv { get; set; }
    public int Town { get; set; } = 1;
    public int Tid { get; set; }

    // Server times, in seconds.
    public long Createtime { get; set; }
    public long TimeLogin { get; set; }

    // The tutorial step, the soft guidance step and the current main mission ("state|id").
    public int TeachID { get; set; }
    public int WeakID { get; set; }
    [CommaText, Cap(Limits.RowsOfATable, Past = PastCap.EndCut)] public List<string> Mid { get; set; } = ["0|0"];
    public int Setmid { get; set; }
    public int LostTips { get; set; }

    // Stamina.
    public int Action { get; set; }
    /// <summary>
    /// The moment from which recovery is counted. Renew moves it on by whole periods, or to the
    /// present once the cap is reached, so time spent full earns nothing.
    /// </summary>
    public long ActionTime { get; set; }
    public int ActionDay { get; set; }
    /// <summary>
    /// Purchases of stamina today, set back to 0 by StaminaCommands.OnNewDay. Buy checks it against
    /// the VIP limit and uses its value before the increment to choose the price step.
    /// </summary>
    public int NumAddAction { get; set; }
    /// <summary>
    /// A copy of StaminaGiftDay.Status, with a GiftState number for each meal window. StaminaGifts
    /// writes both, and must renew this one after a claim.
    /// </summary>
    [CommaText, Cap(Limits.RowsOfATable, Past = PastCap.EndCut)] public List<int> ActGet { get; set; } = [];
    public long ActGetTime { get; set; }

    // Currencies.
    public long Gold { get; set; }
    /// <summary>
    /// Charged for stamina, late meals and the activity shop. It is a long, like Gold, while the
    /// other currencies are int and overflow much sooner.
    /// </summary>
    public long Spar { get; set; }
    public int Badge { get; set; }
    public int Honor { get; set; }
    public int ConsCoin { get; set; }
    public int ConsDis { get; set; }
    public int Cristal { get; set; }
    public int Gift { get; set; }
    public int Food { get; set; }
    public int Lively { get; set; }
    public int Flower { get; set; }
    public int Social { get; set; }
    public int Strength { get; set; }
    public int Love { get; set; }
    public int Flock { get; set; }
    public int Point { get; set; }
    public int PumpScore { get; set; }
    public int FsCoin { get; set; }
    public int Glabadge { get; set; }
    public int Cbadge { get; set; }
    public int Ebadge { get; set; }

    // Recharge.
    public int Vip { get; set; }
    [JsonPropertyName("RMBTotal")] public float RMBTotal { get; set; }
    public float Spartotal { get; set; }
    public int TotalCharge { get; set; }
    public int GetFirst { get; set; }
    [CommaText, Cap(Limits.RowsOfATable, Past = PastCap.EndCut)] public List<string> Chargenum { get; set; } = [];
    public int GoldenNum { get; set; }

    // Heroes and skills.
    [CommaText, Cap(Limits.RowsOfATable, Past = PastCap.EndCut)] public List<string> Formation { get; set; } = [];
    public int SkillNum { get; set; }
    public int SkillCount { get; set; }
    public long SkillCountET { get; set; }
    public int BuySkillTime { get; set; }

    // Maids.
    public int MaidNum { get; set; }
    public int TouchNum { get; set; }
    public int HeadoffNum { get; set; }
    public int HighNum { get; set; }
    public int ConNum { get; set; }
    public int BuyHeadoff { get; set; }

    // Guild and friends.
    public int Gid { get; set; }
    public long ExitTime { get; set; }
    public int HitBoss { get; set; }
    public string Plv { get; set; } = "";
    public int FlowerRank { get; set; }
    [CommaText, Cap(Limits.RowsOfATable, Past = PastCap.EndCut)] public List<string> ShareNum { get; set; } = [];
    public int ShareCity { get; set; }

    // Artifacts.
    public int Soul { get; set; }
    public long SoulTime { get; set; }
    public int OverSoul { get; set; }
    public int SaveSoul { get; set; }
    public int WishLv { get; set; }
    public int WishTimes { get; set; }
    public int WishFreeTime { get; set; }
    public int IsRelicsMsg { get; set; }

    // Activities.
    [CommaText, Cap(Limits.RowsOfATable, Past = PastCap.EndCut)] public List<string> SevenGet { get; set; } = [];
    public int Despairid { get; set; }
    public int KillDragonNum { get; set; }
    public int WaveNum { get; set; }
    public bool FirstCall { get; set; }

    /// <summary>The red dots that the server lights, 0 or 1 at the position of each.</summary>
    [CommaText, Cap(RedFlagCount, Past = PastCap.EndCut)] public List<int> Reds { get; set; } = [.. new int[RedFlagCount]];

    /// <summary>The midnight that began the day of the last command.</summary>
    [ServerOnly] public long Day { get; set; }

    /// <summary>
    /// Set together with Fight by UserCommands.UpdatePower, but kept out of what the client is
    /// sent.
    /// </summary>
    [ServerOnly] public int LadderFight { get; set; }

    /// <summary>
    /// Needs Reds at its full length, since the flag's number is the index: WeekSign is 2, so
    /// lighting it sets the third entry to 1. A shorter list throws.
    /// </summary>
    public void SetRed(RedFlag flag, bool isOn) => Reds[(int)flag] = isOn ? 1 : 0;
}
