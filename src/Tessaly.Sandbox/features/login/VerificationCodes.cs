using System.Security.Cryptography;

namespace Tessaly.Sandbox;

/// <summary>
/// The codes that prove an email or a mobile number. Nothing is sent: they are printed on the console. A code is good only in
/// the hands of the client that asked for it, and only that client's mistakes count against it, so that nobody else's tries
/// spend it and nobody else's asking replaces it: it stays good for its ten minutes. A client that has logged in to the
/// account that the address belongs to asks at a pace of its own; all others share one for each address, so that together
/// they bring it at most one code a minute, and asking for other accounts' codes costs an owner nothing. Numbers that belong
/// to no account, which a stranger may name one after another without end, have codes sent a few at once and then one a
/// minute, all of them together.
/// </summary>
public sealed class VerificationCodes : AccountHandler
{
    const int ResendSeconds = 60;
    const int LifeSeconds = 600;
    const int MostMistakes = 5;

    /// <summary>The pace of the clients that the address's account does not know.</summary>
    const string Strangers = "";

    // Unsaved, so that a refusal's rollback does not take back the count of mistakes.
    Kept Codes => World.Memory<Kept>();

    /// <param name="subject">What the code is good for: an account or a mobile number.</param>
    /// <param name="owner">The account that the address belongs to, if any.</param>
    public void Send(string subject, string address, Account? owner)
    {
        var client = Request.Client;
        var isOwners = owner is not null && World.Memory<WrongLogins>().Knows(owner.Id, client);
        var pace = (subject, isOwners ? client : Strangers);
        Codes.Forget(Now - ResendSeconds, Now - LifeSeconds);
        Require(!Codes.Asked.ContainsKey(pace), AccountFailure.TooSoon, "Please wait a minute before asking again.");
        var (paces, now) = (World.Memory<Paces>(), World.Options.Clock.GetUtcNow());
        var isNobodys = owner is null;
        Require(!isNobodys || paces.Allows(Limits.StrangersCodes, Strangers, now), AccountFailure.TooSoon, Limits.StrangersCodes.Refusal);
        Codes.Asked[pace] = Now;
        var code = Codes.Sent[(subject, client)] = new SentCode(RandomNumberGenerator.GetString("0123456789", 4), Now);
        World.Options.Print($"Verification code for {address}: {code.Digits}");
    }

    public void Check(string subject, string digits)
    {
        var code = Codes.Sent.GetValueOrDefault((subject, Request.Client));
        var isRight = code is { Mistakes: < MostMistakes } && Now < code.SentAt + LifeSeconds && code.Digits == digits;
        code?.Mistakes += isRight ? 0 : 1;
        Require(isRight, AccountFailure.WrongCode, "That code is not right.");
    }

    public void Spend(string subject, string digits)
    {
        Check(subject, digits);
        Codes.Sent.Remove((subject, Request.Client));
    }

    sealed record SentCode(string Digits, long SentAt)
    {
        public int Mistakes { get; set; }
    }

    /// <summary>The codes sent, each for a subject and the client that asked, and when each pace last sent one.</summary>
    sealed class Kept
    {
        [Cap(Limits.Players)] public OrderedDictionary<(string Subject, string Client), SentCode> Sent { get; } = [];

        [Cap(Limits.Players)] public OrderedDictionary<(string Subject, string Pace), long> Asked { get; } = [];

        /// <summary>Lets go of the paces that may send again and of the codes that have run out.</summary>
        public void Forget(long askedBefore, long sentBefore)
        {
            foreach (var pace in Asked.Where(pair => pair.Value <= askedBefore).Select(pair => pair.Key).ToList())
            {
                Asked.Remove(pace);
            }

            foreach (var code in Sent.Where(pair => pair.Value.SentAt <= sentBefore).Select(pair => pair.Key).ToList())
            {
                Sent.Remove(code);
            }
        }
    }
}
