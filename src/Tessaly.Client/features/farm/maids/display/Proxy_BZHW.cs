namespace Tessaly.Client.Features.Farm;

/// <summary>
/// The maid view's puppet: a maid model that steps in when she has loaded and is then published for the maid panel.
/// </summary>
public sealed class Proxy_BZHW : LAppModelProxy
{
    const float PublishDelay = 0.15f;
    const string ModelSuffix = ".json";

    /// <summary>The maid model of the maid view, once she has stepped in; none before or after.</summary>
    public static Model_BZHW? modelSingel { get; private set; }

    protected override void OnFirstFrame()
    {
        if (path.Length == 0)
            return;

        var maid = StartModel(proxy => new Model_BZHW(proxy));
        var filename = FileManager.getFilename(path).Replace(ModelSuffix, "", StringComparison.Ordinal);
        var dir = FileManager.getDirName(path)[..^1];
        Log.Info("Load " + dir + "  filename:" + filename);
        maid.LoadFromStreamingAssets(dir, filename, loadComp);
    }

    protected override void loadComp()
    {
        if (model is not Model_BZHW maid)
            return;

        maid.setData(vo);
        maid.playOut();
        CallLater(PublishDelay, Publish);
    }

    protected override void OnRemoved()
    {
        CancelCall(Publish);
        modelSingel = null;
        Unregister();
    }

    void Publish() => modelSingel = model as Model_BZHW;
}
