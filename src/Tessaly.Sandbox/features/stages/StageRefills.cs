namespace Tessaly.Sandbox;

/// <summary>Sells a fresh day's tries at a chapter stage, as often a day as the VIP level allows.</summary>
public sealed class StageRefills : Handler
{
    // What a refill costs where the table of prices has no row for it, by the refills bought before.
    static readonly int[] UnlistedPrices = [20, 20, 50, 50, 50, 200, 100, 100, 100, 100];
    const int PriceBeyondList = 200;

    [Command("Copy.AddChallengeNum")]
    void Buy(int cid)
    {
        Refill(Player.Find<Stage>(stage => stage.CopyID == cid) ?? throw new Refusal("That stage is not open yet."));
        Reply["ok"] = 1;
    }

    /// <summary>Charges the next refill and gives the stage all its tries again.</summary>
    public void Refill(Stage stage)
    {
        var allowed = Tables.Find<VipRow>(row => row.Lv == User.Vip)?.ResetEliteT ?? 0;
        Require(stage.ResetNum < allowed, "No more tries can be bought for this stage today.");
        Player.Charge($"spar:{PriceOf(stage.ResetNum)}");
        stage.ResetNum++;
        stage.Num = Tables.Get<ChapterStageRow>(row => row.Id == stage.CopyID).Num;
    }

    int PriceOf(int bought) =>
        Tables.Find<PriceStep>(step => step.Type == (int)Purchase.EliteResets && step.Num == bought + 1)?.Cost
        ?? UnlistedPrices.ElementAtOrDefault(bought) switch { 0 => PriceBeyondList, var price => price };

    [Table("base_vip")]
    sealed record VipRow(int Lv, int ResetEliteT);
}
