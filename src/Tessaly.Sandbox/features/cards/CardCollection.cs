namespace Tessaly.Sandbox;

/// <summary>The player's card dust and attempts at card stages.</summary>
[ReplyKey("user_monster_info")]
public sealed record CardCollector : SoleRecord
{
    /// <summary>Card dust.</summary>
    public int Num { get; set; }

    public int RefreshNum { get; set; }
    public int CopyNum { get; set; }

    /// <summary>When the next attempt comes back.</summary>
    [JsonPropertyName("ET")] public long NextAttempt { get; set; }
}

/// <summary>The player's card stage and card groups in one chapter.</summary>
[ReplyKey("user_monster_copy")]
[Cap(Limits.RowsOfATable, Past = PastCap.Refused)]
public sealed record CardChapter : ListRecord
{
    public int Chapter { get; set; }
    public int Cid { get; set; }
    public int Type { get; set; }

    /// <summary>"type:level" for each group.</summary>
    [CommaText, Cap(Limits.RowsOfATable, Past = PastCap.EndCut)] public List<string> Gid { get; set; } = [];

    /// <summary>The cards that the stage offers.</summary>
    [CommaText, Cap(Limits.RowsOfATable, Past = PastCap.EndCut)] public List<int> Award { get; set; } = [];
}

/// <summary>Starts the collection of monster cards, and keeps its dust: the "mof" award.</summary>
public sealed class CardCollection : AwardKind
{
    const int DustItem = 18;

    protected override int Order => -50;

    CardCollector Collector => Player.One<CardCollector>();

    public override bool Covers(Award award) => award is { Word: "mof" } or { Word: "i", Id: DustItem };

    public override long Held(Award award) => Collector.Num;

    public override string NameOf(Award award) => Say("card dust");

    public override void Grant(Award award) => Collector.Num = checked(Collector.Num + (int)award.Count);

    /// <summary>Opens a chapter at its first stage, with no group activated.</summary>
    public CardChapter OpenChapter(int chapter)
    {
        var stage = Tables.Get<CardStage>(row => row.Part == chapter);
        var groups = Tables.All<GroupLevel>().Where(row => row.Chapter == chapter && row.Lv == 1);
        return Player.Add(new CardChapter
        {
            Chapter = chapter,
            Cid = stage.Id,
            Type = stage.Type,
            Gid = [.. groups.Select(row => $"{row.Type}:0")],
            Award = [.. Tables.All<MonsterRow>().Where(card => card.Chapter == chapter).Select(card => card.Id)],
        });
    }

    protected internal override void StartNewcomer()
    {
        Collector.CopyNum = Tables.All<AttemptStore>()[0].MaxNum;
        OpenChapter(1);
    }

    protected internal override void StartVeteran()
    {
        Collector.Num = 300;
        Player.Get<CardChapter>(first => first.Chapter == 1).Gid = ["1:3", "2:1"];
        OpenChapter(2);
    }

    protected internal override void OnNewDay() => Collector.RefreshNum = 0;

    [Table("base_monster_copy")]
    sealed record CardStage(int Id, int Part, int Type);

    [Table("base_monster_group")]
    sealed record GroupLevel(int Chapter, int Type, int Lv);

    [Table("base_monster_collect")]
    sealed record AttemptStore(int Lv, int MaxNum);
}
