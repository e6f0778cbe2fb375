/*
 * Plays the content update at the start of the game, and later bundle loads, and checks what was
 * fetched, cached, shown or refused. A journey starts a game with or without packaged bundles,
 * often over a ServedCopy that it can patch, cut or forge, and drives the updater to an outcome.
 * TakeFetchedBundles empties its record as it is read, so calling it between two phases keeps
 * their downloads apart. Progress is read from shared statics such as StartUp.Updater and
 * AssetBundleUpdate.IsInitialize, so content has to be changed before the start or reset that
 * should meet it.
 */
using System.Security.Cryptography;
using System.Text.Json;
using Tessaly.Sandbox;

namespace Tessaly.Journeys;

public sealed class UpdateJourneys
{
    /// <summary>
    /// The bundle that journeys patch, damage or load by itself. Its "News" text gives a patch
    /// something readable to check.
    /// </summary>
    const string Font = "font";

    [Journey]
    public void With_the_package_a_first_start_downloads_nothing_and_ends_with_tables_and_bundles_open()
    {
        using var game = Game.Start().BeginUpdate();
        // Counting starts after BeginUpdate, so the limit of 60 frames covers just the wait inside
        // FinishUpdate.
        var start = Time.FrameCount;
        game.FinishUpdate();

        Assert.InRange(Time.FrameCount - start, 0, 60);
        Assert.Empty(game.TakeFetchedBundles());
        Assert.NotNull(Db.Get<Base_ai>(1));
        Assert.NotNull(LoadManager.LoadSceneUI);
        Assert.All(AssetBundleUpdate.GetBundleList("InitAsset"),
            name => Assert.True(LoadManager.IsInGroup(name, "unloadBunlde")));
        Assert.Null(game.Step().Find<AssetBundleUpdate>().testingStreamingAssetUI);
        Assert.DoesNotContain(game.Logged, entry => entry.Level == LogLevel.Error);
    }

    [Journey]
    public void A_first_start_downloads_everything_a_second_nothing_and_a_patch_only_its_bundle()
    {
        using var served = new ServedCopy();
        using var game = Game.Start(new GameOptions { HasPackagedBundles = false, ServedContent = served.Folder });
        // Stopping past half progress takes the picture while the download still runs;
        // FinishUpdate then waits for the rest.
        game.BeginUpdate().AcceptDownload().WaitFor(() => StartUp.Updater.netProgress > 0.5f)
            .Picture("update-download").FinishUpdate();
        // List "1" also names the request lists, which are left out of the comparison. Except
        // yields each name once, so a bundle fetched twice would make the two sides differ. Both
        // are sorted because the order of arrival does not matter.
        Assert.Equal(AssetBundleUpdate.GetBundleList("1").Except([UpdateFiles.RequestLists]).Order(),
            game.TakeFetchedBundles().Order());

        // AcceptDownload is left out here, since a start with nothing to fetch has no question to
        // answer.
        game.Restart(second => Assert.Empty(second.BeginUpdate().FinishUpdate().TakeFetchedBundles()));

        // The patch is served before the third start, which has to notice it by comparing with
        // what the second left on disk.
        served.Patch(Font, "News", "Fresh ink");
        game.Restart(third =>
        {
            Assert.Equal([Font], third.BeginUpdate().AcceptDownload().FinishUpdate().TakeFetchedBundles());
            // The fetched name alone would not show that the new bytes are in use; the text read
            // from the bundle does.
            Assert.Equal("Fresh ink", LoadManager.GetBundleAsset<TextAsset>(Font, "News")?.Text);
        });
    }

    [Journey]
    public void A_bundle_that_cannot_be_copied_out_of_the_package_is_downloaded()
    {
        // The setting makes the copy of this one bundle fail while the package still holds the
        // others, so a single name is expected from the network.
        using var game = Game.Start(new GameOptions { Settings = $"[meta]\n{Font} = misplaced" }).BeginUpdate().FinishUpdate();
        Assert.Equal([Font], game.TakeFetchedBundles());
        // The count is exact: the copy is tried again twice before the download takes over, and
        // another number of retries has to be changed here too.
        Assert.Equal(2, game.Logged.Count(entry => entry.Message.StartsWith("Try Download Streaming Asset Again")));
    }

