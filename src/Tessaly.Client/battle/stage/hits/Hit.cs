/*
 * Carries the settings of one hit as plain mutable values. Unless set, a hit counts once, does not
 * shake and has isAirForce on.
 */
namespace Tessaly.Client.Battle;

[Pending]
public sealed class Hit
{
    public string id { get; set; } = "";

    public int hurtId { get; set; }

    public string buffId { get; set; } = "";

    public HitType hitType { get; set; }

    public int totalHits { get; set; } = 1;

    public bool overrideHitEffects { get; set; }

    /// <summary>
    /// Every Hit gets its own empty list, so adding an effect to one leaves the others alone.
    /// </summary>
    public List<HitEffectOptions> hitEffects { get; set; } = [];

    public ShakeType hitShakeType { get; set; } = ShakeType.None;

    public float shakeDensity { get; set; }

    public float shakeTime { get; set; }

    public HitStrengh hitStrength { get; set; }

    public HitAnimation hitAnimation { get; set; }

    public Force pushForce { get; set; } = new();

    public bool resetPreviousXPush { get; set; }

    public bool resetPreviousYPush { get; set; }

    public bool isAirForce { get; set; } = true;
}
