namespace Tessaly.Client.UI;

// Dialogs. One that is asked for while another of its kind is open waits for its turn.
public sealed partial class TipPort
{
    const string CoverQuestion = "common/TipDialog_Cover";
    const string CoverNotice = "common/TipDialogTop_Cover";
    const int GoText = 152;
    const int RetryCoverText = 115;

    readonly Dictionary<string, Queue<Action>> waitingDialogs = [];

    public void ViewDialog(string content) => ViewDialog(new TipDialogVo { content = content });

    public void ViewDialog(TipDialogVo vo, Action<SceneObject>? loaded = null) =>
        OpenInTurn(UIViewName.TIP_DIALOG, () => Open(UIViewName.TIP_DIALOG, vo, loaded));

    /// <summary>Asks yes or no.</summary>
    public void ViewAnswer(string content, Action? onEnter, Action? onCancel = null)
    {
        var vo = Question(content, onEnter, onCancel);
        if (IsOnCover)
            (TipDialog_Cover.instance ??= GameRes.Require<TipDialog_Cover>(CoverQuestion, TipLayer)).OpenUI(vo);
        else
            ViewDialog(vo);
    }

    /// <summary>Offers to take the player somewhere.</summary>
    public void ViewAnswerGo(string content, string? enterBtnName, Action? onEnter, Action? onCancel = null)
    {
        var vo = Question(content, onEnter, onCancel);
        vo.enterBtnName = string.IsNullOrEmpty(enterBtnName) ? Language.Get(GoText) : enterBtnName;
        ViewDialog(vo);
    }

    public void ViewDialogTop(string content) => ViewDialogTop(new TipDialogVo { content = content });

    /// <summary>Shows a dialog above everything else.</summary>
    public void ViewDialogTop(TipDialogVo vo)
    {
        if (IsOnCover)
            (TipDialogTop_Cover.instance ??= GameRes.Require<TipDialogTop_Cover>(CoverNotice, TopLayer)).OpenUI(vo);
        else
            OpenInTurn(UIViewName.TIP_DIALOGTOP, () => Open(UIViewName.TIP_DIALOGTOP, vo, parent: TopLayer));
    }

    /// <summary>Tells good news above everything else, with a button that agrees rather than cancels.</summary>
    public void ViewGoodNews(string content) =>
        ViewDialogTop(new TipDialogVo { content = content, isAnswer = true, isHidCancel = true });

    /// <summary>Shows a prompt whose only way out is to try again.</summary>
    public void ViewRetry(string content, Action cc) => ViewDialogTop(new TipDialogVo
    {
        content = content,
        isAnswer = true,
        enterBtnName = LanguageCoverData.GetCover(RetryCoverText),
        isClickBackClose = false,
        isHidCancel = true,
        onEnter = cc,
    });

    public void ViewSysErr(string content, Action? onCancel = null) =>
        ViewDialogTop(new TipDialogVo { content = content, onCancel = onCancel });

    public void ViewExitGame(TipDialogVo vo) => TipExitGameController.Show(vo);

    static TipDialogVo Question(string content, Action? onEnter, Action? onCancel) =>
        new() { content = content, isAnswer = true, onEnter = onEnter, onCancel = onCancel };

    void OpenInTurn(string viewName, Action open)
    {
        var waiting = waitingDialogs.GetValueOrDefault(viewName) ?? (waitingDialogs[viewName] = []);
        waiting.Enqueue(open);
        if (waiting.Count == 1)
            UIViewLoader.instance.Run(TakeTurns(viewName, waiting));
    }

    IEnumerable<Wait> TakeTurns(string viewName, Queue<Action> waiting)
    {
        while (waiting.Count > 0)
        {
            while (UIViewManager.IsOpen(viewName) || UIViewLoader.IsLoading(viewName))
            {
                yield return Wait.NextFrame;

                // A new login has made new ports: what was asked of the last one no longer matters.
                if (DataPort.tip != this)
                    yield break;
            }

            Log.Guard(waiting.Peek());
            waiting.Dequeue();
        }
    }
}
