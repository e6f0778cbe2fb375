/*
 * Checks which gestures the skill launcher reports for a touch, depending on how far, how fast and
 * how long the finger moves. Listen hooks the launcher's callbacks and returns a list that keeps
 * filling while the game runs, so it is called after Spar and cleared between touches.
 */
using System.Globalization;
using Tessaly.Client.Battle;
using static Tessaly.Journeys.HudFight;

namespace Tessaly.Journeys;

public sealed class LauncherJourneys
{
    static SkillLauncher Launcher => VirtualJoyStick.I.SkillLauncher;

    /// <summary>The gestures that the launcher reports, in order, with their figures rounded to a tenth.</summary>
    static List<string> Listen()
    {
        List<string> heard = [];
        Launcher.OnControlTap += _ => heard.Add("tap");
        Launcher.OnControlSwiftMove += (_, way) => heard.Add($"swipe {MathF.Sign(way.X)}");
        Launcher.OnChargeDown += held => heard.Add($"charged {held}");
        Launcher.OnChargeUp += held => heard.Add($"released {MathF.Round(held, 1)}");
        Launcher.OnControlTouchUp += _ => heard.Add("up");
        // Replaces the action, so a named skill is only noted here.
        Launcher.InvokeSkillAction = () => heard.Add("skill");
        return heard;
    }

    [Journey]
    public void A_touch_ends_as_a_tap_a_swipe_a_move_or_a_released_charge()
    {
        using var game = Game.OnStage(PlayerStart.Veteran).Spar();
        var heard = Listen();

        game.Press(Thumb).Step(5).Release(Thumb).Wait(1);
        Assert.Equal(["tap", "up"], heard);

        heard.Clear();
        // A quick pull of 40 is a swipe, while 30 is too short and 40 held for half a second is
        // too slow. The last two touches therefore report only "up".
        game.Press(Thumb).Step(2).MoveTo(Thumb + new Vector2(40, 0)).Step(2).Release(Thumb + new Vector2(40, 0)).Wait(1);
        game.Press(Thumb).Step(2).MoveTo(Thumb + new Vector2(-30, 0)).Step(2).Release(Thumb + new Vector2(-30, 0)).Wait(1);
        game.Press(Thumb).Step(2).MoveTo(Thumb + new Vector2(-40, 0)).Wait(0.5f).Release(Thumb + new Vector2(-40, 0)).Wait(1);
        Assert.Equal(["swipe 1", "up", "up", "up"], heard);

        heard.Clear();
        game.Press(Thumb).Wait(1.2f).Release(Thumb).Wait(1);
        Assert.Equal("charged 0", heard[0]);
        Assert.Equal(["up"], heard[^1..]);
        // After a hold of 1.2 seconds the charge counts 0.5 to 0.8, because it starts only some
        // time into the touch.
        Assert.InRange(float.Parse(heard[1].Split(' ')[1], CultureInfo.InvariantCulture), 0.5f, 0.8f);
        Assert.DoesNotContain("skill", heard);
        Assert.False(Launcher.isChargeDone);
    }

    [Journey]
    public void A_charge_let_go_over_a_skill_slot_names_that_skill()
    {
        using var game = Game.OnStage(PlayerStart.Veteran).Spar();
        var heard = Listen();
        game.ShowMarkup("""<Canvas><Image name="Skill2" size="120,120" at="200,-390" color="#ff000080" solid="true"/></Canvas>""");

        var over = Game.PointOf(game.Find("Skill2"));
        // Holding for 0.8 seconds starts the charge before the finger moves. The frame spent over
        // the slot comes before the release, and the skill is reported ahead of "released".
        game.Press(Thumb).Wait(0.8f).MoveTo(over).Step().Release(over).Wait(1);
        Assert.Equal(["charged 0", "skill"], heard[..2]);
        Assert.StartsWith("released", heard[2]);
        Assert.Equal("up", heard[^1]);
    }
}
