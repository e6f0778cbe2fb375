namespace Tessaly.Client.Data;

/// <summary>Fetches the free-stamina record afresh whenever the time of day passes into or out of one of its windows.</summary>
public sealed class ReNewBuyAction : Behaviour
{
    const int SecondsBetweenRequests = 60;

    // The borders lie a little late, so that the server has surely passed them too.
    const int DayStartLag = 5;
    const int BorderLag = 15;

    List<int> listTimerRefresh = [];
    int? currentTimerIndex;
    long toJavaTime;

    /// <summary>Raised when the fresh record has arrived.</summary>
    public event Action? OnServerCallBack;

    public static ReNewBuyAction? Instance { get => field.Alive(); private set; }

    public static void AddBuyAction() => Singleton.Instance.Object.GetOrAdd<ReNewBuyAction>();

    protected override void OnCreate()
    {
        Instance = this;
        listTimerRefresh = [DayStartLag, .. WindowBorders().Select(border => border + BorderLag)];
    }

    protected override void OnFirstFrame() => CallRepeating(0, 1, CheckGuarded);

    /// <summary>The start and the end of each window, in seconds after the start of the day.</summary>
    static IEnumerable<int> WindowBorders()
    {
        if (!DataPort.HasBaseInit || DataPort.actionGet.userActivityAction is not { } record)
            yield break;

        var windows = new Base_actionGet { property = DataPort.BaseInit.actionPro }.propertyData;
        foreach (var (slot, _) in record.status.Index())
        {
            yield return windows[$"{slot}"]["timeS"].ToInt();
            yield return windows[$"{slot}"]["timeE"].ToInt();
        }
    }

    int? SpanAt(int timeOfDay)
    {
        for (var index = 0; index < listTimerRefresh.Count - 1; index++)
        {
            if (listTimerRefresh[index] < timeOfDay && timeOfDay <= listTimerRefresh[index + 1])
                return index;
        }

        return null;
    }

    // A check that fails is given up; the next one, a second later, starts afresh.
    void CheckGuarded()
    {
        try
        {
            Check();
        }
        catch (Exception error)
        {
            Log.Info("baocuo");
            Log.Exception(error);
        }
    }

    void Check()
    {
        var now = Singleton.Instance.curServerTime;
        if (MainController.instance is null || SpanAt((int)(now - Singleton.Instance.dayZero)) is not { } span)
            return;

        currentTimerIndex ??= span;
        if (span == currentTimerIndex || now - toJavaTime < SecondsBetweenRequests)
            return;

        (toJavaTime, currentTimerIndex) = (now, span);
        SocketController.api("ActionGet.getActionData", [], _ => OnServerCallBack?.Invoke());
    }
}
