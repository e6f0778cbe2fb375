/*
 * Checks how TestShowUI stacks panels and numbers their canvases. The stack is static, so the
 * constructor empties it before each test, and it adds the tagged camera that shown panels are
 * given.
 */
using Tessaly.Client.Tools;

namespace Tessaly.Client.Tests;

public sealed class PanelStackTests : ClientTest
{
    public PanelStackTests()
    {
        Package.Open();
        new SceneObject("Camera") { Tag = "UICamera" }.Add<Camera>();
        TestShowUI.uiStack.Clear();
    }

    /// <summary>
    /// Lists the panels from the top down as name and sorting order, cutting the six characters of
    /// "Panel_" and a seven-character ending from each name.
    /// </summary>
    static string[] Stack() => [.. TestShowUI.uiStack.Select(panel => $"{panel.Name[6..^7]}:{panel.Require<Canvas>().SortingOrder}")];

    [Fact]
    public void A_panel_that_is_not_there_leaves_the_stack_alone()
    {
        var buy = TestShowUI.Show(null, "UI/Panel_Buy");
        Assert.Null(TestShowUI.Show(null, "UI/Panel_Nothing"));
        Assert.Equal(["Buy:1"], Stack());
        Assert.Equal(Scenes.FindByTag("UICamera")?.Get<Camera>(), buy?.Require<Canvas>().Camera);
    }

    [Fact]
    public void Closing_a_panel_beneath_the_top_keeps_the_others_in_their_order()
    {
        var buy = TestShowUI.Show(null, "UI/Panel_Buy");
        var shop = TestShowUI.Show(null, "UI/Panel_Shop");
        var card = TestShowUI.Show(null, "UI/Panel_Card");
        TestShowUI.Hide(shop);
        // Card was opened third but ends with order 2, so closing a panel beneath it leaves no gap
        // in the numbers.
        Assert.Equal(["Card:2", "Buy:1"], Stack());
        Assert.True(card?.ActiveSelf);

        TestShowUI.Hide(card);
        Assert.Equal(["Buy:1"], Stack());
        Assert.True(buy?.ActiveSelf);
    }
}
