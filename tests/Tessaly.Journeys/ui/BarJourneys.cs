/*
 * Puts bars, gauges and other small widgets on a bare stage, feeds them values directly and
 * measures what they draw. The first journey fills one of many kinds for a picture; the others
 * each take a single widget and compare widths, places, sprites or callbacks with worked numbers.
 * The boss bar also reports through static members of GameInfo and ValueBar, which outlive a
 * single bar, so a journey sets those it depends on.
 */
using Tessaly.Client.Battle;

namespace Tessaly.Journeys;

public sealed class BarJourneys
{
    [Journey]
    public void Bars_tabs_and_stars_are_pictured()
    {
        using var game = WidgetStage.Show("""
            <PageTabs><PageTab text="Level"/><PageTab text="Skills"/><PageTab text="Stars"/></PageTabs>
            <TabBar><SignTab text="Swords" name="Swords"/><SignTab text="Bows"/></TabBar>
            <FillBar amount="0.62"/><FillBar hue="green" amount="0.02"/>
            <ChestBar/><ChestBar name="Week" chest="BarReward"/>
            <BossBar/>
            <Row gap="24"><Repeat count="3"><HealthTip name="Health$i"/></Repeat></Row>
            <Inset size="320,48"><Marquee/></Inset>
            <Row gap="24">
              <Image name="Tiles" with="StarImage" tiled="true" scale="0.4" starImg="." spStars="icon/star/star0 icon/star/star1"/>
              <Row with="Star5Comp2" value="3"><Repeat count="5"><Image sprite="icon_star" size="40,40" bind="starArr"/></Repeat></Row>
              <Image with="GrayImage" gray="true" sprite="icon_gift" size="64,64"/>
            </Row>
            <LayoutMiddleGUI size="300,48"><Image sprite="icon_sword" size="40,40"/><Text style="value" text="18,640"/></LayoutMiddleGUI>
            <Box with="LayoutMiddle" interval="70" size="300,60"><Repeat count="4"><Image sprite="icon_heart" size="56,56"/></Repeat></Box>
            """, PlayerStart.Veteran);
        DataPort.user.data.sevenGet = ["1", "0", "0"];
        game.Find<SliderBoxsController>().SetData("gold:1|gold:2|gold:3", "10,20,40", "1,0,0", 25);
        game.Find<SliderBoxsController>("Week").SetData("gold:500|i_1003:2|spar:300", "10,20,40", "0,0,0", 25);
        // Index pairs each health with its position, so the three tips get careers 1 to 3 and a
        // high, a low and a nearly empty bar.
        foreach (var (i, health) in new[] { 0.8f, 0.25f, 0.08f }.Index())
            game.Find<SlideHPTip>($"Health{i}").SetBlood(health, new Base_pet { career = i + 1 });
        game.Find<StarImage>().Grow = 13;
        game.Find<RollText>().SetData(new() { rollText = "Attack +12%, and a chance to stun" });
        var boss = game.Find<ValueBar>();
        boss.Init(1000, 5);
        boss.HitRecover(60, 100);
        boss.SubInfo(7, 10, "Shield");
        game.Tap("Swords").Wait(4);
        // The last loss comes after the long wait and four steps before the picture, which
        // therefore shows the boss bar just after a hit.
        boss.Reset(900, white: true);
        game.Step(4).Picture("widgets-bars");

        // Four stars of a sprite 96 pixels square, side by side.
        Assert.Equal(new Vector2(4 * 96, 96), game.Find("Tiles").Box.Size);
        Assert.Empty(game.ClippedTexts);
    }

