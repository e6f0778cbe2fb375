/*
 * A press on the draw button runs through onClickAction, which settles the price and the slot, and
 * reaches ToApiActiv directly, through a question, or through the cost dialog, whose pending
 * action waits in tipDialogCB. The reply goes to Drawn, which spins the pointer, and Stopped then
 * shows the award or the loss. The parameters carry an index only when a slot is chosen or picked
 * at random.
 */
namespace Tessaly.Client.Features.Plans;

// A draw: what it covers and costs, the confirmations, and the spin to where the server stops the pointer.
public sealed partial class ActivTurnDisc
{
    const int NoSparText = 8;
    const int TopUpText = 4;
    const int ConfirmCostText = 48081;
    const int RandomSlotText = 48083;
    const int NoSlotText = 48082;
    const int DrawText = 48077;
    const int AwardAtTick = 7;

    bool IsFree => userData?.free is not (0 or null);

    [Handler]
    public void onClickAction()
    {
        if (userData is null)
            return;

        // A balance equal to the cost passes: 50 against 50 goes on, 49 leads to the top-up
        // question. With no price row the cost counts as 0.
        if (!IsFree && DataPort.user.data.spar < (activBaseData?.cost ?? 0))
        {
            DataPort.tip.ViewAnswerGo(Language.Get(NoSparText), Language.Get(TopUpText), () => MainController.OpenUI(UIViewName.CHARGE));
            return;
        }

        JsonValue parameters = [];
        var selected = selectIndex();
        if (selected != -1)
        {
            parameters["index"] = selected;
            if (IsFree)
                ToApiActiv(parameters);
            else
                AskCost(parameters);
            return;
        }

        // With no slot chosen, a free draw asks before picking one at random; a paid draw asks
        // about the missing slot only while the toggle is on, then asks the cost.
        if (IsFree)
            DataPort.tip.ViewAnswerGo(Language.Get(RandomSlotText), Language.Get(DrawText), () => this.Alive()?.DrawRandomSlot(parameters));
        else if (toggle.IsOn)
            DataPort.tip.ViewAnswerGo(Language.Get(NoSlotText), Language.Get(DrawText), () => this.Alive()?.AskCost(parameters));
        else
            AskCost(parameters);
    }

    /// <summary>A free draw with no slot chosen covers one of the slots still open, picked at random.</summary>
    void DrawRandomSlot(JsonValue parameters)
    {
        var open = Cells.Where(cell => !cell.IsSelectOld && !cell.IsSelect).ToList();
        if (open.Count == 0)
        {
            ToApiActiv(parameters);
            return;
        }

        var pick = Dice.Pick(open);
        // Setting the flag directly redraws the slot but does not call the screen's onClickCell,
        // so no lamp starts to blink.
        pick.IsSelect = true;
        parameters["index"] = pick.Index();
        ToApiActiv(parameters);
    }

    /// <summary>The screen's own confirmation, with the draw's cost.</summary>
    void AskCost(JsonValue parameters)
    {
        txtTiupInfo.Value = Language.Get(ConfirmCostText, Func.Obj2StringNumber(activBaseData?.cost ?? 0, -1));
        tipDialogCB = () => ToApiActiv(parameters);
        tipDialog.SetActive(true);
    }

    [Handler]
    public void onClickTipEnter()
    {
        // The action is taken out and the field cleared before it runs, so a second press finds
        // nothing to send.
        var confirmed = tipDialogCB;
        tipDialog.SetActive(false);
        tipDialogCB = null;
        confirmed?.Invoke();
    }

    [Handler]
    public void onClickTipClose()
    {
        tipDialog.SetActive(false);
        tipDialogCB = null;
    }

    /// <summary>Sends the draw; a refusal, or an answer with no slot to stop on, returns the board to rest.</summary>
    public void ToApiActiv(JsonValue parameters)
    {
        tipInfo.SetActive(false);
        // While this is false UpdataUI and toRefrestTimeApi return early, so a board change cannot
        // refill the slots or clear the choice during the spin.
        isRefresh = false;
        Send("Plan.lottery", Drawn, parameters, refused: BackToIdle);
    }

    void Drawn(JsonValue reply)
    {
        lightManage.StopFlashOne();
        setFace(BusyFace);
        if (!reply.Has("index"))
        {
            BackToIdle();
            return;
        }

        Spin(reply.Int("index"), () => this.Alive()?.Stopped(reply));
    }

    void Stopped(JsonValue reply)
    {
        if (reply.Has("info"))
        {
            txtTipSeverInfo.Value = reply.Text("info");
            tipInfo.SetActive(true);
        }

        if (reply.Has("addWards"))
        {
            ShowAward(reply.Text("addWards"));
            if (soundWin is not null)
                SoundManager.I.PlayKeySound2D(soundWin);
        }
        else
        {
            Lose();
        }

        setFace(reply.Has("addWards") ? WonFace : LostFace);
    }

    public void ShowAward(string award) => PresentAward(award, AwardAtTick);
}
