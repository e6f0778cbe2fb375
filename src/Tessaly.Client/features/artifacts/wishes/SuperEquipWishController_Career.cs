/*
 * Shows the wish level, its experience bar and the cells for an artifact whose wish times depend
 * on the VIP level. SetData stores the artifact and passes to UpdateAll, which can also be called
 * alone to redraw the current one. While active, the controller listens for a new VIP level and
 * refreshes only the cells.
 */
namespace Tessaly.Client.Features.Artifacts;

/// <summary>The wishes of an artifact that serves a career: counted in experience, priced, shortened by the VIP level.</summary>
public sealed class SuperEquipWishController_Career : SuperEquipWishBaseController
{
    public const float HOUR_TIME = 3600;

    const int LevelText = 10042, NextText = 10069, TopText = 189;

    readonly List<SuperEquipWishCell_Career> listCell = [];

    public override void SetData(User_artifact? ua, bool isShow)
    {
        Object.SetActive(ua is not null && isShow);
        if (ua is null || !isShow)
            return;

        curArt = ua;
        UpdateAll();
    }

    public void UpdateAll()
    {
        // Can be called before SetData has stored an artifact, and then does nothing.
        if (curArt is null)
            return;

        UpdateCells();
        if (Port.userWish is { } wish)
        {
            var (level, experience) = (wish.lv, wish.exp);
            txt_wishLv.Value = Language.Get(LevelText, Func.Bare(level));
            curUpgrade = Port.ListbaseArtifactWishUpgrade.Find(row => row.lv == level);
            nextUpgrade = Port.ListbaseArtifactWishUpgrade.Find(row => row.lv == level + 1);
            txt_next.Object.SetActive(true);
            float fill;
            if (nextUpgrade is { } next)
            {
                txt_next.Value = Language.Get(NextText, Func.Bare(next.lv), Bonus(next.up));
                txt_wishTimes.Value = $"{Func.Obj2StringNumber(experience)}/{Func.Obj2StringNumber(next.exp)}";
                // 50 of 200 fills 0.25 thanks to the cast; experience beyond the need is capped at
                // 1 below.
                fill = next.exp == 0 ? 1 : experience / (float)next.exp;
            }
            else
            {
                txt_next.Value = Language.Get(TopText, Bonus(curUpgrade?.up ?? 0));
                txt_wishTimes.Value = VersionInit.Profile.numType == VersionEnum.NumberFormat.None ? "M" : "m";
                fill = 1;
            }

            slider_wish.fillAmount = Math.Min(fill, 1);
        }

        UpdateTimeGain();
        SetWishingData();
        UpdateRedMessage();
    }

    /// <summary>
    /// The level passed in is not used, as the cells read it from DataPort.user when they redraw.
    /// </summary>
    public void UpdateCurUI(int vip) => UpdateCells();

    public override void UpdateCells() => Cells(listCell, cell =>
    {
        cell.OnClickBtnAction = OnStartWish;
        cell.OnClickGain = OnClickGain;
    });

    /// <summary>The wish's time, less the share that its VIP level took off when it was placed, in single precision.</summary>
    protected override float TotalSeconds(User_artifact_wish_log log) =>
        (int)((1 - (DataPort.vip.SelectFirstBase(log.vip)?.wishtime ?? 0)) * (log.BaseData.time * HOUR_TIME));

    protected override void OnActivated()
    {
        base.OnActivated();
        // Must be paired with the removal in OnDeactivated, or each new activation would add one
        // more refresh per level change.
        DataPort.user.data.OnVipLvNew += UpdateCurUI;
    }

    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        DataPort.user.data.OnVipLvNew -= UpdateCurUI;
    }
}
