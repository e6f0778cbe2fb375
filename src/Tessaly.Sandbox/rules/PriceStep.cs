namespace Tessaly.Sandbox;

/// <summary>What can be bought again and again in a day, at a rising price.</summary>
public enum Purchase { Stamina = 1, MaidOutings, SkillPoints, EliteResets, TurntableRefreshes, Gold }

/// <summary>The price in spar of the day's <paramref name="Num"/>th purchase of something, and how much it brings.</summary>
[Table("base_cost_get")]
public sealed record PriceStep(int Type, int Num, int Cost, int Get)
{
    public static PriceStep Next(Tables tables, Purchase what, int boughtToday) =>
        tables.Get<PriceStep>(step => step.Type == (int)what && step.Num == boughtToday + 1);
}
