/*
 * Answers the web calls that create accounts, prove who owns them and change their details.
 * Logging in and registering both end in Admit, which issues a session key and fills the reply;
 * the other calls mostly just succeed or refuse. Passwords are proved through Authenticate, which
 * shares the WrongLogins memory with Made, and codes through VerificationCodes, under a subject
 * that must be the same when a code is sent and when it is used. Find looks up names and mobile
 * numbers alike, so the two share one space of logins.
 */
using System.Net.Mail;
using System.Text.RegularExpressions;

namespace Tessaly.Sandbox;

/// <summary>The account service: logins, registrations, passwords, and the email and mobile number of an account.</summary>
public sealed partial class AccountCalls : AccountHandler
{
    const int ShortestPassword = 6;
    /// <summary>
    /// Must not fall below ShortestPassword, since a made-up password goes through Hash too.
    /// </summary>
    const int VisitorPasswordLength = 12;

    VerificationCodes Codes => Use<VerificationCodes>();

    [WebCall("User2.login"), WebCall("ENUser.login")]
    void LogIn(string username, string password) => Admit(Authenticate(username, password));

    [WebCall("User2.register"), WebCall("ENUser.register")]
    void Register(string username, string password, string email = "")
    {
        // The web calls that check a name, an email or a number double as guards for the calls
        // that store one.
        CheckName(username);
        Use<Accounts>().RequireRoomForAnother();
        Admit(Made(new Account { Name = username, PasswordHash = Hash(password), Email = FreeOrNone(email) }));
    }

    [WebCall("User2.register1"), WebCall("ENUser.register1")]
    void RegisterVisitor()
    {
        // The refusal comes before the password is worked out, the dear part, and an account counts once it is made, though
        // the call runs again after that work.
        Use<Accounts>().RequireRoomForAnother();
        var password = Request.Passwords.MadeUp(VisitorPasswordLength);
        // The name is built from the account's id, so it can be set only once the account is made:
        // id 42 becomes "guest_42".
        var account = Made(new Account { PasswordHash = Hash(password), HasMadeUpName = true });

        // Chosen names have no underscore, so this one is free.
        account.Name = $"guest_{account.Id}";
        Admit(account);
        // The visitor did not choose this password, so the reply has to carry it in plain form.
        Reply["password"] = password;
    }

    [WebCall("User2.register2"), WebCall("ENUser.register2")]
    void RegisterMobile(string mobile, string password, string token)
    {
        CheckMobile(mobile);
        Use<Accounts>().RequireRoomForAnother();
        // Hashing comes before the code is spent, so a password that Hash refuses does not use up
        // the code.
        var account = new Account { Name = mobile, Mobile = mobile, PasswordHash = Hash(password) };
        Codes.Spend(mobile, token, owner: null);
        Admit(Made(account));
    }

    [WebCall("User2.checkName"), WebCall("ENUser.checkName")]
    void CheckName(string username)
    {
        // Find also matches bound mobile numbers. Eleven digits are a valid name, so without this
        // a name could equal another account's number and make the login ambiguous.
        Require(Find(username) is null, AccountFailure.Taken, "That name is taken.");
        Require(NamePattern().IsMatch(username), AccountFailure.BadName, "Use 4 to 12 letters or digits.");
    }

    [WebCall("User2.checkName2"), WebCall("ENUser.checkName2")]
    void CheckKnown(string username) => Known(username);

    [WebCall("User2.checkMail"), WebCall("ENUser.checkMail")]
    void CheckMail(string email)
    {
        Require(MailAddress.TryCreate(email, out _), AccountFailure.BadEmail, "That is no email address.");
        var given = email.Trim();
        // The index is given the exact test to apply; null means that no account has this address,
        // whatever its letter case.
        var isFree = World.Memory<AccountIndex>().WithEmail(World, given, account => Same(account.Email, given)) is null;
        Require(isFree, AccountFailure.EmailTaken, "That email belongs to another account.");
    }

    [WebCall("User2.checkMobile"), WebCall("ENUser.checkMobile")]
    void CheckMobile(string mobile)
    {
        RequireMobile(mobile);
        Require(Find(mobile) is null, AccountFailure.Taken, "That number belongs to another account.");
    }

