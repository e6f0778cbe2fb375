namespace Tessaly.Sandbox;

/// <summary>
/// The answers given under each request signature, so that a request sent again is answered but not carried out again.
/// However many requests come in between, an answer is kept for a day: a client sends a request again after a time-out or a
/// lost link, which many others of its own may have followed, and after the prompt that lets the player try again, which
/// may wait while the computer sleeps for hours. What is older is forgotten, also of sessions that have gone quiet, so that
/// the servers hold no more than the answers of the last day.
/// </summary>
sealed class Replays
{
    static readonly TimeSpan Kept = TimeSpan.FromDays(1);

    readonly Dictionary<(string Scope, string Signature), string?> answers = [];
    readonly Queue<((string Scope, string Signature) Request, long Given)> ages = new();

    /// <summary>
    /// The earlier answer, or else the one that <paramref name="carryOut"/> gives; none for an unanswered request. A request
    /// without a signature cannot be told from any other, so it is carried out each time and its answer is not kept.
    /// </summary>
    /// <param name="scope">Whose signatures these are, such as a session's key: another's may be the same.</param>
    /// <param name="clock">Measures how long answers have been kept; the clock command's jumps of days leave it alone.</param>
    public string? Answer(string scope, string signature, TimeProvider clock, Func<string?> carryOut)
    {
        if (signature == "")
            return carryOut();

        var now = clock.GetTimestamp();
        Forget(clock, now);
        if (answers.TryGetValue((scope, signature), out var earlier))
            return earlier;

        var answer = answers[(scope, signature)] = carryOut();
        ages.Enqueue(((scope, signature), now));
        return answer;
    }

    void Forget(TimeProvider clock, long now)
    {
        while (ages.TryPeek(out var oldest) && clock.GetElapsedTime(oldest.Given, now) > Kept)
            answers.Remove(ages.Dequeue().Request);
    }
}
