/*
 * Checks that Log.Lowest drops lesser lines and that Runtime.Reset lifts it.
 */
namespace Tessaly.Engine.Tests;

public sealed class LogTests : EngineTest
{
    [Fact]
    public void A_log_kept_to_errors_drops_the_lesser_lines_until_the_engine_starts_afresh()
    {
        Log.Lowest = LogLevel.Error;
        Log.Info("walked");
        Log.Warning("slow");
        Log.Exception(new InvalidOperationException("broke"));
        Assert.Equal([LogLevel.Error], Logged.Select(line => line.Level));
        TakeExceptions();

        // Lowest is not set back by hand, so the next line depends on Reset.
        Runtime.Reset();
        Log.Info("walked again");
        Assert.Contains(Logged, line => line.Message == "walked again");
    }
}
