/*
 * Feeds and draws the dialog for an artifact's next level. The opener fills the Vo with an aid and
 * a callback; UpdateUI finds the owned artifact through it, takes the upgrade row one level
 * higher, and writes the cost cells and texts. The evolve button only runs that callback, so the
 * upgrade itself is left to the opener. Removal clears the Vo.
 */
namespace Tessaly.Client.Features.Artifacts;

/// <summary>What the evolution dialog is about, and whom its evolve button calls.</summary>
public sealed class TipSuperEquipEvoVo
{
    User_artifact? _ua;

    public int aid { get; set; }
    public Action? OnClickEvoBtn { get; set; }

    /// <summary>
    /// Looked up on first read and kept once found; a miss stays null and is searched again on the
    /// next read.
    /// </summary>
    public User_artifact? ua => _ua ??= DataPort.artifact.queueNotSort.Find(artifact => artifact.BaseArtifact.id == aid);

    public void Destroy() => (OnClickEvoBtn, _ua) = (null, null);
}

/// <summary>Before a level upgrade of an artifact that serves a career: its cost, chance, payback and cooldown.</summary>
public sealed class TipSuperEquipEvoController : UIViewController<TipSuperEquipEvoVo>
{
    const int PaybackText = 10063, CooldownText = 10064;

    [Wired] TableView tableView;
    [Wired] SceneObject[] pref_cell;
    [Wired] Text txt_ok;
    [Wired] Text txt_payback;
    [Wired] Text txt_time;

    readonly List<SuperEquipCostCellVo> listVo = [];
    string _cost = "";

    [Handler]
    public void OnClickBtnEvo() => data?.OnClickEvoBtn?.Invoke();

    [Handler]
    public void OnClickBtnClose() => MainController.CloseUI(UIViewName.TIP_SUPER_EQUIP_EVO);

    /// <summary>
    /// Hands the same data back once the charge view has hidden, as the cooldown shown depends on
    /// the VIP level.
    /// </summary>
    [Handler]
    public void OnClickGotoVip() => MainController.OpenUI(UIViewName.CHARGE, isAdd: true, callBack: shown =>
        shown.Require<UIView>().stateTransform[ViewState.Hide].callAfterEnterState.Add(() => Data = data));

    /// <summary>A share as a whole percentage, worked out in single precision: 0.35 gives 35.</summary>
    public static string Percent(float share) => $"{Func.Obj2StringNumber((int)(share * 100f))}%";

    protected override void OnCreate()
    {
        base.OnCreate();
        SuperEquipCostCell.Bind(tableView, listVo, () => pref_cell[0]);
    }

    protected override void UpdateUI()
    {
        // Without an owned artifact or a row for the next level, the texts stay as they are.
        if (data.ua is not { } ua
            || DataPort.artifact.ListBaseArtifactUpgrade.Find(row => row.aid == data.aid && row.lv == ua.lv + 1) is not { } row)
            return;

        _cost = row.cost;
        SuperEquipCostCell.Fill(tableView, listVo, _cost);
        txt_ok.Value = Percent(row.rate_success);
        txt_payback.Value = Language.Get(PaybackText, Percent(row.payback));
        var vip = DataPort.vip.SelectFirstBase(DataPort.user.data.vip);
        // An art_cooldown of 0.25 turns 3600 seconds into 2700; with no VIP row the cooldown shows
        // as zero.
        var cooldown = vip is null ? 0 : (int)((1 - vip.art_cooldown) * row.cooldown);
        txt_time.Value = Language.Get(CooldownText, Func.dateFormat("h:m:s", cooldown));
    }

    protected override void OnRemoved() => data?.Destroy();
}
