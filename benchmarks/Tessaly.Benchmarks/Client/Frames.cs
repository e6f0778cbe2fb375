using Tessaly.Client.City;
using Tessaly.Client.Data;
using Tessaly.Client.Features.Farm;
using Tessaly.Client.Features.Gacha;
using Tessaly.Client.Features.Plans;
using Tessaly.Client.Heroes;
using Tessaly.Client.Town;
using Tessaly.Client.UI;
using Tessaly.Engine.Animation;
using Tessaly.Engine.Interaction;
using Tessaly.Engine.Widgets;

namespace Tessaly.Benchmarks;

/// <summary>The 99th percentile of the frames of the busiest fight, drawn in the window.</summary>
public sealed class BattleFrame() : Figure("frame-battle", "ms")
{
    const int Frames = 600;

    public override double Measure()
    {
        using var window = new GameWindow(new WindowPlan("Tessaly") { WaitsForDisplay = false });
        using var melee = new Melee().Against(10);
        var loop = new GameLoop(window);

        // By then everybody is in the thick of it.
        Melee.Play(seconds: 10);
        Timing.WarmUp(() => loop.RunFrame(Melee.FrameLength));
        var used = Timing.ProcessorMilliseconds();
        var frames = Enumerable.Range(0, Frames)
            .Select(_ => Timing.Milliseconds(() => loop.RunFrame(Melee.FrameLength))).ToList();
        return SlowFrames(frames, Timing.ProcessorMilliseconds() - used);
    }
}

/// <summary>
/// The 99th percentile of the frames of the first town, with twenty other players in the street; beside it, the slowest of the
/// frames just after they have come, and the garbage that a frame makes once they are all there.
/// </summary>
public sealed class TownFrame() : Figure("frame-town", "ms")
{
    const int Frames = 600;
    const int Others = 20;
    const int RoleModels = 9;
    const int FirstFrames = 3;

    public override double Measure()
    {
        using var visit = new Visit();
        var street = Scenes.Find<RemoteRoleCreater>() ?? throw new InvalidOperationException("The town has no street.");
        var strollers = Scenes.FindAll<RemoteRoleCtrl>().Count;
        var newcomers = Enumerable.Range(1, Others - strollers).ToList();
        newcomers.ForEach(index => street.RecvMoveI(Move(index, frame: 0)));
        visit.RunUntil(() => Scenes.FindAll<RemoteRoleCtrl>().Count >= Others ? street : null, "a full street");

        // Half of them keep walking to and fro, as players who look around do. A figure may wait a frame or two for its pieces,
        // and the first frames last until everybody who has just come is drawn.
        var frames = new List<double>();
        var used = Timing.ProcessorMilliseconds();
        var allocated = 0L;
        var firstFrames = FirstFrames;
        for (var frame = 0; frame < Frames; frame++)
        {
            if (frame % 60 == 0)
                newcomers.Where(index => index % 2 == 0).ToList().ForEach(index => street.RecvMoveI(Move(index, frame)));

            var before = GC.GetAllocatedBytesForCurrentThread();
            frames.Add(visit.Frame());
            allocated += frame >= firstFrames ? GC.GetAllocatedBytesForCurrentThread() - before : 0;
            if (frame + 1 == firstFrames && IsAnybodyComing())
                firstFrames++;
        }

        // The first frames draw everybody who has just come, for the first time.
        var processor = Timing.ProcessorMilliseconds() - used;
        Beside("first", frames.Take(firstFrames).Max());
        Beside("garbage", (double)allocated / (Frames - firstFrames), "bytes/frame");
        return SlowFrames(frames, processor);
    }

    static bool IsAnybodyComing() => Scenes.FindAll<RemoteRoleCtrl>()
        .Any(walker => walker.Object.GetAllInChildren<RigRenderer>().Any(figure => !figure.HasComeOn));

    /// <summary>A move record, as the server sends it: where somebody heads, on what, in which looks.</summary>
    static string Move(int index, int frame)
    {
        var (x, z) = ((index * 7 + frame / 60 * 5) % 21 - 10, -9 - (index * 3 % 8));
        var ride = index % 3 == 0 ? "201" : "";
        return $"{1000 + index}|1|{x}|{(z + 17) / 5f}|{z}|{ride}||{1 + index % RoleModels}|Walker {index}|0|{10 + index}|0";
    }
}

/// <summary>
/// The 99th percentile of the frames of the maids' house, with the training maid's puppet breathing, blinking and
/// answering a stroke across her head now and then.
/// </summary>
public sealed class MaidFrame() : Figure("frame-maid", "ms")
{
    const int Frames = 600;
    const int StrokeEvery = 90, StrokeFrames = 20;

