/*
 * Runs state behaviours written as markup, which Spawn places in both Attack1 and Skill1. Each
 * test enters one of those states, steps the scene, and reads what the behaviour did to health, to
 * the hero's properties or to the time scale. Leaving the state matters as much as entering it,
 * since zones, properties and freezes are checked again afterwards.
 */
namespace Tessaly.Client.Tests.Battle;

public sealed class StateHookTests : UnitTest
{
    const int ConfusionBuff = 1011;

    const string Swing = """<StateTestHit><hits><Hit window=".1,.3" box="-.5,0,3,2" totalAllHits="9"/></hits></StateTestHit>""";

    [Theory]
    [InlineData("Attack1", "right", false, "near")]
    [InlineData("Attack1", "left", false, "behind")]
    [InlineData("Attack1", "right", true, "near")]
    [InlineData("Skill1", "right", true, "near friend")]
    public void AZoneStrikesThoseInFrontOnceAndFriendsOnlyInAConfusedSkill(string state, string face, bool chaos, string struck)
    {
        var hero = Spawn(BattleTags.Player, 0, Swing);
        var others = new Dictionary<string, RoleBase>
        {
            ["near"] = Spawn(BattleTags.Enemy, 2),
            ["far"] = Spawn(BattleTags.Enemy, 5),
            ["behind"] = Spawn(BattleTags.Enemy, -2),
            ["friend"] = Spawn(BattleTags.Friend, 1.5f),
        };
        // Under the buff Attack1 still spares the friend at 1.5, and Skill1 strikes it along with
        // the enemy at 2.
        if (chaos)
            PassiveManagement.P_BuffHandle(hero, ConfusionBuff, 1);

        hero.SetFace(face);
        hero.SetStutus(state);
        StepSeconds(1);

        Assert.Equal(struck, string.Join(' ', others.Where(other => other.Value.Data.hp < 1000).Select(other => other.Key)));
        // With an attack of 100, a floor of 890 leaves room for one blow but not for two, although
        // the zone allows nine hits.
        Assert.All(others.Values, other => Assert.InRange(other.Data.hp, 890, 1000));
        // Inactive objects are searched too, so a zone that was merely switched off would fail
        // here.
        Assert.Empty(Scenes.FindAll<HitTriggerController>(includeInactive: true));
    }

    [Fact]
    public void AStateCutShortTakesBackAllButItsSteelBody()
    {
        var hero = Spawn(BattleTags.Player, 0, """
            <StateTestPropertyEvent><data>
              <PropertyEventInfo changeInvincible="true" invincible="true" changeSteelBody="true" steelBody="true"
                                 changeGravity="true" gravityScale="0"/>
            </data></StateTestPropertyEvent>
            """);
        hero.SetStutus("Skill1");
        Step(3);
        Assert.Equal((true, true, 0f), (hero.realInvincible, hero.realSteelBody, hero.gravityScale));

        // Cuts Skill1 off before its .8 has run, so the values must be put back by leaving the
        // state.
        hero.SetStatusNow("Idle");
        Step(3);

        Assert.Equal((false, true, 3f), (hero.realInvincible, hero.realSteelBody, hero.gravityScale));
    }

    /// <summary>
    /// The three cases end differently: the first by its duration of .3, the second at the end of
    /// its window, and the third, whose window of 9 outlasts the state's length of .8, when the
    /// state is left.
    /// </summary>
    [Theory]
    [InlineData("""window=".1,.2" duration=".3" """)]
    [InlineData("""window=".1,.4" """)]
    [InlineData("""window=".1,9" """)]
    public void AFreezeFrameEndsByItsDurationItsWindowOrItsState(string freeze)
    {
        new SceneObject("Freezes").Add<FixedMirrorManager>();
        var hero = Spawn(
            BattleTags.Player, 0, $"<StateTestFixedMirror><data><StateTestFixedMirrorInfo {freeze}/></data></StateTestFixedMirror>");

        hero.SetStutus("Skill1");
        StepSeconds(0.25f);
        Assert.True(Time.Scale < 0.01f);
        StepSeconds(2);

        Assert.Equal((1f, "Idle"), (Time.Scale, hero.curretStuts));
    }
}
