/*
 * Covers the small cards and menus that appear when another player is tapped, in the street or in
 * the chat. For figures in town the journeys turn a place in the world into a point on screen and
 * tap there, so the figure must have been created and be in view. ShownViews gives a sorted list
 * of what is on screen, and the back key journey uses it to tell when the town is as it was
 * before. The menu journeys check the effect on the server and the menu's size and place.
 */
using Tessaly.Client.Features.Social;
using Tessaly.Client.Town;
using static Tessaly.Journeys.Heroics;

namespace Tessaly.Journeys;

public sealed class PlayerTipJourneys
{
    /// <summary>
    /// The uid of a townsperson, which is also the name of her figure in town.
    /// </summary>
    const int Juniper = 1;

    [Journey]
    public void A_townsperson_tapped_in_the_street_shows_a_card_that_befriends_and_goes_by_itself()
    {
        using var game = Game.Start(PlayerStart.Veteran);
        // Juniper must not be a friend on the server already, or finding her there later would
        // prove nothing.
        game.Change(player => player.One<Sandbox.SocialState>().Fids.Clear());
        game.WaitFor(() => Scenes.Find<RemoteRoleCreater>()?.Find($"{Juniper}") is not null, what: "Juniper in the street").Wait(2);
        var juniper = Scenes.Find<RemoteRoleCreater>()!.Find($"{Juniper}")!.Object;
        // A figure's position is raised by 0.8 before it is turned into a screen point, so the tap
        // lands above that position.
        game.TapAt(ControllerScene.instance!.camera.WorldToScreen(juniper.Position + new Vector3(0, 0.8f, 0)).XY())
            .WaitForView("TipUserInfoCity").Portray("tip-town-card");
        Assert.True(game.SeesText("Juniper"));

        game.Tap("BtnAddFriends").WaitFor(() => DataPort.social.uSocial.IsFriend(Juniper));
        Assert.Contains(Juniper, game.OnServer(player => player.One<Sandbox.SocialState>().Fids));
        // Nothing is tapped to close the card here.
        game.WaitUntilGone("TipUserInfoCity");

        // Left alone, a card hides itself three seconds after it was filled.
        game.TapAt(ControllerScene.instance.camera.WorldToScreen(juniper.Position + new Vector3(0, 0.8f, 0)).XY())
            .WaitForView("TipUserInfoCity").Tap("BtnLookInfo").WaitForView("TipUserInfo").Portray("tip-player-info");
        Assert.True(game.SeesText("Juniper"));
    }

    /// <summary>
    /// The back key closes a townsperson's card, and then each screen that a button of the card opens, as their own close
    /// buttons do; it asks whether to leave the game only once nothing is left to close.
    /// </summary>
    [Journey, InlineData(false), InlineData(true)]
    public void The_back_key_closes_a_townsperson_s_card_and_what_its_buttons_open(bool isSecondEdition)
    {
        using var game = BackKeyJourneys.LoggedIn(isSecondEdition);
        game.WaitFor(() => Scenes.Find<RemoteRoleCreater>()?.Find($"{Juniper}") is not null, what: "Juniper in the street").Wait(2);
        var juniper = Scenes.Find<RemoteRoleCreater>()!.Find($"{Juniper}")!.Object;
        // The views of the bare town are the state to which each round below has to return.
        var town = ShownViews();
        var edition = isSecondEdition ? "second" : "first";
        // The empty entry stands for the card by itself, closed without any of its buttons being
        // used.
        foreach (var button in (string[])["", "BtnLookInfo", "BtnChatPrivate", "BtnSendFlower"])
        {
            game.TapAt(ControllerScene.instance!.camera.WorldToScreen(juniper.Position + new Vector3(0, 0.8f, 0)).XY())
                .WaitForView("TipUserInfoCity");
            // The card alone already makes the views differ from the town, so the wait also asks
            // that it be gone; what is left is the screen that the button opened.
            if (button != "")
                game.Tap(button).WaitFor(() => !ShownViews().SequenceEqual(town) && !ShownViews().Contains("TipUserInfoCity"));

            // Kept only to name in the failure message what did not close.
            var opened = string.Join(", ", ShownViews().Except(town));
            game.Wait(0.5f).Picture($"back-key/card-{button}-{edition}");
            // One step back has to bring back exactly the town's views: nothing left open, and
            // nothing else closed.
            BackKeyJourneys.BackOneStep(game).WaitFor(() => ShownViews().SequenceEqual(town), what: $"{opened} to close");
            // Longer than the three seconds a card stays up, so no timer from this round runs into
            // the next card.
            game.Wait(3.5f);
        }

        game.Back().WaitFor(() => BackKeyJourneys.AsksToLeave, what: "the question whether to leave");
    }

