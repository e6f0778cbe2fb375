using System.Security.Cryptography;

namespace Tessaly.Sandbox;

/// <summary>
/// The codes that prove an email or a mobile number. Nothing is sent: they are printed on the console. A code is good only in
/// the hands of the client that asked for it, and only that client's mistakes count against it, so that nobody else's tries
/// spend it and nobody else's asking replaces it: it stays good for its ten minutes. Each client asks for each address at a
/// pace of its own, a code a minute, so that what a stranger asks keeps nobody else from a code: neither the owner of an
/// account on a game that the account does not know yet, nor a newcomer who names his own number. What bounds the codes is
/// a cap of their own: a client holds a few at a time, and past the cap for everybody the codes of clients that came without
/// a mark go first, as one that drops its mark can use none of them, and then the oldest. What bounds the guessing is a count
/// of wrong codes for each subject that all the clients its account does not know share; for a number that no account holds,
/// all the clients that asked for a code for it, as only they can be right.
/// </summary>
public sealed class VerificationCodes : AccountHandler
{
    const int ResendSeconds = 60;
    const int LifeSeconds = 600;
    const int MostMistakes = 5;

    // Unsaved, so that a refusal's rollback does not take back the count of mistakes.
    Kept Codes => World.Memory<Kept>();

    /// <param name="subject">What the code is good for: an account or a mobile number.</param>
    /// <param name="address">Where the code goes: the email or the number.</param>
    public void Send(string subject, string address)
    {
        var key = (subject, Request.Client);
        Codes.Forget(Now - LifeSeconds, Now - ResendSeconds);
        Require(Codes.MayAsk(key, Now - ResendSeconds), AccountFailure.TooSoon, "Please wait a minute before asking again.");
        var code = Codes.Add(key, new SentCode(RandomNumberGenerator.GetString("0123456789", 4), Now, Request.IsNewClient));
        World.Options.Print($"Verification code for {address}: {code.Digits}");
    }

    /// <summary>
    /// Hears a code from the client. Each code has a few tries; and as a client that drops its mark is a new one for each
    /// code, the clients that the subject's account does not know share a count of wrong codes for the subject, past which
    /// their tries are turned away before the code is looked at, right or wrong. A number that no account holds has no owner
    /// to know anybody: there only the clients that asked for a code for it share the count, as anyone may ask and take a new
    /// client for each code, while one without a code is never right, so that what he sends keeps no newcomer from his own.
    /// </summary>
    /// <param name="owner">The account that the subject is or belongs to, if any, whose owner's own games count apart.</param>
    public void Check(string subject, string digits, Account? owner)
    {
        var (paces, now) = (World.Memory<Paces>(), World.Options.Clock.GetUtcNow());
        var code = Codes.Sent.GetValueOrDefault((subject, Request.Client));
        // Those whom the owner does not know share the count; where nobody owns the subject, those who asked for a code for it.
        var isHeld = owner is null ? code is not null : !World.Memory<WrongLogins>().Knows(owner.Id, Request.Client);
        var strangersWrong = Limits.StrangersWrongCodes;
        Require(!isHeld || paces.Admits(strangersWrong, subject, now), AccountFailure.TooSoon, strangersWrong.Refusal);
        var isRight = code is { Mistakes: < MostMistakes } && Now < code.SentAt + LifeSeconds && code.Digits == digits;
        code?.Mistakes += isRight ? 0 : 1;
        if (!isRight && isHeld)
            paces.Count(strangersWrong, subject, now);

        Require(isRight, AccountFailure.WrongCode, "That code is not right.");
    }

    public void Spend(string subject, string digits, Account? owner)
    {
        Check(subject, digits, owner);
        Codes.Spent((subject, Request.Client));
    }

    /// <param name="IsForNewClient">Asked by a client that came without the web server's mark, and was given one with it.</param>
    sealed record SentCode(string Digits, long SentAt, bool IsForNewClient)
    {
        public int Mistakes { get; set; }

        /// <summary>Where the code stands among those kept, the oldest lowest.</summary>
        public long Order { get; init; }
    }

    /// <summary>The codes sent, each for a subject and the client that asked, which holds them to their caps itself.</summary>
    sealed class Kept : IHoldsItsCaps
    {
        [Cap(Limits.CodesKept)] public OrderedDictionary<(string Subject, string Client), SentCode> Sent { get; } = [];

        // When each client last asked for each subject, for the minute in which it may not ask again, whether its code is
        // still kept or not: a code that the client's few or the cap let go of keeps its pace. The same in the order asked,
        // oldest first, where an entry that a later ask has replaced no longer counts.
        [Cap(Limits.PacedClients)] readonly Dictionary<(string Subject, string Client), long> asked = [];
        [Cap(Limits.PacedClients)] readonly Queue<((string Subject, string Client) Key, long At)> askedInOrder = [];

        // The order in which the codes were kept, oldest first: a map's own order is not kept once one is taken out.
        long kept;

        public bool MayAsk((string Subject, string Client) key, long askedBefore) =>
            !asked.TryGetValue(key, out var at) || at <= askedBefore;

        /// <summary>
        /// Keeps a code, and lets go of the client's oldest past its few, and of those that go first past the cap, but never of
        /// the one just asked for, which the client is told has been sent.
        /// </summary>
        public SentCode Add((string Subject, string Client) key, SentCode code)
        {
            asked[key] = code.SentAt;
            askedInOrder.Enqueue((key, code.SentAt));
            while (askedInOrder.Count > Limits.PacedClients)
                Unask(askedInOrder.Dequeue());

            Sent[key] = code with { Order = ++kept };
            var clients = Sent.Where(pair => pair.Key.Client == key.Client).OrderBy(pair => pair.Value.Order).Select(pair => pair.Key).ToList();
            Remove(clients.Take(clients.Count - Limits.CodesOfAClient));
            if (Sent.Count > Limits.CodesKept)
            {
                // A tenth at a time, so that a flood sorts the codes once in so many.
                var room = Limits.CodesKept - (Limits.CodesKept / 10);
                Remove(Sent.Where(pair => pair.Key != key).OrderByDescending(pair => pair.Value.IsForNewClient)
                    .ThenBy(pair => pair.Value.Order).Select(pair => pair.Key).Take(Sent.Count - room));
            }

            return Sent[key];
        }

        /// <summary>A code used up, which the client may ask for again at once.</summary>
        public void Spent((string Subject, string Client) key)
        {
            Sent.Remove(key);
            asked.Remove(key);
        }

        /// <summary>Lets go of the codes that have run out, and of the paces that have.</summary>
        public void Forget(long sentBefore, long askedBefore)
        {
            Remove(Sent.Where(pair => pair.Value.SentAt <= sentBefore).Select(pair => pair.Key));
            while (askedInOrder.TryPeek(out var first) && first.At <= askedBefore)
                Unask(askedInOrder.Dequeue());
        }

        void Unask(((string Subject, string Client) Key, long At) entry)
        {
            if (asked.TryGetValue(entry.Key, out var at) && at == entry.At)
                asked.Remove(entry.Key);
        }

        void Remove(IEnumerable<(string, string)> keys)
        {
            foreach (var key in keys.ToList())
                Sent.Remove(key);
        }
    }
}
