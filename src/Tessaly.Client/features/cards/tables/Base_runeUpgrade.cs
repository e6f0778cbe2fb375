/*
 * Maps a rune grade row and parses two of its text columns into lists on first read.
 */
namespace Tessaly.Client.Data;

/// <summary>A grade of a hero's runes, and the runes it takes.</summary>
[Table(TableName.base_rune_grade)]
public sealed class Base_runeUpgrade
{
    public int id { get; set; }
    public string name { get; set; } = "";
    public int quality { get; set; }
    public int grow { get; set; }
    public int type { get; set; }
    public string gradeRune { get; set; } = "";
    public string runeNum { get; set; } = "";

    /// <summary>
    /// Built once and then kept, so a later change of gradeRune does not reach it.
    /// </summary>
    public List<int> runeIdList => field ??= [.. gradeRune.ToArray(',').Select(Cells.IdOf)];
    public List<int> runeNumList => field ??= [.. runeNum.ToInts()];
}
