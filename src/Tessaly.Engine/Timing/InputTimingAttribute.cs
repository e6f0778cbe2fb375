namespace Tessaly.Engine;

/// <summary>
/// Marks a member that times the player's own hand, as how long a press is held or the gap between two taps: it waits on no
/// play but on the player, so the back key has nothing in it to bring to an end.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Method)]
public sealed class InputTimingAttribute : Attribute;
