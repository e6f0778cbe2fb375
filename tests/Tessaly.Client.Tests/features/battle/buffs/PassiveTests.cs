/*
 * Checks passive skills, whose JSON rules change damage, attack, buffs, cooldowns and health. With
 * creates a unit that has one passive skill with the given rules, and the tests call the static
 * PassiveManagement methods at the moments a battle would: at the start, on a skill, on a blow.
 * Damage calculates a standard blow of 100, so an expected figure can be read as a percentage.
 */
namespace Tessaly.Client.Tests.Battle;

public sealed class PassiveTests : UnitTest
{
    const int Poison = 1003, AttackUp = 1026, AttackDown = 1126, LifeSteal = 1036;

    /// <summary>
    /// Raised for each unit, so that two units in a test have separate skill rows.
    /// </summary>
    int lastSkill = 9100;

    /// <summary>
    /// A share is added to the blow: 0.5 turns 100 into 150. The rule named skill does nothing to
    /// Attack1. The hpmin of 0.3 looks at the health left by the blow: 350 - 100 is under 300, 500
    /// - 100 is not. A kill then deals 350 + 100 + 1 = 451.
    /// </summary>
    [Theory]
    [InlineData("""{"atkhurt":{"name":"attack","hurt":0.5}}""", "", 1000, 150)]
    [InlineData("""{"atkhurt":{"name":"skill","hurt":0.5}}""", "", 1000, 100)]
    [InlineData("""{"atkhurt":{"hurt":0.5,"bufftype":3,"datk":2}}""", "", 1000, 200)]
    [InlineData("""{"buff":{"state":0,"hurt":0.25}}""", "", 1000, 125)]
    [InlineData("""{"buff":{"type":3,"atk":3}}""", "", 1000, 300)]
    [InlineData("""{"hpRole":{"hpHurt":{"hpmin":0.3,"hurt":1}}}""", "", 350, 200)]
    [InlineData("""{"hpRole":{"hpKill":{"hpmin":0.3,"kill":1}}}""", "", 350, 451)]
    [InlineData("""{"hpRole":{"hpKill":{"hpmin":0.3,"kill":1}}}""", "", 500, 100)]
    [InlineData("", """{"hpRole":{"hpHurt":{"hpmin":0.3,"hurt":-0.5}}}""", 350, 50)]
    public void RulesChangeEveryBlowOnAPoisonedTargetAlike(string offence, string defence, float health, float expected)
    {
        var (attacker, target) = (With(BattleTags.Player, offence), With(BattleTags.Enemy, defence));
        target.Data.hp = health;
        PassiveManagement.P_BuffHandle(target, Poison, 1);
        // The same blow is calculated twice, since a rule that changed stored values would raise
        // the second result.
        Assert.Equal([expected, expected], [Damage(attacker, target), Damage(attacker, target)]);
    }

    [Fact]
    public void DeathIsCheatedOnceAndOnlyTheFirstBlowsHeal()
    {
        var attacker = With(BattleTags.Enemy, "");
        var lucky = With(BattleTags.Player, """{"hpRole":{"hpHurt":{"Invincible":1}}}""");
        var hardy = With(BattleTags.Player, """{"hpRole":{"btn":{"hp":0.1,"num":2,"time":5}}}""");
        lucky.Data.hp = hardy.Data.hp = 60;
        // The first deadly blow is cut to 59, leaving 1 of 60 health. The trick works once, so the
        // second counts in full.
        Assert.Equal([59, 100], [Damage(attacker, lucky), Damage(attacker, lucky)]);
        for (var i = 0; i < 3; i++)
            Damage(attacker, hardy);
        // Two heals of 100 are allowed, so the third blow adds nothing: 60 + 200 = 260.
        Assert.Equal(260, hardy.Data.hp);
    }

