namespace Tessaly.Benchmarks;

/// <summary>One number that the game is held to. Every subclass is found and run, each in a process of its own.</summary>
public abstract class Figure(string name, string unit)
{
    readonly List<(string Name, double Value, string Unit)> besides = [];

    public string Name => name;
    public string Unit => unit;

    /// <summary>Numbers that help to read the figure, such as the median beside a percentile, mostly in the same unit.</summary>
    public IReadOnlyList<(string Name, double Value, string Unit)> Besides => besides;

    public static IEnumerable<Figure> All => typeof(Figure).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(Figure)) && !type.IsAbstract)
        .Select(Activator.CreateInstance)
        .OfType<Figure>()
        .OrderBy(figure => figure.Name, StringComparer.Ordinal);

    /// <summary>Takes a few minutes at most.</summary>
    public abstract double Measure();

    /// <summary>Reports a number beside the figure, named after it, in the figure's unit unless another is given.</summary>
    protected void Beside(string what, double value, string? otherUnit = null) =>
        besides.Add(($"{name}-{what}", value, otherUnit ?? unit));

    /// <summary>
    /// The 99th percentile of the times of many frames. Beside it go their median and the processor time that all threads of
    /// the process took a frame, the graphics driver's included: others' work on the machine moves the percentile far more
    /// than the median, and the processor time least of all.
    /// </summary>
    protected double SlowFrames((List<double> Frames, double ProcessorMilliseconds) timed) =>
        SlowFrames(timed.Frames, timed.ProcessorMilliseconds);

    /// <inheritdoc cref="SlowFrames((List{double}, double))"/>
    protected double SlowFrames(IReadOnlyCollection<double> milliseconds, double processorMilliseconds)
    {
        Beside("median", Timing.Percentile(milliseconds, 0.5));
        Beside("cpu", processorMilliseconds / milliseconds.Count);
        return Timing.Percentile(milliseconds, 0.99);
    }
}
