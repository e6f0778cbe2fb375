namespace Tessaly.Sandbox;

/// <summary>The card stage that the player is fighting.</summary>
public sealed record OpenCardFight : SoleRecord
{
    /// <summary>0 between fights.</summary>
    public int Cid { get; set; }
}

/// <summary>
/// Card stages, attempts, groups, the exchange and decomposing. These rules are the sandbox's own:
/// <list type="bullet">
/// <item>A chapter's stage is drawn anew after every win, sweep and refresh: grade 1 six times in ten, grade 2 three, grade 3
/// once. A stage of grade g offers g + 1 of the chapter's cards (all of them when it has fewer), and a win or a sweep brings
/// one of each offered card.</item>
/// <item>Only a win or a sweep costs an attempt. Attempts come back one per collect period up to the store of the player's
/// level; the period starts when the store falls below full.</item>
/// <item>Raising a group spends the cards that its new level lists; with universal chips the missing ones cost chips by the
/// replace row of their quality.</item>
/// <item>A card chapter opens when its main chapter is reached; its cards can be exchanged once that chapter is cleared.</item>
/// </list>
/// </summary>
public sealed class CardStages : Handler, IListener<StageCleared>
{
    const string ChipItem = "i_3015";
    const int MainLine = 1;

    CardCollector Collector => Player.One<CardCollector>();
    OpenCardFight Fight => Player.One<OpenCardFight>();

    // After the collection has opened its first chapter.
    protected override int Order => -40;

    public void On(StageCleared happening)
    {
        if (happening.Stage is Stage { CopyType: MainLine } stage)
            OpenChaptersUpTo(stage.Chapter + 1);
    }

    protected internal override void StartVeteran() => OpenChaptersUpTo(Player.All<Stage>().Select(stage => stage.Chapter).Append(1).Max());

    [Command("Monster.open")]
    void Open()
    {
        OpenChaptersUpTo(Player.All<Stage>().Select(stage => stage.Chapter).Append(1).Max());
        Regain();
        Reply["ok"] = 1;
    }

    [Command("Monster.regain")]
    void Regain()
    {
        var store = StoreOfLevel;
        while (Collector.CopyNum < store.MaxNum && Collector.NextAttempt <= Now)
        {
            Collector.CopyNum++;
            Collector.NextAttempt += store.Time;
        }

        Reply["ok"] = 1;
    }

    [Command("Monster.upGroup")]
    void UpGroup(int groupid, bool universal = false)
    {
        var row = Tables.Find<GroupLevel>(level => level.Id == groupid) ?? throw new Refusal("There is no such group.");
        var chapter = ChapterOf(row.Chapter);
        var index = chapter.Gid.FindIndex(entry => TypeOf(entry) == row.Type);
        Require(index >= 0 && LevelOf(chapter.Gid[index]) == row.Lv - 1, "That group is not ready for this level.");

        var chips = 0;
        foreach (var need in Award.ParseList(row.Monster))
        {
            var held = Player.Use<MonsterCards>().Held(need);
            var missing = need.Count - Math.Min(held, need.Count);
            if (held > 0)
                Player.Charge($"mo_{need.Id}:{Math.Min(held, need.Count)}");
            if (missing == 0)
                continue;

            Require(universal, "You lack some of the cards.");
            var quality = Tables.Get<MonsterRow>(card => card.Id == need.Id).Quality;
            chips += (int)missing * Tables.Get<ChipPrice>(price => price.Quality == quality).Num;
        }

        if (chips > 0)
            Player.Charge($"{ChipItem}:{chips}");
        chapter.Gid[index] = $"{row.Type}:{row.Lv}";
        Reply["ok"] = 1;
    }

    [Command("Monster.refreshCopy")]
    void Refresh(int chapter)
    {
        var record = ChapterOf(chapter);
        if (Collector.RefreshNum >= BaseInit.Values.RefreshMonster)
            Player.Charge(BaseInit.Values.MonsterRefPrice);
        Collector.RefreshNum++;
        DrawStage(record);
        Reply["ok"] = 1;
    }

    [Command("Monster.startFight")]
    void Start(int cid)
    {
        StageOffering(cid);
        Require(Collector.CopyNum > 0, "You have no attempts left.");
        Fight.Cid = cid;
        Reply["ok"] = 1;
    }

    [Command("Monster.endFight")]
    void End(int cid, int result, int realLost = 0)
    {
        Require(Fight.Cid == cid, "That fight is over.");
        Fight.Cid = 0;
        Use<FightReports>().Book(realLost);
        if (result == 1)
            Win(StageOffering(cid));
    }

    [Command("Monster.raidsCopy")]
    void Sweep(int cid)
    {
        var chapter = StageOffering(cid);
        Require(Collector.CopyNum > 0, "You have no attempts left.");
        Require(CanSweep(chapter, Tables.Get<CardStage>(stage => stage.Id == cid).Type), "That stage cannot be swept yet.");
        Win(chapter);
    }

