namespace Tessaly.Engine;

/// <summary>
/// Marks a member that its owner counts by each frame's time, or keeps a clock's moment in, for as long as it lives, as a
/// marquee's rest, a refresh's tick or the servers' clock: nothing waits for its end, so the back key passes it over. A span
/// that ends is timed with a routine or a call.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Method)]
public sealed class EndlessAttribute : Attribute;
