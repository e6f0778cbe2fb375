using System.Collections.Concurrent;
using System.Net;
using Tessaly.Sandbox;

namespace Tessaly.Client.Tests.Sandbox;

/// <summary>
/// What a client gets wrong is refused and counted apart from what the servers did wrong, so that no client can push the
/// servers' own faults out of what they keep; and what a client makes the servers print keeps a pace.
/// </summary>
public sealed class ClientMistakeTests : SandboxTest
{
    const int Sent = 300;
    const string OwnFault = "A fault of the servers' own";

    readonly ConcurrentQueue<string> printed = [];

    protected override SandboxOptions ServerOptions => base.ServerOptions with { Print = printed.Enqueue };

    [Fact]
    public async Task Unknown_addresses_and_commands_are_mistakes_that_leave_the_servers_faults_alone()
    {
        Server.Run(world => world.Fault(OwnFault));
        ExpectedFaults = 1;
        printed.Clear();
        using var web = new HttpClient();
        using var link = LoopbackLinks.Connect(Server.GamePort);
        for (var mistake = 0; mistake < Sent; mistake++)
        {
            Assert.Equal(HttpStatusCode.NotFound, (await web.GetAsync($"{Server.WebAddress}/nowhere{mistake}")).StatusCode);
            Assert.Contains("Unknown command", LoopbackLinks.Exchange(link, $"Nobody.home{mistake}", "{}", Server.ClientSettings));
        }

        Assert.Equal(OwnFault, Assert.Single(Server.Faults));
        var mistakes = Server.Mistakes;
        Assert.Equal(2 * Sent, mistakes.Written);
        ExpectedMistakes = mistakes.Written;
        Assert.Equal(Limits.MistakesKept, mistakes.Count);
        Assert.Equal(Limits.MistakesPrinted.Burst, printed.Count);
    }

    [Fact]
    public void Feedback_is_printed_at_a_persons_pace_and_past_it_the_player_is_told_to_wait()
    {
        LogIn();
        printed.Clear();
        var (pace, words) = (Limits.Feedback, new string('w', 500));

        var answers = Enumerable.Range(0, Sent).Select(_ => ErrorOf(Exchange("Gift.feedBack", new() { ["info"] = words }))).ToList();

        Assert.Equal([.. Enumerable.Repeat<string?>(null, pace.Burst), .. Enumerable.Repeat(pace.Refusal, Sent - pace.Burst)], answers);
        Assert.Equal(pace.Burst, printed.Count(line => line.Contains(words, StringComparison.Ordinal)));
        Clock.Advance(pace.Each);
        Send("Gift.feedBack", new() { ["info"] = words });
    }
}
