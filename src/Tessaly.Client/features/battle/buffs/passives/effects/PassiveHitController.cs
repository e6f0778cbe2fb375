namespace Tessaly.Client.Battle;

/// <summary>Makes the blast of a passive strike as a projectile of its unit.</summary>
[Needs(typeof(ProjectileController))]
public sealed class PassiveHitController : Behaviour
{
    [Wired] Projectile pData = new();

    public void Init(RoleBase unit) => Object.Require<ProjectileController>().Launch(pData, unit, []);
}
