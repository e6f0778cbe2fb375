/*
 * RunWithin races a case's run against the bound, handing the run a bus that forwards to the real
 * one. QueueMessage notes how far the case has got, so that Fail can send only the opening
 * messages still missing before it closes the case as failed. Both hold one lock, so a message of
 * the run either precedes the failure or is dropped.
 */
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Tessaly.Journeys;

/// <summary>
/// Passes a case's messages on until its bound runs out; then fails the case in its place and drops what the hung run may
/// still say. The hung run goes on, on a thread of its own, until the process ends.
/// </summary>
sealed class LeftBehind(IMessageBus bus) : IMessageBus
{
    readonly Lock passing = new();
    bool isCut, hasCaseStarted;
    ITest? test;

    public static async Task<RunSummary> RunWithin(
        TimeSpan bound, IXunitTestCase testCase, IMessageBus bus, Func<IMessageBus, Task<RunSummary>> run)
    {
        var watched = new LeftBehind(bus);
        // Unwrap makes this task last as long as the run itself; without it, the race would end at
        // the run's first unfinished await.
        var running = Task.Factory.StartNew(
            () => run(watched), CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default).Unwrap();
        if (await Task.WhenAny(running, Task.Delay(bound)) == running)
            return await running;

        return watched.Fail(testCase, bound);
    }

    public bool QueueMessage(IMessageSinkMessage message)
    {
        lock (passing)
        {
            // True lets the sender carry on, where false would ask it to cancel.
            if (isCut)
                return true;

            hasCaseStarted |= message is ITestCaseStarting;
            test = message switch
            {
                ITestStarting starting => starting.Test,
                ITestFinished => null,
                _ => test,
            };
            return bus.QueueMessage(message);
        }
    }

    public void Dispose()
    {
    }

    RunSummary Fail(IXunitTestCase testCase, TimeSpan bound)
    {
        var seconds = (decimal)bound.TotalSeconds;
        lock (passing)
        {
            isCut = true;
            if (!hasCaseStarted)
                bus.QueueMessage(new TestCaseStarting(testCase));

            // A run cut inside a test fails that test; one cut before or between tests has none
            // open, so a test is made and started to carry the failure.
            var failed = test ?? new XunitTest(testCase, testCase.DisplayName);
            if (test is null)
                bus.QueueMessage(new TestStarting(failed));

            var hung = new TimeoutException(
                $"The journey took longer than {bound.TotalSeconds:0} seconds, and was left behind so that its share goes on.");
            bus.QueueMessage(new TestFailed(failed, seconds, "", hung));
            bus.QueueMessage(new TestFinished(failed, seconds, ""));
            bus.QueueMessage(new TestCaseFinished(testCase, seconds, 1, 1, 0));
        }

        return new RunSummary { Total = 1, Failed = 1, Time = seconds };
    }
}
