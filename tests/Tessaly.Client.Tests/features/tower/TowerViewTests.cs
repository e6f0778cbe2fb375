namespace Tessaly.Client.Tests;

public class TowerViewTests : ClientTest
{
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
        var ranking = new TowerRankVO();
        ranking.setData(JsonValue.Parse("""
            [{"rank":200,"fight":300000},{"rank":199,"fight":0},{"rank":7,"fight":10},{"rank":7,"fight":20},
             {"rank":6,"fight":100},{"rank":5,"fight":900000}]
            """));
        Assert.Equal(["5:900000", "6:100", "7:20", "7:10", "199:0", "200:300000"], ranking.list.Select(place => $"{place.rank}:{place.fight}"));
    }
}
