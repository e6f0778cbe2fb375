namespace Tessaly.Engine;

/// <summary>
/// Marks a behaviour whose routines and calls are its own, whoever's code started them, as the loading of bundles and views
/// or the waiting indicator: the game's machinery, which goes on at its own pace and for which no screen answers.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class KeepsOwnTimeAttribute : Attribute;