    [Journey]
    public void In_server_mode_everything_comes_from_the_local_folder()
    {
        using var game = Game.Start().BeginUpdate();
        // Set between BeginUpdate and FinishUpdate, when the updater exists but has not yet asked
        // the content server for anything.
        StartUp.Updater.useServerMode = true;
        game.FinishUpdate();
        Assert.Empty(game.Server.Run(world => world.Memory<ContentDesk>().Asked));
    }

    [Journey]
    public void A_cut_or_corrupt_download_ends_in_the_retry_tip_and_never_in_the_cache()
    {
        using var served = new ServedCopy();
        // The sound bytes are kept for two uses: their hashes are looked up in the cache, and they
        // are served again before the retry.
        var (tables, font) = (served.Read("db"), served.Read(Font));
        served.Write("db", tables[..100]);
        // Inverting each byte, as 0x0F to 0xF0, keeps the length, so a check of size alone would
        // let this one through. The cut tables above cover the other case.
        served.Write(Font, [.. font.Select(value => (byte)~value)]);
        using var game = Game.Start(new GameOptions { HasPackagedBundles = false, ServedContent = served.Folder });
        game.BeginUpdate().AcceptDownload().WaitForText("Partial resources download failed").Wait(0.5f).Picture("update-retry");
        Assert.False(BundleCache.Contains(BundleHash.Of(tables)) || BundleCache.Contains(BundleHash.Of(font)));

        served.Write("db", tables);
        served.Write(Font, font);
        // Throws away the record of the failed round, so the last assertion sees what the retry
        // fetched: the two bad bundles and none that had already arrived.
        game.TakeFetchedBundles();
        game.TapText("Ok").FinishUpdate();
        Assert.Equal(["db", Font], game.TakeFetchedBundles().Order());
    }

    [Journey]
    public void After_a_start_that_was_killed_half_way_the_next_one_fetches_the_rest_and_what_was_damaged()
    {
        using var game = Game.Start(new GameOptions { HasPackagedBundles = false });
        // The start is broken off once the tables are cached but the whole is unfinished, so there
        // is both something to damage and something left to fetch.
        game.BeginUpdate().AcceptDownload()
            .WaitFor(() => AssetBundleManager.GetAssetCaching("db") && StartUp.Updater.netProgress < 1);
        var tables = AssetBundleManager.GetAssetHash128("db");
        // The cached file is found by the hash in its name, and Single fails unless exactly one
        // matches. The name stays the same, so only the content can give the damage away.
        File.WriteAllText(
            Directory.GetFiles(game.DataFolder, $"{tables}.*", SearchOption.AllDirectories).Single(), "half a file");
        var before = game.TakeFetchedBundles();

        game.Restart(again =>
        {
            // Bundles that the first start never got drop out of the intersection. What remains
            // was fetched twice, and that may be the damaged tables alone.
            Assert.Equal(["db"], again.BeginUpdate().AcceptDownload().FinishUpdate().TakeFetchedBundles().Intersect(before));
            Assert.NotNull(Db.Get<Base_ai>(1));
        });
    }

