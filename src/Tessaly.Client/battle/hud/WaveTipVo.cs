/*
 * Describes tips by a type fixed at creation and, in some subclasses, the number or flag that goes
 * with it. Each subclass passes its own type to the base, so a receiver can switch on type. The
 * base can also be created directly with any type, so test the class before a cast.
 */
namespace Tessaly.Client.Battle;

public enum WaveTipType { None, Warning, Next, Layer, Sneak, Energy, Go, SceneOver, Text, Img }

/// <summary>A tip that announces what happens next.</summary>
[Pending]
public class WaveTipVo(WaveTipType type)
{
    public WaveTipType type { get; } = type;
}

[Pending]
public sealed class WaveTipVo_next() : WaveTipVo(WaveTipType.Next)
{
    /// <summary>
    /// The number as the banner shows it; the tower fight sets it to one more than its counter.
    /// </summary>
    public int wave { get; set; }
}

[Pending]
public sealed class WaveTipVo_layer() : WaveTipVo(WaveTipType.Layer)
{
    public int layer { get; set; }
}

[Pending]
public sealed class WaveTipVo_sceneOver() : WaveTipVo(WaveTipType.SceneOver)
{
    public bool appear { get; set; }
}

[Pending]
public sealed class WaveTipVo_sneak() : WaveTipVo(WaveTipType.Sneak);

[Pending]
public sealed class WaveTipVo_energy() : WaveTipVo(WaveTipType.Energy);

[Pending]
public sealed class WaveTipVo_go() : WaveTipVo(WaveTipType.Go);
