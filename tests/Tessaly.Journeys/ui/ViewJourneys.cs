/*
 * Drives a running game through taps, frames and waits to check how views open, load, report the
 * pointer and close. Each journey holds its own Game until the method ends, though much of what it
 * checks is read through statics such as UIViewManager, LoadManager and Tip_Block.instance. Two
 * journeys begin the update themselves and ask for views only once AssetBundleUpdate.IsInitialize
 * is true. Names supplies the rows for the list journey.
 */
namespace Tessaly.Journeys;

public sealed class ViewJourneys
{
    [Journey]
    public void A_window_with_a_list_scrolls_empties_and_closes()
    {
        using var game = Game.OnStage().ShowUIRoot();
        var window = TemplateBuilder.Parse("""
            <WindowView title="Friends">
              <List name="List">
                <ListRow name="Row"><IconFrame quality="blue" icon="icon_friends"/><Text style="heading"/></ListRow>
              </List>
            </WindowView>
            """).Copy(UIController.instance?.canvasMain.Object);
        window.Name = "Friends";
        var list = window.Add(new Names
        {
            tbView = game.Find<TableView>(),
            prefabCell = window.FindDeepChild("Row") ?? window,
            cellHeight = 140,
            dataList = [.. Enumerable.Range(1, 300).Select(number => $"Wanderer {number}")],
        });
        UIViewManager.AddViews(window);

        game.Open("Friends").ScrollTo("List", "'Wanderer 30'").Wait(1).Picture("view-list");
        // The list must reuse its rows: 300 of them at 140 each would stand 42,000 high, yet only
        // 8 to 11 may exist after the scroll.
        Assert.InRange(Query.All("Row").Count, 8, 11);
        list.dataList.Clear();
        list.Reload();
        game.WaitForText("Nothing here yet.").Picture("view-list-empty").Tap("btnClose").Step();
        Assert.True(window.IsDestroyed);
    }

    [Journey]
    public void A_screen_picked_in_the_menu_is_on_screen_in_the_frame_of_the_tap()
    {
        using var game = Game.Start(PlayerStart.Veteran);
        game.Tap("BtnMenu_Click").WaitForView("Menu");
        var film = new FilmStrip("view-opening", Screen.Area, columns: 4, density: 0.3f);
        var button = Game.PointOf(game.Find("btnBag_Click"));
        game.Press(button);
        // The release goes straight into the input feed with no step of its own here, so the
        // loop's first Step is the frame of the tap.
        Input.Feed.PointerUp(0, button);
        List<float> seen = [];
        for (var frame = 0; frame < 4; frame++)
        {
            game.Step();
            film.Shoot();
            // A missing or inactive panel counts as alpha 0, so the check below fails on a late
            // view as well as on a transparent one.
            seen.Add(UIViewManager.FindPanel("Bag")?.Object is { IsActive: true } bag ? bag.Require<WidgetGroup>().Alpha : 0);
        }

        film.Save();
        Assert.False(game.Sees("Menu"));
        Assert.All(seen, alpha => Assert.True(alpha > 0));
        Assert.Equal(1, seen[^1]);
    }

    [Journey]
    public void A_view_that_is_opened_as_it_closes_comes_back_with_its_new_data()
    {
        using var game = Game.OnStage().Open("TipDialog", new TipDialogVo { content = "Old" });
        // Asks for the dialog again from within its own change to Hide, so the new request meets a
        // view that is still closing.
        game.Find<UIView>().stateTransform[ViewState.Hide].callAfterEnterState.Add(() => DataPort.tip.ViewDialog("New"));
        game.Tap("btnCancel").WaitForText("New").WaitForView("TipDialog");
        Assert.Single(Scenes.FindAll<TipDialog>(includeInactive: true));
    }

    [Journey]
    public void Two_requests_for_a_view_that_is_loading_share_one_copy()
    {
        using var game = Game.Start().BeginUpdate();
        Cover.isStart = false;
        game.WaitFor(() => AssetBundleUpdate.IsInitialize);
        List<SceneObject> loaded = [];
        // No frame runs between the two requests, so the second arrives while the first is still
        // loading. Both callbacks must then receive the same object.
        for (var i = 0; i < 2; i++)
            UIViewSwitcher.LoadToState(DataPort.tip.tipCanvasTf, "TipDialog", ViewState.Show, loaded: loaded.Add);

        Assert.True(UIViewLoader.IsLoading("TipDialog"));
        game.WaitForView("TipDialog");
        var only = Assert.Single(Scenes.FindAll<TipDialog>(includeInactive: true)).Object;
        Assert.Equal([only, only], loaded);
    }

    [Journey]
    public void A_blocker_taken_down_while_its_template_loads_never_comes_up()
    {
        using var game = Game.Start().BeginUpdate();
        Cover.isStart = false;
        game.WaitFor(() => AssetBundleUpdate.IsInitialize);
        Tip_Block.Show(null);
        Tip_Block.Show(null);
        // One Hide must cancel both Shows. The brief asked for next serves as the clock: once its
        // text is up, a blocker still on its way would have had time to appear.
        Tip_Block.Hide();
        TipBrief.Show(null, new("Whirlwind", "Spins three times.", default));

        game.WaitForText("Whirlwind");
        Assert.Null(Tip_Block.instance);
        Assert.Empty(Scenes.FindAll<Tip_Block>(includeInactive: true));
    }

    [Journey]
    public void The_loading_screen_covers_a_view_until_it_is_built()
    {
        using var game = Game.OnStage().ShowUIRoot();
        UIViewSwitcher.LoadToState(DataPort.tip.tipCanvasTf, "TipExplain", ViewState.Show, 0, isShowLoading: true);
        game.Step(5);
        Assert.True(LoadManager.LoadSceneUI?.Object.IsActive);
        // A null LoadSceneUI is not equal to false, so only a screen that exists and is inactive
        // ends the wait.
        game.WaitFor(() => LoadManager.LoadSceneUI?.Object.IsActive == false, 3).Tap("TipExplain/btnClose");
    }

    [Journey]
    public void The_root_knows_what_the_pointer_is_over()
    {
        using var game = Game.OnStage().ShowUIRoot();
        var root = game.Find<UIController>();
        var pad = TemplateBuilder.Parse("""<Image size="100,100" tag="Pad"/>""").Copy(root.canvasMain.Object);
        game.MoveTo(new(360, 640)).Step();
        Assert.True(root.CheckGuiRaycastObjects());
        // The pointer is over the pad, yet passing the pad's own tag gives false: the tag names
        // what is not to count.
        Assert.False(root.CheckGuiRaycastObjects("Pad"));
        Assert.True(root.CheckGuiRaycastByObject(pad));

        game.MoveTo(new(10, 10)).Step();
        Assert.False(root.CheckGuiRaycastByObject(pad));
        pad.SetActive(false);
        // An inactive object is reported as hit even with the pointer away from it, so true here
        // does not mean that the pointer is over the pad.
        Assert.True(root.CheckGuiRaycastByObject(pad));
    }

    sealed class Names : DataListController<string>
    {
        protected override void OnBeforeShow() => ReloadToTop();

        /// <summary>
        /// Writes to the last Text in the cell, so a row template needs at least one, and a caption
        /// placed after the name would be overwritten instead.
        /// </summary>
        protected override void OnUpdateCell(SceneObject cell, int i) => cell.GetAllInChildren<Text>()[^1].Value = dataList[i];
    }
}
