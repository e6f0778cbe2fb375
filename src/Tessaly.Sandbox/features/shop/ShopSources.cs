namespace Tessaly.Sandbox;

/// <summary>Tells the client's item guide what the shops sell.</summary>
public sealed class ShopSources : Handler
{
    /// <summary>The guide's key for the goods of each shop that deals them out; which of them an edition lists is the client's choice.</summary>
    static readonly (string Key, string Shelf)[] DealtShops =
    [
        ("way_ladder", "ladder"), ("way_guild", "guild"), ("way_challenger", "challenger"), ("way_explorer", "explorer"),
        ("way_fs", "fs"),
    ];

    protected internal override void OnLogin()
    {
        Tell("way_shop", Tables.All<GoodsRow>().Where(row => row.IsShow == 1).Select(row => row.Award));

        // Every good that a shop may deal counts, not only those on its shelf at this hour.
        foreach (var (key, shelf) in DealtShops)
            Tell(key, Shelves.Named(shelf).Pool.Select(ware => ware.Award));
    }

    void Tell(string key, IEnumerable<string> goods) => Reply[key] = goods.Select(award => new { award });

    [Table("base_shop")]
    sealed record GoodsRow(string Award, int IsShow);
}
