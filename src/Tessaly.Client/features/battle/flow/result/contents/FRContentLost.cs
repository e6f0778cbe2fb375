namespace Tessaly.Client.Battle;

/// <summary>After a defeat, shows the ways to grow stronger.</summary>
public sealed class FRContentLost : FRContent
{
    const BtnFuncCellType RuneFunction = (BtnFuncCellType)2108, GodFunction = (BtnFuncCellType)2206;
    const string WayClosedText = "Result/WayClosed";

    // The ways: equipment, runes, heroes and divinity.
    [Wired] SceneObject zhuangbei, fuwen, yingxiong, shenqi;
    [Wired] SceneObject[] Ltext;

    public override void Reset(FightEndVo vo)
    {
        base.Reset(vo);
        if (GlobalData.IsStoreReview)
            Array.ForEach([zhuangbei, fuwen, yingxiong, shenqi, .. Ltext], advice => advice.SetActive(false));
        if (GameInfo.isFirstLost)
            AppLoad.LoadAsset(AssetBundleConst.FIGHT_UI, Fight_Const.CacheKey, ShowFirstLossTip);
    }

    [Handler] public void OnClickGetHero() => Jump(ResultBtnState.Card, 44022);
    [Handler] public void OnClickEquip() => Jump(ResultBtnState.Equip, 44023);
    [Handler] public void OnClickHero() => Jump(ResultBtnState.Card, 44024);
    [Handler] public void OnClickShop() => Jump(ResultBtnState.Shop, 44025);
    [Handler] public void OnClickRune() => Jump(ResultBtnState.Rune, 44026, OpenFunc.IsOpen(RuneFunction));
    [Handler] public void OnClickGod() => Jump(ResultBtnState.God, 44027, OpenFunc.IsOpen(GodFunction));

    /// <summary>
    /// Leaves the battle for a way to grow stronger, unless it is closed or the tutorial leads elsewhere. A way whose screen
    /// is still locked says so here, as runes and divinity do, rather than leaving for a town that cannot open it.
    /// </summary>
    internal static void Jump(ResultBtnState state, int refusalText, bool isOpen = true)
    {
        if (!isOpen || TeachStepManage.IsTeach())
            DataPort.tip.ViewSysText(refusalText);
        else if (FightResult.ReturnOf(state) is { } target && OpenFunc.ClosedFunctionOf(target.viewName, target.data) is { } locked)
            DataPort.tip.ViewSysText(WayClosedText, locked.name2);
        else
            FightResult.OnResultBtn(state);
    }

    static void ShowFirstLossTip()
    {
        if (FightUI.Current is { } hud
            && LoadManager.GetBundleAsset<SceneObject>(AssetBundleConst.FIGHT_UI, "TipTeach") is { } tip)
            tip.Copy(hud.Object).Require<TeachTip>().SetData(TeachTipType.FirstLost);
    }
}
