using Tessaly.Sandbox;

namespace Tessaly.Client.Tests.Sandbox;

/// <summary>What the servers keep of what clients make them do stays within its bounds, however much a client makes.</summary>
public sealed class KeptBoundsTests : SandboxTest
{
    /// <summary>
    /// Each unknown town message is a fault, and a hostile process can send them without end from a link that never proves
    /// itself: the world keeps its newest faults, each cut short, and counts them all.
    /// </summary>
    [Fact]
    public void The_world_keeps_its_newest_faults_each_cut_short()
    {
        const int sent = 300;
        using var link = LoopbackLinks.Connect(Server.WorldPort);
        var unknown = LoopbackLinks.Frame($$"""{"A":"X.{{new string('x', 100_000)}}","P":"{}"}""");
        for (var frame = 0; frame < sent; frame++)
            link.Send(unknown);

        LoopbackLinks.Exchange(link, "World.hello", """{"lang":1}""", Server.ClientSettings);
        var faults = Server.Faults;
        ExpectedFaults = faults.Written;
        Assert.InRange(faults.Count, 0, Limits.FaultsKept);
        Assert.All(faults, fault => Assert.InRange(fault.Length, 1, Limits.LongestFault + 1));
    }

    [Fact]
    public void A_log_keeps_its_newest_lines_cut_to_its_length_and_goes_on_from_what_a_reader_has_seen()
    {
        var log = new RecentLines(most: 3, longest: 4);
        foreach (var line in new[] { "a", "b", "c", "d", "longer" })
            log.Add(line);

        Assert.Equal(["c", "d", "long…"], log);
        Assert.Equal((5, 3), (log.Written, log.Count));
        Assert.Equal(["d", "long…"], log.Since(3));
        Assert.Equal(["c", "d", "long…"], log.Since(0));
        Assert.Empty(log.Since(5));
    }
}
