/*
 * Follows its target on each physics step and, on a separate repeating timer, starts an attack if
 * an opponent stands on the side it faces. The two are linked by Face: move sets it from the
 * mirrored scale, and IsButtle reads its sign. Without a living target it stays put and keeps its
 * facing, while the timer runs on.
 */
namespace Tessaly.Client.Battle;

/// <summary>A companion that floats after somebody, and attacks whenever there are opponents in front of it.</summary>
public sealed class Fairy : RoleBase
{
    const string AttackState = "Attack";
    const float FirstLook = 1, LookPeriod = 3;

    [Wired] SceneObject? target;
    [Wired] Vector3 offset;
    [Wired] float speed;

    float orginScaleX;

    public void InitTarget(SceneObject target) => this.target = target;

    /// <summary>Whether there are opponents in front.</summary>
    public bool IsButtle() => GameInfo.OpponentStageObjects.All.Exists(unit => unit.X >= X == FaceSign > 0);

    /// <summary>
    /// Takes the first in the list, whatever its distance.
    /// </summary>
    public RoleBase? GetEnemy() => GameInfo.OpponentStageObjects.All.FirstOrDefault();

    public void InitFairyVars()
    {
        if (!IsButtle() || GetEnemy() is not { } enemy)
            return;

        lockTargets = [enemy];
        animator.FadeTo(AttackState, 0, 0);
        curretStuts = AttackState;
    }

    protected override void OnCreate()
    {
        FindParts();
        ProcessApplyRootMotion();
        SetTag(BattleTags.Friend);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        orginScaleX = Object.LocalScale.X;
        CallRepeating(FirstLook, LookPeriod, InitFairyVars);
    }

    protected override void OnPhysicsStep() => move();

    protected override void OnLateFrame() { }

    void move()
    {
        if (!target.IsAlive())
            return;

        // Covers a share of the remaining gap, so it slows as it nears: a step of 0.02 at speed 5
        // covers a tenth. The cap at 1 prevents overshooting.
        Object.Position = Vector3.Lerp(Object.Position, target.Position + offset, Math.Min(Time.FixedStep * speed, 1));
        Object.SetLocalScaleX(target.LocalScale.X < 1 ? -orginScaleX : orginScaleX);
        Face = Object.LocalScale.X > 0 ? Role_Const.FACERIGHT : Role_Const.FACELEFT;
    }
}
