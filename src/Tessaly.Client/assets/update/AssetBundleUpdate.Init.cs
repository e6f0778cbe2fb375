/*
 * Prepares the static content data that copies and downloads work from. Init runs IEInit, which
 * takes a list of steps in a fixed order: the content address, the signed version file, the
 * manifest, the index files, and outside server mode the cache and the package. Later steps rely
 * on what earlier ones leave in downloadUrl, md5s and the asset manager. A step reports failure by
 * setting Error, which IEInit reads after each one and stops. Fetch carries the retries for single
 * files, and its accept function decides whether a file will do.
 */
using System.Text.Json;

namespace Tessaly.Client.Assets;

// The initialisation: from the update endpoint to the manifest, the index files and the package's list.
public sealed partial class AssetBundleUpdate
{
    /// <summary>The endpoint answers so, followed by a web page, when the application itself is out of date.</summary>
    public const string ForcedUpdatePrefix = "H*";

    /// <summary>
    /// Counts all attempts, the first included. The copies out of the package use it too.
    /// </summary>
    const int maxTryTimes = 3;
    const int VariantsPerFrame = 1000;
    const int NoEndpointText = 102;
    const int NoVersionText = 103;
    const int BadVersionText = 104;
    const int UnreadableManifestText = 105;
    const int NoRequestListsText = 106;
    const int NoSizesText = 107;
    const int NoNewVersionsText = 108;
    const int NoPackageListText = 110;
    const int WrongManifestText = 164;
    const int UnsavedManifestText = 165;
    const int UnsignedText = 167;

    static readonly TimeSpan EndpointPatience = TimeSpan.FromSeconds(15);

    Routine? IEInitCoroutine;
    Routine? IEInitCheckAssetCoroutine;
    string downloadUrl = "";
    /// <summary>
    /// The entries of the version file: 0 is the manifest's MD5, 1 the hash of the sizes, 2 that of
    /// the new versions. The manifest's SHA-256 stands at ManifestSignature.ManifestSha256.
    /// </summary>
    string[] md5s = [];

    public static string RequestDownloadURL { get; set; } = "";

    /// <summary>A log-out asks the next start-up to initialise afresh.</summary>
    public static bool ResetData { get; set; }

    public static bool IsInitialize { get; set; }

    /// <summary>The initialisation is running, or has stopped with an error.</summary>
    public static bool IsInInitialize { get; set; }

    public static bool IsServerMode { get; set; }

    /// <summary>Not empty while an answer is coming in, so that a slow line is not taken for a dead one.</summary>
    public static string loadMsg { get; private set; } = "";

    /// <summary>
    /// The platform's name serves as the file name here, as the name on the server, and as the name
    /// by which the manager opens the manifest.
    /// </summary>
    static string StoredManifest => Path.Combine(App.DataFolder, Utility.GetPlatformName());

    public void Init() => IEInitCoroutine = Run(IEInit());

    public void StopIEInit() => IEInitCoroutine?.Stop();

    /// <summary>Unloads all content, the loader included, and initialises again.</summary>
    public void ResetInit(string[]? activeVariants)
    {
        // Stopped first, so that the old routine cannot go on with data that is cleared below.
        StopIEInit();
        ResetData = false;
        (IsInitialize, IsInInitialize) = (false, false);
        // A routine stopped in the middle of a transfer leaves loadMsg filled, so it is emptied
        // here along with the error.
        Error = loadMsg = "";
        LoadManager.Current?.Object.DestroyNow();
        LoadManager.UnloadAllAssetBundle();
        AssetBundleManager.ResetAssetBundleManagerInfo();
        // Null keeps the variants that are active now.
        if (activeVariants is not null)
            AssetBundleManager.ActiveVariants = activeVariants;
        Init();
    }

