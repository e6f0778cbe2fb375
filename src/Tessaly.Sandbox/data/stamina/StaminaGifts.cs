namespace Tessaly.Sandbox;

/// <summary>Where one of the day's free helpings of stamina stands.</summary>
public enum GiftState { Open, Missed, Claimed, NotYet }

/// <summary>The state of each of today's free helpings.</summary>
[ReplyKey("user_action_get")]
public sealed record StaminaGiftDay : SoleRecord
{
    /// <summary>A <see cref="GiftState"/> for each window.</summary>
    [CommaText, Cap(Limits.RowsOfATable, Past = PastCap.EndCut)] public List<int> Status { get; set; } = [];

    public long LastTime { get; set; }
}

/// <summary>The free stamina that waits at mealtimes.</summary>
public sealed class StaminaGifts : Handler
{
    const int Hour = 3600;
    const string LateClaimPrice = "spar:20";

    static readonly Window[] Windows =
        [new(12 * Hour, 14 * Hour, "action:60"), new(18 * Hour, 20 * Hour, "action:60"), new(21 * Hour, 23 * Hour, "action:60")];

    /// <summary>The windows as the client reads them: JSON text, with one member for each by its index.</summary>
    public static string Offer => new JsonObject(
        [new("cost", LateClaimPrice), .. Windows.Select((window, index) => KeyValuePair.Create($"{index}", Json.ToNode(window)))])
        .ToJsonString();

    StaminaGiftDay Today => Player.One<StaminaGiftDay>();

    protected internal override void OnLogin() => Refresh();

    protected internal override void OnNewDay()
    {
        Today.Status.Clear();
        Refresh();
    }

    [Command("ActionGet.getActionData")]
    void Refresh()
    {
        Today.Status = [.. Windows.Select((window, index) => (int)StateOf(window, index))];
        Today.LastTime = Now;
        (User.ActGet, User.ActGetTime) = ([.. Today.Status], Now);
    }

    /// <summary>Gives a helping while its window is open.</summary>
    [Command("ActionGet.getActionAwards")]
    void Claim(int id) => Give(id, GiftState.Open, price: null);

    /// <summary>Gives a missed helping for spar.</summary>
    [Command("ActionGet.repick")]
    void ClaimLate(int id) => Give(id, GiftState.Missed, LateClaimPrice);

    void Give(int id, GiftState expected, string? price)
    {
        Refresh();
        Require(id >= 0 && id < Windows.Length, "There is no such meal.");
        Require(Today.Status[id] == (int)expected, expected == GiftState.Open ? "That meal is not served now." : "That meal is not missed.");
        if (price is not null)
            Player.Charge(price);

        Player.Grant(Windows[id].Awards);
        Today.Status[id] = (int)GiftState.Claimed;
        User.ActGet = [.. Today.Status];
        Reply["addWards"] = Windows[id].Awards;
    }

    GiftState StateOf(Window window, int index) => (Now - World.DayZero) switch
    {
        _ when Today.Status.ElementAtOrDefault(index) == (int)GiftState.Claimed => GiftState.Claimed,
        var time when time < window.TimeS => GiftState.NotYet,
        var time when time < window.TimeE => GiftState.Open,
        _ => GiftState.Missed,
    };

    /// <summary>From and until, in seconds after midnight.</summary>
    sealed record Window(int TimeS, int TimeE, string Awards);
}
