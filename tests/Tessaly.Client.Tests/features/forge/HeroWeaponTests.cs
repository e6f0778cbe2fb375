/*
 * Covers the weapons that heroes wear: how their texts for gems, holes and washes are read, what
 * they add, who may wear them and which skills they change. Most tests go through the shared
 * DataPort.equippet, filling it with Load and then asking it, while others build a User_equippet
 * directly. Table rows have to be opened before a weapon or hero that depends on them is asked
 * about. The last test leaves weapons aside and checks what a hero gives back when it is reset.
 */
namespace Tessaly.Client.Tests;

public class HeroWeaponTests : SandboxTest
{
    const int Bramble = 2001;

    static Port_equippet Weapons => DataPort.equippet;

    /// <summary>
    /// The petid is text that holds a hero's number, which binds this weapon to Bramble alone.
    /// </summary>
    static Base_equippet ExclusiveWeapon => new() { id = 901, career = 1, petid = $"{Bramble}" };

    /// <summary>
    /// The maximum for attack is 50, so a star stands for 10 and a part counts as a whole: 10 gives
    /// 1, 11 gives 2, and 80 stops at 5. The entries 0 and -1 and the empty one get no key in the
    /// result.
    /// </summary>
    [Theory]
    [InlineData("""{"attack":10}""", 1)]
    [InlineData("""{"attack":11}""", 2)]
    [InlineData("""{"attack":80}""", 5)]
    [InlineData("""{"physical":9}""", 0)]
    public void A_wash_attribute_earns_a_star_for_each_fifth_of_its_maximum(string wash, int stars) =>
        Assert.Equal(new Dictionary<int, int> { [3] = stars }, new User_equippet { proeprty = "0, -1,," + wash }.DicStar);

    /// <summary>
    /// At level 0 the attack is 80 + 12 + 5 = 97. At level 5 the base rises to 200 and the gem
    /// counts one and a half times, 200 + 18 + 5 = 223, while the wash stays at 5. The total must
    /// follow lv even after it has been read once.
    /// </summary>
    [Fact]
    public void A_weapon_adds_up_its_level_gems_and_washes_and_follows_a_change_of_level()
    {
        var weapon = new User_equippet { eid = 102, gem = "101,0", gem_hole = "1,0", proeprty = """{"attack":5}""" };
        Assert.Equal(80 + 12 + 5, weapon.TotalProperty.attack);
        weapon.lv = 5;
        Assert.Equal(200 + 12 * 1.5f + 5, weapon.TotalProperty.attack);
        // Hole 0 answers with the gem it holds, hole 1 has kind 0 and no gem, and hole 2 lies past
        // the end of both lists, so it counts as locked.
        Assert.Equal(
            [101, EquippetGemStatus.HOLE_RANDOM, EquippetGemStatus.LOCK],
            Enumerable.Range(0, 3).Select(hole => Weapons.GetCurSlotStatus(weapon, hole)));
    }

    [Fact]
    public void Removing_a_weapon_forgets_its_lock_and_a_removal_never_adds_one()
    {
        // Row 15 arrives already marked for removal, so it must not enter the list.
        Weapons.Load(JsonValue.Parse("""[{"id":12,"uid":5,"eid":101},{"id":15,"uid":5,"eid":101,"remove":1}]"""));
        Assert.Equal(12, Assert.Single(Weapons.GetListUserEquipPet()).id);

        Weapons.SeveLockStatus(5, 12, 1);
        // The id list may hold spaces, empty entries, repeats and ids that are not owned, and 12
        // is still removed.
        Weapons.DeleteEquipPet("12, 15,,15");
        Assert.Empty(Weapons.GetListUserEquipPet());
        Assert.Equal(0, Weapons.GetLocalLockStatus(5, 12));
    }