    [WebCall("User2.token"), WebCall("ENUser.token")]
    void SendToEmail(string username)
    {
        var account = Known(username);
        Require(account.Email != "", AccountFailure.NoEmail, "The account has no email.");
        // Sent under the account's subject, so that CheckAccountCode and ResetPassword can find
        // it.
        Codes.Send(SubjectOf(account), account.Email);
    }

    [WebCall("User2.token2"), WebCall("ENUser.token2")]
    void SendToMobile(string mobile)
    {
        RequireMobile(mobile);
        // The number itself is the subject here, as it may belong to no account yet.
        // RegisterMobile, BindMobile and UnbindMobile spend codes under the same subject.
        Codes.Send(mobile, mobile);
    }

    [WebCall("User2.token3"), WebCall("ENUser.token3")]
    void SendToBoundMobile(string username)
    {
        var account = Known(username);
        Require(account.Mobile != "", AccountFailure.NoMobile, "The account has no phone number.");
        // The same subject as for a code sent by email, so a password can be reset through either
        // channel.
        Codes.Send(SubjectOf(account), account.Mobile);
    }

    [WebCall("User2.checkToken"), WebCall("ENUser.checkToken")]
    void CheckAccountCode(string username, string token)
    {
        var account = Known(username);
        Codes.Check(SubjectOf(account), token, account);
    }

    /// <summary>
    /// The owner is null while the number is bound to no account, as before a registration.
    /// </summary>
    [WebCall("User2.checkToken2"), WebCall("ENUser.checkToken2")]
    void CheckMobileCode(string mobile, string token) => Codes.Check(mobile, token, Find(mobile));

    [WebCall("User2.resetPass"), WebCall("ENUser.resetPass")]
    void ResetPassword(string username, string password, string token)
    {
        var account = Known(username);
        // The new password is checked and hashed before the code is spent, so one that is too
        // short leaves the code usable.
        account.PasswordHash = Hash(password);
        Codes.Spend(SubjectOf(account), token, account);

        // Whoever got in with the old password is out.
        account.SessionKeyHash = "";
    }

    /// <summary>
    /// The old password is proved first; the new one is hashed only after that.
    /// </summary>
    [WebCall("User2.changePass"), WebCall("ENUser.changePass")]
    void ChangePassword(string username, string password, string password2) =>
        Authenticate(username, password).PasswordHash = Hash(password2);

    [WebCall("User2.changeName"), WebCall("ENUser.changeName")]
    void NameVisitor(string username, string password, string username2, string password2, string email = "")
    {
        var account = Authenticate(username, password);
        Require(account.HasMadeUpName, AccountFailure.Taken, "The account has a name already.");
        CheckName(username2);
        (account.Name, account.PasswordHash, account.Email) = (username2, Hash(password2), FreeOrNone(email));
        // With the mark gone the account cannot be renamed through this call again, and
        // MarkVisitor no longer flags it.
        account.HasMadeUpName = false;
    }

    [WebCall("User2.boundEmail"), WebCall("ENUser.boundEmail")]
    void BindEmail(string username, string password, string email)
    {
        var account = Authenticate(username, password);
        CheckMail(email);
        account.Email = email.Trim();
    }

    [WebCall("User2.boundMobile"), WebCall("ENUser.boundMobile")]
    void BindMobile(string username, string password, string mobile, string token)
    {
        var account = Authenticate(username, password);
        CheckMobile(mobile);
        // Spent last, once the password is proved and the number is known to be free, so that a
        // refusal by either leaves the code unused.
        Codes.Spend(mobile, token, account);
        account.Mobile = mobile;
    }

    [WebCall("User2.unBoundMobile"), WebCall("ENUser.unBoundMobile")]
    void UnbindMobile(string mobile, string token)
    {
        // The code sent to the number stands in for a password here.
        Codes.Spend(mobile, token, Find(mobile));
        var account = Known(mobile);
        account.Mobile = "";
        // Runs after the number is cleared, because it tests for an empty one: a guest without a
        // number counts as a visitor again.
        MarkVisitor(account);
    }

