/*
 * Plain combat numbers without logic: each starts at zero until assigned, and no setter checks a
 * range or recomputes an average when another value changes, so whoever fills the object must keep
 * them consistent.
 */
namespace Tessaly.Client.Data;

/// <summary>A hero's fight statistics.</summary>
public sealed class Fight_pet
{
    public int id { get; set; }
    public float damageBasic { get; set; }
    public float damageBonus { get; set; }
    public float damageNormal { get; set; }
    public float critRatio { get; set; }
    public float critDamageAdd { get; set; }
    public float critDamage { get; set; }
    public float damageAverage { get; set; }
    public float atkSpeed { get; set; }
    public float atkSpeedAdd { get; set; }
    public float atkSpeedSecond { get; set; }
    public float damageAverageSecond { get; set; }
    public float sparDownChance { get; set; }
    public int fairyMagicBall { get; set; }
}
