/*
 * Checks the guide steps tied to missions: strengthening, wearing and raising gear, summoning a
 * hero and reaching the bestiary. The constructor opens the tables these steps read, and each case
 * adds worn pieces, a replaced prize row or an edition setting before creating the step. Start
 * conditions are asked through isCanStep, while targets and closed views are read from the step's
 * own data.
 */
namespace Tessaly.Client.Tests;

public sealed class MissionHintTests : ClientTest
{
    const int Plain = 1, Fine = 2;

    /// <summary>
    /// The rise row caps level 0 pieces at level 10, which is what makes a level 10 piece ready to
    /// rise in the cases below. The chest's first prize names hero 2004.
    /// </summary>
    public MissionHintTests() => TestTables.Open(
        new Base_equip { id = Plain, quality = 0, type = 1 },
        new Base_equip { id = Fine, quality = 1, type = 2 },
        new Base_equip_rise { lv = 0, max = 10, props = "i_1:1" },
        new Base_area_starBox { id = 211, chapter = 2, prizes = "pf_2004:10,gold:5" });

    /// <summary>
    /// Level 3 on one worn piece ends the first strengthen guide and level 10 ends the general one.
    /// A level 20 piece at position 0 changes nothing. Six pieces of the finer base end the
    /// wear-six guide, but a plain one among the six keeps it going. Adding a level 1 piece beside
    /// the level 10 one holds back the rise guide.
    /// </summary>
    public static TheoryData<string, bool, bool, bool, bool> Gear => new()
    {
        // The pieces, as position, base and level; whether the guides to strengthen, strengthen first, wear six and rise start.
        { "", true, true, true, false },
        { "1 1 2;0 1 20", true, true, true, false },
        { "1 1 3", true, false, true, false },
        { "1 1 10", false, false, true, true },
        { "1 1 10;2 2 1", false, false, true, false },
        { "1 2 1;2 2 1;3 2 1;4 2 1;5 2 1;6 2 1", true, true, false, false },
        { "1 2 1;2 2 1;3 2 1;4 2 1;5 2 1;6 1 1", true, true, true, false },
    };

    [Theory]
    [MemberData(nameof(Gear))]
    public void The_gear_guides_start_by_the_levels_qualities_and_count_of_the_worn_pieces(
        string pieces, bool strengthen, bool first, bool six, bool rise)
    {
        DataPort.equip.GetAllUserEquip().AddRange(pieces.Split(';', StringSplitOptions.RemoveEmptyEntries).Select(Piece));
        var row = new Base_openFunc();

        Assert.Equal(
            (strengthen, first, six, rise),
            (new WeakTip_StMisRoleEquipStrong().isCanStep(row), new WeakTip_StMisFirstRoleEquipStrong().isCanStep(row),
                new WeakTip_StMisRolePutEquip6().isCanStep(row), new WeakTip_StMisRoleEquipAdvanced().isCanStep(row)));
    }

    /// <summary>
    /// The text gives position, base and level in that order. A wrong number of parts throws
    /// FormatException, as does a part that is not a number, so a mistyped case fails instead of
    /// passing with odd data.
    /// </summary>
    static User_equip Piece(string piece) => piece.Split(' ').Select(int.Parse).ToArray() is [var position, var eid, var lv]
        ? new() { eid = eid, position = position, lv = lv }
        : throw new FormatException(piece);

    [Theory]
    [InlineData("pf_2004:10,gold:5", 2004)]
    [InlineData("gold:6000,i_1001:3", 0)]
    [InlineData("pf_2004_1:10", 0)]
    [InlineData("", 0)]
    public void The_summon_guide_takes_its_hero_from_the_first_prize_of_the_second_chapter_s_first_chest(string prizes, int hero)
    {
        // Opened again with the same id, so the guide reads this prize text and not the
        // constructor's. Only a first prize of the exact form pf_ and a number yields a hero;
        // another kind, an extra _1 or an empty text gives 0.
        TestTables.Open(new Base_area_starBox { id = 211, chapter = 2, prizes = prizes });

        Assert.Equal(hero, new WeakTip_StMisCallHero().pid);
    }

    [Fact]
    public void The_summon_guide_waits_for_the_draw_or_the_page_of_its_hero()
    {
        // The prize row from the constructor supplies 2004, which the step appends to the names it
        // waits for.
        var steps = new WeakTip_StMisCallHero().getData(0)!;

        Assert.Equal(["HeroPetAwake", "ChouCardScene2004"], steps[0].nextTypes);
        Assert.Equal(["HeroPet2004"], steps[2].nextTypes);
    }

    [Theory]
    [InlineData(0, "HeroUpgradeMainRole,HeroPet,Ladder,SuperEquip,RideDressUp,DressUp,ActivityYY,ChouCardV2")]
    [InlineData(1, "HeroUpgradeMainRole,HeroPet,LadderMonth,SuperEquip,RideDressUp,DressUp,ActivityYY,ChouCardV2")]
    [InlineData(2, "HeroUpgradeMainRole,HeroPet,SuperEquip,RideDressUp,DressUp,ActivityYY,ChouCardV2")]
    public void The_first_strengthen_guide_closes_the_role_first_then_the_heroes_and_the_edition_s_arena(int ladder, string views)
    {
        VersionInit.Profile.ladderType = (VersionEnum.LadderType)ladder;

        // Unlike the city guides, this list puts the arena third, and type 2 leaves no empty name
        // where the arena would be.
        Assert.Equal(views, new WeakTip_StMisFirstRoleEquipStrong().viewname);
    }

    [Theory]
    [InlineData(VersionEnum.TeachType.TeachOld, "ActCopy_Click CellResMonster Cell_Card(Clone)/btn_manito topCellCont/contOpen/btnFight")]
    [InlineData(VersionEnum.TeachType.TeachAmberNew, "Left/Cont1 btnMonsterCard_Click Cell_Card(Clone)/btn_manito topCellCont/contOpen/btnFight")]
    public void The_bestiary_guide_goes_in_by_the_trials_or_after_the_short_tutorial_by_the_menu(VersionEnum.TeachType teach, string way)
    {
        VersionInit.Profile.teachType = teach;

        // Joining the targets checks their number and order in one comparison. The first two steps
        // depend on the tutorial, and the last two are the same either way.
        Assert.Equal(way, string.Join(' ', new WeakTip_StepCopyActivMonster().getData(0)!.Select(step => step.findContTrans)));
    }
}
