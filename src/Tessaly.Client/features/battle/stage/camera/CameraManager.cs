namespace Tessaly.Client.Battle;

/// <summary>The battle camera: keeps the units that matter in view, between the scene's walls.</summary>
/// <remarks>A "field" is half the height of the view in world units, or in perspective its angle in degrees.</remarks>
public sealed partial class CameraManager : BaseISingleton<CameraManager>
{
    public const float FIELD_MIN = 14, FIELD_MAX = 17.3f, FIELD_MIN_BOSS = 12;

    /// <summary>The margin between the view's edge and the border that units keep to.</summary>
    public const float BORDER_DIS = 0.8f;

    // The share of the remaining way that one update covers.
    const float ratioX = 0.1f, ratioField = 0.1f;

    /// <summary>How much wider the view is than the span of its targets.</summary>
    const float Elbowroom = 2.6f;

    const float BoomCarWallGap = 7;

    /// <summary>How far from the view's edge a target's middle is kept, so that its whole body and weapon stay in sight.</summary>
    const float InSight = 1.6f;

    readonly CameraData curCameraData = new();
    readonly CameraData endCameraData = new();
    List<Camera>? _cameras;
    SceneObject? borderLeft, borderRight;
    SceneObject? _showLeft, _showRight;
    BoomCarRule BoomType;

    enum BoomCarRule { Unused = 0, Following = 2, Over = 10 }

    public Camera camera => field ??= Object.Require<Camera>();
    public List<SceneDepth> bgFar { get; set; } = [];
    public bool isTween { get; set; } = true;
    public float defaultY { get; set; }

    /// <summary>The x that the camera is held at; infinite while it is free.</summary>
    public float posLock { get; private set; } = float.PositiveInfinity;

    public float leftXScene => borderLeft?.Position.X ?? float.NegativeInfinity;
    public float rightXScene => borderRight?.Position.X ?? float.PositiveInfinity;

    // The borders of the widest view: where the camera is heading, and where it is.
    public float leftXBorder => endCameraData.pos.X - Reach(endCameraData);
    public float rightXBorder => endCameraData.pos.X + Reach(endCameraData);
    public float leftXBorderCur => curCameraData.pos.X - Reach(curCameraData);
    public float rightXBorderCur => curCameraData.pos.X + Reach(curCameraData);

    public float minWidth => Field2WidthInOrthographic(curCameraData.fieldMin);
    public float curField => camera.Orthographic ? camera.Size : camera.FieldOfView;
    public float endCameraField => endCameraData.field;
    public float curCameraField => curCameraData.field;

    static bool IsFightRunning => GameInfo.isStartFight && !FightPause.isPause;

    public bool IsInCamera(SceneObject trf) => trf.Position.X >= leftXBorder && trf.Position.X <= rightXBorder;

    public bool IsInScene(SceneObject trf) => trf.Position.X >= leftXScene && trf.Position.X <= rightXScene;

    public float Field2WidthInOrthographic(float field) => 2 * field * camera.Aspect;

    public float Width2FieldInOrthographic(float width) => width / 2 / camera.Aspect;

    public float Field2Width(float field) => camera.Orthographic
        ? Field2WidthInOrthographic(field)
        : Math.Abs(2 * Object.Right.X * camera.Aspect * Object.Position.Z * MathF.Tan(float.DegreesToRadians(field / 2)));

    public float Width2Field(float width) => camera.Orthographic
        ? Width2FieldInOrthographic(width)
        : float.RadiansToDegrees(Math.Abs(width / Object.Right.X / camera.Aspect / Object.Position.Z));

    public void SetCameraSize(float min, float max) =>
        (curCameraData.fieldMin, curCameraData.fieldMax) = (endCameraData.fieldMin, endCameraData.fieldMax) = (min, max);

    public void LockCameraPos(float x) => posLock = x;

    public void LockCameraPos() => posLock = endCameraData.pos.X;

    public void UnLockCameraPos() => posLock = float.PositiveInfinity;

    /// <summary>Takes two objects as the scene's walls, and hides them.</summary>
    public void SetBorder(SceneObject? l, SceneObject? r)
    {
        (borderLeft, borderRight) = (l, r);
        l?.SetActive(false);
        r?.SetActive(false);
    }

    public void SetBorder(float l, float r)
    {
        borderLeft?.SetPositionX(l);
        borderRight?.SetPositionX(r);
    }

    /// <summary>Puts an object that is outside the walls onto the nearer one.</summary>
    public void SetPosLimitInBorder(SceneObject trf) => KeepBetween(trf, leftXScene, rightXScene);

    public void SetCameraPos(bool isTween)
    {
        if (_showLeft is null || _showRight is null)
            return;

        var x = float.IsPositiveInfinity(posLock) ? MiddleOf(_showLeft, _showRight) : posLock;
        if (targetLimit is { } limit)
            x = Math.Min(x, CameraPosInTargetLimit(limit));
        if (curType != CameraType.FightResult)
            x = Math.Min(rightXScene - minWidth / 2, Math.Max(leftXScene + minWidth / 2, x));

        endCameraData.pos = new Vector3(x, defaultY, Object.Position.Z);
        var eased = MathEx.Lerp(Object.Position, endCameraData.pos, isTween ? ratioX : 1);
        Object.Position = curCameraData.pos = eased with { X = KeptInView(eased.X, _showLeft, _showRight) };
    }

