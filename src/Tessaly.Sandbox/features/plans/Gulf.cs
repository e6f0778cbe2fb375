namespace Tessaly.Sandbox;

/// <summary>The hours, in server time, during which the treasure bay is shown.</summary>
[ReplyKey("user_chest_show")]
public sealed record GulfHours : SoleRecord
{
    public long St { get; set; }
    public long Et { get; set; }
}

/// <summary>Opens the treasure bay every evening, and tells a client that asks when it opens next.</summary>
public sealed class Gulf : Handler
{
    const int SecondsPerDay = 86400;
    const int Opens = 19 * 3600;
    const int Closes = 21 * 3600;

    protected internal override void OnLogin() => Renew();

    [Command("Chest.getTime")]
    void GetTime() => Renew();

    // Today's hours until they are over, then tomorrow's.
    void Renew()
    {
        var day = Now < World.DayZero + Closes ? World.DayZero : World.DayZero + SecondsPerDay;
        var hours = Player.One<GulfHours>();
        (hours.St, hours.Et) = (day + Opens, day + Closes);
    }
}
