namespace Tessaly.Sandbox;

/// <summary>
/// The latest answers by request signature, so that a request sent again is answered but not carried out again.
/// </summary>
sealed class Replays
{
    const int Kept = 256;

    readonly OrderedDictionary<string, string?> answers = [];

    /// <summary>
    /// The earlier answer, or else the one that <paramref name="carryOut"/> gives; none for an unanswered request.
    /// </summary>
    public string? Answer(string signature, Func<string?> carryOut)
    {
        if (answers.TryGetValue(signature, out var earlier))
        {
            return earlier;
        }

        if (answers.Count == Kept)
        {
            answers.RemoveAt(0);
        }

        return answers[signature] = carryOut();
    }
}
