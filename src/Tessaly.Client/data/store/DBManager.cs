using Tessaly.Engine.Bundles;
using Tessaly.Engine.Platform;

namespace Tessaly.Client.Data;

/// <summary>Opens the table file that comes in the bundle "db", and keeps it open for the whole run.</summary>
public sealed class DBManager : BaseISingleton<DBManager>
{
    public const string BundleName = "db";
    public const string AssetName = "_db";

    /// <summary>Names the working copy <see cref="workingName"/> rather than after the asset.</summary>
    [Wired] public bool changeWorkingName = true;

    [Wired] public string workingName = "db.sqlite";

    /// <summary>Gives every opening a working copy of its own, so that several clients can share a data folder.</summary>
    [Wired] public bool isServerMode;

    [Wired] public bool overwriteIfExists = true;
    [Wired] public bool debugTrace;

    // The working copy of this run, in server mode.
    string? serverWorkingName;

    public DBHandle DBH { get; } = new();
    public bool isInitDB { get; private set; }

    public static void CreateDBManager()
    {
        var home = Current?.Object ?? Package.Resources.Load<SceneObject>("DB/DBManager")?.Copy() ?? CreateInstance(true).Object;
        home.Name = nameof(DBManager);
        home.KeepAcrossScenes();
    }

    /// <summary>Opens the tables of the loaded bundle, unless tables are open already.</summary>
    public void InitDB(bool editor = false)
    {
        if (!isInitDB && LoadedBundles.Find(BundleName)?.Load<TextAsset>(AssetName) is { } asset)
            Open(asset.Bytes);
    }

    /// <summary>Opens the tables afresh, for tools that do without the usual start-up.</summary>
    public void InitEditorMode()
    {
        ResetData();
        InitDB();
    }

    /// <summary>Makes the next <see cref="InitDB"/> open an updated bundle. Until then the old tables answer.</summary>
    public void ResetData() => isInitDB = false;

    /// <summary>Closes the tables.</summary>
    public void Clear()
    {
        DBH.Clear();
        isInitDB = false;
        DeleteServerCopy();
    }

    /// <summary>Opens a table file from a working copy in the data folder, or in memory when there is no such folder.</summary>
    internal TableStore Open(byte[] file)
    {
        Clear();
        var store = App.DataFolder == "" ? TableStore.InMemory(file) : new TableStore(WriteWorkingCopy(file));
        store.Trace = debugTrace ? sql => Log.Info(sql) : null;
        DBH.Init(store);
        isInitDB = true;
        return store;
    }

    protected override void OnCreate()
    {
        if (CheckInstance())
            InitDB();
    }

    protected override void OnAppQuit() => Clear();

    protected override void OnRemoved()
    {
        base.OnRemoved();
        Clear();
    }

    string WriteWorkingCopy(byte[] file)
    {
        var name = isServerMode ? serverWorkingName = $"db_{Guid.NewGuid()}.sqlite" : changeWorkingName ? workingName : AssetName;
        var path = Path.Combine(App.DataFolder, name);
        if (overwriteIfExists || !File.Exists(path))
            SafeFile.Write(path, file);
        return path;
    }

    void DeleteServerCopy()
    {
        try
        {
            if (serverWorkingName is not null)
                File.Delete(Path.Combine(App.DataFolder, serverWorkingName.Trim()));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{serverWorkingName} was left behind: {error.Message}");
        }

        serverWorkingName = null;
    }
}
