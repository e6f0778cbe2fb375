namespace Tessaly.Client.Core;

/// <summary>
/// The figures written bare of late, by <see cref="Func.Bare"/>: what a reader of the screen, such as the test that holds
/// every figure to the edition's rule, takes for a bare figure on purpose rather than a slip.
/// </summary>
public static class BareFigures
{
    /// <summary>As many as the screens of a few views write at once, so that the record stays small.</summary>
    const int Kept = 512;

    static readonly HashSet<string> Seen = new(StringComparer.Ordinal);
    static readonly Queue<string> InOrder = new();

    internal static void Saw(string figure)
    {
        if (!Seen.Add(figure))
            return;

        InOrder.Enqueue(figure);
        if (InOrder.Count > Kept)
            Seen.Remove(InOrder.Dequeue());
    }

    /// <summary>Whether these digits were written bare on purpose lately.</summary>
    public static bool Wrote(string digits) => Seen.Contains(digits);
}
