namespace Tessaly.Sandbox;

/// <summary>A title, and the count that earns it.</summary>
[Table("base_title")]
public sealed record TitleRow(int Id, int Type, int Genre, int Condition, int PrevId);

/// <summary>The player's progress towards a title.</summary>
[ReplyKey("user_title")]
[Cap(Limits.RowsOfATable, Past = PastCap.Refused)]
public sealed record Title : ListRecord
{
    public int Tid { get; set; }

    /// <summary>1 once obtained.</summary>
    public int Status { get; set; }

    public int Progress { get; set; }

    /// <summary>1 once the player has seen it announced.</summary>
    public int IsGet { get; set; }

    [JsonPropertyName("ET")] public long EndTime { get; set; }
}

/// <summary>Hands out titles. Of each chain the player has a record of the steps obtained and of the next one.</summary>
public sealed class Titles : Handler, IListener<CommandDone>
{
    const int LevelGenre = 1000, VipGenre = 1002, StoryGenre = 1003, CodexGenre = 1004, HeroGenre = 1005, FlowerGenre = 1006;
    const int SpecialType = 1, MainLine = 1;

    // After everything that the counts come from.
    protected override int Order => 200;

    public void On(CommandDone happening)
    {
        if (Player.HasRole)
        {
            Update();
        }
    }

    protected internal override void StartNewcomer() => Update();

    protected internal override void StartVeteran()
    {
        Update();
        foreach (var title in Player.All<Title>())
        {
            title.IsGet = title.Status;
        }
    }

    /// <summary>The title screen asks in some editions before it shows: the records are sent anyway.</summary>
    [Command("Title.init")]
    void Init() => Reply["ok"] = 1;

    /// <summary>Wears a special title that the player holds, or takes it off.</summary>
    [Command("Title.EquipTitle")]
    void Equip(int tid, int equip)
    {
        var row = Tables.Find<TitleRow>(title => title.Id == tid) ?? throw new Refusal("There is no such title.");
        Require(row.Type == SpecialType, "Only a badge can be worn.");
        Require(IsObtained(tid), "You have not earned that title yet.");
        if (equip == 1)
            User.Tid = tid;
        else if (User.Tid == tid)
            User.Tid = 0;
        Reply["ok"] = 1;
    }

    [Command("Title.UpdateGetStatus")]
    void Acknowledge(int tid) => Player.Get<Title>(title => title.Tid == tid && title.Status == 1).IsGet = 1;

    /// <summary>
    /// Goes down the titles in table order, so that a step obtained opens the next at once. Nothing that the titles count
    /// changes meanwhile, so each count is taken once.
    /// </summary>
    void Update()
    {
        List<Title> titles = [.. Player.All<Title>()];
        Span<int> counts = stackalloc int[FlowerGenre - LevelGenre + 1];
        counts.Fill(-1);
        foreach (var row in Tables.All<TitleRow>())
        {
            if (row.PrevId != 0 && Held(titles, row.PrevId)?.Status != 1)
            {
                continue;
            }

            if (Held(titles, row.Id) is not { } title)
            {
                titles.Add(title = Player.Add(new Title { Tid = row.Id }));
            }

            if (title.Status == 0)
            {
                title.Progress = Math.Min(Counted(row.Genre, counts), row.Condition);
                title.Status = title.Progress == row.Condition ? 1 : 0;
            }
        }
    }

    static Title? Held(List<Title> titles, int tid)
    {
        foreach (var title in titles)
        {
            if (title.Tid == tid)
            {
                return title;
            }
        }

        return null;
    }

    bool IsObtained(int tid) => Player.Find<Title>(title => title.Tid == tid)?.Status == 1;

    int Counted(int genre, Span<int> counts)
    {
        if (genre - LevelGenre is var slot && (slot < 0 || slot >= counts.Length))
        {
            return CountFor(genre);
        }

        if (counts[slot] < 0)
        {
            counts[slot] = CountFor(genre);
        }

        return counts[slot];
    }

    int CountFor(int genre) => genre switch
    {
        LevelGenre => User.Lv,
        HeroGenre => Player.All<Hero>().Count(hero => hero.Lv > 0 && hero.Pid != User.RoleId),
        VipGenre => User.Vip,
        FlowerGenre => User.Social,
        StoryGenre => Player.All<Stage>().Count(stage => stage is { CopyType: MainLine, IsPass: 1 }),
        CodexGenre => Player.All<CardChapter>().Sum(chapter => chapter.Gid.Count(group => !group.EndsWith(":0", StringComparison.Ordinal))),
        _ => 0,
    };
}
