/*
 * Fills one row of the fight record table. Rows are reused, so assigning vo sets the marks, arrow,
 * medal and rank to shown or hidden each time; otherwise a row would keep traces of the record it
 * showed before. DayText works out the age of a fight from its time alone and needs no row.
 */
namespace Tessaly.Client.Features.Pvp;

/// <summary>One line of the ladder's fight records: the result, the opponent, how long ago, and the rank it left.</summary>
public sealed class LadderFightRecord : Behaviour
{
    const int LevelText = 25014, PowerText = 36007, TodayText = 25012, DaysAgoText = 25013;
    const int Medals = 3;

    [Wired] CommonCellContainer playerIcon;
    [Wired] Text playerName, lvText, fight, time, rankText;
    [Wired] SceneObject win, lost;
    [Wired] Image currentFloatIcon, theThreeIcon, THIcon, otherRankbackground;
    [Wired] Sprite[] upDownIcon = [];
    [Wired] Sprite[] leastThree = [];

    public LadderFightRecordVo? vo
    {
        get;
        set
        {
            field = value;
            if (value is not null)
                Draw(value);
        }
    }

    protected override void OnRemoved()
    {
        if (playerIcon.commonCellData is not null)
        {
            playerIcon.commonCell.onPointerClick = null;
            playerIcon.SetContent(new CommonCellData());
        }

        vo = null;
    }

    void Draw(LadderFightRecordVo record)
    {
        // A result other than 1 or 0 hides both marks.
        win.SetActive(record.fightResult.ToInt() == 1);
        lost.SetActive(record.fightResult.ToInt() == 0);
        DrawMove(record);
        DrawIcon(record);
        lvText.Value = Language.Get(LevelText, Func.Bare(record.lv));
        fight.Value = Language.Get(PowerText) + Func.Obj2StringNumber(record.fight);
        time.Value = DayText(record.time);
        playerName.Value = record.name;

        // Ranks 1 to 3 get a medal from leastThree, rank 1 at index 0; any other rank, 0 included,
        // is written as a number.
        var hasMedal = record.rank is >= 1 and <= Medals;
        theThreeIcon.Object.SetActive(hasMedal);
        THIcon.Object.SetActive(!hasMedal);
        rankText.Object.SetActive(!hasMedal);
        otherRankbackground.Object.SetActive(!hasMedal);
        if (hasMedal)
        {
            theThreeIcon.Sprite = leastThree[record.rank - 1];
            theThreeIcon.SetNativeSize();
        }
        else
        {
            rankText.Value = Func.Bare(record.rank);
        }
    }

    void DrawMove(LadderFightRecordVo record)
    {
        var move = record.RankChange();
        // The "or" belongs to the pattern, so the test reads as not a sweep and (up or down): a
        // sweep shows no arrow whichever way the rank moved.
        var isShown = !record.isSweep && move is RankMove.Up or RankMove.Down;
        currentFloatIcon.Object.SetActive(isShown);
        if (isShown)
            currentFloatIcon.Sprite = upDownIcon[move == RankMove.Up ? 1 : 0];
    }

    void DrawIcon(LadderFightRecordVo record)
    {
        // CommonCellData takes a hero, so one is put together from the record just for the icon. A
        // pid without a base row gets an empty skill.
        var hero = new User_pet
        {
            id = record.id,
            uid = record.uid,
            pid = record.pid,
            lv = record.lv,
            grow = record.grow,
            skill = DataPort.pet.SelectFirstBase(record.pid)?.skill ?? "",
            card = 0,
            position = 1,
            exp = 0,
        };
        playerIcon.SetContent(new CommonCellData(hero) { hideLv = true });
        playerIcon.commonCell.onPointerClick = static _ => { };
        playerIcon.commonCell.Interactable = false;
    }

    /// <summary>"Today" for a fight since the last midnight, else the whole days since the day it was fought.</summary>
    public static string DayText(long recordTime)
    {
        var day = Func.StampToDateTime($"{recordTime}").Date;
        // A fight at 23:50 counts as today only until midnight passes, even if just minutes have
        // gone by.
        var nextMidnight = Func.DateTimeToStamp(day.AddDays(1));
        if (Singleton.Instance.curServerTime < nextMidnight)
            return Language.Get(TodayText);

        // Counted from the start of the fight's day in days of 86400 seconds: if dayZero lies
        // 172800 past it, the result is 2.
        var days = (Singleton.Instance.dayZero - Func.DateTimeToStamp(day)) / 86400;
        return Language.Get(DaysAgoText, Func.Obj2StringNumber(days));
    }
}