    /// <summary>
    /// The camera eases after its targets, but never so far behind that one of them leaves the view, as a hero's dash or a
    /// boss's entrance would carry it. Of targets that the view cannot hold together, it keeps the hero that the player
    /// controls; the walls of the stage still hold the view. Only what is drawn changes: units are held by the borders of
    /// the view's goal.
    /// </summary>
    float KeptInView(float x, SceneObject left, SceneObject right)
    {
        var reach = (Field2Width(curField) / 2) - InSight;
        if (right.Position.X - left.Position.X > 2 * reach)
        {
            if (FightEntrance.MainPlayer.Alive()?.Object is not { } hero || !listNeedShow.Contains(hero))
                return x;

            (left, right) = (hero, hero);
        }

        var kept = Math.Clamp(x, right.Position.X - reach, left.Position.X + reach);
        return curType == CameraType.FightResult ? kept : Math.Min(rightXScene - minWidth / 2, Math.Max(leftXScene + minWidth / 2, kept));
    }

    public void SetCamerasField(bool isTween)
    {
        var wanted = curCameraData.fieldMin;
        if (listNeedShow.Count > 0 && _showLeft is not null && _showRight is not null)
        {
            var half = Math.Max(Object.Position.X - _showLeft.Position.X, _showRight.Position.X - Object.Position.X);
            wanted = Math.Min(Math.Max(Width2Field(2 * half * Elbowroom), wanted), curCameraData.fieldMax);
        }

        endCameraData.field = wanted;
        SetField(curCameraData.field = isTween ? MathEx.Lerp(curField, wanted, ratioField) : wanted);
    }

    public void SetField(float field)
    {
        SetField(camera, field);
        SetCamerasFieldOthers();
    }

    /// <summary>Makes the cameras under this one see what it sees.</summary>
    public void SetCamerasFieldOthers()
    {
        foreach (var other in _cameras ??= Object.GetAllInChildren<Camera>(includeInactive: true))
        {
            other.Orthographic = camera.Orthographic;
            SetField(other, curField);
        }
    }

    public void ViewOtherBg()
    {
        foreach (var layer in bgFar)
            layer.OnUpdate(Object.Position.X);
    }

    public void OnUpdate()
    {
        if (listNeedShow.Count == 0 || usingCameraAnimator)
        {
            SetCamerasFieldOthers();
        }
        else
        {
            Frame(isTween);
            if (SkillZoom.Current is { isHandling: true } zoom)
                SetField(zoom.curCameraSize);
        }

        ViewOtherBg();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        SetCameraSize(FIELD_MIN, FIELD_MAX);
        SetCamerasField(false);
        defaultY = Object.LocalPosition.Y;
        Object.GetOrAdd<SkillZoom>();
    }

    protected override void OnPhysicsStep()
    {
        if (IsFightRunning)
            OnUpdate();
    }

    // A paused fight has no physics steps, and the camera must still move for a boss's entrance.
    protected override void OnLateFrame()
    {
        if (!IsFightRunning)
            OnUpdate();
    }

    static void SetField(Camera lens, float field)
    {
        if (lens.Orthographic)
            lens.Size = field;
        else
            lens.FieldOfView = field;
    }

    static void KeepBetween(SceneObject obj, float left, float right)
    {
        if (obj.Position.X < left)
            obj.SetPositionX(left);
        else if (obj.Position.X > right)
            obj.SetPositionX(right);
    }

    static bool IsBoomCar(SceneObject obj) => obj.Name.Contains(AppearManager.BoomCar, StringComparison.Ordinal);

    void Frame(bool eases)
    {
        FindLR();
        SetCameraPos(eases);
        SetCamerasField(eases);
    }

    float Reach(CameraData view) => Field2WidthInOrthographic(view.fieldMax) / 2 - BORDER_DIS;

    /// <summary>While a bomb cart is the outermost target, the camera waits by that wall; but only for the first carts.</summary>
    float MiddleOf(SceneObject left, SceneObject right)
    {
        if (left == right && BoomType == BoomCarRule.Following)
            BoomType = BoomCarRule.Over;
        if (left == right || BoomType == BoomCarRule.Over || !(IsBoomCar(right) || IsBoomCar(left)))
            return (left.Position.X + right.Position.X) / 2;

        BoomType = BoomCarRule.Following;
        return IsBoomCar(right) ? rightXScene - BoomCarWallGap : leftXScene + BoomCarWallGap;
    }

    /// <summary>A place of the camera, its field, and the range that the field may take.</summary>
    sealed class CameraData
    {
        public Vector3 pos { get; set; }
        public float field { get; set; }
        public float fieldMin { get; set; }
        public float fieldMax { get; set; }
    }
}