    /// <summary>
    /// The lowest threshold passed decides: 400 is under half and gives 125, 200 is under 0.3 and
    /// gives 150. Back at 900 no threshold applies and attack stays at 150 until 400 sets it to
    /// 125.
    /// </summary>
    [Fact]
    public void AttackRisesAsHealthFalls()
    {
        var unit = With(BattleTags.Player, """{"hpRole":{"hpAtk":{"hp":"0.5,0.3","atk":"0.25,0.5"}}}""");
        Assert.Equal([100, 125, 150, 150, 125], new float[] { 900, 400, 200, 900, 400 }.Select(health =>
        {
            unit.Data.hp = health;
            PassiveManagement.P_HpHurt(unit);
            return unit.Data.property.attack;
        }));
    }

    [Fact]
    public void ALongerBuffLeavesTheSkillsOwnAsItWas()
    {
        var unit = With(BattleTags.Player, """{"buffer":{"pro":0,"add":0.5}}""");
        var buff = new User_skill_buff(1, Poison) { Duration = 4 };
        // Called once in advance: 4 seconds become 6 each time, and not 9 on the second call,
        // because the skill's own record keeps its 4.
        PassiveManagement.P_BuffChange(unit, buff);
        Assert.Equal((6, 4), (PassiveManagement.P_BuffChange(unit, buff).Duration, buff.Duration));
    }

    [Fact]
    public void TeamPassivesServeTheirOwnersSide()
    {
        var (ours, theirs) = (With(BattleTags.Player, ""), With(BattleTags.Enemy, ""));
        var rival = With(BattleTags.Enemy, $$$"""
            {"atktype":{"name":"skill","target":6,"bid":{{{AttackUp}}},"ebid":{{{AttackDown}}}},"seff":{"pDef":0.5}}
            """);
        // Set before P_Init, which gives the side half of this value, 40.
        rival.Data.property.pDef = 80;
        PassiveManagement.P_Init(rival);
        PassiveManagement.P_onSkill(rival, "Skill2");
        Assert.Equal((40, 0.2f), (theirs.Data.property.pDef, theirs.m_buffController.ATKPercentage));
        Assert.Equal((0, -0.2f), (ours.Data.property.pDef, ours.m_buffController.ATKPercentage));
    }

    /// <summary>
    /// UseSkill starts the cooldown and P_onSkill then clears it on the third cast, so the order
    /// matters. The fourth cast begins a new count.
    /// </summary>
    [Fact]
    public void EveryThirdCastIsReadyAgain()
    {
        var unit = With(BattleTags.Player, """{"skill":{"name":"Skill1","once":3}}""");
        unit.Pause = true;
        Assert.Equal([false, false, true, false], Enumerable.Range(0, 4).Select(_ =>
        {
            unit.Data.UseSkill("Skill1");
            PassiveManagement.P_onSkill(unit, "Skill1");
            return unit.Data.GetCd("Skill1") == 0;
        }));
    }

    [Fact]
    public void AVampireDrinksNoMoreThanFillsIt()
    {
        var unit = With(BattleTags.Player, "", "Vampire");
        // One point is missing, so a larger heal must stop at 1000.
        unit.Data.hp = 999;
        Damage(unit, With(BattleTags.Enemy, ""));
        Assert.Equal(1000, unit.Data.hp);
    }

    static float Damage(RoleBase attacker, RoleBase target) =>
        PassiveManagement.P_Hurt(attacker, target, 100, new HurtVo { name = "Attack1" });

    /// <summary>
    /// The skill row is added before the unit's PassiveManagement is built on it, and the unit
    /// joins its side so that team passives can reach it.
    /// </summary>
    RoleBase With(string tag, string rules, string state = "")
    {
        Tables.Add(new Base_skill { id = ++lastSkill, state = state, property = rules, buffIds = $"{LifeSteal}" });
        var unit = Spawn(tag, 0);
        unit.Data.skillsPassive = [new User_skill(1, 0, lastSkill, 0)];
        unit.PassiveManger = new PassiveManagement(unit, []);
        unit.OwnSide.AddRole(unit);
        return unit;
    }
}
