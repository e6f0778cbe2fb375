namespace Tessaly.Journeys;

/// <summary>
/// A hand that hammers a fight at one place, as a window's player taps with the mouse: a press every 0.45 or 0.5 s, each on
/// its frame, and a rest when it is told, about the moment that a notice comes to rest.
/// </summary>
sealed class HammeringHand(Game game, Vector2 point)
{
    /// <summary>Seconds from one press to the next, in turn.</summary>
    static readonly float[] Pace = [0.45f, 0.5f];

    /// <summary>Taps that the hand makes after its rest, before it stops to look.</summary>
    const int TapsAfterRest = 4;

    int taps;
    float nextPress = float.NegativeInfinity;

    static float Frame => 1f / (Time.TargetFrameRate > 0 ? Time.TargetFrameRate : Time.DefaultFrameRate);

    /// <summary>Taps on at the hand's pace until <paramref name="isDone"/>, which is asked between frames.</summary>
    public void TapsUntil(Func<bool> isDone)
    {
        while (!StepsUntil(nextPress, isDone))
            Tap();
    }

    /// <summary>
    /// Taps on at the hand's pace, then rests for <paramref name="rest"/> seconds until <paramref name="endsAfter"/> seconds
    /// after <paramref name="restsAt"/>, the moment that a notice is to come to rest, and taps on a few times. Fails unless the
    /// notice came to rest as planned, as <paramref name="isAtRest"/> tells after each frame, so that the hand's rest lay
    /// where the row says.
    /// </summary>
    public void Rests(float restsAt, Func<bool> isAtRest, float rest, float endsAfter)
    {
        float? restedAt = null;
        void Note() => restedAt ??= isAtRest() ? Time.UnscaledNow : null;
        var resumeAt = restsAt + endsAfter;
        var lastPress = resumeAt - rest - Frame;
        Assert.True(lastPress >= Time.UnscaledNow + Frame, $"The hand's rest of {rest:0.00} s would begin before now.");
        nextPress = Math.Max(nextPress, Time.UnscaledNow + Frame);
        game.FramePlayed += Note;
        try
        {
            while (nextPress < lastPress - Pace[0] / 2)
            {
                StepsUntil(nextPress);
                Tap();
            }

            StepsUntil(lastPress);
            Tap();
            StepsUntil(resumeAt);
            Tap();
            var run = Input.TapRun ?? throw new InvalidOperationException("The tap after the rest began no run.");
            Assert.True(restedAt < run.Began, $"The notice came to rest at {restedAt:0.000} s, after the hand's rest.");
            Assert.InRange(run.Rest, rest - Frame, rest + Frame);
            Assert.InRange(run.Began - restedAt.Value, endsAfter - Frame, endsAfter + Frame);
            for (var tap = 1; tap < TapsAfterRest; tap++)
            {
                StepsUntil(nextPress);
                Tap();
            }
        }
        finally
        {
            game.FramePlayed -= Note;
        }
    }

    /// <summary>
    /// Plays frames until a press made now would go down at <paramref name="pressAt"/>, to the frame; true, at once, if
    /// <paramref name="isDone"/> comes first.
    /// </summary>
    bool StepsUntil(float pressAt, Func<bool>? isDone = null)
    {
        for (; Time.UnscaledNow + 1.5f * Frame <= pressAt; game.Step())
        {
            if (isDone?.Invoke() == true)
                return true;
        }

        return isDone?.Invoke() == true;
    }

    /// <summary>A tap, whose press goes down in the next frame and lifts in the one after.</summary>
    void Tap()
    {
        var pressed = Time.UnscaledNow + Frame;
        game.TapAt(point);
        nextPress = pressed + Pace[taps++ % Pace.Length];
    }
}
