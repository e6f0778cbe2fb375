/*
 * Runs a looping tree animation for 150 seconds and checks when its behaviour triggers the sway,
 * by noting the time of each entry into that state.
 */
namespace Tessaly.Client.Tests.Battle;

public sealed class SceneryIdleTests : ClientTest
{
    [Fact]
    public void The_scenery_sways_first_within_fifteen_seconds_and_then_every_two_to_seventeen()
    {
        var tree = TemplateBuilder.Parse("""
            <Animator name="Tree"><machine>
              <State name="Idle" length="1" loop="true"><SpiderBossTreeSMB/><Go to="Sway" on="IdleChange"/></State>
              <State name="Sway" length=".5" next="Idle"/>
            </machine></Animator>
            """).Copy(Vector3.Zero, Quaternion.Identity).Require<Animator>();
        List<float> sways = [];
        var wasSwaying = false;
        for (var frame = 0; frame < 30 * 150; frame++)
        {
            Step();
            var isSwaying = tree.Current.Name == "Sway";
            if (isSwaying && !wasSwaying)
                sways.Add(Time.Now);
            wasSwaying = isSwaying;
        }

        Assert.InRange(sways[0], 1, 15.2f);
        // Even the slowest run fits eight: a first sway at 15.2 and seven gaps of 17.6 end at
        // 138.4 seconds.
        Assert.True(sways.Count >= 8, $"Only {sways.Count} sways.");
        // Gaps run from start to start, so the half-second sway is added to the wait of 2 to 17
        // seconds, with 0.1 to spare at either end.
        Assert.All(sways.Zip(sways.Skip(1), (from, to) => to - from), gap => Assert.InRange(gap, 2.4f, 17.6f));
    }
}
