using System.Runtime.CompilerServices;

namespace Tessaly.Testing;

/// <summary>The time of client and sandbox alike. It moves only when told to.</summary>
public sealed class VirtualClock(DateTimeOffset start) : TimeProvider
{
    // Boxed, so that the clock of a restarted game and that of its sandbox remain one.
    readonly StrongBox<long> ticks = new(start.UtcTicks);

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => new(GetTimestamp(), TimeSpan.Zero);

    public override long GetTimestamp() => Volatile.Read(ref ticks.Value);

    public void Advance(TimeSpan span) => Interlocked.Add(ref ticks.Value, span.Ticks);
}