    public override double Measure()
    {
        using var visit = new Visit();
        visit.Open("MaidFlexi2D");
        visit.RunUntil(() => Proxy_BZHW.modelSingel is { IsInitialized: true } maid ? maid : null, "the maid");
        visit.RunFor(2);

        var touch = Scenes.Find("MaidDown_D")?.Get<Box>()?.ScreenRect.Center
            ?? throw new InvalidOperationException("The house has no touch area.");
        return SlowFrames(visit.TimeFrames(() =>
        {
            for (var frame = 0; frame < Frames; frame++)
            {
                var stroke = frame % StrokeEvery;
                if (stroke == 0)
                    Input.Feed.PointerDown(0, touch);
                else if (stroke < StrokeFrames)
                    Input.Feed.PointerMove(0, touch + new Vector2(stroke % 2 == 0 ? 90 : -90, 0));
                else if (stroke == StrokeFrames)
                    Input.Feed.PointerUp(0, touch);
                visit.Frame();
            }
        }));
    }
}

/// <summary>
/// The 99th percentile of the frames of a paid draw of ten heroes, from the tap in the card hall to the summary of all ten,
/// going on past each hero as soon as the draw offers to.
/// </summary>
public sealed class TenDrawFrame() : Figure("frame-draw-ten", "ms")
{
    public override double Measure()
    {
        using var visit = new Visit();
        visit.Open(UIViewName.CARD);
        visit.RunFor(1);
        var button = Scenes.Find("HeroFreeTenButton") ?? throw new InvalidOperationException("The hall has no ten draw.");
        return SlowFrames(visit.TimeFrames(() =>
        {
            visit.Tap(button);
            visit.RunUntil(() => CardAnimManager.instance?.cardAnimHero, "the draw");
            visit.RunUntil(() =>
            {
                if (Scenes.Find("btnGoOn") is { } goOn)
                    visit.Tap(goOn);
                return Scenes.Find("btnSummaryBack");
            }, "the summary of the draw");
        }));
    }
}

/// <summary>
/// The 99th percentile of the frames of ten spins of the lucky wheel, paid for, from the player's yes until the prizes are
/// shown: the light runs its laps and stops on every slot won.
/// </summary>
public sealed class WheelFrame() : Figure("frame-wheel", "ms")
{
    public override double Measure()
    {
        using var visit = new Visit();
        visit.Open(UIViewName.ACTIVITYYY, "luckyGame");
        var wheel = visit.RunUntil(() => LuckyGameController.Instance is { endTime: > 0 } game ? game : null, "the wheel");
        visit.RunFor(1);
        return SlowFrames(visit.TimeFrames(() =>
        {
            wheel.OnClickCallForTenTime();
            visit.RunUntil(() => UIViewManager.FindPanel("TipLuckyGameAwards") is { viewState: ViewState.Show } prizes ? prizes : null,
                "the prizes of the wheel");
        }));
    }
}

/// <summary>
/// What a rise in power over the first town costs a frame: the mean time of a frame played without being drawn while a rise
/// counts up and fades over the town, one rise after another, less that of frames played in turns with none, so that what
/// others do on the machine meanwhile falls on both alike. Beside it the medians of the two, and the 99th percentile of the
/// frames drawn in the window while a rise shows, with their median and processor time. Bound: 0.3 ms, where placing the
/// rise anew every frame cost some 0.55 ms a frame, of which the medians showed only 0.15 ms, and where the town's own frame
/// is played in 0.05 to 0.2 ms.
/// </summary>
public sealed class RiseFrame() : Figure("frame-town-rise", "ms")
{
    const int Frames = 600;
    const int PlayedFrames = 150;
    const int Rounds = 3;
    const int Rise = 1234;

    public override double Measure()
    {
        using var visit = new Visit();
        visit.RunFor(1);

        visit.DrawEvery = int.MaxValue;
        var (quiet, risen) = (new List<double>(), new List<double>());
        for (var round = 0; round < Rounds; round++)
        {
            visit.RunUntil(() => TipPowerUpV2.instance is null ? visit : null, "the rise's end");
            quiet.AddRange(Enumerable.Range(0, PlayedFrames).Select(_ => visit.Frame()));
            risen.AddRange(WhileARiseShows(visit, PlayedFrames).Frames);
        }

        visit.DrawEvery = 1;
        Beside("played", Timing.Percentile(risen, 0.5));
        Beside("played-quiet", Timing.Percentile(quiet, 0.5));
        Beside("drawn", SlowFrames(WhileARiseShows(visit, Frames)));
        return risen.Average() - quiet.Average();
    }

    /// <summary>Plays frames with a rise over the town all the while, a new one owed as each goes, and times those it shows in.</summary>
    static (List<double> Frames, double ProcessorMilliseconds) WhileARiseShows(Visit visit, int count)
    {
        var frames = new List<double>();
        var used = Timing.ProcessorMilliseconds();
        while (frames.Count < count)
        {
            if (!OwedNotices.Has(OwedNoticeKind.PowerRise))
                DataPort.tip.ViewPowerUp(User_pet.UserFightPower - Rise, isInTown: true);

            var time = visit.Frame();
            if (TipPowerUpV2.instance is { Object.IsActive: true })
                frames.Add(time);
        }

        return (frames, Timing.ProcessorMilliseconds() - used);
    }
}
