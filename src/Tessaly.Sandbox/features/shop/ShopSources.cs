namespace Tessaly.Sandbox;

/// <summary>Tells the client's item guide what the shops sell.</summary>
public sealed class ShopSources : Handler
{
    public static IReadOnlyList<string> LadderGoods { get; } = ["pf_2008", "pf_2010", "i_1010", "i_1022"];
    public static IReadOnlyList<string> GuildGoods { get; } = ["pf_2009", "i_1011", "i_1014", "i_1018"];

    protected internal override void OnLogin()
    {
        Tell("way_shop", Tables.All<GoodsRow>().Where(row => row.IsShow == 1).Select(row => row.Award));
        Tell("way_ladder", LadderGoods);
        Tell("way_guild", GuildGoods);
    }

    void Tell(string key, IEnumerable<string> goods) => Reply[key] = goods.Select(award => new { award });

    [Table("base_shop")]
    sealed record GoodsRow(string Award, int IsShow);
}
