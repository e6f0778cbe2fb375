namespace Tessaly.Client.Features.Plans;

/// <summary>The colour of a record's award by its class; the same green for every class; no row reads it.</summary>
public static class LuckyGameDataRecordColor
{
    public static IReadOnlyList<string> COLOR_QUALITY { get; } = ["#3ec43eff", "#3ec43eff", "#3ec43eff", "#3ec43eff", "#3ec43eff", "#3ec43eff"];
}

/// <summary>The text of one record row; the rows write their text themselves and never build one.</summary>
public sealed record LuckyGameDataRecordVo(string info);

/// <summary>The wheel's data as one record; it carries nothing, and nothing reads it.</summary>
public sealed record LuckyGameVoDataVo;
