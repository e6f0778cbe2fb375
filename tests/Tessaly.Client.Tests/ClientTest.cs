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
    }
}
