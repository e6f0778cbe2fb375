/*
 * Shows the wish level, its progress and the wish cells of one artifact. SetData hides the panel
 * and stops when there is no artifact or nothing is to be shown; otherwise it refreshes the cells,
 * then the level and bar, and last the time, wishing and red message parts. UpdateCells ties the
 * cells' taps to OnStartWish and OnClickGain.
 */
namespace Tessaly.Client.Features.Artifacts;

/// <summary>The wishes of an artifact that serves the main role and every hero, with free wishes and a confirmation.</summary>
public sealed class SuperEquipWishController : SuperEquipWishBaseController
{
    const int LevelText = 10042, NextText = 188, TopText = 189, TimesText = 10046, NoMoreText = 304;

    readonly List<SuperEquipWishCell> listCell = [];

    public override void SetData(User_artifact? ua, bool isShow)
    {
        Object.SetActive(ua is not null && isShow);
        if (ua is null || !isShow)
            return;

        curArt = ua;
        UpdateCells();
        if (Port.userWish is { } wish)
        {
            var (level, progress) = (wish.lv, wish.time);
            txt_wishLv.Value = Language.Get(LevelText, Func.Bare(level));
            curUpgrade = Port.ListbaseArtifactWishUpgrade.Find(row => row.lv == level);
            // No row for the level above means the top is reached: the bar is full and no count is
            // shown.
            nextUpgrade = Port.ListbaseArtifactWishUpgrade.Find(row => row.lv == level + 1);
            txt_next.Object.SetActive(true);
            var current = Bonus(curUpgrade?.up ?? 0);
            float fill;
            if (nextUpgrade is { } next)
            {
                txt_next.Value = Language.Get(NextText, current, Bonus(next.up));
                txt_wishTimes.Value = Language.Get(TimesText, Func.Obj2StringNumber(progress), Func.Obj2StringNumber(next.time));
                // 3 of 12 fills 0.25; without the cast, integer division would give 0. A needed
                // count of zero is taken as full.
                fill = next.time == 0 ? 1 : progress / (float)next.time;
            }
            else
            {
                txt_next.Value = Language.Get(TopText, current);
                txt_wishTimes.Value = Language.Get(NoMoreText);
                fill = 1;
            }

            slider_wish.fillAmount = Math.Min(fill, 1);
        }

        UpdateTimeGain();
        SetWishingData();
        UpdateRedMessage();
    }

    public override void UpdateCells() => Cells(listCell, cell =>
    {
        // Assigned rather than added, so repeated updates do not make one tap fire twice.
        cell.OnClickBtnAction = OnStartWish;
        cell.OnClickGain = OnClickGain;
    });

    protected override float TotalSeconds(User_artifact_wish_log log) => log.BaseData.time * 3600f;
}
