/*
 * Plays the friends window as a user would and checks the outcome in two places: the client's copy
 * of the data in DataPort, and the sandbox server's own state through OnServer. Most journeys
 * start in town and go through OpenFriends, which returns only once the social data has been
 * loaded, so the steps after it can read DataPort at once. Each tap that sends something is
 * followed by a wait on the data it should change, because the answer arrives later than the tap.
 * The first journey differs: it compares the figures walking in town with the portraits in the
 * list, for two editions.
 */
using Tessaly.Client.Features.Social;
using Tessaly.Client.Town;
using static Tessaly.Journeys.Heroics;

namespace Tessaly.Journeys;

public sealed class FriendJourneys
{
    /// <summary>
    /// These are the uids by which the sandbox knows its people. The same numbers serve as friend
    /// ids, as names of the figures in town and as Fid in server records.
    /// </summary>
    const int Juniper = 1, Hazelnut = 2, Saffron = 3, Icicle = 5;

    /// <summary>
    /// Seeing the view is not enough, since the list is filled by a later answer; isInitData tells
    /// that it has come. The game must be in town, where the menu button is.
    /// </summary>
    static Game OpenFriends(Game game) =>
        game.Tap("BtnMenu_Click").Tap("btnSocial_Click").WaitForView("Social").WaitFor(() => DataPort.social.isInitData).Wait(1);

    [Journey]
    [InlineData("Standard")]
    [InlineData(GameOptions.SecondEdition)]
    public void A_friend_who_strolls_the_town_has_the_portrait_of_the_look_that_walks_there(string edition)
    {
        using var game = Game.Start(new GameOptions { Player = PlayerStart.Veteran, Language = "en", Edition = edition });
        // Looks the creator up anew on each call and throws when there is no town, so it may only
        // be used once one has been found.
        static RemoteRoleCreater Others() => Scenes.Find<RemoteRoleCreater>() ?? throw new InvalidOperationException("No town.");
        // The null check comes first because Others() would throw while the town is still loading.
        game.WaitFor(() => Scenes.Find<RemoteRoleCreater>() is not null && Others().Find($"{Juniper}") is not null
            && Others().Find($"{Hazelnut}") is not null, what: "the friends in town").Wait(1);
        // The look is the part of the figure's object name before the first underscore; it is
        // taken here, before the friends window covers the town.
        var looks = new[] { Juniper, Hazelnut }.ToDictionary(uid => uid, uid => Query.NameOf(Others().Find($"{uid}")!.Object).Split('_')[0]);

        OpenFriends(game).Portray($"friends-portraits-{edition}");
        // A portrait whose base entry is missing becomes an empty string, so it shows up as a
        // difference in the comparison rather than as an exception.
        var portraits = DataPort.social.Friends.ToDictionary(friend => friend.uid, friend => DataPort.pet.SelectFirstBase(friend.iconId)?.urlSwf ?? "");
        // Both sides are sorted by uid because the order of a dictionary is not a promise, and
        // friends who were not looked up in town are left out.
        Assert.Equal(looks.OrderBy(pair => pair.Key), portraits.Where(pair => looks.ContainsKey(pair.Key)).OrderBy(pair => pair.Key));
    }

    [Journey]
    public void Friends_get_stamina_one_by_one_and_all_at_once_and_a_friendship_ends()
    {
        using var game = OpenFriends(InTown());
        game.Portray("friends-mine");
        Assert.Equal([Juniper, Hazelnut], DataPort.social.Friends.Select(friend => friend.uid).Order());

        game.Tap("FriendList/Friend[0]/BtnGive").WaitFor(() => DataPort.social.uSocial.sendids != "");
        // Single also proves that one tap on one row gave to one friend.
        var first = DataPort.social.uSocial.sendids.ToArray().Single();
        game.Tap("MyFriends/Actions/BtnGiveAll").WaitFor(() => DataPort.social.uSocial.sendids.ToArray().Length == 2);
        // The allowance on the server counts down by one for each gift. Being down by two, not
        // three, shows that giving to all passed over the friend who already had one.
        Assert.Equal(SandboxGifts - 2, game.OnServer(player => player.One<Sandbox.SocialState>().SendAction));
        // Both friends have been served by now, so this tap has nobody left to give to and is
        // answered with words.
        game.Tap("MyFriends/Actions/BtnGiveAll").WaitForText(Language.Get(34011));
        Assert.Contains(first, DataPort.social.uSocial.sendids.ToArray());

        // A drag under two fingers leaves the row where it is.
        var front = game.Find("FriendList/Friend[1]/Front").Box;
        // The resting place is read before any drag, as the value to compare with afterwards.
        var rest = front.At;
        var elsewhere = new Vector2(40, 40);
        // Finger 1 is held down away from the row for the whole drag and lifted only after it. The
        // half second lets a slide that had wrongly begun show itself.
        game.Press(elsewhere, finger: 1).Drag("FriendList/Friend[1]/Front", new Vector2(-260, 0)).Release(elsewhere, finger: 1).Wait(0.5f);
        Assert.Equal(rest, front.At);

        // Sliding a row open uncovers its buttons; parting ends the friendship on both sides.
        game.Drag("FriendList/Friend[1]/Front", new Vector2(-260, 0)).Wait(0.5f).Portray("friends-slid");
        game.Tap("FriendList/Friend[1]/BtnUnfriend").Tap("TipDialog/btnEnter").WaitFor(() => DataPort.social.Friends.Count == 1);
        // The client's list has shrunk to one already; this looks at the friend ids that the
        // server holds for the player.
        Assert.Single(game.OnServer(player => player.One<Sandbox.SocialState>().Fids));
    }

