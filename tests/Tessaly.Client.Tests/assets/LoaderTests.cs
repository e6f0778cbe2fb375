/*
 * Checks how bundles are chosen and released, how downloads are measured, how resources are held,
 * and how a scene swaps the lighting. The bundle tests begin with UseManifest, which puts an
 * in-memory manifest into static managers. The resource and lighting tests begin with
 * Package.Open, then use Step to let pending work run before they look at the result. The lighting
 * tests set Lighting's static members first, because what they check is the way back to those
 * values.
 */
namespace Tessaly.Client.Tests;

public class LoaderTests : ClientTest
{
    const string Ring = "Load/spinner";

    [Fact]
    public void The_most_wanted_variant_is_chosen_and_dependencies_come_first()
    {
        // Both "ui" and "ui.normal" resolve to ui.alpha, since alpha stands first in
        // ActiveVariants, and it is listed once. "unknown" is dropped without an error.
        // Dependencies come before the bundle that was asked for, but not sorted among themselves:
        // icons precedes font although it uses font.
        UseManifest(("ui.normal", []), ("ui.alpha", ["icons"]), ("icons", ["font"]), ("font", []));
        AssetBundleManager.ActiveVariants = ["alpha", "normal"];
        Assert.Equal(["icons", "font", "ui.alpha"],
            AssetBundleUpdate.CheckAssetDependencies(["ui", "font", "unknown", "ui.normal"]));
    }

    [Fact]
    public void A_bundle_and_its_dependencies_stay_until_the_last_group_lets_go()
    {
        // The two bundles use each other, so a count that only followed dependencies would keep
        // both loaded for good.
        UseManifest(("ui", ["icons"]), ("icons", ["ui"]));
        AssetBundleManager.Adopt(new LoadedAssetBundle("ui", new Bundle("ui")));
        AssetBundleManager.Adopt(new LoadedAssetBundle("icons", new Bundle("icons")));
        foreach (var group in new[] { "bag", "bag", "shop" })
            AppLoad.LoadAsset("ui", group, null);

        // Unloading by name, without a group, must not take the bundle from the groups that hold
        // it. One release of "bag" then undoes both of its loads, which leaves "shop" as the last
        // holder.
        LoadManager.UnloadAssetBundle("ui");
        LoadManager.UnloadAssetBundleGroup("bag");
        Assert.Equal(2, AssetBundleManager.LoadedAssetBundles.Count);
        LoadManager.UnloadAssetBundleGroup("shop");
        Assert.Empty(AssetBundleManager.LoadedAssetBundles);
    }

    /// <summary>
    /// Entries act from left to right: "*" adds what is not yet listed, "-" removes, and a later
    /// entry can bring a removed bundle back, at the end. Names that match nothing are skipped.
    /// </summary>
    [Theory]
    [InlineData("db *", "db font icon/a icon/b")]
    [InlineData("icon/* absent", "icon/a icon/b")]
    [InlineData("* -icon/* icon/b", "font db icon/b")]
    public void A_request_list_names_the_bundles_that_exist(string entries, string expected)
    {
        var list = new BundleRequestListScriptableObject { BundleListInfos = { bundles = entries.Split(' ') } };
        Assert.Equal(expected.Split(' '), list.Select(["font", "db", "icon/a", "icon/b"]));
    }

    [Fact]
    public void Progress_goes_on_from_where_it_stood_when_more_bundles_join()
    {
        var meter = new ProgressMeter();
        meter.Measure(4, 10);
        meter.Measure(4, 20);
        Assert.Equal(0.4f, meter.Progress, 3);
        // The total grew from 10 to 20 at 0.4, so the 16 units left share the remaining 0.6. Eight
        // of them add 0.3, which gives 0.7.
        meter.Measure(12, 20);
        Assert.Equal(0.7f, meter.Progress, 3);
    }

    [Fact]
    public void A_download_has_stalled_after_ten_seconds_without_a_byte()
    {
        var meter = new SpeedMeter();
        meter.Restart(0);
        // Bytes grow until second 5 and then stand still, so the stall is due at about 15. The
        // limit of 60 ends the loop if no stall is reported.
        for (var bytes = 0; !meter.IsStalled && Time.Now < 60; meter.Measure(Time.Now < 5 ? ++bytes : bytes))
            Step();
        Assert.InRange(Time.Now, 15, 16.5f);
    }

