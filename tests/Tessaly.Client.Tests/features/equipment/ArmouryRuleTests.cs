/*
 * Pins down the arithmetic and ordering rules behind the equipment screens, mostly by calling
 * static rule methods with small inputs. The first class covers refining dust, bars, slot order,
 * texts and attribute rows; the second covers the price of strengthening and the worth of fodder;
 * the third covers making a piece from fragments. The last two open their own small tables in the
 * constructor, and their expected numbers depend on those rows.
 */
namespace Tessaly.Client.Tests;

public class ArmouryRuleTests : ClientTest
{
    /// <summary>
    /// Entries read id:experience:owned. For 250, two of 1014 give 200, and the 50 left take three
    /// of 1012 at 20 each, overshooting by 10. When the dust cannot reach the need, as with 200 in
    /// the second row, it is used up. The answer is listed by id, not in the order of picking.
    /// </summary>
    [Theory]
    [InlineData(250, "1014:100:2 1012:20:10", "i_1012:3,i_1014:2")]
    [InlineData(250, "1013:30:5 1012:10:5", "i_1012:5,i_1013:5")]
    [InlineData(250, "1013:100:5 1012:30:5", "i_1012:2,i_1013:2")]
    [InlineData(40, "", "")]
    [InlineData(0, "1012:10:5", "")]
    public void One_key_takes_the_largest_dust_that_fits_and_then_the_smallest_until_the_bar_is_full(int need, string dust, string iids)
    {
        // Splitting an empty string yields one empty entry, which int.Parse would reject, so empty
        // entries are dropped.
        var owned = dust.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(item => item.Split(':').Select(int.Parse).ToArray())
            .Select(item => (item[0], item[1], item[2]));
        Assert.Equal(iids, Refining.OneKeyDust(need, owned));
    }

    /// <summary>
    /// Each quarter covers 0.25 of the ratio: 0.3 fills the first and leaves 0.05, which is 0.2 of
    /// the second. A ratio exactly on a border, such as 0.25, already ends in the next quarter at
    /// fill 0, but 1 stays at the end of the last quarter because there is no fifth.
    /// </summary>
    [Theory]
    [InlineData(0.3f, new[] { 1f, 0.2f, 0, 0 }, 1, 0.2f, false)]
    [InlineData(1f, new[] { 1f, 1, 1, 1 }, 3, 1f, true)]
    [InlineData(0.99f, new[] { 1f, 1, 1, 0.96f }, 3, 0.96f, false)]
    [InlineData(0.25f, new[] { 1f, 0, 0, 0 }, 1, 0f, false)]
    public void The_bar_fills_its_four_quarters_in_turn(float ratio, float[] fills, int end, float endFill, bool isFull)
    {
        // The fills come from float division, so they are compared within a small tolerance.
        Assert.Equal(fills, Refining.Segments(ratio), (a, b) => MathF.Abs(a - b) < 1e-4f);
        var (index, fill) = Refining.EndOf(ratio);
        Assert.Equal((end, endFill, isFull), (index, MathF.Round(fill, 4), Refining.IsFull(ratio)));
    }

    /// <summary>
    /// The plain order is 0, 3, 4, 5, 6, 1, 2. For type 5 the 5 and the leading 3 change places,
    /// and -1, which matches no slot, leaves the plain order.
    /// </summary>
    [Theory]
    [InlineData(5, new[] { 0, 5, 4, 3, 6, 1, 2 })]
    [InlineData(3, new[] { 0, 3, 4, 5, 6, 1, 2 })]
    [InlineData(-1, new[] { 0, 3, 4, 5, 6, 1, 2 })]
    public void The_grid_lists_any_slot_first_then_the_pieces_own_then_the_rest(int type, int[] order) =>
        Assert.Equal(order, EquipsSelectController.TypeOrder(type));

