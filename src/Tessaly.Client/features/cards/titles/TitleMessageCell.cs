/*
 * Draws one row of the title list and passes its button presses on. Assigning vo runs Init, which
 * repaints the whole cell, so the owner needs no further call. UpdateUITitle stands apart so that
 * a timer can renew the countdown without touching the rest. Because cells are reused for other
 * rows, Init sets both the shown and the hidden state of its parts.
 */
namespace Tessaly.Client.Features.Cards;

/// <summary>A title on the title screen: its name, condition and stats, its progress, and for a special title the way to wear it.</summary>
public sealed class TitleMessageCell : Behaviour
{
    const int WholeTeamText = 33002, StatsText = 285;
    const int TimeLeftText = 33001;
    static readonly Color Reached = new(250 / 255f, 253 / 255f, 205 / 255f);

    [Wired] Text titleName;
    [Wired] Text conditionInfo;
    [Wired] Text proInfo;
    [Wired] Text ProgressText;
    [Wired] Image icon;
    [Wired] SceneObject dressUp;
    [Wired] SceneObject dressDown;
    [Wired] SceneObject complete;
    [Wired] SceneObject slide;
    [Wired] Slider progress;

    /// <summary>Put between a timed title's name and the time it has left.</summary>
    string LESS_TIME_STR = "   剩余时间：";

    public TitleMessageCellVo? vo
    {
        get;
        set
        {
            field = value;
            Init();
        }
    }

    public Action<TitleMessageCellVo>? actionClickDressUp { get; set; }
    public Action<TitleMessageCellVo>? actionClickDressDown { get; set; }

    /// <summary>What the whole team gets; the cell itself does not show it.</summary>
    public string PRO_INFO_STR { get; private set; } = "全体";

    public void Init()
    {
        if (vo is not { } row)
            return;

        UpdateUITitle();
        conditionInfo.Value = row.conditionInfo;
        proInfo.Value = Language.Get(StatsText, row.getProMessage());
        var isComplete = row.isComplete();
        if (row.type == Port_Title.SpecialType)
        {
            icon.Object.SetActive(true);
            // An icon that is not found leaves the present sprite; the native size is taken
            // afterwards, as it depends on the sprite.
            icon.Sprite = LoadManager.GetBundleAsset<Sprite>(IconName.TITLE, row.icon) ?? icon.Sprite;
            icon.SetNativeSize();
            // At most one of the two buttons shows, and neither before the title is complete.
            dressDown.SetActive(isComplete && row.isEquip);
            dressUp.SetActive(isComplete && !row.isEquip);
            PlaceTexts(TitleMessageCellConst.INFO_STARTVX);
        }
        else
        {
            icon.Object.SetActive(false);
            dressUp.SetActive(false);
            dressDown.SetActive(false);
            PlaceTexts(TitleMessageCellConst.NO_ICON_X);
        }

        complete.SetActive(isComplete);
        slide.SetActive(!isComplete);
        progress.Object.SetActive(!isComplete);
        if (isComplete)
        {
            proInfo.Color = Reached with { A = proInfo.Color.A };
            return;
        }

        // The cast avoids whole-number division, which would give 0 for an unfinished title: 3 of
        // 12 gives 0.25. Orders other than 1 show an empty bar.
        setProgress(row.order == 1 && row.Target != 0 ? (float)row.count / row.Target : 0);
        // Undoes the colour that a completed row may have left on a reused cell.
        proInfo.Color = Color.White;
    }

    public void UpdateUITitle()
    {
        if (vo is not { } row)
            return;

        // Only an obtained special title with a non-zero end time gets a countdown.
        if (row is { type: Port_Title.SpecialType, status: User_title.Obtained, timeEnd: not 0 })
            titleName.Value = formatSpecial(row.name, row.timeEnd - Singleton.Instance.curServerTime);
        else if (row.type is Port_Title.NormalType or Port_Title.SpecialType or Port_Title.FlowerType)
            titleName.Value = row.name;
    }

    /// <summary>
    /// An end time of 1000 at server time 940 leaves 60 seconds to show; at 1001 the result is -1
    /// and the name stands alone.
    /// </summary>
    public string formatSpecial(string name, long seconds) =>
        seconds < 0 ? name : Marks.Listed(name, LESS_TIME_STR + Func.dateFormat("xx:xx:xx", seconds));

    public void setProgress(float value)
    {
        progress.Value = value;
        // Cut off, not rounded: 0.995 shows as 99%, so 100% appears only once the value reaches 1.
        ProgressText.Value = (Func.Obj2StringNumber(value >= 1 ? 100 : (int)(value * 100))) + "%";
    }

    [Handler]
    public void OnClickDressUp()
    {
        if (vo is { } row)
            actionClickDressUp?.Invoke(row);
    }

    [Handler]
    public void OnClickDressDown()
    {
        if (vo is { } row)
            actionClickDressDown?.Invoke(row);
    }

    protected override void OnCreate()
    {
        LESS_TIME_STR = Language.Get(TimeLeftText);
        PRO_INFO_STR = Language.Get(WholeTeamText);
    }

    protected override void OnRemoved()
    {
        (actionClickDressUp, actionClickDressDown) = (null, null);
        // Goes through the setter to Init, which returns at once on null and touches no widget.
        vo = null;
    }

    void PlaceTexts(float x)
    {
        // Adds half the cell width, 309, to the given offset: -278 becomes 31 and -219.8 becomes
        // 89.2. The height of each text is kept.
        foreach (var text in (Text[])[titleName, conditionInfo, proInfo])
            text.Box.At = text.Box.At with { X = x + (TitleMessageCellConst.CELL_WIDTH / 2) };
    }
}