    [Journey]
    public void The_updater_tells_what_stopped_it_and_starts_over_when_asked()
    {
        using var served = new ServedCopy();
        using var game = Game.Start(new GameOptions { ServedContent = served.Folder }).BeginUpdate();
        Cover.isStart = false;
        var storedManifestPath = Path.Combine(game.DataFolder, Utility.GetPlatformName());
        (string File, int Text)[] cases =
        [
            (UpdateFiles.Version, 104), (Utility.GetPlatformName(), 164),
            (UpdateFiles.RequestLists, 106), (UpdateFiles.Sizes, 107),
        ];
        // One file is spoiled at a time and mended before the next, so each message can be traced
        // to its own file.
        foreach (var (file, text) in cases)
        {
            var sound = served.Read(file);
            served.Write(file, "rubbish"u8.ToArray());
            Assert.Equal(LanguageCoverData.GetCover(text, (int)AssetBundleUpdateState.LoadAssetBundleInfo), Outcome());
            served.Write(file, sound);
        }

        // A manifest of the MD5 that the version file names is refused when its SHA-256 is not the one signed beside it.
        var (manifest, version) = (served.Read(Utility.GetPlatformName()), served.Read(UpdateFiles.Version));
        served.ForgeManifest("rubbish"u8.ToArray());
        Assert.Equal(LanguageCoverData.GetCover(164, (int)AssetBundleUpdateState.LoadAssetBundleInfo), Outcome());
        served.Write(UpdateFiles.Version, version);

        // A manifest of other content is not kept when the one offered cannot be had.
        served.Write(Utility.GetPlatformName(), "rubbish"u8.ToArray());
        // The returned error is not needed here; the call is made for what it does to the stored
        // manifest.
        Outcome(storedManifest: "stale"u8.ToArray());
        Assert.False(File.Exists(storedManifestPath));
        served.Write(Utility.GetPlatformName(), manifest);

        Assert.Equal("H*https://tessaly.example/{new}*", Outcome("H*https://tessaly.example/{new}*"));
        Assert.StartsWith(LanguageCoverData.GetCover(102), Outcome("file:///"));
        // With the files mended and no endpoint answer set, the same updater must come through
        // without an error, whatever stopped it before.
        Assert.Equal("", Outcome());

        // Runs the updater afresh and returns its error, or an empty text when it initialized.
        // Leaving out endpointAnswer also clears the answer set by an earlier call.
        string Outcome(string? endpointAnswer = null, byte[]? storedManifest = null)
        {
            game.Step().Server.Run(world => world.Memory<ContentDesk>().EndpointAnswer = endpointAnswer);
            // The stored manifest and the cache are both emptied first, so nothing kept from an
            // earlier run can stand in for a file that is now bad.
            File.Delete(storedManifestPath);
            if (storedManifest is not null)
                File.WriteAllBytes(storedManifestPath, storedManifest);
            BundleCache.Clear();
            StartUp.Updater.ResetInit([]);
            game.WaitFor(() => AssetBundleUpdate.IsInitialize || StartUp.Updater.Error != "");
            return StartUp.Updater.Error;
        }
    }

    [Journey]
    public void Content_not_signed_by_the_games_key_is_refused_and_the_content_at_hand_kept()
    {
        using var served = new ServedCopy();
        var signed = JsonSerializer.Deserialize<string[]>(served.Read(UpdateFiles.Version)) ?? [];
        using var stranger = ECDsa.Create();
        // Three ways to lack a valid signature: none at all, one made with another key, and a text
        // in its place that is no signature. The first four entries stay as signed.
        string[][] offers = [signed[..4], ManifestSignature.Sign(signed, stranger), [.. signed[..4], "bm90IGEgc2lnbmF0dXJl"]];
        void Offer(string[] version) => served.Write(UpdateFiles.Version, JsonSerializer.SerializeToUtf8Bytes(version));

        Offer(offers[0]);
        using var game = Game.Start(new GameOptions { ServedContent = served.Folder });
        game.BeginUpdate().WaitForText("not signed by the game's makers").Wait(0.5f).Picture("update-unsigned");

        Cover.isStart = false;
        // One good update comes first, so that there is a stored manifest for the refused offers
        // to leave alone.
        Offer(signed);
        StartUp.Updater.ResetInit([]);
        game.WaitFor(() => AssetBundleUpdate.IsInitialize);
        var storedManifestPath = Path.Combine(game.DataFolder, Utility.GetPlatformName());
        var storedManifest = File.ReadAllBytes(storedManifestPath);
        foreach (var offer in offers)
        {
            Offer(offer);
            StartUp.Updater.ResetInit([]);
            game.WaitFor(() => AssetBundleUpdate.IsInitialize || StartUp.Updater.Error != "");
            Assert.StartsWith(LanguageCoverData.GetCover(167), StartUp.Updater.Error);
            // Comparing bytes catches a manifest that was rewritten as well as one that was
            // deleted, which would make the read throw.
            Assert.Equal(storedManifest, File.ReadAllBytes(storedManifestPath));
        }
    }

