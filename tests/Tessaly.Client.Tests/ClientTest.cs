using Tessaly.Engine.Tests;

namespace Tessaly.Client.Tests;

/// <summary>Gives a test a fresh engine, the default edition profile and an empty player model.</summary>
public abstract class ClientTest : EngineTest
{
    protected ClientTest()
    {
        ClientApp.DeclareContentNames();
        VersionInit.Profile = new();
        DataPort.Reset();
        OpenFunc.ClearData();

        ForgetFight();
    }

    /// <summary>A fight that an earlier test started stays loading for good, as nothing steps it any more.</summary>
    static void ForgetFight()
    {
        (GameInfo.isLoadFight, GameInfo.isLoadingFight) = (false, false);
        typeof(GameInfo).GetProperty(nameof(GameInfo.fightSType))!.SetValue(null, new FightStartType());
    }
}