    /// <summary>
    /// A shortage shows the exact count in red, even above 99, because the player needs to see how
    /// much is missing. Only a sufficient count is shortened, so 150 reads "99+" against 20 but
    /// "150" against 1,200.
    /// </summary>
    [Theory]
    [InlineData(0, 20, "<color=#ff0000ff>0</color>/20")]
    [InlineData(5, 20, "<color=#ff0000ff>5</color>/20")]
    [InlineData(20, 20, "20/20")]
    [InlineData(150, 20, "99+/20")]
    [InlineData(150, 1200, "<color=#ff0000ff>150</color>/1,200")]
    public void A_rise_material_shows_what_is_owned_of_what_it_takes(int owned, int need, string text)
    {
        // The thousands separator follows the edition's number format, so it is set here for the
        // 1,200 row.
        VersionInit.Profile.numType = VersionEnum.NumberFormat.Comma;
        Assert.Equal(text, EquipRiseStoneCell.FormatTextData(owned == 0 ? null : new User_item(1051, owned), need));
    }

    // On a screen 1000 high the column runs from -281.25 to 281.25 across and from -500 to 500 up.
    [Theory]
    [InlineData(0, 0, 0, 0)]
    [InlineData(-300, 0, -181.25f, 0)]
    [InlineData(300, 0, 181.25f, 0)]
    [InlineData(0, 480, 0, 450)]
    [InlineData(0, -480, 0, -450)]
    [InlineData(-900, 900, -181.25f, 450)]
    public void A_gem_tip_is_kept_within_an_upright_column_of_the_screen(float x, float y, float keptX, float keptY) =>
        Assert.Equal(new Vector2(keptX, keptY), TipEquipStoneConfirmController.KeptOnScreen(new(x, y), 200, 100, 1000));

    [Fact]
    public void An_attribute_without_a_row_of_its_own_takes_a_free_row_rather_than_that_of_health()
    {
        // CritRate stands before Attack on purpose: it has no row of its own, and placing the
        // attributes in one pass could give it row 1, which belongs to Attack. It must get row 2,
        // the first one left free.
        PropertyField[] shown = [PropertyField.Hp, PropertyField.CritRate, PropertyField.Attack, PropertyField.HitRate];
        var placed = StatRows.Place(shown, StatRows.Mastery, StatRows.Mastery.Length);
        Assert.Equal(0, placed[PropertyField.Hp]);
        Assert.Equal(1, placed[PropertyField.Attack]);
        Assert.Equal(2, placed[PropertyField.CritRate]);
        Assert.Equal(3, placed[PropertyField.HitRate]);
    }

    /// <summary>
    /// With a total of 200 the step is 20, and the last step is cut to the target: 110 goes to 120,
    /// not 130. A tenth of 5 is less than one, so the bar moves by 1 instead of standing still. A
    /// level already past the target reports its present value once, and a total of 0 jumps
    /// straight to the target.
    /// </summary>
    [Theory]
    [InlineData(3, 50, 200, 120, 3, new[] { 70, 90, 110, 120 }, 0)]
    [InlineData(3, 190, 200, 0, 4, new[] { 210, 0 }, 1)]
    [InlineData(3, 50, 5, 52, 3, new[] { 51, 52 }, 0)]
    [InlineData(5, 10, 100, 0, 3, new[] { 10 }, 0)]
    [InlineData(3, 0, 0, 40, 3, new[] { 40 }, 0)]
    public void The_bar_steps_a_tenth_of_the_level_a_frame_and_always_comes_to_an_end(
        int lv, int exp, int total, int targetExp, int targetLv, int[] reports, int levelUps)
    {
        var bar = new SceneObject("Bar").Add<EquipExpProg>();
        List<int> seen = [];
        var (ups, done) = (0, false);
        bar.OnProgress = (_, shown, _) => seen.Add(shown);
        // The handler supplies the total of the level just entered, here 100, and counts the call.
        bar.OnLevelUp = _ => (ups, bar._curExpTotal) = (ups + 1, 100);
        bar.OnLevelComplete = () => done = true;
        bar.SetData(lv, exp, total, targetExp, targetLv);
        // PlayingExp yields once a frame, so looping over it plays the animation without a running
        // scene. The limit of 100 reports turns an endless animation into a failure instead of a
        // hang.
        foreach (var _ in bar.PlayingExp())
            Assert.True(seen.Count < 100, "the bar never ends");

        Assert.Equal(reports, seen);
        Assert.Equal((levelUps, true), (ups, done));
    }
}

