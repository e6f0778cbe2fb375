/*
 * Checks how the ladder screens read the comma-separated texts and limits that they are given.
 * Fight records go through setData before their properties are read, while sweep awards and award
 * rows are read directly. ClientTest supplies the client state that the sweep test changes through
 * DataPort.
 */
using Tessaly.Client.Features.Pvp;

namespace Tessaly.Client.Tests;

public sealed class LadderScreenTests : ClientTest
{
    /// <summary>
    /// The move compares index 6 with index 8: 5 against 3 is Down, 3 against 5 is Up. The last
    /// case has no index 8 and gives error, yet its name, id, level and power are still read.
    /// </summary>
    [Theory]
    [InlineData("1,1001,Bryn,30,9000,2,5,0,3", RankMove.Down)]
    [InlineData("1,1001,Bryn,30,9000,2,3,0,5", RankMove.Up)]
    [InlineData("0,1001,Bryn,30,9000,2,4,0,4", RankMove.Level)]
    [InlineData("1,1001,Bryn,30,9000,2,4,0", RankMove.error)]
    public void A_record_tells_how_the_fight_moved_the_rank_a_larger_number_being_a_worse_place(string content, RankMove move)
    {
        var record = new LadderFightRecordVo();
        record.setData(new JsonValue { ["id"] = 4, ["uid"] = 100002, ["time"] = 60, ["content"] = content });

        Assert.Equal(move, record.RankChange());
        Assert.Equal(("Bryn", 1001, 30, 9000), (record.name, record.pid, record.lv, record.fight));
    }

    [Fact]
    public void A_sweep_record_shows_the_players_own_level()
    {
        // The record itself says level 30, but the 1 at index 7 marks a sweep, for which the
        // player's own 57 is shown.
        DataPort.user.data.lv = 57;
        var record = new LadderFightRecordVo();
        record.setData(new JsonValue { ["content"] = "1,1001,Bryn,30,9000,2,12,1,12" });

        Assert.Equal((57, true), (record.lv, record.isSweep));
    }

    [Theory]
    [InlineData("1,12,badge:50,spar:20,9", "badge:50,spar:20")]
    [InlineData("1,12,badge:50,9", "badge:50")]
    [InlineData("", "")]
    public void A_sweeps_award_is_its_third_item_and_the_spar_after_it(string data, string awards) =>
        Assert.Equal(awards, LadderController.SweepAwards(data));

    /// <summary>
    /// Both limits belong to the range, limitUp being the smaller number; reversed limits such as 9
    /// and 3 cover nothing, not even 5.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1, true)]
    [InlineData(101, 200, 150, true)]
    [InlineData(101, 200, 201, false)]
    [InlineData(5, 5, 6, false)]
    [InlineData(9, 3, 5, false)]
    public void An_award_row_covers_its_single_rank_or_its_range(int up, int down, int rank, bool covers) =>
        Assert.Equal(covers, new LadderInstructionTodayAwardInfoVo(new() { limitUp = up, limitDown = down }).Covers(rank));

    [Fact]
    public void An_award_row_reads_spar_first_and_honour_second_and_nothing_past_its_end()
    {
        var entry = new LadderInstructionTodayAwardInfoVo(new() { limitUp = 1, limitDown = 1, day = "spar:200,badge:600" });

        Assert.Equal((200, 600, 0), (entry.getAwards(0), entry.getAwards(1), entry.getAwards(2)));
    }
}
