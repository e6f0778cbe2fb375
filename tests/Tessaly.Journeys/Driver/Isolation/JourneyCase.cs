using System.Reflection;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Tessaly.Journeys;

/// <summary>Runs a test method's twin in a <see cref="FreshCopy"/>.</summary>
public sealed class JourneyCase : XunitTestCase
{
    // Every copy stays loaded until the process ends. Its reset lets go of the content, but its code and types stay, so a
    // process that ran all the journeys would still grow by gigabytes.
    const int MostPerProcess = 60;

    static int started;

    [Obsolete("Only for the runner, which reads cases back.")]
    public JourneyCase()
    {
    }

    public JourneyCase(IMessageSink diagnostics, TestMethodDisplay display, ITestMethod test, object[]? row)
        : base(diagnostics, display, TestMethodDisplayOptions.None, test, row)
    {
    }

    public override async Task<RunSummary> RunAsync(
        IMessageSink diagnostics, IMessageBus bus, object[] fixtures, ExceptionAggregator errors, CancellationTokenSource cancel)
    {
        if (Interlocked.Increment(ref started) > MostPerProcess)
        {
            errors.Add(new InvalidOperationException(
                $"This process has run {MostPerProcess} journeys, each of which keeps a copy of the game: ./test runs all in shares."));
        }

        return await new Runner(new FreshCopy(), this, fixtures, bus, errors, cancel).RunAsync();
    }

    sealed class Runner : XunitTestCaseRunner
    {
        readonly BeforeAfterTestAttribute verdict;

        public Runner(
            FreshCopy copy, JourneyCase test, object[] fixtures, IMessageBus bus,
            ExceptionAggregator errors, CancellationTokenSource cancel)
            : base(test, test.DisplayName, test.SkipReason, fixtures, test.TestMethodArguments, bus, errors, cancel)
        {
            TestClass = copy.Twin(TestClass);
            TestMethod = copy.Twin(TestMethod);
            TestMethodArguments = [.. (TestMethodArguments ?? []).Select(copy.Carry)];
            verdict = copy.Carry(new Verdict()) as BeforeAfterTestAttribute ?? throw new InvalidCastException();
        }

        protected override Task<RunSummary> RunTestAsync() => CreateTestRunner(
            CreateTest(TestCase, DisplayName), MessageBus, TestClass, ConstructorArguments, TestMethod, TestMethodArguments,
            SkipReason, [.. BeforeAfterAttributes, verdict], Aggregator, CancellationTokenSource).RunAsync();
    }

    /// <summary>Reports leftover faults beside the test's own failure; thrown from Dispose they would hide it.</summary>
    sealed class Verdict : BeforeAfterTestAttribute
    {
        public override void Before(MethodInfo test) => Game.JourneyName = test.Name;

        public override void After(MethodInfo test) => Game.Conclude();
    }
}
