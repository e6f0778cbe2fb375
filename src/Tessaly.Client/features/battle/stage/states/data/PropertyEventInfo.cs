/*
 * Carries the settings of one timed property change, with the casting time and once-a-pass mark
 * inherited from TimedEntry. It applies nothing itself: StateTestPropertyEvent hands the work to
 * the unit on cast and on leaving.
 */
namespace Tessaly.Client.Battle;

/// <summary>A timed change to the unit itself. Each value counts only when its change flag is set.</summary>
public sealed class PropertyEventInfo : TimedEntry
{
    public bool changeInvincible { get; set; }
    public bool invincible { get; set; }
    public bool changeSteelBody { get; set; }
    public bool steelBody { get; set; }
    public bool changeArmor { get; set; }
    public bool armor { get; set; }
    public bool changeGravity { get; set; }
    public float gravityScale { get; set; } = 1;
    public bool doShake { get; set; }
    public ShakeType shakeType { get; set; } = ShakeType.None;
    public float shakeDensity { get; set; } = 0.2f;
    public float shakeTime { get; set; } = 0.15f;
    /// <summary>
    /// Covers both the switch and the scale below; setRootMotion leaves the scale as it is, One by
    /// default.
    /// </summary>
    public bool changeRootMotionInfo { get; set; }
    public bool applyRootMotion { get; set; }
    public Vector3 rootMotionDeltaPositionScale { get; set; } = Vector3.One;
    public bool clearForce { get; set; }
    public bool setVelocityZero { get; set; }

    // Short forms that set a value together with its flag.
    public bool setInvincible { set => (changeInvincible, invincible) = (true, value); }
    public bool setSteelBody { set => (changeSteelBody, steelBody) = (true, value); }
    public bool setArmor { set => (changeArmor, armor) = (true, value); }
    public float setGravity { set => (changeGravity, gravityScale) = (true, value); }
    public bool setRootMotion { set => (changeRootMotionInfo, applyRootMotion) = (true, value); }
    /// <summary>
    /// Leaves shakeTime alone, so a shake of 0.5 lasts 0.15 unless that is set too.
    /// </summary>
    public float shake { set => (doShake, shakeType, shakeDensity) = (true, ShakeType.Other, value); }
}
