/*
 * Runs the artifact commands against the sandbox server and reads the outcome from the client's
 * ports, so that both sides must agree on the rules. The constructor logs in a veteran before each
 * test; Send then applies a reply, and Refused expects an error text. OnServer sets up server
 * state directly, and time moves through Clock.Advance.
 */
using Tessaly.Sandbox;

namespace Tessaly.Client.Tests.Sandbox;

/// <summary>The sandbox's artifact commands, against what the client reads of them.</summary>
public sealed class ArtifactServerTests : SandboxTest
{
    public ArtifactServerTests() => LogIn(PlayerStart.Veteran);

    /// <summary>
    /// Looked up anew at each use, so an assertion reads the record as the latest reply left it.
    /// </summary>
    static User_artifact Lantern => DataPort.artifact.GetUserAritfact(1);

    [Fact]
    public void Soul_steps_carry_the_surplus_into_the_next_level_as_the_client_counts_them()
    {
        OnServer(player => (player.Get<Artifact>(artifact => artifact.Aid == 1).Soul, player.User.Soul) = (295, 23));
        Send("Artifact.init");
        Send("Artifact.update_soul", new() { ["aid"] = 1, ["number"] = 3 });

        // 10 completes level 2 at 305 and carries 5; 10 more; then the last 3 of the player's soul.
        Assert.Equal((3, 18, 0), (Lantern.slv, Lantern.soul, DataPort.user.data.soul));
        Assert.Contains("No soul", Refused("Artifact.update_soul", new() { ["aid"] = 1, ["number"] = 1 }));
    }

    [Fact]
    public void Soul_comes_back_on_the_clock_and_the_reply_carries_the_second_of_the_last_return()
    {
        Send("Artifact.init");
        var (soul, since) = (DataPort.user.data.soul, DataPort.user.data.soulTime);
        // Two whole intervals and 7 seconds pass. Soul is paid for the two, and soulTime moves by
        // exactly two intervals, so the 7 seconds still count towards the next return.
        Clock.Advance(TimeSpan.FromSeconds((2 * DataPort.BaseInit.gainSoulSpeed) + 7));
        Send("Artifact.init");
        Assert.Equal(soul + (2 * Db.Require<Base_vip>(7).soulSP), DataPort.user.data.soul);
        Assert.Equal(since + (2 * DataPort.BaseInit.gainSoulSpeed), DataPort.user.data.soulTime);
    }

    [Fact]
    public void A_star_that_does_not_light_adds_its_luck_and_the_level_waits_for_every_star()
    {
        Assert.Contains("every star", Refused("Artifact.artifact_star_upgrade", new() { ["aid"] = 1 }));
        var lit = 0;
        // Lighting is a matter of chance, so the loop runs until all eight stars are lit, and the
        // cap of 40 tries keeps it from running forever.
        for (var tries = 0; Lantern.sort < 8 && tries < 40; tries++)
        {
            // Luck must be read before the command, because the reply changes the record that
            // Lantern returns.
            var luck = Lantern.luck;
            var reply = Send("Artifact.artifact_star_lvup", new() { ["aid"] = 1 });
            if (reply.Int("isSuccess") == 1)
            {
                lit++;
                Assert.Equal(0, Lantern.luck);
            }
            else
            {
                Assert.Equal(luck + 10, Lantern.luck);
            }
        }

        // Five successes reach eight stars because the veteran starts with three lit.
        Assert.Equal((8, 5), (Lantern.sort, lit));
        Send("Artifact.artifact_star_upgrade", new() { ["aid"] = 1 });
        Assert.Equal((3, 0), (Lantern.lv, Lantern.sort));
    }

    [Fact]
    public void A_point_is_awakened_once_it_is_ready()
    {
        Send("Artifact.add_artifact_spec", new() { ["aid"] = 2, ["num"] = 4 });
        Assert.Equal(User_artifact.PointActive, DataPort.artifact.GetUserAritfact(2).spec[4]);
        Assert.Contains("not ready", Refused("Artifact.add_artifact_spec", new() { ["aid"] = 2, ["num"] = 7 }));
    }

    [Fact]
    public void One_wish_runs_at_a_time_the_first_is_free_and_its_gain_comes_when_it_is_over()
    {
        var candles = DataPort.item.CountOf(1104);
        Send("Artifact.artifact_wish", new() { ["aid"] = 11 });
        // The free wish leaves the candles untouched and is counted in free2; the second wish at
        // the end costs one candle.
        Assert.Equal((candles, 1), (DataPort.item.CountOf(1104), DataPort.artifact.userWish?.free2));
        Assert.Contains("already running", Refused("Artifact.artifact_wish", new() { ["aid"] = 12 }));
        Assert.Contains("not done", Refused("Artifact.artifact_wish_award", new() { ["aid"] = 11 }));

        Clock.Advance(TimeSpan.FromHours(1));
        var shards = DataPort.item.CountOf(1101);
        var reply = Send("Artifact.artifact_wish_award", new() { ["aid"] = 11 });
        Assert.StartsWith("i_1101:3", reply.Text("addWards"));
        Assert.Equal(shards + 3, DataPort.item.CountOf(1101));
        // Collecting the gain removes the wish from the log, which makes room for the next one.
        Assert.Empty(DataPort.artifact.listUserArtifactWishLog);

        Send("Artifact.artifact_wish", new() { ["aid"] = 11 });
        Assert.Equal(candles - 1, DataPort.item.CountOf(1104));
    }
}
