using System.Reflection;
using Xunit.Sdk;

namespace Tessaly.Journeys;

/// <summary>
/// Which journeys this process runs. With the variable JOURNEY_SHARE set to, say, "3/12", those that are dealt to the third of
/// twelve shares; without it, all of them. Every process deals alike, and a journey's rows of data stay together.
/// </summary>
static class JourneyShare
{
    const string Variable = "JOURNEY_SHARE";

    static readonly (int Number, int Count) Share = Read(Environment.GetEnvironmentVariable(Variable));
    static readonly Lazy<Dictionary<string, int>> Dealt = new(Deal);

    public static bool Holds(Type testClass, MethodInfo journey) =>
        Share.Count == 1 || Dealt.Value.GetValueOrDefault(KeyOf(testClass, journey)) == Share.Number - 1;

    static (int Number, int Count) Read(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return (1, 1);

        if (text.Split('/') is [var number, var count]
            && int.TryParse(number, out var which) && int.TryParse(count, out var of) && which >= 1 && which <= of)
            return (which, of);

        throw new InvalidOperationException($"{Variable} is \"{text}\", and not a share such as \"3/12\".");
    }

    // Class by class, each journey to the share that holds the fewest so far. The long journeys of a class, which would run one
    // after another in one process, so go to different ones.
    static Dictionary<string, int> Deal()
    {
        var held = new int[Share.Count];
        var next = 0;
        var dealt = new Dictionary<string, int>();
        var journeys = typeof(JourneyShare).Assembly.GetTypes()
            .OrderBy(type => type.FullName, StringComparer.Ordinal)
            .SelectMany(type => type.GetMethods()
                .Where(method => method.IsDefined(typeof(JourneyAttribute)))
                .OrderBy(method => method.Name, StringComparer.Ordinal)
                .Select(method => (Key: KeyOf(type, method), Cases: CasesOf(method))));
        foreach (var (key, cases) in journeys)
        {
            var fewest = Enumerable.Range(next, Share.Count).Select(share => share % Share.Count).MinBy(share => held[share]);
            (dealt[key], held[fewest], next) = (fewest, held[fewest] + cases, fewest + 1);
        }

        return dealt;
    }

    static string KeyOf(Type testClass, MethodInfo journey) => $"{testClass.FullName}.{journey.Name}";

    static int CasesOf(MethodInfo journey) =>
        Math.Max(1, journey.GetCustomAttributes<DataAttribute>().Sum(data => data.GetData(journey).Count()));
}
