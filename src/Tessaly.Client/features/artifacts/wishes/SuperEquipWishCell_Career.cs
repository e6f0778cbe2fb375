/*
 * Draws one wish row with its gains, chance, price and time, and turns a tap into a wish, a claim
 * or a tip that says why not. UpdateUI fills the texts, chooses between the VIP button and the
 * price button, and last calls HanderStatus, which puts the wishing button in their place when
 * this row's wish is running or finished. CurStatus carries the outcome to OnClickBtnCost. Level,
 * currency and materials are checked only at the tap, in TryWish, before StartWish hands the row's
 * id to the callback.
 */
namespace Tessaly.Client.Features.Artifacts;

/// <summary>One wish of an artifact that serves a career: its sure and possible gains with the chance, its price and VIP level.</summary>
public sealed class SuperEquipWishCell_Career : UIDataController<Base_artifact_wish>
{
    public const int CanWish = 0, Running = 2, NeedsVip = 3, Ready = 4, OtherRunning = 5;

    const int InfoText = 10072, ChanceText = 10073, VipWishText = 10071, NormalWishText = 10070, VipText = 10074;
    const int PriceText = 10075, RunningLabel = 10037, ClaimLabel = 10054;
    const int LevelText = 292, ShortOfGoldText = 65, ShortOfSparText = 12042, ShortOfItemsText = 10033;
    const int RunningText = 10041, OtherText = 10053, VipNeededText = 57;

    [Wired] Text txt_wishType;
    [Wired] Text txt_wishInfo;
    [Wired] Text txt_mightGet;
    [Wired] Text txt_cost;
    [Wired] Image img_cost;
    [Wired] Sprite[] spr_cost;
    [Wired] Text txt_vip;
    [Wired] SceneObject cell_must;
    [Wired] SceneObject cell_might;
    [Wired] SceneObject rect_container;
    [Wired] SceneObject[] pref_cells;
    [Wired] SceneObject btn_cost;
    [Wired] SceneObject btn_vip;
    [Wired] SceneObject btn_wishing;
    [Wired] Text txt_wishing;

    readonly List<WishCellMatrial> listMat = [];
    CommonCell? must, might;

    public int CurStatus { get; private set; } = -1;
    /// <summary>
    /// Written only for rows whose type is not 0; for others it keeps its earlier value.
    /// </summary>
    public int vipLv { get; private set; }
    public Action<int>? OnClickBtnAction { get; set; }
    public Action<Base_artifact_wish>? OnClickGain { get; set; }

    static Port_Artifact Port => DataPort.artifact;

    /// <summary>How long a wish takes at a VIP level's reduction, in whole seconds of single precision.</summary>
    public static int Duration(Base_artifact_wish row, float wishtime) => (int)(row.time * 3600f * (1 - wishtime));

    /// <summary>The chance of the possible gain in percent: the row's rate and the wish level's bonus.</summary>
    public static string Chance(float up, string rateOP) =>
        Func.Bare((up + (rateOP.Split('|') is [_, var rate] ? float.Parse(rate, System.Globalization.NumberStyles.Any) : 0)) * 100, "f0");

    [Handler]
    public void OnClickBtnCost()
    {
        switch (CurStatus)
        {
            case CanWish:
                TryWish();
                break;
            case 1 or > OtherRunning:
                StartWish();
                break;
            case Running:
                DataPort.tip.ViewSysText(RunningText);
                break;
            case NeedsVip:
                DataPort.tip.ViewSysText(VipText);
                break;
            case Ready:
                OnClickGain?.Invoke(data);
                break;
            case OtherRunning:
                DataPort.tip.ViewSysText(OtherText);
                break;
        }
    }

    [Handler]
    public void OnClickBtnVip() => DataPort.tip.ViewSysText(VipNeededText, Func.Obj2StringNumber(data.vip));

    public void StartWish() => OnClickBtnAction?.Invoke(data.id);

    /// <summary>
    /// Relies on UpdateUI having just set the VIP and price buttons, as it can hide them but does
    /// not show them again.
    /// </summary>
    public void HanderStatus()
    {
        var (running, ready) = (Port.GetUserArtifactWishOnWishing(), Port.GetUserArtifactWishOnWished());
        if (running is null && ready is null)
        {
            CurStatus = CanWish;
            btn_wishing.SetActive(false);
            return;
        }

        // A running wish is taken before a finished one. The null-forgiving ready holds because
        // the case of both being null has returned above.
        var (log, status, label) = running is not null ? (running, Running, RunningLabel) : (ready!, Ready, ClaimLabel);
        if (log.BaseData.aid == data.aid && log.BaseData.id == data.id)
        {
            btn_vip.SetActive(false);
            btn_cost.SetActive(false);
            btn_wishing.SetActive(true);
            txt_wishing.Value = Language.Get(label);
            CurStatus = status;
            return;
        }

        btn_wishing.SetActive(false);
        // The price button stays in view here, and a tap on it answers with OtherText.
        CurStatus = OtherRunning;
    }