    IEnumerable<Wait> IEInit()
    {
        AssetBundleManager.CreateInstance(true);
        // The background check of an earlier initialisation is stopped before its record of names
        // is cleared. With the record empty, every bundle is looked for in the cache again.
        IEInitCheckAssetCoroutine?.Stop();
        checkAssetDict.Clear();
        (IsInitialize, IsInInitialize, IsServerMode) = (false, true, useServerMode);
        // Union drops duplicates, so initialising again does not pile up the same variants.
        AssetBundleManager.ActiveVariants =
            [.. AssetBundleManager.ActiveVariants.Union(["normal", IsServerMode ? "server" : "client"])];

        // These calls only create the iterators. Each body starts when its turn comes, which is
        // why LoadSizes can read md5s[1] although the version file has not been fetched yet.
        List<IEnumerable<Wait>> steps =
            [FindContent(), FetchVersion(), FetchManifest(), OpenManifest(), LoadRequestLists(), LoadSizes(), LoadNewVersions()];
        if (!IsServerMode)
            steps.AddRange(CheckCache(), ReadPackage());

        foreach (var step in steps)
        {
            yield return Wait.For(step);
            // Stopping here leaves IsInitialize false and IsInInitialize true until ResetInit or
            // another Init.
            if (Error != "")
                yield break;
        }

        (IsInitialize, IsInInitialize, IEInitCoroutine) = (true, false, null);
    }

    IEnumerable<Wait> FindContent()
    {
        // Server mode reads the content from a folder beside the package and asks no endpoint.
        if (IsServerMode)
        {
            UseContentAt(Utility.AddressOf(Path.Combine(Package.Folder, UpdateFiles.ServedFolder)));
            yield break;
        }

        m_State = AssetBundleUpdateState.RequestDownloadURL;
        var address = $"{RequestDownloadURL}?channelid={GlobalData.I.channelID}&version={GameStartConfig.Instance?.GameVersion}";
        HttpCall call;
        var tries = 0;
        // Up to three calls, and only a failed call is repeated. An answer that is neither a
        // forced update nor an address fails at once.
        do
            yield return Wait.For(call = Http.Get(address, patience: EndpointPatience));
        while (!call.IsSuccess && ++tries < maxTryTimes);

        // The whole answer goes into Error with its prefix, so a reader of Error can tell a forced
        // update from a failure and still has the page that follows.
        if (call.IsSuccess && call.Text.StartsWith(ForcedUpdatePrefix, StringComparison.Ordinal))
            Error = call.Text;
        else if (call.IsSuccess && Http.ParseAddress(call.Text) is not null)
            UseContentAt(call.Text);
        else
            Error = LanguageCoverData.GetCover(NoEndpointText) + (call.HasResponse ? "code:" + Func.Bare(call.Status) : "REQ NULL");
    }

    void UseContentAt(string address) => AssetBundleManager.SetSourceAssetBundleURL(downloadUrl = address);

    IEnumerable<Wait> FetchVersion()
    {
        m_State = AssetBundleUpdateState.RequestBundleVersion;
        var address = AssetBundleManager.GetAssetDownloadURL(UpdateFiles.Version);
        // No hash is given, as this file is the one that names the hashes of the others. Any
        // content is accepted, so an unreadable file is not fetched again but ends as an empty
        // list, which the length check below turns down.
        yield return Fetch(address, null, NoVersionText, file =>
        {
            // The JSON reader does not take a byte order mark at the start of a string, so it is
            // cut off.
            md5s = ReadJson<string[]>(new TextAsset(UpdateFiles.Version, file).Text.TrimStart('\uFEFF')) ?? [];
            return true;
        });

        // Fetch has set the player's text by now, and this adds the address to the log. The length
        // is checked before the signature because entries 0 to 2 are read by later steps.
        if (Error != "")
            Log.Error("资源版本文件不存在，请联系客服" + address);
        else if (md5s.Length < 3)
            Fail(BadVersionText);
        else if (!ManifestSignature.IsSigned(md5s, PublicKey()))
            Refuse(address);
    }

    /// <summary>Before anything is fetched or deleted, so the content at hand stays as it is.</summary>
    void Refuse(string address)
    {
        Log.Error($"The content offered at {address} is not signed by the key that came with the game; nothing of it was installed.");
        Fail(UnsignedText);
    }

    static string PublicKey()
    {
        try
        {
            return File.ReadAllText(ManifestSignature.PublicKeyPath);
        }
        catch (IOException)
        {
            return "";
        }
    }

