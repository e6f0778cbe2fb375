namespace Tessaly.Client.Core;

/// <summary>Ticks once a second, keeps the connection's server clock and sends the heartbeat.</summary>
public sealed class TimerGlobal : Behaviour
{
    const int HeartbeatPeriod = 100;
    const int LowStamina = 9;
    const float StaminaLockSeconds = 8;

    static readonly ServerClock Clock = new();

    Routine? staminaLock;

    public event Action? onTimerSecond;

    public static TimerGlobal? single { get; private set; }

    /// <summary>Seconds since launch, counted in ticks.</summary>
    [Endless] public static int LeaveTimeRun { get; private set; }

    public static bool isFocus { get; private set; }

    /// <summary>The server's Unix time as the connection knows it, set by every reply that carries one.</summary>
    public static long SEVER_TIME
    {
        get => Clock.Now;
        set => Clock.Now = value;
    }

    /// <summary>Kept in the preferences for each player; 0 while nobody is logged in.</summary>
    public static long COINLEAVE_TIME
    {
        get => DataPort.user.IsLoaded ? long.Parse(Preferences.GetString(CoinLeaveKey, "0")) : 0;
        set
        {
            if (DataPort.user.IsLoaded)
                Preferences.SetString(CoinLeaveKey, $"{value}");
        }
    }

    /// <summary>Seconds between two points of stamina.</summary>
    [Wired] public long actionUpdataTime { get; set; } = 900;

    /// <summary>A stamina request is on its way.</summary>
    public bool toAddAction { get; private set; }

    static string CoinLeaveKey => "coinLeaveTime" + DataPort.user.data.uid;

    public void settime()
    {
        onTimerSecond?.Invoke();
        if (SEVER_TIME % HeartbeatPeriod == 0)
            SocketController.api("Main.socket_hold_link");

        LeaveTimeRun++;
    }

    /// <summary>Asks for stamina when the player is nearly out of it and the next point is due.</summary>
    public void actionFunc()
    {
        if (DataPort.user.GetUser() is not { action: <= LowStamina } user)
            return;
        if (toAddAction || SEVER_TIME <= user.actionTime || actionUpdataTime <= 0)
            return;

        Log.Info("访问后台加体力");
        toAddAction = true;
        staminaLock = Run(stopDelay());
        addAction();
    }

    public void addAction() => SocketController.api("ItemBuy.actionAddAuto", [], cbSever);

    protected override void OnCreate()
    {
        Object.KeepAcrossScenes();
        LeaveTimeRun = (int)Time.SinceStart;
        single = this;
    }

    protected override void OnFirstFrame() => CallRepeating(0, 1, settime);

    protected override void OnAppFocus(bool focus) => isFocus = !isFocus;

    void cbSever(JsonValue reply)
    {
        staminaLock?.Stop();
        toAddAction = false;
    }

    IEnumerable<Wait> stopDelay()
    {
        yield return Wait.Seconds(StaminaLockSeconds);
        toAddAction = false;
    }
}
