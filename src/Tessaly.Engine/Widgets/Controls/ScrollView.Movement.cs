/*
 * Moves the content of a scroll view by drag, wheel and glide. Drag events place the content at
 * once, while wheel events only add to a distance still to go. Move, given the elapsed seconds,
 * works off that distance, glides on at Velocity and eases back any overshoot; during a drag it
 * only measures the speed for the glide that follows.
 */
namespace Tessaly.Engine.Widgets;

public partial class ScrollView : IDragTarget, IWheelTarget
{
    const float WheelStep = 110;
    const float SlowestGlide = 12;

    // Rates of exponential decay, per second.
    const float GlideFriction = 2.4f;
    const float OvershootFriction = 28;
    const float SpringRate = 14;
    const float WheelRate = 22;

    Vector2 grabPoint, grabAt, lastAt, wheelLeft;
    int dragFinger;

    /// <summary>The speed of the content, in points a second.</summary>
    public Vector2 Velocity { get; set; }

    public bool IsDragging { get; private set; }

    public void StopMovement() => (Velocity, wheelLeft) = (default, default);

    public virtual void OnPotentialDrag(PointerEvent pointer) => StopMovement();

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        if (IsDragging)
            return;

        // Only the pointer's own drag target hands a drag on. Without an outer target, an unlocked
        // view takes even a drag that runs across it.
        var isForOthers = pointer.DragTarget == Object && (Locked || RunsAcross(pointer.Delta));
        if (isForOthers && Pointers.Nearest<IDragTarget>(Object.Parent) is { } outer)
        {
            // Set before sending, so that an outer view passes the same check and can hand the
            // drag on in turn.
            pointer.DragTarget = outer;
            Pointers.Send<IDragTarget>(outer, pointer, static (target, e) => target.OnBeginDrag(e));
        }
        else if (!Locked && Viewport.ScreenToPoint(pointer.Position) is { } point)
        {
            (IsDragging, dragFinger, grabPoint, grabAt, lastAt) = (true, pointer.Finger, point, Content.At, Content.At);
        }
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (!IsDragging || pointer.Finger != dragFinger || Viewport.ScreenToPoint(pointer.Position) is not { } point)
            return;

        var wanted = grabAt + point - grabPoint;
        var allowed = Confine(wanted);
        MoveContent(Elastic ? allowed + Resist(wanted - allowed) : allowed);
    }

    public virtual void OnEndDrag(PointerEvent pointer)
    {
        if (pointer.Finger == dragFinger)
            IsDragging = false;
    }

    public virtual void OnWheel(PointerEvent pointer)
    {
        var turn = -pointer.Wheel;
        if ((Locked || RunsAcross(turn)) && Pointers.Nearest<IWheelTarget>(Object.Parent) is { } outer)
        {
            Pointers.Send<IWheelTarget>(outer, pointer, static (target, e) => target.OnWheel(e));
            return;
        }

        // Most mice have only the one wheel, so it also serves a view that scrolls sideways.
        if (!Vertical)
            turn.X -= turn.Y;
        Velocity = default;
        wheelLeft += Locked ? default : turn * FreeAxes * WheelStep;
    }

    static float Decay(float rate, float seconds) => MathF.Exp(-rate * seconds);

    bool RunsAcross(Vector2 movement) =>
        (!Horizontal && MathF.Abs(movement.X) > MathF.Abs(movement.Y))
        || (!Vertical && MathF.Abs(movement.Y) > MathF.Abs(movement.X));

    /// <summary>A pull past the end gives way ever less, and never by more than the size of the view.</summary>
    Vector2 Resist(Vector2 pull)
    {
        // With a view of 400, a pull of 100 gives 100 * 400 / (800 + 100), about 44. The floor of
        // one keeps an empty view from dividing zero by zero.
        var view = Vector2.Max(Viewport.Size, Vector2.One);
        return pull * view / ((view * 2) + Vector2.Abs(pull));
    }

    void Move(float seconds)
    {
        // A row that was forwarding the drag may have been hidden before it could forward the end.
        IsDragging = IsDragging && Pointers.Of(dragFinger).IsDown;

        var at = Content.At;
        if (IsDragging)
        {
            // At 60 frames a second about 69% of the old speed is kept, which evens out jerky
            // frames; under a finger held still, the speed fades before the release.
            Velocity = Inertia ? Vector2.Lerp((at - lastAt) / seconds, Velocity, Decay(WheelRate, seconds)) : default;
            lastAt = at;
            return;
        }

        if (wheelLeft != default)
        {
            // About 31% of the rest at 60 frames a second; a negligible rest is taken whole, so
            // that the distance ends at exactly zero.
            var step = wheelLeft.Length() < Negligible ? wheelLeft : wheelLeft * (1 - Decay(WheelRate, seconds));
            wheelLeft -= step;
            at = Confine(at + step);
        }

        at += Velocity * FreeAxes * seconds;
        var allowed = Confine(at);
        var overshoot = at - allowed;
        Velocity *= Decay(overshoot == default ? GlideFriction : OvershootFriction, seconds);
        if (Velocity.Length() < SlowestGlide)
            Velocity = default;

        // An overshoot of 50 shrinks to about 40 in a sixtieth of a second. Once negligible, or
        // when the view is not elastic, it is dropped.
        overshoot *= Decay(SpringRate, seconds);
        at = Elastic && overshoot.Length() >= Negligible ? allowed + overshoot : allowed;
        if (Vector2.Distance(at, Content.At) > 0.001f)
            MoveContent(at);
    }
}
