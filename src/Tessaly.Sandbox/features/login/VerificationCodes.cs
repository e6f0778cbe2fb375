using System.Security.Cryptography;

namespace Tessaly.Sandbox;

/// <summary>The codes that prove an email or a mobile number. Nothing is sent: they are printed on the console.</summary>
public sealed class VerificationCodes : AccountHandler
{
    const int ResendSeconds = 60;
    const int LifeSeconds = 600;
    const int MostMistakes = 5;

    // Unsaved, so that a refusal's rollback does not take back the count of mistakes.
    Dictionary<string, SentCode> Sent => World.Memory<Dictionary<string, SentCode>>();

    /// <param name="subject">What the code is good for: an account or a mobile number.</param>
    public void Send(string subject, string address)
    {
        var isTooSoon = Sent.TryGetValue(subject, out var last) && Now < last.SentAt + ResendSeconds;
        Require(!isTooSoon, AccountFailure.TooSoon, "Please wait a minute before asking again.");
        var code = Sent[subject] = new SentCode(RandomNumberGenerator.GetString("0123456789", 4), Now);
        World.Options.Print($"Verification code for {address}: {code.Digits}");
    }

    public void Check(string subject, string digits)
    {
        var code = Sent.GetValueOrDefault(subject);
        var isRight = code is { Mistakes: < MostMistakes } && Now < code.SentAt + LifeSeconds && code.Digits == digits;
        code?.Mistakes += isRight ? 0 : 1;
        Require(isRight, AccountFailure.WrongCode, "That code is not right.");
    }

    public void Spend(string subject, string digits)
    {
        Check(subject, digits);
        Sent.Remove(subject);
    }

    sealed record SentCode(string Digits, long SentAt)
    {
        public int Mistakes { get; set; }
    }
}
