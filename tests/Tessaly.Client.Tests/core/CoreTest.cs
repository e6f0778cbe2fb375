namespace Tessaly.Client.Tests;

/// <summary>A client test with the built-in content open, and a wall clock that moves with the frames.</summary>
public abstract class CoreTest : ClientTest
{
    protected CoreTest()
    {
        ClientApp.DeclareContentNames();
        Package.Open();
        Time.Clock = new FrameClock();
        ResetStatics();
    }

    public override void Dispose()
    {
        ResetStatics();
        base.Dispose();
        GC.SuppressFinalize(this);
    }

    static void ResetStatics()
    {
        (GameConfig.TIMEZONE, GameConfig.DAYLIGHT_SAVING_TIME, GameConfig.PET_LV_MAX) = (8, "", 90);
        GameInfo.isStartFight = false;
        GlobalData.ChangeResourcesData();
    }

    sealed class FrameClock : TimeProvider
    {
        public override long GetTimestamp() => (long)((double)Time.UnscaledNow * TimestampFrequency);
    }
}
