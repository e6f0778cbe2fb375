namespace Tessaly.Client.Data;

/// <summary>
/// Marks a constant of a screen as the <see cref="Base_explain.eid"/> of the rules that the screen shows, so that the content
/// build can fail a screen whose rules no table holds, where the player would open an empty help text.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ExplanationAttribute : Attribute;
