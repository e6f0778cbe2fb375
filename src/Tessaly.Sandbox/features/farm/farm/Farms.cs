namespace Tessaly.Sandbox;

/// <summary>Gives a player the plots of the farm, and the farm's rules: what seeds cost, how long they grow, what they yield.</summary>
public sealed class Farms : Handler
{
    const int Watering = 1, FirstVisit = 2, VeteranLand = 30;

    // After the levels have been handed out.
    protected override int Order => 1;

    protected internal override void StartNewcomer() => OpenPlotsUpTo(1);

    /// <summary>
    /// A veteran's farm is in full swing: four plots open and the fifth ready to be cleared, a crop ripe, one growing, seeds in
    /// the barn, and two neighbours of the town's own have called.
    /// </summary>
    [NamesOurOwn]
    protected internal override void StartVeteran()
    {
        OpenPlotsUpTo(VeteranLand);
        var plots = Player.All<FarmPlot>();
        Sow(plots[0], Seed(Turnip), Now - 60);
        Sow(plots[1], Seed(Sunflower), Now + (Seed(Sunflower).NeedTime / 2));
        Player.Grant($"i_{Turnip}:5,i_{Sunflower}:2");
        Player.Add(new FarmVisit { Visitor = 1, Name = PlayerName.OurOwn("Juniper"), Visitime = Now - 5400, Watered = true });
        Player.Add(new FarmVisit { Visitor = 2, Name = PlayerName.OurOwn("Hazelnut"), Visitime = Now - 90000 });
    }

    internal const int Turnip = 4001, Sunflower = 4002, Pumpkin = 4003, FrostLily = 4004;

    internal IReadOnlyList<PlotRow> PlotRows => [.. Tables.All<PlotRow>()];

    internal SeedRow Seed(int id)
    {
        var row = Tables.Get<ItemRow>(item => item.Id == id);
        Require(row.Type == SeedRow.SeedType, "That is no seed.");
        return new(row);
    }

    internal string CornerPrize(int id) => Tables.Get<CornerRow>(row => row.Id == id).Prizes;

    internal int CornerMax(int id) => Tables.Get<CornerRow>(row => row.Id == id).Max;

    internal int WateringsLeft => CornerMax(Watering) - Player.One<SocialState>().WaterNum;

    internal int FirstVisitsLeft => CornerMax(FirstVisit) - Player.One<SocialState>().FirstVisitNum;

    internal string WateringPrize => CornerPrize(Watering);

    internal string FirstVisitPrize => CornerPrize(FirstVisit);

    internal static void Sow(FarmPlot plot, SeedRow seed, long matureAt) =>
        (plot.Seedid, plot.MatureEt, plot.Waterids) = (seed.Id, matureAt, []);

    protected internal override void OnNewDay() => Player.One<FarmDay>().Visited = [];

    void OpenPlotsUpTo(int level)
    {
        foreach (var row in PlotRows.Where(row => row.OpenLv <= level).Skip(Player.All<FarmPlot>().Count))
            Player.Add(new FarmPlot { Farmid = row.Id });
    }

    [Table("base_farm")]
    internal sealed record PlotRow(int Id, int OpenLv, string Money);

    [Table("base_corner")]
    sealed record CornerRow(int Id, string Prizes, int Max);
}

/// <summary>A seed's terms, from the options of its item: seconds to grow, the crop, the price, and whether the shop sells it.</summary>
sealed record SeedRow(int Id, string Name, int NeedTime, string Gain, string? Cost, bool IsCanBuy)
{
    public const int SeedType = 4;

    public SeedRow(ItemRow item) : this(item.Id, item.Name, int.Parse(item.Option("needTime") ?? "0"), item.Option("gain") ?? "",
        item.Option("cost"), item.Option("isCanBuy") == "1")
    {
    }
}
