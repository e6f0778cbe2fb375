using System.Globalization;

namespace Tessaly.Sandbox;

/// <summary>
/// The answers given under each request signature, so that a request sent again is answered but not carried out again.
/// However many requests come in between, an answer is kept for a day: a client sends a request again after a time-out or a
/// lost link, which many others of its own may have followed, and after the prompt that lets the player try again, which
/// may wait while the computer sleeps for hours. What is older is forgotten, and so is the oldest of a scope's answers once
/// they take more than <see cref="Limits.AnswersOfASession"/> together, and the oldest of all once every scope's together
/// take more than <see cref="Limits.AllAnswers"/>, the newest always kept.
/// A client's signatures rise with time, so a signed request that is no newer than an answer forgotten may be one that was
/// carried out: it is refused as stale rather than carried out again. A scope whose answers are all forgotten keeps only
/// that signature, until it is let go.
/// </summary>
sealed class Replays : IHoldsItsCaps
{
    const long ChargeEach = 64;

    // What the budgets leave room for, as every answer is charged at least its share of them.
    const int MostAnswers = (int)(Limits.AllAnswers / ChargeEach), MostOfAScope = (int)(Limits.AnswersOfASession / ChargeEach);

    static readonly TimeSpan Kept = TimeSpan.FromDays(1);

    [Cap(MostAnswers)] readonly Dictionary<string, Remembered> scopes = [];

    // The newest signature forgotten of each scope that holds no answer now, of as many scopes as there are players; past
    // that, one is let go to make room.
    [Cap(Limits.Players)] readonly Dictionary<string, long> forgottenOfIdle = [];

    // Every answer of every scope, oldest first.
    [Cap(MostAnswers)] readonly LinkedList<Given> order = new();
    long allSize;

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
        while (order.First is { } oldest && clock.GetElapsedTime(oldest.Value.At, now) > Kept)
            Forget(oldest);

        var answers = Scope(scope);
        if (answers.Find(signature, out var earlier))
            return earlier;

        if (answers.IsStale(signature))
            return refuseAsStale();

        var answer = carryOut();
        if (answers.IsLetGo)
            return answer;

        var size = ChargeEach + (sizeof(char) * (long)(answer?.Length ?? 0));
        answers.Add(signature, answer, order.AddLast(new Given(answers, signature, size, now)));
        allSize += size;
        while (answers.Size > Limits.AnswersOfASession && answers.Count > 1)
            Forget(answers.Oldest);

        while (allSize > Limits.AllAnswers && order.Count > 1)
            Forget(order.First!);

        return answer;
    }

    /// <summary>Lets go of a scope whose requests can no longer come, such as a session that a new login has ended.</summary>
    public void Forget(string scope)
    {
        forgottenOfIdle.Remove(scope);
        if (scopes.Remove(scope, out var answers))
        {
            answers.IsLetGo = true;
            while (answers.Count > 0)
                Forget(answers.Oldest);
        }
    }

    /// <summary>The bytes that a scope's answers take now, by the measure of the budgets.</summary>
    public long Size(string scope) => scopes.TryGetValue(scope, out var answers) ? answers.Size : 0;

    /// <summary>The bytes that every scope's answers take now together.</summary>
    public long AllSize => allSize;

    /// <summary>The scopes that hold answers now.</summary>
    public int ScopesHeld => scopes.Count;

    Remembered Scope(string scope)
    {
        if (scopes.TryGetValue(scope, out var answers))
            return answers;

        answers = scopes[scope] = new Remembered(scope, forgottenOfIdle.GetValueOrDefault(scope, -1));
        forgottenOfIdle.Remove(scope);
        return answers;
    }

    void Forget(LinkedListNode<Given> node)
    {
        var given = node.Value;
        order.Remove(node);
        allSize -= given.Size;
        given.Scope.Forget(given);
        if (given.Scope.Count > 0 || given.Scope.IsLetGo)
            return;

        // Only the signature forgotten is left of it: too little to keep the whole scope for.
        scopes.Remove(given.Scope.Name);
        if (given.Scope.Forgotten < 0)
            return;

        if (forgottenOfIdle.Count >= Limits.Players && !forgottenOfIdle.ContainsKey(given.Scope.Name))
            forgottenOfIdle.Remove(forgottenOfIdle.Keys.First());

        forgottenOfIdle[given.Scope.Name] = given.Scope.Forgotten;
    }

    /// <summary>The number of a signature of the form that the game makes, "t_" and a count of milliseconds.</summary>
    static long? Number(string signature) =>
        signature.StartsWith("t_", StringComparison.Ordinal)
        && long.TryParse(signature.AsSpan(2), NumberStyles.None, CultureInfo.InvariantCulture, out var number)
            ? number
            : null;

    /// <summary>An answer as the order of all answers holds it.</summary>
    sealed record Given(Remembered Scope, string Signature, long Size, long At);

    /// <summary>One scope's answers, oldest first.</summary>
    sealed class Remembered(string name, long forgotten) : IHoldsItsCaps
    {
        public string Name => name;

        [Cap(MostOfAScope)] readonly Dictionary<string, string?> answers = [];
        [Cap(MostOfAScope)] readonly Queue<LinkedListNode<Given>> order = new();

        /// <summary>The newest signature forgotten: no request of this scope at or below it is carried out.</summary>
        public long Forgotten { get; private set; } = forgotten;

        public long Size { get; private set; }

        public int Count => order.Count;

        public LinkedListNode<Given> Oldest => order.Peek();

        /// <summary>The scope has been let go while one of its requests was carried out, whose answer it does not keep.</summary>
        public bool IsLetGo { get; set; }

        public bool Find(string signature, out string? answer) => answers.TryGetValue(signature, out answer);

        public bool IsStale(string signature) => Number(signature) is { } number && number <= Forgotten;

        public void Add(string signature, string? answer, LinkedListNode<Given> given)
        {
            answers[signature] = answer;
            order.Enqueue(given);
            Size += given.Value.Size;
        }

        /// <summary>Forgets its oldest answer, which the order of all answers has let go.</summary>
        public void Forget(Given given)
        {
            order.Dequeue();
            answers.Remove(given.Signature);
            Size -= given.Size;
            Forgotten = Math.Max(Forgotten, Number(given.Signature) ?? -1);
        }
    }
}
