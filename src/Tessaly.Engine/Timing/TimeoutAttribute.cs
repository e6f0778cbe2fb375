namespace Tessaly.Engine;

/// <summary>
/// Marks a member that bounds how long the game waits on what it does not play itself, as the servers' answer, a load, or a
/// notice that ought to say by itself that it has gone: when it runs out, the game stops waiting or says that it still waits.
/// It ends no play, so the back key has nothing in it to bring to an end.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Method)]
public sealed class TimeoutAttribute : Attribute;
