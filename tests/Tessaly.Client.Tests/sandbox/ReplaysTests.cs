using Tessaly.Sandbox;

namespace Tessaly.Client.Tests.Sandbox;

/// <summary>The answers that the servers keep by signature, so that a request sent again is not carried out again.</summary>
public sealed class ReplaysTests
{
    const string Stale = "stale";

    readonly VirtualClock clock = new(DateTimeOffset.UnixEpoch);
    readonly Replays replays = new();
    int carriedOut;

    [Fact]
    public void Requests_without_a_signature_are_each_carried_out_and_answered_for_themselves() =>
        Assert.Equal(("answer 1", "answer 2"), (Ask(""), Ask("")));

    [Fact]
    public void A_signed_answer_is_kept_for_a_day_however_many_come_after_it_and_then_its_request_is_refused_as_stale()
    {
        for (var sig = 1; sig <= 1000; sig++)
            Ask($"t_{sig}");

        clock.Advance(TimeSpan.FromHours(23.9));
        Assert.Equal(("answer 1", "answer 1000"), (Ask("t_1"), Ask("t_1000")));

        clock.Advance(TimeSpan.FromHours(0.2));
        Assert.Equal((Stale, Stale), (Ask("t_1"), Ask("t_1000")));
        Assert.Equal(("answer 1001", "answer 1001"), (Ask("t_1001"), Ask("t_1001")));
    }

    [Fact]
    public void Sessions_that_sign_alike_are_each_answered_for_themselves() =>
        Assert.Equal(("answer 1", "answer 2", "answer 1"), (Ask("t_1", "anna"), Ask("t_1", "bert"), Ask("t_1", "anna")));

    /// <summary>
    /// Fifty answers of 2 MB of text would hold 200 MB for a day. The newest are remembered within the budget, one that alone
    /// is larger than it too, and what was forgotten is neither kept nor carried out again.
    /// </summary>
    [Fact]
    public void A_sessions_answers_stay_within_the_budget_and_the_requests_of_those_forgotten_are_refused_as_stale()
    {
        var large = new string('x', 1 << 20);
        for (var sig = 1; sig <= 50; sig++)
            Ask($"t_{sig}", "anna", large);

        Assert.InRange(replays.Size("anna"), Limits.AnswersOfASession / 2, Limits.AnswersOfASession);
        Assert.Equal((Stale, Stale, large), (Ask("t_1", "anna"), Ask("t_47", "anna"), Ask("t_50", "anna")));
        Assert.Equal(50, carriedOut);

        var huge = new string('y', (int)Limits.AnswersOfASession);
        Assert.Equal((huge, huge), (Ask("t_51", "anna", huge), Ask("t_51", "anna")));
        Assert.Equal((Stale, "answer 52"), (Ask("t_50", "anna"), Ask("t_1", "bert")));
    }

    /// <summary>
    /// One client may hold many accounts, each a session with its own share: twelve sessions of large answers held 96 MB for
    /// a day. Together they keep within one budget, the newest answers kept, and what was forgotten is not carried out again.
    /// </summary>
    [Fact]
    public void The_answers_of_all_sessions_together_stay_within_one_budget()
    {
        var large = new string('x', 1 << 19);
        var sessions = Enumerable.Range(1, 12).Select(session => $"session {session}").ToList();
        foreach (var session in sessions)
        {
            for (var sig = 1; sig <= 10; sig++)
                Ask($"t_{sig}", session, large);
        }

        Assert.InRange(sessions.Sum(replays.Size), Limits.AllAnswers / 2, Limits.AllAnswers);
        Assert.Equal((Stale, large), (Ask("t_10", "session 1"), Ask("t_10", "session 12")));
        Assert.Equal(120, carriedOut);
    }

    /// <summary>
    /// A thousand sessions that each asked once and then went quiet are let go once their answers are forgotten, however
    /// long the sessions last, and the next request looks at none of them; a quiet session still refuses what is stale.
    /// </summary>
    [Fact]
    public void Sessions_whose_answers_are_all_forgotten_are_let_go_but_still_refuse_what_is_stale()
    {
        for (var session = 1; session <= 1000; session++)
            Ask("t_5", $"session {session}");

        clock.Advance(TimeSpan.FromDays(1.1));
        Ask("t_1", "anna");
        Assert.Equal(1, replays.ScopesHeld);
        Assert.Equal((Stale, Stale, "answer 1002"), (Ask("t_5", "session 1"), Ask("t_4", "session 1000"), Ask("t_6", "session 1")));
    }

    string? Ask(string signature, string scope = "", string? answer = null) =>
        replays.Answer(scope, signature, clock, () => CarryOut(answer), () => Stale);

    string CarryOut(string? answer)
    {
        carriedOut++;
        return answer ?? $"answer {carriedOut}";
    }
}
