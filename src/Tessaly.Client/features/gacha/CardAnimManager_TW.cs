namespace Tessaly.Client.Features.Gacha;

/// <summary>Hosts the scene of the pump-box draws: its own record of the heroes held before a draw, its sounds and its close.</summary>
public sealed class CardAnimManager_TW : Behaviour
{
    public const string cacheKey = CardAnimManager.cacheKey;

    const string Template = "ChouCardAnimEff_Tai";

    [Wired] AudioClip? SoundBGM;
    [Wired] AudioClip? SoundStart;
    [Wired] AudioClip? SoundKnowDoor;
    [Wired] AudioClip? SoundKnowDoor2;
    [Wired] AudioClip? SoundEquipJump;
    [Wired] public Canvas? graphicRaycaster { get; set; }
    [Wired] public Canvas? graphicRaycasterFront { get; set; }

    static Dictionary<int, int[]>? dict;

    public static CardAnimManager_TW? instance { get => field.Alive(); private set; }

    public CardAnimHeroEff_TW? cardAnimHero { get; private set; }

    /// <summary>No pump-box scene carries an equipment presentation, so this stays empty.</summary>
    public CardAnimEquipEff? cardAnimEquip { get; private set; }

    public static void setListOld() => dict = CardAnimManager.TakeRecord(dict);

    public static Dictionary<int, int[]>? getListOld() => dict;

    public static void onShowHeroEff(List<CardPlayVO_TW>? _vos, Action? _againFunc, bool isEvolution, Action? _closeCB, bool _setOld)
    {
        MainTop.instances?.upDataUI(DataPort.user.data);
        if (isEvolution && _setOld)
            setListOld();

        List<string> keys = [AssetBundleConst.TOWN_UI];
        HashSet<int> met = [];
        foreach (var entry in _vos ?? [])
        {
            if (!entry.isPet || !met.Add(entry.pid))
                continue;

            keys.AddRange([AssetBundleConst.ASSETURL_PERSON, AssetBundleConst.AUDIO_HERO]);
            WeakTip.onClickBtnNext(null, $"ChouCardScene{entry.pid}");
        }

        AppLoad.LoadAsset([.. keys], cacheKey, () =>
        {
            closeSceneBG(false);
            if (instance?.cardAnimHero?.chouAgain(_vos, _againFunc) == true)
                return;

            Build()?.cardAnimHero?.setData(_vos, _againFunc, isEvolution, _closeCB);
        });
    }

    /// <summary>Shows equipment on a pump-box scene, which has no presentation for it; no screen asks for this.</summary>
    public static void onShowEquipEff(List<Base_equip>? _list, Action? _againFunc) =>
        AppLoad.LoadAsset(AssetBundleConst.TOWN_UI, cacheKey, () =>
        {
            closeSceneBG(false);
            if (instance?.cardAnimEquip?.chouAgain(_list, _againFunc) == true)
                return;

            Build()?.cardAnimEquip?.setData(_list, _againFunc);
        });

    public static void closeSceneBG(bool isShow) => CardAnimManager.closeSceneBG(isShow);

    public void Close()
    {
        WeakTip.onClickBtnNext(Object, "Close");
        TipPowerUpV2.instance?.Object.Destroy();
        Object.Destroy();
        closeSceneBG(true);
        if (!UIViewManager.IsDestroy())
            UIViewManager.instance.SearchViews();

        DataPort.redMessage.UpdateMessageByName("all");
        if (CardHeroNormal_TW.instances is { Object.IsActive: true } normal)
            normal.onVisible();

        if (CardHeroLimit_TW.instances is { Object.IsActive: true } limited)
            limited.onVisible();

        if (DrawHeroCardNormal_TW.instance is { Object.IsActive: true } normalScreen)
            normalScreen.showExpAward();

        if (DrawHeroCardLimit_TW.instance is { Object.IsActive: true } limitedScreen)
            limitedScreen.showExpAward();
    }

    public void playSound(string _name, bool isbgn)
    {
        var clip = _name switch
        {
            "ChouCardBGM" => SoundBGM,
            "ChouCardStart" => SoundStart,
            "ChouCardKnockDoor" => SoundKnowDoor,
            "ChouCardKnockDoor2" => SoundKnowDoor2,
            "ChouCardEquipJump" => SoundEquipJump,
            _ => null,
        };
        if (clip is null)
            return;

        if (isbgn)
            SoundManager.I.PlayKeyList(clip);
        else
            SoundManager.I.PlayKeySound2D(clip, CardAnimManager.CardBus);
    }

    protected override void OnCreate()
    {
        cardAnimHero = Object.GetInChildren<CardAnimHeroEff_TW>(includeInactive: true);
        cardAnimEquip = Object.GetInChildren<CardAnimEquipEff>(includeInactive: true);
        instance = this;
    }

    protected override void OnRemoved()
    {
        if (instance == this)
            instance = null;

        if (MainController.instance is not null)
            MainController.setAudio();

        dict?.Clear();
        dict = null;
        DataPort.titleRecevie.Open();
        DataPort.titleRecevie.NextStep();
    }

    static CardAnimManager_TW? Build()
    {
        if (LoadManager.GetBundleAsset<SceneObject>(AssetBundleConst.TOWN_UI, Template) is not { } template
            || UIController.instance is not { } root)
            return null;

        var host = template.Copy().Require<CardAnimManager_TW>();
        host.Object.SetParent(root.Object, keepWorldPose: true);
        return host;
    }
}