    IEnumerable<Wait> FetchManifest()
    {
        // A stored manifest that matches both hashes is used as it is, without a download.
        if (IsVouchedFor(ReadStoredManifest()))
            yield break;

        // A manifest of other content must not outlive a download that fails.
        if (File.Exists(StoredManifest))
        {
            File.Delete(StoredManifest);
            yield return Wait.NextFrame;
        }

        m_State = AssetBundleUpdateState.RequestDownloadBundleManifest;
        // The manifest is checked by accept instead of by a version hash. A wrong one makes Fetch
        // try again, and after three tries the step fails.
        yield return Fetch(AssetBundleManager.GetAssetDownloadURL(Utility.GetPlatformName()), null, WrongManifestText, file =>
        {
            var isRight = IsVouchedFor(file);
            if (isRight)
                StoreManifest(file);
            // A right manifest that could not be stored also returns true. Fetch then stops
            // trying, and the error set by StoreManifest ends the initialisation.
            return isRight;
        });
    }

    /// <summary>Whether a manifest is the one that the signed version file names, by both of its hashes.</summary>
    bool IsVouchedFor(byte[]? file) => file is not null && md5s.Length > ManifestSignature.ManifestSha256
        && Utility.GetMD5(file) == md5s[0] && ManifestSignature.Sha256Of(file) == md5s[ManifestSignature.ManifestSha256];

    /// <summary>
    /// A missing or unreadable file gives null, which IsVouchedFor rejects, so both lead to a new
    /// download.
    /// </summary>
    static byte[]? ReadStoredManifest()
    {
        try
        {
            return File.Exists(StoredManifest) ? File.ReadAllBytes(StoredManifest) : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The stored manifest cannot be read, so it is fetched again: {error.Message}");
            return null;
        }
    }

    void StoreManifest(byte[] file)
    {
        try
        {
            SafeFile.Write(StoredManifest, file);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error(error.Message);
            Fail(UnsavedManifestText);
        }
    }

    IEnumerable<Wait> OpenManifest()
    {
        m_State = AssetBundleUpdateState.RequestAssetBundleManagerInitialize;
        AssetBundleManager.SetPersistentDataDirectory();
        yield return Wait.For(AssetBundleManager.Initialize(Utility.GetPlatformName()));
        AssetBundleManager.UnloadAssetBundle(Utility.GetPlatformName());
        // The manifest was opened from the data folder, so the content's address has to be put
        // back before any bundle is loaded.
        UseContentAt(downloadUrl);

        if (AssetBundleManager.AssetBundleManifestObject is not { } manifest)
        {
            Fail(UnreadableManifestText);
            yield break;
        }

        var names = manifest.NamesWithVariant;
        for (var i = 0; i < names.Length; i++)
        {
            // Spreads the work over frames: 2500 names pause before number 1000 and number 2000,
            // and so take three frames.
            if (i > 0 && i % VariantsPerFrame == 0)
                yield return Wait.NextFrame;
            AssetBundleManager.SetAssetVariants(names[i]);
        }
    }

    IEnumerable<Wait> LoadRequestLists()
    {
        const string name = UpdateFiles.RequestLists;
        m_State = AssetBundleUpdateState.LoadBundleList;
        for (var tries = 0; tries < maxTryTimes; tries++)
        {
            yield return Wait.For(AssetBundleManager.LoadAssetAsync(name, "0", typeof(BundleRequestListScriptableObject)));
            var lists = AssetBundleManager.GetLoadedAssetBundle(name, out _)?.m_AssetBundle;
            // The lists are taken out before the bundle is unloaded on the next line.
            BundleRequestList = lists?.LoadAll<BundleRequestListScriptableObject>() ?? [];
            AssetBundleManager.UnloadAssetBundle(name);
            // The test is for the bundle and not for its lists, so a bundle without lists counts
            // as loaded.
            if (lists is not null)
                yield break;
        }

        Fail(NoRequestListsText);
    }

    IEnumerable<Wait> LoadSizes()
    {
        m_State = AssetBundleUpdateState.LoadAssetBundleInfo;
        // The hash from the version file picks the version of the index. The sizes are replaced
        // only when the new ones have been read.
        yield return FetchIndex<Dictionary<string, int>>(UpdateFiles.Sizes, md5s[1], NoSizesText, sizes => assetSizeDict = sizes);
    }

    IEnumerable<Wait> LoadNewVersions()
    {
        m_State = AssetBundleUpdateState.LoadVersionInfoList;
        yield return FetchIndex<NewVersionInofList>(
            UpdateFiles.NewVersions, md5s[2], NoNewVersionsText, list => versionInfoList = list);
    }

