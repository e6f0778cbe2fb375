namespace Tessaly.Client.Features.Social;

/// <summary>Writes the sender field that every message carries, in the format of its channel.</summary>
public static class ChatNameField
{
    const int PhasesShownFrom = 2;

    /// <summary>The coloured name and level, the time, the id, the hero and the VIP level, then the plain name.</summary>
    public static string World() => $"{Guild()},{DataPort.user.data.name}";

    /// <summary>The world's format without the plain name.</summary>
    public static string Guild()
    {
        var user = DataPort.user.data;
        return $"{SelfName()},{DataPort.chat.GetChatString(ChatStringType.Time, ServerClock())},{user.uid},{HeroCode()},{user.vip}";
    }

    /// <summary>The plain name, the time as it is, the hero and the VIP level.</summary>
    public static string Private()
    {
        var user = DataPort.user.data;
        return $"{user.name},{ServerClock()},{HeroCode()},{user.vip}";
    }

    /// <summary>The player's name and level in their colours, as the first part of the world and guild formats.</summary>
    public static string SelfName()
    {
        var user = DataPort.user.data;
        return DataPort.chat.GetChatString(ChatStringType.MyName, user.name) + "  "
            + DataPort.chat.GetChatString(ChatStringType.Lv, $"{user.lv}");
    }

    /// <summary>The main role as an award code, with its growth phase once that shows.</summary>
    public static string HeroCode() => DataPort.user.Role is { } role ? HeroCode(role.pid, role.BGrow.GetPhaseUI) : HeroCode(DataPort.user.data.roleId, 0);

    public static string HeroCode(int pid, int phase) => phase >= PhasesShownFrom ? $"p_{pid}_{phase}:0" : $"p_{pid}:0";

    /// <summary>The time of the server's clock, as the chat shows it.</summary>
    public static string ServerClock() => Clock(Singleton.Instance.curServerTime);

    public static string Clock(long serverTime) => $"{Func.GetTime(serverTime):HH':'mm}";
}
