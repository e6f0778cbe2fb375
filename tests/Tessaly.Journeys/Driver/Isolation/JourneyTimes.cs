using System.Globalization;

namespace Tessaly.Journeys;

/// <summary>
/// How long the journeys took when last measured, and how many copies of the game each made, by which they are dealt; and
/// this run's measures, when it is asked to keep them. They are kept beside the journeys in times.tsv, a journey a line: its
/// class and method, its seconds for all of its rows, and its copies. <c>./test --time</c> measures them anew.
/// </summary>
static class JourneyTimes
{
    /// <summary>For a journey not yet measured, when none has been.</summary>
    const double Unmeasured = 5;

    const string FileName = "times.tsv", Variable = "JOURNEY_TIMES";

    static readonly Lazy<Dictionary<string, Measure>> Measured =
        new(() => Read(Path.Combine(AppContext.BaseDirectory, FileName)));

    static readonly Lazy<double> Typical = new(() => TypicalOf(Measured.Value.Values.Select(each => each.Seconds)));
    static readonly string? Kept = Environment.GetEnvironmentVariable(Variable);
    static readonly Lock Writing = new();

    /// <summary>A journey's measures; for one not yet measured, a typical journey's time and a copy for each row.</summary>
    public static Measure Expected(string key, int cases) =>
        Measured.Value.GetValueOrDefault(key) ?? new Measure(Typical.Value * cases, cases);

    /// <summary>Adds a line for a case that has run to the file named by JOURNEY_TIMES, if it is set.</summary>
    public static void Record(string key, string name, TimeSpan took, int copies)
    {
        if (string.IsNullOrEmpty(Kept))
            return;

        var line = FormattableString.Invariant($"{took.TotalSeconds:0.0}\t{key}\t{name}\t{copies}\n");
        lock (Writing)
            File.AppendAllText(Kept, line);
    }

    public static Dictionary<string, Measure> Read(string path)
    {
        var measured = new Dictionary<string, Measure>();
        if (!File.Exists(path))
            return measured;

        foreach (var line in File.ReadLines(path))
        {
            if (line.Split('\t') is [var key, var seconds, var copies]
                && double.TryParse(seconds, CultureInfo.InvariantCulture, out var took)
                && int.TryParse(copies, CultureInfo.InvariantCulture, out var made))
                measured[key] = new Measure(took, made);
        }

        return measured;
    }

    // The middle one: a few long campaigns should not make every new journey look long.
    static double TypicalOf(IEnumerable<double> seconds)
    {
        var sorted = seconds.Order().ToArray();
        return sorted.Length == 0 ? Unmeasured : sorted[sorted.Length / 2];
    }
}

/// <summary>What a journey costs its share: the seconds of all its rows, and the copies of the game that they leave.</summary>
sealed record Measure(double Seconds, int Copies);
