namespace Tessaly.ContentBuild;

/// <summary>One statement of a score file: words, "name=value" options and, after a colon, a row of steps.</summary>
sealed class ScoreLine
{
    readonly Dictionary<string, string> options = [];
    readonly HashSet<string> optionsRead = [];

    ScoreLine(int number, string text)
    {
        Number = number;
        var halves = text.Split(':', 2);
        foreach (var word in WordsOf(halves[0]))
        {
            if (word.Split('=', 2) is [var name, var value])
                options[name] = value;
            else
                Words.Add(word);
        }

        if (Words.Count == 0)
            throw Error("Expected \"sound\", \"music\", \"chords\" or an instrument.");

        if (halves is [_, var steps])
            AddSteps(number, steps);
    }

    public int Number { get; }

    public List<string> Words { get; } = [];

    public List<(string Text, int Line)> Steps { get; } = [];

    /// <summary>
    /// Splits a file into statements. A line that starts with a bar line goes on with the steps of the one above.
    /// </summary>
    public static List<ScoreLine> ReadAll(string text)
    {
        List<ScoreLine> lines = [];
        foreach (var (index, line) in text.Split('\n', StringSplitOptions.TrimEntries).Index())
        {
            if (line is ['|', ..] && lines is [.., var above])
                above.AddSteps(index + 1, line);
            else if (line is not ("" or ['#', ..]))
                lines.Add(new ScoreLine(index + 1, line));
        }

        return lines;
    }

    public string? Text(string option)
    {
        optionsRead.Add(option);
        return options.GetValueOrDefault(option);
    }

    /// <summary>A number or a fraction such as 1/3, within the given bounds.</summary>
    public float Value(string option, float fallback, float least = 0, float most = 10)
    {
        if (Text(option) is not { } text)
            return fallback;

        var value = text.Split('/') is [var above, var below] ? Parse(above) / Parse(below) : Parse(text);
        return value >= least && value <= most ? value : throw Error($"\"{option}\" must be a number from {least} to {most}.");
    }

    public void RefuseUnreadOptions()
    {
        if (options.Keys.Except(optionsRead).FirstOrDefault() is { } unknown)
            throw Error($"Unknown option \"{unknown}\".");
    }

    public ScoreException Error(string message) => new(Number, message);

    static float Parse(string text) => float.TryParse(text, out var value) ? value : float.NaN;

    static string[] WordsOf(string text) => text.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries);

    void AddSteps(int line, string text) => Steps.AddRange(WordsOf(text).Select(step => (step, line)));
}
