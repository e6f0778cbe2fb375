namespace Tessaly.Sandbox;

/// <summary>Why the account service refuses a request, by the numbers that clients have texts for.</summary>
enum AccountFailure
{
    NoName = 1001,
    NoPassword = 1002,
    UnknownName = 1003,
    WrongPassword = 1004,
    BadName = 1005,
    BadEmail = 1008,
    Taken = 1009,
    EmailTaken = 1010,
    TooSoon = 1013,
    WrongCode = 1015,
    NoEmail = 1016,
    NoMobile = 1017,
}
