/*
 * Stores each particle as a birth record and works out its motion in closed form, so the path does
 * not depend on frame length. Advance moves both clocks, drops particles whose life is over and
 * has EmitUpTo bear those that have come due. Draw turns each record into a Stamp, with traits
 * hashed from its seed. Resume resets the run's clock and counters, but not totalClock or births.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tessaly.Engine.Drawing;

// A particle is only its birth: where it is and how it looks follow from its age, and are worked out when it is drawn.
public sealed partial class ParticleEmitter
{
    /// <summary>
    /// Keeps a round above zero: a loop with a Duration of 0 would otherwise never leave the burst
    /// loop in EmitUpTo.
    /// </summary>
    const float ShortestRound = 0.01f;

    static readonly Lazy<Sprite> Glow = new(NewGlow);
    static readonly List<Stamp> Stamps = [];

    readonly List<Particle> particles = [];

    /// <summary>The seconds of the current run, and of all runs; particles outlive the run that bore them.</summary>
    double clock, totalClock;

    int bursts;
    long streamed;
    uint births;

    /// <summary>Its particles move in every frame, but where they are is found cheaply.</summary>
    internal override bool IsPlain => true;

    protected internal override void Draw(Painter painter)
    {
        if (particles.Count == 0)
            return;

        var world = Object.LocalToWorld;
        var flat = new Matrix3x2(world.M11, world.M12, world.M21, world.M22, 0, 0);
        if (!Matrix3x2.Invert(flat, out var toLocal))
            toLocal = default;

        var sizeFactor = Scaling == ParticleScaling.Hierarchy
            ? 1
            : Math.Abs((Scaling == ParticleScaling.Local ? Object.LocalScale.Y : 1) / Object.WorldScale.Y);

        Stamps.Clear();
        foreach (var particle in particles)
        {
            var leftAt = StayBehind ? Vector2.Transform(particle.Birthplace - world.Translation.AsVector2(), toLocal) : default;
            Stamps.Add(StampOf(particle, leftAt, sizeFactor));
        }

        painter.DrawStamps(Sprite ?? Glow.Value, CollectionsMarshal.AsSpan(Stamps), Ink);
    }

    void Resume()
    {
        // Read before the flag is cleared: a paused emitter that is still running only goes on,
        // while one with nothing left may start anew.
        var wasPaused = IsPaused && IsRunning(withChildren: false);
        IsPaused = false;
        if (wasPaused || IsEmitting || !IsLive)
            return;

        (clock, bursts, streamed, IsEmitting) = (0, 0, 0, true);
        // One step is enough, as anything born longer ago than the longest lifetime would be dead
        // by now.
        if (Loop && Prewarm)
            Advance(Delay + Lifetime.Max);
    }

    void Advance(float seconds)
    {
        clock += seconds;
        totalClock += seconds;

        var kept = 0;
        for (var i = 0; i < particles.Count; i++)
        {
            if (totalClock - particles[i].Born < particles[i].Life)
                particles[kept++] = particles[i];
        }

        // The survivors have moved down in their old order. Cutting the rest before emitting frees
        // their places under MaxParticles.
        CollectionsMarshal.SetCount(particles, kept);
        if (IsEmitting && clock >= Delay)
            EmitUpTo(clock - Delay);
    }

    void EmitUpTo(double now)
    {
        var round = Math.Max(Duration, ShortestRound);
        // Rounds are counted, so a long step catches up: in a loop with a Duration of 2 and now at
        // 5, the bursts due at 0, 2 and 4 are born aged 5, 3 and 1.
        for (; Burst > 0 && bursts * round <= now && (Loop || bursts == 0); bursts++)
        {
            for (var i = 0; i < Burst; i++)
                Emit(age: now - bursts * round);
        }

        var end = Loop ? now : Math.Min(now, Duration);
        // At a Rate of 10, particle n is due at n / 10 seconds. The strict comparison ends a
        // single run of 1 second after ten, numbered 0 to 9.
        for (; Rate > 0 && streamed / (double)Rate < end; streamed++)
            Emit(age: now - streamed / (double)Rate);

        IsEmitting = Loop || now < Duration;
    }

    void Emit(double age)
    {
        var seed = (uint)Object.Id * 7919 + births++;
        var life = Lifetime.At(Roll(seed, Trait.Life));
        // A particle that would already be dead, or that finds no room, is lost rather than sent
        // later, as the counters move on regardless.
        if (age < life && particles.Count < MaxParticles)
            particles.Add(new Particle(totalClock - age, life, seed, StayBehind ? Object.Position.AsVector2() : default));
    }

    Stamp StampOf(Particle particle, Vector2 offset, float sizeFactor)
    {
        var (seed, age) = (particle.Seed, (float)(totalClock - particle.Born));
        var share = age / particle.Life;
        var heading = Heading(Direction.At(Fan(seed)));
        var launch = heading * Speed.At(Roll(seed, Trait.Speed));

        // Motion under gravity and linear drag, in closed form.
        var coasted = Drag > 0 ? (1 - MathF.Exp(-Drag * age)) / Drag : age;
        // This is the integral of coasted over the age. At a Drag of 4 and an age of 0.25, coasted
        // is about 0.158 and fallen 0.023, against 0.25 and 0.031 without drag.
        var fallen = Drag > 0 ? (age - coasted) / Drag : age * age / 2;
        var position = offset + StartOf(seed, heading) + launch * coasted - new Vector2(0, Gravity * fallen);

        var angle = Angle.At(Roll(seed, Trait.Angle)) + Spin.At(Roll(seed, Trait.Spin)) * age;
        if (FaceMotion)
        {
            var velocity = launch * (1 - Drag * coasted) - new Vector2(0, Gravity * coasted);
            angle += float.RadiansToDegrees(MathF.Atan2(velocity.Y, velocity.X));
        }

        var width = StartSize.At(Roll(seed, Trait.Size)) * SizeOverLife.At(share) * sizeFactor;
        return new Stamp(position, width, angle, StartColors.At(Roll(seed, Trait.Color)) * ColorOverLife.At(share));
    }

    Vector2 StartOf(uint seed, Vector2 heading)
    {
        var (a, b) = (Roll(seed, Trait.PlaceA), Roll(seed, Trait.PlaceB));
        // The root spreads a disc's particles evenly: a b of 0.25 gives half the radius, which
        // encloses a quarter of the area.
        return Area / 2 * Shape switch
        {
            ParticleShape.Ring => heading,
            ParticleShape.Disc => Heading(a * 360) * MathF.Sqrt(b),
            _ => new Vector2(a, b) * 2 - Vector2.One,
        };
    }

    static Vector2 Heading(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(cos, sin);
    }

    /// <summary>A share from 0 to 1 that looks random and is always the same for one trait of one particle.</summary>
    static float Roll(uint seed, Trait trait)
    {
        // The trait fills the low four bits, so two traits of one seed never hash the same input.
        var bits = seed * 16 + (uint)trait;
        bits = (bits ^ (bits >> 16)) * 0x7feb352d;
        bits = (bits ^ (bits >> 15)) * 0x846ca68b;
        return ((bits ^ (bits >> 16)) >> 8) / (float)(1 << 24);
    }

    /// <summary>A share that steps by the golden ratio from one particle to the next, so that a burst has no gaps.</summary>
    static float Fan(uint seed) => (seed * 0x9e3779b9 >> 8) / (float)(1 << 24);

    static Sprite NewGlow()
    {
        const int side = 64;
        const float radius = side / 2f;
        var picture = new Picture(Picture.Paint(side, side, canvas =>
        {
            SKColor[] colors =
                [SKColors.White, SKColors.White.WithAlpha(210), SKColors.White.WithAlpha(50), SKColors.White.WithAlpha(0)];
            // Without positions, the four colours lie at 0, 1/3, 2/3 and all of the radius, and
            // Clamp keeps the corners beyond it clear.
            using var shader = SKShader.CreateRadialGradient(new SKPoint(radius, radius), radius, colors, SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = shader };
            canvas.DrawPaint(paint);
        }));
        return new Sprite("glow", picture, new Vector2(side));
    }

    enum Trait { Life, Speed, Size, Angle, Spin, Color, PlaceA, PlaceB }

    readonly record struct Particle(double Born, float Life, uint Seed, Vector2 Birthplace);
}
