using Xunit.Abstractions;
using Xunit.Sdk;

[assembly: TestCollectionOrderer("Tessaly.Journeys." + nameof(Tessaly.Journeys.LongestFirst), "Tessaly.Journeys")]

namespace Tessaly.Journeys;

/// <summary>
/// Starts the journeys that took longest first, so that a share does not end on one that began last; in the order that
/// <see cref="AnotherOrder"/> deals when it is given a seed.
/// </summary>
public sealed class LongestFirst : ITestCollectionOrderer
{
    public IEnumerable<ITestCollection> OrderTestCollections(IEnumerable<ITestCollection> collections) =>
        AnotherOrder.Dealt(collections, collection => collection.DisplayName)
        ?? collections.OrderByDescending(collection => JourneyTimes.Expected(collection.DisplayName, 1).Seconds)
            .ThenBy(collection => collection.DisplayName, StringComparer.Ordinal);
}
