/*
 * Checks the texts and orderings that the tower and world boss screens show, by calling the static
 * helpers behind their cells and panels with plain values. No login or server takes part; ranking
 * lines are parsed from JSON and handed straight to the view code.
 */
namespace Tessaly.Client.Tests;

public class TowerViewTests : ClientTest
{
    /// <summary>
    /// Floors go in groups of five, with the floors before and after folded into ranges. Floor 10
    /// still belongs to 6-10, so its labels start with 1-5, whereas floor 3 has nothing below to
    /// fold and floor 97 ends on a bare 100.
    /// </summary>
    [Theory]
    [InlineData(12, "1-10 11 12 13 14 15-100")]
    [InlineData(3, "1 2 3 4 5 6-100")]
    [InlineData(97, "1-95 96 97 98 99 100")]
    [InlineData(10, "1-5 6 7 8 9 10-100")]
    public void The_progress_points_name_the_group_of_floors_around_the_current_one(int current, string labels) =>
        Assert.Equal(labels, string.Join(' ', TowerProgress.Labels(current, 6, 5, 100)));

    [Theory]
    [InlineData(23, 20)]
    [InlineData(7, 5)]
    [InlineData(3, 5)]
    public void The_last_milestone_is_a_whole_part_and_never_below_the_first(int layer, int milestone) =>
        Assert.Equal(milestone, TowerPanel.LayerBetween(layer));

    // A key of 10000 / place + power / 1e6 would put place 200 with a strong player before place 199.
    [Fact]
    public void Places_are_listed_by_place_and_the_stronger_first_within_a_place()
    {
        // With such a key place 200 would score 50 + 0.3 = 50.3 and place 199 about 50.25, hence
        // the large gap in power between these two rows.
        var ranking = new TowerRankVO();
        ranking.setData(JsonValue.Parse("""
            [{"rank":200,"fight":300000},{"rank":199,"fight":0},{"rank":7,"fight":10},{"rank":7,"fight":20},
             {"rank":6,"fight":100},{"rank":5,"fight":900000}]
            """));
        Assert.Equal(["5:900000", "6:100", "7:20", "7:10", "199:0", "200:300000"], ranking.list.Select(place => $"{place.rank}:{place.fight}"));
    }

    // A line that names its owner but carries no "hurt" has no damage to show, and must not fail for want of it.
    [Theory]
    [InlineData("""{"uid":5,"friend":[{"uid":"5","name":"Ann"}]}""", 0, "Ann", "---")]
    [InlineData("""{"uid":5,"total":"1000","hurt":"300,200","fid":"7,8","friend":[{"uid":"5","name":"Ann"},{"uid":"7","name":"Bo"}]}""", 1, "Bo", "300")]
    [InlineData("""{"uid":5,"total":"300","hurt":"300","fid":"7","friend":[{"uid":"5","name":"Ann"}]}""", 0, "Ann", "---")]
    [InlineData("""{"uid":5,"total":"1000","hurt":"","friend":[]}""", 0, "---", "---")]
    public void A_ranking_slot_shows_its_name_and_damage_or_nothing(string line, int slot, string name, string hurt) =>
        Assert.Equal((name, hurt), WorldBossCell.SlotTexts(new WorldBossRank(JsonValue.Parse(line), 1), slot));

    /// <summary>
    /// Helper 112 contains the digits of 12, so a plain text search would wrongly count friend 12
    /// as a helper.
    /// </summary>
    [Theory]
    [InlineData(12, "112,7", false)]
    [InlineData(12, "7,12", true)]
    [InlineData(112, "112", true)]
    [InlineData(12, "", false)]
    public void A_friend_has_helped_only_when_their_whole_id_is_among_the_helpers(int uid, string helpers, bool helped) =>
        Assert.Equal(helped, WorldBossMyFriendsCell.HasHelped(uid, helpers));

    /// <summary>
    /// The rank 666 is the one the boss port gives an unranked player, and it must read as beyond
    /// the ranking.
    /// </summary>
    [Theory]
    [InlineData(3, "", "")]
    [InlineData(4, "4", "")]
    [InlineData(100, "", "100")]
    [InlineData(500, "", "500")]
    [InlineData(501, "", "500+")]
    [InlineData(666, "", "500+")]
    public void A_place_is_written_large_small_or_as_beyond_the_ranking(int rank, string large, string small) =>
        Assert.Equal((large, small), WorldBossCell.RankTexts(rank));
}
