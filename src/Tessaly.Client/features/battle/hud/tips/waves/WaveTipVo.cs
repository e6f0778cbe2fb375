namespace Tessaly.Client.Battle;

public enum WaveTipType { None, Warning, Next, Layer, Sneak, Energy, Go, SceneOver, Text, Img }

/// <summary>An announcement of what comes next in a battle.</summary>
public class WaveTipVo(WaveTipType type)
{
    public WaveTipType type { get; } = type;

    /// <summary>Such a tip never ends by itself.</summary>
    public virtual bool loop => false;

    public virtual bool endDisappear => true;
    public virtual bool hasAnimator => true;
    public virtual bool saveTipGobj => false;
}

/// <summary>The number of the coming wave, from 1.</summary>
public sealed class WaveTipVo_next() : WaveTipVo(WaveTipType.Next)
{
    public int wave { get; set; }
}

/// <summary>The floor of the tower.</summary>
public sealed class WaveTipVo_layer() : WaveTipVo(WaveTipType.Layer)
{
    public int layer { get; set; }
}

/// <summary>An ambush.</summary>
public sealed class WaveTipVo_sneak() : WaveTipVo(WaveTipType.Sneak);

/// <summary>Energy appears in a rune defence.</summary>
public sealed class WaveTipVo_energy() : WaveTipVo(WaveTipType.Energy);

/// <summary>The way on to the next fight of a chain.</summary>
public sealed class WaveTipVo_go() : WaveTipVo(WaveTipType.Go)
{
    public override bool loop => true;
}

/// <summary>The curtain between two fights of a chain.</summary>
public sealed class WaveTipVo_sceneOver() : WaveTipVo(WaveTipType.SceneOver)
{
    /// <summary>The curtain closes; otherwise it opens.</summary>
    public bool appear { get; set; }

    public override bool endDisappear => false;
}

/// <summary>A tip that stands still and shows what it is given.</summary>
public abstract class StillWaveTipVo<T>(WaveTipType type) : WaveTipVo(type)
{
    public T? content { get; set; }

    public override bool hasAnimator => false;
    public override bool saveTipGobj => true;
}

public sealed class WaveTipVo_text() : StillWaveTipVo<string>(WaveTipType.Text);

public sealed class WaveTipVo_img() : StillWaveTipVo<Sprite>(WaveTipType.Img);