    /// <summary>The views on screen, by name.</summary>
    static string[] ShownViews() => [.. UIViewManager.instance.managedViews
        .Where(view => view.IsAlive() && view.Object.IsActive && view.viewState == ViewState.Show)
        .Select(view => view.Name.Replace("(Clone)", "")).Order()];

    [Journey]
    public void A_head_in_the_world_channel_opens_the_menu_that_blocks_its_owner()
    {
        using var game = InTown();
        game.Change(player => player.One<Sandbox.SocialState>().Fids.Clear());
        game.Tap("BtnTalk_Click").WaitForView("Chat");
        // Time alone brings nothing to the channel; the tick after it lets the server act on the
        // time that has passed.
        game.SkipTime(TimeSpan.FromSeconds(50));
        game.Server.Tick();
        game.WaitFor(() => DataPort.chat.worldChat.Count > 0).Wait(1);
        // The sender's uid is parsed out of the name field of the latest line, and it is text, not
        // a number.
        var speaker = ChatSender.Parse(DataPort.chat.worldChat[^1].name).Uid;

        game.Tap("WorldList/Bubble/Head/CommonCell").WaitForView("TipMenu").Portray("tip-menu");
        Assert.Equal(speaker, game.Find<TipMenuController>().vo?.uid);
        game.Tap("BtnBlack").WaitUntilGone("TipMenu").WaitFor(() => DataPort.social.CheckInBlack(speaker));
        // The server keeps the blocked id as a number, so it is written out as text to compare it
        // with the speaker.
        Assert.True(game.OnServer(player => player.All<Sandbox.Blocked>().Any(entry => $"{entry.Fid}" == speaker)));

        // A blocked player's menu offers nothing but the info, and is two rows shorter than a stranger's.
        game.Tap("WorldList/Bubble/Head/CommonCell").WaitForView("TipMenu").Portray("tip-menu-blocked");
        var menu = game.Find<TipMenuController>();
        Assert.Equal(["BtnUserInfo"], game.Find<Column>("TipContent/Buttons").Object.Children.Where(child => child.ActiveSelf).Select(child => child.Name));
        // Four row heights are taken off the full 372. If a row were 50 high, the menu would be
        // 172.
        Assert.Equal(372 - (4 * menu.oneHeight), game.Find<Box>("TipContent").Height);
    }

    [Journey]
    public void A_menu_opened_beside_a_name_at_the_edge_stays_whole_on_the_screen()
    {
        using var game = InTown();
        // Each anchor is paired with the side on which the menu has its pivot, so both directions
        // are tried.
        foreach (var (anchor, isLeft) in ((string, bool)[])[("Guild_Click", true), ("BtnMenu_Click", false), ("Tab3_Click", true)])
        {
            // Opened by its call instead of a tap, so that any object can serve as the anchor.
            DataPort.tip.ViewTipMenu(new TipMenuData { uid = "1", positionTranform = game.Find(anchor), isLeftPivot = isLeft });
            game.WaitForView("TipMenu").Wait(0.5f);
            var menu = game.Find<Box>("TipContent").ScreenRect;
            // With two opposite corners inside the screen's rectangle, the whole menu is inside.
            Assert.True(Screen.Area.Contains(menu.Min) && Screen.Area.Contains(menu.Max), $"beside {anchor} the menu lies at {menu}");
            // Tapping outside closes the menu, so the next anchor starts without one.
            game.Picture($"tip-menu-beside-{anchor}").Tap("TipMenu/Outside").WaitUntilGone("TipMenu");
        }
    }
}
