namespace Tessaly.Client.Login;

// The panel's wording.
public sealed partial class Account
{
    const int RegisterTabText = 38027;
    const int OldTooShortText = 38041;
    const int NewTooShortText = 38042;
    const int MobileBoundText = 38060;
    const int MobileHintText = 38061;
    const int AccountTabText = 38062;
    const int RegisteredText = 38063;
    const int NameHintText = 38064;
    const int EmailBoundText = 38065;
    const int NoEmailText = 38066;
    const int UnknownNameText = 38078;
    const int OldRuleText = 38084;
    const int NewRuleText = 38085;
    const int NewDiffersText = 38086;
    const int UnboundText = 38087;
    const int RepeatHintText = 38102;

    static readonly Dictionary<FormText, int> Wording = new()
    {
        [FormText.Resend] = 38033,
        [FormText.RepeatRule] = 38043,
        [FormText.Changed] = 38044,
        [FormText.RepeatDiffers] = 38046,
        [FormText.NotAgreed] = 38047,
        [FormText.NameFree] = 38049,
        [FormText.CheckFailed] = 38050,
        [FormText.EmailRule] = 38052,
        [FormText.EmailFree] = 38053,
        [FormText.LogInFirst] = 38067,
        [FormText.NameTooShort] = 38068,
        [FormText.PasswordTooShort] = 38069,
        [FormText.MobileWrong] = 38070,
        [FormText.CodeRule] = 38071,
        [FormText.Bound] = 38072,
        [FormText.NameRule] = 38073,
        [FormText.PasswordRule] = 38074,
        [FormText.EmailHint] = 38075,
        [FormText.SentToEmail] = 38076,
        [FormText.SentToBoundMobile] = 38077,
        [FormText.KnownNameRule] = 38079,
        [FormText.NameKnown] = 38079,
        [FormText.CodeRight] = 38080,
        [FormText.PasswordHint] = 38081,
        [FormText.MobileRule] = 38082,
        [FormText.MobileFree] = 38083,
        [FormText.Seconds] = 38088,
        [FormText.SentToMobile] = 38089,
    };

    protected override string Say(FormText text) => (text is FormText.Seconds ? " " : "") + Language.Get(Wording[text]);
}
