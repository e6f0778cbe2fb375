namespace Tessaly.Sandbox;

/// <summary>The player's picture puzzle of the activity hub: for each piece 0, 1 (its task done) or 2 (claimed).</summary>
[ReplyKey("user_puzzle")]
public sealed record PuzzleRecord : SoleRecord
{
    [CommaText, Cap(Limits.RowsOfATable, Past = PastCap.EndCut)] public List<int> Status { get; set; } = [];
    public int IsGet { get; set; }
}

/// <summary>When the activity's picture puzzle ends for the player.</summary>
public sealed record PuzzleSeason : SoleRecord
{
    public long Ends { get; set; }
}

/// <summary>
/// The picture puzzles. Each piece's task is a level to reach: for the activity's puzzle the level in its row, for a
/// festival's the first part of its line. A finished task makes its piece claimable, a claimed piece gives its award, and
/// once all nine are claimed the hero of the picture is taken: Sorrel for the activity, Ember for the festival. The
/// activity's puzzle runs for a fortnight from the start of the day on which it is first asked for.
/// </summary>
public sealed class Puzzles : Handler
{
    const int NotMet = 0, Claimable = 1, Claimed = 2;
    const int Fortnight = 14 * World.SecondsPerDay;

    /// <summary>The festival's lines: "level#task#kind#award#goal#hero".</summary>
    public const string PlanProperty = "3#Reach\u00a0level\u00a03#1#gold:10000#3#p_2009:1\n6#Reach\u00a0level\u00a06#1#i_1002:2#6#p_2009:1\n"
        + "9#Reach\u00a0level\u00a09#1#spar:30#9#p_2009:1\n12#Reach\u00a0level\u00a012#1#gold:30000#12#p_2009:1\n15#Reach\u00a0level\u00a015#1#i_1218:1#15#p_2009:1\n"
        + "18#Reach\u00a0level\u00a018#1#spar:60#18#p_2009:1\n21#Reach\u00a0level\u00a021#1#i_1002:5#21#p_2009:1\n24#Reach\u00a0level\u00a024#1#gold:80000#24#p_2009:1\n"
        + "27#Reach\u00a0level\u00a027#1#spar:120#27#p_2009:1";

    [Table("base_puzzle")]
    sealed record PieceRow(int Sort, string Param, string Award);

    [Command("Puzzle.init")]
    void Init()
    {
        var season = Player.One<PuzzleSeason>();
        if (season.Ends == 0)
            season.Ends = World.DayZero + Fortnight;
        Refresh();
        Reply["puzzleTime"] = season.Ends;
    }

    [Command("Puzzle.update_Puzzle")]
    void UpdatePuzzle(int num)
    {
        var puzzle = Refresh();
        var row = Pieces().FirstOrDefault(piece => piece.Sort == num);
        Require(row is not null && puzzle.Status[num - 1] == Claimable, "That piece is not ready.");
        puzzle.Status[num - 1] = Claimed;
        Player.Grant(row.Award);
        Reply["addWards"] = row.Award;
    }

    [Command("Puzzle.award_Puzzle")]
    void AwardPuzzle()
    {
        var puzzle = Refresh();
        Require(puzzle.IsGet == 0 && puzzle.Status.All(state => state == Claimed), "Claim every piece first.");
        puzzle.IsGet = 1;
        Player.Grant($"p_{BaseInit.Values.Puzzle}:1");
    }

    [Command("PlanPuzzle.getAward")]
    void GetAward(int num, int pid)
    {
        var (plan, progress) = PlanPuzzle(pid);
        Require(num >= 1 && num <= progress.Gets.Count && progress.Gets[num - 1] == Claimable, "That piece is not ready.");
        progress.Gets[num - 1] = Claimed;
        var award = Lines(plan)[num - 1].Split('#')[3];
        Player.Grant(award);
        Reply["addWards"] = award;
    }

    [Command("PlanPuzzle.getPetAward")]
    void GetPetAward(int pid)
    {
        var (plan, progress) = PlanPuzzle(pid);
        Require(progress.Sum == 0 && progress.Gets.All(state => state == Claimed), "Claim every piece first.");
        progress.Sum = 1;
        Player.Grant(Lines(plan)[0].Split('#')[5]);
    }

    /// <summary>The festival's puzzle as the player finds it.</summary>
    public void Open(PlanOffer plan) => Reply["user_plan"] = new[] { PlanPuzzle(plan.Id).Progress };

    (PlanOffer Plan, PlanProgress Progress) PlanPuzzle(int pid)
    {
        var plan = Use<PlanGoals>().Running(pid, PlanCatalogue.Puzzle);
        var lines = Lines(plan);
        var progress = Player.Find<PlanProgress>(row => row.Pid == plan.Id)
            ?? Player.Add(new PlanProgress { Pid = plan.Id, Gets = [.. lines.Select(_ => NotMet)] });
        for (var i = 0; i < lines.Count; i++)
        {
            if (progress.Gets[i] == NotMet && User.Lv >= int.Parse(lines[i].Split('#')[0]))
                progress.Gets[i] = Claimable;
        }

        return (plan, progress);
    }

    PuzzleRecord Refresh()
    {
        var puzzle = Player.One<PuzzleRecord>();
        var pieces = Pieces();
        while (puzzle.Status.Count < pieces.Count)
            puzzle.Status.Add(NotMet);
        for (var i = 0; i < pieces.Count; i++)
        {
            if (puzzle.Status[i] == NotMet && User.Lv >= int.Parse(pieces[i].Param))
                puzzle.Status[i] = Claimable;
        }

        return puzzle;
    }

    List<PieceRow> Pieces() => [.. Tables.All<PieceRow>().OrderBy(piece => piece.Sort)];

    static List<string> Lines(PlanOffer plan) => [.. plan.Property.Split('\n')];

    /// <summary>The festival's lines as the one who asks reads them: each piece's task said in their language, the rest as it stands.</summary>
    public static string Said(string property, Func<string, string> say) => string.Join('\n', property.Split('\n').Select(line =>
    {
        var fields = line.Split('#');
        if (fields.Length > 1)
        {
            // In English the task keeps the spaces that hold "level 27" together on its piece.
            var words = fields[1].Replace('\u00a0', ' ');
            var said = say(words);
            fields[1] = said == words ? fields[1] : said;
        }

        return string.Join('#', fields);
    }));
}
