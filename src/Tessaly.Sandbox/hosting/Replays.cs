using System.Globalization;

namespace Tessaly.Sandbox;

/// <summary>
/// The answers given under each request signature, so that a request sent again is answered but not carried out again.
/// However many requests come in between, an answer is kept for a day: a client sends a request again after a time-out or a
/// lost link, which many others of its own may have followed, and after the prompt that lets the player try again, which
/// may wait while the computer sleeps for hours. What is older is forgotten, also of sessions that have gone quiet, and so
/// is the oldest of a session's answers once they take more than <see cref="Budget"/> together, the newest always kept.
/// A client's signatures rise with time, so a signed request that is no newer than an answer forgotten may be one that was
/// carried out: it is refused as stale rather than carried out again.
/// </summary>
sealed class Replays
{
    /// <summary>
    /// What one scope's answers may take, in bytes of text, beside a small charge for each, so that many small answers are
    /// bounded too. The largest answer a game takes in is 16 MB of UTF-8, some of it sent again right after its request.
    /// </summary>
    public const long Budget = 8 << 20;

    const long ChargeEach = 64;

    static readonly TimeSpan Kept = TimeSpan.FromDays(1);

    readonly Dictionary<string, Remembered> scopes = [];

    /// <summary>
    /// The earlier answer, or else the one that <paramref name="carryOut"/> gives, or the one of <paramref name="refuseAsStale"/>
    /// for a request older than what is remembered; none for an unanswered request. A request without a signature cannot be
    /// told from any other, so it is carried out each time and its answer is not kept.
    /// </summary>
    /// <param name="scope">Whose signatures these are, such as a session's key: another's may be the same.</param>
    /// <param name="clock">Measures how long answers have been kept; the clock command's jumps of days leave it alone.</param>
    public string? Answer(string scope, string signature, TimeProvider clock, Func<string?> carryOut, Func<string?> refuseAsStale)
    {
        if (signature == "")
            return carryOut();

        var now = clock.GetTimestamp();
        foreach (var remembered in scopes.Values)
            remembered.ForgetOlder(given => clock.GetElapsedTime(given, now) > Kept);

        if (!scopes.TryGetValue(scope, out var answers))
            answers = scopes[scope] = new Remembered();

        if (answers.Find(signature, out var earlier))
            return earlier;

        if (answers.IsStale(signature))
            return refuseAsStale();

        var answer = carryOut();
        answers.Add(signature, answer, now);
        return answer;
    }

    /// <summary>Lets go of a scope whose requests can no longer come, such as a session that a new login has ended.</summary>
    public void Forget(string scope) => scopes.Remove(scope);

    /// <summary>The bytes that a scope's answers take now, by the measure of <see cref="Budget"/>.</summary>
    public long Size(string scope) => scopes.TryGetValue(scope, out var answers) ? answers.Size : 0;

    /// <summary>The number of a signature of the form that the game makes, "t_" and a count of milliseconds.</summary>
    static long? Number(string signature) =>
        signature.StartsWith("t_", StringComparison.Ordinal)
        && long.TryParse(signature.AsSpan(2), NumberStyles.None, CultureInfo.InvariantCulture, out var number)
            ? number
            : null;

    /// <summary>One scope's answers, oldest first.</summary>
    sealed class Remembered
    {
        readonly Dictionary<string, string?> answers = [];
        readonly Queue<(string Signature, long Size, long Given)> order = new();

        /// <summary>The newest signature forgotten: no request of this scope at or below it is carried out.</summary>
        long forgotten = -1;

        public long Size { get; private set; }

        public bool Find(string signature, out string? answer) => answers.TryGetValue(signature, out answer);

        public bool IsStale(string signature) => Number(signature) is { } number && number <= forgotten;

        public void Add(string signature, string? answer, long given)
        {
            var size = ChargeEach + (sizeof(char) * (long)(answer?.Length ?? 0));
            answers[signature] = answer;
            order.Enqueue((signature, size, given));
            Size += size;
            while (Size > Budget && order.Count > 1)
                ForgetOldest();
        }

        public void ForgetOlder(Func<long, bool> isOld)
        {
            while (order.TryPeek(out var oldest) && isOld(oldest.Given))
                ForgetOldest();
        }

        void ForgetOldest()
        {
            var (signature, size, _) = order.Dequeue();
            answers.Remove(signature);
            Size -= size;
            forgotten = Math.Max(forgotten, Number(signature) ?? -1);
        }
    }
}
