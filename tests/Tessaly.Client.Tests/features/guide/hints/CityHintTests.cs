/*
 * Checks when the guides for maids, the first top-up and the puzzle may start. Each case writes
 * the player's state into the shared data ports or the profile and then asks a guide through
 * isCanStep. The state must be complete before that call, since the guide reads it there.
 */
namespace Tessaly.Client.Tests;

public sealed class CityHintTests : HeroTest
{
    public CityHintTests() => LoadPlayer();

    /// <summary>
    /// An empty row is enough, because these guides decide by the player's state.
    /// </summary>
    static readonly Base_openFunc Row = new();

    /// <param name="maids">Each maid's level and experience.</param>
    static void Maids(string maids) => DataPort.maid.queue.AddRange(maids.Split(';', StringSplitOptions.RemoveEmptyEntries)
        .Select(maid => maid.Split(' ') is [var lv, var exp] ? new User_maid { lv = int.Parse(lv), exp = int.Parse(exp) } : throw new FormatException(maid)));

    /// <summary>
    /// Level 1 without experience still counts as untrained; one point of experience or level 2
    /// ends the guide.
    /// </summary>
    [Theory]
    [InlineData("", true)]
    [InlineData("0 0;1 0", true)]
    [InlineData("1 1", false)]
    [InlineData("0 0;2 0", false)]
    public void The_maid_guide_starts_only_while_no_maid_has_been_trained(string maids, bool starts)
    {
        Maids(maids);
        Assert.Equal(starts, new WeakTip_StepMaid().isCanStep(Row));
    }

    /// <summary>
    /// A maid at level 0 is not hired, so the first case fails even with no outing made. With a
    /// hired maid 5 outings leave room for another and 6 do not.
    /// </summary>
    [Theory]
    [InlineData("0 0", 0, false)]
    [InlineData("0 0;1 0", 5, true)]
    [InlineData("1 0", 6, false)]
    public void The_outing_guide_starts_while_a_hired_maid_could_still_go_out(string maids, int legsOut, bool starts)
    {
        VersionInit.Profile.maidOpenType = VersionEnum.MaidOpenType.LvFirst;
        Maids(maids);
        DataPort.user.Load(new() { ["maidNum"] = legsOut });

        Assert.Equal(starts, new WeakTip_StepMaidOut().isCanStep(Row));
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void The_first_top_up_guide_starts_until_its_gift_is_taken(bool taken, bool starts)
    {
        DataPort.user.Load(new() { ["getFirst"] = taken ? 1 : 0 });
        Assert.Equal(starts, new WeakTip_StepFirstCharge().isCanStep(Row));
    }

    const int PuzzleHero = 2001, Day = 86400;

    /// <summary>
    /// The last day still counts: day 7 of 7 starts the guide and day 8 does not. The later cases
    /// each spoil one condition: no days for new players, no running puzzle, or the hero already
    /// held.
    /// </summary>
    [Theory]
    [InlineData(7, 7, true, 0, true)]
    [InlineData(7, 8, true, 0, false)]
    [InlineData(-1, 1, true, 0, false)]
    [InlineData(7, 1, false, 0, false)]
    [InlineData(7, 1, true, 1, false)]
    public void The_puzzle_guide_starts_in_a_new_player_s_days_while_the_puzzle_runs_and_its_hero_is_to_be_won(
        int newPlayerDays, int accountDay, bool puzzleRuns, int heroLevel, bool starts)
    {
        TestTables.Open(new Base_pet { id = PuzzleHero, isshow = 1 });
        Singleton.Instance.curServerTime = 100 * Day;
        // The day of creation is day 1, so for account day 7 the account is made on day 94, and
        // 100 - 94 + 1 gives 7 again.
        DataPort.user.Load(new() { ["createtime"] = (100 - accountDay + 1) * Day });
        Apply(new() { ["baseInit"] = new() { ["puzzle"] = PuzzleHero } });
        DataPort.activity.setNewActivDays(newPlayerDays);
        // The puzzle runs only while activity 18 is in the list.
        if (puzzleRuns)
            DataPort.activity.baseActivList.Add(new Base_activity { id = 18 });
        if (heroLevel > 0)
            Receive(PuzzleHero, $"'lv':{heroLevel}");

        // Confirms the arranged account day first, so that a wrong date is not mistaken for a
        // fault of the guide.
        Assert.Equal(accountDay, DataPort.user.data.CreateDay);
        Assert.Equal(starts, new WeakTip_StepPicture().isCanStep(Row));
    }
}
