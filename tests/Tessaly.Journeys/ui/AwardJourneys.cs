/*
 * Shows rewards in each form the client has for them: rising rows, a paged list, a chest's
 * preview, a dialog and drops that fly off. Each journey starts its own stage, hands over a reward
 * text, mostly through DataPort.tip, and then counts or measures the objects that appear. The
 * three reward texts are shared, since their lengths decide which limit a journey reaches.
 */
using Tessaly.Client.Features.Cards;

namespace Tessaly.Journeys;

public sealed class AwardJourneys
{
    /// <summary>
    /// A reward text is a list of kind:amount pairs parted by commas. This one has three.
    /// </summary>
    const string Few = "gold:12500,spar:60,i_1001:3";
    const string Four = Few + ",action:30";
    /// <summary>
    /// Twelve rewards, two more than the ten that the rows show at once or that fill the list's
    /// first page.
    /// </summary>
    const string Many = Few + ",action:30,e_1102:1,g_101:2,f_101:1,i_1002:5,i_1301:1,i_1010:8,i_1011:4,i_1022:9";

    [Journey]
    public void Reward_rows_rise_and_fade_ten_at_the_most()
    {
        using var game = Game.OnStage(PlayerStart.Veteran).ShowUIRoot();
        DataPort.tip.ViewAwardList(Many);
        game.Wait(1).Picture("award-rows");
        Assert.Equal(10, Query.All("TipUpRow").Count);

        // The first rows must be gone, or they would be counted with the next. The empty entry
        // between the two commas gives no row, so two remain.
        game.WaitUntilGone("TipUpRow", 2);
        DataPort.tip.ViewAwardList("gold:1,,spar:2");
        Assert.Equal(2, Query.All("TipUpRow").Count);
    }

    /// <summary>
    /// Rewards keep out of a new title's way, where "You got 140,000" lay across its name: a row that was rising when the title
    /// came keeps out of sight under it, and one that comes while it is open waits until it is closed.
    /// </summary>
    [Journey]
    public void Reward_rows_keep_out_of_a_new_titles_way_and_rise_once_it_is_closed()
    {
        using var game = Game.OnStage(PlayerStart.Veteran).ShowUIRoot();
        // The gold row gets half a second to start rising before the title comes, while the spar
        // row is asked for after it. The two cover both cases: a row already under way and one
        // that has to wait.
        DataPort.tip.ViewAwardList("gold:140000");
        game.Wait(0.5f);
        TitleReceiveController.Show(new TitleReceiveVo(18, "Patron of Tessaly"), () => { });
        DataPort.tip.ViewAwardList("spar:20");
        game.WaitForView("TipTitle").Wait(1).Picture("award-rows-under-a-title");
        Assert.Empty(game.LieOverTexts(Query.All("TipUpRow"), "TipTitle"));
        Assert.Empty(Drawn());

        game.Tap("TipTitle/btnOk").WaitUntilGone("TipTitle").WaitFor(() => Drawn().Count > 0, 3);

        // The rows that a screen shows, less those kept out of sight under a notice.
        static List<SceneObject> Drawn() => [.. Query.All("TipUpRow").Where(row => row.Box.ScreenRect.Width > 1)];
    }

    [Journey]
    public void The_reward_list_turns_its_pages_before_it_closes()
    {
        using var game = Game.OnStage(PlayerStart.Veteran).Open("TipAwardList", Many).Picture("award-list");
        // Twelve rewards make a page of ten and a page of two. The tap at the top of the screen,
        // away from the hint, turns the page first and closes the list only from the last one.
        Assert.Equal(10, Scenes.FindAll<CommonCell>().Count);
        game.WaitForText("Tap to see more").TapAt(new(360, 100)).WaitForText("Tap anywhere to close").Wait(1);
        game.Picture("award-list-end");
        Assert.Equal(2, Scenes.FindAll<CommonCell>().Count);
        game.TapAt(new(360, 100)).WaitUntilGone("TipAwardList", 0.2f);

        // The hint turns the page alone, and on the last page it closes the list like any other tap.
        game.Open("TipAwardList", Many).TapText("Tap to see more").WaitForText("Tap anywhere to close");
        Assert.Equal(2, Scenes.FindAll<CommonCell>().Count);
        game.TapAt(Game.PointOf(game.Find("Hint"))).WaitUntilGone("TipAwardList", 0.2f);
    }

