namespace Tessaly.Client.Tests;

/// <summary>Each source gives a different power of two in attack, so that a wrong total tells which is missing.</summary>
public sealed class HeroPowerTests : HeroTest
{
    const int Hero = 2001;
    const string Grown = "'lv':10,'grow':1,'position':1,'god':'1,0,0,0','godGem':'0,0,0|0,9,0|0,0,0|0,0,0'";

    public HeroPowerTests()
    {
        TestTables.Open([.. Numbers(), .. HeroRows(), .. BonusRows()]);
        LoadPlayer();
        Apply(Json("""
            {'user':{'fightlv':3}, 'user_fetters':{'fid':'1','lv':'2'}, 'user_ride':{'rid':1,'lv':2}, 'user_dress':{'did':1},
             'user_artifact':{'id':1,'uid':7,'aid':1,'lv':1,'spec':'2','slv':0},
             'user_equippet':{'id':1,'uid':7,'eid':1,'lv':0,'position':2001}}
            """));
    }

    // First formula: base x 1.5 x 1.5, with the bond's +50% health 3375 and 225; the levels add 3000 and 300.
    // Second formula: (base + 10 levels) x 2, with the bond 6000 and 400, and 0.125 more critical chance.
    // Then 32767 attack from the sources, attack x 2 from the rates, x 1.5 from coe, the weapon's 100 attack and 0.125 chance.
    // Skills: 0.5 x 100^1.5 x 2 = 1000, less 1000 and the inborn 125; or 3 x 3 + 5 x 3 = 24, less 100.
    [Theory]
    [InlineData(VersionEnum.RoleFormulaType.Version0, 9562.5f, 99976, 0.25f, 202467)]
    [InlineData(VersionEnum.RoleFormulaType.Version1, 9000, 99601, 0.375f, 201751)]
    public void AHeroSumsEverySource(VersionEnum.RoleFormulaType formula, float hp, float attack, float critRate, int power)
    {
        VersionInit.Profile.roleFormulaType = formula;
        var hero = Strengthened(Hero, "2,2");

        Assert.Equal((hp, attack, critRate), (hero.Property.hp, hero.Property.attack, hero.Property.critRate));
        Assert.Equal(power, hero.FightPower);

        // Without the fight level and the equipment: 257 attack, tripled, at 2 points each.
        Assert.Equal(power - 1542, hero.FightPowerAtFightLv);
    }

    // No runes, gods, gems or fight level (-480) and no weapon, but the costume's 32768; attack x 1.5 from the rates.
    // Skills: as a hero's under the first formula; under the second 7 x 3 for sort 1 and 2 x 3 for sort 2.
    [Theory]
    [InlineData(VersionEnum.RoleFormulaType.Version0, 147555, 297500)]
    [InlineData(VersionEnum.RoleFormulaType.Version1, 147273.75f, 296974)]
    public void TheMainRoleHasCostumesInPlaceOfRunesAndGods(VersionEnum.RoleFormulaType formula, float attack, int power)
    {
        VersionInit.Profile.roleFormulaType = formula;
        var role = Strengthened(Role, "2,2|1,2");

        Assert.Equal((attack, power), (role.Property.attack, role.FightPower));
    }

    static Property Attack(float amount) => new() { attack = amount };

    static string AttackJson(int amount) => Quoted($"{{'attack':{amount}}}");

    /// <summary>The sums that other ports work out are handed over ready.</summary>
    static User_pet Strengthened(int pid, string skill)
    {
        var hero = Receive(pid, $"{Grown},'skill':'{skill}'");
        hero.property = AttackJson(32);
        hero.Equips = [new User_equip { eid = 1, lv = 1 }];
        hero.TitleProperty = Attack(16);
        hero.MosterProperty = Attack(512);
        hero.MaidProperty = Attack(1024);
        hero.ArtifactDiskProperty = Attack(4096);
        hero.ArtifactUpgradeProperty = Attack(8192);
        hero.SciencePersonProperty = Attack(16384);
        hero.SciencePersonPropertyMul = Attack(0.25f);
        hero.coe = 1.5f;
        return hero;
    }

    static IEnumerable<object> Numbers() =>
    [
        TestTables.GameData("ratioFightPowerProperty", "0.25,2,1,1,0,0,1000"),
        TestTables.GameData("ratioPetBaseProperty", "0.5"),
        TestTables.GameData("skillLvData", "30,30,30,30"),
        TestTables.GameData("ratioSkillLvProperty", "1"),
        TestTables.GameData("ratioSkillCD", "1,0"),
        TestTables.GameData("ratioRideProperty", "1"),
        TestTables.GameData("ratioFightPowerSkill", "2,7"),
        TestTables.GameData("ratioSkillFightPower", "3,0,0,5"),
        TestTables.GameData("ratioSkillFightPowerHero", "0.5,0.5"),
        TestTables.GameData("skillSortTypeRole", "0,1,0"),
        TestTables.GameData("fightCorrect", "100"),
    ];

    static IEnumerable<object> HeroRows() =>
    [
        .. new[] { Role, Hero }.Select(id => new Base_pet
        {
            id = id,
            isshow = 1,
            career = 1,
            skill = "1,2",
            fettersid = "1",
            hp = 1000,
            attack = 100,
            critRate = 0.125f,
            hpAdvanceRate = 100,
            attackAdvanceRate = 10,
            critAdvanceRate = 0.03125f,
        }),
        new Base_grow { grow = 1, phase = 1, growUp = 2, phaseUp = 1.5f, advanceRate = 4 },
        new Base_fetters { id = 1, prop = Quoted("{'hp%':0.25}"), prop_up = Quoted("{'hp%':0.25}") },
        new Base_skill { id = 1, sort = 1, type = 1, roleType = 1, property = AttackJson(2) },
        new Base_skill { id = 2, sort = 2, type = 5, roleType = 1, property = Quoted("{'attack%':0.25}") },
    ];

    static IEnumerable<object> BonusRows() =>
    [
        new Base_equip { id = 1, property = AttackJson(1) },
        new Base_equip_lv(),
        new Base_ride_group { id = 1 },
        new Base_ride { id = 1, groupId = 1, lvMax = 2, property = AttackJson(4), propertyUp = AttackJson(8) },
        new Base_god_grade { lv = 0 },
        new Base_god_grade { lv = 1, heartPro = AttackJson(64), bodyPro = AttackJson(999) },
        new Base_gem { id = 9, property = AttackJson(128) },
        new Base_power_award { lv = 3, award = AttackJson(256) },
        new Base_artifact { id = 1, spec = "1", award = "5,0|9,0" },
        new Base_artifact_spec { id = 1, spec_role = AttackJson(2048), spec_pet = AttackJson(2048) },
        new Base_dress { id = 1, property = AttackJson(32768) },
        new Base_equippet { id = 1 },
        new Base_equippet_upgrade { eid = 1, lv = 0, property = AttackJson(100), skill = "1" },
        new Base_equippet_skill { id = 1, property = Quoted("{'data':[{'asid':3},{'asid':4},{'asid':5}]}") },
        new Base_skill { id = 3, type = 5, property = Quoted("{'attack%':0.5,'isMul':1}") },
        new Base_skill { id = 4, type = 5, property = Quoted("{'critRate%':0.125,'useAlg':0}") },
        new Base_skill { id = 5, type = 5, property = Quoted("{'attack%':9,'isMul':2}") },
    ];
}
