namespace Tessaly.Sandbox;

/// <summary>The player's allowance of sweeps.</summary>
[ReplyKey("user_raids")]
public sealed record SweepAllowance : SoleRecord
{
    public int RaidsNum { get; set; }

    /// <summary>When the next sweep comes back; 0 while the allowance is full.</summary>
    public long RecoveryET { get; set; }

    /// <summary>The packs bought today.</summary>
    public int AddRaidsNum { get; set; }

    public long TodayLogin { get; set; }
}

/// <summary>
/// Clears a stage with three stars again without a fight, and grows the allowance of sweeps back up to what the VIP level
/// allows. A sweep buys, at the prices that the client showed, whatever it lacks.
/// </summary>
public sealed class Sweeps : Handler
{
    const int RecoverySeconds = 1800;
    const int MostAtOnce = 5;
    const int PackSize = 5, CheapPacks = 2, CheapPackPrice = 20, PackPrice = 50;
    const int SweepsBoughtWithASweep = 10, PriceOfSweepsBoughtWithASweep = 20;

    SweepAllowance Allowance => Player.One<SweepAllowance>();
    int Most => Tables.Find<LimitRow>(row => row.Lv == User.Vip)?.RaidsMaxNum ?? 0;

    /// <summary>Adds the sweeps that have come back. Call it after spending some too: that starts the clock.</summary>
    [Command("Raids.RecoveryRaids")]
    public void Recover()
    {
        for (; Allowance.RecoveryET != 0 && Allowance.RecoveryET <= Now && Allowance.RaidsNum < Most; Allowance.RaidsNum++)
            Allowance.RecoveryET += RecoverySeconds;

        if (Allowance.RaidsNum >= Most)
            Allowance.RecoveryET = 0;
        else if (Allowance.RecoveryET == 0)
            Allowance.RecoveryET = Now + RecoverySeconds;
    }

    [Command("Raids.StartRaids")]
    void Sweep(int modifiedNum, int cid)
    {
        Require(modifiedNum is >= 1 and <= MostAtOnce, $"A stage is swept 1 to {MostAtOnce} times at once.");
        var stage = Player.Find<Stage>(one => one.CopyID == cid) ?? throw new Refusal("That stage is not open yet.");
        Require(stage.IsPass == 1 && !stage.StarMissionStatus.Contains(0), "Earn all three stars first.");
        var terms = Tables.Get<ChapterStageTerms>(row => row.Id == cid);

        BuyWhatIsLacking(stage, terms, modifiedNum);
        List<string> awards = [];
        for (var sweep = 0; sweep < modifiedNum; sweep++)
        {
            Player.Charge($"action:{terms.NeedAction}");
            (Allowance.RaidsNum, stage.Num) = (Allowance.RaidsNum - 1, stage.Num - 1);
            var spoils = string.Join(',', Award.ParseList(
                string.Join(',', [StageSpoils.ExperienceOf(terms), .. Use<StageSpoils>().Roll(terms, isGenerous: false)])));
            Player.Grant(spoils);
            awards.Add(spoils);
        }

        Recover();
        Reply["raidsAwards"] = awards;
    }

    [Command("Raids.AddRaidsNum")]
    void BuyPack()
    {
        Player.Charge($"spar:{(Allowance.AddRaidsNum < CheapPacks ? CheapPackPrice : PackPrice)}");
        (Allowance.AddRaidsNum, Allowance.RaidsNum) = (Allowance.AddRaidsNum + 1, Allowance.RaidsNum + PackSize);
        Recover();
        Reply["ok"] = 1;
    }

    protected internal override void StartNewcomer() => Allowance.RaidsNum = Most;

    protected internal override void StartVeteran() => Allowance.RaidsNum = Most;

    protected internal override void OnLogin() => Recover();

    protected internal override void OnNewDay() => (Allowance.AddRaidsNum, Allowance.TodayLogin) = (0, Now);

    /// <summary>In the order of the lines of the client's offer: stamina, sweeps, tries and items.</summary>
    void BuyWhatIsLacking(Stage stage, ChapterStageTerms terms, int times)
    {
        if (User.Action < times * terms.NeedAction)
            Use<StaminaCommands>().Buy();
        Require(User.Action >= times * terms.NeedAction, "Not enough stamina.");

        if (Allowance.RaidsNum < times)
        {
            Player.Charge($"spar:{PriceOfSweepsBoughtWithASweep}");
            Allowance.RaidsNum += SweepsBoughtWithASweep;
        }

        if (stage.Num < times)
            Use<StageRefills>().Refill(stage);
        Require(stage.Num >= times, "Not enough tries left at this stage.");

        if (World.Edition.SweepsCostItems)
            TakeItems(Tables.Get<SweepCostRow>(row => row.Id == stage.CopyID), times);
    }

    /// <summary>Takes the items of each sweep, and first sells those that the bag lacks at the item's own price.</summary>
    void TakeItems(SweepCostRow row, int times)
    {
        if (row.RaidsCost.Split(',', StringSplitOptions.RemoveEmptyEntries).FirstOrDefault() is not { } first)
            return;

        var each = Award.ParseList(first).Single();
        var needed = (int)each.Count * times;
        var lacking = needed - (Player.Find<Item>(item => item.Iid == each.Id)?.Num ?? 0);
        if (lacking > 0)
        {
            var price = Tables.Get<ItemRow>(item => item.Id == each.Id).Option("cost")
                ?? throw new Refusal("That item is not for sale.");
            Player.Charge(price, lacking);
            Player.Grant($"i_{each.Id}:{lacking}");
        }

        Player.Charge($"i_{each.Id}:{needed}");
    }

    [Table("base_vip")]
    sealed record LimitRow(int Lv, int RaidsMaxNum);

    [Table("base_copy")]
    sealed record SweepCostRow(int Id, string RaidsCost);
}
