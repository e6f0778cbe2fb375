/*
 * Mirrors the fight's auto setting as an icon and runs a one-time hint as a coroutine. UpdateView
 * copies the setting into isAuto, which ViewTip tests first, so the view must be current before
 * the hint is asked for.
 */
namespace Tessaly.Client.Battle;

/// <summary>Shows whether the hero fights by itself, and once points a new player at the switch.</summary>
public sealed class UIAutoButton : LockableButton<UIAutoButton>
{
    const int HintStage = 2011;
    const float HintSeconds = 3;

    [Wired] Image icon;
    [Wired] Sprite auto;
    [Wired] Sprite handle;

    public bool isAuto { get; private set; }

    static string HintKey => $"AutoTiped{DataPort.user.data.uid}";

    /// <summary>
    /// Changes no setting itself; it only redraws from GameInfo.
    /// </summary>
    [Handler]
    public void OnClick() => UpdateView();

    public override void UpdateView()
    {
        base.UpdateView();
        // Fights between players count as automatic whatever the setting says.
        isAuto = GameInfo.fightSType.isPvp || GameInfo.isAuto;
        icon.Sprite = isAuto ? auto : handle;
    }

    /// <summary>Gives the hint in its stage, until that has been passed.</summary>
    public IEnumerable<Wait> ViewTip()
    {
        if (isAuto || Preferences.GetInt(HintKey) == 1 || !GameInfo.fightSType.isCopy)
            yield break;
        if (GameInfo.fightSType.fightStartType is not FightStartCommon { isAct: false, id: HintStage })
            yield break;

        // Once the stage is passed, the stored 1 ends later calls at the first check; until then
        // the hint shows on each call.
        if (DataPort.copy.GetCopyBuyID(HintStage) is { isPass: 1 })
            Preferences.SetInt(HintKey, 1);
        else
            yield return Wait.For(ShowHint());
    }

    IEnumerable<Wait> ShowHint()
    {
        var end = false;
        // Failure also sets the flag, or the wait below would never end.
        AppLoad.LoadAsset(["town/ui", HudAssets.UI], HudAssets.Group, () => end = true, onFailed: () => end = true);
        yield return Wait.Until(() => end);

        HudAssets.Copy(HudAssets.Effects, "fx_skill", Object);
        var hint = LoadManager.FindBundleAsset<SceneObject>(HudAssets.UI, "TipTeach")?.Copy(FightUI.I.Object);
        hint?.Get<TeachTip>()?.SetData(TeachTipType.Auto);
        yield return Wait.Seconds(HintSeconds);

        hint?.Destroy();
    }
}
