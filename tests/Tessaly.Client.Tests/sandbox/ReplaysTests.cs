using Tessaly.Sandbox;

namespace Tessaly.Client.Tests.Sandbox;

/// <summary>The answers that the servers keep by signature, so that a request sent again is not carried out again.</summary>
public sealed class ReplaysTests
{
    readonly VirtualClock clock = new(DateTimeOffset.UnixEpoch);
    readonly Replays replays = new();
    int carriedOut;

    [Fact]
    public void Requests_without_a_signature_are_each_carried_out_and_answered_for_themselves() =>
        Assert.Equal(("answer 1", "answer 2"), (Ask(""), Ask("")));

    [Fact]
    public void A_signed_answer_is_kept_for_a_day_however_many_come_after_it_and_then_forgotten()
    {
        for (var sig = 1; sig <= 1000; sig++)
            Ask($"t_{sig}");

        clock.Advance(TimeSpan.FromHours(23.9));
        Assert.Equal(("answer 1", "answer 1000"), (Ask("t_1"), Ask("t_1000")));

        clock.Advance(TimeSpan.FromHours(0.2));
        Assert.Equal("answer 1001", Ask("t_1"));
        Assert.Equal("answer 1001", Ask("t_1"));
    }

    [Fact]
    public void Sessions_that_sign_alike_are_each_answered_for_themselves() =>
        Assert.Equal(("answer 1", "answer 2", "answer 1"), (Ask("t_1", "anna"), Ask("t_1", "bert"), Ask("t_1", "anna")));

    string? Ask(string signature, string scope = "") => replays.Answer(scope, signature, clock, () => $"answer {++carriedOut}");
}
