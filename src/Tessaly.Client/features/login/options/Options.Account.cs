/*
 * Handles two account forms of the options screen: a change of password, and a name and password
 * for a visitor's account. While the player types, the password form keeps its state in three
 * warning images, and the visitor's form in its FormField lines. Pressing a button tests the
 * values afresh and only then calls the SDK. A success ends in Finish, which closes the forms and
 * shows a message; a refusal goes to SDK.ToastFailure and leaves the form open for another try.
 */
namespace Tessaly.Client.Login;

// Changing the password, and giving a visitor's account a name.
public sealed partial class Options
{
    const int PasswordChangedText = 28044;
    const int RegisterTitleText = 38040;
    const int TooShortText = 38041;
    const int PasswordTooShortText = 38042;
    const int DiffersText = 38043;
    const int RegisteredText = 38044;
    const int RepeatDiffersText = 38046;
    const int NotAgreedText = 38047;
    const int NameRuleText = 38048;
    const int NameFreeText = 38049;
    const int CheckFailedText = 38050;
    const int PasswordRuleText = 38051;
    const int EmailRuleText = 38052;
    const int EmailFreeText = 38053;

    // What the log says of a password field that is not right yet.
    const string TooShortNote = "长度小于6";
    const string NotRepeatedNote = "密码不一致或长度小于6";

    [Wired] SceneObject conChangePwd, conRegisterVisitor, conRegisterVisitorPhone;
    [Wired] Button Button_Confirm;

    /// <summary>Old password, new password, its repetition.</summary>
    [Wired] InputField[] inputsChgPwd;

    /// <summary>Each shows until its field is right.</summary>
    [Wired] Image noOrYes_Old, noOrYes_New, noOrYes_NewEnt;

    [Wired] InputField[] inputsRegister;
    [Wired] Text[] registerReminders;
    [Wired] Image[] registerChecks;
    /// <summary>
    /// Indexed by CheckStatus, so the order must be valid, invalid, checking.
    /// </summary>
    [Wired] Sprite[] spChecks;

    /// <summary>Name, password, its repetition, email.</summary>
    FormField[] Form => field ??= FormField.Lines(inputsRegister, registerChecks, registerReminders, spChecks);

    string OldPassword => inputsChgPwd[0].Value;

    string NewPassword => inputsChgPwd[1].Value;

    bool IsRepeated => inputsChgPwd[2].Value == NewPassword;

    /// <summary>The account button. Where accounts are not the game's own business, it renames the role.</summary>
    [Handler]
    public void OnShowChangePwdView()
    {
        // Either condition is enough to send the player to the renaming of the role instead of the
        // registration page.
        if (SDKConnector.IsSDK || VersionInit.Profile.phoneShowType is VersionEnum.PhoneShowType.Off)
        {
            OnResetName();
            return;
        }

        ShowPage("Option.RegisterVisitor", RegisterTitleText, conRegisterVisitor);
    }

    /// <summary>
    /// ShowForm hides the form by name as it shows this one.
    /// </summary>
    [Handler] public void OnShowPhoneForm() => ShowForm(conRegisterVisitorPhone);

    [Handler] public void OnShowPasswordForm() => conChangePwd.SetActive(true);

    [Handler]
    public void CloseChangePwdView()
    {
        // Emptied so that no password is still there when the form is next opened.
        Array.ForEach(inputsChgPwd, input => input.Value = "");
        conChangePwd.SetActive(false);
        // A null form matches neither registration form, so both are hidden on the way back to the
        // main page.
        ShowPage(MainPage, TitleText, form: null);
    }

    [Handler]
    public void OnChangeOldWd() => Mark(noOrYes_Old, FormRules.IsPassword(OldPassword) && OldPassword == pwInit, TooShortNote);

    [Handler] public void OnChangeNewWd() => Mark(noOrYes_New, FormRules.IsPassword(NewPassword), TooShortNote);

    [Handler]
    public void OnChangeNewEntWd() => Mark(noOrYes_NewEnt, IsRepeated && FormRules.IsPassword(NewPassword), NotRepeatedNote);

