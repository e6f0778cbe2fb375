namespace Tessaly.Client.UI;

/// <summary>The port of dialogs and tips.</summary>
[Pending]
public sealed class TipPort
{
    public void ViewSys(string content, bool isWait = false) { }

    public void ViewSysError(JsonValue jError) { }

    public void ViewDialog(string content) { }

    public void ViewDialogTop(string content) { }

    public void ViewDialogTop(TipDialogVo vo) { }

    public void ViewSysErr(string content, Action? onCancel) { }

    public void ViewRetry(string content, Action cc) { }

    public void ViewAnswer(string content, Action? onEnter, Action? onCancel = null) { }

    public void ViewAnswerGo(string content, string enterBtnName, Action? onEnter, Action? onCancel = null) { }

    public void ViewAwardList(string award) { }

    public void ViewExitGame(TipDialogVo vo) => TipExitGameController.Show(vo);

    public void ViewPowerUp() { }

    public void ViewData(object? data) { }

    public void ViewGetWayTo(object award) { }

    public void ViewDialog(TipDialogVo vo) { }
}
