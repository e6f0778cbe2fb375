using Tessaly.Engine.Puppets;

namespace Tessaly.Client.Features.Farm;

/// <summary>
/// The live maid puppets: which of them show (those of the current scene number), how touches map onto them, and the
/// touches that reach them.
/// </summary>
public sealed class LAppFlexi2DManager
{
    static LAppFlexi2DManager? instance;

    readonly List<LAppModelProxy> models = [];
    bool touchMode2D;
    int sceneIndex;

    LAppFlexi2DManager()
    {
    }

    /// <summary>Made on first use, with the game's own loader for the puppets' files.</summary>
    public static LAppFlexi2DManager Instance => instance ??= Start();

    public IReadOnlyList<LAppModelProxy> Models => models;

    public int SceneIndex => sceneIndex;

    /// <summary>Forgets the manager, as the maid view's camera goes.</summary>
    public static void Clear() => instance = null;

    public void AddModel(LAppModelProxy proxy)
    {
        PuppetKit.DebugWrite("Add Flexi2D Model : " + proxy.sceneNo);
        models.Add(proxy);
        UpdateScene();
    }

    public void RemoveModel(LAppModelProxy proxy)
    {
        PuppetKit.DebugWrite("REmove Flexi2D Model : " + proxy.sceneNo);
        models.Remove(proxy);
        UpdateScene();
    }

    /// <summary>Shows the models of the current scene number, or of scene 0 when none has it.</summary>
    public void UpdateScene()
    {
        if (!models.Exists(model => model.sceneNo == sceneIndex))
            sceneIndex = 0;

        foreach (var model in models)
            model.SetVisible(model.sceneNo == sceneIndex);
    }

    /// <summary>Moves on to the next scene number, and back to 0 after the last.</summary>
    public void ChangeModel()
    {
        PuppetKit.DebugWrite("Flexi2D Scene : " + sceneIndex);
        sceneIndex++;
        UpdateScene();
    }

    public void SetTouchMode2D(bool isFlat) => touchMode2D = isFlat;

    public bool IsTouchMode2D() => touchMode2D;

    public void TouchesBegan(Vector3 position)
    {
        foreach (var model in VisibleModels())
            model.GetModel()?.TouchesBegan(position);
    }

    public void TouchesMoved(Vector3 position)
    {
        foreach (var model in VisibleModels())
            model.GetModel()?.TouchesMoved(position);
    }

    public void TouchesEnded(Vector3 position)
    {
        foreach (var model in VisibleModels())
            model.GetModel()?.TouchesEnded(position);
    }

    // A copy, as a touch may show or hide a model.
    List<LAppModelProxy> VisibleModels() => models.FindAll(model => model.GetVisible());

    static LAppFlexi2DManager Start()
    {
        PuppetKit.Loader = new PlatformManager();
        return new LAppFlexi2DManager();
    }
}
