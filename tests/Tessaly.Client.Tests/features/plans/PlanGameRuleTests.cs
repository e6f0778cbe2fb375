/*
 * Checks the arithmetic of the plans' small games: the turntable's pointer, the lamps around a
 * disc, the wheel's running light, and the award lists written as text. The turntable is driven by
 * hand: setData starts a spin, each Step advances it, and Complete turning null marks its end. The
 * other rules are plain calls whose results are compared directly.
 */
namespace Tessaly.Client.Tests;

public sealed class PlanGameRuleTests : ClientTest
{
    [Fact]
    public void ASpinFromTheFirstSlotBackToItEndsExactlyThereAfterItsCountedSteps()
    {
        var table = new SceneObject("Pointer").Add<TurnTable>();
        List<float> angles = [];
        var completed = 0;
        table.setData(0, 8, 0, 0, angles.Add, () => completed++);

        // The cap of 2000 makes a spin that never ends fail the count below instead of hanging the
        // run.
        var steps = 0;
        while (table.Complete is not null && steps < 2000)
        {
            table.Step();
            steps++;
        }

        Assert.Equal(512, steps);
        Assert.Equal(1, completed);
        Assert.Equal(0, angles[^1] % 360);
    }

    [Theory]
    [InlineData(1, 4)]
    [InlineData(3, 2)]
    [InlineData(7, 6)]
    public void EverySpinComesToRestOnItsSlot(int stop, uint rate)
    {
        var table = new SceneObject("Pointer").Add<TurnTable>();
        table.Rate = rate;
        var last = -1f;
        table.setData(100, 8, 0, stop, angle => last = angle, () => { });
        while (table.Complete is not null)
            table.Step();

        // Eight slots lie 45 degrees apart, so slot 7 rests at 315 whatever the rate and the laps
        // run.
        Assert.Equal(stop * 45, last % 360);
    }

    [Theory]
    [InlineData(0u, 1u)]
    [InlineData(3u, 3u)]
    [InlineData(9u, 5u)]
    public void APointerTakesOneToFiveStepsAFrame(uint asked, uint held)
    {
        var table = new SceneObject("Pointer").Add<TurnTable>();
        table.Rate = asked;
        Assert.Equal(held, table.Rate);
    }

    /// <summary>
    /// A pointer halfway between two slots goes to the lower one, as 22.5 does to 0. At 350 the
    /// nearest slot is the first, a lap on, but the pointer takes the last one, 315.
    /// </summary>
    [Theory]
    [InlineData(350, 315)]
    [InlineData(22.5f, 0)]
    [InlineData(67.5f, 45)]
    public void APointerSnapsToTheNearestSlotWithoutWrapping(float from, int slotAngle)
    {
        var table = new SceneObject("Pointer").Add<TurnTable>();
        table.setData(from, 8, 0, 0, null, () => { });
        Assert.Equal(slotAngle, table.angleCurr);
    }

    /// <summary>
    /// Unlike the pointer, the lamps wrap: 338 belongs to slot 0 and 405 to slot 1. The change
    /// comes at 338 and not at the midpoint 337.5, so 337.6 is still slot 7.
    /// </summary>
    [Theory]
    [InlineData(22, 0)]
    [InlineData(23, 1)]
    [InlineData(337, 7)]
    [InlineData(337.6f, 7)]
    [InlineData(338, 0)]
    [InlineData(359.9f, 0)]
    [InlineData(405, 1)]
    public void TheLampUnderAnAngleIsTheNearestSlot(float angle, int slot)
    {
        var lamps = new SceneObject("Lamps").Add<DiscLightManage>();
        Assert.Equal(slot, lamps.getCurrIndex(angle));
    }

    /// <summary>
    /// The way forward from slot 6 to slot 1 of 8 is 3 moves; a roll of 0.9 adds one lap, giving
    /// 11, and 0.1 adds two, as in 3 + 16 = 19.
    /// </summary>
    [Theory]
    [InlineData(5, 2, 0.9f, 11)]
    [InlineData(5, 2, 0.1f, 19)]
    [InlineData(5, 5, 0.9f, 8)]
    [InlineData(1, 6, 0.9f, 11)]
    public void TheWheelsLightRunsOneOrTwoExtraLapsForward(int to, int from, float roll, int moves) =>
        Assert.Equal(moves, LuckyGameAwardsController.MovesTo(to, from, 8, roll));

    /// <summary>
    /// An award without an amount counts as 1, a third field is dropped, and an entry of four
    /// fields is left out.
    /// </summary>
    [Theory]
    [InlineData("1001,2002:5,3003:6:7", "1001:1,2002:5,3003:6")]
    [InlineData("gold:5,a:b:c:d,pool:20", "gold:5,pool:20")]
    public void TheWheelsPoolBecomesOneAwardASlot(string pool, string slots) =>
        Assert.Equal(slots, LuckyGameController.HandlerAwards(pool));

    /// <summary>
    /// The first amount of a repeated key stands, and i_1 is still listed after i_10 although its
    /// text is contained in it.
    /// </summary>
    [Theory]
    [InlineData("i_10:1,i_1:2,i_10:3", "i_10:1 i_1:2")]
    [InlineData("gold:5,ei_11:1,gold:9,ei_1:1", "gold:5 ei_11:1 ei_1:1")]
    public void AnEggListsEachPossibleAwardOnceByItsWholeKey(string award2, string listed) =>
        Assert.Equal(listed.Split(' '), EggGameCell.FormatAwards(award2));

    [Fact]
    public void AnExchangeNeedsItsPiecesByItemId() =>
        Assert.Equal(new Dictionary<int, int> { [11] = 3, [13] = 1 }, EggGameController.Needs("ei_11:3, ei_13:1"));
}
