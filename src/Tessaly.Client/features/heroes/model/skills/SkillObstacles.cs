namespace Tessaly.Client.Heroes;

/// <summary>What keeps a main role's skill from its next level.</summary>
public enum SkillRaiseObstacle { None = -1, TopLevel, Gold, Items, RoleLevel }

/// <summary>What keeps the main role from learning a skill.</summary>
public enum SkillStudyObstacle { None = -1, Learned, Prerequisites, RoleLevel, Items, NoFirstLevel }
