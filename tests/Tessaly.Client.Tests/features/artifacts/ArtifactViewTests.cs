/*
 * Checks the texts, prices and durations that the artifact views work out before showing them. The
 * helpers are static and take plain values or records, so the tests build no view; those for
 * material counts first set the profile's number format, which decides how thousands are
 * separated.
 */
namespace Tessaly.Client.Tests;

public sealed class ArtifactViewTests : ClientTest
{
    /// <summary>
    /// 0.35f is slightly below 0.35. Multiplied in double precision it gives 34.999..., which would
    /// be cut to 34, while in single precision the product rounds to 35.
    /// </summary>
    [Theory]
    [InlineData(0.35f, "35%")]
    [InlineData(0.5f, "50%")]
    [InlineData(0.07f, "7%")]
    [InlineData(1f, "100%")]
    public void A_share_shows_as_a_whole_percentage_in_single_precision(float share, string text) =>
        Assert.Equal(text, TipSuperEquipEvoController.Percent(share));

    /// <summary>
    /// The cap of 99+ applies once there is enough: 150 of 10 is capped, but 150 of 2,000 shows the
    /// true count in red. No record counts as 0.
    /// </summary>
    [Theory]
    [InlineData(null, 3, "<color=#ff0000ff>0</color>/3")]
    [InlineData(2, 3, "<color=#ff0000ff>2</color>/3")]
    [InlineData(3, 3, "3/3")]
    [InlineData(150, 10, "99+/10")]
    [InlineData(99, 10, "99/10")]
    [InlineData(150, 2000, "<color=#ff0000ff>150</color>/2,000")]
    public void A_wish_material_is_red_only_while_short(int? held, int need, string text)
    {
        VersionInit.Profile.numType = VersionEnum.NumberFormat.Comma;
        Assert.Equal(text, WishCellMatrial.CountText(held is { } count ? new User_item { num = count } : null, need));
    }

    /// <summary>
    /// Here more than 99 shows as 99+ even while it is short, and without the red, unlike a wish's
    /// material.
    /// </summary>
    [Theory]
    [InlineData(null, 3, "<color=#ff0000ff>0</color>/3")]
    [InlineData(100, 300, "99+/300")]
    [InlineData(100, 1500, "99+/1,500")]
    [InlineData(3, 3, "3/3")]
    [InlineData(1, 3, "<color=#ff0000ff>1</color>/3")]
    public void A_cost_of_the_disk_counts_what_is_held(int? held, int need, string text)
    {
        VersionInit.Profile.numType = VersionEnum.NumberFormat.Comma;
        Assert.Equal(text, SuperEquipCostCell.CountText(held is { } count ? new User_item { num = count } : null, need));
    }

    /// <summary>
    /// Ten hours are 36000 seconds, and a share of 0.2 leaves 28800.
    /// </summary>
    [Theory]
    [InlineData(10, 0.2f, 28800)]
    [InlineData(1, 0, 3600)]
    [InlineData(4, 0.15f, 12240)]
    public void A_career_wish_takes_its_hours_less_the_vip_share(int hours, float wishtime, int seconds) =>
        Assert.Equal(seconds, SuperEquipWishCell_Career.Duration(new Base_artifact_wish { time = hours }, wishtime));

    /// <summary>
    /// The bonus follows the bar in rateOP: 0.05 and 0.1 make 15. Without a bar nothing is added.
    /// </summary>
    [Theory]
    [InlineData(0.05f, "i_1:1|0.1", "15")]
    [InlineData(0, "i_1:1|0.25", "25")]
    [InlineData(0.1f, "i_1:1", "10")]
    public void A_wishs_chance_adds_the_wish_levels_bonus(float up, string rateOP, string chance) =>
        Assert.Equal(chance, SuperEquipWishCell_Career.Chance(up, rateOP));

    [Theory]
    [InlineData(0, 1)]
    [InlineData(23, 1)]
    [InlineData(48, 3)]
    public void Stored_soul_is_bought_back_at_a_spar_for_each_24_and_one_more(int stored, int price) =>
        Assert.Equal(price, SuperEquipGetSoul.Price(stored));

    [Fact]
    public void The_first_stat_above_nothing_names_a_star()
    {
        Assert.Equal("2", SuperEquipDisk.GetAddProperty(Property.FromJson("""{"pDef":3,"mDef":9}"""))[2]);
        Assert.Equal("0", SuperEquipDisk.GetAddProperty(new Property())[2]);
    }
}
