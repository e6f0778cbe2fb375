/*
 * Checks the rules by which the tournament screens lay out teams, mark stages, time their refresh
 * and line up attacks. The tests call static methods with plain values, so no reply has to be
 * loaded. Team builds the small team records used here and by the tournament server tests.
 */
namespace Tessaly.Client.Tests;

public sealed class TournamentScreenTests : ClientTest
{
    /// <summary>
    /// The list is cut or filled with zeros to the number of slots, and a 0 inside it keeps its
    /// position.
    /// </summary>
    [Theory]
    [InlineData(new[] { 12, 0, 7 }, 3, new[] { "12", "0", "7" })]
    [InlineData(new[] { 12, 0, 7 }, 5, new[] { "12", "0", "7", "0", "0" })]
    [InlineData(new[] { 1, 2, 3, 4, 5, 6 }, 5, new[] { "1", "2", "3", "4", "5" })]
    [InlineData(new int[0], 3, new[] { "0", "0", "0" })]
    public void A_teams_slots_follow_the_editions_formation(int[] pets, int slots, string[] expected) =>
        Assert.Equal(expected, KOBFormationInfoCell.GetForamtion([.. pets], slots));

    /// <summary>
    /// Stages 4 and 8 share tab 2 and arrow 2; stage 9 has a tab but no arrow, shown by -1.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(3, 1, 1)]
    [InlineData(4, 2, 2)]
    [InlineData(8, 2, 2)]
    [InlineData(9, 3, -1)]
    public void Each_stage_marks_its_tab_and_arrow(int state, int tab, int arrow) =>
        Assert.Equal((tab, arrow), KingOfBattleController.TabOf(state));

    [Theory]
    [InlineData(0)]
    [InlineData(10)]
    public void An_unknown_stage_marks_nothing(int state) => Assert.Null(KingOfBattleController.TabOf(state));

    /// <summary>
    /// Reaching the end is not enough: the countdown must also have counted to that end. At 103
    /// with an end of 100, countedTo 100 passes while 90 and -1 do not. At 99 it is too early
    /// whatever was counted.
    /// </summary>
    [Theory]
    [InlineData(100, 100, 100, true)]
    [InlineData(100, 103, 100, true)]
    [InlineData(100, 103, -1, false)]
    [InlineData(100, 103, 90, false)]
    [InlineData(100, 99, 100, false)]
    public void The_hub_fetches_the_next_stage_at_its_end_or_after_a_missed_second_of_its_own_countdown(
        int end, int now, int countedTo, bool isOver) =>
        Assert.Equal(isOver, KingOfBattleController.IsStageOver(end, now, countedTo));

    [Fact]
    public void The_players_attacks_keep_the_row_of_their_team_and_empty_rows_follow_up_to_the_opponents()
    {
        DataPort.user.data.uid = 7;
        List<List<FSTeamVo>> mine = [[Team(2001, 0, uid: "7")], [Team(2002, 0, uid: "7"), Team(2003, 0, uid: "8")]];
        List<List<FSTeamVo>> theirs = [[Team(2004, 0, uid: "8")], [Team(2005, 0, uid: "8")], [Team(2006, 0, uid: "8")]];

        // Team 2003 shares a row with 2002 but belongs to uid 8, so it is left out. The opponent
        // has three rows, so a null third row follows, read as 0 below.
        var rows = KOBMyBattle.GetListTeam(mine, theirs);

        Assert.Equal([2001, 2002, 0], rows.Select(team => team?.pets[0] ?? 0));
    }

    /// <summary>
    /// The doubled dollar sign makes double braces the places for values, so the single braces of
    /// the JSON stand as they are.
    /// </summary>
    internal static FSTeamVo Team(int first, int second, string uid = "7") =>
        new(JsonValue.Parse($$"""{"uid":"{{uid}}","pets":[{{first}},{{second}}],"hurt":-1,"fight":1,"open":1,"openNum":0,"tidE":0,"win":-1,"record":0}"""));
}
