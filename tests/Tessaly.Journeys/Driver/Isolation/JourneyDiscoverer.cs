using System.Security.Cryptography;
using System.Text;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Tessaly.Journeys;

/// <summary>
/// Makes a case of a journey, or one for each row of its data, if the journey falls to this process's share. Each journey is
/// a test collection of its own, so that the long journeys of one class run side by side and not one after another.
/// </summary>
public sealed class JourneyDiscoverer(IMessageSink diagnostics) : IXunitTestCaseDiscoverer
{
    public IEnumerable<IXunitTestCase> Discover(ITestFrameworkDiscoveryOptions options, ITestMethod test, IAttributeInfo journey)
    {
        var method = test.Method.ToRuntimeMethod();
        var key = JourneyShare.KeyOf(test.TestClass.Class.ToRuntimeType(), method);
        if (!JourneyShare.Holds(key))
            return [];

        var collection = CollectionOf(test.TestClass.TestCollection.TestAssembly, key);
        var alone = new TestMethod(new TestClass(collection, test.TestClass.Class), test.Method);
        return method.GetCustomAttributes(inherit: false).OfType<DataAttribute>()
            .SelectMany(data => data.GetData(method))
            .DefaultIfEmpty()
            .Select(row => new JourneyCase(diagnostics, options.MethodDisplayOrDefault(), alone, row));
    }

    // The same in every process, as the runner matches cases by their collection.
    static TestCollection CollectionOf(ITestAssembly assembly, string key) =>
        new(assembly, null, key, new Guid(SHA256.HashData(Encoding.UTF8.GetBytes(key)).AsSpan(0, 16)));
}
