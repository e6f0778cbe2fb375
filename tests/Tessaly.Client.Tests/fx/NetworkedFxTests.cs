/*
 * Checks sounds and effects addressed to network players, as the local client experiences them.
 * The constructor opens the asset package and gives a unit a view with id 1001, which the follow,
 * switch-off and effect tests build on. Effects need a few steps before their state is read, while
 * sound results are read at once.
 */
namespace Tessaly.Client.Tests.Fx;

public sealed class NetworkedFxTests : ClientTest
{
    const string Click = "Sound/click";

    readonly SceneObject unit;

    public NetworkedFxTests()
    {
        Package.Open();
        unit = new SceneObject("Unit") { Position = new Vector3(3, 0, 0) };
        unit.Add<TetherView>().SetTetherViewID(1001);
    }

    [Fact]
    public void ASoundPlaysHereOnlyWhenWeAreAmongItsRecipients()
    {
        var sounds = SoundManager.I;
        // Others and player 2 both leave the local player out, so no instance is made here and
        // dynamicObject stays null.
        Assert.Null(sounds.NetPlayKeySound2D(TetherTargets.Others, Click, "UI").dynamicObject);
        Assert.Null(sounds.NetPlayKeySound2D(new TetherPlayer(2, "", ""), Click, "UI").dynamicObject);

        var quiet = new KeySoundOptions { volumePercentage = 0.5f, parent = unit };
        var (instance, voice) = sounds.NetPlayKeySound3DFollowTransform(TetherNetwork.LocalPlayer, Click, "FX", unit, quiet);
        Assert.Equal((unit, unit, 0.5f), (instance?.Parent, voice?.Followed, voice?.Volume));

        sounds.NetPlayKeyList(TetherTargets.All, "Sound/bgs");
        Assert.NotNull(Music.Playing);
    }

    [Fact]
    public void ASoundGivesUpItsViewWhenItIsSwitchedOff()
    {
        unit.Add<M_NetSound>();
        // Switching the object off is enough to make the lookup of view 1001 fail; it need not be
        // destroyed.
        unit.SetActive(false);
        Assert.Null(M_Utility.FindTetherView(1001));
    }

    [Fact]
    public void AnEffectRidesOnTheNamedViewAndIsEndedThroughItsOwn()
    {
        var effect = EffectManager.CreateInstance(true).NetCreate(
            TetherTargets.All, "prefab/CoverWall", unit, new Vector3(0, 1, 0), Quaternion.Identity, new(scaleRate: 2, duration: 5));
        Step(3);
        Assert.NotNull(effect);
        Assert.Equal((unit, true), (effect.Parent, effect.IsActive));

        // The effect has a view of its own, apart from the unit's. A lifetime of 0 sent through it
        // to All also reaches this client, so the effect is gone within three steps.
        effect.Require<TetherView>().RPC(EffectController.TetherRPC_SetLifeTimeStr, TetherTargets.All, 0f);
        Step(3);
        Assert.False(effect.IsAlive());
    }
}
