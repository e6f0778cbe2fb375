/*
 * Sets out one hit effect: the body point and offset it starts from, its layer, duration, sound
 * and freezing time.
 */
namespace Tessaly.Client.Battle;

[Pending]
public sealed class HitEffectOptions
{
    public EffectBodyBones effectbasedUpon { get; set; }

    public Vector3 effectOffset { get; set; }

    public int layer { get; set; }

    /// <summary>
    /// Starts as an empty EffGobj, so its members can be read before anything is assigned.
    /// </summary>
    public EffGobj hitParticleVo { get; set; } = new();

    public float duration { get; set; }

    public bool isSound3D { get; set; }

    public string hitSoundName { get; set; } = "";

    public float freezingTime { get; set; }
}

/// <summary>
/// Top is 0 and therefore the value of effectbasedUpon when none is set.
/// </summary>
public enum EffectBodyBones { Top, Center, Bottom }
