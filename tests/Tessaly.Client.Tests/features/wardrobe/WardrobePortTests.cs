/*
 * Checks the ports that hold the player's mounts and costumes: the bonuses they give, their
 * prices, the conditions for getting one, and the words of a mount's row. Tests open the table
 * rows they need first, then load owned records into the port and read its totals or answers,
 * since those are worked out from both together.
 */
namespace Tessaly.Client.Tests;

public sealed class WardrobePortTests : HeroTest
{
    /// <summary>
    /// The picture name drops the stage suffix of Elsa_2 but keeps Wolf1 whole. The way back is not
    /// a true inverse: Wolf1 and an empty name both give code 1.
    /// </summary>
    [Theory]
    [InlineData(5, "Elsa_2", "Elsa", 5)]
    [InlineData(1001, "Wolf1", "Wolf1", 1)]
    [InlineData(10, "", "", 1)]
    public void TownCodesNameModels(int code, string model, string picture, int codeBack) =>
        Assert.Equal((model, picture, codeBack),
            (PersonModel.getRoleUrl(code), PersonModel.getRolePic(code), PersonModel.getRoleId(model)));

    [Theory]
    [InlineData(1, 145)]
    [InlineData(5, 314.1f)]
    [InlineData(10, 1000)]
    public void AMountGrowsToTheAttributesOfItsRow(int lv, float health)
    {
        TestTables.Open(
            TestTables.GameData("ratioRideProperty", "0.1"),
            new Base_ride { id = 1, lvMax = 10, property = Quoted("{'hp':1000,'critRate':0.25}") });

        var attributes = new User_ride { rid = 1, lv = lv }.Property;

        Assert.Equal(health, attributes.hp, 0.01f);
        // The critical rate is the row's full figure at level 1 as well as at 10; health alone
        // grows among these two.
        Assert.Equal(0.25f, attributes.critRate);
    }

    /// <summary>
    /// The price is no plain multiple of the factor: ten times the factor turns 2010 into 20300,
    /// not 20100.
    /// </summary>
    [Theory]
    [InlineData(1, 2010)]
    [InlineData(10, 20300)]
    public void ALevelIsPricedByTheRowsFactor(float coin, int price) =>
        Assert.Equal(price, DataPort.ride.GetRideNextCostCoin(new Base_ride { coin = coin }, 2));

    [Fact]
    public void OnlyTheFurthestHatchedStageOfEachMountCountsAndAChangeOfMountIsToldOnce()
    {
        TestTables.OpenReal();
        var changes = 0;
        DataPort.ride.OnRidedChange += () => changes++;

        // Stage 101 gives way to 102 although its level is higher, and 301 is still hatching, so
        // neither is among the last stages.
        DataPort.ride.Load(Json("[{'rid':102,'lv':1,'equip':1},{'rid':101,'lv':10},{'rid':301,'hatchTime':9},{'rid':5,'lv':1}]"));
        // A new level for the mount already ridden must not announce a change, which keeps the
        // count at 1.
        DataPort.ride.Load(Json("{'rid':102,'lv':2}"));

        Assert.Equal([102], DataPort.ride.GetLastStatusUserRides().Select(mount => mount.rid));
        // The bonus equals that of row 102 by itself, so the earlier stage 101 adds nothing on
        // top.
        Assert.Equal(Property.FromJson(Db.Require<Base_ride>(102).propertyUp).hp, User_ride.PerminentProperty.hp);
        Assert.Equal((3, 1, 2), (DataPort.ride.GetUserRides(true).Count, changes, DataPort.ride.RideStep(102)));
    }

