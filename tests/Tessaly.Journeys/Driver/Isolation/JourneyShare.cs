using System.Reflection;
using Xunit.Sdk;

namespace Tessaly.Journeys;

/// <summary>
/// Which journeys this process runs. With the variable JOURNEY_SHARE set to, say, "3/12", those of the test classes that are
/// dealt to the third of twelve shares; without it, all of them. Every process deals alike, a class runs whole in one share,
/// and the shares hold about as many journeys each.
/// </summary>
static class JourneyShare
{
    const string Variable = "JOURNEY_SHARE";

    static readonly (int Number, int Count) Share = Read(Environment.GetEnvironmentVariable(Variable));
    static readonly Lazy<Dictionary<Type, int>> Dealt = new(Deal);

    public static bool Holds(Type testClass) => Share.Count == 1 || Dealt.Value.GetValueOrDefault(testClass) == Share.Number - 1;

    static (int Number, int Count) Read(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return (1, 1);

        if (text.Split('/') is [var number, var count]
            && int.TryParse(number, out var which) && int.TryParse(count, out var of) && which >= 1 && which <= of)
            return (which, of);

        throw new InvalidOperationException($"{Variable} is \"{text}\", and not a share such as \"3/12\".");
    }

    // The largest classes first, each to the share that holds the fewest journeys so far.
    static Dictionary<Type, int> Deal()
    {
        var held = new int[Share.Count];
        var dealt = new Dictionary<Type, int>();
        var classes = typeof(JourneyShare).Assembly.GetTypes()
            .Select(type => (Type: type, Cases: type.GetMethods().Sum(CasesOf)))
            .Where(testClass => testClass.Cases > 0)
            .OrderByDescending(testClass => testClass.Cases)
            .ThenBy(testClass => testClass.Type.FullName, StringComparer.Ordinal);
        foreach (var (type, cases) in classes)
        {
            var fewest = Array.IndexOf(held, held.Min());
            dealt[type] = fewest;
            held[fewest] += cases;
        }

        return dealt;
    }

    static int CasesOf(MethodInfo method) => method.IsDefined(typeof(JourneyAttribute))
        ? Math.Max(1, method.GetCustomAttributes<DataAttribute>().Sum(data => data.GetData(method).Count()))
        : 0;
}
