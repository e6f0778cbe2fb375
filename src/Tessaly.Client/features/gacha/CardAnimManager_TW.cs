namespace Tessaly.Client.Features.Gacha;

/// <summary>Hosts the scene of the pump-box draws: its own record of the heroes held before a draw, its sounds and its close.</summary>
public sealed class CardAnimManager_TW : DrawSceneHost<CardAnimManager_TW, CardAnimHeroEff_TW>
{
    const string Template = "ChouCardAnimEff_Tai";

    [Wired] AudioClip? SoundKnowDoor2;

    /// <summary>The chest's stage and the cells of drawn equipment, shown only for an equipment draw.</summary>
    [Wired] SceneObject? equipAnim;

    [Wired] SceneObject? equip2D;

    public static void onShowHeroEff(List<CardPlayVO_TW>? _vos, Action? _againFunc, bool isEvolution, Action? _closeCB, bool _setOld)
    {
        MainTop.instances?.upDataUI(DataPort.user.data);
        if (isEvolution && _setOld)
            setListOld();

        Present(
            (_vos ?? []).Where(entry => entry.isPet).Select(entry => entry.pid),
            () => instance?.cardAnimHero?.chouAgain(_vos, _againFunc) == true,
            () => Build(isHero: true)?.cardAnimHero?.setData(_vos, _againFunc, isEvolution, _closeCB));
    }

    /// <summary>Shows drawn equipment on the pump box's scene: a chest rises from the boat and the pieces fly out of it.</summary>
    public static void onShowEquipEff(List<Base_equip>? _list, Action? _againFunc) =>
        Present([], () => instance?.cardAnimEquip?.chouAgain(_list, _againFunc) == true,
            () => Build(isHero: false)?.cardAnimEquip?.setData(_list, _againFunc));

    public static void closeSceneBG(bool isShow) => CardAnimManager.closeSceneBG(isShow);

    public override void Close()
    {
        CloseScene();
        if (CardHeroNormal_TW.instances is { Object.IsActive: true } normal)
            normal.onVisible();

        if (CardHeroLimit_TW.instances is { Object.IsActive: true } limited)
            limited.onVisible();

        if (DrawHeroCardNormal_TW.instance is { Object.IsActive: true } normalScreen)
            normalScreen.showExpAward();

        if (DrawHeroCardLimit_TW.instance is { Object.IsActive: true } limitedScreen)
            limitedScreen.showExpAward();
    }

    /// <summary>The pump box's scene knocks twice, and has no sound of its own for a card shown.</summary>
    protected override AudioClip? ClipOf(string name) => name == "ChouCardKnockDoor2" ? SoundKnowDoor2 : base.ClipOf(name);

    /// <summary>
    /// Keeps the presentation of one kind: the other is disabled, so that it never has its first frame and never becomes
    /// the live one, and the equipment's stage and cells show only for equipment.
    /// </summary>
    void KeepKind(bool isHero)
    {
        equipAnim?.SetActive(!isHero);
        equip2D?.SetActive(!isHero);
        cardAnimEquip?.Enabled = !isHero;
        cardAnimHero?.Enabled = isHero;
    }

    static CardAnimManager_TW? Build(bool isHero)
    {
        var host = Build<CardAnimManager_TW>(Template);
        host?.KeepKind(isHero);
        return host;
    }
}
