/*
 * Runs two clients against one server, so that what one player does has to reach the other through
 * it. The first game acts directly, while the friend's steps run inside friend.Play, where
 * DataPort holds her data instead of his. The order matters: both ask before either has answered,
 * he accepts, and only then does she tap the request that is still on her screen. Her flowers come
 * last, and his window is reopened afterwards to fetch the new totals.
 */
using Tessaly.Client.Features.Social;
using static Tessaly.Journeys.Heroics;

namespace Tessaly.Journeys;

/// <summary>Two players on one sandbox befriend each other and one gives the other flowers.</summary>
public sealed class MeetingJourneys
{
    /// <summary>
    /// The id of the flower to give, matched against the cells of the sending window.
    /// </summary>
    const int Bouquet = 3;

    static Game OpenFriends(Game game) =>
        game.Tap("BtnMenu_Click").Tap("btnSocial_Click").WaitForView("Social").WaitFor(() => DataPort.social.isInitData).Wait(1);

    [Journey]
    public void A_request_between_players_makes_one_friend_each_and_a_bouquet_counts_for_the_one_given_it()
    {
        using var game = InTown();
        using var friend = game.Join(PlayerStart.Veteran);
        // Each is searched for by uid, which leads to a single result where a name might not.
        var (me, them) = (game.Account.Uid, friend.Uid);

        OpenFriends(game).Tap("TabAdd").Wait(1).Type("Search", $"{them}").Tap("BtnSearch")
            .WaitFor(() => DataPort.social.RandUser.Count == 1).Wait(0.5f);
        // The ask has to have been carried out before she takes her turn, or the requests would
        // not cross.
        game.Tap("Stranger[0]/BtnAsk").WaitFor(() => game.Server.CarriedOut.Contains("Social.makeFriendAskFor"));

        // She asks too before she has seen the request; once the player has taken hers, his own is not left for her to take.
        friend.Play(other => OpenFriends(other.ShowCity()).Tap("TabAdd").Wait(1).Type("Search", $"{me}").Tap("BtnSearch")
            .WaitFor(() => DataPort.social.RandUser.Count == 1).Wait(0.5f).Tap("Stranger[0]/BtnAsk")
            .WaitFor(() => other.Server.CarriedOut.Count(done => done == "Social.makeFriendAskFor") == 2));
        // His window was filled before she asked, so it is closed and opened again to load her
        // request.
        OpenFriends(game.Back().WaitUntilGone("Social").Wait(0.5f)).Tap("TabNotices").Wait(1);
        // Other requests may stand in the list, so the row is found by who applied.
        var row = DataPort.social.MakeFriend_Notice.FindIndex(request => request.apply_id == them);
        game.Tap($"Notice[{row}]/BtnAgree").WaitFor(() => DataPort.social.Friends.Exists(friend => friend.uid == them));
        // The row that he accepted is gone from his own notices too.
        Assert.DoesNotContain(DataPort.social.MakeFriend_Notice, request => request.apply_id == them);

        friend.Play(other =>
        {
            // A request taken while the notices stood open makes no second friend of the same player.
            var stale = DataPort.social.MakeFriend_Notice.FindIndex(request => request.apply_id == me);
            // Her window has been open since before he accepted, so it still lists his request
            // although the server has already made them friends.
            other.Tap("TabNotices").Wait(1).Tap($"Notice[{stale}]/BtnAgree").Wait(1);
            Assert.Single(DataPort.social.Friends, friend => friend.uid == me);
            // Reopening loads the notices afresh, which shows that the server no longer holds the
            // request, and not just that the row was hidden.
            OpenFriends(other.Back().WaitUntilGone("Social").Wait(0.5f)).Tap("TabNotices").Wait(1).Picture("meeting-notices");
            Assert.DoesNotContain(DataPort.social.MakeFriend_Notice, request => request.apply_id == me);
            foreach (var again in DataPort.social.MakeFriend_Notice.Where(request => request.apply_id == me).ToList())
                DataPort.social.MakeFriendAgree($"{again.id}", _ => { });
            other.Tap("TabFriends").Wait(1).Picture("meeting-friends");
            Assert.Single(DataPort.social.Friends, friend => friend.uid == me);
            // The data was checked just above; this checks the list that the panel really draws
            // from.
            Assert.Single(other.Find<Social_MyFriends>().dataList, friend => friend.uid == me);

            other.Back().WaitUntilGone("Social").Wait(0.5f);
            // The sending window is opened by its call with his uid, without going through a
            // button.
            DataPort.social.SendFlowerPerson($"{me}");
            other.WaitForView("SocialSendFlower").Wait(1);
            // Inactive cells are passed over, so that the match is one that can be tapped.
            var send = Scenes.FindAll<SocialSendFlowerCell>().Single(cell => cell.Object.IsActive && cell.baseFlower?.id == Bouquet);
            other.TapAt(Game.PointOf(send.Object.Find("Line/BtnSend")!)).WaitFor(() => other.Server.CarriedOut.Contains("Social.giveFlower"));
        });

        // Read after her gift, this is the total that his client has yet to learn.
        var flowers = game.OnServer(player => player.User.Flower);
        game.Back().WaitUntilGone("Social").Wait(0.5f);
        OpenFriends(game).Tap("BtnRecords").WaitForView("SocialFlowerRecord").Wait(1).Picture("meeting-flowers");
        // Opening the records has brought his client up to the server's count.
        Assert.Equal(flowers, DataPort.user.data.flower);
        Assert.True(game.SeesText(Language.Get(34054) + flowers));
        var place = game.OnServer(player => player.User.FlowerRank);
        Assert.True(game.SeesText(Language.Get(34056) + place), "the records show no place");

        game.Tap("BtnRanking").WaitForView("TipFlowerRanking").Wait(1).Picture("meeting-ranking");
        var mine = game.OnServer(player => player.User.Name);
        // Name, flowers and place must agree in one row, all taken from the server.
        Assert.Contains(game.Find<TipFlowerRanking>().dataList, row => row.name == mine && row.getNum == flowers && row.rank == place);
        Assert.Equal($"{flowers}", game.TextOf("MyFlowers"));
    }
}
