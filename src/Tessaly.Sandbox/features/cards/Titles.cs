namespace Tessaly.Sandbox;

/// <summary>A title, and the count that earns it.</summary>
[Table("base_title")]
public sealed record TitleRow(int Id, int Genre, int Condition, int PrevId);

/// <summary>The player's progress towards a title.</summary>
[ReplyKey("user_title")]
public sealed record Title : ListRecord
{
    public int Tid { get; set; }

    /// <summary>1 once obtained.</summary>
    public int Status { get; set; }

    public int Progress { get; set; }

    /// <summary>1 once the player has seen it announced.</summary>
    public int IsGet { get; set; }

    [JsonPropertyName("ET")] public int EndTime { get; set; }
}

/// <summary>Hands out titles. Of each chain the player has a record of the steps obtained and of the next one.</summary>
public sealed class Titles : Handler, IListener<CommandDone>
{
    const int LevelGenre = 1000, HeroGenre = 1001, VipGenre = 1002, FlowerGenre = 1003;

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

    [Command("Title.UpdateGetStatus")]
    void Acknowledge(int tid) => Player.Get<Title>(title => title.Tid == tid && title.Status == 1).IsGet = 1;

    void Update()
    {
        foreach (var row in Tables.All<TitleRow>().Where(row => row.PrevId == 0 || IsObtained(row.PrevId)))
        {
            var title = Player.Find<Title>(title => title.Tid == row.Id) ?? Player.Add(new Title { Tid = row.Id });
            if (title.Status == 0)
            {
                title.Progress = Math.Min(CountFor(row.Genre), row.Condition);
                title.Status = title.Progress == row.Condition ? 1 : 0;
            }
        }
    }

    bool IsObtained(int tid) => Player.Find<Title>(title => title.Tid == tid)?.Status == 1;

    int CountFor(int genre) => genre switch
    {
        LevelGenre => User.Lv,
        HeroGenre => Player.All<Hero>().Count(hero => hero.Lv > 0 && hero.Pid != User.RoleId),
        VipGenre => User.Vip,
        FlowerGenre => User.Flower,
        _ => 0,
    };
}
