/*
 * Checks what the player typed or picked and sends it to the account service. A sign-in or
 * registration passes its form rules, then BeginSignIn, and ends in SignedIn or OnSignInFailed,
 * both of which clear the flag that BeginSignIn set. SignedIn updates the remembered accounts and
 * passes the id and key to GetServers, which asks the world server for the zones. A password reset
 * stays outside that path and only leads back to the login form.
 */
namespace Tessaly.Client.Login;

// Logging in and registering with the account service.
public sealed partial class Cover
{
    const int RemoveQuestionText = 48;

    [Wired] DropDown dropDownAccount;

    /// <summary>Account and password.</summary>
    [Wired] InputField[] inputsLogin;

    bool isSigningIn;

    /// <summary>Lists the remembered accounts, newest first, and offers the newest.</summary>
    public void initDropDown()
    {
        var history = Service.getHistory();
        // The history lists the newest account last, so keys a, b, c become c, b, a and index 0
        // below selects c.
        dropDownAccount.Options = [.. history.Keys.Reverse()];
        dropDownAccount.SetSilently(0);
        dropDownAccount.Object.SetActive(history.Count > 0);
        // With an empty history nothing is offered, and InitAccount shows whatever AccountHistory
        // already holds.
        if (dropDownAccount.Options is [var newest, ..])
            AccountHistory.Offer(newest, history[newest]);

        InitAccount();
    }

    public void InitAccount()
    {
        FillLogin(AccountHistory.GameAccount, AccountHistory.GamePassword);
        inputsForgetPwd[0].Value = AccountHistory.GameAccount;
    }

    [Handler]
    public void onDropDownChanged()
    {
        var account = dropDownAccount.Caption.Value;
        // An account without a remembered password keeps the one already in the field.
        FillLogin(account, Service.getHistory().GetValueOrDefault(account) ?? inputsLogin[1].Value);
    }

    [Handler]
    public void onInputLoginChanged()
    {
        // Emptying the account field brings back the account picked in the list, with its
        // password.
        if (inputsLogin[0].Value == "")
            onDropDownChanged();
    }

    [Handler]
    public void removeAccount(Text txt)
    {
        // Taken before the question is asked, so the later answer removes the account that the
        // question named.
        var accountToDel = txt.Value;
        dropDownAccount.Close();
        DataPort.tip.ViewAnswer(LanguageCoverData.GetCover(RemoveQuestionText, accountToDel), () =>
        {
            Service.removeHistory(accountToDel);
            initDropDown();
        });
    }

    /// <param name="togIsAgree">Whether the account is to be remembered.</param>
    [Handler]
    public void OnClickAccountLogin(Toggle togIsAgree)
    {
        // Read at the click, so the callback remembers what was sent even if the fields change
        // while the service answers.
        var (account, password, isRemembered) = (inputsLogin[0].Value, inputsLogin[1].Value, togIsAgree.IsOn);
        // BeginSignIn must come last: a form that failed after it would leave the flag set, and
        // every later sign-in would be ignored.
        if (Demand(FormRules.IsName(account), FormText.NameTooShort)
            && Demand(FormRules.IsPassword(password), FormText.PasswordTooShort)
            && BeginSignIn())
        {
            Service.Login(account, password, (openid, key) =>
            {
                // Must come before SignedIn, which runs GetServers at once and sends this flag to
                // the world server.
                isSDKLogin = false;
                SignedIn(openid, key, account, password, isRemembered);
            }, OnSignInFailed);
        }
    }

    [Handler]
    public void OnClickVisitorLogin()
    {
        // The service makes up the visitor's account and password, so they are remembered from its
        // answer.
        if (BeginSignIn())
            Service.RegisterVisitor((openid, key, account, password) => SignedIn(openid, key, account, password), OnSignInFailed);
    }

    [Handler]
    public void OnClickAccountRegister(Toggle togIsAgree)
    {
        var (account, password, email) = (ByName[0].Value, ByName[1].Value, ByName[3].Value);
        if (IsRegistrationSound(togIsAgree) && BeginSignIn())
            Service.Register(account, password, email, (openid, key) => SignedIn(openid, key, account, password), OnSignInFailed);
    }

    [Handler]
    public void OnClickAccountRegister2(Toggle togIsAgree)
    {
        var (mobile, code, password) = (ByMobile[0].Value, ByMobile[1].Value, ByMobile[2].Value);
        // The mobile number is remembered as the account name. The service takes the password
        // before the code, unlike the order of the fields.
        if (IsMobileFormSound(password, togIsAgree) && BeginSignIn())
            Service.Register2(mobile, password, code, (openid, key) => SignedIn(openid, key, mobile, password), OnSignInFailed);
    }

    [Handler] public void OnClickRegester2Skip() => ShowView(CoverView.Register);

    [Handler]
    public void OnClickSubmitResetPwd()
    {
        var (account, code, password) = (Forgotten[0].Value, Forgotten[1].Value, Forgotten[2].Value);
        if (Demand(FormRules.IsName(account), FormText.NameTooShort)
            && Demand(FormRules.IsCode(code), FormText.CodeRule)
            && Demand(FormRules.IsPassword(password), FormText.PasswordTooShort)
            && Demand(Forgotten[3].Value == password, FormText.RepeatDiffers))
        {
            // Success only fills in the login form; the player still has to log in with the new
            // password.
            Service.ResetPassword(account, code, password, Done(FormText.Changed, () =>
            {
                FillLogin(account, password);
                ShowView(CoverView.Init);
            }), SDK.ToastFailure);
        }
    }

    [Handler] public void OnClickBoundMobile() => BindRememberedAccount(initDropDown);

    protected override void AskWhetherKnown(FormField name) =>
        name.Ask(Service.CheckUserName2, Say(FormText.NameKnown), Say(FormText.CheckFailed));

    void FillLogin(string account, string password) => (inputsLogin[0].Value, inputsLogin[1].Value) = (account, password);

    /// <summary>One at a time: a double click would make two visitors, or end the first login with the second.</summary>
    bool BeginSignIn() => !isSigningIn && (isSigningIn = true);

    /// <summary>
    /// The history changes first because initDropDown reads it again. An account that is not to be
    /// remembered is also removed if an earlier login had saved it.
    /// </summary>
    void SignedIn(string openid, string sessionkey, string account, string password, bool isRemembered = true)
    {
        isSigningIn = false;
        if (isRemembered)
            Service.addHistory(account, password);
        else
            Service.removeHistory(account);

        initDropDown();
        Options.pwInit = password;
        GetServers(openid, sessionkey);
    }

    void OnSignInFailed(JsonValue failure)
    {
        // Without this, BeginSignIn would turn down the next try.
        isSigningIn = false;
        SDK.ToastFailure(failure);
    }
}
