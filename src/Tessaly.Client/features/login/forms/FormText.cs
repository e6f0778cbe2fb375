namespace Tessaly.Client.Login;

/// <summary>What the account forms say, numbered as the cover texts are. Each screen has its own wording.</summary>
public enum FormText
{
    NameRule = 42,
    PasswordHint = 43,
    NameTooShort = 49,
    PasswordTooShort = 50,
    RepeatDiffers = 51,
    NotAgreed = 52,
    NameFree = 53,
    CheckFailed = 54,
    PasswordRule = 55,
    RepeatRule = 56,
    EmailHint = 57,
    EmailRule = 58,
    EmailFree = 59,
    SentToEmail = 60,
    SentToBoundMobile = 61,
    Seconds = 62,
    Resend = 63,
    CodeRule = 65,
    Changed = 66,
    KnownNameRule = 67,
    NameKnown = 68,
    CodeRight = 69,
    MobileRule = 71,
    MobileFree = 72,
    SentToMobile = 73,
    MobileWrong = 74,
    LogInFirst = 75,
    Bound = 76,
}
