using Xunit.Sdk;

namespace Tessaly.Journeys;

/// <summary>
/// A test that gets a copy of the engine and the client of its own, statics and all. It may have rows of inline data.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
[XunitTestCaseDiscoverer("Tessaly.Journeys." + nameof(JourneyDiscoverer), "Tessaly.Journeys")]
public sealed class JourneyAttribute : FactAttribute;
