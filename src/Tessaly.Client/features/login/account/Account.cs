namespace Tessaly.Client.Login;

/// <summary>The player's own account, in the game: registering a visitor, binding a mobile number, changing the password.</summary>
public sealed partial class Account : AccountForms
{
    const int VisitorTab = 1;
    const int MemberTab = 2;
    const string NameTakenCode = "1009";

    [Wired] TabController tabController;
    [Wired] SceneObject accountBoundedHide, mobileBoundedHide, mobileBoundedShow;
    [Wired] InputField[] inputsChangePass;
    [Wired] Image[] checksChangePass;
    [Wired] Text[] remindersChangePass;

    /// <summary>The lines of the binding form's two passwords, which only visitors see.</summary>
    [Wired] SceneObject[] visitorLines;

    /// <summary>Old password, new password, its repetition.</summary>
    FormField[] Passwords => field ??= Fields(inputsChangePass, checksChangePass, remindersChangePass);

    /// <summary>Some services give an account without an email a made-up one, in a domain that the settings name.</summary>
    static bool HasEmail => Service.email != ""
        && !(App.Settings.Find("accounts", "placeholderMailDomain") is { Length: > 0 } domain
            && Service.email.EndsWith(domain, StringComparison.OrdinalIgnoreCase));

    public void updateUI()
    {
        ShowMobile();
        ShowMembership();
        Fix(inputsRegister[3], HasEmail ? Service.email : null);
        ByName[3].Remind(HasEmail ? FormField.Red(Language.Get(EmailBoundText)) : Language.Get(NoEmailText));
    }

    public void RefreshContent()
    {
        inputsRegister2[1].Value = "";
        ByMobile[1].Unmark();
        ShowMobile();
        foreach (var (password, repeat) in new[] { (ByName[1], ByName[2]), (ByMobile[2], ByMobile[3]) })
        {
            password.Remind(Say(FormText.PasswordHint));
            repeat.Remind(Language.Get(RepeatHintText));
        }
    }

    [Handler]
    public void OnClickAccountRegister(Toggle togIsAgree)
    {
        var (account, password) = (AccountHistory.GameAccount, AccountHistory.GamePassword);
        if (Demand(account != "" && password != "", FormText.LogInFirst) && IsRegistrationSound(togIsAgree))
        {
            Service.ChangeName(
                account, password, ByName[0].Value, ByName[1].Value, ByName[3].Value, Done(FormText.Changed, updateUI), SDK.ToastFailure);
        }
    }

    /// <summary>Binds the mobile number. The account keeps its password, whatever a visitor has typed.</summary>
    [Handler]
    public void OnClickAccountRegister2(Toggle togIsAgree)
    {
        var (account, password) = (AccountHistory.GameAccount, AccountHistory.GamePassword);
        if (IsMobileFormSound(password, togIsAgree))
            Service.BoundMobile(account, password, ByMobile[0].Value, ByMobile[1].Value, Done(FormText.Bound, updateUI), SDK.ToastFailure);
    }

    /// <summary>Unbinds the mobile number.</summary>
    [Handler]
    public void OnClickAccountRegister22(Toggle togIsAgree)
    {
        var (mobile, code) = (ByMobile[0].Value, ByMobile[1].Value);
        if (Demand(Func.isMobile(mobile), FormText.MobileWrong)
            && Demand(FormRules.IsCode(code), FormText.CodeRule)
            && Demand(togIsAgree.IsOn, FormText.NotAgreed))
        {
            Service.UnBoundMobile(mobile, code, OnUnbound, SDK.ToastFailure);
        }
    }

    [Handler]
    public void OnChangePwd()
    {
        var (old, chosen) = (Passwords[0].Value, Passwords[1].Value);
        if (Demand(FormRules.IsPassword(old), Language.Get(OldTooShortText, Func.Bare(FormRules.ShortestPassword)))
            && Demand(FormRules.IsPassword(chosen), Language.Get(NewTooShortText, Func.Bare(FormRules.ShortestPassword)))
            && Demand(Passwords[2].Value == chosen, Language.Get(NewDiffersText)))
        {
            Service.ChangePassword(old, chosen, Done(FormText.Changed), SDK.ToastFailure);
        }
    }

    [Handler] public void OnChangeOldWd() => Passwords[0].Check(FormRules.IsPassword(Passwords[0].Value), Language.Get(OldRuleText));

    [Handler] public void OnChangeNewWd() => Passwords[1].Check(FormRules.IsPassword(Passwords[1].Value), Language.Get(NewRuleText));

    [Handler] public void OnChangeNewEntWd() => Passwords[2].Check(Passwords[2].Value == Passwords[1].Value, Language.Get(NewDiffersText));

    protected override void OnFirstFrame() => updateUI();

    protected override void OnActivated() => RefreshContent();

    /// <summary>Asks whether the name is free, and hopes to be refused.</summary>
    protected override void AskWhetherKnown(FormField name) =>
        name.Ask(Service.CheckUserName, () => name.Reject(Language.Get(UnknownNameText)), failure =>
            name.Check(failure.Text("code") == NameTakenCode, failure.Text("err", Say(FormText.CheckFailed)), Say(FormText.NameKnown)));

    /// <summary>Shows a value that cannot be changed; without one, the input is empty and open.</summary>
    static void Fix(InputField input, string? value) => (input.Value, input.Interactable) = (value ?? "", value is null);

    void OnUnbound()
    {
        DataPort.tip.ViewSysText(UnboundText);
        this.Alive()?.updateUI();
    }

    void ShowMobile()
    {
        var isBound = Service.HasMobile;
        Fix(inputsRegister2[0], isBound ? Service.mobile : null);
        ByMobile[0].Unmark(isBound ? FormField.Red(Language.Get(MobileBoundText)) : Language.Get(MobileHintText));
        mobileBoundedHide.SetActive(!isBound);
        mobileBoundedShow.SetActive(isBound);
    }

    void ShowMembership()
    {
        var isVisitor = Service.isVisitor;
        tabController.hide(isVisitor ? MemberTab : VisitorTab);
        tabController.show(isVisitor ? VisitorTab : MemberTab);
        foreach (var look in (string[])["Status0", "Status1"])
        {
            tabController.btnTabs[0].Object.Find(look)?.GetInChildren<Text>(includeInactive: true)?.Value =
                Language.Get(isVisitor ? RegisterTabText : AccountTabText);
        }

        Fix(inputsRegister[0], isVisitor ? null : Service.username);
        inputsRegister[1].Interactable = inputsRegister[2].Interactable = isVisitor;
        ByName[0].Remind(isVisitor ? Language.Get(NameHintText) : FormField.Red(Language.Get(RegisteredText)));
        accountBoundedHide.SetActive(isVisitor);
        foreach (var line in visitorLines)
            line.SetActive(isVisitor);

        if (!isVisitor)
            inputsRegister2[2].Value = inputsRegister2[3].Value = "";
    }
}