    [Journey]
    public void A_chest_is_previewed_and_a_reward_dialog_reports_back()
    {
        using var game = Game.OnStage(PlayerStart.Veteran).ShowUIRoot();
        TipAwardBox.Show(Few, "First");
        // The second preview is asked for while the first is still open, and one tap on the close
        // button must leave neither behind.
        TipAwardBox.Show(Many, "Earn 18 stars in this chapter to open it.");
        game.Wait(0.5f).Picture("award-box").Tap("btnClose").WaitUntilGone("TipAwardBox", 0.2f);

        // Counts the dialog's reports, so that a second call for the same closing fails as surely
        // as none.
        var closings = 0;
        DataPort.tip.ViewTipDialog(new() { award = Few, callBack = _ => closings++ });
        game.WaitForView("TipDialogAward").Picture("award-dialog");
        Assert.Equal(Screen.Width / 2f, CentreOfCells(), 0.5f);
        game.Tap("btnEnter").WaitUntilGone("TipDialogAward");
        Assert.Equal(1, closings);

        // Four rewards still sit centred in a chest's preview, but no longer in the dialog, which centres three at most.
        TipAwardBox.Show(Four, "");
        game.Wait(0.5f);
        Assert.Equal(Screen.Width / 2f, CentreOfCells(), 0.5f);
        game.Tap("btnClose").WaitUntilGone("TipAwardBox", 0.2f);
        DataPort.tip.ViewTipDialog(new() { award = Four });
        game.WaitForView("TipDialogAward").Picture("award-dialog-four");
        // With four rewards the middle of the cells must lie more than ten units left of the
        // screen's middle.
        Assert.True(CentreOfCells() < (Screen.Width / 2f) - 10);
    }

    /// <summary>
    /// The mean of the cells' centres equals the screen's middle when the row is centred. With no
    /// cell on the screen Average throws, so an empty view cannot pass.
    /// </summary>
    static float CentreOfCells() => Scenes.FindAll<CommonCell>().Average(cell => cell.Box.ScreenRect.Center.X);

    [Journey]
    public void Drops_land_fly_off_and_close_their_view_every_time()
    {
        using var game = Game.OnStage(PlayerStart.Veteran).ShowUIRoot();
        // This reward alone must not keep the view open: four steps later it is closed.
        DataPort.tip.ViewAwardsDrop(new() { awards = "e_1102:1" });
        game.Step(4);
        Assert.False(UIViewManager.IsOpen("TipAwardsDrop"));

        DataPort.tip.ViewAwardsDrop(new() { awards = Few });
        // The view loses its destroyer, if it has one, in the middle of a drop and is then given
        // another reward. It must still land its coins and close within three seconds.
        game.Wait(0.5f).Find<TipAwardsDrop>().Object.Get<UIViewDestroyer>()?.DestroyBehaviourNow();
        DataPort.tip.ViewAwardsDrop(new() { awards = "action:5" });
        game.Wait(1.5f).Picture("award-drops");
        // This range also guards the next check, since Assert.All passes on an empty list.
        Assert.InRange(Query.All("DropCoin").Count, 3, 4);
        Assert.All(Query.All("DropCoin"), coin => Assert.Equal(340, coin.Box.ScreenRect.Bottom, 1f));
        game.WaitUntilGone("TipAwardsDrop", 3);

        // A view that has closed once must open and close again for a new reward.
        DataPort.tip.ViewAwardsDrop(new() { awards = "spar:1" });
        game.WaitFor("DropSpar").WaitUntilGone("TipAwardsDrop", 4);
    }

    [Journey]
    public void Drops_cut_off_by_a_hide_are_gone_when_the_view_opens_again()
    {
        using var game = Game.OnStage(PlayerStart.Veteran).ShowUIRoot();
        DataPort.tip.ViewAwardsDrop(new() { awards = Few });
        game.Wait(0.5f).Find<TipAwardsDrop>().Object.Get<UIViewDestroyer>()?.DestroyBehaviourNow();
        game.Wait(0.5f);
        // The instant hide cuts the drops off in flight, half a second after the destroyer is
        // removed, so they get no chance to finish by themselves.
        UIViewSwitcher.SetState("TipAwardsDrop", ViewState.Hide, instant: true);
        game.Step(2);

        DataPort.tip.ViewAwardsDrop(new() { awards = "spar:1" });
        game.Step(2);
        Assert.Empty(Query.All("DropCoin"));
        Assert.Empty(Query.All("DropItem"));
        var drops = game.Find<TipAwardsDrop>();
        // One reward, spar:1, means one drop in flight. A higher number would mean that drops from
        // before the hide are still counted.
        Assert.Equal(1, drops.flyingCount);
        game.WaitFor("DropSpar").WaitUntilGone("TipAwardsDrop", 4);
    }
}
