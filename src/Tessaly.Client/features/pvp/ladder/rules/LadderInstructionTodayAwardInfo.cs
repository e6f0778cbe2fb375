namespace Tessaly.Client.Features.Pvp;

/// <summary>One line of the award table: the ranks, the day's spar and the day's honour.</summary>
public sealed class LadderInstructionTodayAwardInfo : Behaviour
{
    const int SingleRankText = 25020, RangeText = 25022;

    [Wired] Text rank, sparNum, honorNum;
    [Wired] Image honourIcon;

    /// <summary>The honour is the edition's ladder currency, as the top bar shows it.</summary>
    public Sprite? HonourIcon => honourIcon.Sprite;

    public LadderInstructionTodayAwardInfoVo? vo
    {
        get;
        set
        {
            field = value;
            if (value is { data: { } row })
                Draw(value, row);
        }
    }

    protected override void OnRemoved()
    {
        vo?.remove();
        vo = null;
    }

    void Draw(LadderInstructionTodayAwardInfoVo entry, Base_ladder_awards row)
    {
        rank.Value = entry.IsSingleRank ? Language.Get(SingleRankText, Func.Obj2StringNumber(row.limitUp))
            : entry.IsRange ? Language.Get(RangeText, Func.Obj2StringNumber(row.limitUp), Func.Obj2StringNumber(row.limitDown))
            : "errorData";
        sparNum.Value = "x" + Func.Obj2StringNumber(entry.getAwards(0));
        honorNum.Value = "x" + Func.Obj2StringNumber(entry.getAwards(1));
        honourIcon.Sprite = DataPort.ladder.BadgeIcon() ?? honourIcon.Sprite;
    }
}
