namespace Tessaly.Client.Heroes;

/// <summary>The tab on which the main role's view opens.</summary>
[Pending]
public enum HeroUpgradeOpenType { EQUIP = 1, SKILL = 2 }