    [Fact]
    public void CostumesCountWornOrNotAndTwoMakeASuit()
    {
        static Base_dress Row(int id, int suit) => new() { id = id, suitId = suit, property = Quoted("{'hp':10}") };
        TestTables.Open(Row(1, 5), Row(2, 5), Row(3, 0), Row(4, 0));

        // Costume 1 comes twice but counts once, and 9 has no table row, so 1, 3 and 4 give 3 * 10
        // = 30. Costumes 3 and 4 share suitId 0, which makes no suit.
        DataPort.dress.Load(Json("[{'did':1},{'did':1,'equip':1},{'did':3},{'did':4},{'did':9}]"));
        Assert.Equal(30, User_dress.PerminentProperty.hp);
        Assert.Empty(DataPort.dress.GetIsCollectedUserDressSuits());

        // A later load adds to the wardrobe instead of replacing it: the bonus rises to 40, and 1
        // and 2 complete suit 5.
        DataPort.dress.Load(Json("{'did':2}"));
        Assert.Equal(40, User_dress.PerminentProperty.hp);
        Assert.Equal(5, Assert.Single(DataPort.dress.GetIsCollectedUserDressSuits()).dsid);
    }

    // Only the first entries of the price and of the items take part.
    [Theory]
    [InlineData(499, 3, 1)]
    [InlineData(500, 2, 2)]
    [InlineData(500, 3, -1)]
    public void A_mount_to_unlock_asks_for_its_spar_then_for_its_first_item(long spar, int firstItem, int answer)
    {
        VersionInit.Profile.rideBuyType = VersionEnum.RideBuyType.Version1;
        TestTables.Open(new Base_item { id = 2001 }, new Base_item { id = 2002 });
        DataPort.user.data.spar = spar;
        // The player has none of item 2002 in any case, so the answer -1 in the last one shows
        // that the second cost is not looked at.
        DataPort.item.Load([new() { ["iid"] = 2001, ["num"] = firstItem }, new() { ["iid"] = 2002, ["num"] = 0 }]);

        var stage = new Base_ride { id = 1, price = "spar:500,gold:100", cost = "i_2001:3,i_2002:1" };
        // The answer 1 stands for missing spar, 2 for missing items and -1 for nothing missing;
        // spar is checked first.
        Assert.Equal([answer], DataPort.ride.IsRideCanBuy(stage));
    }

    [Theory]
    [InlineData(29, -1, false)]
    [InlineData(30, -1, true)]
    [InlineData(30, 0, false)]
    public void A_mount_behind_the_tower_is_sold_once_its_layer_is_passed(int passed, int vip, bool sold)
    {
        VersionInit.Profile.rideBuyType = VersionEnum.RideBuyType.Version0;
        LoadPlayer();
        Apply(new() { ["user_tower"] = new() { ["uid"] = Me, ["passlayer"] = passed } });
        // With vip at -1 like the other two conditions, the tower decides: layer 30 itself is
        // enough and 29 is not. A vip of 0 refuses the sale even at layer 30.
        var stage = new Base_ride { vip = vip, signId = -1, firstRecharge = -1, tower = 30 };
        Assert.Equal(sold, DataPort.ride.IsCanBuyRide(stage));
    }

    [Fact]
    public void A_mounts_row_words_its_bonus_and_the_next_stages_a_stat_at_a_time()
    {
        // The rows point at each other through nextId and exId. Stage 2 has no next one, so its
        // text shows just its own bonus, held or not, whereas held stage 1 shows both.
        TestTables.Open(
            new Base_ride { id = 1, nextId = 2, propertyUp = Quoted("{'hp':160,'attack':16}") },
            new Base_ride { id = 2, exId = 1, propertyUp = Quoted("{'hp':240,'attack':24}") });
        var (hp, attack) = (Property.GetFieldName(PropertyField.Hp), Property.GetFieldName(PropertyField.Attack));
        static string Bonus(int stage, bool isHeld) => RideGroupListCell.BonusOf(Db.Require<Base_ride>(stage), isHeld);

        Assert.Equal(Language.Get(30052, $"{hp}:+160  {attack}:+16", $"{hp}:+240  {attack}:+24"), Bonus(1, true));
        Assert.Equal(Language.Get(30051, $"{hp}:+240  {attack}:+24"), Bonus(2, true));
        Assert.Equal(Language.Get(30051, $"{hp}:+240  {attack}:+24"), Bonus(2, false));
    }
}
