namespace Tessaly.Client.Features.Guild;

/// <summary>One line of the guild's log, coloured by its kind, with its date and time.</summary>
public sealed class GuildLogCell : Behaviour
{
    const string JoinColour = "#8b4f20", OfficeColour = "#65b375";

    [Wired] Text txtName, txtTime;

    User_guild_log? userGuildLog;

    public void SetContent(User_guild_log row)
    {
        userGuildLog = row;
        SetName(row);
        txtTime.Value = TimeText(row.time);
    }

    /// <summary>A kind's colour: members coming in brown, offices and the like in green, the rest as written.</summary>
    public static string LineText(User_guild_log row) => PlayerWords.Within(row.type switch
    {
        0 => $"<color={JoinColour}>{row.info}</color>",
        2 or 3 or 4 => $"<color={OfficeColour}>{row.info}</color>",
        _ => row.info,
    }, row.info);

    /// <summary>The year, month and day without leading zeros, then the hour and minute with them.</summary>
    public static string TimeText(long time)
    {
        var when = Func.GetTime(time);
        // A date is no amount: its parts stand in bare digits.
        var day = $"{Func.Bare(when.Year)}-{Func.Bare(when.Month)}-{Func.Bare(when.Day)}";
        return $"{day}  {Func.Bare(when.Hour, "00")}:{Func.Bare(when.Minute, "00")}";
    }

    void SetName(User_guild_log row) => txtName.Value = LineText(row);
}
