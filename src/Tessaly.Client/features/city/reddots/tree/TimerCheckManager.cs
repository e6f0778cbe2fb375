namespace Tessaly.Client.City;

/// <summary>Asks its checks once a second whether their moment has come.</summary>
public sealed class TimerCheckManager
{
    const string TIMER = "TimerCheck_timer";

    readonly OrderedDictionary<string, RedTimerCheck> _dicTimerCheck = [];
    readonly DailyCountdown countdown;

    public TimerCheckManager() => countdown = new(TIMER, UpdateTime);

    /// <summary>Told the checks whose moment it is.</summary>
    public event Action<List<RedTimerCheck>>? OnTimerOnce;

    /// <summary>Told the checks that are inside their period.</summary>
    public event Action<List<RedTimerCheck>>? OnTimerEnter;

    public bool isStart { get; private set; }

    /// <summary>A second check of the same name is ignored.</summary>
    public void AddTimerData(RedTimerCheck rtc) => _dicTimerCheck.TryAdd(rtc.name, rtc);

    public RedTimerCheck? RemoveTimerData(string name) => _dicTimerCheck.Remove(name, out var check) ? check : null;

    public void Start()
    {
        if (!isStart)
            countdown.initAllUpdateTimerData();

        isStart = true;
    }

    public void Stop()
    {
        countdown.RemoveTimer();
        isStart = false;
    }

    public void Destroy()
    {
        Stop();
        _dicTimerCheck.Clear();
        (OnTimerOnce, OnTimerEnter) = (null, null);
    }

    void UpdateTime()
    {
        var dicTimer = _dicTimerCheck.Values.Where(check => check.IsTimerEnter()).ToList();
        var dicOnce = _dicTimerCheck.Values.Where(check => check.IsTimeOnce()).ToList();
        if (dicTimer.Count > 0)
            OnTimerEnter?.Invoke(dicTimer);

        if (dicOnce.Count > 0)
            OnTimerOnce?.Invoke(dicOnce);
    }
}
