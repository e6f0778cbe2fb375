using System.Reflection;
using Xunit.Sdk;

namespace Tessaly.Journeys;

/// <summary>
/// Which journeys this process runs. With the variable JOURNEY_SHARE set to, say, "3/12", those that are dealt to the third of
/// twelve shares; without it, all of them. Every process deals alike, and a journey's rows of data stay together.
/// </summary>
static class JourneyShare
{
    /// <summary>
    /// How many copies of the game a share may make. Every copy stays loaded until its process ends: some 25 MB of code,
    /// types and statics that no reset lets go. With four journeys under way beside them, this many keep a process under
    /// 1.5 GB. Most journeys make one copy; each restart, killed start and friend makes another.
    /// </summary>
    public const int MostCopies = 16;

    const string Variable = "JOURNEY_SHARE";

    static readonly (int Number, int Count) Share = Read(Environment.GetEnvironmentVariable(Variable));
    static readonly Lazy<Journey[]> All = new(Find);
    static readonly Lazy<Dictionary<string, int>> Dealt = new(() => Deal(All.Value, Share.Count, AnotherOrder.Seed));

    public static bool IsShared => Share.Count > 1;

    public static bool Holds(string key) => !IsShared || Dealt.Value.GetValueOrDefault(key) == Share.Number - 1;

    /// <summary>
    /// How many shares the journeys need when a number of processes run side by side: enough that each journey finds room,
    /// and a whole number of rounds, so that the last round does not leave processes idle.
    /// </summary>
    public static int SharesFor(int atOnce) => SharesFor(All.Value, atOnce, AnotherOrder.Seed);

    /// <param name="orderSeed">The seed of the run's order of tests, which deals the journeys in its order; none deals them
    /// longest first.</param>
    public static int SharesFor(IReadOnlyCollection<Journey> journeys, int atOnce, int? orderSeed)
    {
        var fewest = Math.Max(1, (journeys.Sum(journey => journey.Copies) + MostCopies - 1) / MostCopies);
        var shares = (fewest + atOnce - 1) / atOnce * atOnce;
        while (Place(journeys, shares, orderSeed).Stranded is not null)
            shares += atOnce;

        return shares;
    }

    public static string KeyOf(Type testClass, MethodInfo journey) => $"{testClass.FullName}.{journey.Name}";

    /// <param name="orderSeed">As for <see cref="SharesFor(IReadOnlyCollection{Journey}, int, int?)"/>.</param>
    /// <returns>Each journey's share, from 0.</returns>
    public static Dictionary<string, int> Deal(IReadOnlyCollection<Journey> journeys, int shares, int? orderSeed)
    {
        var (dealt, stranded) = Place(journeys, shares, orderSeed);
        if (stranded is null)
            return dealt;

        throw new InvalidOperationException(
            $"The journeys make {journeys.Sum(journey => journey.Copies)} copies of the game, which do not fit in {shares} "
            + $"shares of at most {MostCopies}: ./test deals them into as many as they need. {stranded.Key} makes "
            + $"{stranded.Copies} and finds no room.");
    }

    // Longest first, each journey to the share that has the least time so far among those with room for its copies. A journey
    // that makes more than a share may still has one to itself. Given a seed, in the order that it deals, so that other
    // journeys meet in one process, though still those that make more copies before those that make fewer, or they would not fit.
    static (Dictionary<string, int> Dealt, Journey? Stranded) Place(
        IReadOnlyCollection<Journey> journeys, int shares, int? orderSeed)
    {
        var (seconds, held) = (new double[shares], new int[shares]);
        var dealt = new Dictionary<string, int>();
        var order = AnotherOrder.Dealt(journeys, journey => journey.Key, orderSeed)?.OrderByDescending(journey => journey.Copies)
            ?? journeys.OrderByDescending(journey => journey.Seconds).ThenBy(journey => journey.Key, StringComparer.Ordinal);
        foreach (var journey in order)
        {
            var roomy = Enumerable.Range(0, shares)
                .Where(share => held[share] == 0 || held[share] + journey.Copies <= MostCopies)
                .ToList();
            if (roomy.Count == 0)
                return (dealt, journey);

            var share = roomy.MinBy(share => seconds[share]);
            dealt[journey.Key] = share;
            (seconds[share], held[share]) = (seconds[share] + journey.Seconds, held[share] + journey.Copies);
        }

        return (dealt, null);
    }

    static (int Number, int Count) Read(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return (1, 1);

        if (text.Split('/') is [var number, var count]
            && int.TryParse(number, out var which) && int.TryParse(count, out var of) && which >= 1 && which <= of)
            return (which, of);

        throw new InvalidOperationException($"{Variable} is \"{text}\", and not a share such as \"3/12\".");
    }

    static Journey[] Find() =>
    [
        .. from type in typeof(JourneyShare).Assembly.GetTypes()
           from method in type.GetMethods()
           where method.IsDefined(typeof(JourneyAttribute))
           let key = KeyOf(type, method)
           let measure = JourneyTimes.Expected(key, CasesOf(method))
           select new Journey(key, measure.Seconds, measure.Copies),
    ];

    static int CasesOf(MethodInfo journey) =>
        Math.Max(1, journey.GetCustomAttributes<DataAttribute>().Sum(data => data.GetData(journey).Count()));
}

/// <summary>A journey as it is dealt: its class and method, how long all its rows take, and the copies that they make.</summary>
sealed record Journey(string Key, double Seconds, int Copies);
