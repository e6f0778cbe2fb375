using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Tessaly.Journeys;

public sealed partial class Game
{
    /// <summary>How long, in the game's seconds, the driver waits for something unless told otherwise.</summary>
    public const float Patience = 20;

    static readonly TimeSpan RealPatience = TimeSpan.FromSeconds(60);

    static readonly TimeSpan PushPatience = TimeSpan.FromMilliseconds(5);

    static float FrameLength => 1f / (Time.TargetFrameRate > 0 ? Time.TargetFrameRate : Time.DefaultFrameRate);

    /// <summary>Heard after every frame that <see cref="Step"/> runs, whatever the journey runs it for.</summary>
    public event Action? FramePlayed;

    /// <summary>
    /// Runs frames no faster than a window shows them. Where the clock runs on while replies are awaited, the servers on a
    /// machine busy with other work then answer in as many frames as they would on screen, not in the hundreds that the
    /// driver could run in the meantime and that would time the request out.
    /// </summary>
    public Game StepAsAWindow(int frames = 1)
    {
        var (started, length) = (Stopwatch.StartNew(), TimeSpan.FromSeconds(frames * FrameLength));
        Step(frames);
        SpinWait.SpinUntil(() => started.Elapsed >= length);
        return this;
    }

    /// <summary>Runs frames. After each, time stands still until every reply and download that is on its way is in.</summary>
    public Game Step(int frames = 1)
    {
        ObjectDisposedException.ThrowIf(!isRunning, this);

        // What the journey itself has set going must not race the first frame.
        OutsideWork.WaitUntilIdle(RealPatience);
        for (var i = 0; i < frames; i++)
        {
            surroundings.Clock.Advance(TimeSpan.FromSeconds(FrameLength));
            Runtime.Step(FrameLength);
            var hasWaited = OutsideWork.IsPending;
            if (!OutsideWork.WaitUntilIdle(RealPatience))
                faults.Enqueue($"No answer to: {OutsideWork.Describe()}");

            if (hasWaited || Time.FrameCount % Time.DefaultFrameRate == 0)
                CollectServerFaults();

            LookForNoticesAroundTheQueue();
            JudgeKeptPresses();
            ThrowFaults();
            FramePlayed?.Invoke();
        }

        return this;
    }

    public Game Wait(float seconds) => Step((int)MathF.Round(seconds / FrameLength));

    /// <summary>
    /// Moves the wall clock of client and sandbox on without playing the frames between, as when a computer sleeps.
    /// </summary>
    public Game SkipTime(TimeSpan span)
    {
        surroundings.Clock.Advance(span);
        return Step();
    }

    /// <summary>Runs frames until a condition holds, or fails with what was on screen.</summary>
    public Game WaitFor(
        Func<bool> condition, float seconds = Patience, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        WaitUntil(condition, seconds, () => $"Waited in vain for {what}.");

    /// <summary>Waits until an object is shown; see <see cref="Query"/> for how to name it.</summary>
    public Game WaitFor(string query, float seconds = Patience) => WaitFor(() => Sees(query), seconds, $"\"{query}\"");

    public Game WaitForText(string text, float seconds = Patience) =>
        WaitFor(() => SeesText(text), seconds, $"the text \"{text}\"");

    public Game WaitUntilGone(string query, float seconds = Patience) =>
        WaitFor(() => !Sees(query), seconds, $"\"{query}\" to go");

    Game WaitUntil(Func<bool> condition, float seconds, Func<string> complaint)
    {
        const float lastStretch = 2;
        for (var left = seconds; !condition(); left -= FrameLength)
        {
            if (left <= 0)
                throw Failure(complaint());

            // Nothing announces a push, so it cannot hold the clock: give it some real time to come in before giving up.
            if (left < lastStretch)
                SpinWait.SpinUntil(() => NetChannels.link.inMessages.size > 0, PushPatience);

            Step();
        }

        return this;
    }
}
