namespace Tessaly.Client.Tests;

public class HeroWeaponTests : SandboxTest
{
    const int Bramble = 2001;

    static Port_equippet Weapons => DataPort.equippet;

    [Theory]
    [InlineData("""{"attack":10}""", 1)]
    [InlineData("""{"attack":11}""", 2)]
    [InlineData("""{"attack":80}""", 5)]
    [InlineData("""{"physical":9}""", 0)]
    public void A_wash_attribute_earns_a_star_for_each_fifth_of_its_maximum(string wash, int stars) =>
        Assert.Equal(new Dictionary<int, int> { [3] = stars }, new User_equippet { proeprty = "0, -1,," + wash }.DicStar);

    [Fact]
    public void A_weapon_adds_up_its_level_gems_and_washes_and_follows_a_change_of_level()
    {
        var weapon = new User_equippet { eid = 102, gem = "101,0", gem_hole = "1,0", proeprty = """{"attack":5}""" };
        Assert.Equal(80 + 12 + 5, weapon.TotalProperty.attack);
        weapon.lv = 5;
        Assert.Equal(200 + 12 * 1.5f + 5, weapon.TotalProperty.attack);
        Assert.Equal(
            [101, EquippetGemStatus.HOLE_RANDOM, EquippetGemStatus.LOCK],
            Enumerable.Range(0, 3).Select(hole => Weapons.GetCurSlotStatus(weapon, hole)));
    }

    [Fact]
    public void Removing_a_weapon_forgets_its_lock_and_a_removal_never_adds_one()
    {
        Weapons.Load(JsonValue.Parse("""[{"id":12,"uid":5,"eid":101},{"id":15,"uid":5,"eid":101,"remove":1}]"""));
        Assert.Equal(12, Assert.Single(Weapons.GetListUserEquipPet()).id);

        Weapons.SeveLockStatus(5, 12, 1);
        Weapons.DeleteEquipPet("12, 15,,15");
        Assert.Empty(Weapons.GetListUserEquipPet());
        Assert.Equal(0, Weapons.GetLocalLockStatus(5, 12));
    }

    [Fact]
    public void A_weapon_skill_supersedes_its_predecessor_and_replaces_a_skill_of_the_wearer()
    {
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
        Assert.Equal(201, Assert.Single(changed.GetListAtk()).id);
        Assert.Empty(changed.GetEquipPetSkill());
    }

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
