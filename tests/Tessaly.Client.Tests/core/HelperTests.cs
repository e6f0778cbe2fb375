/*
 * Exercises the client's small shared helpers: parsing award texts, refresh windows, greying of
 * scene objects, screen quality, deep cloning, filling records from JSON, angles and once-only
 * callback lists. Tests that need table rows open them first through TestTables, since the helpers
 * look rows up there by id or key. Time-dependent checks set the server clock by hand, and the
 * greying tests build a small tree of a button with a label beneath it.
 */
namespace Tessaly.Client.Tests;

public class HelperTests : CoreTest
{
    [Fact]
    public void An_award_text_is_read_with_its_rows()
    {
        TestTables.Open(new Base_item { id = 2, name = "Gems" });
        // An entry without a count after a colon counts as 1, so the last part of p_2001_3 is not
        // taken for a count. The name spar resolves to item 2, whose row is the one opened above.
        var items = Func.GetAwardItems("spar:30, p_2001_3, e_7:2");
        Assert.Equal([("i", 2, 30), ("p", 2001, 1), ("e", 7, 2)], items.Select(item => (item.Type, item.Id, item.Count)));
        Assert.Equal("Gems", Assert.IsType<Base_item>(items[0].Row).name);
    }

    [Theory]
    [InlineData("12:29:59", false)]
    [InlineData("12:30:00", true)]
    [InlineData("13:29:59", true)]
    [InlineData("13:30:00", false)]
    public void A_refresh_window_includes_its_start_but_not_its_end(string timeOfDay, bool isOpen)
    {
        // The value reads as a start of 12.30 and a length of 60 minutes, so the window runs from
        // second 45000 up to, but not including, 48600. With the time zone at 0 the server clock
        // equals the time of day.
        TestTables.Open(new Base_balance { key = "lunch", T = "12.30,60" });
        GameConfig.TIMEZONE = 0;
        Singleton.Instance.curServerTime = (int)TimeSpan.Parse(timeOfDay).TotalSeconds;
        Assert.Equal(isOpen, DataPort.func.CheckRefreshTime("lunch"));
    }

    [Fact]
    public void Greying_reaches_descendants_and_is_undone_without_losing_alpha_or_text_colour()
    {
        var root = new SceneObject("Button");
        var image = root.Add(new Image { Sprite = Package.Kit.Load<Sprite>("white"), Alpha = 0.5f });
        var label = new SceneObject("Label", root).Add(new Text { Color = Color.Red });
        Func.SetGrey(root, true, black: false);
        // The grey tint replaces the colour but keeps the alpha: 0.5 of 255 rounds to 128, which
        // is hex 80.
        Assert.Equal((true, true, "#aaaaaa80"), (image.Grey, label.Grey, $"{image.Color}"));

        Func.SetGrey(root, false);
        Assert.Equal((false, false, "#ffffff80", Color.Red), (image.Grey, label.Grey, $"{image.Color}", label.Color));
    }

    [Fact]
    public void An_unusable_button_is_greyed_with_its_label_and_deaf_until_it_is_usable_again()
    {
        var root = new SceneObject("Button");
        var button = root.Add(new Button());
        var image = root.Require<Image>();
        image.Sprite = Package.Kit.Load<Sprite>("white");
        var label = new SceneObject("Label", root).Add(new Text());

        button.SetUsable(false);
        Assert.Equal((false, true, true), (button.Interactable, image.Grey, label.Grey));

        button.SetUsable(true);
        Assert.Equal((true, false, false), (button.Interactable, image.Grey, label.Grey));
    }

    [Fact]
    public void Screen_qualities_wrap_around()
    {
        // The quality is the returned height over 720, so 240 gives a third.
        Assert.Equal((240, 1 / 3f), (Func.SetScreenQuality(-1), Screen.Quality));
        Assert.Equal((720, 1f), (Func.SetScreenQuality(5), Screen.Quality));
    }

    [Fact]
    public void A_clone_shares_no_data_and_keeps_its_cycles()
    {
        var node = new Node { Numbers = [1], Named = { ["a"] = new Node() } };
        node.Named["self"] = node;
        var copy = CloneObject.Clone(node);
        copy.Numbers.Add(2);
        Assert.Equal([1], node.Numbers);
        Assert.NotSame(node.Named["a"], copy.Named["a"]);
        Assert.Same(copy, copy.Named["self"]);
    }

    [Fact]
    public void A_record_fills_itself_across_json_types()
    {
        // Only keys with the prefix are read, so the bare id of 9 is ignored. The number 5 becomes
        // text and true becomes 1.
        var record = new BaseData(new JsonValue { ["x_id"] = 5, ["x_isShow"] = true, ["id"] = 9 }, "x_");
        Assert.Equal(("5", 1), (record.id, record.isShow));
    }

    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(-1, 0, 180)]
    [InlineData(0, -1, 270)]
    public void Directions_are_angles_from_0_to_360(float x, float y, float degrees) =>
        Assert.Equal(degrees, new Vector2(x, y).ToAngle(), 1e-3f);

    [Fact]
    public void Callbacks_added_during_a_once_only_call_wait_for_the_next()
    {
        // The null entry must be skipped, not called.
        List<Action?> actions = [null];
        var calls = 0;
        actions.Add(() => actions.Add(() => calls++));
        Util.Action.CallOnce(actions);
        Assert.Equal((0, 1), (calls, actions.Count));
    }

    sealed class Node
    {
        public List<int> Numbers { get; init; } = [];
        public Dictionary<string, Node> Named { get; } = [];
    }
}
