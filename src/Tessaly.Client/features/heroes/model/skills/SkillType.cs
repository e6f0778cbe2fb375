namespace Tessaly.Client.Heroes;

/// <summary>The kinds of skill. <see cref="Mystery"/> is the ultimate.</summary>
public enum SkillType { Attack, Common, FocusEnergy, Mystery, Mount, Passive }
