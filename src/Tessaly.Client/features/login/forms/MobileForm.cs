namespace Tessaly.Client.Login;

/// <summary>A screen with a form for a mobile number and its code, and all that any account form needs to check and send.</summary>
public abstract class MobileForm : Behaviour
{
    const int ResendSeconds = 60;

    [Wired] Sprite[] spChecks;
    [Wired] InputField[] boundMobileInputs;
    [Wired] Image[] boundMobileChecks;
    [Wired] Text[] boundMobileReminders;

    /// <summary>The labels of the send-code buttons that are blocked.</summary>
    readonly List<Text> countingDown = [];

    protected static SDK Service => SDK.Instance;

    FormField[] Binding => field ??= Fields(boundMobileInputs, boundMobileChecks, boundMobileReminders);

    [Handler] public void OnInputCheckBoundMobile() => CheckMobile(Binding[0]);

    [Handler] public void OnInputCheckBoundMobileToken() => CheckCode(Binding, Service.CheckToken2);

    [Handler] public void OnClickSendVarificationCodeBoundMobile(Text txtBtnTitle) => SendCodeTo(Binding[0].Value, txtBtnTitle);

    protected virtual string Say(FormText text) => LanguageCoverData.GetCover((int)text);

    protected virtual void OnCodeNotSent(JsonValue failure) => SDK.ToastFailure(failure);

    protected FormField[] Fields(InputField[] inputs, Image[] checks, Text[] reminders) =>
        FormField.Lines(inputs, checks, reminders, spChecks);

    /// <summary>Whether a test before a request passes. If not, the player is told why.</summary>
    protected bool Demand(bool passes, FormText otherwise) => Demand(passes, Say(otherwise));

    protected static bool Demand(bool passes, string otherwise) => FormRules.Demand(passes, otherwise);

    /// <summary>Tests a field, and then asks the service about it.</summary>
    protected void Verify(FormField line, bool passes, FormText rule, FieldRequest request, FormText accepted)
    {
        if (line.Check(passes, Say(rule)))
            line.Ask(request, Say(accepted), Say(FormText.CheckFailed));
    }

    protected void CheckMobile(FormField line) =>
        Verify(line, Func.isMobile(line.Value), FormText.MobileRule, Service.CheckMobile, FormText.MobileFree);

    /// <summary>Checks the code in a form's second line, which was sent to whoever the first line names.</summary>
    protected void CheckCode(FormField[] form, Action<string, string, Action, Action<JsonValue>> request)
    {
        var isCode = FormRules.IsCode(form[1].Value);
        if (isCode)
            form[0].Remind("");

        Verify(form[1], isCode, FormText.CodeRule, (code, success, fail) => request(form[0].Value, code, success, fail),
            FormText.CodeRight);
    }

    protected void SendCodeTo(string mobile, Text txtBtnTitle)
    {
        if (Demand(Func.isMobile(mobile), FormText.MobileRule))
            SendCode(Service.SendCode2, mobile, txtBtnTitle, FormText.SentToMobile);
    }

    protected void SendCode(FieldRequest request, string to, Text txtBtnTitle, FormText sent) => request(to, () =>
    {
        if (IsLive)
            Run(RoutineCountDownCodeResend(txtBtnTitle));

        DataPort.tip.ViewSys(Say(sent));
    }, OnCodeNotSent);

    /// <summary>Binds the form's number to the remembered account.</summary>
    protected void BindRememberedAccount(Action? bound = null)
    {
        var (account, password) = (AccountHistory.GameAccount, AccountHistory.GamePassword);
        var (mobile, code) = (Binding[0].Value, Binding[1].Value);
        if (Demand(account != "" && password != "", FormText.LogInFirst)
            && Demand(Func.isMobile(mobile), FormText.MobileWrong)
            && Demand(FormRules.IsCode(code), FormText.CodeRule))
        {
            Service.BoundMobile(account, password, mobile, code, Done(FormText.Bound, bound), SDK.ToastFailure);
        }
    }

    /// <summary>What follows a success: a toast, and more if the screen is still there.</summary>
    protected Action Done(FormText told, Action? then = null) => () =>
    {
        DataPort.tip.ViewSys(Say(told));
        if (this.IsAlive())
            then?.Invoke();
    };

    /// <summary>Countdowns end with the form, and would leave their buttons blocked for good.</summary>
    protected override void OnDeactivated() => countingDown.ToList().ForEach(AllowResend);

    void AllowResend(Text txtBtnTitle)
    {
        countingDown.Remove(txtBtnTitle);
        txtBtnTitle.Object.GetInParents<Button>()?.Interactable = true;
        txtBtnTitle.Value = Say(FormText.Resend);
    }

    IEnumerable<Wait> RoutineCountDownCodeResend(Text txtBtnTitle)
    {
        countingDown.Add(txtBtnTitle);
        txtBtnTitle.Object.GetInParents<Button>()?.Interactable = false;
        yield return Wait.NextFrame;
        for (var left = ResendSeconds; left > 0; left--)
        {
            txtBtnTitle.Value = $"{Func.Bare(left)}{Say(FormText.Seconds)}";
            yield return Wait.Seconds(1);
        }

        AllowResend(txtBtnTitle);
    }
}