    [Journey]
    public void A_boss_bar_counts_colours_and_reports_its_bars()
    {
        using var game = WidgetStage.Show("<BossBar/>");
        var bar = game.Find<ValueBar>();
        var (front, back) = (game.Find<Image>("Current"), game.Find<Image>("Next"));
        // With 2 here the notice is due at every second bar lost: at the third bar and at the
        // first, but not at the fourth or second.
        GameInfo.BloodSubNum = 2;
        bar.Init(1000, 5);

        (float Value, int Bars, float Fill, string Front, string? Back, bool Notice)[] steps =
        [
            (1000, 5, 1, "bar_purple", "bar_blue", false),
            (800, 4, 1, "bar_blue", "bar_green", false),
            (550, 3, 0.75f, "bar_green", "bar_gold", true),
            (300, 2, 0.5f, "bar_gold", "bar_red", false),
            (-5, 1, 0, "bar_red", null, true),
        ];
        foreach (var step in steps)
        {
            // The flag is lowered before each reset, so that a row reports its own notice and not
            // an earlier one.
            GameInfo.IsBloodSub = false;
            bar.Reset(step.Value, white: true);
            var behind = back.IsLive ? back.Sprite?.Name : null;
            // The front bar is 512 wide when full, so its width gives the fill.
            var fill = front.Box.Width / 512;
            Assert.Equal(step, (step.Value, bar.numBarCur, fill, front.Sprite?.Name ?? "", behind, GameInfo.IsBloodSub));
            game.Wait(1);
        }

        // Five resets leave two trail copies under the bar, so copies must not pile up with each
        // hit.
        Assert.Equal(2, bar.Object.Subtree().Count(each => each.Name == "Trail(Clone)"));
    }

    [Journey]
    public void The_recovery_gauge_ignores_hits_while_it_refills_and_keeps_its_first_maximum()
    {
        using var game = WidgetStage.Show("<BossBar/>");
        var bar = game.Find<ValueBar>();
        bar.Init(1000, 5);
        bar.HitRecover(100, 100);
        // This hit comes while the gauge refills and must leave no mark: at 1.8 seconds the fill
        // is at its full 474 with the recovery still on.
        bar.HitRecover(10, 100);
        game.Wait(1.8f);
        Assert.Equal((true, 474), (ValueBar.isRecovering, game.Find("Recovery/Fill").Box.Width));

        // The recovery has to end first, or the next hit would be ignored too. That hit names a
        // maximum of 200, yet 50 gives 237, half of 474, because the first maximum of 100 still
        // holds.
        game.Wait(0.4f);
        bar.HitRecover(50, 200);
        Assert.Equal(237, game.Wait(1).Find("Recovery/Fill").Box.Width, 0.01);
    }

    [Journey]
    public void Chests_stand_at_their_thresholds_and_only_ready_ones_are_claimed()
    {
        using var game = WidgetStage.Show("<ChestBar/>");
        var bar = game.Find<SliderBoxsController>();
        List<int> claimed = [];
        bar.OnClickCallback = claimed.Add;
        float[] Places() => [.. bar.Object.GetAllInChildren<SliderBoxsCell>().Select(chest => chest.Box.X)];

        bar.SetData("gold:1|gold:2|gold:3", "10,20,40", "1,0,0", 25);
        // The last threshold, 40, stands at the right end, 250, and zero would stand at -250: 10
        // lies at -250 + 500 * 10 / 40 = -125, and 20 at 0. The fill is 25 / 40 = 0.625 of 492.
        Assert.Equal([-125, 0, 250], Places());
        Assert.Equal(492 * 0.625, game.Find("Fill").Box.Width, 0.01);
        // At 25 the chest for 20 is ready and calls back with its index, 1. The chest for 40 is
        // not, so its tap brings a message and no claim.
        game.Tap("Chest[1]").Tap("Chest[2]").WaitForText(Language.Get(162));
        Assert.Equal([1], claimed);

        // New data replaces the old chests. A single threshold is also the last, so its chest
        // stands at the right end.
        bar.SetData("gold:1", "10", "0", 25);
        Assert.Equal([250], Places());
    }

    [Journey]
    public void A_fill_keeps_the_edge_from_which_it_grows()
    {
        using var game = WidgetStage.Show("""
            <Box size="200,200">
              <Image name="Across" with="UISliderController" size="200,20" UISliderController.fillAmount="0.25"/>
              <Image name="Down" with="UISliderController" size="20,200" isHorizontal="false" isDownToUp="false"/>
            </Box>
            """);
        // A fill above 1 is not cut off: 1.5 of 200 gives a height of 300.
        game.Find<UISliderController>("Down").fillAmount = 1.5f;
        var (across, down) = (game.Find("Across").Box, game.Find("Down").Box);

        // Position plus the rectangle's own edge gives the edge's place in the parent. The left
        // edge stays at -100 and the top at 100, whatever the fill.
        Assert.Equal((-100, 50), (across.X + across.Rect.Left, across.Width));
        Assert.Equal((100, 300), (down.Y + down.Rect.Top, down.Height));
    }
}