    IEnumerable<Wait> CheckCache()
    {
        m_State = AssetBundleUpdateState.InitAssetCaching;
        // The bundles of the first two lists are checked before the initialisation ends, 125 a
        // frame.
        var first = CheckAssetDependencies([.. GetBundleList("0"), .. GetBundleList("1")]);
        yield return Wait.For(IEInitAssetManagerData(first, FirstLoadChunk));
        var all = CheckAssetDependencies(AssetBundleManager.AssetBundleManifestObject?.Names ?? []);
        // The rest is checked by a routine on the manager, which waits for doCachingMakeUsed and
        // is not waited for here. Names already checked above are skipped through checkAssetDict.
        IEInitCheckAssetCoroutine = AssetBundleManager.I.Run(IEInitCheckAsset(all));
    }

    /// <summary>A package without bundles is no error: then everything is downloaded.</summary>
    IEnumerable<Wait> ReadPackage()
    {
        m_State = AssetBundleUpdateState.LoadStreamingAssetInfo;
        streamingAssetPath = $"{AssetBundleManager.GetStreamingAssetsPath()}/{Package.BundleFolder}/";
        using var transfer = BundleTransfer.Start(streamingAssetPath + BundleManifest.AssetName);
        yield return Wait.For(transfer);
        // Leaves without setting Error, so the initialisation still succeeds. Once a package
        // manifest has been read, however, a list that cannot be fetched or read does fail it.
        if (Unpack<BundleManifest>(transfer.Bytes, BundleManifest.AssetName) is not { } manifest)
        {
            Log.Info($"不跟包:::URL:{transfer.Address},Error::{transfer.Error}");
            yield break;
        }

        yield return Fetch(streamingAssetPath + UpdateFiles.Packaged, manifest.HashOf(UpdateFiles.Packaged), NoPackageListText,
            file => TryUseJson<StreamingAssetBundleInfo>(file, UpdateFiles.PackagedText, NotePackagedBundles));
    }

    /// <summary>Fetches a file until <paramref name="accept"/> takes it, and fails with a text after too many tries.</summary>
    Wait Fetch(string address, BundleHash? hash, int failureText, Func<byte[], bool> accept)
    {
        // The attempts are a local iterator, so that a step can wait for them with a single yield.
        return Wait.For(Tries());

        IEnumerable<Wait> Tries()
        {
            // An attempt fails if the transfer has an error or accept returns false. Its transfer
            // is disposed of before the next one starts.
            for (var tries = 0; tries < maxTryTimes; tries++)
            {
                using var transfer = hash is { } version ? BundleTransfer.Start(address, version) : BundleTransfer.Start(address);
                while (!transfer.IsDone)
                {
                    loadMsg = transfer.BytesReceived > 0 ? "... ..." : "";
                    yield return Wait.NextFrame;
                }

                loadMsg = "";
                if (transfer.Error is null && accept(transfer.Bytes))
                    yield break;
            }

            Fail(failureText);
        }
    }

    /// <summary>
    /// The name is used twice: for the address of the bundle and for the text asset inside it.
    /// </summary>
    Wait FetchIndex<T>(string name, string hash, int failureText, Action<T> use) where T : class => Fetch(
        AssetBundleManager.GetAssetDownloadURL(name), BundleHash.Parse(hash), failureText, file => TryUseJson(file, name, use));

    static bool TryUseJson<T>(byte[] bundle, string asset, Action<T> use) where T : class
    {
        // The content is handed on only when both the bundle and its JSON could be read. Otherwise
        // false makes Fetch try again, and the old data stays.
        if (Unpack<TextAsset>(bundle, asset) is not { } text || ReadJson<T>(text.Text) is not { } content)
            return false;

        use(content);
        return true;
    }

    static T? Unpack<T>(byte[] bundle, string asset) where T : class
    {
        try
        {
            // An empty array gives null without being parsed, the same result as for a damaged
            // bundle.
            return bundle is [] ? null : BundleFile.Read(bundle).Find<T>(asset);
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    static T? ReadJson<T>(string text) where T : class
    {
        try
        {
            // The JSON text null also gives null here, so callers treat it like text that cannot
            // be parsed.
            return JsonSerializer.Deserialize<T>(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
