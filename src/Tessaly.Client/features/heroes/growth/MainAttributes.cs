namespace Tessaly.Client.Heroes;

/// <summary>Writes out health, attack and the two defences.</summary>
static class MainAttributes
{
    /// <summary>A line for each, made from its name and its value.</summary>
    public static string Lines(Property set, Func<string, float, string> line) =>
        string.Join('\n', HeroFigures.Main.Select(stat => line(Property.GetFieldName(stat), set.GetValue(stat))));
}
