/*
 * Opens the content package and puts shared game statics at known values before a test, then again
 * on disposal, so that what one test sets there does not reach the next.
 */
namespace Tessaly.Client.Tests;

/// <summary>A client test with the built-in content open.</summary>
public abstract class CoreTest : ClientTest
{
    protected CoreTest()
    {
        ClientApp.DeclareContentNames();
        Package.Open();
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
}
