namespace Tessaly.Engine.Drawing;

public enum ParticleShape
{
    /// <summary>Anywhere in a rectangle.</summary>
    Box,

    /// <summary>Anywhere in an ellipse.</summary>
    Disc,

    /// <summary>On the rim of an ellipse, flying straight away from its centre (towards it at a negative speed).</summary>
    Ring,
}

/// <summary>Which scale the size of the particles follows. Their places always follow the object's world scale.</summary>
public enum ParticleScaling { Hierarchy, Local, Shape }

/// <summary>
/// Sends out flat particles in its object's plane. Lengths are in the object's units, so pixels on a screen; angles are
/// in degrees, 0 to the right and 90 up. It keeps time whether or not it is drawn, and never touches the game's dice.
/// </summary>
public sealed partial class ParticleEmitter : Renderer
{
    /// <summary>What a particle looks like; a soft round glow if not set.</summary>
    [Wired] public Sprite? Sprite { get; set; }

    [Wired] public bool PlayOnActivation { get; set; } = true;
    [Wired] public float Delay { get; set; }

    /// <summary>The seconds for which it emits, or the length of one round of a loop.</summary>
    [Wired] public float Duration { get; set; } = 1;

    [Wired] public bool Loop { get; set; }

    /// <summary>A loop starts as if it had long been running.</summary>
    [Wired] public bool Prewarm { get; set; }

    [Wired] public bool Unscaled { get; set; }

    /// <summary>The particles sent out at the start of each round.</summary>
    [Wired] public int Burst { get; set; }

    /// <summary>The particles sent out a second.</summary>
    [Wired] public float Rate { get; set; }

    [Wired] public int MaxParticles { get; set; } = 256;

    [Wired] public ParticleShape Shape { get; set; }

    /// <summary>The width and height of the shape in which particles are born.</summary>
    [Wired] public Vector2 Area { get; set; }

    [Wired] public Spread Lifetime { get; set; } = 1;
    [Wired] public Spread Direction { get; set; } = new(0, 360);
    [Wired] public Spread Speed { get; set; }

    /// <summary>The width of a particle at birth.</summary>
    [Wired] public Spread StartSize { get; set; } = 1;

    [Wired] public Spread Angle { get; set; }

    /// <summary>Degrees a second.</summary>
    [Wired] public Spread Spin { get; set; }

    /// <summary>Particles point their right side the way they fly, like sparks.</summary>
    [Wired] public bool FaceMotion { get; set; }

    /// <summary>The downward acceleration.</summary>
    [Wired] public float Gravity { get; set; }

    /// <summary>How quickly the air stops them: at 4, most of the speed is gone after a quarter of a second.</summary>
    [Wired] public float Drag { get; set; }

    /// <summary>Each particle takes one colour from somewhere along this.</summary>
    [Wired] public Gradient StartColors { get; set; } = Gradient.White;

    [Wired] public Gradient ColorOverLife { get; set; } = Gradient.FadeOut;
    [Wired] public Ramp SizeOverLife { get; set; } = Ramp.One;

    /// <summary>Particles stay where they were born when the object moves on, like smoke.</summary>
    [Wired] public bool StayBehind { get; set; }

    [Wired] public ParticleScaling Scaling { get; set; }

    /// <summary>Running by itself: started, not paused, and not yet over.</summary>
    public bool IsPlaying => !IsPaused && IsRunning(withChildren: false);

    public bool IsPaused { get; private set; }
    public bool IsEmitting { get; private set; }

    /// <summary>The seconds since it was started, the delay included.</summary>
    public float Elapsed => (float)clock;

    public int ParticleCount => particles.Count;

    /// <summary>Whether it still emits or has particles left, paused or not.</summary>
    public bool IsRunning(bool withChildren = true) =>
        IsEmitting || particles.Count > 0 || (withChildren && AnyRunningUnder(Object));

    /// <summary>Starts it, or lets it go on after a pause. One that is emitting already is left alone.</summary>
    public void Play(bool withChildren = true) => ForEach(withChildren, static emitter => emitter.Resume());

    /// <summary>Starts afresh, without the particles of before.</summary>
    public void Restart(bool withChildren = true)
    {
        Stop(withChildren);
        Clear(withChildren);
        Play(withChildren);
    }

    /// <summary>Stops emitting; the particles live out their time.</summary>
    public void Stop(bool withChildren = true) =>
        ForEach(withChildren, static emitter => (emitter.IsEmitting, emitter.IsPaused) = (false, false));

    public void Pause(bool withChildren = true) => ForEach(withChildren, static emitter => emitter.IsPaused = true);

    /// <summary>Removes the particles; the emitting goes on.</summary>
    public void Clear(bool withChildren = true) => ForEach(withChildren, static emitter => emitter.particles.Clear());

    /// <summary>Moves it on by hand, from its start if asked. It then stays paused until it is played again.</summary>
    public void Simulate(float seconds, bool withChildren = false, bool restart = false)
    {
        if (restart)
            Restart(withChildren);

        Pause(withChildren);
        ForEach(withChildren, seconds, static (emitter, seconds) => emitter.Advance(seconds));
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        if (PlayOnActivation)
            Resume();
    }

    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        Stop(withChildren: false);
        Clear(withChildren: false);
    }

    protected override void OnLateFrame()
    {
        if (IsPlaying)
            Advance(Unscaled ? Time.UnscaledDelta : Time.Delta);
    }

    static bool AnyRunningUnder(SceneObject parent)
    {
        for (var i = 0; i < parent.Children.Count; i++)
        {
            var child = parent.Children[i];
            if (child.Get<ParticleEmitter>()?.IsRunning(withChildren: true) ?? AnyRunningUnder(child))
                return true;
        }

        return false;
    }

    void ForEach(bool withChildren, Action<ParticleEmitter> action) =>
        ForEach(withChildren, action, static (emitter, action) => action(emitter));

    void ForEach<T>(bool withChildren, T argument, Action<ParticleEmitter, T> action)
    {
        if (!withChildren)
        {
            action(this, argument);
            return;
        }

        foreach (var emitter in Object.GetAllInChildren<ParticleEmitter>())
            action(emitter, argument);
    }
}