    [Journey]
    public void Friends_that_come_after_their_closed_list_has_gone_are_only_kept()
    {
        using var game = InTown();
        // OpenFriends would wait for the data with the window open, whereas here the window has to
        // be closed before Social.Get is answered. The lambda therefore only taps its way in.
        game.CloseBeforeTheAnswer("Social.Get", "Social", again => again.Tap("BtnMenu_Click").Tap("btnSocial_Click"))
            .WaitFor(() => DataPort.social.isInitData).Wait(1);
        Assert.Equal([Juniper, Hazelnut], DataPort.social.Friends.Select(friend => friend.uid).Order());
    }

    [Journey]
    public void A_request_is_accepted_another_refused_and_the_gifts_are_claimed()
    {
        using var game = OpenFriends(InTown());
        game.Tap("TabNotices").Wait(1).Portray("friends-notices");
        // Two of these are the friend requests settled below, and two are the stamina gifts
        // claimed after them.
        Assert.Equal(2 + 2 + 1, game.Find<Social_Notice>().messageNum);

        game.Tap("Notice[0]/BtnAgree").WaitFor(() => DataPort.social.Friends.Exists(friend => friend.uid == Saffron));
        // One request is left after the first was accepted, so the refuse button needs no row
        // number.
        game.Wait(1).Tap("BtnRefuse").WaitFor(() => DataPort.social.MakeFriend_Notice.Count == 0);
        // Both answers are read in one visit to the server: accepting has to add a friend there,
        // and refusing must not.
        Assert.Equal((true, false), game.OnServer(player =>
            (player.One<Sandbox.SocialState>().Fids.Contains(Saffron), player.One<Sandbox.SocialState>().Fids.Contains(Icicle))));

        // Read just before claiming, so that the difference comes from the gifts alone.
        var stamina = DataPort.user.data.action;
        game.Tap("Notices/Actions/BtnClaimAll").WaitFor(() => DataPort.social.Action_Notice.Count == 0);
        Assert.Equal(stamina + (2 * GameConfig.SOCIAl_ACTION_GET), DataPort.user.data.action);
        game.Tap("Notices/Actions/BtnGiveAll").WaitFor(() => DataPort.social.ActionNoticeApply.All(ask => ask.isGive)).Wait(1)
            .Portray("friends-notices-done");
        // The number of friends given to is compared between client and server instead of being
        // fixed here.
        Assert.Equal(game.OnServer(player => player.One<Sandbox.SocialState>().Sendids.Count), DataPort.social.uSocial.sendids.ToArray().Length);
    }

    [Journey]
    public void A_stranger_is_found_and_asked_and_a_blocked_neighbour_is_let_back()
    {
        using var game = InTown();
        // The block is put on the server before the window opens, so that the first load brings it
        // along.
        game.Change(player => player.Add(new Sandbox.Blocked { Fid = Icicle }));
        OpenFriends(game).Tap("TabAdd").Wait(1).Portray("friends-strangers");
        game.Type("Search", "Icicle").Tap("BtnSearch").WaitFor(() => DataPort.social.RandUser.Count == 1).Wait(0.5f);
        // Asking is enough for IsFriend to turn true here; no step of agreeing follows.
        game.Tap("Stranger[0]/BtnAsk").WaitFor(() => DataPort.social.uSocial.IsFriend(Icicle));

        game.Tap("TabBlack").Wait(1).Portray("friends-blocked");
        // The block has outlived the request sent above, and it is the only one.
        Assert.Equal(Icicle, Assert.Single(DataPort.social.BlackFriends).fid);
        game.Tap("Block[0]/BtnUnblock").WaitFor(() => DataPort.social.BlackFriends.Count == 0);
        Assert.Empty(game.OnServer(player => player.All<Sandbox.Blocked>()));
    }

    [Journey]
    public void The_gift_panel_accepts_each_gift_and_counts_what_is_left()
    {
        using var game = OpenFriends(InTown());
        game.Tap("BtnGifts").Wait(1).Portray("friends-gifts");
        Assert.Equal(2, game.Find<Social_GiveFriends>().Rows.Count);
        game.Tap("GiftRow[0]/BtnClaim").WaitFor(() => game.Find<Social_GiveFriends>().Rows.Count == 1);
        // The day's allowance for accepting goes down by one for the one gift claimed.
        Assert.Equal(Sandbox.SocialState.GiftsADay - 1, DataPort.social.uSocial.accept_action);

        // Escape steps back out of the gifts to the friends, as out of any window over them.
        game.Back().WaitUntilGone("GiftPanel");
        Assert.True(game.Sees("Social"));
    }

    const int SandboxGifts = Sandbox.SocialState.GiftsADay;
}