    [Fact]
    public void Resources_arrive_once_for_all_who_wait_and_stay_while_somebody_holds_them()
    {
        Package.Open();
        List<string> calls = [];
        var first = LoadManager.LoadResourcesAsync<Sprite>(Ring, sprite => calls.Add("one"), key: "a");
        var both = LoadManager.LoadResourcesAsync<Sprite>([Ring, "absent"], null, () => calls.Add("all"), key: "b");
        Step();
        // The second request joins the load already under way, and its final callback comes even
        // though "absent" is in the list.
        Assert.Same(first, both[0]);
        Assert.Equal(["one", "all"], calls);

        var ring = Assert.IsType<Sprite>(LoadManager.GetResources<Sprite>(Ring));
        LoadManager.UnLoadAssetSafe(ring, "a");
        // Key "b" still holds the sprite, so the sweep must pass it over. The release by "b" below
        // drops it at once, with no second sweep.
        LoadManager.UnloadUnusedAssetsSafe();
        Assert.True(LoadManager.IsResourcesExit(Ring));
        LoadManager.UnLoadAssetSafe(ring, "b");
        Assert.False(LoadManager.IsResourcesExit(Ring));
    }

    [Fact]
    public void A_scene_adds_its_light_maps_and_fog_and_takes_them_away_again()
    {
        Package.Open();
        var before = new LightmapData(Package.Resources.Load<Sprite>(Ring));
        Lighting.Maps = [before, before];
        var scene = TemplateBuilder.Parse($"""
            <LoadSceneLightMapInfo addToLightMaps="true" overrideRenders="true">
              <sceneInfo fog="true">
                <sceneLightMaps lightmapFar="resources/{Ring}"/><sceneLightMaps lightmapNear="resources/{Ring}"/>
                <sceneLightMaps lightmapNear="resources/{Ring}"/>
                <lightmapInfos render="Ground" lightmapIndex="2" realtimeLightmapIndex="1"/>
              </sceneInfo>
              <MeshRenderer name="Ground"/>
            </LoadSceneLightMapInfo>
            """).Copy();
        Step();
        var ground = scene.GetInChildren<MeshRenderer>();
        // Two maps were there before, so the scene's three make five, and its indices move up by
        // two: 2 becomes 4 and 1 becomes 3.
        Assert.Equal((5, 4, 3, true),
            (Lighting.Maps.Length, ground?.LightMapIndex, ground?.RealtimeLightMapIndex, Fog.Current.Enabled));

        scene.DestroyNow();
        Assert.Equal([before, before], Lighting.Maps.AsEnumerable());
        Assert.False(Fog.Current.Enabled);
    }

    [Fact]
    public void A_scene_that_replaces_the_lighting_puts_back_only_what_it_replaced()
    {
        Package.Open();
        var before = new LightmapData(Package.Resources.Load<Sprite>(Ring));
        (Lighting.Maps, Lighting.MapsMode, Lighting.Probes) = ([before], LightmapsMode.NonDirectional, [new LightProbe()]);
        var scene = TemplateBuilder.Parse($"""
            <LoadSceneLightMapInfo overrideLightMaps="true" overrideLightmapsMode="true" overrideProbes="true">
              <sceneInfo lightmapsMode="CombinedDirectional" fog="true">
                <sceneLightMaps lightmapFar="resources/{Ring}" lightmapNear="resources/{Ring}"/>
                <sceneLightMaps lightmapFar="resources/{Ring}"/>
                <lightmapInfos render="Ground" lightmapIndex="1" realtimeLightmapIndex="0"/>
              </sceneInfo>
              <MeshRenderer name="Ground"/>
            </LoadSceneLightMapInfo>
            """).Copy();
        Step();
        var ground = scene.GetInChildren<MeshRenderer>();
        // Replaced maps start at 0, so the indices stay as written. The scene lists no probes,
        // which leaves none. Its fog stays off, as overrideRenders is not set here.
        Assert.Equal((2, 1, 0, LightmapsMode.CombinedDirectional, 0, false),
            (Lighting.Maps.Length, ground?.LightMapIndex, ground?.RealtimeLightMapIndex, Lighting.MapsMode,
                Lighting.Probes.Count, Fog.Current.Enabled));
        Assert.NotNull(Lighting.Maps[0]?.Direction);

        scene.DestroyNow();
        Assert.Equal((1, LightmapsMode.NonDirectional, 1), (Lighting.Maps.Length, Lighting.MapsMode, Lighting.Probes.Count));
    }

    /// <summary>
    /// Sets up the bundle manager without files. The hash and number are the same for each bundle,
    /// so results depend only on names and dependencies. Names with a variant must also be
    /// registered, or "ui" could not be matched to "ui.alpha".
    /// </summary>
    static void UseManifest(params (string Name, string[] Uses)[] bundles)
    {
        AssetBundleManager.CreateInstance(true);
        var manifest = new BundleManifest(bundles.Select(bundle => new BundleEntry(bundle.Name, new(1), 1, bundle.Uses)));
        AssetBundleManager.AssetBundleManifestObject = manifest;
        Array.ForEach(manifest.NamesWithVariant, AssetBundleManager.SetAssetVariants);
        AssetBundleUpdate.IsInitialize = true;
    }
}
