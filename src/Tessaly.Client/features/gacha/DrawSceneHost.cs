namespace Tessaly.Client.Features.Gacha;

/// <summary>
/// What the hosts of the draw scenes share: the sounds by name, the scene's own canvases, the close that gives the
/// interface back, and building the scene from its template.
/// </summary>
public abstract class DrawSceneHost : Behaviour
{
    public const string cacheKey = "loadHeroCard";
    public const string CardBus = "card";

    [Wired] protected AudioClip? SoundBGM;
    [Wired] protected AudioClip? SoundStart;
    [Wired] protected AudioClip? SoundKnowDoor;
    [Wired] protected AudioClip? SoundEquipJump;

    /// <summary>The scene's own canvas, which takes the taps while the interface behind it is hidden.</summary>
    [Wired] public Canvas? graphicRaycaster { get; set; }

    [Wired] public Canvas? graphicRaycasterFront { get; set; }

    /// <summary>Stops every sound of the draws, as a step is skipped or a new result starts.</summary>
    public static void StopCardBus() => SoundDesk.Current?.Buses.GetValueOrDefault(CardBus)?.Stop();

    /// <summary>A presentation has gone: its sounds stop and the scene's music comes back.</summary>
    public static void EndPresentation()
    {
        StopCardBus();
        if (MainController.instance is not null)
            MainController.setAudio();
    }

    /// <summary>Builds a drawn hero's figure under an anchor, and hands it on once it is made.</summary>
    public static void BuildFigure(User_pet? hero, SceneObject parent, Action<PersonModel> then)
    {
        if (hero is null)
            return;

        PersonModel.CreatePersonModelDirect(hero, parent, isUI: true, model =>
        {
            if (model is not null)
                then(model);
        }, showRide: false, rolePreb: false);
    }

    /// <summary>Plays one of the draw sounds by name: as looping music, or once on the draws' bus.</summary>
    public void playSound(string _name, bool isbgn)
    {
        if (ClipOf(_name) is not { } clip)
            return;

        if (isbgn)
            SoundManager.I.PlayKeyList(clip);
        else
            SoundManager.I.PlayKeySound2D(clip, CardBus);
    }

    /// <summary>The clip of a sound's name, or none for a name that the scene does not play.</summary>
    protected virtual AudioClip? ClipOf(string name) => name switch
    {
        "ChouCardBGM" => SoundBGM,
        "ChouCardStart" => SoundStart,
        "ChouCardKnockDoor" => SoundKnowDoor,
        "ChouCardEquipJump" => SoundEquipJump,
        _ => null,
    };

    /// <summary>Ends the scene and gives the interface back, to whichever screen drew.</summary>
    public abstract void Close();

    /// <summary>Ends the scene at the end of the frame and gives the interface back.</summary>
    protected void CloseScene()
    {
        WeakTip.onClickBtnNext(Object, "Close");
        TipPowerUpV2.instance?.Object.Destroy();
        Object.Destroy();
        CardAnimManager.closeSceneBG(true);
        if (!UIViewManager.IsDestroy())
            UIViewManager.instance.SearchViews();

        DataPort.redMessage.UpdateMessageByName("all");
    }

    protected override void OnRemoved()
    {
        if (MainController.instance is not null)
            MainController.setAudio();

        DataPort.titleRecevie.Open();
        DataPort.titleRecevie.NextStep();
    }

    /// <summary>
    /// Loads what a presentation needs, with a figure and voices for each hero in it, whom the guide hears of once each; then
    /// hides the world and gives the result to the live presentation, or, when that does not take it, to a new scene.
    /// </summary>
    protected static void Present(IEnumerable<int> heroes, Func<bool> goesOnInLive, Action build)
    {
        List<string> keys = [AssetBundleConst.TOWN_UI];
        foreach (var pid in heroes.Distinct())
        {
            keys.AddRange([AssetBundleConst.ASSETURL_PERSON, AssetBundleConst.AUDIO_HERO]);
            WeakTip.onClickBtnNext(null, $"ChouCardScene{pid}");
        }

        AppLoad.LoadAsset([.. keys], cacheKey, () =>
        {
            CardAnimManager.closeSceneBG(false);
            if (!goesOnInLive())
                build();
        });
    }

    /// <summary>A scene made from its template under the interface's root, where it keeps its place on the screen.</summary>
    protected static T? Build<T>(string template) where T : DrawSceneHost
    {
        if (LoadManager.GetBundleAsset<SceneObject>(AssetBundleConst.TOWN_UI, template) is not { } source
            || UIController.instance is not { } root)
            return null;

        var host = source.Copy().Require<T>();
        host.Object.SetParent(root.Object, keepWorldPose: true);
        return host;
    }
}
