namespace Tessaly.Client.Features.Gacha;

/// <summary>Counts down to one pool's free draw and lights its red dots when it is due.</summary>
/// <param name="setFree">Sets the pool's free flag in the bag.</param>
sealed class FreeDraw(string timerKey, Action<bool> setFree, params string[] redDots)
{
    /// <param name="seconds">The wait from now.</param>
    /// <param name="store">Writes the seconds left back to the pool's record.</param>
    public void CountDown(long seconds, Action<long> store)
    {
        seconds = Math.Max(0, seconds);
        store(seconds);
        setFree(seconds == 0);

        var timer = new TimerClass(seconds, (left, _) =>
        {
            store((long)left);
            setFree(false);
        });
        timer.TimeEndEvent += BecomeDue;

        // Takes the place of a running countdown, which may still belong to an earlier login.
        timer.reset(timerKey);
    }

    void BecomeDue()
    {
        setFree(true);
        foreach (var path in redDots.Append("card"))
            DataPort.redMessage.UpdateMessageByName(path, null);
    }
}
