/*
 * Checks how presses, moves and shakes travel from the screen to the maid's puppet and what they
 * set off there. The touch journeys hook into the static callbacks of LAppModel after the house is
 * open and count the calls, while the puppet's view tells which part was pressed and its
 * LastMotion tells how she answered. The remaining journeys drive the puppet's shake, its hit
 * areas and the manager that switches between scenes of puppets directly, without going through a
 * touch.
 */
using Tessaly.Client.Core;
using Tessaly.Client.Features.Farm;
using Tessaly.Engine.Puppets;

namespace Tessaly.Journeys;

/// <summary>How touches reach the maid: only through her touch area, and then as taps, strokes, flicks and shakes.</summary>
public sealed class MaidTouchJourneys
{
    [Journey]
    public void Only_a_touch_that_begins_on_her_area_reaches_her_and_each_ends_once()
    {
        using var game = MaidHouse.Veteran();
        game.OpenHouse();
        var ends = 0;
        // The callback already in place is kept and called from the counting one, so the page
        // still does its own work at the end of a touch. This has to happen after the house is
        // open, or opening it could replace the counter.
        var panelsEnd = LAppModel.touchEndEventCB;
        LAppModel.touchEndEventCB = () => { ends++; panelsEnd?.Invoke(); };

        var button = game.Find("MaidFlexi2D/BtnRule").Box.ScreenRect.Center;
        // The press lands on a button and only then slides onto her face; the place of the press
        // decides, so no end is reported.
        game.Press(button).MoveTo(MaidBody.OnScreen(MaidBody.Face)).Release(MaidBody.OnScreen(MaidBody.Face)).Wait(0.5f);
        Assert.Equal(0, ends);

        var face = MaidBody.OnScreen(MaidBody.Face);
        game.Press(face);
        Assert.Equal("head", MaidHouse.Puppet.view.isTouchDownModule);
        var moved = MaidHouse.Puppet.view.touchPos_onModelCanvas;
        // The finger rests for half a second, and the recorded canvas point must stay as it was
        // without a move.
        game.Wait(0.5f);
        Assert.Equal(moved, MaidHouse.Puppet.view.touchPos_onModelCanvas);
        game.Release(face);
        Assert.Equal(1, ends);
        Assert.Equal("", MaidHouse.Puppet.view.isTouchDownModule);

        game.Wait(2).Press(MaidBody.OnScreen(MaidBody.Skirt));
        Assert.Equal("body", MaidHouse.Puppet.view.isTouchDownModule);
        game.Release(MaidBody.OnScreen(MaidBody.Skirt));
        Assert.Equal(2, ends);
    }

    [Journey]
    public void A_short_stroke_is_a_tap_and_reports_no_stroke()
    {
        using var game = MaidHouse.Veteran();
        game.OpenHouse().Wait(2);
        var strokes = 0;
        // This replaces the handler and does not pass strokes on, which is enough for counting
        // them.
        LAppModel.touchMoveEventCB = _ => strokes++;

        var face = MaidBody.OnScreen(MaidBody.Face);
        // Sixty canvas units stay below the 100 that a move of a stroke has to exceed, so she
        // takes it for a tap on the head.
        game.Press(face).MoveTo(MaidBody.OnScreen(MaidBody.Face + new Vector2(60, 0))).Release(MaidBody.OnScreen(MaidBody.Face + new Vector2(60, 0)));

        Assert.Equal(0, strokes);
        Assert.Equal(Model_BZHW.TAP_HEAD, MaidHouse.Puppet.LastMotion);
    }

    [Journey]
    public void A_shake_of_the_device_plays_her_shaken_motion_over_anything_else()
    {
        using var game = MaidHouse.Veteran();
        game.OpenHouse().TapAt(MaidBody.OnScreen(MaidBody.Face)).Wait(0.1f);

        // The tap 0.1 seconds earlier has just started her head motion. The shake must override it
        // with forced priority, and a single step must use the shake up.
        MaidHouse.Puppet.Acceleration.AddShake(2);
        game.Step();

        Assert.Equal(LAppModel.ShakeGroup, MaidHouse.Puppet.LastMotion);
        Assert.Equal(MotionQueue.PriorityForce, MaidHouse.Puppet.Motions.CurrentPriority);
        Assert.Equal(0, MaidHouse.Puppet.Acceleration.Shake, 3);
    }

    [Journey]
    public void Her_hit_areas_outlined_lie_apart_head_above_chest_above_skirt()
    {
        using var game = MaidHouse.Veteran();
        game.OpenHouse();
        // The switch is static and outlives the game, so it is turned off again once the picture
        // is taken.
        PuppetKit.DrawHitAreas = true;
        game.Step().Picture("maid-hit-areas");
        PuppetKit.DrawHitAreas = false;

        var shape = MaidHouse.Puppet.Model!;
        var (hair, head, chest, body) = (shape.BoundsOf("hit_hair"), shape.BoundsOf("hit_head"), shape.BoundsOf("hit_chest"), shape.BoundsOf("hit_body"));
        // Canvas y grows downwards (her face lies at 290, her skirt at 740) and Top is the larger
        // y, so head.Top is the head's lower edge on her body. It must come before chest.Bottom,
        // where the chest begins. Hair and head may overlap: the hair only has to begin above the
        // head's lower edge.
        Assert.True(head.Top < chest.Bottom, $"{head} reaches the chest {chest}");
        Assert.True(chest.Top < body.Bottom, $"{chest} reaches the skirt {body}");
        Assert.True(hair.Bottom < head.Top);
    }

    [Journey]
    public void The_scenes_of_puppets_go_round_and_back_to_the_first()
    {
        using var game = MaidHouse.Veteran();
        game.OpenHouse();
        var manager = LAppFlexi2DManager.Instance;
        // A second puppet is placed beside the first, under the same parent, and given scene 1
        // before a frame runs. With two scenes, the first change shows scene 1 and the second
        // wraps round to scene 0.
        var second = LoadManager.GetBundleAsset<SceneObject>("town/personmaid", "Clover")!.Copy(MaidHouse.Puppet.parent.Object.Parent);
        second.Require<LAppModelProxy>().sceneNo = 1;
        game.Wait(1);

        Assert.Equal([true, false], manager.Models.Select(model => model.GetVisible()));
        manager.ChangeModel();
        Assert.Equal([false, true], manager.Models.Select(model => model.GetVisible()));
        manager.ChangeModel();
        Assert.Equal(0, manager.SceneIndex);
        Assert.Equal([true, false], manager.Models.Select(model => model.GetVisible()));
    }
}
