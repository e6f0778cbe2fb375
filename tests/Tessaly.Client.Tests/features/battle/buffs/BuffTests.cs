/*
 * Checks the life of battle buffs on a hero and a foe: being accepted or refused, acting at
 * intervals, stacking, running out and being cleansed. Give builds a table row and passes it to
 * the target's BuffController, StepSeconds lets battle time pass, and StateOf turns the
 * controller's properties into text that can be compared. A buff has to undo exactly what it did,
 * so many tests look at the unit again after the time has run out. Later tests cover sides,
 * shields and revival, where a buff affects other units or reacts to blows.
 */
using static Tessaly.Client.Battle.BaseBuff;

namespace Tessaly.Client.Tests.Battle;

public sealed class BuffTests : UnitTest
{
    /// <summary>
    /// The duration Give puts on each buff; the times stepped in the tests are chosen around it.
    /// </summary>
    const float Seconds = 2;

    readonly RoleBase hero;

    public BuffTests() => (hero, Foe) = (Spawn(BattleTags.Player, 0), Spawn(BattleTags.Enemy, 5));

    RoleBase Foe { get; }
    BuffController Buffs => hero.m_buffController;

    /// <summary>
    /// The expected text has the format of StateOf: names in ordinal order, with sums as
    /// name=value. An empty text means that the type changes no flag or sum on the controller,
    /// though it may act elsewhere. For ATK the flat figure lands in PATKAdd while the share has
    /// its own property.
    /// </summary>
    [Theory]
    [InlineData(BuffType.Dizziness, "isFreeze")]
    [InlineData(BuffType.Sleeping, "isFreeze")]
    [InlineData(BuffType.Frozen, "isCannotAddForce isCannotChangeAnim isFreeze isStopAnimation")]
    [InlineData(BuffType.Petrifactionf, "isCannotAddForce isCannotChangeAnim isFreeze isStopAnimation")]
    [InlineData(BuffType.Bound, "isCannotAddForce isCannotChangeAnim isFreeze")]
    [InlineData(BuffType.Silence, "isSilence")]
    [InlineData(BuffType.Ridicule, "isRidicule")]
    [InlineData(BuffType.Chaos, "isChaos")]
    [InlineData(BuffType.Addict, "isAddict")]
    [InlineData(BuffType.Sheep, "isChangeAnimal")]
    [InlineData(BuffType.Invincible, "isInvincible")]
    [InlineData(BuffType.SuperArmor, "isSuperArmor")]
    [InlineData(BuffType.HPMax, "HPMaxAdd=50 HPMaxPercentage=0.25")]
    [InlineData(BuffType.ATK, "ATKPercentage=0.25 PATKAdd=50")]
    [InlineData(BuffType.PATK, "PATKAdd=50 PATKPercentage=0.25")]
    [InlineData(BuffType.MATK, "MATKAdd=50 MATKPercentage=0.25")]
    [InlineData(BuffType.Def, "DefAdd=50 DefPercentage=0.25")]
    [InlineData(BuffType.Pdef, "PdefAdd=50 PdefPercentage=0.25")]
    [InlineData(BuffType.Mdef, "MdefAdd=50 MdefPercentage=0.25")]
    [InlineData(BuffType.CritRate, "CritRatePercentage=0.25")]
    [InlineData(BuffType.CritHurt, "CritHurtAdd=50")]
    [InlineData(BuffType.CritHurtSub, "CritHurtSub=50")]
    [InlineData(BuffType.AtkSpeed, "ATKSpeedAdd=50 ATKSpeedPercentage=0.25")]
    [InlineData(BuffType.MoveSpd, "MoveSpd=0.25")]
    [InlineData(BuffType.MissRate, "MissRate=0.25")]
    [InlineData(BuffType.ReflexHurt, "ReflexHurtAdd=50 ReflexHurtPercentage=0.25")]
    [InlineData(BuffType.CD, "CDAdd=50 CDPercentage=0.25")]
    [InlineData(BuffType.BuffHurtAdd, "BuffAddHurt=0.25")]
    [InlineData(BuffType.Vampire, "")]
    [InlineData(BuffType.ShieldBlood, "")]
    [InlineData(BuffType.Paralysis, "")]
    [InlineData(BuffType.TimeHandleBuff, "")]
    public void ABuffHoldsForItsTimeAndLeavesNothing(BuffType type, string expected)
    {
        Give(type, """{"d%":0.25,"d":50}""");
        Assert.Equal(expected, StateOf(Buffs));
        // Checks at 1.9 and 2.1 seconds, on either side of the end, so that the frame length
        // cannot decide the result.
        StepSeconds(Seconds - 0.1f);
        Assert.Equal(expected, StateOf(Buffs));
        StepSeconds(0.2f);
        Assert.Equal("", StateOf(Buffs));
        Assert.Empty(hero.Object.GetAll<BaseBuff>());
        // Covers effects kept outside the controller: the tag that a charm changes, the animation
        // speed that freezing changes, and the shield.
        Assert.Equal((BattleTags.Player, 1, 0), (hero.m_tag, hero.animator.Speed, hero.ShieldBlood));
    }