    [Journey]
    public void A_load_in_the_game_backs_off_gives_up_and_works_when_asked_again()
    {
        using var served = new ServedCopy();
        var font = served.Read(Font);
        // An empty file makes each try fail while the server still answers, so the tries can be
        // counted.
        served.Write(Font, []);
        using var game = Game.Start(new GameOptions { HasPackagedBundles = false, ServedContent = served.Folder }).BeginUpdate();
        Cover.isStart = false;
        List<string> outcomes = [];

        game.WaitFor(() => AssetBundleUpdate.IsInitialize);
        AppLoad.LoadAsset(Font, "test", () => outcomes.Add("loaded"), () => outcomes.Add("failed"));
        // Two tries fall within the first 2.5 seconds and two more come before the load gives up,
        // four in all.
        Assert.Equal(2, game.Wait(2.5f).TakeFetchedBundles().Length);
        Assert.Equal(2, game.WaitFor(() => outcomes is ["failed"]).TakeFetchedBundles().Length);

        LoadManager.GetBundleAllAsset(Font, assets => outcomes.Add(assets is null ? "none" : "assets"));
        // The pattern needs exactly two outcomes, so a callback that ran twice would keep the wait
        // from ending.
        game.WaitFor(() => outcomes is [_, "none"]);
        served.Write(Font, font);
        LoadManager.GetBundleAllAsset(Font, assets => outcomes.Add(assets is null ? "none" : "assets"));
        game.WaitFor(() => outcomes is [_, _, "assets"]);
        // The two failed loads must leave no reference behind; a count of 2 or 3 would keep the
        // bundle from being released later.
        Assert.Equal(1, AssetBundleManager.LoadedAssetBundles[Font].m_ReferencedCount);
    }

    [Journey]
    public void Two_loads_share_one_download_and_a_declined_one_fetches_nothing()
    {
        using var game = Game.Start(new GameOptions { HasPackagedBundles = false }).BeginUpdate();
        Cover.isStart = false;
        List<string> outcomes = [];
        // Asked for before the updater is initialized, so the refusal also has to survive that
        // wait. Its completion callback adds a text that the comparison below does not allow.
        LoadManager.LoadAssetBundle(["db"], onCompleted: (_, _) => outcomes.Add("declined but loaded"),
            onNetRequestDownload: AssetBundleUpdate.IEDownloadFromNetNo, onDownloadCancle: (_, _, _) => outcomes.Add("declined"));
        game.Step().WaitFor(() => AssetBundleUpdate.IsInitialize);
        // No frame passes between the two calls, so the second arrives while the first is still
        // under way.
        AppLoad.LoadAsset(Font, "first", () => outcomes.Add("first"));
        AppLoad.LoadAsset(Font, "second", () => outcomes.Add("second"));

        Assert.Equal([Font], game.Wait(1).TakeFetchedBundles());
        Assert.Equal(["declined", "first", "second"], outcomes.Order());
        Assert.Null(UpdateTestingUI.instance);
    }

    [Journey]
    public void A_large_download_over_a_metered_line_waits_for_a_yes()
    {
        using var served = new ServedCopy();
        var options = new GameOptions { HasPackagedBundles = false, ServedContent = served.Folder };
        using var game = Game.Start(options with { Settings = "[network]\nmetered = 1" });
        // 12 << 20 is 12 × 1,048,576 = 12,582,912 bytes, which the question shows as 12.0M. The
        // claim has to stand before BeginUpdate.
        served.ClaimSize(Font, 12 << 20);
        game.BeginUpdate();
        Cover.isStart = false;
        var isLoaded = false;
        game.Step().WaitFor(() => AssetBundleUpdate.IsInitialize);
        AppLoad.LoadAsset(Font, "test", () => isLoaded = true);

        // The extra second gives a download that did not wait for the answer time to show up.
        Assert.Empty(game.WaitForText("The update is 12.0M").Wait(1).Picture("update-question").TakeFetchedBundles());
        game.Tap("btnYes").WaitFor(() => isLoaded);
    }

    [Journey]
    public void A_new_player_watches_the_tale_while_the_bundles_come_and_may_skip_it_then()
    {
        using var game = Game.Start(new GameOptions { HasPackagedBundles = false }).BeginUpdate().WaitForText("New game version");
        game.Find("TipDialog_Cover").DestroyNow();
        // The updater has to outlive the cover scene, which the next line replaces, or the
        // download would end with it.
        AssetBundleUpdateC.instance?.Object.KeepAcrossScenes();
        Scenes.Load("scene_open");
        Assert.False(game.WaitFor("Tale/Download").Sees("btnSkip"));

        LogoScript.instance?.NewUserLoad();
        game.WaitFor(() => StartUp.Updater.netProgress > 0.5f).Step().Picture("opening-download");
        // Either state will do, because a quick load may already have ended when it is looked at.
        game.Tap("btnSkip").WaitFor(() => LoadManager.LoadSceneUI is { begin: true } or { IsEnd: true });
        Assert.False(game.Sees("Tale"));
    }

