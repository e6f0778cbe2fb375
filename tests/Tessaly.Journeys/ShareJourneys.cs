/*
 * Gives JourneyShare invented journeys, each with a key, a time in seconds and a number of copies,
 * and compares the shares they land in with ones worked out beforehand. The order seed is passed
 * in by hand, and null means longest first. The last two journeys run LeftBehind.RunWithin on a
 * case from CaseOf, with a body that speaks on the bus it is handed. Heard stands behind that bus
 * and keeps what gets through, so its queue shows what was passed on, added or dropped.
 */
using System.Collections.Concurrent;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Tessaly.Journeys;

/// <summary>How ./test deals the journeys into shares, and what a share does with one that hangs.</summary>
public sealed class ShareJourneys
{
    /// <summary>
    /// Two journeys of OverHalf copies never fit one share, whether Most is even or odd: a limit of
    /// 10 gives 6 and 12 copies, a limit of 11 gives 6 and 12 as well.
    /// </summary>
    const int Most = JourneyShare.MostCopies, OverHalf = Most / 2 + 1;

    /// <summary>
    /// In the first row 30 goes to share 0 and 20 to share 1. Then 12 joins the 20, 10 joins the 30
    /// because 30 is less than 32, and 9 joins the 32 because 32 is less than 40.
    /// </summary>
    public static TheoryData<double[], int[], int, int[]> Deals => new()
    {
        // Seconds and copies of each journey, the shares, and the share that each journey gets.
        { [30, 20, 12, 10, 9], [1, 1, 1, 1, 1], 2, [0, 1, 1, 0, 1] },
        // The share with the least time so far has no room for the last journey's copies.
        { [40, 30, 5], [1, Most - 2, 3], 2, [0, 1, 0] },
        // A journey that makes more copies than a share may has one of its own.
        { [1, 2, 3], [Most + 6, 1, 1], 3, [2, 1, 0] },
    };

    [Journey]
    [MemberData(nameof(Deals))]
    public void Journeys_go_longest_first_to_the_share_with_the_least_time_that_has_room_for_their_copies(
        double[] seconds, int[] copies, int shares, int[] expected)
    {
        var journeys = seconds.Select((took, i) => new Journey($"J{i}", took, copies[i])).ToArray();

        var dealt = JourneyShare.Deal(journeys, shares, orderSeed: null);

        Assert.Equal(expected, journeys.Select(journey => dealt[journey.Key]));
    }

    [Journey]
    [InlineData(11)]
    [InlineData(12)]
    public void Given_a_seed_of_order_the_journeys_take_turns_at_the_shares_in_the_order_it_deals(int seed)
    {
        // Equal times and single copies leave only the dealt order to decide.
        var journeys = Enumerable.Range(0, 6).Select(i => new Journey($"J{i}", 10, 1)).ToArray();
        var order = AnotherOrder.Dealt(journeys, journey => journey.Key, seed)!.Select(journey => journey.Key).ToList();

        var dealt = JourneyShare.Deal(journeys, 2, seed);

        // All take as long, so each goes to the share that has had fewer so far, the first of two that tie.
        Assert.Equal(order.Select((_, place) => place % 2), order.Select(key => dealt[key]));
        // Without this, a seed that left the journeys in their first order would pass unnoticed.
        Assert.NotEqual(journeys.Select(journey => journey.Key), order);
    }

    /// <summary>
    /// The number needed is rounded up to a multiple of the processes. Three full journeys and a
    /// small one need 4 shares, which makes 6 at three at once; four journeys over half need 4,
    /// which is already whole at two at once.
    /// </summary>
    [Journey]
    [InlineData(new[] { 1, 1, 1 }, 3, 3)]
    [InlineData(new[] { Most, Most, Most, 1 }, 3, 6)]
    [InlineData(new[] { OverHalf, OverHalf, OverHalf, OverHalf }, 2, 4)]
    [InlineData(new[] { OverHalf, OverHalf, OverHalf, OverHalf }, 3, 6)]
    public void The_shares_come_in_whole_rounds_of_processes_and_hold_every_journey(int[] copies, int atOnce, int shares)
    {
        var journeys = copies.Select((made, i) => new Journey($"J{i}", 10, made)).ToArray();

        Assert.Equal(shares, JourneyShare.SharesFor(journeys, atOnce, orderSeed: null));
        // The deal throws when a journey finds no room, so this also proves that the shares
        // suffice.
        Assert.Equal(journeys.Length, JourneyShare.Deal(journeys, shares, orderSeed: null).Count);
    }

