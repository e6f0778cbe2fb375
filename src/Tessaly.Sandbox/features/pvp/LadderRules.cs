namespace Tessaly.Sandbox;

/// <summary>The numbers of the ladder that no table holds. Ladder.md says how they play together.</summary>
public static class LadderRules
{
    public const int DailyChallenges = 10;
    public const int Opponents = 4;
    public const int PurchasesWithoutVip = 2;
    public const int PricePerPurchase = 20;
    public const int WinHonour = 30, LossHonour = 10, SweepHonour = 20;

    /// <summary>Spar for each place that a new best rank gains.</summary>
    public const int SparPerPlace = 5;

    public const int RecordsKept = 20;
    public const int SeasonDays = 7;

    /// <summary>How far above the player the opponents on offer may stand: five places, or a fifth of the rank.</summary>
    public static int Reach(int rank) => Math.Max(5, rank / 5);

    /// <summary>The ladder points that a rank is worth: a thousand at the top, ten fewer a place, none from the hundred-and-first.</summary>
    public static int Points(int rank) => Math.Max(0, TopPoints - PointsPerPlace * (rank - 1));

    const int TopPoints = 1000, PointsPerPlace = 10;

    /// <summary>The purchases of challenges that a VIP level allows a day.</summary>
    public static int Purchases(int vip) => PurchasesWithoutVip + vip;

    public static int Price(int bought) => PricePerPurchase * (bought + 1);
}