    [Fact]
    public void A_row_of_a_kind_the_tables_lack_is_ignored_even_when_it_removes()
    {
        Weapons.Load(JsonValue.Parse("""{"id":12,"uid":5,"eid":101}"""));
        // An eid without a table row makes the whole row void, so its remove mark does not touch
        // the owned weapon 12.
        Weapons.Load(JsonValue.Parse("""[{"id":12,"uid":5,"eid":99999,"remove":1},{"id":13,"uid":5,"eid":99999}]"""));
        Assert.Equal(12, Assert.Single(Weapons.GetListUserEquipPet()).id);

        Weapons.SeveLockStatus(5, 12, 1);
        // Load takes a single object as well as an array. Removal by a loaded row leaves the
        // stored lock record at 1.
        Weapons.Load(JsonValue.Parse("""{"id":12,"uid":5,"eid":101,"remove":1}"""));
        Assert.Empty(Weapons.GetListUserEquipPet());
        Assert.Equal(1, Weapons.ReadRedRecord(5, "equippetLock", "12"));
    }

    /// <summary>
    /// Kind 1 takes gem 101, kind 2 takes 201 and 401, and kind 3 takes them all. Kind 0 and an
    /// index past the end offer nothing, and the space before the 2 does no harm.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 101 })]
    [InlineData(1, new[] { 201, 401 })]
    [InlineData(2, new[] { 101, 201, 401 })]
    [InlineData(3, new int[0])]
    [InlineData(4, new int[0])]
    public void A_hole_offers_only_the_gems_of_its_kinds(int hole, int[] offered)
    {
        DataPort.gem.Load(JsonValue.Parse("""[{"gid":101,"num":1},{"gid":201,"num":2},{"gid":401,"num":1}]"""));
        var weapon = new User_equippet { eid = 102, gem_hole = "1, 2,3,0" };
        Assert.Equal(offered, Weapons.GetUserEquipPetBagGem(weapon, hole).Select(gem => gem.gid));
    }

    /// <summary>
    /// The second number depends on the kind: the item id for an unlocking item, the hero's number
    /// for a weapon bound to one hero, and -1 for weapon 101, which belongs to a career.
    /// </summary>
    [Theory]
    [InlineData("i_1095:1", EquippetItemType.ITEM_UNLOCK_EQUIPPET, 1095)]
    [InlineData("i_1010:1", EquippetItemType.ITEM_NORMAL, 0)]
    [InlineData("gold:500", EquippetItemType.ITEM_NORMAL, 0)]
    [InlineData("ep_101:1", EquippetItemType.EQUIPPET_NORMAL, -1)]
    [InlineData("ep_901:1", EquippetItemType.EQUIPPET_SPECIAL, Bramble)]
    [InlineData("ep_902:1", EquippetItemType.EQUIPPET_NORMAL, 0)]
    public void An_award_tells_an_unlocking_item_a_weapon_for_a_career_and_one_for_a_single_hero(string award, int kind, int detail)
    {
        TestTables.OpenReal(ExclusiveWeapon, new Base_equippet { id = 902, career = 1, petid = "" });
        Assert.Equal([kind, detail], Weapons.GetTypeOfByString(award));
        Assert.Equal([kind, detail], Weapons.GetTypeOfByObject(award));
    }

    [Fact]
    public void A_worn_or_owned_weapon_names_its_kind_and_who_may_wear_it()
    {
        TestTables.OpenReal(ExclusiveWeapon);
        // For an owned weapon the second number is its eid, so 901 answers 901 here where the
        // award text ep_901 answers the hero's number. An object of another type counts as a plain
        // item.
        Assert.Equal([EquippetItemType.EQUIPPET_NORMAL, 101], Weapons.GetTypeOfByObject(new User_equippet { eid = 101 }));
        Assert.Equal([EquippetItemType.EQUIPPET_SPECIAL, 901], Weapons.GetTypeOfByObject(new User_equippet { eid = 901 }));
        Assert.Equal([EquippetItemType.ITEM_NORMAL, 0], Weapons.GetTypeOfByObject(5));

        // Weapon 101 suits Bramble's career and 201 does not. Weapon 901 suits Bramble but not
        // hero 2002, and a hero without a row can wear nothing.
        Assert.Equal(
            [true, false, true, false, false],
            new[] { (Bramble, 101), (Bramble, 201), (Bramble, 901), (2002, 901), (99999, 101) }
                .Select(pair => Weapons.IsPetCanEquip(pair.Item1, pair.Item2)));
    }

