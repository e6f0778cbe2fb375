/*
 * Shows one of two forms in a shared dialog, and sends what was typed to the server. SetPanel must
 * come first: it records the form, shows the dialog and empties the field, and OnClickConfirm
 * later uses that record to choose the test and the command. Both forms go through Send, which
 * closes the dialog and tells the player once a reply arrives.
 */
namespace Tessaly.Client.Login;

/// <summary>The dialog for a gift code, or for a word to the makers.</summary>
public sealed class OptionsAcAndIdea : Behaviour
{
    public const int CodePanel = 1;
    public const int FeedbackPanel = 2;

    const int CodeTitleText = 38018;
    const int FeedbackTitleText = 38019;
    const int CodeTooShortText = 38054;
    const int RedeemedText = 38055;
    const int NothingWrittenText = 38056;
    const int ThanksText = 38057;

    [Wired] SceneObject activityCodePanel, ideaPanel, ImgError;
    [Wired] Text txtTitle, txtCodeWarning;
    [Wired] InputField txtInputCode, txtInputIdea;

    /// <summary>
    /// A value other than CodePanel is treated as feedback, both here and in the layout.
    /// </summary>
    int curSelectPanel;

    /// <summary>
    /// The field's own limit is the required length: with a limit of 12, a code of 11 characters is
    /// too short.
    /// </summary>
    bool IsCodeWhole => txtInputCode.Value.Length >= txtInputCode.Limit;

    public void SetPanel(int panel)
    {
        curSelectPanel = panel;
        Object.SetActive(true);
        activityCodePanel.SetActive(panel == CodePanel);
        ideaPanel.SetActive(panel != CodePanel);
        if (panel == CodePanel)
            SetACPanel();
        else
            SetIdeaPanel();
    }

    /// <summary>
    /// Runs as the code changes, so the warning stays until the last character is in.
    /// </summary>
    [Handler] public void ACPanelChangeCode() => Warn(!IsCodeWhole);

    [Handler]
    public void OnClickConfirm()
    {
        if (curSelectPanel == CodePanel)
        {
            if (FormRules.Demand(IsCodeWhole, Language.Get(CodeTooShortText)))
                Send("Gift.getPrize", "cdkey", txtInputCode, () => DataPort.tip.ViewGoodNews(Language.Get(RedeemedText)));
        }
        else if (FormRules.Demand(txtInputIdea.Value != "", Language.Get(NothingWrittenText)))
        {
            Send("Gift.feedBack", "info", txtInputIdea, () => DataPort.tip.ViewSysText(ThanksText));
        }
    }

    [Handler] public void OnClickCloseUI() => Object.SetActive(false);

    void SetACPanel()
    {
        (txtTitle.Value, txtInputCode.Value) = (Language.Get(CodeTitleText), "");
        // Comes after the clearing, because an empty code is not whole and would count as an error
        // before the player has typed.
        Warn(false);
    }

    void SetIdeaPanel() => (txtTitle.Value, txtInputIdea.Value) = (Language.Get(FeedbackTitleText), "");

    void Warn(bool isShown)
    {
        txtCodeWarning.Value = isShown ? Language.Get(CodeTooShortText) : "";
        ImgError.SetActive(isShown);
    }

    void Send(string command, string key, InputField input, Action tell) =>
        SocketController.api(command, new() { [key] = input.Value }, _ =>
        {
            // The dialog may have been destroyed while the request was under way; the closing is
            // then skipped, but the player is still told.
            this.Alive()?.OnClickCloseUI();
            tell();
        });
}
