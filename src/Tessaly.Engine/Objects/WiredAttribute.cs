namespace Tessaly.Engine;

/// <summary>
/// Marks a field or property that a template may set, by attribute or by <c>bind</c>. These members, and no others, are
/// carried over when an object is copied. On a plain class or struct it marks a record that a template may spell out inline.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Class | AttributeTargets.Struct)]
public sealed class WiredAttribute : Attribute;
