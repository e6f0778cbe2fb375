/*
 * Plays the tutorial by polling: PlayUntil waits, Look compares the situation with the one before,
 * and Act makes one gesture. What to do is read afresh from the game's static state each turn;
 * only the stall clock and the picture count carry over. Act can also be called alone, and then no
 * stall is measured.
 */
using Tessaly.Client.Battle;
using Tessaly.Client.City;
using Tessaly.Client.Guide;

namespace Tessaly.Journeys;

/// <summary>A new player, who knows nothing but what the tutorial shows: taps where it points, reads talks, and fights.</summary>
sealed class Pupil(Game game, string album = "")
{
    const float Glance = 0.5f, LongestStall = 120;

    static readonly Vector2 Stick = new(360, 250), Middle = new(360, 640);

    string seen = "";
    int pictures;
    float stalled;

    public static int TeachID => DataPort.user.data.teachID;

    /// <summary>The label of the step whose hole is open.</summary>
    public static string? Asked => Teach.instances is { Hole: not null } overlay ? overlay.step?.name : null;

    static bool IsFighting => FightEntrance.MainPlayer.IsAlive() && GameInfo.isStartFight && !GameInfo.isFightEnd;

    public Game PlayUntil(Func<bool> isDone)
    {
        while (!isDone())
        {
            game.Wait(Glance);
            Look();
            // The wait may have met the condition, and another gesture would carry the game past
            // the state the caller wants.
            if (!isDone())
                Act();
        }

        return game;
    }

    void Look()
    {
        var situation = $"{TeachID}-{Teach.instances?.currentStep}{(Asked is null ? "" : "-asked")}{(PopUp is null ? "" : "-tip")}";
        // Counts looks, not the time gestures take: 240 unchanged looks make 120, so the 241st
        // fails.
        stalled = situation == seen ? stalled + Glance : 0;
        if (stalled > LongestStall)
            game.WaitFor(() => false, seconds: 0, what: $"a way on from step {situation} ({Teach.instances?.step?.name})");

        if (situation != seen && album != "")
            game.Wait(0.3f).Picture($"tutorial-{album}-{pictures++:00}-{situation}");

        seen = situation;
    }

    static SceneObject? PopUp => Tip_TeamLvUp.isOpenIng ? Scenes.Find<Tip_TeamLvUp>()?.Object : TipOpenFunc.instance?.Object;

    void Act()
    {
        // An open hole comes before a fight; an overlay that blocks touches without a hole gets no
        // tap.
        if (Teach.instances is { Hole: { } hole, step: { } step })
            Obey(step, hole.Center);
        else if (IsFighting)
            Fight();
        else if (Teach.instances is not { BlocksTouches: true })
            game.TapAt(game.Sees("FRContent") || GameInfo.isFightEnd && MainController.instance is null ? new(360, 65) : Middle);
    }

    void Obey(SLGTutorialStep step, Vector2 point)
    {
        if (!step.IsShowJianTou)
        {
            game.TapAt(point);
            return;
        }

        // The arrow's rotation gives the direction: at 90 degrees the far point lies 170 further
        // along Y.
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(step.E_Rotation.Z));
        var far = point + new Vector2(cos, sin) * 170;
        if (step.end)
            game.Drag(point, far, frames: 3);
        else
            Pull(point, far);
    }

    void Fight()
    {
        var me = FightEntrance.MainPlayer?.X ?? 0;
        // Takes the signed gap to the nearest living enemy; with none left, 10 makes the player
        // walk towards positive X.
        var gap = GameInfo.OpponentStageObjects.All.Where(enemy => !enemy.IsDie).Select(enemy => enemy.X - me)
            .DefaultIfEmpty(10).MinBy(Math.Abs);
        if (Math.Abs(gap) > 3)
            Pull(Stick, Stick + new Vector2(Math.Sign(gap) * 150, 0));
        else
            game.TapAt(Stick).Step(4).TapAt(Stick).Step(4).TapAt(Stick);
    }

    void Pull(Vector2 from, Vector2 to)
    {
        // Twelve even moves, then a hold at the far end before release.
        game.Press(from);
        for (var frame = 1; frame <= 12; frame++)
            game.MoveTo(Vector2.Lerp(from, to, frame / 12f));

        game.Wait(0.3f).Release(to);
    }
}