    [Fact]
    public void Only_a_wash_at_its_maximum_is_full()
    {
        // Levels count from 1. Attack is full at 50 but not at 49.9, an entry of -1 is never full,
        // and level 5 has no entry at all.
        var weapon = new User_equippet { proeprty = """{"attack":50},{"attack":49.9},-1,{"hp":600}""" };
        Assert.Equal([true, false, false, true, false], Enumerable.Range(1, 5).Select(lv => Weapons.IsStarFull(weapon, lv)));
    }

    [Fact]
    public void A_weapon_skill_supersedes_its_predecessor_and_replaces_a_skill_of_the_wearer()
    {
        // The fsid names the skill that is superseded, with -1 for none, and data may be one
        // object or an array. In the second row lv -1 takes over the level of the replaced skill,
        // and cdreduce -999 brings the cooldown to 0.
        TestTables.OpenReal(
            new Base_equippet_skill { id = 1, property = """{"fsid":-1,"data":{"asid":90001}}""" },
            new Base_equippet_skill
            {
                id = 2,
                property = """
                    {"fsid":1,"data":[{"orgsid":111,"repsid":211,"lv":-1},{"cdtarget":211,"cdreduce":-999,"listAtk":"201,9999"}]}
                    """,
            });
        LogIn();
        var hero = Assert.IsType<User_pet>(DataPort.pet.GetUserPetPID(Bramble));
        Assert.Equal(90001, Assert.Single(new EquipPetReplaceManage(hero).GetEquipPetSkill()).BSkill.id);

        Assert.IsType<User_equippet>(hero.UserEquipPet).lv = 5;
        var changed = new EquipPetReplaceManage(hero);
        var replaced = changed.GetSkills().Single(skill => skill.BSkill.id == 211);
        Assert.Equal((hero.Skills.Single(skill => skill.BSkill.id == 111).lv, 0), (replaced.lv, replaced.CD));
        // The listAtk text also names 9999, which yields no skill, so only 201 is left.
        Assert.Equal(201, Assert.Single(changed.GetListAtk()).id);
        // Skill 90001 came from the first row, which the second supersedes at level 5, so it must
        // be gone.
        Assert.Empty(changed.GetEquipPetSkill());
    }

    /// <summary>
    /// Gold is 0.8 × 229 = 183.2, cut to 183; a cost of 230 would give 184, so the arithmetic must
    /// stay in float. Both grow rows count: 16 of the 20 pf come back, and i_1010 comes back whole
    /// as 3 + 3 = 6. Of the 1000 exp, 500 + 2 × 100 = 700 returns as items.
    /// </summary>
    [Fact]
    public void Resetting_a_hero_returns_its_share_in_single_precision()
    {
        TestTables.Open(
            new Base_pet { id = 5, isshow = 1, skill = "1" },
            new Base_skill { id = 1, sort = 1, roleType = 1 },
            new Base_skill_open { type = 1, sort = 1, num = 100 },
            new Base_grow { grow = 1, material = "gold:500,pf:10,i_1010:3" },
            new Base_grow { grow = 2, material = "gold:500,pf:10,i_1010:3,i_10101:50" },
            new Base_item { id = 1003, property = """{"pexp":100}""" },
            new Base_item { id = 1004, property = """{"pexp":500}""" });
        var hero = new User_pet { pid = 5, lv = 1, grow = 2, exp = 1000, skill = "2" };

        // The skill cost 229, where exact arithmetic has 230.
        Assert.Equal(
            "gold:183, pf_5:16, i_1010:6, i_1004:1, i_1003:2",
            ForgeForluma.DecompRemider([new CommonCellData("", 0) { originData = hero }]));
    }
}
