namespace Tessaly.Client.Login;

// Turning the table. Angles are degrees about the vertical, from 0 to 360.
public sealed partial class ChooseRoleController : IDragTarget
{
    const float FirstStop = 35;
    const float SecondStop = 0;
    const float FullTurn = 360;
    const float LeastAngle = -10;
    const float GreatestAngle = 50;
    const float SnapRate = 10;

    [Wired] SceneObject spinner;

    /// <summary>The stop that the table is at, or that an arrow has sent it to.</summary>
    int currentPosition;

    /// <summary>Where the pointer was, during a drag.</summary>
    Vector2? lastPos;

    /// <summary>The angle that the table is snapping to, if it is.</summary>
    float? rotTarY;

    float rotTotalY;

    protected override bool IsAtRest => lastPos is null && rotTarY is null;

    bool CanDrag => !IsCommitted && rotTarY is null;

    float Angle
    {
        get => spinner.LocalEuler.Y;
        set => spinner.LocalEuler = new Vector3(0, value, 0);
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (!CanDrag)
            return;

        (lastPos, rotTotalY) = (pointer.Position, 0);
        BeginTurn();
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!CanDrag || lastPos is not { } last)
            return;

        var step = Bearing(pointer.Position) - Bearing(last);
        rotTotalY += step;
        Angle = Math.Clamp(MathF.IEEERemainder(Angle, FullTurn) + step, LeastAngle, GreatestAngle);
        lastPos = pointer.Position;
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (!CanDrag)
            return;

        // Past either stop the table falls back to it; between them it goes on the way it was dragged.
        var angle = MathF.IEEERemainder(Angle, FullTurn);
        rotTarY = angle >= FirstStop || rotTotalY > 0 ? FirstStop : SecondStop;
        (lastPos, rotTotalY) = (null, 0);
    }

    /// <param name="value">How many stops to go on.</param>
    [Handler]
    public void OnClickChangeRole(int value)
    {
        if (IsCommitted || currentPosition + value is not (0 or 1))
            return;

        currentPosition += value;
        (rotTarY, lastPos) = (currentPosition == 0 ? FirstStop : SecondStop, null);
        BeginTurn();
    }

    protected override void OnFrame()
    {
        if (rotTarY is not { } target)
            return;

        var rest = MathF.IEEERemainder(target - Angle, FullTurn);
        if (MathF.Abs(rest) > 1)
            Angle += rest * Math.Min(1, Time.Delta * SnapRate);
        else
            Arrive(target);
    }

    void BeginTurn()
    {
        OnAnimationHideUI();
        Sounds.Play(TurnSound);
    }

    void Arrive(float stop)
    {
        (Angle, rotTarY) = (stop, null);
        position = currentPosition = stop == FirstStop ? 0 : 1;
        UpdateUI();
        Greet(force: true);
        OnAnimationShowUI();
    }

    /// <summary>The direction in which the table's axis sees a point of the screen; it grows to the right.</summary>
    float Bearing(Vector2 screen)
    {
        var offset = Object.PointToWorld((Object.Box.ScreenToPoint(screen) ?? default).WithZ()) - spinner.Position;
        return float.RadiansToDegrees(MathF.Atan2(offset.X, MathF.Abs(offset.Z)));
    }
}
