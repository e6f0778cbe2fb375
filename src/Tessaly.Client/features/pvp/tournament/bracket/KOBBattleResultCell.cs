/*
 * Lists one side's attacks inside a row of KOBBattleResult, with the row's index telling whose
 * side it is. The attacks come from the caller, but the player's name is read from the port's
 * current meeting.
 */
namespace Tessaly.Client.Features.Pvp;

/// <summary>One player's side of a reviewed meeting: a list of that player's attacks.</summary>
public sealed class KOBBattleResultCell : DataListController<List<FSTeamVo>>
{
    const int AttacksText = 54018;
    const float ReloadDelay = 0.1f;

    [Wired] Image imgBg;
    [Wired] Sprite[] sprBg = [];
    [Wired] Text txtName;

    public void SetContent(List<List<FSTeamVo>> attacks, int index)
    {
        if (DataPort.kingOfBattle.KOB16record is not { } meeting)
            return;

        // Indexes past the last sprite use the last one, so with a single sprite both sides share
        // it.
        imgBg.Sprite = sprBg[Math.Min(index, sprBg.Length - 1)];
        txtName.Value = Language.Get(AttacksText, index == 0 ? meeting.user1.userName : meeting.user2.userName);
        dataList = attacks;
        // The rows are drawn after a short delay, by which time dataList is already set.
        CallLater(ReloadDelay, Reload);
    }

    protected override void OnUpdateCell(SceneObject cell, int i) => cell.Get<KOBBattleResultCellC>()?.SetContent(dataList[i], i);
}