    /// <summary>
    /// Ticks fall on multiples of the interval up to and including 2 seconds: 0.5 gives four, 1
    /// gives two, and 1.5 gives one because the next would come at 3.
    /// </summary>
    [Theory]
    [InlineData(BuffType.Poisoning, 0.5f, 4)]
    [InlineData(BuffType.Hemorrhage, 1, 2)]
    [InlineData(BuffType.Burning, 1.5f, 1)]
    [InlineData(BuffType.HPAdd, 1, 2)]
    public void HealthChangesOnceAnIntervalUpToTheLastStep(BuffType type, float interval, int ticks)
    {
        hero.Data.hp = 500;
        // Holds the starting health and each different value announced, so ticks are the count
        // less one and a repeated announcement of the same health is not counted.
        HashSet<float> levels = [500];
        hero.onChangeHp += data => levels.Add(data.hp);
        Give(type, $$"""{"d%":0.1,"t":{{interval}}}""");
        // Runs two seconds past the end so that a late tick would be counted too.
        StepSeconds(Seconds + 2);
        Assert.Equal(ticks, levels.Count - 1);
        // Two heals of 100, a tenth of 1000, lift 500 to 700.
        Assert.True(type is BuffType.HPAdd ? hero.Data.hp == 700 : hero.Data.hp < 500);
    }

    [Fact]
    public void ParalysisJoltsAtIntervals()
    {
        var states = Watch(hero);
        // Jolts come at 0.9 and 1.8 seconds; a third at 2.7 would be after the end.
        Give(BuffType.Paralysis, """{"t":0.9}""");
        StepSeconds(Seconds + 1);
        Assert.Equal(2, states.Count(state => state == "Hit1"));
        Assert.Equal("Idle", hero.curretStuts);
    }

    [Fact]
    public void ATickThatKillsClearsEveryBuff()
    {
        Give(BuffType.Poisoning, """{"d":5000}""");
        Give(BuffType.Frozen);
        // Frozen would last until 2 seconds, so its absence at 1.1 is due to the death. The buffs
        // are cleared by a tick of one of them.
        StepSeconds(1.1f);
        Assert.True(hero.IsDie);
        Assert.Empty(hero.Object.GetAll<BaseBuff>());
        Assert.Equal("", StateOf(Buffs));
    }

    /// <summary>
    /// Different row ids add up, while the same id only restarts its time. The shooter's 1000
    /// becomes 1000 * (1 + 0.2 + 0.3) + 50 = 1550; the master gets the shares without the flat 50.
    /// </summary>
    [Fact]
    public void RowsStackAndTheSameRowRefreshes()
    {
        Give(BuffType.ATK, """{"d%":0.2,"d":50}""");
        Give(BuffType.ATK, """{"d%":0.3}""", id: 2);
        StepSeconds(1);
        Give(BuffType.ATK, """{"d%":0.2,"d":50}""");
        Step(2);
        Assert.Equal(1550, Buffs.GetPro(new Property { attack = 1000 }, Role_Const.SHOOTER).attack, 0.01);
        Assert.Equal(1500, Buffs.GetPro(new Property { attack = 1000 }, Role_Const.MASTER).attack, 0.01);
        // Row 2 ended at 2 seconds, but row 1 was renewed at 1 and runs until 3. The exact
        // comparison also shows that removing 0.3 leaves no rounding error in the sum.
        StepSeconds(1.2f);
        Assert.Equal(0.2f, Buffs.ATKPercentage);
    }

    [Fact]
    public void AThawLeavesStoneStill()
    {
        Give(BuffType.Frozen);
        StepSeconds(1);
        Give(BuffType.Petrifactionf);
        // At 2.5 seconds the frost has ended and the stone, given at 1, has not. Restoring the
        // speed when the first one ends would wake the unit early.
        StepSeconds(1.5f);
        Assert.Equal(0.001f, hero.animator.Speed);
        StepSeconds(1);
        Assert.Equal(1, hero.animator.Speed);
    }

    [Fact]
    public void ARefusedBuffLeavesNoTrace()
    {
        // A row with die set is refused unless the call says that it comes from a kill, as the
        // last line does.
        Assert.Null(Give(BuffType.ATK, """{"d%":1,"die":1}"""));
        hero.steelBody = true;
        Assert.Null(Give(BuffType.Dizziness));
        (hero.steelBody, hero.invincible) = (false, true);
        Assert.Null(Give(BuffType.Poisoning));
        Assert.Empty(Buffs.buffs);
        Assert.NotNull(Give(BuffType.ATK, """{"d%":1,"die":1}""", isKill: true));
    }

    /// <summary>
    /// Disperse takes the helpful buff and Becured the harmful one. The cleansing buff is itself
    /// listed afterwards, behind the one it spared.
    /// </summary>
    [Theory]
    [InlineData(BuffType.Disperse, BuffType.Poisoning)]
    [InlineData(BuffType.Becured, BuffType.ATK)]
    public void CleansingTakesOneKindOfBuff(BuffType cleansing, BuffType left)
    {
        Give(BuffType.ATK);
        Give(BuffType.Poisoning);
        Give(cleansing);
        Assert.Equal([left, cleansing], Buffs.Entries.Select(entry => entry.buffType));
    }

