namespace Tessaly.Client.Core;

/// <summary>Marks a type or member that finished code already calls, but whose own feature is not built yet.</summary>
[AttributeUsage(AttributeTargets.All, Inherited = false)]
public sealed class PendingAttribute : Attribute;
