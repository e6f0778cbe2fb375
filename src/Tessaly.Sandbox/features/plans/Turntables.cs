namespace Tessaly.Sandbox;

/// <summary>The player's board on a betting turntable.</summary>
[ReplyKey("user_plan_betting")]
[Cap(Limits.RowsOfATable, Past = PastCap.Refused)]
public sealed record BettingBoard : ListRecord
{
    public int Pid { get; set; }

    /// <summary>The eight entries, "award|tag|quality".</summary>
    [CommaText, Cap(Limits.RowsOfATable, Past = PastCap.EndCut)] public List<string> Award { get; set; } = [];

    /// <summary>The slots covered so far on this board.</summary>
    [CommaText, Cap(Limits.RowsOfATable, Past = PastCap.EndCut)] public List<int> Area { get; set; } = [];

    public int Rounds { get; set; }
    public int Free { get; set; }

    /// <summary>Boards bought afresh today.</summary>
    public int Num { get; set; }

    [ServerOnly] public long FreshTime { get; set; }
}

/// <summary>The player's board on a secret turntable.</summary>
[ReplyKey("user_plan_secret_turntable")]
[Cap(Limits.RowsOfATable, Past = PastCap.Refused)]
public sealed record SecretBoard : ListRecord
{
    public int Zoneid { get; set; }
    public int Pid { get; set; }

    /// <summary>For each slot, 1 once drawn in this cycle.</summary>
    public string Pumppos { get; set; } = Undrawn;

    public int Pumpnum { get; set; }
    public int Totalspar { get; set; }

    public const string Undrawn = "0,0,0,0,0,0,0,0";
}

/// <summary>
/// The turntables. On the betting one the player covers slots, one more a spin, and pays by how many are covered: 20 spar for
/// one, 20 more for each further slot; a spin a day is free. The pointer stops on any of the eight slots alike, so three
/// covered slots win three times in eight; a win pays that slot's prize and deals a new board. A board is dealt afresh every
/// six hours, or at once for the price of the day's next renewal (the shop's table of renewal prices, type 5). On the
/// secret turntable each spin lands, alike, on a slot not drawn yet in this cycle and pays it; the player has three spins a
/// day, and after all eight slots a new cycle begins when the player asks.
/// </summary>
public sealed class Turntables : Handler
{
    public const string BettingPrizes = "gold:20000|a|1,gold:50000|b|2,i_1002:2|c|2,i_1002:5|d|3,spar:50|e|3,i_1218:1|f|4,"
        + "spar:150|g|4,pf_2007:5|h|5,gold:100000|i|3,i_1218:2|j|5,spar:20|k|1,gold:30000|l|1";
    public const string SecretProperty = "gold:30000|a|1,i_1002:3|b|2,spar:80|c|3,i_1218:1|d|4,gold:80000|e|2,"
        + "pf_2007:8|f|5,i_1002:6|g|3,spar:200|h|5#5000";
    const int Slots = 8;
    const int BoardHours = 6;
    const int SparPerSlot = 20;
    const int SecretSpinsADay = 3;
    const int RefreshType = 5;

    [Table("base_cost_get")]
    sealed record CostRow(int Type, int Num, int Cost);

    protected internal override void OnNewDay()
    {
        foreach (var board in Player.All<BettingBoard>())
            (board.Free, board.Num) = (1, 0);
        foreach (var board in Player.All<SecretBoard>())
            board.Pumpnum = SecretSpinsADay;
    }

    [Command("Plan.initBetting")]
    void InitBetting(int id)
    {
        var board = Board(id);
        Reply["bettingFreshTime"] = board.FreshTime;
        Reply["base_plan_betting"] = Enumerable.Range(1, Slots).Select(num => new { num, cost = $"spar:{num * SparPerSlot}" }).ToArray();
        Reply["prize"] = BettingPrizes;
    }

