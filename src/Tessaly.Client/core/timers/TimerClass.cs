namespace Tessaly.Client.Core;

/// <summary>A countdown under a key. It runs on real time, also through pauses, and reports about once a second.</summary>
public sealed class TimerClass
{
    // What the older form of the countdown was given; it keeps them, but they take no part in its steps.
    readonly Action<float>? _perSecondHandler;
    readonly Action? _finishCallBackFunction;
    readonly float _time;
    readonly float _dValue;

    float _max;
    [Endless] float lastTime;

    public TimerClass(float time, Action<float, string>? perHandler) =>
        (this.time, _max, this.perHandler) = (time, time, perHandler);

    /// <summary>The older form: it starts at 0, so it ends at its first step.</summary>
    public TimerClass(float time, float dValue, Action<float> perSecondHandler, Action finishCallBackFunction)
    {
        _max = time;
        (_time, _dValue, _perSecondHandler, _finishCallBackFunction) = (time, dValue, perSecondHandler, finishCallBackFunction);
    }

    /// <summary>Raised at the end, while the key is still taken.</summary>
    public event Action? TimeEndEvent;

    /// <summary>Raised at the end, when the key is free for a new countdown.</summary>
    public event Action? TimeAfterEndEvent;

    public float time { get; set; }

    /// <summary>Told the current value and the key.</summary>
    public Action<float, string>? perHandler { get; set; }

    /// <summary>Seconds between two reports.</summary>
    public float dValue { get; set; } = 1;

    /// <summary>-1 counts down, 1 counts up.</summary>
    public int sign { get; set; } = -1;

    public string Key { get; private set; } = "";

    /// <summary>The upper bound. Setting it makes the timer count up to it.</summary>
    public float Max
    {
        get => _max;
        set => (_max, sign) = (value, 1);
    }

    static GlobalTimer Ticker => Singleton.Instance.globalTimer;

    /// <summary>Starts under the key, unless it is taken; answers whether it was.</summary>
    public bool start(string key)
    {
        var isTaken = Ticker.GetTimer(key) is not null;
        if (!isTaken)
            reset(key);

        return isTaken;
    }

    /// <summary>Starts under the key, in place of any countdown that has it.</summary>
    public void reset(string key)
    {
        Ticker.Remove(this);
        Key = key;
        lastTime = Time.SinceStart;
        Ticker.Register(this);
    }

    /// <summary>Stops the countdown that has the key; answers whether there was one.</summary>
    public bool cancel(string key) => Ticker.CancelTimer(key);

    internal void Cancel()
    {
        Ticker.Remove(this);
        TimeEndEvent = null;
    }

    internal void Rewind(float seconds, Action<float, string>? handler) => (time, _max, perHandler) = (seconds, seconds, handler);

    internal void Step()
    {
        var elapsed = Time.SinceStart - lastTime;
        if (elapsed < dValue)
            return;

        lastTime = Time.SinceStart;
        time = MathF.Max(0, MathF.Min(time + elapsed * sign, _max));
        perHandler?.Invoke(time, Key);
        if (time != 0 && time != _max)
            return;

        try
        {
            TimeEndEvent?.Invoke();
        }
        finally
        {
            Cancel();
        }

        TimeAfterEndEvent?.Invoke();
    }
}
