namespace Tessaly.Sandbox;

/// <summary>One good that a shop may deal: what it is, its price a unit (a good of 10 costs ten times that), and what the buyer must have reached.</summary>
/// <param name="NeedGroup">A ladder rank, a guild level, or <see cref="Shelves.Anyone"/>.</param>
public sealed record Ware(int Id, string Award, string PriceType, int Price, int NeedGroup = Shelves.Anyone, int Type = 1, int Hot = 0)
{
    public int Count => (int)Sandbox.Award.Parse(Award).Count;
}

/// <summary>A shop whose goods the server deals out, and renews at fixed hours.</summary>
/// <param name="Name">What the client calls it in "Exchange.GetInitData".</param>
/// <param name="Code">What the client calls it in "Exchange.Buy".</param>
public sealed record Shelf(string Name, int Code, string CostKey, string CountKey, Func<VipRow, int> Refreshes, IReadOnlyList<Ware> Pool)
{
    /// <summary>How the common-new shop writes its goods: with their kind and hot mark.</summary>
    public bool IsCommon => Name == "ord";

    public bool IsLadder => Name == "ladder";

    public bool IsGuild => Name == "guild";
}

/// <summary>The shops that the server stocks; see Shops.md beside this file.</summary>
public static class Shelves
{
    /// <summary>A need that every buyer meets; the client hides its label.</summary>
    public const int Anyone = 6;

    public const int Slots = 6;

    /// <summary>The goods change every three hours of the day.</summary>
    public const int RotationSeconds = 3 * 3600;

    public static IReadOnlyList<Shelf> All { get; } =
    [
        new("ord", 0, "OrdRefreshMoney", "ordRefreshCount", vip => vip.OrdshopTimes,
        [
            new(1, "i_1001:5", "gold", 3000), new(2, "i_1002:2", "spar", 20, Hot: 1), new(3, "i_1010:1", "spar", 12),
            new(4, "i_1011:2", "spar", 15), new(5, "i_1022:3", "gold", 8000), new(6, "i_1013:5", "gold", 2000),
            new(7, "i_1018:1", "spar", 30, Hot: 1), new(8, "i_1090:2", "spar", 25), new(9, "i_1009:5", "gold", 1500),
        ]),
        new("silver", 1, "SilverRefreshMoney", "silverRefreshCount", vip => vip.ShopTimes,
        [
            new(11, "i_1002:1", "cristal", 40), new(12, "i_1014:3", "cristal", 30), new(13, "i_1019:1", "cristal", 90),
            new(14, "i_1052:5", "cristal", 25), new(15, "i_1053:2", "cristal", 60), new(16, "pf_2008:5", "cristal", 24),
            new(17, "i_1043:1", "cristal", 50), new(18, "i_1011:3", "cristal", 45),
        ]),
        new("ladder", 2, "LadderRefreshMoney", "ladderRefreshCount", vip => vip.ShopTimes,
        [
            new(21, "pf_2008:10", "badge", 30, 200), new(22, "pf_2010:10", "badge", 30, 500), new(23, "i_1010:2", "badge", 60, 2000),
            new(24, "i_1022:5", "badge", 80, 2000), new(25, "i_1015:2", "badge", 150, 1000), new(26, "i_1020:1", "badge", 220, 100),
            new(27, "i_1054:3", "badge", 120, 1000), new(28, "i_1003:1", "badge", 90, 2000),
        ]),
        new("guild", 3, "GuildRefreshMoney", "guildRefreshCount", vip => vip.GuildTimes,
        [
            new(31, "pf_2009:10", "consCoin", 40, 3), new(32, "i_1011:3", "consCoin", 80), new(33, "i_1014:3", "consCoin", 60, 1),
            new(34, "i_1018:2", "consCoin", 90, 2), new(35, "i_1055:1", "consCoin", 260, 4), new(36, "i_1002:2", "consCoin", 70),
            new(37, "i_1062:2", "consCoin", 150, 2),
        ]),
        new("fs", 6, "FsRefreshMoney", "fsRefreshCount", vip => vip.FsTimes,
        [
            new(41, "i_1004:1", "fsCoin", 300), new(42, "i_1021:1", "fsCoin", 400), new(43, "i_1016:2", "fsCoin", 250),
            new(44, "i_1072:1", "fsCoin", 500), new(45, "i_1063:2", "fsCoin", 280), new(46, "i_1003:2", "fsCoin", 180),
            new(47, "i_1071:1", "fsCoin", 350),
        ]),
        new("challenger", 4, "ChallengerRefreshMoney", "challengerRefreshCount", vip => vip.ChallengerTimes,
        [
            new(51, "i_1010:2", "cbadge", 70), new(52, "i_1019:1", "cbadge", 110), new(53, "i_1053:3", "cbadge", 90),
            new(54, "i_1013:5", "cbadge", 40), new(55, "i_1022:4", "cbadge", 60), new(56, "i_1002:1", "cbadge", 50),
            new(57, "i_1061:3", "cbadge", 80),
        ]),
        new("explorer", 5, "ExplorerRefreshMoney", "explorerRefreshCount", vip => vip.ExplorerTimes,
        [
            new(61, "i_1009:10", "ebadge", 60), new(62, "i_1090:3", "ebadge", 70), new(63, "i_1017:5", "ebadge", 40),
            new(64, "i_1051:5", "ebadge", 30), new(65, "i_1043:2", "ebadge", 90), new(66, "i_1012:10", "ebadge", 35),
            new(67, "i_1001:3", "ebadge", 50),
        ]),
    ];

    public static Shelf Named(string name) => All.FirstOrDefault(shelf => shelf.Name == name)
        ?? throw new Refusal($"There is no shop called {name}.");

    public static Shelf? Coded(int code) => All.FirstOrDefault(shelf => shelf.Code == code);
}

/// <summary>The columns of a VIP level that count a day's refreshes by hand.</summary>
[Table("base_vip")]
public sealed record VipRow(int Lv, int ShopTimes, int OrdshopTimes, int GuildTimes, int FsTimes, int ChallengerTimes, int ExplorerTimes);
