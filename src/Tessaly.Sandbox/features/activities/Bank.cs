using System.Globalization;
using System.Text.Json.Nodes;

namespace Tessaly.Sandbox;

/// <summary>A player's deposits. A day of the seven-day deposit is 0 until it is due, 1 then, and 2 once claimed.</summary>
[ReplyKey("user_activity_bank")]
public sealed record BankAccount : SoleRecord
{
    public int OnceDeposit { get; set; }
    public int OnceAward { get; set; }
    public int Deposit { get; set; }
    public int Income { get; set; }
    [CommaText, Cap(Limits.RowsOfATable, Past = PastCap.EndCut)] public List<int> Awards { get; set; } = [];
    [CommaText, Cap(Limits.RowsOfATable, Past = PastCap.EndCut)] public List<int> Status { get; set; } = [];
    public long FirstTime { get; set; }
    public bool IsReturn { get; set; }
}

/// <summary>
/// The bank keeps spar: once, to be taken back with its return from one minute past the next midnight; or for seven days,
/// topped up to a ceiling, each day's return due a day after the last.
/// </summary>
public sealed class Bank : Handler
{
    const int BankActivity = 3;
    const int Once = 0, SevenDays = 1;
    const int NotDue = 0, Due = 1, Taken = 2;
    const int ClaimDelay = World.SecondsPerDay + 60;

    BankAccount Account => Player.One<BankAccount>();

    JsonNode Terms(int type) => JsonNode.Parse(Tables.Get<ActivityRow>(row => row.Id == BankActivity).Property)![$"{type}"]!;

    string Term(int type, string key) => $"{Terms(type)[key]}";

    [Command("Activity_bank.Init")]
    void Init()
    {
        Update();
        Player.Resend<BankAccount>();
    }

    [Command("Activity_bank.Desposit")]
    void Desposit(string addSpar, int type)
    {
        Require(type is Once or SevenDays, "That is not available.");
        Update();
        var amount = WholeNumber(addSpar);
        var (step, max, vip) = (Number(type, "minSpar"), Number(type, "maxSpar"), Number(type, "openVip"));
        Require(amount > 0 && step > 0 && amount % step == 0, "That amount cannot be deposited.");

        // The bank closes with the welcome events, and nothing can be taken back after that: a deposit whose last return
        // would fall due by then would be lost, in part or whole.
        Require(LastDue(type) < Activities.WelcomeEnd(World, User), "The bank closes before that deposit could be taken back in full.");
        if (type == Once)
        {
            Require(Account.Deposit == 0, "A seven-day deposit is running.");
            Require(Account.OnceDeposit == 0 && !Account.IsReturn, "The bank takes one such deposit only.");
            Require(amount <= max, "That is more than the bank takes.");
            Account.OnceDeposit = amount;
        }
        else
        {
            Require(User.Vip >= vip, "Your VIP level is too low for that deposit.");
            Require(Account.OnceDeposit == 0, "A one-time deposit is waiting.");
            Require(Account.Deposit + amount <= max, "That is more than the bank takes.");
            Account.Deposit += amount;
            var rates = Term(SevenDays, "getSpar").Split(',');
            Account.Status = Account.Status.Count == rates.Length ? Account.Status : [.. new int[rates.Length]];
            Account.Awards = [.. rates.Select(rate => (int)(float.Parse(rate, CultureInfo.InvariantCulture) * Account.Deposit))];
        }

        Player.Charge($"spar:{amount}");
        if (Account.FirstTime == 0)
            Account.FirstTime = Now;
        Update();
    }

    [Command("Activity_bank.GetAward")]
    void GetAward(int day, int type)
    {
        Update();
        int award;
        if (type == Once)
        {
            Require(Account.OnceDeposit > 0, "Nothing is deposited.");
            Require(Now >= ClaimableFrom, "The deposit can be taken back from tomorrow morning.");
            var rate = float.Parse(Term(Once, "getSpar"), CultureInfo.InvariantCulture);
            award = Account.OnceDeposit + (int)(rate * Account.OnceDeposit);
            (Account.OnceAward, Account.OnceDeposit, Account.IsReturn) = (award, 0, true);
        }
        else
        {
            Require(day >= 0 && day < Account.Status.Count && Account.Status[day] == Due, "That day's return is not due.");
            Account.Status[day] = Taken;
            award = Account.Awards[day];
            Account.Income += award;
        }

        Player.Grant($"spar:{award}");
        Reply["addWards"] = $"spar:{award}";
    }

    /// <summary>One minute past the midnight after the first deposit.</summary>
    long ClaimableFrom => MidnightBefore(Account.FirstTime) + ClaimDelay;

    /// <summary>
    /// When what a deposit made now gives back is all due: the one-time deposit with its return, or the last of the seven
    /// days' returns, counted from the first deposit as they are.
    /// </summary>
    long LastDue(int type)
    {
        var firstMidnight = MidnightBefore(Account.FirstTime == 0 ? Now : Account.FirstTime);
        return type == Once ? firstMidnight + ClaimDelay : firstMidnight + (Term(SevenDays, "getSpar").Split(',').Length * World.SecondsPerDay);
    }

    long MidnightBefore(long time) => time - ((time + (World.Options.TimeZone * 3600)) % World.SecondsPerDay);

    /// <summary>Day i of the seven comes due i + 1 midnights after the first deposit.</summary>
    void Update()
    {
        if (Account.Deposit == 0)
            return;

        var firstMidnight = ClaimableFrom - ClaimDelay;
        var days = (World.DayZero - firstMidnight) / World.SecondsPerDay;
        for (var i = 0; i < Account.Status.Count && i < days; i++)
        {
            if (Account.Status[i] == NotDue)
                Account.Status[i] = Due;
        }
    }

    int Number(int type, string key) => int.Parse(Term(type, key).Split(',')[0], CultureInfo.InvariantCulture);

    [Table("base_activity")]
    sealed record ActivityRow(int Id, string Property);
}
