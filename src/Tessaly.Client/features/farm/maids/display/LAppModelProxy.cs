using Tessaly.Engine.Puppets;

namespace Tessaly.Client.Features.Farm;

/// <summary>
/// The scene object that carries a puppet: it names the model file in a bundle, makes and loads the model on its first
/// frame, moves it on every frame while it shows, and gives its renderer the puppet to draw.
/// </summary>
[Needs(typeof(PuppetRenderer))]
public class LAppModelProxy : Behaviour
{
    /// <summary>The model file, as bundle and file name: "maid/fox/Fox.model.json".</summary>
    [Wired] public string path { get; set; } = "";

    /// <summary>Which of the manager's scenes the model belongs to.</summary>
    [Wired] public int sceneNo { get; set; }

    protected LAppModel? model;
    bool isVisible = true;

    public User_maid? vo { get; private set; }

    public PuppetRenderer Renderer => Object.Require<PuppetRenderer>();

    /// <summary>Keeps the maid for the model, which gets her once it has loaded.</summary>
    public void setData(User_maid? maid)
    {
        vo = maid;
        if (model is { IsInitialized: true })
            model.setData(maid);
    }

    public LAppModel? GetModel() => model;

    public void SetVisible(bool visible)
    {
        isVisible = visible;
        Renderer.Enabled = visible;
    }

    public bool GetVisible() => isVisible;

    /// <summary>Stops every voice: the audio sources on the object go.</summary>
    public void ResetVoices()
    {
        foreach (var source in Object.GetAll<AudioSource>())
            source.DestroyBehaviour();
    }

    protected override void OnFirstFrame()
    {
        if (path.Length == 0)
            return;

        model = new LAppModel(this);
        LAppFlexi2DManager.Instance.AddModel(this);
        var (dir, filename) = (FileManager.getDirName(path), FileManager.getFilename(path));
        Log.Info("Load " + dir + "  filename:" + filename);
        model.LoadFromStreamingAssets(dir, filename, loadComp);
    }

    /// <summary>Runs once the model has loaded.</summary>
    protected virtual void loadComp() => model?.setData(vo);

    protected override void OnFrame()
    {
        if (isVisible && model is { IsInitialized: true, IsUpdating: false })
            model.Update();
    }

    protected override void OnRemoved()
    {
        LAppFlexi2DManager.Instance.RemoveModel(this);
        model = null;
    }

    /// <summary>Makes the model and registers the object, for subclasses that load in their own way.</summary>
    protected T StartModel<T>(Func<LAppModelProxy, T> make) where T : LAppModel
    {
        var made = make(this);
        model = made;
        LAppFlexi2DManager.Instance.AddModel(this);
        return made;
    }

    protected void Unregister()
    {
        LAppFlexi2DManager.Instance.RemoveModel(this);
        model = null;
    }
}
