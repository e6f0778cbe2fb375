/*
 * Fills a stage's row for the chosen tab and leads a click into the fight. setData picks the
 * background, places the boss and fills only the content block of its tab. Derived classes supply
 * the enemies, among which the boss is looked for, and the step into the fight. Clicks on the row
 * and on the boss icon both go through OnClickOpen and its level check.
 */
namespace Tessaly.Client.Features.Stages;

/// <summary>What a stage's row shows beside its name.</summary>
public enum StageRowTab { Info, Missions, Awards }

/// <summary>A chapter's or an activity's stage in its list.</summary>
public abstract class StageListRow : Behaviour
{
    const float TextsBesideBoss = -58, TextsAlone = -184;

    [Wired] SceneObject bgNormal, bgElite, bgBossNormal, bgBossElite;
    [Wired] Box txtCont;
    [Wired] SceneObject bossIconCont;
    [Wired] CommonCellContainer bossIcon;
    [Wired] Text txt_title;
    [Wired] Text txt_info;
    [Wired] Cell_CopyInfo infoCont;
    [Wired] Cell_CopyStarMission missionCont;
    [Wired] CellItemList awardCont;

    protected Vo_CellCopy? vo { get; private set; }

    protected abstract List<FightEnemy> listIcoStrEnemy { get; }

    public void setData(Vo_CellCopy _vo, StageRowTab _type)
    {
        vo = _vo;
        var row = vo.Row;
        // Two yes-or-no answers pick one of four backgrounds. Any type but main counts as elite,
        // so a hard boss stage gets bgBossElite.
        var (isBoss, isPlain) = (row.isBoss == 1, row.type == Base_copy.TYPE_MAIN);
        bgNormal.SetActive(!isBoss && isPlain);
        bgElite.SetActive(!isBoss && !isPlain);
        bgBossNormal.SetActive(isBoss && isPlain);
        bgBossElite.SetActive(isBoss && !isPlain);
        (txt_title.Value, txt_info.Value) = (row.name, row.info);
        // The boss shows on the Info tab only; on the others its room goes to the texts.
        ShowBoss(isBoss && _type == StageRowTab.Info);

        infoCont.Object.SetActive(_type == StageRowTab.Info);
        missionCont.Object.SetActive(_type == StageRowTab.Missions);
        awardCont.Object.SetActive(_type == StageRowTab.Awards);
        if (_type == StageRowTab.Info)
            infoCont.setData(vo);
        else if (_type == StageRowTab.Missions)
            missionCont.setData(vo);
        else
            awardCont.setData(row.awardShow);
    }

    /// <summary>Whether the player's level allows the stage.</summary>
    public bool isOpen() => vo is not null && DataPort.user.data.lv >= vo.Row.openLv;

    [Handler]
    public void OnClickOpen()
    {
        // A row that has not been given a stage ignores the click.
        if (vo is not null && StageTips.CheckLevel(vo.Row.openLv, StageTips.LevelNeeded))
            openReadFight(vo);
    }

    protected abstract void openReadFight(Vo_CellCopy stage);

    void OnClickOpenCell(CommonCell cell) => OnClickOpen();

    void ShowBoss(bool isShown)
    {
        bossIconCont.SetActive(isShown);
        // The texts move to -58 to make room for the icon, and back to -184 without it.
        txtCont.X = isShown ? TextsBesideBoss : TextsAlone;
        if (!isShown)
            return;

        var cellBossIco = bossIcon.commonCell;
        // If no enemy is marked as boss, the icon's data is made from null.
        cellBossIco.Data = new CommonCellData(listIcoStrEnemy.Find(enemy => enemy.boss)?.Row);
        // Assigned, not added, so a row that is filled again still has one handler.
        cellBossIco.onPointerClick = OnClickOpenCell;
    }
}
