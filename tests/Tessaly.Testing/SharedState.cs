using System.Reflection;
using Tessaly.Client.Battle;
using Tessaly.Client.City;
using Tessaly.Client.Core;
using Tessaly.Client.Data;
using Tessaly.Engine;
using Xunit.Sdk;

namespace Tessaly.Testing;

/// <summary>
/// What the engine and the client keep in statics, put back as a fresh process has it: the engine with its language, the
/// edition profile, the player model and the open features, and no fight under way.
/// </summary>
public static class SharedState
{
    public static void PutBack()
    {
        Runtime.Reset();
        Dice.Seed(0);
        VersionInit.Profile = new();
        DataPort.Reset();
        OpenFunc.ClearData();
        ForgetFight();
    }

    /// <summary>A fight that a test started stays loading for good, as nothing steps it any more.</summary>
    public static void ForgetFight()
    {
        (GameInfo.isLoadFight, GameInfo.isLoadingFight) = (false, false);
        typeof(GameInfo).GetProperty(nameof(GameInfo.fightSType))!.SetValue(null, new FightStartType());
    }
}

/// <summary>
/// Puts the <see cref="SharedState"/> back after every test of the assembly that carries it, whatever its class is built on, so
/// that each test starts from the state of a fresh process and none passes or fails by the test that ran before it.
/// </summary>
[AttributeUsage(AttributeTargets.Assembly)]
public sealed class PutsSharedStateBackAttribute : BeforeAfterTestAttribute
{
    public override void After(MethodInfo methodUnderTest) => SharedState.PutBack();
}
