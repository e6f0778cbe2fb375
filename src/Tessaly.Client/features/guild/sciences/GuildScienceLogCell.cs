namespace Tessaly.Client.Features.Guild;

/// <summary>One donation: who gave how much to which science, and when.</summary>
public sealed class GuildScienceLogCell : UIDataController<GuildScienceLogCellVo>
{
    const int LineText = 23171;

    // The date and time are one stamp: a line that runs out of room takes it to the next line whole, never the time alone.
    const string Stamp = "yyyy-MM-dd\u00A0HH:mm:ss";

    [Wired] Text txtLine;

    protected override void UpdateUI() =>
        txtLine.Value = Language.Get(LineText, Data.playerName, Marks.Unbroken(Data.sname), Func.Obj2StringNumber(Data.num),
            Func.GetTime(Data.time).ToString(Stamp));
}