    [Journey]
    public void Behind_the_real_login_a_bare_package_downloads_its_way_into_the_town_and_on_to_a_view()
    {
        using var game = Game.Start(
            new GameOptions { Player = PlayerStart.Veteran, HasPackagedBundles = false, StaysOnCover = true });
        game.Tap("Account.Start/btnEnter").AcceptDownload().WaitFor(HasArrived);
        var fetched = game.TakeFetchedBundles();
        Assert.Contains(UIViewName.BUNDLE_SCENE_REF, fetched);
        Assert.Distinct(fetched);

        // The first load has already brought what this one needs, so the empty list below shows
        // that nothing is fetched a second time.
        UISceneLoader.Create([new("scene_2", true, 40), new(UIViewName.MAIN, true, 40)], uiViewName: UIViewName.TIP_DIALOGAWARD);
        game.WaitFor(HasArrived).WaitForView(UIViewName.TIP_DIALOGAWARD);
        Assert.Equal("scene_2", Scenes.Active.Name);
        Assert.Empty(game.TakeFetchedBundles());

        // The main scene alone is not enough: its loader must be gone and the loading screen must
        // have stopped handling progress. The pattern also fails while LoadSceneUI is null.
        static bool HasArrived() => Scenes.Loaded.Any(scene => scene.Name == UIViewName.MAIN)
            && Scenes.Find<UISceneLoader>() is null && LoadManager.LoadSceneUI is { isInIEHandleProgress: false };
    }

    [Journey]
    public void Requests_of_one_updater_survive_its_deactivation_name_their_bundles_and_complete_together()
    {
        using var game = Game.Start(new GameOptions { HasPackagedBundles = false }).BeginUpdate();
        Cover.isStart = false;
        game.Step().WaitFor(() => AssetBundleUpdate.IsInitialize);
        AppLoad.LoadAsset(Font, "test", null);
        // The bundle is loaded before "near" asks for it, so that request has nothing left to
        // fetch and could end early. The empty list of completed keys below shows that it waits
        // for "far".
        game.WaitFor(() => LoadManager.IsInGroup(Font, "test"));
        GlobalData.I.PacketInit.SetData(new() { ["loadTxt"] = 1 });

        var updater = AssetBundleUpdate.CreateUpdate(false);
        List<string> completed = [];
        updater.OnDownloadCompleted += (_, _, key) => completed.Add(key);
        updater.LoadAssets(AssetBundleUpdate.GetBundleList("1"), key: "far");
        updater.LoadAssets(Font, key: "near");
        game.WaitFor(() => updater.netProgress > 0.3f).Picture("update-words");
        Assert.Contains(game.TakeFetchedBundles(), game.SeesText);
        Assert.Empty(completed);

        // A whole frame passes while the updater is inactive, and its requests must go on
        // afterwards without being made again.
        updater.Object.SetActive(false);
        game.Step();
        updater.Object.SetActive(true);
        game.WaitFor(() => updater.IsDone);
        Assert.Equal(["far", "near"], completed.Order());
        Assert.Equal([Font], AssetBundleManager.LoadedAssetBundles.Keys);
    }

    [Journey]
    public void With_one_dialog_for_both_a_no_comes_before_anything_is_copied()
    {
        using var served = new ServedCopy();
        // The patch makes the packaged copy outdated, so this bundle needs the network while the
        // tables can be copied from the package.
        served.Patch(Font, "News", "Fresh ink");
        using var game = Game.Start(new GameOptions { ServedContent = served.Folder }).BeginUpdate();
        Cover.isStart = false;
        game.Step().WaitFor(() => AssetBundleUpdate.IsInitialize);

        // The no has to come first: after a yes both bundles would be cached, and a refusal could
        // no longer be seen.
        foreach (var isYes in new[] { false, true })
        {
            var updater = AssetBundleUpdate.CreateUpdate(false);
            updater.useSameUI = updater.useTestingStreamingAssetUI = true;
            updater.OnNetRequestDownloadwork["both"] =
                isYes ? AssetBundleUpdate.IEDownloadFromNetYes : AssetBundleUpdate.IEDownloadFromNetNo;
            updater.LoadAssets([Font, "db"], key: "both");
            game.WaitFor(() => updater.IsDone).Step();
            Assert.Equal((isYes, isYes), (AssetBundleManager.GetAssetCaching("db"), AssetBundleManager.GetAssetCaching(Font)));
            Assert.Null(UpdateTestingUI.instance);
        }
    }
}