    [Command("Plan.resetBetting")]
    void ResetBetting(int id)
    {
        var board = Board(id);
        if (Now >= board.FreshTime)
            Deal(board);
        Reply["bettingFreshTime"] = board.FreshTime;
    }

    [Command("Plan.refreshBetting")]
    void RefreshBetting(int id)
    {
        var board = Board(id);
        var price = Tables.All<CostRow>().Where(row => row.Type == RefreshType && row.Num <= board.Num + 1).MaxBy(row => row.Num);
        Require(price is not null, "The board cannot be renewed.");
        Player.Charge($"spar:{price.Cost}");
        board.Num++;
        Deal(board);
        Reply["bettingFreshTime"] = board.FreshTime;
    }

    [Command("Plan.lottery")]
    void Lottery(int id, int index = -1)
    {
        var board = Board(id);
        if (index >= 0)
        {
            Require(index < Slots && !board.Area.Contains(index), "That slot cannot be covered.");
            board.Area.Add(index);
        }

        Require(board.Area.Count > 0, "Cover a slot first.");
        if (board.Free > 0)
            board.Free--;
        else
            Player.Charge($"spar:{board.Area.Count * SparPerSlot}");

        var stop = Dice.Next(Slots);
        board.Rounds++;
        Reply["index"] = stop;
        if (!board.Area.Contains(stop))
            return;

        var award = board.Award[stop].Split('|')[0];
        Player.Grant(award);
        Reply["addWards"] = award;
        // The slots covered earlier on the board count as well, so a spin with none chosen can land on one of them.
        Reply["info"] = Say($"Round {board.Rounds}: the pointer stopped on a slot you covered!");
        Deal(board);
    }

    [Command("Plan.SecretTurntable_Init")]
    void SecretInit(int id) => Secret(id);

    [Command("Plan.SecretTurntable_Prize")]
    void SecretPrize(int id)
    {
        var board = Secret(id);
        Require(board.Pumpnum > 0, "You have no spins left.");
        var flags = board.Pumppos.Split(',');
        var open = Enumerable.Range(0, Slots).Where(slot => flags[slot] == "0").ToList();
        Require(open.Count > 0, "Every slot has been drawn; deal a new board.");
        var stop = open[Dice.Next(open.Count)];
        flags[stop] = "1";
        board.Pumppos = string.Join(',', flags);
        board.Pumpnum--;
        var award = SecretProperty.Split('#')[0].Split(',')[stop].Split('|')[0];
        Player.Grant(award);
        Reply["secret_turntable_idx"] = stop;
        Reply["addWards"] = award;
    }

    [Command("Plan.SecretTurntable_Reset")]
    void SecretReset(int id)
    {
        var board = Secret(id);
        Require(!board.Pumppos.Contains('0'), "Draw every slot before you deal a new board.");
        board.Pumppos = SecretBoard.Undrawn;
    }

    BettingBoard Board(int id)
    {
        var plan = Use<PlanGoals>().Running(id, PlanCatalogue.Betting);
        if (Player.Find<BettingBoard>(row => row.Pid == plan.Id) is { } known)
            return known;

        var board = Player.Add(new BettingBoard { Pid = plan.Id, Free = 1 });
        Deal(board);
        return board;
    }

    /// <summary>Eight of the twelve prizes, at random, and nothing covered.</summary>
    void Deal(BettingBoard board)
    {
        var prizes = BettingPrizes.Split(',').OrderBy(_ => Dice.Next()).Take(Slots);
        board.Award = [.. prizes];
        board.Area = [];
        board.FreshTime = Now + (BoardHours * 3600);
    }

    SecretBoard Secret(int id)
    {
        var plan = Use<PlanGoals>().Running(id, PlanCatalogue.Secret);
        return Player.Find<SecretBoard>(row => row.Pid == plan.Id)
            ?? Player.Add(new SecretBoard { Pid = plan.Id, Zoneid = 1, Pumpnum = SecretSpinsADay });
    }
}
