using System.Diagnostics;
using System.Reflection;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Tessaly.Journeys;

/// <summary>
/// Runs a test method's twin in a <see cref="FreshCopy"/>, a few at a time, each on a thread of its own and within a bound.
/// </summary>
public sealed class JourneyCase : XunitTestCase
{
    /// <summary>
    /// How long a journey may take before it is failed and left behind, so that it does not hold up its share: three minutes,
    /// or as many as JOURNEY_MINUTES says, for a long round played by hand.
    /// </summary>
    public static readonly TimeSpan Bound =
        TimeSpan.FromMinutes(int.TryParse(Environment.GetEnvironmentVariable("JOURNEY_MINUTES"), out var minutes) ? minutes : 3);

    // The runner starts every journey at once and each waits here for its turn. A blocked runner thread would wait for a
    // hung journey without bound.
    static readonly SemaphoreSlim Turns = new(AtOnce(Environment.GetEnvironmentVariable("JOURNEY_THREADS")));

    [Obsolete("Only for the runner, which reads cases back.")]
    public JourneyCase()
    {
    }

    public JourneyCase(IMessageSink diagnostics, TestMethodDisplay display, ITestMethod test, object[]? row)
        : base(diagnostics, display, TestMethodDisplayOptions.None, test, row)
    {
    }

    public string Key => JourneyShare.KeyOf(TestMethod.TestClass.Class.ToRuntimeType(), Method.ToRuntimeMethod());

    public override async Task<RunSummary> RunAsync(
        IMessageSink diagnostics, IMessageBus bus, object[] fixtures, ExceptionAggregator errors, CancellationTokenSource cancel)
    {
        await Turns.WaitAsync();
        try
        {
            if (FreshCopy.Held >= FreshCopy.MostHeld)
            {
                errors.Add(new InvalidOperationException(
                    $"This process holds {FreshCopy.Held} copies of the game, which stay until it ends: ./test runs the journeys "
                    + "in shares, dealt by the copies that each made when last measured."));
            }

            var took = Stopwatch.StartNew();
            var summary = await LeftBehind.RunWithin(
                Debugger.IsAttached ? System.Threading.Timeout.InfiniteTimeSpan : Bound, this, bus,
                watched => new Runner(new FreshCopy(Key), this, fixtures, watched, errors, cancel).RunAsync());
            JourneyTimes.Record(Key, DisplayName, took.Elapsed, FreshCopy.MadeFor(Key));
            return summary;
        }
        finally
        {
            Turns.Release();
        }
    }

    static int AtOnce(string? text) => int.TryParse(text, out var count) && count > 0 ? count : Environment.ProcessorCount;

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
