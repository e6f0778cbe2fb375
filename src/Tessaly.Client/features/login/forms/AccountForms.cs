/*
 * Connects the input events of three forms, registration by name, registration by mobile and the
 * forgotten password, to local tests and questions to the account service. Each form is an array
 * of FormField built on first use, and the handlers address its lines by index. Most checks go
 * through MobileForm: a text that fails its local test is marked at once, and one that passes may
 * then be judged by the service. The two Sound methods test a whole registration again before it
 * is sent, whatever the marks say.
 */
namespace Tessaly.Client.Login;

/// <summary>The forms that the cover and the account panel share, with the checks of their inputs.</summary>
public abstract class AccountForms : MobileForm
{
    /// <summary>
    /// Paired with the inputs and reminders by index, so the arrays of one form must have the same
    /// order, and an input without its check or reminder throws when the form is built.
    /// </summary>
    [Wired] Image[] registerChecks, register2Checks, forgetPwdChecks;
    [Wired] Text[] registerReminders, register2Reminders, forgetPwdReminders;

    [Wired] protected InputField[] inputsRegister { get; set; }
    [Wired] protected InputField[] inputsRegister2 { get; set; }
    [Wired] protected InputField[] inputsForgetPwd { get; set; }

    /// <summary>Name, password, its repetition, email.</summary>
    protected FormField[] ByName => field ??= Fields(inputsRegister, registerChecks, registerReminders);

    /// <summary>Mobile number, code, password, its repetition.</summary>
    protected FormField[] ByMobile => field ??= Fields(inputsRegister2, register2Checks, register2Reminders);

    /// <summary>Name, code, new password, its repetition.</summary>
    protected FormField[] Forgotten => field ??= Fields(inputsForgetPwd, forgetPwdChecks, forgetPwdReminders);

    [Handler] public void OnClickOpenDeclare() => Service.OpenDeclare();

    [Handler]
    public void OnInputCheckRegisterAccount() =>
        Verify(ByName[0], FormRules.IsName(ByName[0].Value), FormText.NameRule, Service.CheckUserName, FormText.NameFree);

    [Handler] public void OnInputCheckRegisterPassword() => CheckPassword(ByName[1]);

    [Handler] public void OnInputCheckRegisterPassword2() => CheckRepeat(ByName[2], ByName[1]);

    [Handler]
    public void OnInputCheckRegisterEmail()
    {
        var email = ByName[3];
        // The email may be left out, so an empty one gets a hint in place of a cross.
        if (email.Value == "")
            email.Unmark(Say(FormText.EmailHint));
        else
            Verify(email, FormRules.IsEmail(email.Value), FormText.EmailRule, Service.CheckMail, FormText.EmailFree);
    }

    [Handler] public void OnInputCheckRegister2Account() => CheckMobile(ByMobile[0]);

    /// <summary>
    /// The whole form is passed because the service judges a code together with the first line,
    /// here the mobile number.
    /// </summary>
    [Handler] public void OnInputCheckRegister2Token() => CheckCode(ByMobile, Service.CheckToken2);

    [Handler] public void OnInputCheckRegister2Password() => CheckPassword(ByMobile[2]);

    [Handler] public void OnInputCheckRegister2Password2() => CheckRepeat(ByMobile[3], ByMobile[2]);

    [Handler]
    public void OnInputCheckForgetPwdAccount()
    {
        var name = Forgotten[0];
        // Three characters or thirteen are refused here, and four to twelve go on to
        // AskWhetherKnown. Registration tests only the lower limit.
        if (name.Check(name.Value.Length is >= FormRules.ShortestName and <= FormRules.LongestName, Say(FormText.KnownNameRule)))
            AskWhetherKnown(name);
    }

    [Handler] public void OnInputCheckForgetPwdCode() => CheckCode(Forgotten, Service.CheckToken);

    [Handler] public void OnInputCheckForgetPwdPassword() => CheckPassword(Forgotten[2], Say(FormText.PasswordHint));

    [Handler] public void OnInputCheckForgetPwdPassword2() => CheckRepeat(Forgotten[3], Forgotten[2]);

    [Handler]
    public void OnClickSendVarificationCode(Text txtBtnTitle)
    {
        // The request carries the account's name, not an address. The label is passed along so
        // that SendCode can block its button and count down on it.
        if (Demand(FormRules.IsName(Forgotten[0].Value), FormText.NameTooShort))
            SendCode(Service.SendCode, Forgotten[0].Value, txtBtnTitle, FormText.SentToEmail);
    }

    [Handler] public void OnClickSendVarificationCode2(Text txtBtnTitle) => SendCodeTo(ByMobile[0].Value, txtBtnTitle);

    [Handler]
    public void OnClickSendVarificationCode3(Text txtBtnTitle) =>
        SendCode(Service.SendCode3, Forgotten[0].Value, txtBtnTitle, FormText.SentToBoundMobile);

    /// <summary>
    /// Called only when the name's length has passed, so an implementation need not test that
    /// again.
    /// </summary>
    protected abstract void AskWhetherKnown(FormField name);

    protected bool IsRegistrationSound(Toggle togIsAgree) =>
        Demand(FormRules.IsName(ByName[0].Value), FormText.NameTooShort)
        && Demand(FormRules.IsPassword(ByName[1].Value), FormText.PasswordTooShort)
        && Demand(ByName[2].Value == ByName[1].Value, FormText.RepeatDiffers)
        && Demand(togIsAgree.IsOn, FormText.NotAgreed);

    protected bool IsMobileFormSound(string password, Toggle togIsAgree) =>
        Demand(Func.isMobile(ByMobile[0].Value), FormText.MobileWrong)
        && Demand(FormRules.IsPassword(password), FormText.PasswordTooShort)
        && Demand(FormRules.IsCode(ByMobile[1].Value), FormText.CodeRule)
        && Demand(togIsAgree.IsOn, FormText.NotAgreed)
        && Demand(ByMobile[3].Value == ByMobile[2].Value, FormText.RepeatDiffers);

    void CheckPassword(FormField line, string hint = "") =>
        line.Check(FormRules.IsPassword(line.Value), Say(FormText.PasswordRule), hint);

    /// <summary>An empty repetition is not yet typed, so it earns neither a tick nor a complaint.</summary>
    void CheckRepeat(FormField line, FormField original)
    {
        if (line.Value == "")
            line.Reset();
        else
            line.Check(line.Value == original.Value, Say(FormText.RepeatRule));
    }
}