    /// <summary>
    /// The first of pref_cells is the template, so the array must hold at least one.
    /// </summary>
    public void HandlerCostData(string cost) => WishCellMatrial.Fill(listMat, cost, pref_cells[0], rect_container);

    protected override void UpdateUI()
    {
        var vip = DataPort.vip.SelectFirstBase(DataPort.user.data.vip);
        // For time 2 and a wishtime of 0.25, Duration gives 2 × 3600 × 0.75 = 5400 seconds.
        // Without a VIP row nothing is taken off.
        txt_wishInfo.Value = Language.Get(InfoText, Func.dateFormat("h:m:s", Duration(data, vip?.wishtime ?? 0)),
            Func.Obj2StringNumber(data.exp));
        (must ??= CommonCell.Create(cell_must)).Data = new CommonCellData(data.mustOP);
        (might ??= CommonCell.Create(cell_might)).Data = new CommonCellData(data.rateOP.Split('|')[0]);
        // Without a userWish the level compares as null, no row matches and the bonus is 0.
        var up = Port.ListbaseArtifactWishUpgrade.Find(row => row.lv == Port.userWish?.lv)?.up ?? 0;
        // A bonus of 0.05 and a rateOP of "x:1|0.25" make (0.05 + 0.25) × 100, shown as 30. A
        // rateOP that does not split into exactly two parts adds no rate.
        txt_mightGet.Value = Language.Get(ChanceText, Chance(up, data.rateOP));
        HandlerCostData(data.cost);
        // "gold:500" gives 500; a text that is not exactly two parts around a colon gives 0.
        var price = data.currency.Split(':') is [_, var amount] ? Func.str2NumberInt(amount) : 0;
        if (data.type != 0)
        {
            txt_wishType.Value = Language.Get(VipWishText);
            vipLv = DataPort.user.data.vip;
            // The return in this branch keeps HanderStatus from overwriting NeedsVip; the price
            // text and picture are left as they were.
            if (vipLv < data.vip)
            {
                btn_vip.SetActive(true);
                btn_cost.SetActive(false);
                btn_wishing.SetActive(false);
                txt_vip.Value = Language.Get(VipText, Func.Obj2StringNumber(data.vip));
                CurStatus = NeedsVip;
                return;
            }

            btn_vip.SetActive(false);
            btn_cost.SetActive(true);
        }
        else
        {
            btn_vip.SetActive(false);
            btn_cost.SetActive(true);
            txt_wishType.Value = Language.Get(NormalWishText);
        }

        txt_cost.Value = Language.Get(PriceText, Func.Obj2StringNumber(price));
        // Picture 1 is for a currency that names spar and not gold; one with both, or neither,
        // takes picture 0.
        img_cost.Sprite = spr_cost.ElementAtOrDefault(data.currency.Contains("spar") && !data.currency.Contains("gold") ? 1 : 0);
        HanderStatus();
    }

    protected override void OnRemoved()
    {
        must?.Clear();
        might?.Clear();
        (must, might) = (null, null);
        (OnClickBtnAction, OnClickGain) = (null, null);
    }

    void TryWish()
    {
        // A tap for an artifact that is not in the queue ends without a tip.
        if (Port.queue.GetValueOrDefault(data.aid) is not { } artifact)
            return;

        // Rows of another type than 0 skip the level check. Open 6 is named as "+5", and open 1 as
        // an empty text.
        if (artifact.lv < data.open && data.type == 0)
        {
            DataPort.tip.ViewSysText(LevelText, data.open >= 2 ? $"+{Func.Bare(data.open - 1)}" : "");
            return;
        }

        // Only the first entry of the result counts, and a value other than the two shortages goes
        // on to the materials. The player therefore sees one tip, for the first check that fails.
        switch (Port.IsWishCurrenyEnough(data.currency)[0])
        {
            case Port_Artifact.ShortOfGold:
                DataPort.tip.ViewSysText(ShortOfGoldText);
                return;
            case Port_Artifact.ShortOfSpar:
                DataPort.tip.ViewSysText(ShortOfSparText);
                return;
        }

        if (!Port.IsUpgradeItemEnough(data.cost))
            DataPort.tip.ViewSysText(ShortOfItemsText);
        else
            StartWish();
    }
}