    [Journey]
    public void Journeys_that_do_not_fit_their_shares_fail_the_deal_and_name_the_one_left_over()
    {
        // The falling times fix the order: First and Second take a share each, and Third fits
        // beside neither.
        Journey[] journeys = [new("First", 3, OverHalf), new("Second", 2, OverHalf), new("Third", 1, OverHalf)];

        var failure = Assert.Throws<InvalidOperationException>(() => JourneyShare.Deal(journeys, 2, orderSeed: null));

        Assert.Contains($"Third makes {OverHalf}", failure.Message);
    }

    [Journey]
    public async Task A_hung_journey_fails_after_its_bound_and_what_it_says_later_is_dropped()
    {
        var (heard, hung, spoke) = (new Heard(), new TaskCompletionSource(), new TaskCompletionSource());
        var testCase = CaseOf(nameof(A_hung_journey_fails_after_its_bound_and_what_it_says_later_is_dropped));
        var test = new XunitTest(testCase, testCase.DisplayName);

        var summary = await LeftBehind.RunWithin(TimeSpan.FromMilliseconds(50), testCase, heard, async bus =>
        {
            bus.QueueMessage(new TestCaseStarting(testCase));
            bus.QueueMessage(new TestStarting(test));
            // The body cannot go on before RunWithin has returned, since hung is completed only
            // after that.
            await hung.Task;
            bus.QueueMessage(new TestPassed(test, 1, ""));
            spoke.SetResult();
            return new RunSummary { Total = 1 };
        });
        hung.SetResult();
        // Waiting until the late TestPassed has been queued keeps the checks below from passing
        // merely because they looked too early.
        await spoke.Task;

        Assert.Equal((1, 1), (summary.Total, summary.Failed));
        // The body sent only the first two messages. RunWithin has to close the open test and its
        // case itself, and the list must hold exactly these five.
        Assert.Collection(
            heard.Messages,
            message => Assert.IsType<TestCaseStarting>(message),
            message => Assert.IsType<TestStarting>(message),
            message => Assert.Equal(typeof(TimeoutException).FullName, Assert.IsType<TestFailed>(message).ExceptionTypes[0]),
            message => Assert.Same(test, Assert.IsType<TestFinished>(message).Test),
            message => Assert.Equal(1, Assert.IsType<TestCaseFinished>(message).TestsFailed));
    }

    [Journey]
    public async Task A_journey_within_its_bound_says_all_it_has_to_say()
    {
        var heard = new Heard();
        var testCase = CaseOf(nameof(A_journey_within_its_bound_says_all_it_has_to_say));

        var summary = await LeftBehind.RunWithin(TimeSpan.FromMinutes(1), testCase, heard, bus =>
        {
            bus.QueueMessage(new TestCaseStarting(testCase));
            return Task.FromResult(new RunSummary { Total = 1, Skipped = 1 });
        });

        // The body's own summary comes back unchanged, and no closing messages are added although
        // the body sent none.
        Assert.Equal((1, 0, 1), (summary.Total, summary.Failed, summary.Skipped));
        Assert.IsType<TestCaseStarting>(Assert.Single(heard.Messages));
    }

    /// <summary>
    /// Builds the chain that xunit wants around a case, from assembly to method. The name must be
    /// that of a public method of this class, as private ones are not looked up.
    /// </summary>
    static JourneyCase CaseOf(string method)
    {
        var type = Reflector.Wrap(typeof(ShareJourneys));
        var collection = new TestCollection(new TestAssembly(Reflector.Wrap(type.Type.Assembly)), null, method);
        var test = new TestMethod(new TestClass(collection, type), type.GetMethod(method, includePrivateMethod: false));
        return new JourneyCase(new NullMessageSink(), TestMethodDisplay.Method, test, null);
    }

    sealed class Heard : IMessageBus
    {
        /// <summary>
        /// The queue is a concurrent one because a body that resumes after its bound may speak from
        /// another thread.
        /// </summary>
        public ConcurrentQueue<IMessageSinkMessage> Messages { get; } = [];

        public bool QueueMessage(IMessageSinkMessage message)
        {
            Messages.Enqueue(message);
            // True tells xunit to carry on; false would ask it to stop the run.
            return true;
        }

        public void Dispose()
        {
        }
    }
}
