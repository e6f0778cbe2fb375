using System.Collections;

namespace Tessaly.Sandbox;

/// <summary>
/// The newest lines of a log that lasts as long as the servers: at most so many, each cut to a length, so that a client
/// that causes lines without end costs no more than the bound. It counts every line written, so that a reader can go on
/// from where it left off.
/// </summary>
public sealed class RecentLines : IReadOnlyList<string>, IHoldsItsCaps
{
    const string CutMark = "…";

    readonly string[] ring;
    readonly int longest;
    int first;

    public RecentLines(int most, int longest)
    {
        ring = new string[most];
        this.longest = longest;
    }

    RecentLines(RecentLines original)
    {
        (ring, longest, first) = ((string[])original.ring.Clone(), original.longest, original.first);
        (Count, Written) = (original.Count, original.Written);
    }

    /// <summary>Every line written, those forgotten among them.</summary>
    public long Written { get; private set; }

    public int Count { get; private set; }

    public string this[int index] => index >= 0 && index < Count
        ? ring[(first + index) % ring.Length]
        : throw new ArgumentOutOfRangeException(nameof(index));

    /// <summary>The lines written after the first <paramref name="written"/>, as far as they are still kept.</summary>
    public IEnumerable<string> Since(long written) => this.Skip((int)Math.Clamp(written - (Written - Count), 0, Count));

    /// <summary>A copy that stays as it is, for a reader away from the servers' lock.</summary>
    public RecentLines Copy() => new(this);

    public IEnumerator<string> GetEnumerator()
    {
        for (var index = 0; index < Count; index++)
            yield return this[index];
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>Forgets the lines kept; those written are still counted.</summary>
    public void Clear()
    {
        Array.Clear(ring);
        (first, Count) = (0, 0);
    }

    /// <summary>Writes a line, cut to the longest kept, and answers it as kept; the oldest goes once the log is full.</summary>
    internal string Add(string line)
    {
        if (line.Length > longest)
            line = line[..(char.IsHighSurrogate(line[longest - 1]) ? longest - 1 : longest)] + CutMark;

        if (Count == ring.Length)
        {
            ring[first] = line;
            first = (first + 1) % ring.Length;
        }
        else
        {
            ring[(first + Count++) % ring.Length] = line;
        }

        Written++;
        return line;
    }
}
