namespace Tessaly.Client.Net;

/// <summary>
/// Shows the waiting indicator while a reply or a connect is awaited, and raises a time-out for each that takes too long.
/// </summary>
public sealed class MsgTimer
{
    static readonly Lock lockObject = new();

    // The signatures awaited, oldest first; a connect has none.
    readonly List<string?> awaited = [];
    long limitTime;

    // The limit runs from the start of the latest wait, not of the oldest.
    long beginTime;

    public MsgTimer(long ms)
    {
        limitTime = ms;
        singleton = this;
    }

    /// <summary>The timer created last.</summary>
    public static MsgTimer? singleton { get; private set; }

    public bool isRun => counter > 0;

    int counter => awaited.Count;

    public static MsgTimer? GetInstance() => singleton;

    /// <summary>Forgets every wait, but leaves the indicator as it is.</summary>
    public static void clear() => singleton?.awaited.Clear();

    public void Begin(string? signature)
    {
        // Connects replace each other, and only the last one reports its end.
        lock (lockObject)
        {
            if (signature is not null || !awaited.Contains(null))
                awaited.Add(signature);
        }

        beginTime = TimerUtil.millisecond;
        SocketController.showLoading();
    }

    /// <summary>
    /// Ends only what was begun: a reply that nobody waits for must not cancel the time-out of another request.
    /// </summary>
    public void End(string? signature)
    {
        lock (lockObject)
            awaited.Remove(signature);

        if (!isRun)
            SocketController.hideLoading();
    }

    /// <summary>Whether anything awaited is answered by what <paramref name="hasArrived"/> says has come in.</summary>
    public bool HasAnswerAmong(Predicate<string?> hasArrived)
    {
        lock (lockObject)
            return awaited.Exists(hasArrived);
    }

    public void DoUpdate()
    {
        if (!isRun)
            return;

        var checkTime = TimerUtil.millisecond;
        if (checkTime < beginTime + limitTime)
            return;

        End(awaited[0]);
        NetDispatcher.SendTimeout();
    }

    /// <summary>What is awaited and since when, for a message that says why the game seems stuck.</summary>
    internal string Describe()
    {
        lock (lockObject)
            return $"awaiting [{string.Join(", ", awaited.Select(signature => signature ?? "a connect"))}] for {TimerUtil.millisecond - beginTime} ms of {limitTime}";
    }

    public void SetLimit(long ms)
    {
        (limitTime, beginTime) = (ms, TimerUtil.millisecond);
        awaited.Clear();
    }
}
