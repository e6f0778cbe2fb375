/*
 * Sends the appraisal request and shows the weapon that comes of it. Both click handlers go
 * through Ask, which holds back quick repeats and checks the cost; the reply to the request only
 * plays a sound. The weapon itself arrives by the OnUserEquipPetNew event, listened to from
 * OnCreate until OnRemoved. It is kept in uep while the animation runs behind a blocked view, and
 * OnAnimatorComplete then fills the cells and lifts the block.
 */
namespace Tessaly.Client.Features.Forge;

/// <summary>Unwraps a wrapped weapon for the appraisal cost, and shows what came out and the hero it was made for.</summary>
public sealed class EquipPetCheckController : UIViewController<EquipPetCheckVo>
{
    const int GuardSeconds = 3, MaxOwnedShown = 999, EffectSeconds = 2, ShortText = 10033;

    [Wired] Button btn_check;
    [Wired] Button btn_confirm;
    [Wired] Button btn_recheck;
    [Wired] SceneObject obj_unknow;
    [Wired] SceneObject rect_cost;
    [Wired] SceneObject obj_cost_pref;
    [Wired] EquipPetCheckCell cell_top;
    [Wired] EquipPetCheckInfoCell cell_info;
    [Wired] SceneObject[] fx_eff;
    [Wired] AudioClip[] audio_fx;
    [Wired] SceneObject pref_checkAni;

    readonly List<CheckItem> listCheckItem = [];
    EquipPetCheckAnimationController? checkAni;
    long curTime = -1;
    User_equippet? uep;

    static string Cost => DataPort.BaseInit.equipPet_appraisal;

    public void UpdateItemChecks(string cost) =>
        EquipPetStrengthenController.ShowCosts(listCheckItem, obj_cost_pref, rect_cost, cost, MaxOwnedShown);

    public bool IsMathEnough() => DataPort.equippet.IsCheckMatEnough(Cost);

    [Handler]
    public void OnClickCheck() => Ask("EquipPet.appraisal", () => new() { ["iid"] = Data.bitem.id });

    /// <summary>
    /// Sends the id of the weapon last received, or 0 while none has come.
    /// </summary>
    [Handler]
    public void OnClickReCheck() => Ask("EquipPet.appraisal_reset", () => new() { ["eid"] = uep?.id ?? 0 });

    public void OnUserEquipPetNew(User_equippet piece)
    {
        uep = piece;
        AniPlay();
    }

    public void AniPlay()
    {
        DataPort.tip.ViewBlock();
        // The animation is copied on first use and then only hidden and shown again, until
        // OnRemoved destroys it.
        if (checkAni is null)
        {
            checkAni = pref_checkAni.Copy(Object).Require<EquipPetCheckAnimationController>();
            checkAni.OnAniComplete = OnAnimatorComplete;
        }

        checkAni.OnAniComplete = OnAnimatorComplete;
        checkAni.Object.SetActive(true);
        checkAni.Play();
    }

    public void OnAnimatorComplete()
    {
        DataPort.tip.ViewUnblock();
        checkAni?.Object.SetActive(false);
        cell_top.Data = uep;
        cell_info.Data = uep;
        UpdateItemChecks(Cost);
        btn_check.Object.SetActive(false);
        obj_unknow.SetActive(false);
        btn_confirm.Object.SetActive(true);
        btn_recheck.Object.SetActive(false);
        cell_info.Object.SetActive(true);
        ObjectPoolManager.Spawn(fx_eff[0], cell_top.Object, EffectSeconds);
    }

    [Handler]
    public void OnClickCloseUI() => MainController.CloseUI(UIViewName.EQUIPPET_CHECK);

    protected override void OnCreate()
    {
        base.OnCreate();
        DataPort.equippet.OnUserEquipPetNew += OnUserEquipPetNew;
        cell_info.Object.SetActive(false);
    }

    protected override void UpdateUI()
    {
        UpdateItemChecks(Cost);
        // The top cell takes the wrapped item here and the weapon from uep once the animation is
        // over.
        cell_top.Data = Data.bitem;
        btn_check.Object.SetActive(true);
        btn_confirm.Object.SetActive(false);
        btn_recheck.Object.SetActive(false);
    }

    protected override void OnRemoved()
    {
        listCheckItem.Clear();
        checkAni?.Object.Alive()?.Destroy();
        checkAni = null;
        DataPort.equippet.OnUserEquipPetNew -= OnUserEquipPetNew;
        // Destroying the animation midway may keep OnAnimatorComplete from running, so the block
        // is lifted here too.
        DataPort.tip.ViewUnblock();
    }

    void Ask(string command, Func<JsonValue> parameters)
    {
        var now = Singleton.Instance.curServerTime;
        if (now - curTime < GuardSeconds)
            return;

        // Stamped before the cost check, so a refused press starts the wait as well. After a press
        // at 100, one at 102 is ignored and one at 103 goes through.
        curTime = now;
        if (!IsMathEnough())
        {
            DataPort.tip.ViewSysText(ShortText);
            return;
        }

        SocketController.api(command, parameters(), _ => SoundManager.I.PlayKeySound2D(audio_fx[0]));
    }
}
