using Tessaly.Engine;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Tessaly.Testing;

/// <summary>
/// Runs the test classes and their tests in an order dealt by the seed in <c>TEST_ORDER</c>, and in xunit's own order without
/// it. A test that passes only after some other test has set the shared state for it fails in another order.
/// </summary>
public sealed class AnotherOrder(IMessageSink diagnostics) : ITestCollectionOrderer, ITestCaseOrderer
{
    public const string Variable = "TEST_ORDER";

    public static int? Seed => int.TryParse(Environment.GetEnvironmentVariable(Variable), out var seed) ? seed : null;

    public IEnumerable<ITestCollection> OrderTestCollections(IEnumerable<ITestCollection> collections) =>
        Dealt(collections, collection => collection.DisplayName) ?? new DefaultTestCollectionOrderer().OrderTestCollections(collections);

    public IEnumerable<TTestCase> OrderTestCases<TTestCase>(IEnumerable<TTestCase> testCases)
        where TTestCase : ITestCase =>
        Dealt(testCases, test => test.UniqueID) ?? new DefaultTestCaseOrderer(diagnostics).OrderTestCases(testCases);

    /// <summary>The items in the order that the seed deals, or none without a seed. Sorted by name first, so that the same
    /// seed deals the same order whatever order they came in.</summary>
    public static IEnumerable<T>? Dealt<T>(IEnumerable<T> items, Func<T, string> name) => Dealt(items, name, Seed);

    /// <summary>The items in the order that a given seed deals, or none without one.</summary>
    public static IEnumerable<T>? Dealt<T>(IEnumerable<T> items, Func<T, string> name, int? orderSeed)
    {
        if (orderSeed is not { } seed)
            return null;

        var dealt = items.OrderBy(name, StringComparer.Ordinal).ToList();
        var dice = new DiceStream(seed);
        for (var i = dealt.Count - 1; i > 0; i--)
        {
            var j = dice.Range(0, i + 1);
            (dealt[i], dealt[j]) = (dealt[j], dealt[i]);
        }

        return dealt;
    }
}
