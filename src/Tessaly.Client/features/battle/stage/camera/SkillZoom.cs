namespace Tessaly.Client.Battle;

public enum SkillZoomState { Null, StartZoom, StartHold, EndHold }

/// <summary>Eases the camera's field to another size during a skill, on the skill's own clock.</summary>
public sealed class SkillZoom : BaseISingleton<SkillZoom>
{
    /// <summary>The share of the state in which a zoom that is late catches up.</summary>
    const float CatchUpShare = 0.1f;

    SkillZoomVo? zoomVo;
    SkillZoomVo? starter;
    SkillZoomState curState;
    Tween? easing;

    public bool isHandling => zoomVo is not null;
    public float holdCameraSize { get; private set; }

    /// <summary>The field that the camera is to show while a zoom runs.</summary>
    public float curCameraSize { get; private set; }

    /// <param name="skillFrameRate">The normalized time of the unit's state.</param>
    /// <param name="skillTotalTime">That state's length in seconds.</param>
    public void OnUpdateSkill(float skillFrameRate, float skillTotalTime, SkillZoomVo vo)
    {
        if (zoomVo is null && skillFrameRate < vo.timeEndHold)
            StartSkillCamera(vo);
        if (zoomVo is not { } zoom)
            return;

        if (skillFrameRate >= zoom.timeEndHold)
            CancelSkillCamera();
        else if (skillFrameRate >= zoom.timeStartHold)
            EnterPhase(SkillZoomState.StartHold, CatchUpShare * skillTotalTime);
        else if (skillFrameRate >= zoom.timeStartZoom)
            EnterPhase(SkillZoomState.StartZoom, (zoom.timeStartHold - skillFrameRate) * skillTotalTime);
    }

    public void StartSkillCamera(SkillZoomVo vo)
    {
        var camera = CameraManager.I;
        (zoomVo, starter, curState) = (vo.Clone(), vo, SkillZoomState.Null);
        holdCameraSize = vo.cameraSize + (vo.isAdd ? camera.endCameraField : 0);
        curCameraSize = camera.curCameraField;
    }

    /// <summary>Ends the zoom; the camera eases back by itself.</summary>
    public void CancelSkillCamera()
    {
        (zoomVo, starter, curState) = (null, null, SkillZoomState.EndHold);
        easing?.Stop();
    }

    /// <summary>Ends the zoom of a skill that was cut short, but not another unit's.</summary>
    public void CancelIfStartedBy(SkillZoomVo vo)
    {
        if (vo == starter)
            CancelSkillCamera();
    }

    void EnterPhase(SkillZoomState phase, float seconds)
    {
        if (curState == phase)
            return;

        curState = phase;
        easing?.Stop();
        easing = Tween.Value(Object, curCameraSize, holdCameraSize, seconds, size => curCameraSize = size);
    }
}

/// <summary>A skill's zoom; the times are shares of its state's length.</summary>
public sealed class SkillZoomVo
{
    public SkillZoomVo() => DefaultConfit();

    public float timeStartZoom { get; set; }
    public float timeStartHold { get; set; }
    public float timeEndHold { get; set; }
    public bool isAdd { get; set; }
    public float cameraSize { get; set; }

    public void DefaultConfit() => (timeStartZoom, timeStartHold, timeEndHold, isAdd, cameraSize) = (0.1f, 0.4f, 0.8f, true, 2);

    public SkillZoomVo Clone() => (SkillZoomVo)MemberwiseClone();
}
