namespace Tessaly.Client.Features.Plans;

/// <summary>The colour of a record's award by its class; every class is the same green today, and no row reads it yet.</summary>
public static class LuckyGameDataRecordColor
{
    public static IReadOnlyList<string> COLOR_QUALITY { get; } = ["#3ec43eff", "#3ec43eff", "#3ec43eff", "#3ec43eff", "#3ec43eff", "#3ec43eff"];
}

/// <summary>The text of one record row, for layouts that build rows of their own.</summary>
public sealed record LuckyGameDataRecordVo(string info);

/// <summary>The wheel's data as one record; it carries nothing of its own.</summary>
public sealed record LuckyGameVoDataVo;
