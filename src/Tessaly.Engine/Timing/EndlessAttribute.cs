namespace Tessaly.Engine;

/// <summary>
/// Marks a member that its owner counts by each frame's time for as long as it lives, as a marquee's rest or a refresh's
/// tick: nothing waits for its end, so the back key passes it over. A span that ends is timed with a routine or a call.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class EndlessAttribute : Attribute;
