/*
 * Builds the ladder's rules page from the award table, an explanation text and the two ranks that
 * the ladder passed on. setData first fills in the award for the rank held, the best rank, one
 * line per award row and the rule text, and then works out the sizes, which depend on the lines
 * and the text. The height that GetCellHeight returns therefore fits the content only after
 * setData.
 */
namespace Tessaly.Client.Features.Pvp;

/// <summary>The one scrolling page of the ladder's rules; it grows with the award table and the rule text.</summary>
public sealed class LadderInstructionCell : Behaviour
{
    const int SingleKeepText = 25016, RangeKeepText = 25017, ClimbToText = 25018, BestRankText = 25019;
    const int SeasonRankText = 261, SeasonRankInfoText = 262, DayRankText = 25040, DayRankInfoText = 25041;
    [Explanation] const int RuleId = 13;
    const float RulePadding = 80, FixedHeight = 500;

    [Wired] Text txt_info;
    [Wired] Widget rect_Explian;
    [Wired] SceneObject keepBounds;
    [Wired] Text textKeepRank, textHonor, textSpar, textHistroyRank;
    [Wired] Widget todayBg;
    [Wired] Grid bounsList;
    [Wired] LadderInstructionTodayAwardInfo prefInfo;
    [Wired] Text? txt_rank, txt_rank_info;
    [Wired] Image honourIcon;

    readonly List<LadderInstructionTodayAwardInfo> lines = [];
    List<LadderInstructionTodayAwardInfoVo> entries = [];
    List<Base_ladder_awards> rows = [];
    JsonValue? data;
    /// <summary>
    /// The background's height without lines, read once at the first layout; -1 means not read yet.
    /// </summary>
    float todayBaseHeight = -1;

    public IReadOnlyList<LadderInstructionTodayAwardInfo> Lines => lines;

    /// <summary>Fills the page from the data that the ladder handed over: the rank held and the best rank ever.</summary>
    public void setData(object? _)
    {
        // The argument is ignored; the data comes from the pipeline, and ranks missing there count
        // as 0.
        data = UIViewPipeline.Get(UIViewName.LADDER_INSTRUCTION) as JsonValue;
        rows = Db.All<Base_ladder_awards>();
        entries = [.. rows.Select(row => new LadderInstructionTodayAwardInfoVo(row))];
        // Without a badge icon the sprite already set stays.
        honourIcon.Sprite = DataPort.ladder.BadgeIcon() ?? honourIcon.Sprite;
        ShowKeepRank(data?.Int("rank", 0) ?? 0);
        textHistroyRank.Value = Language.Get(BestRankText, Func.Obj2StringNumber(data?.Int("oldMaxRank", 0) ?? 0));
        ShowLines();
        txt_info.Value = Db.First<Base_explain>($"eid={RuleId}")?.content ?? "";
        Layout();
        ShowCaptions();
    }

    public float GetCellHeight() => Object.Box.Height;

    [Handler]
    public void onClickClose() => MainController.CloseUI(UIViewName.LADDER_INSTRUCTION, true);

    protected override void OnRemoved()
    {
        lines.ForEach(line => line.vo = null);
        lines.Clear();
        entries.Clear();
        rows.Clear();
        data = null;
    }

    void ShowKeepRank(int rank)
    {
        // No row that covers the rank, or one without data, hides the keep line and shows both
        // awards as X0.
        if (entries.Find(entry => entry.Covers(rank)) is not { data: { } row } entry)
        {
            keepBounds.SetActive(false);
            textHonor.Value = textSpar.Value = "X0";
            return;
        }

        keepBounds.SetActive(true);
        var (spar, honour) = (entry.getAwards(0), entry.getAwards(1));
        // A row without awards names the rank to reach instead: with limitUp 501 the text says
        // 500. Otherwise a single rank is named by limitUp, and a range by limitUp and limitDown,
        // for example 4 and 10.
        textKeepRank.Value = (spar, honour) is (0, 0) ? Language.Get(ClimbToText, Func.Obj2StringNumber(row.limitUp - 1))
            : entry.IsSingleRank ? Language.Get(SingleKeepText, Func.Obj2StringNumber(row.limitUp))
            : Language.Get(RangeKeepText, Func.Obj2StringNumber(row.limitUp), Func.Obj2StringNumber(row.limitDown));
        textHonor.Value = "X" + Func.Obj2StringNumber(honour);
        textSpar.Value = "X" + Func.Obj2StringNumber(spar);
    }

    void ShowLines()
    {
        lines.ForEach(line => line.Object.Destroy());
        lines.Clear();
        foreach (var entry in entries)
        {
            var line = prefInfo.Object.Copy(bounsList.Object).Require<LadderInstructionTodayAwardInfo>();
            line.Object.SetActive(true);
            line.vo = entry;
            lines.Add(line);
        }
    }

    void Layout()
    {
        var step = bounsList.Gap.Y + prefInfo.Object.Box.Height;
        rect_Explian.Box.Height = txt_info.PreferredHeight + RulePadding;
        // Growing from the height kept, not the current one, stops a second setData from adding
        // the lines twice: base 100, step 50 and 4 lines give 300 each time.
        if (todayBaseHeight < 0)
            todayBaseHeight = todayBg.Box.Height;

        todayBg.Box.Height = todayBaseHeight + step * lines.Count;
        // With step 50, 4 lines and a rule text 220 high, this is 200 + 300 + 500 = 1000.
        Object.Box.Height = step * lines.Count + rect_Explian.Box.Height + FixedHeight;
    }

    void ShowCaptions()
    {
        switch (VersionInit.Profile.ladderType)
        {
            case VersionEnum.LadderType.MoreDay:
                txt_rank?.Value = Language.Get(SeasonRankText);
                txt_rank_info?.Value = Language.Get(SeasonRankInfoText);
                break;
            case VersionEnum.LadderType.OneDay:
                txt_rank?.Value = Language.Get(DayRankText);
                txt_rank_info?.Value = Language.Get(DayRankInfoText);
                break;
        }
    }
}
