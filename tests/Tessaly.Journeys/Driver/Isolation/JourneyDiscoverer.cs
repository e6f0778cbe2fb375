using Xunit.Abstractions;
using Xunit.Sdk;

namespace Tessaly.Journeys;

/// <summary>Makes a case of a journey, or one for each row of its data, if the journey falls to this process's share.</summary>
public sealed class JourneyDiscoverer(IMessageSink diagnostics) : IXunitTestCaseDiscoverer
{
    public IEnumerable<IXunitTestCase> Discover(ITestFrameworkDiscoveryOptions options, ITestMethod test, IAttributeInfo journey)
    {
        var method = test.Method.ToRuntimeMethod();
        if (!JourneyShare.Holds(test.TestClass.Class.ToRuntimeType(), method))
            return [];

        return method.GetCustomAttributes(inherit: false).OfType<DataAttribute>()
            .SelectMany(data => data.GetData(method))
            .DefaultIfEmpty()
            .Select(row => new JourneyCase(diagnostics, options.MethodDisplayOrDefault(), test, row));
    }
}
