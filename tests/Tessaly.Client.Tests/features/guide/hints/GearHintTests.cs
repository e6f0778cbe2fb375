/*
 * Exercises the weak-tip guide steps that concern gear: when they agree to start, which object
 * they point at, which views they close and which tutorial edition gets them. The constructor
 * opens three small configuration tables before each case. A case then sets up worn pieces, scene
 * objects or the edition profile, and questions freshly created steps, so the state has to be in
 * place before the step is asked.
 */
namespace Tessaly.Client.Tests;

public sealed class GearHintTests : ClientTest
{
    const int Gem = 7;

    public GearHintTests() => TestTables.Open(
        new Base_equip { id = 1, quality = 2, type = 2 },
        new Base_equip_lv { quality = 2, slot = 3 },
        new Base_gem { id = Gem, type = 1, lv = 1 });

    /// <summary>
    /// Position 0 does not count as worn. In "0 0 7;2 1 0" the gem at position 0 is ignored and the
    /// gem guide still starts, while rank 1 at position 2 stops the refining guide.
    /// </summary>
    public static TheoryData<string, bool, bool> Gear => new()
    {
        // The pieces, as position, rank and gems; whether the refining and the gem guides would start.
        { "", true, true },
        { "0 1 7", true, true },
        { "1 0 0;2 0 0,0", true, true },
        { "0 0 7;2 1 0", false, true },
        { "3 0 0,7;0 1 0", true, false },
    };

    [Theory]
    [MemberData(nameof(Gear))]
    public void The_gear_guides_start_only_while_no_worn_piece_is_refined_or_holds_a_gem(string pieces, bool refining, bool gems)
    {
        // RemoveEmptyEntries turns the empty string into no pieces at all; without it Piece would
        // throw on an empty entry.
        DataPort.equip.GetAllUserEquip().AddRange(pieces.Split(';', StringSplitOptions.RemoveEmptyEntries).Select(Piece));
        var row = new Base_openFunc();

        Assert.Equal((refining, gems), (new WeakTip_StepRoleEquipRefine().isCanStep(row), new WeakTip_StepRoleEquipStone().isCanStep(row)));
    }

    /// <summary>
    /// The gem part stays text because it is itself a comma list: "0,7" has the gem in its second
    /// place.
    /// </summary>
    static User_equip Piece(string piece) => piece.Split(' ') is [var position, var rank, var gem]
        ? new() { eid = 1, position = int.Parse(position), rank = int.Parse(rank), gem = gem }
        : throw new FormatException(piece);

    [Fact]
    public void The_gem_guide_points_at_the_first_gem_of_the_top_row_that_lies_furthest_left()
    {
        var content = new SceneObject("Content", new SceneObject("tableView", new SceneObject("StoneBag")));
        SceneObject Row(float y, params float[] gems)
        {
            var row = new SceneObject($"Row{y}", content);
            row.Add<Box>().At = new(0, y);
            foreach (var x in gems)
                new SceneObject("Gem", row).Add<Box>().At = new(x, 0);
            return row;
        }

        // Creation order matters here. Two rows share the top height 0 and the earlier one wins,
        // although the later one has a gem further left at -500. Within it two gems share -200,
        // and again the first, child 1, is expected.
        Row(-120, -300, -400);
        var top = Row(0, 100, -200, -200);
        Row(0, -500);

        SceneObject? pointedAt = null;
        new WeakTip_StepRoleEquipStone().getData(0)![3].findContFunc!(found => pointedAt = found);

        Assert.Same(top.Children[1], pointedAt);
    }

    /// <summary>
    /// Type 2 has no arena view, yet the separator stays, so the list opens with an empty name.
    /// </summary>
    public static TheoryData<int, string> Arenas => new()
    {
        { 0, "Ladder," },
        { 1, "LadderMonth," },
        { 2, "," },
    };

    [Theory]
    [MemberData(nameof(Arenas))]
    public void A_guide_of_the_city_first_closes_the_edition_s_arena_and_the_views_over_the_city(int ladder, string first)
    {
        VersionInit.Profile.ladderType = (VersionEnum.LadderType)ladder;
        const string Covers = "HeroPet,HeroUpgradeMainRole,SuperEquip,RideDressUp,DressUp,ActivityYY,ChouCardV2";

        Assert.Equal(first + Covers, new WeakTip_StepCallHero().viewname);
        Assert.Equal(first + Covers, new WeakTip_StepMaid().viewname);
        Assert.Equal("HeroUpgradeMainRole", new WeakTip_StepRoleEquipStone().viewname);
        Assert.Equal("", new WeakTip_StepElite().viewname);
    }

    [Theory]
    [InlineData(VersionEnum.TeachType.TeachOld, false)]
    [InlineData(VersionEnum.TeachType.TeachAmberNew, true)]
    public void Only_the_short_tutorial_s_edition_guides_to_the_weapon_s_slot(VersionEnum.TeachType tutorial, bool guides)
    {
        VersionInit.Profile.teachType = tutorial;
        // The same typeID is looked up in both cases, so only the edition decides; the type test
        // also accepts null for the older tutorial.
        Assert.Equal(guides, WeakTipManage.getData(new Base_openFunc { typeID = 2103 }) is WeakTip_StepRoleEquip);
    }
}
