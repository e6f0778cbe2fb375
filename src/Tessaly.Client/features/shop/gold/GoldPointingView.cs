/*
 * Shows today's remaining exchanges with the price and yield of the next, and sends the player's
 * exchanges to the server. Show redraws both from the shared model and the player's data. Both
 * buttons first check the spar for one exchange; the single one then sends at once, while the
 * batch one stores its figures, asks the player and leaves the sending to sendApi. Both replies
 * end in SparExchangeGoldCB, which shows the awards.
 */
namespace Tessaly.Client.Features.Shop;

/// <summary>The exchanges left today, the price and yield of the next, and the buttons for one and for a batch.</summary>
public sealed class GoldPointingView : Behaviour
{
    const int LeftText = 39001, BatchText = 39002, NoSparText = 8, GoText = 4;

    [Wired] Text _sparExchangeText;
    [Wired] Text? _sparText, _goldText;
    [Wired] SceneObject _sparExchange, _sparNumRunOut;
    [Wired] SceneObject initPrizePos, endPrizePos;

    /// <summary>
    /// Holds count, total spar and total gold of the batch last asked about; sendApi takes no
    /// arguments, so it finds the count here.
    /// </summary>
    int[] sparGold = [0, 0, 0];

    /// <summary>
    /// While no model has been set, each read makes a new one, so nothing is cached between reads.
    /// </summary>
    static GoldPointingModel Model => GoldPointingController.goldPointingModel ?? new();

    public void Show()
    {
        Object.SetActive(true);
        UpdateUseTextShow();
        ShowSparExchangeText();
    }

    public void UpdateUseTextShow()
    {
        var total = Model.GoldenTotal;
        // With 10 allowed and 3 made this shows 7/10 and the exchange part; with 10 made it shows
        // a red 0 and the run-out part instead.
        var left = total - DataPort.user.data.goldenNum;
        var (shownLeft, shownTotal) = (Func.Obj2StringNumber(left), Func.Obj2StringNumber(total));
        var count = left < 1 ? $"<color=red>{shownLeft}</color>/{shownTotal}" : $"{shownLeft}/{shownTotal}";
        _sparExchange.SetActive(left >= 1);
        _sparNumRunOut.SetActive(left < 1);
        _sparExchangeText.Value = Language.Get(LeftText) + count;
    }

    public void ShowSparExchangeText()
    {
        // These prices come from the table row of the next exchange, or of the last one made when
        // there is no next, and are 0 when neither exists.
        _sparText?.Value = Func.Obj2StringNumber(Model.NeedSpar);
        _goldText?.Value = Func.Obj2StringNumber(Model.GetGold);
    }

    /// <summary>The question before a batch: how many exchanges, for how much spar, for how much gold.</summary>
    public static string GetContent(int num, int spar, int gold) =>
        Language.Get(BatchText, Func.Obj2StringNumber(num), Func.Obj2StringNumber(spar), Func.Obj2StringNumber(gold));

    [Handler]
    public void UseGoldenNum()
    {
        if (!HasSparForNext())
            return;

        SocketController.api("GoldPointing.SparExchangeGold", new() { ["num"] = 1 }, SparExchangeGoldCB);
    }

    [Handler]
    public void UseGoldenNumMax()
    {
        if (!HasSparForNext())
            return;

        // The batch is priced by the model's formulas: with 10 allowed and 8 made, count is 2 and,
        // outside the dune server type, the spar is 30 + 30 = 60.
        sparGold = Model.getSparGold();
        DataPort.tip.ViewAnswer(GetContent(sparGold[0], sparGold[1], sparGold[2]), sendApi);
    }

    public void sendApi() =>
        SocketController.api("GoldPointing.SparExchangeGold", new() { ["num"] = sparGold[0] }, SparExchangeGoldCB);

    public void SparExchangeGoldCB(JsonValue reply)
    {
        // A reply without awards plays neither the drop nor the sound.
        if (reply.Text("addWards") is not { Length: > 0 } awards)
            return;

        DataPort.tip.ViewAwardsDrop(new TipAwardsDropVO
        {
            awards = awards,
            transSpawn = initPrizePos,
            transGround = endPrizePos,
            dropPosType = 1,
        });
        Sounds.Play("GoldPoint");
    }

    // The price of the next single exchange is what counts, even for a batch.
    bool HasSparForNext()
    {
        if (DataPort.user.data.spar >= Model.NeedSpar)
            return true;

        // Offers the way to the charge view; the false returned keeps the caller from sending
        // anything, so the player has to press the button again after charging.
        DataPort.tip.ViewAnswerGo(Language.Get(NoSparText), Language.Get(GoText), () => MainController.OpenUI(UIViewName.CHARGE));
        return false;
    }
}
