namespace Tessaly.Client.Core;

/// <summary>
/// The application object, alive for the whole run: server time, the pause on lost focus, countdowns and events.
/// </summary>
public sealed class Singleton : Behaviour
{
    /// <summary>Not zero, so that frames keep running and nothing divides by the scale in vain.</summary>
    public const float PausedTimeScale = 1e-6f;

    const float ReconnectDelay = 0.2f;
    const float LoadingScreenLead = 0.1f;

    static Singleton? instance;

    readonly ServerClock clock = new();
    GlobalTimer? _globalTimer;
    float _timeScale = 1;
    bool isPausedByFocus;

    /// <summary>Made at first use from the template "God"; bare where no content is open, as in tools.</summary>
    public static Singleton Instance =>
        instance.Alive() ?? (Package.Resources.Find<SceneObject>("God")?.Copy() ?? new SceneObject("God")).GetOrAdd<Singleton>();

    public static bool isValue => instance.IsAlive();

    /// <summary>The server's Unix time, carried on by real time since the last reply.</summary>
    public long curServerTime
    {
        get => clock.Now;
        set => clock.Now = value;
    }

    /// <summary>A reply has carried the server's time, so <see cref="curServerTime"/> is a time of day and not a count of seconds.</summary>
    public bool knowsServerTime => clock.IsKnown;

    /// <summary>The Unix time at which the server's current day began.</summary>
    public long dayZero { get; set; }

    public bool isAppPause { get; private set; }

    public GlobalTimer globalTimer => _globalTimer ??= Object.GetOrAdd<GlobalTimer>();

    public GlobalEvent globalEvent { get; private set; } = new();

    public Function2UI func { get; } = new();

    public DBHandle DBH => DBManager.I.DBH;

    public bool isInitDB { get; private set; }

    /// <summary>Sets the speed of game time, or, while the application is paused, the speed that it resumes at.</summary>
    public static void SetTimeScale(float scale)
    {
        if (instance.Alive() is { isAppPause: true } paused)
            paused._timeScale = scale;
        else
            Time.Scale = scale;
    }

    public void InitDB()
    {
        if (isInitDB)
            return;

        DBManager.CreateDBManager();
        DBManager.I.InitDB(false);
        isInitDB = true;
        UICache.ShowTemplate();
    }

    public void init_net() => SocketServer.Init();

    public void delayConnect() => CallLater(ReconnectDelay, ReConnect);

    public void ReConnect()
    {
        Log.Info("Singleton.ReConnect");
        SocketServer.ReConnectE();
    }

    public void init_globalEvent() => globalEvent = new GlobalEvent();

    public void AddEvent(GameEventType type, Action<JsonValue> action) => globalEvent.AddEvent(type, action);

    public void RemoveEvent(GameEventType type, Action<JsonValue> action) => globalEvent.RemoveEvent(type, action);

    public void SendEvent(GameEventType type, JsonValue data) => globalEvent.SendEvent(type, data);

    /// <summary>Stops scaled time. Pausing again changes nothing, so the scale to go back to is never lost.</summary>
    public void Puase()
    {
        if (isAppPause)
            return;

        isAppPause = true;
        _timeScale = Time.Scale;
        Time.Scale = PausedTimeScale;
    }

    public void Resume()
    {
        isAppPause = isPausedByFocus = false;
        Time.Scale = _timeScale;
    }

    /// <summary>Fights a stage again, once the loading screen has had time to cover the old battle.</summary>
    public IEnumerable<Wait> LoadBattleScene(FightStartPve data)
    {
        LoadManager.SetLoadUISetActive(true, 0);
        yield return Wait.Seconds(LoadingScreenLead);
        GameInfo.LoadBattleScene(data);
    }

    protected override void OnCreate()
    {
        if (isValue)
        {
            Object.Destroy();
            return;
        }

        instance = this;
        Object.KeepAcrossScenes();
        if (!LayerManager.valid)
            _ = new LayerManager();

        EffectManager.CreateInstance(true);
        RoleEffPreb.CreateInstance(true);
    }

    protected override void OnAppFocus(bool focus)
    {
        if (focus && isPausedByFocus)
        {
            Resume();
        }
        else if (!focus && !isAppPause && !GameInfo.isStartFight)
        {
            Puase();
            isPausedByFocus = true;
        }
    }
}