    [Command("Monster.exchange")]
    void Exchange(int mid)
    {
        var card = Tables.Find<MonsterRow>(row => row.Id == mid) ?? throw new Refusal("There is no such card.");
        Require(IsCleared(card.Chapter), "Clear that chapter of the story first.");
        Player.Charge($"mof:{card.Price}");
        Player.Grant($"mo_{mid}:1");
        Reply["addWards"] = $"mo_{mid}:1";
    }

    [Command("Monster.decompose")]
    void Decompose(int mid, int num)
    {
        var card = Tables.Find<MonsterRow>(row => row.Id == mid) ?? throw new Refusal("There is no such card.");
        Require(num > 0, "Choose how many.");
        Player.Charge($"mo_{mid}:{num}");
        Player.Grant($"mof:{num * card.Untie}");
        Reply["addWards"] = $"mof:{num * card.Untie}";
    }

    /// <summary>Opens every card chapter up to a main chapter that has been reached.</summary>
    void OpenChaptersUpTo(int mainChapter)
    {
        var collection = Use<CardCollection>();
        foreach (var chapter in Tables.All<CardStage>().Select(stage => stage.Part).Distinct().Where(part => part <= mainChapter))
        {
            if (Player.Find<CardChapter>(record => record.Chapter == chapter) is null)
                DrawStage(collection.OpenChapter(chapter));
        }
    }

    void Win(CardChapter chapter)
    {
        if (Collector.CopyNum >= StoreOfLevel.MaxNum)
            Collector.NextAttempt = Now + StoreOfLevel.Time;
        Collector.CopyNum--;
        Use<FightReports>().Reward(chapter.Award.Select(card => $"mo_{card}:1"));
        DrawStage(chapter);
    }

    void DrawStage(CardChapter chapter)
    {
        var stages = Tables.All<CardStage>().Where(stage => stage.Part == chapter.Chapter).ToList();
        var roll = Dice.Next(10);
        var grade = roll < 6 ? 1 : roll < 9 ? 2 : 3;
        var stage = stages.Find(each => each.Type == grade) ?? stages[0];
        var cards = Tables.All<MonsterRow>().Where(card => card.Chapter == chapter.Chapter).ToList();
        (chapter.Cid, chapter.Type) = (stage.Id, MainLine);
        chapter.Award = [.. cards.OrderBy(_ => Dice.Next()).Take(stage.Type + 1).Select(card => card.Id).Order()];
    }

    CardChapter StageOffering(int cid) =>
        Player.Find<CardChapter>(record => record.Cid == cid) ?? throw new Refusal("That stage is not offered.");

    CardChapter ChapterOf(int chapter) =>
        Player.Find<CardChapter>(record => record.Chapter == chapter) ?? throw new Refusal("That chapter is not open yet.");

    /// <summary>Sweeping opens by the chapter's activated groups, or by VIP once the groups have opened the first grade.</summary>
    bool CanSweep(CardChapter chapter, int grade)
    {
        var activated = chapter.Gid.Count(entry => LevelOf(entry) > 0);
        var byGroups = Tables.All<ChapterBonus>()
            .Where(row => row.Chapter == chapter.Chapter && row.GroupNum > 0 && activated >= row.GroupNum)
            .Select(row => HighestGrade(row.OpenRaids)).Append(0).Max();
        var byVip = HighestGrade(Tables.Find<VipSweeps>(row => row.Lv == User.Vip)?.RaidsMonster ?? "");
        return byGroups >= grade || (byVip >= grade && byGroups >= 1);
    }

    bool IsCleared(int chapter)
    {
        var last = Tables.All<MainStage>().Where(stage => stage.Type == MainLine && stage.Part == chapter).MaxBy(stage => stage.Pass);
        return last is not null && Player.Find<Stage>(stage => stage.CopyID == last.Id)?.IsPass == 1;
    }

    AttemptStore StoreOfLevel => Tables.All<AttemptStore>().Where(row => row.Lv <= User.Lv).MaxBy(row => row.Lv)
        ?? Tables.All<AttemptStore>()[0];

    static int HighestGrade(string grades) =>
        grades.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse).Append(0).Max();

    static int TypeOf(string entry) => int.Parse(entry.Split(':')[0]);

    static int LevelOf(string entry) => int.Parse(entry.Split(':')[1]);

    [Table("base_monster_copy")]
    sealed record CardStage(int Id, int Part, int Type);

    [Table("base_monster_group")]
    sealed record GroupLevel(int Id, int Chapter, int Type, int Lv, string Monster);

    [Table("base_monster_collect")]
    sealed record AttemptStore(int Lv, int MaxNum, int Time);

    [Table("base_monster_replace")]
    sealed record ChipPrice(int Quality, int Num);

    [Table("base_monster_copy_pro")]
    sealed record ChapterBonus(int Chapter, int GroupNum, string OpenRaids);

    [Table("base_vip")]
    sealed record VipSweeps(int Lv, string RaidsMonster);

    [Table("base_copy")]
    sealed record MainStage(int Id, int Part, int Pass, int Type);
}
