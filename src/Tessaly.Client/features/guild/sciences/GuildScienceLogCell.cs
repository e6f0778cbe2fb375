namespace Tessaly.Client.Features.Guild;

/// <summary>One donation: who gave how much to which science, and when.</summary>
public sealed class GuildScienceLogCell : UIDataController<GuildScienceLogCellVo>
{
    const int LineText = 23171;

    [Wired] Text txtLine;

    protected override void UpdateUI() =>
        txtLine.Value = Language.Get(LineText, Data.playerName, Data.sname, Func.Obj2StringNumber(Data.num),
            Func.GetTime(Data.time).ToString("yyyy-MM-dd HH:mm:ss"));
}
