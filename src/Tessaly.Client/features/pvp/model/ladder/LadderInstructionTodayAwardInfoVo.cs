namespace Tessaly.Client.Features.Pvp;

/// <summary>One line of the ladder's award table: a range of ranks and its daily spar and honour.</summary>
public sealed class LadderInstructionTodayAwardInfoVo(Base_ladder_awards data)
{
    public Base_ladder_awards? data { get; private set; } = data;

    public bool IsSingleRank => data is { } row && row.limitUp == row.limitDown;

    public bool IsRange => data is { } row && row.limitDown > row.limitUp;

    /// <summary>The count of the day's award at that place: 0 the spar, 1 the honour. A row short of an award gives 0.</summary>
    public long getAwards(int index) =>
        long.TryParse(data?.day.ToArray(',').ElementAtOrDefault(index)?.ToArray(':').ElementAtOrDefault(1), out var count) ? count : 0;

    public bool Covers(int rank) => data is { } row
        && ((IsSingleRank && row.limitUp == rank) || (IsRange && row.limitUp <= rank && rank <= row.limitDown));

    public void remove() => data = null;
}
