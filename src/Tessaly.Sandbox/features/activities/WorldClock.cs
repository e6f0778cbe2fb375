namespace Tessaly.Sandbox;

/// <summary>The developer's clock command: the world's day turns at once, for sign-ins, carnival days and rankings.</summary>
public sealed class WorldClock : Handler
{
    [Command("Clock.passDay")]
    void PassDay()
    {
        Require(World.Options.HasClockCommand, "The clock is not yours to move.");
        World.ClockShift += World.SecondsPerDay;
        World.Options.Print($"The world's clock has moved on a day, to {DateTimeOffset.FromUnixTimeSeconds(Now):u}.");
    }
}
