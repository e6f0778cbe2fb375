namespace Tessaly.Client.Features.Gacha;

/// <summary>
/// Hosts the scene in which drawn heroes and equipment are presented: it remembers the heroes held before a draw, builds
/// or reuses the scene, hides the world behind it, plays the draw sounds and closes it.
/// </summary>
public sealed class CardAnimManager : DrawSceneHost<CardAnimManager, CardAnimHeroEff>
{
    const string Template = "ChouCardAnimEff";

    [Wired] SceneObject heroAnim;
    [Wired] SceneObject equipAnim;
    [Wired] SceneObject hero2D;
    [Wired] SceneObject equip2D;
    [Wired] AudioClip? SoundShow;

    /// <summary>Shows drawn or newly made heroes; heroes the player does not hold are left out.</summary>
    public static void onShowHeroEff(IReadOnlyList<User_pet?>? _pets, Action? _againFunc, bool isEvolution, Action? _closeCB, bool _setOld)
    {
        if (isEvolution && _setOld)
            setListOld();

        Present(
            (_pets ?? []).OfType<User_pet>().Select(hero => hero.pid),
            () => instance?.cardAnimHero?.chouAgain(_pets, _againFunc) == true,
            () => Build(isHero: true)?.cardAnimHero?.setData(_pets, _againFunc, isEvolution, _closeCB));
    }

    /// <summary>
    /// Reads the scene's template while the hall stands idle, so that the frame on which a draw's result comes only copies it.
    /// </summary>
    public static void ReadAhead() => _ = LoadManager.FindBundleAsset<SceneObject>(AssetBundleConst.TOWN_UI, Template);

    public static void onShowEquipEff(List<Base_equip>? _list, Action? _againFunc) =>
        Present([], () => instance?.cardAnimEquip?.chouAgain(_list, _againFunc) == true,
            () => Build(isHero: false)?.cardAnimEquip?.setData(_list, _againFunc));

    /// <summary>Hides or shows the town, its passers-by, the interface and the marquee; showing leaves the town to its owner.</summary>
    public static void closeSceneBG(bool isShow)
    {
        if (!isShow)
            ControllerScene.instance?.setShowHideScene(false, false);

        if (isShow)
            NPCCreater.Show();
        else
            NPCCreater.Hide();

        if (UIController.instance is { } root)
        {
            root.canvasMain.Object.SetActive(isShow);
            root.cameraUI.Object.SetActive(isShow);
            root.cameraUIFront.Object.SetActive(isShow);
            root.canvasFront.Object.SetActive(isShow);
        }

        DataPort.note.View(isShow);
    }

    /// <summary>Ends the scene and gives the interface back.</summary>
    public override void Close()
    {
        CloseScene();
        if (CardHeroPanel.instances is { Object.IsActive: true } panel)
            panel.onVisible();

        DrawHeroCardV2.instance?.showExpAward();
    }

    protected override AudioClip? ClipOf(string name) => name == "ChouCardShow" ? SoundShow : base.ClipOf(name);

    /// <summary>
    /// Keeps the parts of one kind and drops the other's. The disabled presentation never has its first frame, so it never
    /// becomes the live one, and a result of the other kind builds a scene of its own.
    /// </summary>
    public void setChouStatus(bool isHero)
    {
        (isHero ? equipAnim : heroAnim).Destroy();
        (isHero ? equip2D : hero2D).Destroy();
        (isHero ? heroAnim : equipAnim).SetActive(true);
        (isHero ? hero2D : equip2D).SetActive(true);
        cardAnimEquip?.Enabled = !isHero;
        cardAnimHero?.Enabled = isHero;
    }

    static CardAnimManager? Build(bool isHero)
    {
        var host = Build<CardAnimManager>(Template);
        host?.setChouStatus(isHero);
        return host;
    }
}
