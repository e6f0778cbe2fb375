namespace Tessaly.Client.Battle;

public sealed partial class CameraManager
{
    readonly List<SceneObject> listNeedShow = [];
    TargetLimit? targetLimit;

    /// <summary>Keeps the targets from leaving the view.</summary>
    public bool isLimitBorder { get; set; }

    /// <summary>Refuses new targets.</summary>
    public bool lockAddRole { get; set; }

    public static bool RoleCanLockInCamera(bool isMySide, bool isMyControlRole) =>
        (isMyControlRole || !(GameInfo.fightSType.isTowerDefense || GameInfo.fightSType.isTowerRune))
        && (isMySide || GameInfo.isCameraLockEnemy);

    public void AddShowTarget(IAIRole r) => AddShowTarget(r.gameObject);

    public void AddShowTarget(SceneObject tf, bool igLock = false)
    {
        if ((lockAddRole && !igLock) || listNeedShow.Contains(tf))
            return;

        listNeedShow.Add(tf);
        JudgeAndAddLimitTarget(tf.Get<IAIRole>());
    }

    /// <summary>Lets a unit that asks for it hold the camera back. Only one can.</summary>
    public void JudgeAndAddLimitTarget(IAIRole? r)
    {
        if (r?.Data.cameraLimit is not { Length: > 0 } limit)
            return;

        if (targetLimit is null)
            targetLimit = new TargetLimit(r.gameObject, JsonValue.Parse(limit).Float("leftLimit", 0));
        else
            Log.Error("不能同时存在两只限制对象");
    }

    public void SubShowTarget(SceneObject trf)
    {
        listNeedShow.Remove(trf);
        if (targetLimit?.tf == trf)
            targetLimit = null;
    }

    public void CleanShowTarget()
    {
        listNeedShow.Clear();
        targetLimit = null;
    }

    /// <summary>
    /// A unit's asking to be let past the view's borders. It changes nothing: the borders hold only units that were added
    /// as targets, and the walls of the stage hold everyone.
    /// </summary>
    public void BorderIgnore(SceneObject trf, bool isIgnore)
    {
    }

    public bool IsLimitInCamera2(SceneObject trf) => listNeedShow.Contains(trf);

    public bool IsLimitInCamera(SceneObject trf) => isLimitBorder && IsLimitInCamera2(trf);

    /// <summary>Takes a unit on as a target once it has come into view, and from then on keeps it there.</summary>
    public void UpdateOnRole(RoleBase r)
    {
        if (!isLimitBorder)
            return;

        var unit = r.Object;
        if (!IsLimitInCamera2(unit))
        {
            if (r.canLockCameraAfterStart && IsInCamera(unit))
                AddShowTarget(unit);
            return;
        }

        var hasGotAway = targetLimit?.tf == unit && (unit.Position.X <= leftXBorder || unit.Position.X >= rightXBorder);
        if (hasGotAway || !r.canLockCameraAfterStart)
            SubShowTarget(unit);
        SetPosLimitInCamera(unit);
    }

    public void SetPosLimitInCamera(SceneObject trf)
    {
        if (IsLimitInCamera(trf))
            KeepBetween(trf, leftXBorder, rightXBorder);
    }

    /// <summary>Finds the outermost targets; of equals, the earlier one.</summary>
    public void FindLR()
    {
        _showLeft = _showRight = null;
        foreach (var target in listNeedShow)
        {
            if (!target.IsAlive())
                continue;
            if (_showLeft is null || target.Position.X < _showLeft.Position.X)
                _showLeft = target;
            if (_showRight is null || target.Position.X > _showRight.Position.X)
                _showRight = target;
        }
    }

    /// <summary>The rightmost x at which the limiting unit still has its share of the view to its left.</summary>
    public float CameraPosInTargetLimit(TargetLimit limit) =>
        limit.tf.Position.X - Field2WidthInOrthographic(endCameraData.field) * (limit.leftLimit - 0.5f);

    /// <summary>Shows these units and no others.</summary>
    public void ShowOnly(params IEnumerable<RoleBase> units)
    {
        CleanShowTarget();
        foreach (var unit in units)
            AddShowTarget(unit);
    }

    /// <summary>A unit that stays at least a share of the view's width from its left edge.</summary>
    public sealed record TargetLimit(SceneObject tf, float leftLimit);
}
