namespace Tessaly.Client.Tests;

/// <summary>Whether a skill can go up a level now, under each edition's way of paying for it.</summary>
public sealed class SkillRuleTests : HeroTest
{
    const int Hero = 2001;
    const int Stone = 1022;

    public SkillRuleTests()
    {
        TestTables.Open(
        [
            TestTables.GameData("skillLvData", "30,30,30,30"),
            new Base_pet { id = Role, isshow = 1, lead = 1, skill = "1,2" },
            new Base_pet { id = Hero, isshow = 1, career = 1, skill = "1,2" },
            new Base_grow { grow = 0, phase = 1 },
            new Base_skill { id = 1, sort = 1, type = 1 },
            new Base_skill { id = 2, sort = 2, type = 1 },
            new Base_skill_open { type = 1, sort = 1 },
            new Base_skill_open { type = 1, sort = 2 },
            new Base_skill_lvup { lv = 5, career = 2, skillCost = "100,200,300" },
            new Base_skill_lvup { lv = 6, career = 1, skillCost = "100,200,300", cost = $"i_{Stone}:2|i_{Stone}:2" },
            new Base_skill_lv { sort = 1, lv = 3, roleLv = 10, cost = $"gold:100,i_{Stone}:2" },
            new Base_item { id = Stone },
        ]);
        LoadPlayer();
        DataPort.user.data.gold = 1000;
    }

    // Coins alone: the price of the sort's entry, from a row of any career; -1 leaves the price out. With items a skill may not
    // pass its hero, and one that has caught up stops the question for all.
    [Theory]
    [InlineData(VersionEnum.HeroSkillType.skillPoint, -1, "0,4", 0, true)]
    [InlineData(VersionEnum.HeroSkillType.skillPoint, 199, "0,4", 0, false)]
    [InlineData(VersionEnum.HeroSkillType.skillPoint, 200, "0,4", 0, true)]
    [InlineData(VersionEnum.HeroSkillType.SkillCostItems, 0, "5,5", 2, true)]
    [InlineData(VersionEnum.HeroSkillType.SkillCostItems, 0, "5,5", 1, false)]
    [InlineData(VersionEnum.HeroSkillType.SkillCostItems, 0, "20,5", 2, false)]
    public void AHerosSkillRisesForCoinsOrForCoinsAndItems(
        VersionEnum.HeroSkillType rule, long gold, string levels, int stones, bool canRise)
    {
        VersionInit.Profile.heroSkillType = rule;
        Apply(Json($"{{'user_item':{{'id':1,'uid':{Me},'iid':{Stone},'num':{stones}}}}}"));
        var hero = Receive(Hero, $"'lv':20,'skill':'{levels}'");

        Assert.Equal(canRise, Heroes.IsPetCanUpgradeSkills(hero, gold, inCludeStudy: false));
    }

    // Points: one is enough when the player's level reaches the row's. Items: coins, items and the role's level, and never
    // while learning is asked about.
    [Theory]
    [InlineData(VersionEnum.SkillType.skillCopyPoint, 0, 1000, false, false)]
    [InlineData(VersionEnum.SkillType.skillCopyPoint, 1, 0, false, true)]
    [InlineData(VersionEnum.SkillType.skillCostItems, 0, 100, false, true)]
    [InlineData(VersionEnum.SkillType.skillCostItems, 0, 100, true, false)]
    [InlineData(VersionEnum.SkillType.skillCostItems, 0, 99, false, false)]
    public void TheRolesSkillRisesForPointsOrForCoinsAndItems(
        VersionEnum.SkillType rule, int points, long gold, bool inCludeStudy, bool canRise)
    {
        VersionInit.Profile.skillType = rule;
        Apply(Json($"{{'user_item':{{'id':1,'uid':{Me},'iid':{Stone},'num':2}}}}"));
        (DataPort.user.data.skillNum, DataPort.user.data.gold) = (points, gold);
        var role = Receive(Role, "'lv':10,'skill':'2,0|1,0'");

        Assert.Equal(canRise, Heroes.IsPetCanUpgradeSkills(role, PetPort.AnyGold, inCludeStudy));
    }

    [Fact]
    public void TheRoleIsToldWhatKeepsASkillFromItsNextLevel()
    {
        Apply(Json($"{{'user_item':{{'id':1,'uid':{Me},'iid':{Stone},'num':1}}}}"));
        var role = Receive(Role, "'lv':9,'skill':'2,4|1,0'");
        DataPort.user.data.gold = 0;
        SkillRaiseObstacle Obstacle(int sort) => Heroes.ObstacleToRaising(role, role.Skills[sort - 1]);

        Assert.Equal((SkillRaiseObstacle.RoleLevel, SkillRaiseObstacle.TopLevel), (Obstacle(1), Obstacle(2)));
        role.lv = 10;
        Assert.Equal(SkillRaiseObstacle.Gold, Obstacle(1));
        DataPort.user.data.gold = 100;
        Assert.Equal(SkillRaiseObstacle.Items, Obstacle(1));
    }
}
