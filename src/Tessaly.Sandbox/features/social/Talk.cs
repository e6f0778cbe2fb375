using System.Text.RegularExpressions;

namespace Tessaly.Sandbox;

/// <summary>One line of a private conversation, as the player who keeps it sees it.</summary>
[Cap(Limits.LinesOfAConversation, Per = nameof(Partner))]
public sealed record PrivateLine : ListRecord
{
    /// <summary>The other player of the conversation.</summary>
    [Names(typeof(PrivateTalk), By = nameof(PrivateTalk.Partner))] public int Partner { get; set; }

    /// <summary>Who wrote it: the keeper or the partner.</summary>
    public int From { get; set; }

    public string Name { get; set; } = "";
    public string Msg { get; set; } = "";
    public long Time { get; set; }
    public int Jump { get; set; }
    public bool Read { get; set; }
}

/// <summary>A conversation that a player keeps open, with or without lines in it.</summary>
[Cap(Limits.Conversations)]
public sealed record PrivateTalk : ListRecord
{
    public int Partner { get; set; }

    /// <summary>When the conversation was last opened or written to, in the world's seconds; 0 for one kept before.</summary>
    public long Touched { get; set; }

    /// <summary>Whether the keeper opened the conversation or wrote in it, rather than only being written to.</summary>
    public bool IsKeepers { get; set; }
}

/// <summary>When the player last spoke to the whole world.</summary>
public sealed record WorldVoice : SoleRecord
{
    public long LastSpoke { get; set; }
}

/// <summary>How every chat channel writes the sender of a message: the formats that the chat screens read back by place.</summary>
static class ChatNames
{
    public static string Clock(long now, int timeZone) => DateTimeOffset.FromUnixTimeSeconds(now).ToOffset(TimeSpan.FromHours(timeZone))
        .ToString("HH:mm", System.Globalization.CultureInfo.InvariantCulture);

    public static string Hero(int pid) => $"p_{pid}:0";

    /// <summary>The label, the time, the id, the hero and the VIP level; the world adds the plain name.</summary>
    public static string World(Speaker who, string time, Tongue language = Tongue.English) =>
        $"{Guild(who, time, language)},{who.Name}";

    /// <summary>The label shows the level as the hearer's language writes it.</summary>
    public static string Guild(Speaker who, string time, Tongue language = Tongue.English) =>
        $"<color=#da813a>{who.Name}</color>  <color=#da813a>{Words.Format("[Lv.{0}]", language, $"{who.Lv}")}</color>," +
        $"<color=#da813a>{time}</color>,{who.Uid},{who.Head},{who.Vip}";

    /// <summary>The plain name, the time, the hero and the VIP level.</summary>
    public static string Private(Speaker who, string time) => $"{who.Name},{time},{who.Head},{who.Vip}";
}

/// <summary>Somebody who speaks in the chat: a player or one of the neighbours.</summary>
sealed partial record Speaker(int Uid, PlayerName Name, int Lv, int Vip, int Pid, int Fight, bool IsBot = false)
{
    /// <summary>The head shown beside the message: the main hero, in the grown look that the sender's game chose for it.</summary>
    public string Head { get; init; } = ChatNames.Hero(Pid);

    public static Speaker Of(Player player) =>
        new(player.Uid, player.User.Name, player.User.Lv, player.User.Vip, player.User.RoleId, player.User.Fight);

    /// <summary>
    /// The player, as the servers write every message that the player sends, whatever the game put into it. Of what it sent
    /// only the look of the player's own main hero stays, as the servers do not know which grown look a game shows.
    /// </summary>
    public static Speaker Sending(Player player, string sentName)
    {
        var me = Of(player);
        var parts = sentName.Replace(" ", "", StringComparison.Ordinal).Split(',', StringSplitOptions.RemoveEmptyEntries);
        bool IsOwnHero(string part) => HeroLook().Match(part) is { Success: true } look && look.Groups["pid"].Value == $"{me.Pid}";
        return parts.FirstOrDefault(IsOwnHero) is { } head ? me with { Head = head } : me;
    }

    [GeneratedRegex(@"^p_(?<pid>\d+)(_\d{1,2})?:0$")]
    private static partial Regex HeroLook();
}
