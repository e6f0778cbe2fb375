/*
 * Opens the ranking from the ladder and walks through its tabs in both editions, comparing the
 * rows and the player's own place with the client's data. One Ranking object is used throughout,
 * its list and type being read again after each tab is tapped.
 */
using Tessaly.Client.City;
using Tessaly.Client.Features.Pvp;

namespace Tessaly.Journeys;

public sealed class RankingJourneys
{
    [Journey]
    [InlineData(null, "")]
    [InlineData(GameOptions.SecondEdition, "-second")]
    public void The_ladder_opens_the_ladder_ranking_and_each_tab_lists_the_zone_with_the_players_own_place(string? edition, string suffix)
    {
        using var game = Game.Start(new GameOptions { Player = PlayerStart.Veteran, Language = "en", Edition = edition });
        MainController.OpenUI(UIViewName.LADDER);
        game.WaitFor("ChallengeGroup/Player", 20).Wait(1).Tap("btnRank").WaitForView("Ranking").Wait(1);
        var ranking = game.Find<Ranking>("Ranking");
        // Coming from the ladder, the window must start on the ladder's tab without a tap.
        Assert.Equal(RankType.Pk, ranking.Type);
        Assert.Equal(["TabFight", "TabPk", "TabLv"], [ranking.togFight.Object.Name, ranking.togPk.Object.Name, ranking.togLv.Object.Name]);
        Assert.Equal(DataPort.ladder.userLadder!.rank, ranking.myRank);
        Assert.Equal("1000", ranking.dataList[0].point);
        game.Picture($"ranking-ladder{suffix}");

        game.Tap("TabFight").Wait(1).Picture($"ranking-power{suffix}");
        Assert.Equal(RankType.Fight, ranking.Type);
        Assert.True(ranking.dataList.Count > 10);
        // Power arrives as text with separators, so "12,345" is stripped to 12345 before
        // comparing; equal neighbours are allowed.
        Assert.True(ranking.dataList.Zip(ranking.dataList.Skip(1)).All(pair =>
            int.Parse(pair.First.data.Replace(",", "")) >= int.Parse(pair.Second.data.Replace(",", ""))));

        game.Tap("TabLv").Wait(1).Picture($"ranking-level{suffix}");
        Assert.True(ranking.dataList.Zip(ranking.dataList.Skip(1)).All(pair => pair.First.lv >= pair.Second.lv));
        // The index counts from zero and places from one, hence the added one; a player missing
        // from the list would give place 0.
        Assert.Equal(ranking.dataList.FindIndex(row => row.uid == DataPort.user.data.uid) + 1, ranking.myRank);

        game.Tap("Rows/Row[3]").WaitForView("TipUserInfo").Wait(1).Picture($"ranking-player{suffix}");
        Assert.Equal(ranking.dataList[3], ranking.selectData);
    }
}