    [Theory]
    [InlineData(BattleTags.Friend, BattleTags.Enemy)]
    [InlineData(BattleTags.Enemy, BattleTags.Player)]
    public void ACharmedUnitChangesSidesAndComesBack(string tag, string charmerTag)
    {
        var (unit, charmer) = (Spawn(tag, 1), Spawn(charmerTag, 3));
        // Kept before the charm, because the unit's own side is expected to change while it lasts.
        var home = unit.OwnSide;
        home.AddRole(unit);
        Give(BuffType.Addict, to: unit, from: charmer);
        Assert.Contains(unit, charmer.OwnSide.RoleList);
        Assert.DoesNotContain(unit, home.All);
        StepSeconds(Seconds + 0.1f);
        Assert.Contains(unit, home.RoleList);
        Assert.DoesNotContain(unit, charmer.OwnSide.All);
    }

    [Fact]
    public void ShieldVampireAndExploitActOnBlows()
    {
        // The shield holds 0.3 of 1000 health, so 300 of the 400 are absorbed and health drops to
        // 900. The used-up buff is looked for after two steps.
        Give(BuffType.ShieldBlood, """{"d%":0.3}""");
        hero.HpWithoutStatus(400, Foe, true);
        Step(2);
        Assert.Equal(900, hero.Data.hp);
        Assert.False(Buffs.Has(BuffType.ShieldBlood));

        Give(BuffType.Vampire, """{"d%":0.1}""");
        Buffs.OnHitArm(new HurtVo { hurt = 100 });
        Buffs.OnHitArm(new HurtVo { hurt = 100, miss = true });
        // Only the first blow heals, by a tenth of its 100; the missed one gives nothing.
        Assert.Equal(910, hero.Data.hp);

        // The type list is split at the colon, and one match is enough: the foe is frozen but not
        // burning and the full 0.5 applies.
        Give(BuffType.BuffHurtAdd, """{"d%":0.5,"type":"Burning:Frozen"}""");
        Assert.Equal(0, Buffs.HurtBuffAddPro(Foe.m_buffController));
        Give(BuffType.Frozen, to: Foe);
        Assert.Equal(0.5f, Buffs.HurtBuffAddPro(Foe.m_buffController));
    }

    [Fact]
    public void ASecondLifeGoesToACompanionAndOutlastsTheBuff()
    {
        var friend = Spawn(BattleTags.Friend, 1);
        // The hero is the controlled role, so the second life passes to the friend on the same
        // side and not to the hero.
        hero.Data.controlRole = true;
        hero.OwnSide.AddRole(hero);
        hero.OwnSide.AddRole(friend);
        Give(BuffType.Revive);
        StepSeconds(Seconds + 1);
        // Struck a second after the buff itself has ended. The friend returns with 500 health and
        // the second life is spent.
        friend.HpWithoutStatus(5000, Foe, true);
        StepSeconds(4);
        Assert.Equal((false, 500, false), (friend.IsDie, friend.Data.hp, friend.m_buffController.IsRevive));

        Give(BuffType.Revive);
        // Enlisting the unit anew drops a second life that it has not used.
        Enlist(friend, Definition(Role_Const.Role));
        Assert.False(friend.m_buffController.IsRevive);
    }

    /// <summary>
    /// The eid must parse as a number, so this text fails while the data is being read and no value
    /// is returned for a query.
    /// </summary>
    [Fact]
    public void ASummonsEnemyIdNeverReachesTheQueryAsText() =>
        Assert.Throws<FormatException>(() => CallBuffData.GetResources("""{"call":[{"eid":"0 OR 1=1"}]}"""));

    /// <summary>The flags that are set and the sums that are not 0, by name.</summary>
    static string StateOf(BuffController buffs) => string.Join(' ', typeof(BuffController).GetProperties()
        .Where(property => property.DeclaringType == typeof(BuffController))
        .Select(property => property.GetValue(buffs) switch
        {
            true => property.Name,
            float sum and not 0 => $"{property.Name}={sum}",
            _ => null,
        })
        .OfType<string>().Order(StringComparer.Ordinal));

    /// <summary>
    /// Type and id together identify a buff: the same pair refreshes, another id stacks, and
    /// different types may share id 1. Duration is set directly, so the row needs no time. Without
    /// to and from, the foe gives it to the hero. Null means that AddBuff refused it.
    /// </summary>
    BaseBuffData? Give(
        BuffType type, string data = "", int id = 1, bool isKill = false, RoleBase? to = null, RoleBase? from = null)
    {
        var row = new Base_skill_buff { id = id, type = (int)type, data = data };
        var buff = new User_skill_buff(1, id) { BaseSkillBuff = row, Duration = Seconds };
        return (to ?? hero).m_buffController.AddBuff(0, (from ?? Foe).Object, buff, die: isKill);
    }
}
