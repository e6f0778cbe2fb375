namespace Tessaly.Benchmarks;

/// <summary>One number that the game is held to. Every subclass is found and run, each in a process of its own.</summary>
public abstract class Figure(string name, string unit)
{
    public string Name => name;
    public string Unit => unit;

    public static IEnumerable<Figure> All => typeof(Figure).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(Figure)) && !type.IsAbstract)
        .Select(Activator.CreateInstance)
        .OfType<Figure>()
        .OrderBy(figure => figure.Name, StringComparer.Ordinal);

    /// <summary>Takes well under a minute.</summary>
    public abstract double Measure();
}
