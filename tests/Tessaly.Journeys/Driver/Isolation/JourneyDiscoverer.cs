using Xunit.Abstractions;
using Xunit.Sdk;

namespace Tessaly.Journeys;

/// <summary>Makes a case of a journey, or one for each row of its data.</summary>
public sealed class JourneyDiscoverer(IMessageSink diagnostics) : IXunitTestCaseDiscoverer
{
    public IEnumerable<IXunitTestCase> Discover(ITestFrameworkDiscoveryOptions options, ITestMethod test, IAttributeInfo journey)
    {
        var method = test.Method.ToRuntimeMethod();
        return method.GetCustomAttributes(inherit: false).OfType<DataAttribute>()
            .SelectMany(data => data.GetData(method))
            .DefaultIfEmpty()
            .Select(row => new JourneyCase(diagnostics, options.MethodDisplayOrDefault(), test, row));
    }
}