    [WebPath("/agreement")]
    string Agreement() => "This Tessaly server runs on your own computer, and your account never leaves it. Be kind, and have fun.";

    /// <summary>
    /// Unlike "$", "\z" does not let a line break through at the end.
    /// </summary>
    [GeneratedRegex(@"^[A-Za-z0-9]{4,12}\z")]
    private static partial Regex NamePattern();

    [GeneratedRegex(@"^1[3-9][0-9]{9}\z")]
    private static partial Regex MobilePattern();

    /// <summary>
    /// An empty stored value matches nothing; otherwise an empty login would find any account that
    /// has no mobile number.
    /// </summary>
    static bool Same(string stored, string given) => stored != "" && stored.Equals(given, StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// Built from the id rather than the name, so a code stays valid when a visitor takes a name.
    /// </summary>
    static string SubjectOf(Account account) => $"account {account.Id}";

    static void RequireMobile(string mobile) =>
        Require(MobilePattern().IsMatch(mobile), AccountFailure.NoName, "That is no phone number.");

    string Hash(string password)
    {
        // Both rules are tested before the costly hashing. They bind new passwords only, as
        // Authenticate compares without them.
        Require(password.Length >= ShortestPassword, AccountFailure.NoPassword, "That password is too short.");
        Require(!password.Any(char.IsControl), AccountFailure.NoPassword, "A password cannot hold control characters.");
        return Request.Passwords.Hash(password);
    }

    string FreeOrNone(string email)
    {
        if (email != "")
        {
            // An email is optional, but one that is given must be valid and free.
            CheckMail(email);
        }

        return email.Trim();
    }

    Account? Find(string login) =>
        World.Memory<AccountIndex>().WithLogin(World, login, account => Same(account.Name, login) || Same(account.Mobile, login));

    Account Known(string login)
    {
        var account = Find(login);
        Require(account is not null, AccountFailure.UnknownName, "Nobody has that name.");
        return account;
    }

    /// <summary>
    /// The account, if the password is right. While wrong ones pile up, a try that comes too soon after the last is turned
    /// away before its password is looked at, right or wrong.
    /// </summary>
    Account Authenticate(string login, string password)
    {
        var account = Known(login);
        var wrongLogins = World.Memory<WrongLogins>();
        var now = World.Options.Clock.GetUtcNow();
        var wait = wrongLogins.WaitLeft(account.Id, Request.Client, now);
        // Rounded up, so that any time left still counts: 0.2 s becomes 1 and is refused, where
        // cutting it off would give 0 and let the try through.
        var seconds = (int)Math.Ceiling(wait.TotalSeconds);
        Require(seconds == 0, AccountFailure.TooSoon, $"Too many wrong passwords: try again in {seconds} s.");
        var isRight = Request.Passwords.Match(password, account.PasswordHash);
        if (!isRight)
        {
            // Noted before the Require below, which ends the call when the password is wrong.
            wrongLogins.Note(account.Id, Request.Client, now);
        }

        Require(isRight, AccountFailure.WrongPassword, "That password is not right.");
        // Reached only with the right password. Tries are kept by account and client together, so
        // this concerns the present client alone.
        wrongLogins.Admit(account.Id, Request.Client);
        return account;
    }

    /// <summary>A new account, whose maker is its owner, and is not slowed by the guesses of others.</summary>
    Account Made(Account account)
    {
        Use<Accounts>().Register(account);
        // Comes after Register, as the memory of wrong logins is keyed by the new account's id.
        World.Memory<WrongLogins>().Admit(account.Id, Request.Client);
        return account;
    }

    /// <summary>Gives the client a session of the account, made by it or proved by its password.</summary>
    void Admit(Account account)
    {
        (Reply["uid"], Reply["sessionkey"]) = (account.OpenId, Accounts.IssueKey(account));
        (Reply["username"], Reply["mobile"], Reply["email"]) = (account.Name, account.Mobile, account.Email);
        MarkVisitor(account);
    }

    void MarkVisitor(Account account)
    {
        // Both conditions must hold: a chosen name or a bound number is enough to leave the key
        // out of the reply altogether.
        if (account is { HasMadeUpName: true, Mobile: "" })
        {
            Reply["YK"] = 1;
        }
    }
}
