namespace Tessaly.Client.Battle;

/// <summary>A flying enemy: it hovers once it has been staggered, as any flyer does.</summary>
public class EnemyFly : RoleFly;
