/*
 * Carries a bet from its reply to the outcome and sells further rolls. OnBet opens the result at
 * once when the animation is skipped; otherwise it raises a blocker and runs one Throw per die,
 * and the last die's callback runs Land, which lifts the blocker and opens the result. IsCanAddNum
 * asks about a purchase, Buy sends it, and AfterPurchase resets the dice and redraws the table.
 */
namespace Tessaly.Client.Features.Guild;

// The roll of the dice, the outcome, and buying more rolls.
public sealed partial class GameGuessController
{
    const int NoVipSellsText = 23150, BuyText = 23151, BuyMoreVipText = 23152, NoMoreText = 266, NoSparText = 12042;
    const int OkText = 1, ToVipText = 42005;
    const float DieStep = 0.5f, AfterLastDie = 0.5f;
    const int LastDie = 2;

    void OnBet(JsonValue reply)
    {
        // The whole list is parsed here, so a face that is not a number throws before the blocker
        // goes up.
        var faces = reply.Text("craps").ToArray(',').Select(int.Parse).ToArray();
        if (toggle_skipAnimation.IsOn)
        {
            OpenResult(reply);
            return;
        }

        DataPort.tip.ViewBlock();

        // Without a value for the last die nothing would end the throw, so the blocker would stay up for good.
        if (faces.Length <= LastDie)
        {
            DataPort.tip.ViewUnblock();
            OpenResult(reply);
            return;
        }

        // Stops at the shorter of the two arrays, so surplus faces or dice are left alone.
        for (var i = 0; i < faces.Length && i < dice.Length; i++)
        {
            dice[i].Object.SetActive(false);
            Run(Throw(i, faces[i], reply));
        }
    }

    IEnumerable<Wait> Throw(int i, int face, JsonValue reply)
    {
        // The throws start together and wait in steps: dice 0, 1 and 2 appear after 0.5, 1 and 1.5
        // seconds.
        yield return Wait.Seconds((i + 1) * DieStep);
        var die = dice[i];
        die.Object.SetActive(true);
        SoundManager.I.PlayKeySound2D(audio.FirstOrDefault());
        // Face 5 plays the state "05". The last die alone gets a callback, as it starts last and
        // its end closes the throw.
        die.Play($"0{face}", i == LastDie ? _ => Run(Land(reply)) : null);
    }

    IEnumerable<Wait> Land(JsonValue reply)
    {
        yield return Wait.Seconds(AfterLastDie);
        DataPort.tip.ViewUnblock();
        OpenResult(reply);
    }

    void OpenResult(JsonValue reply)
    {
        var view = reply.Int("isWin") == 1 ? "GameGuessSucceed" : "GameGuessLose";
        // The table's counts and gains are redrawn when the outcome view hides, while the ranking
        // is updated at once below.
        UIViewSwitcher.LoadToState(UIController.instance?.canvasFront.Object, view, ViewState.Show, ResultOf(reply), additional: true,
            loaded: shown => shown.Get<UIView>()?.stateTransform[ViewState.Hide].callAfterEnterState.Add(() => this.Alive()?.UpdateUI()));
        // No die was thrown in this case, so the faces are set directly.
        if (toggle_skipAnimation.IsOn)
            ShowFaces(reply);

        UpdateGuessList(reply);
    }

    void ShowFaces(JsonValue reply)
    {
        var faces = reply.Text("craps").ToArray(',');
        for (var i = 0; i < faces.Length && i < dice.Length; i++)
            dice[i].SetNum(int.Parse(faces[i]));
    }

    /// <summary>Offers one more roll for spar, as far as the VIP level allows; in some editions a higher level is offered instead.</summary>
    void IsCanAddNum()
    {
        if (Record is not { } record)
            return;

        var price = Price();
        var buyable = record.GetVipLeastCount();
        var allowance = DataPort.vip.SelectFirstBase(DataPort.user.data.vip)?.crapsNum ?? 0;
        // With this setting Off, having nothing left to buy ends here with a text; otherwise the
        // code below may lead to the VIP view.
        if (VersionInit.Profile.vipBuyCountType == VersionEnum.VipBuyExtraCountType.Off)
        {
            if (buyable < 1)
            {
                DataPort.tip.ViewSysText(NoMoreText);
                return;
            }

            Ask(Language.Get(BuyText, Func.Obj2StringNumber(price), Func.Obj2StringNumber(buyable), Func.Obj2StringNumber(allowance)),
                Language.Get(OkText), () => Buy(price));
            return;
        }

        // Gives up when there is no next VIP level and nothing left to buy. If a next level
        // exists, the dialog points to it instead.
        if (DataPort.vip.SelectFirstBase(DataPort.user.data.vip + 1) is null && buyable == 0)
        {
            DataPort.tip.ViewSysText(NoVipSellsText);
            return;
        }

        var question = buyable >= 1
            ? Language.Get(BuyText, Func.Obj2StringNumber(price), Func.Obj2StringNumber(buyable), Func.Obj2StringNumber(allowance))
            : Language.Get(BuyMoreVipText);
        Ask(question, Language.Get(buyable >= 1 ? OkText : ToVipText), () =>
        {
            // Counted again on confirmation, because the figure may have changed while the dialog
            // was open.
            if (record.GetVipLeastCount() >= 1)
            {
                Buy(price);
                return;
            }

            MainController.OpenUI("VIP", isAdd: true, callBack: vip => vip.Get<UIView>()?.stateTransform[ViewState.Hide].callBeforeEnterState
                .Add(() => this.Alive()?.AfterPurchase()));
        });
    }

    /// <summary>
    /// Takes the second part of the first entry: a value of "a:20,b:30" gives 20. A missing row, or
    /// a first entry without a second part, gives 0.
    /// </summary>
    static int Price() => int.Parse(
        (Db.First<Base_guild_craps>("type='EXTRA_COST'")?.value ?? "").ToArray(',').FirstOrDefault("")?.ToArray(':').ElementAtOrDefault(1) ?? "0");

    static void Ask(string question, string confirm, Action onEnter) =>
        DataPort.tip.ViewDialog(new TipDialogVo { content = question, isAnswer = true, enterBtnName = confirm, onEnter = onEnter });

    void Buy(int price)
    {
        // Spar equal to the price is enough; with less, no request is sent.
        if (DataPort.user.data.spar < price)
        {
            DataPort.tip.ViewSysText(NoSparText);
            return;
        }

        SocketController.api("Guild_craps.addCropsNum", [], _ => this.Alive()?.AfterPurchase());
    }

    void AfterPurchase()
    {
        ResetDice();
        UpdateUI();
    }
}
