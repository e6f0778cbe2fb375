namespace Tessaly.Sandbox;

/// <summary>What the city's interface asks for itself: level-ups that have been seen, and the bubbles on its buttons.</summary>
public sealed class CityCommands : Handler
{
    const int Hour = 3600;

    /// <summary>What each timed feature has to say, and in which hour of the day.</summary>
    static readonly Dictionary<string, (int Hour, string Text)> Bubbles = new()
    {
        ["fs"] = (21, "The kings are duelling!"),
        ["guildFight"] = (20, "Banners up: guild war!"),
        ["maid"] = (16, "Time for tea!"),
    };

    // One message holds one bubble. The other features bring theirs by asking.
    protected internal override void OnLogin() => TellBubble("guildFight");

    [Command("Main.UpOldLv")]
    void ConfirmLevel(int weakID) => (User.OldLv, User.WeakID) = (User.Lv, weakID);

    /// <summary>The player has been to the community's page, for which there is no reward.</summary>
    [Command("Options.fb")]
    void VisitCommunity() { }

    [Command("TipModule.getData")]
    void TellBubble(string key)
    {
        Require(Bubbles.TryGetValue(key, out var bubble), "Nothing is known about that.");
        var start = World.DayZero + (bubble.Hour * Hour);
        if (Now >= start + Hour)
            start += 24 * Hour;

        Reply["tipModule"] = new Dictionary<string, object>
        {
            [key] = Now < start ? new { content = "", timeEnd = start } : new { content = Say(bubble.Text), timeEnd = start + Hour },
        };
    }
}