public class StrengtheningRuleTests : ClientTest
{
    /// <summary>
    /// Piece 1 is of type 3 and piece 2 of type 2, and each fodder item names one of these types as
    /// the slot for which its 1.5 multiple counts.
    /// </summary>
    public StrengtheningRuleTests() => TestTables.Open(
        new Base_equip { id = 1, quality = 2, type = 3, exp = 40 },
        new Base_equip { id = 2, quality = 1, type = 2, exp = 20 },
        new Base_equip_exp { lv = 5, exp = 400, gold = 50 },
        new Base_equip_exp { lv = 6, exp = 500, gold = 60 },
        new Base_equip_exp { lv = 7, exp = 600, gold = 70 },
        new Base_item { id = 1123, type = Base_item.Type_Fodder, property = """{"exp":100,"type":3,"multiple":1.5}""" },
        new Base_item { id = 1122, type = Base_item.Type_Fodder, property = """{"exp":100,"type":2,"multiple":1.5}""" });

    /// <summary>
    /// From 5 to 7, Version1 adds the rows of levels 5 and 6, while Version0 charges only the row
    /// of level 7. Without a level gained, both charge the row of the present level.
    /// </summary>
    [Theory]
    [InlineData(VersionEnum.EquipType.Version1, 5, 7, 50 + 60)]
    [InlineData(VersionEnum.EquipType.Version0, 5, 7, 70)]
    [InlineData(VersionEnum.EquipType.Version1, 5, 5, 50)]
    [InlineData(VersionEnum.EquipType.Version0, 5, 5, 50)]
    public void Strengthening_pays_for_the_levels_passed_or_for_the_level_reached(VersionEnum.EquipType edition, int from, int to, int gold)
    {
        VersionInit.Profile.equipType = edition;
        Assert.Equal(gold, Strengthening.GetCost(from, to));
    }

    [Fact]
    public void Fodder_gives_more_to_a_piece_of_its_own_slot()
    {
        var clothes = new User_equip { eid = 1, lv = 5 };
        var spare = new User_equip { eid = 2, lv = 6, exp = 10 };
        Assert.Equal(150, Strengthening.Worth(new User_item(1123, 1), clothes));
        Assert.Equal(100, Strengthening.Worth(new User_item(1122, 1), clothes));
        // A spare gives its own worth and all that went into its levels below its own, and its progress.
        Assert.Equal(20 + 400 + 10, Strengthening.Worth(spare, clothes));
        // The spare now feeds a piece of its own type. The 1.5 applies only to its base worth of
        // 20, so the sum is 30 + 400 + 10; the experience put into it is not multiplied.
        Assert.Equal((1.5f * 20) + 400 + 10, Strengthening.Worth(spare, new User_equip { eid = 2, lv = 1 }));
    }
}

public class EquipListRuleTests : ClientTest
{
    public EquipListRuleTests() => TestTables.Open(new Base_item { id = 21302, type = 3, property = """{"num":20,"equipID":1302}""" });

    /// <summary>A tap on a recommended piece makes it only from enough fragments; anything else leads to where it is found.</summary>
    [Theory]
    [InlineData("i_21302:20", 20, true)]
    [InlineData("i_21302:20", 21, true)]
    [InlineData("i_21302:20", 19, false)]
    [InlineData("i_21302:20", 0, false)]
    [InlineData("e_1202:1", 20, false)]
    public void A_recommended_piece_is_made_from_at_least_the_fragments_it_takes(string compose, int held, bool makes)
    {
        // With none held nothing is loaded, so the lookup meets a missing item rather than one
        // with a count of 0.
        if (held > 0)
            DataPort.item.Load(JsonValue.Parse($$"""[{"id":5,"uid":1,"iid":21302,"num":{{held}}}]"""));

        var made = EquipListController.MakeFrom(new Base_equip { id = 1302, quality = 2, compose = compose });
        // A successful answer is the held fragment item, 21302, and not the finished piece 1302.
        Assert.Equal(makes, made is { iid: 21302 });
    }
}
