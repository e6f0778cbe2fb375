namespace Tessaly.Client.Heroes;

/// <summary>The tabs of the main role's view.</summary>
public enum HeroUpgradeOpenType { PROPERTY, EQUIP, SKILL }
