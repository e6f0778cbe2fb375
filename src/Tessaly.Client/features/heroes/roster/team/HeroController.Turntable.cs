/*
 * Turns a disc by finger or by page button and carries the hero positions round with it. A drag
 * calls TurnTo at each move, while letting go or pressing a button gives HeadFor a target angle
 * that OnFrame eases towards. OnFrame updates currentPosition on arrival, so until then it names
 * the page last at rest. A new drag drops the target.
 */
namespace Tessaly.Client.Heroes;

// The turntable, which brings one of the three positions to the front.
public sealed partial class HeroController : IDragTarget
{
    const float FullTurn = 360, PageAngle = 120;
    const float Briskness = 10;
    const int Pages = 3;

    /// <summary>The disc, drawn from above and squashed by its parent. The positions ride on it upright.</summary>
    [Wired] SceneObject spinner;
    [Wired] Vector2 orbit;

    Vector2? lastPos;
    float angle;
    float rotTotalZ;
    float? rotTarZ;

    /// <summary>The position at the front, from 1.</summary>
    public int position => currentPosition + 1;

    public int currentPosition { get; private set; }

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (FollowObjVo.IsProcessing(DragTag) || TeachStepManage.IsTeach())
            return;

        (lastPos, rotTotalZ, rotTarZ) = (pointer.Position, 0, null);
        Sounds.Play("Paging");
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (lastPos is not { } from)
            return;

        var turn = BearingOf(pointer.Position) - BearingOf(from);
        rotTotalZ += turn;
        // With a positive orbit.X a bearing stays within 90 degrees either way, so one FullTurn
        // keeps the sum positive: 10 - 30 + 360 gives 340.
        TurnTo((angle + turn + FullTurn) % FullTurn);
        lastPos = pointer.Position;
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (lastPos is null)
            return;

        lastPos = null;
        // Goes on in the direction of the whole drag: from 130, a net turn above 0 heads for 240,
        // otherwise for 120. A mere tap counts if it stopped the disc between pages.
        if (rotTotalZ != 0 || angle % PageAngle != 0)
            HeadFor((MathF.Floor(angle / PageAngle) + (rotTotalZ > 0 ? 1 : 0)) * PageAngle);
    }

    [Handler]
    public void OnClickChangePage(int value)
    {
        var page = currentPosition + value;
        // Stepping back from page 0 jumps to 359 first, so the disc eases down to 240 instead of
        // sweeping up from 0. Stepping on from page 2 heads for 360, which OnFrame wraps to 0.
        if (page < 0)
            TurnTo(FullTurn - 1);

        HeadFor((page < 0 ? Pages - 1 : page) * PageAngle);
    }

    protected override void OnFrame()
    {
        if (rotTarZ is not { } target)
            return;

        if (MathF.Abs(angle - target) > 1)
        {
            TurnTo(MathEx.Lerp(angle, target, Math.Min(Time.Delta * Briskness, 1)));
            return;
        }

        rotTarZ = null;
        TurnTo(target % FullTurn);
        currentPosition = (int)(angle / PageAngle);
        UpdateUIEquipOnCurrentPosition();
    }

    /// <summary>The angle at which the hub sees a finger on the near rim.</summary>
    float BearingOf(Vector2 screen) => float.RadiansToDegrees(MathF.Atan2(screen.X - spinner.Box.ScreenRect.Center.X, orbit.X));

    void HeadFor(float target)
    {
        rotTarZ = target;
        Sounds.Play("Paging");
    }

    void TurnTo(float degrees)
    {
        angle = degrees;
        spinner.SetLocalEulerAnglesZ(angle);
        foreach (var target in followTargets)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle - ((target.index - 1) * PageAngle)));
            target.Object.Box.At = new Vector2(sin, -cos) * orbit;
        }

        // Goes from back to front, so that the front position ends as the last sibling, over the
        // others.
        foreach (var target in followTargets.OrderByDescending(target => target.Object.Box.At.Y))
            target.Object.MoveToLastSibling();
    }
}