    [Handler]
    public void OnChangePwd()
    {
        // The tests run in this order and stop at the first failure, so one message shows and
        // nothing is sent.
        if (FormRules.Demand(FormRules.IsPassword(OldPassword), Language.Get(TooShortText, Func.Bare(FormRules.ShortestPassword)))
            && DemandPassword(NewPassword)
            && FormRules.Demand(IsRepeated, Language.Get(DiffersText)))
        {
            SDK.Instance.ChangePassword(OldPassword, NewPassword, () => Finish(PasswordChangedText), SDK.ToastFailure);
        }
    }

    [Handler]
    public void OnInputCheckRegisterAccount() =>
        Verify(Form[0], FormRules.IsName(Form[0].Value), NameRuleText, SDK.Instance.CheckUserName, NameFreeText);

    [Handler]
    public void OnInputCheckRegisterPassword() =>
        Form[1].Check(FormRules.IsPassword(Form[1].Value), Language.Get(PasswordRuleText, Func.Bare(FormRules.ShortestPassword)));

    [Handler] public void OnInputCheckRegisterPassword2() => Form[2].Check(Form[2].Value == Form[1].Value, Language.Get(DiffersText));

    [Handler]
    public void OnInputCheckRegisterEmail()
    {
        // The email is optional, so an empty one shows neither a tick nor a cross.
        if (Form[3].Value == "")
            Form[3].Unmark();
        else
            Verify(Form[3], FormRules.IsEmail(Form[3].Value), EmailRuleText, SDK.Instance.CheckMail, EmailFreeText);
    }

    [Handler] public void OnClickOpenDeclare() => SDK.Instance.OpenDeclare();

    [Handler]
    public void OnClickRegisterVisitor(Toggle agree)
    {
        var (name, password) = (Form[0].Value, Form[1].Value);
        if (FormRules.Demand(FormRules.IsName(name), Language.Get(TooShortText, Func.Bare(FormRules.ShortestName)))
            && DemandPassword(password)
            && FormRules.Demand(Form[2].Value == password, Language.Get(RepeatDiffersText))
            && FormRules.Demand(agree.IsOn, Language.Get(NotAgreedText)))
        {
            // The remembered account and password say whose account is changed, and the typed name
            // and password are the new ones.
            SDK.Instance.ChangeName(AccountHistory.GameAccount, AccountHistory.GamePassword, name, password, Form[3].Value,
                () => Finish(RegisteredText), SDK.ToastFailure);
        }
    }

    static bool DemandPassword(string password) =>
        FormRules.Demand(FormRules.IsPassword(password), Language.Get(PasswordTooShortText, Func.Bare(FormRules.ShortestPassword)));


    static void Verify(FormField line, bool passes, int ruleText, FieldRequest request, int acceptedText)
    {
        // Only a text that passes goes to the service. The tick that Check shows gives way at once
        // to the checking mark, until the answer settles it.
        if (line.Check(passes, Language.Get(ruleText)))
            line.Ask(request, Language.Get(acceptedText), Language.Get(CheckFailedText));
    }

    /// <summary>A wrong field leaves the button as it is; pressing that tests them all again.</summary>
    void Mark(Image mark, bool isValid, string whyNot)
    {
        // Set before isOk is asked, because that reads the images themselves: an image still shown
        // means a field that is not right.
        mark.Enabled = !isValid;
        if (isValid)
            Button_Confirm.Interactable = isOk();
        else
            Log.Info(whyNot);
    }

    /// <summary>
    /// The images hold the only record of the three tests, so hiding one for another reason would
    /// count its field as right.
    /// </summary>
    bool isOk() => !noOrYes_Old.Enabled && !noOrYes_New.Enabled && !noOrYes_NewEnt.Enabled;

    void Finish(int text)
    {
        // The answer may arrive after the screen has gone. The closing is then skipped, but the
        // player still gets the message.
        this.Alive()?.CloseChangePwdView();
        DataPort.tip.ViewSysText(text);
    }

    void ShowPage(string page, int titleText, SceneObject? form)
    {
        txt_title.Value = Language.Get(titleText);
        ShowForm(form);
        UIViewSwitcher.SetState(page, ViewState.Show);
    }

    void ShowForm(SceneObject? form)
    {
        // At most one of the two shows, since each is switched on only if it is the form asked
        // for.
        conRegisterVisitor.SetActive(form == conRegisterVisitor);
        conRegisterVisitorPhone.SetActive(form == conRegisterVisitorPhone);
    }
}
