namespace Tessaly.Client.Tests;

/// <summary>
/// Gives a test a fresh engine, the default edition profile, an empty player model and a wall clock that moves with the frames,
/// so that what the client counts on the wall clock, such as the server's time, is the same on a slow machine as on a fast one.
/// </summary>
public abstract class ClientTest : EngineTest
{
    protected ClientTest()
    {
        Time.Clock = new FrameClock();
        ClientApp.DeclareContentNames();
        VersionInit.Profile = new();
        DataPort.Reset();
        OpenFunc.ClearData();
        SharedState.ForgetFight();
        OwedNotices.Forget();
    }

    sealed class FrameClock : TimeProvider
    {
        public override long GetTimestamp() => (long)((double)Time.UnscaledNow * TimestampFrequency);
    }
}
