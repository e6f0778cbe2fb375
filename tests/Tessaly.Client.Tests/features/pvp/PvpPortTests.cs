/*
 * Loads hand-written server replies into the client's ladder and tournament ports and checks what
 * the screens would read from them. Player values such as vip, spar and uid are set before Load
 * where the result depends on them. One test goes through ReplyRoutes instead, to see how a
 * failing record is handled.
 */
namespace Tessaly.Client.Tests;

public sealed class PvpPortTests : ClientTest
{
    /// <summary>
    /// Without VIP the opponents are sorted by rank alone. With it, the one marked isLowChallenge
    /// moves behind the others, although its rank of 5 would come first. The null entry is dropped
    /// in both cases.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 5, 12, 30 })]
    [InlineData(1, new[] { 12, 30, 5 })]
    public void For_a_vip_the_fourth_opponent_is_the_weak_one_and_comes_last(int vip, int[] ranks)
    {
        DataPort.user.data.vip = vip;
        DataPort.ladder.Load(JsonValue.Parse("""{"players":[{"rank":30},null,{"rank":12},{"rank":5,"isLowChallenge":true}]}"""));

        Assert.Equal(ranks, DataPort.ladder.userLadder?.listLadderPlayerInfoVo.Select(opponent => opponent.rank));
    }

    /// <summary>
    /// The price is 50, and a balance of exactly 50 is not enough.
    /// </summary>
    [Theory]
    [InlineData(49, false)]
    [InlineData(50, false)]
    [InlineData(51, true)]
    public void Only_a_balance_above_the_price_pays_for_challenges(int spar, bool isEnough)
    {
        DataPort.user.data.spar = spar;
        DataPort.ladder.Load(new() { ["addCountPrice"] = 50 });

        Assert.Equal(isEnough, DataPort.ladder.isSparEnough());
    }

    [Fact]
    public void The_bracket_finds_the_players_match_and_hides_later_keys_of_its_reply()
    {
        DataPort.user.data.uid = 7;
        DataPort.kingOfBattle.Load(JsonValue.Parse("""
            {"fsOpen":1,"fs_16":{"state":6,"curR":8,"r16":[{"id":1,"uid1":"7","uid2":"8"},{"id":9,"uid1":"0","uid2":7}],
             "myTeam":[{"pets":[5,0,6],"petsHp":[0.5],"hurt":-1,"fight":9,"open":1,"openNum":0,"tidE":0,"win":-1,"record":0}]}}
            """));

        // Uid 7 stands in both matches, once as text and once as a number, and the later one, id
        // 9, is expected.
        var bracket = Assert.IsType<KOB16ToChampionData>(DataPort.kingOfBattle.KOB16ToChampionData);
        Assert.Equal((9, true, 3), (bracket.myGroupId, bracket.isHaveBattle, bracket.gameNum));
        // One health value for three slots is filled up with 1, and the empty pet 0 gets no icon.
        Assert.Equal([0.5f, 1, 1], bracket.listMyTeam[0].petsHp);
        Assert.Equal("p_5:0,p_6:0", bracket.listMyTeam[0].Icons);
        Assert.Equal((6, 0), (DataPort.kingOfBattle.State, DataPort.kingOfBattle.FsOpen));
    }

    [Fact]
    public void A_broken_tournament_record_is_reported_without_stopping_the_reply()
    {
        ReplyRoutes.Apply(JsonValue.Parse("""{"fs_16":{"state":5,"curR":16}}"""));

        // The record lacks the matches and teams given above. That costs one collected exception
        // and leaves the bracket null, but the state of 5 is kept.
        Assert.Single(TakeExceptions());
        Assert.Equal(5, DataPort.kingOfBattle.State);
        Assert.Null(DataPort.kingOfBattle.KOB16ToChampionData);
    }
}
