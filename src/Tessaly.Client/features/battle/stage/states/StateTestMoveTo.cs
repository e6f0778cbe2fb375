namespace Tessaly.Client.Battle;

/// <summary>Puts the unit beside a target, or moves it by an offset, at set times.</summary>
public sealed class StateTestMoveTo : SkillState<List<StateTestMoveToInfo>>
{
    protected override void Cast(in Pass pass)
    {
        var unit = pass.Unit;
        foreach (var move in pass.Data)
        {
            if (!move.TryCast(pass.Time))
                continue;

            if (!move.useMoveToTarget)
                unit.Object.Position += move.OffsetBy(unit.Object);
            else if (unit.GetSpawnTargets(move.moveToTarget).FirstOnStage() is { } target)
                MoveBeside(target.m_transform, unit, move);
            unit.ApplyForce(null, move.resetPreviousX, move.resetPreviousY, move.resetPreviousZ);
        }
    }

    static void MoveBeside(SceneObject target, BattleStageObject unit, StateTestMoveToInfo move)
    {
        var own = unit.Object;
        var offset = move.OffsetBy(move.baseOnPostion == SceneObjectBasedUpon.Target ? target : own);
        own.Position = target.Position.XY().WithZ(own.Position.Z) + offset;
        if (move.lookatTaret && own.Position.X != target.Position.X)
            unit.SetFace(own.Position.X > target.Position.X ? Role_Const.FACELEFT : Role_Const.FACERIGHT);
    }
}

/// <summary>One timed jump of the unit to another place.</summary>
public sealed class StateTestMoveToInfo : MotionEntry
{
    public bool useMoveToPosition { get; set; }
    public Vector3 moveToPosition { get; set; }

    /// <summary>Whose axes the offset from a target is in.</summary>
    public SceneObjectBasedUpon baseOnPostion { get; set; } = SceneObjectBasedUpon.Target;

    public bool useMoveToTarget { get; set; }
    public GetTargetType moveToTarget { get; set; }
    public bool lookatTaret { get; set; } = true;

    // Short forms that set a value together with its flag.
    public Vector3 offset { set => (useMoveToPosition, moveToPosition) = (true, value); }
    public GetTargetType to { set => (useMoveToTarget, moveToTarget) = (true, value); }

    internal Vector3 OffsetBy(SceneObject axes) => useMoveToPosition ? axes.VectorToWorld(moveToPosition) : default;
}
