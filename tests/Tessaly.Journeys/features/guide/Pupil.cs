using Tessaly.Client.Battle;
using Tessaly.Client.City;
using Tessaly.Client.Guide;

namespace Tessaly.Journeys;

/// <summary>
/// A new player, who knows nothing but what the tutorial shows: taps where it points, reads talks, and fights. Given an album,
/// it leaves a picture of every step it sees in the folder "tutorial" of the pictures.
/// </summary>
sealed class Pupil(Game game, string album = "")
{
    const float Glance = 0.5f, Reading = 1.5f, LongestStall = 120;

    static readonly Vector2 Stick = new(360, 250), Middle = new(360, 640), Bottom = new(360, 65);

    string seen = "";
    int pictures;
    float stalled;

    /// <summary>The whims of a player who cannot keep still between the steps.</summary>
    public Random? Fidgets { get; init; }

    /// <summary>What the player does before the game's next step, such as reading what it tells; true when it did something.</summary>
    public Func<bool>? Reads { get; init; }

    public static int TeachID => DataPort.user.data.teachID;

    /// <summary>The label of the step whose hole is open.</summary>
    public static string? Asked => Teach.instances is { Hole: not null } overlay ? overlay.step?.name : null;

    static bool IsFighting => FightEntrance.MainPlayer.IsAlive() && GameInfo.isStartFight && !GameInfo.isFightEnd;

    public Game PlayUntil(Func<bool> isDone)
    {
        while (!isDone())
        {
            if (Fidgets is null)
                game.Wait(Glance);
            else
                Fidget(Fidgets);

            // A notice is read before the tap that closes it: the taps of a hand that never stops for it close none.
            if (SeesTip && !isDone())
                game.Wait(Reading);

            Look();
            if (!isDone() && Reads?.Invoke() != true)
                Act();
        }

        return game;
    }

    void Look()
    {
        var situation = $"{TeachID}-{Teach.instances?.currentStep}{(Asked is null ? "" : "-asked")}{(SeesTip ? "-tip" : "")}";
        stalled = situation == seen ? stalled + Glance : 0;
        if (stalled > LongestStall)
            game.WaitFor(() => false, seconds: 0, what: $"a way on from step {situation} ({Teach.instances?.step?.name})");

        if (situation != seen)
            Log.Info($"The pupil sees step {situation}.");
        if (situation != seen && album != "")
            game.Wait(0.3f).Picture($"tutorial/{album}-{pictures++:00}-{situation}");
        if (situation != seen)
        {
            RingsTheWholeButton(situation);
            GuideInWindow.Check($"step {situation} ({Teach.instances?.step?.name})");
        }

        seen = situation;
    }

    /// <summary>
    /// The ring, at the smallest of its beat, goes round the whole of a button that the hole follows, whatever size the lesson
    /// cuts the hole; and it reaches across the whole width of the button that a hole in a fixed place is cut for: one as tall
    /// as the hole, give or take a fifth, and no more than twice as wide.
    /// </summary>
    void RingsTheWholeButton(string situation)
    {
        if (Teach.instances is not { Hole: { } hole } overlay || Query.All("Overlay/Hole/Ring").FirstOrDefault() is not { } ring)
            return;

        // The ring beats between 0.92 and 1.1 of its size.
        var half = ring.Box.ScreenRect.Size / ring.LocalScale.X * 0.92f / 2;
        var smallest = Rect.Between(ring.Box.ScreenRect.Center - half, ring.Box.ScreenRect.Center + half);
        var where = $"At step {situation} ({overlay.step?.name}) the ring at {smallest} is smaller than";
        if (overlay.step is { findContTrans: not "" and var path } && Scenes.Find(path)?.Get<Button>() is { } followed)
        {
            var whole = followed.Box.ScreenRect;
            Assert.True(smallest.Contains(whole.Min) && smallest.Contains(whole.Max), $"{where} {followed.Object.Name} at {whole}.");
            return;
        }

        if (Pointers.HitAll(hole.Center).FirstOrDefault(hit => !hit.IsWithin(overlay.Object))?.GetInParents<Button>() is not { } button
            || button.Box.ScreenRect.Width > 2 * hole.Width || button.Box.ScreenRect.Height > 1.2f * hole.Height)
            return;

        var edges = button.Box.ScreenRect;
        Assert.True(smallest.Left <= edges.Left && smallest.Right >= edges.Right, $"{where} {button.Object.Name} at {edges}.");
    }

    static bool SeesTip => Tip_TeamLvUp.isOpenIng || TipOpenFunc.instance is not null;

    void Fidget(Random whim)
    {
        for (var left = whim.Next(1, 6); left > 0; left--)
        {
            var area = whim.Next(3) > 0 && Teach.instances?.Hole is { } hole ? hole : Screen.Area;
            Vector2 Within(Rect rect) => rect.Min + rect.Size * new Vector2(whim.NextSingle(), whim.NextSingle());
            var point = Within(area);
            _ = whim.Next(6) switch
            {
                0 => game.Press(point).Wait(0.6f).Release(point),
                1 => game.Drag(point, Within(Screen.Area), frames: 4),
                2 => game.PressKey(Key.Escape).Wait(0.5f),
                _ => game.TapAt(point).TapAt(point),
            };
            if (TipExitGameController.Instance is { Object.IsActive: true })
                game.Tap("TipExitGame/btnCancel");
        }
    }

    /// <summary>Does what the game now asks: the step whose hole is open, the fight, or the next line of a talk.</summary>
    public void Act()
    {
        if (Teach.instances is { Hole: { } hole, step: { } step })
            Obey(step, hole.Center);
        else if (IsFighting)
            Fight();
        else if (Teach.instances is not { BlocksTouches: true })
            game.TapAt(NpcTalkV2.isOpenIng ? Middle : Bottom);
    }

    void Obey(SLGTutorialStep step, Vector2 point)
    {
        if (!step.IsShowJianTou)
        {
            game.TapAt(point);
            return;
        }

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
        var gap = GameInfo.OpponentStageObjects.All.Where(enemy => !enemy.IsDie).Select(enemy => enemy.X - me)
            .DefaultIfEmpty(10).MinBy(Math.Abs);
        if (Math.Abs(gap) > 3)
            Pull(Stick, Stick + new Vector2(Math.Sign(gap) * 150, 0));
        else
            game.TapAt(Stick).Step(4).TapAt(Stick).Step(4).TapAt(Stick);
    }

    void Pull(Vector2 from, Vector2 to)
    {
        game.Press(from);
        for (var frame = 1; frame <= 12; frame++)
            game.MoveTo(Vector2.Lerp(from, to, frame / 12f));

        game.Wait(0.3f).Release(to);
    }
}
