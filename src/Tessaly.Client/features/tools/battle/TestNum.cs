namespace Tessaly.Client.Tools;

/// <summary>How damage numbers move. Placed in a battle by a developer, it replaces the values with its own.</summary>
public sealed class TestNum : Behaviour
{
    [Wired] float vx = 0.1f;
    [Wired] float vy = 0.35f;
    [Wired] float v = 0.04f;
    [Wired] float H;

    /// <summary>The greatest sideways speed.</summary>
    public static float _vx { get; private set; } = 0.2f;

    /// <summary>The upward speed at the start.</summary>
    public static float _vy { get; private set; } = 0.22f;

    /// <summary>What each step takes off the upward speed.</summary>
    public static float _v { get; private set; } = 0.03f;

    /// <summary>The height added to the starting point.</summary>
    public static float _H { get; private set; } = 0.8f;

    protected override void OnFrame() => (_vx, _vy, _v, _H) = (vx, vy, v, H);
}
