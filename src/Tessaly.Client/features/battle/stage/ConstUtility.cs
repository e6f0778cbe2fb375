/*
 * Holds the tag, layer, pool and bundle names that battle code looks things up by, so that both
 * sides of a lookup use the same string. Some are aliases of BattleTags and PhysicsWorld constants
 * and follow them when those change.
 */
namespace Tessaly.Client.Battle;

/// <summary>Names shared across a battle. Those of units and their states are in <see cref="Role_Const"/>.</summary>
public static class ConstUtility
{
    public const string TagUntagged = "Untagged", TagGround = BattleTags.Ground, TagBoss = "Boss", TagTrap = "Trap";
    public const string TagPlayer = BattleTags.Player, TagFriend = BattleTags.Friend, TagEnemy = BattleTags.Enemy;
    public const string TagOppSObject = "OppSObject", TagPlayerSObject = "PlayerSObject", ThirdPartSObject = "ThirdSObject";
    public const string TagWallL = "WallL", TagWallR = "WallR", TagFightBg = "FightBg";
    public const string TagFightUI = "FightUI", TagEffObject = "EffObject";

    /// <summary>
    /// Projectiles share the Hit layer, so the rule in GameLayers.DefineMatrix that Hit meets only
    /// Hurt and Ground covers them too.
    /// </summary>
    public const string LayerGround = PhysicsWorld.GroundLayer, LayerHit = "Hit", LayerProjectile = LayerHit, LayerHurt = "Hurt";
    public const string LayerHurtCollider = "LayerHurtCollider", LayerHitCollider = "LayerHitCollider";
    public const string LayerBodyCollider = "LayerBodyCollider", LayerBlockAreaCollider = "LayerBlockAreaCollider";
    public const string LayerTopFX = "TopFX", LayerTargetTrigger = "TargetTrigger", LayerStageObject = "StageObject";

    public const string POOLINGAMEPOOL = "InGamePool", POOLENEMYPOOL = "SpawnEnemy";
    public const string BUNDLEKEY_BATTLE1 = "Group_Battle1", BUNDLEKEY_BATTLE2 = "Group_Battle2";

    // Markers for a vector and a rotation that nobody has set.
    public static readonly Vector3 Vector3Null = new(1e-5f);
    /// <summary>
    /// Test for an unset rotation by comparing with this marker, not with null.
    /// </summary>
    public static readonly Quaternion QuaternionNull = Rotations.FromEuler(new Vector3(1e-6f));
}
