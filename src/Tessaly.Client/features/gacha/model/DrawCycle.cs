namespace Tessaly.Client.Features.Gacha;

/// <summary>
/// The state that every draw button of one screen goes through: the guard against repeated taps, the extra awards that the
/// replies bring, and their pop-up a few frames after the animation has closed.
/// </summary>
/// <param name="awardWait">The frames between the animation's close and the pop-up.</param>
public sealed class DrawCycle(int awardWait)
{
    const int NotEnoughSparText = 8, TopUpText = 4;

    /// <summary>Server seconds within which a second draw is ignored.</summary>
    const int RepeatSeconds = 2;

    /// <summary>The server second of the last accepted draw.</summary>
    public long currTime { get; set; }

    /// <summary>The awards of the last reply.</summary>
    public string cardAwards { get; private set; } = "";

    /// <summary>Extra award entries gathered since the last pop-up.</summary>
    public List<string> expStr { get; } = [];

    /// <summary>The summed extra awards, waiting for <see cref="showAwardTime"/> frames.</summary>
    public string showAwardStr { get; private set; } = "";

    public int showAwardTime { get; private set; }

    static long Now => Singleton.Instance.curServerTime;

    /// <summary>
    /// Asks whether to top up; nothing is sent. <paramref name="beforeCharge"/> runs before the recharge opens. The recharge
    /// opens among the town's screens, which the scene of a hero draw hides while it shows its result, so that scene is
    /// closed first, as its back button would close it: the recharge is then on top, where the player reads it at once.
    /// </summary>
    public static void OfferRecharge(Action? beforeCharge = null) =>
        DataPort.tip.ViewAnswerGo(Language.Get(NotEnoughSparText), Language.Get(TopUpText), () =>
        {
            beforeCharge?.Invoke();
            CardAnimManager.instance?.Close();
            CardAnimManager_TW.instance?.Close();
            MainController.OpenUI(UIViewName.CHARGE);
        });

    /// <summary>Accepts a draw unless the last one is less than three server seconds old.</summary>
    public bool TryStart()
    {
        if (Now - currTime <= RepeatSeconds)
            return false;

        currTime = Now;
        return true;
    }

    /// <summary>
    /// Reads a draw's reply: gathers its extra awards and keeps its awards, which it returns, or none when the reply has
    /// no such key.
    /// </summary>
    public string? Take(JsonValue reply, string awardKey)
    {
        cardAwards = "";
        if (reply.Get("awards_extra") is { } extra)
            expStr.AddRange(extra.ToString().ToArray());

        if (reply.Get(awardKey) is not { } awards)
            return null;

        cardAwards = awards.ToString();
        Log.Info(cardAwards);
        return cardAwards;
    }

    /// <summary>Lets the next draw through <paramref name="seconds"/> after the guard would.</summary>
    public void Settle(int seconds = RepeatSeconds) => currTime = Now - seconds;

    /// <summary>Sums the gathered extras by kind, in order of first appearance, and has them shown shortly.</summary>
    public void showExpAward()
    {
        Settle();
        showAwardStr = "";
        if (expStr.Count == 0)
            return;

        var sums = new OrderedDictionary<string, int>();
        foreach (var entry in expStr)
        {
            var parts = entry.ToArray(':');
            sums[parts[0]] = sums.GetValueOrDefault(parts[0]) + int.Parse(parts[1]);
        }

        showAwardStr = string.Join(',', sums.Select(sum => $"{sum.Key}:{sum.Value}"));
        showAwardTime = awardWait;
        expStr.Clear();
    }

    /// <summary>Counts the frames down and shows the summed extras on the frame that reaches zero.</summary>
    public void OnFrame()
    {
        if (showAwardTime < 1)
            return;

        showAwardTime--;
        if (showAwardTime == 0 && showAwardStr.Length > 0)
        {
            DataPort.tip.ViewAwardList(showAwardStr);
            showAwardStr = "";
        }
    }
}
