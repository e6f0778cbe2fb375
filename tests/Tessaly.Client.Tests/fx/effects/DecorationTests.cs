namespace Tessaly.Client.Tests.Fx;

public sealed class DecorationTests : ClientTest
{
    [Fact]
    public void WaterFogsOnlyBelowItsSurfaceAndLeavesTheScenesFogAsItWas()
    {
        Fog.Current = new Fog { Density = 0.5f };
        var camera = TemplateBuilder.Parse("""<Underwater UnderwaterLevel="1"/>""").Copy();
        Step(2);
        Assert.Equal((true, 0.04f), (Fog.Current.Enabled, Fog.Current.Density));

        Fog.Current = Fog.Current with { End = 77 };
        camera.Position = new Vector3(0, 1, 0);
        Step();
        Assert.Equal(new Fog { Density = 0.5f, Start = -300, End = 77 }, Fog.Current);
    }

    [Fact]
    public void AFlyingCopyArrivesWithoutOvershootingAndGoesBackToItsPool()
    {
        var coin = ObjectPoolManager.Spawn(TemplateBuilder.Parse("<Object/>"));
        var purse = new SceneObject("Purse") { Position = new Vector3(10, 0, 0) };
        List<Vector3> arrivals = [];
        coin.Add<FlyingObject>().Fly(purse, 1000, 0.2f, () => arrivals.Add(coin.Position));
        Step(3);
        Assert.Equal([purse.Position], arrivals);
        Assert.Equal((ObjectPoolManager.GetOPMTransform(), null), (coin.Parent, coin.Get<FlyingObject>()));
    }

    [Fact]
    public void PreparedObjectsWaitOutOfSightAndOnlyKeptOnesOutlastACleaning()
    {
        var (temporary, kept) = (new SceneObject("Temporary"), new SceneObject("Kept"));
        PreparationManager.Add("a", temporary, dontDestroy: false);
        PreparationManager.Add("b", kept, dontDestroy: true);
        Assert.Equal((false, true, false), (PreparationManager.Contains("a"), PreparationManager.Contains("b"), kept.IsActive));

        PreparationManager.Clean(dontDestroy: false);
        Step();
        Assert.Equal((false, true), (temporary.IsAlive(), kept.IsAlive()));
    }
}
