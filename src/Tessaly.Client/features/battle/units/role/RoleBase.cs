namespace Tessaly.Client.Battle;

/// <summary>A fighter: hero, enemy, trap or building. All that it does is a named state of its animation machine.</summary>
public partial class RoleBase : BattleStageObject, IAIRole, IUIRole, IOnTriggerTest, IContactListener
{
    const float UnitGravityScale = 3;

    protected FightRoleVo? _data;
    protected Animator? _animator;
    protected Collider? _collider;
    protected RoleAnimatorContrl? animatorController;
    protected DefaultHitParticle? defaultHitParticle;
    protected CheckRoleAnimation? checkRoleAnimation;
    protected FightEntrance? fight;
    protected bool _valid = true;

    /// <summary><see cref="StartSelet"/> has run for this definition.</summary>
    protected bool _isAfterStartSelet;

    protected bool _canInitPos;
    CameraManager? _cameraManager;

    /// <summary>Half a body for an enemy, a whole one for the rest.</summary>
    public float bodyWide { get; private set; }

    /// <summary>For bosses that come on with a show of their own.</summary>
    [Wired] protected Animator? anAnimator;
    [Wired] protected SceneObject? roleinit;

    /// <summary>Objects elsewhere in the scene that go when the unit does.</summary>
    [Wired] protected SceneObject? roletp, roletp1;
    [Wired] protected SkelvoChangeDress? body;
    [Wired] protected PersonChangeDress? herobody;

    FightRoleVo? blank;
    BuffController? _buffController;

    /// <summary>The definition; a blank one while the unit has none.</summary>
    public override FightRoleVo Data => _data ?? (blank ??= new());
    public bool HasData => _data is not null;

    public Animator animator
    {
        get => _animator ?? throw new InvalidOperationException($"{Object.Name} has no animator.");
        set
        {
            _animator = value;
            _existStatus.Clear();
            InitCustomSMBs();
        }
    }

    public bool HasAnimator => _animator.IsAlive();

    public override BuffController m_buffController =>
        _buffController is { } buffs && (buffs.IsAlive() || IsDestroyed)
            ? buffs
            : _buffController = Object.GetOrAdd<BuffController>();

    public PassiveManagement? PassiveManger { get; set; }
    [Wired] public List<PassiveVo> PassiveList { get; set; } = [];
    public PassiveSeffBuff? psb { get; set; }
    public CameraManager? cameraManager
    {
        get => _cameraManager;
        set
        {
            _cameraManager = value;
            _cameraManager?.BorderIgnore(Object, true);
        }
    }
    public OriginalInfo originalInfo { get; } = new();

    /// <summary>A mount: it has no triggers.</summary>
    [Wired] public bool IsRide { get; set; }

    /// <summary>The unit takes part in the fight.</summary>
    public bool valid { get => _valid; set => _valid = value; }
    public bool isAfterStartSelet { get => _isAfterStartSelet; set => _isAfterStartSelet = value; }

    /// <summary>The fight clock when the unit started.</summary>
    public int timeStart { get; set; }

    /// <summary>A summoned unit that finds its own place, in <see cref="initCallPos"/>.</summary>
    public bool canInitPos { get => _canInitPos; set => _canInitPos = value; }
    public bool Isteach { get; set; }

    public SceneObject gameObject => Object;
    public int career => Data.career;
    public int _career => career;
    public string roleType => Data.type;
    public bool IsBoss => Data.IsBoss;

    /// <summary>The player steers this unit.</summary>
    public bool IsMainRole => Data.controlRole;

    public Action<FightRoleVo>? onChangeHp { get; set; }

    /// <summary>Binds a definition, for a new unit or one from the pool, and joins its side.</summary>
    public virtual void InitData(FightRoleVo vo)
    {
        ResetInit();
        if (!HasAnimator)
            return;

        Bind(vo);
        curAtk = vo.career == Role_Const.SECEBGOODS ? null : vo.skills.GetValueOrDefault(Role_Const.Attack1);
        JoinSide();
        SetAppearBeforeState();
        SetAppearState();
        InitPoise(vo.IsBoss ? BossPoiseSeconds : PoiseSeconds);
        if (IsDie)
            Invalid(true);
        else
            PrepareToFight();

        Dress();
        originalInfo.mass = m_rigidbody2d?.Mass ?? 0;
        originalInfo.scale = Object.WorldScale;
        if (hasAppearBeforeState)
            SetStatusNow(startAnimationState);

        CheckBloodTerack(false);
        CheckNullSprite();
        PassiveManger = new PassiveManagement(this, PassiveList);
        checkRoleAnimation = new CheckRoleAnimation(this);
    }

    /// <summary>Forgets the last fight. Rage is kept.</summary>
    public virtual void ResetInit()
    {
        PassiveManagement.DropLeftovers(this);
        (_data, PassiveManger, checkRoleAnimation) = (null, null, null);
        isAfterStartSelet = canInitPos = Isteach = false;
        bodyWide = 0;
        Object.Get<FightChangeManage2>()?.DestroyBehaviourNow();
        StopRoutines();
        ResetStatus();
        ResetAppearance();
        ResetStates();
        ResetMovement();
        ResetAttacks();
        ResetHealth();
        ResetReaction();
        ResetPhysics();
        ResetAiState();
        ResetLook();
        Enabled = true;
        Valid(false);
        shadowTr?.SetActive(false);
        CleanEvent();
    }

    /// <summary>Drops the unit's listeners and delayed calls.</summary>
    public virtual void CleanEvent()
    {
        CancelCalls();
        (onChangeHp, OnSetStatus, onSkill, cameraManager) = (null, null, null, null);
        (OnEnterGround, OnExitGround, onBuoyantTargetHeigth) = (null, null, null);
        FightPause.onPauseHandle -= OnPauseInAppear;
    }

    /// <summary>Shows the unit and lets it take part.</summary>
    public void Valid(bool force = false)
    {
        shadowTr?.SetActive(true);
        if (_valid && !force)
            return;

        _valid = true;
        CheckBloodTerack(false);
        WhiteBody(1);
        Object.SetActive(true);
        _animator?.Object.SetActive(true);
        InitCustomSMBs();
    }

    /// <param name="all">Switches the whole object off rather than only the figure.</param>
    public void Invalid(bool all)
    {
        _valid = false;
        StopRoutines();
        CheckBloodTerack(false);
        if (!all)
        {
            _animator?.Object.SetActive(false);
            return;
        }

        _animator?.Play(Role_Const.HX);
        _animator?.Advance(0);
        Object.SetActive(false);
    }

    /// <summary>Starts the unit, once for each definition.</summary>
    /// <param name="isOnlyAppear">Plays the unit's appearance first, if it has one.</param>
    public virtual void StartSelet(bool isOnlyAppear)
    {
        if (isAfterStartSelet)
            return;

        if (isOnlyAppear && hasAppear)
        {
            RunIfActive(ChooseAppearAnimation());
            return;
        }

        Valid(false);
        (timeStart, xLast) = (FightPause.runTime, X);
        StartAi();
        if (Data.type == Role_Const.Role)
        {
            MainRun();
            PassiveManagement.P_Init(this);
        }

        SetFirstCd();
        ProChangeHandle();
        isAfterStartSelet = true;
        FightTeachManager.OnTarget(FightTeachType.StartPet, this);
    }

    /// <summary>Takes the unit out of the fighting while it stays on the stage.</summary>
    public virtual void FightEnd()
    {
        if (Object.Parent is not null)
            Object.SetParent(null, keepWorldPose: true);

        Valid(false);
        DismissMounts();
        if (IsStealth)
            SetHideAndAppear(true, false);

        CheckBloodTerack(false);
        m_buffController.RemoveAllBuff();
        SetStateType(RoleStateType.Control, false);
        StopRoutines();
        Halt();
        ReleaseAppliedForces();
        WhiteBody(1);
        SetFace(Role_Const.FACERIGHT);
        selectApertureTr?.LocalPosition = new Vector3(0, 0, 999);
        Enabled = false;
        CleanEvent();
    }

    /// <summary>Tells the behaviours on the animation states whose they are.</summary>
    public virtual void InitCustomSMBs() => _animator?.StateBehaviours<CustomSMB>().ForEach(state => state.Init(Object));

    public virtual void AddListRole(bool enemy) { }

    public virtual void initCallPos() { }

    public virtual void AddExp() { }

    public void SetTeach(bool teach) => Isteach = teach;

    /// <summary>Starts the growth of the attack value, for a unit that has one.</summary>
    public void ProChangeHandle()
    {
        if (Data.changePro is { } growth)
            CallRepeating(growth.interval, growth.interval, ChangePro);
    }

    public void ChangePro()
    {
        if (Data.changePro is { } growth)
            Data.property.attack *= 1 + growth.atkR;
        else
            CancelCall(ChangePro);
    }

    protected override void OnCreate()
    {
        FindParts();
        ProcessApplyRootMotion();
        if (!IsRide)
            FindTriggers();

        InitAI();
        InitFindArm();
        InitLead();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        InitCustomSMBs();
        ResetHover();
    }

    protected override void OnRemoved()
    {
        CleanEvent();
        StopRoutines();
        roletp.Alive()?.Destroy();
        roletp1.Alive()?.Destroy();
        base.OnRemoved();
    }

    /// <summary>Looks up what every kind of unit needs of its template.</summary>
    protected void FindParts()
    {
        originalInfo.animator = _animator = Object.GetInChildren<Animator>();
        InitCustomSMBs();
        defaultHitParticle = Object.GetInChildren<DefaultHitParticle>();
        animatorController = Object.GetInChildren<RoleAnimatorContrl>();
        _collider = Object.Get<Collider>();
        fight = Camera.Main?.Object.Get<FightEntrance>();
        m_rigidbody2d?.GravityScale = m_rig_gravityScale = UnitGravityScale;
        originalInfo.canSelected = _canSelected;
        (originalInfo.applyRootMotion, originalInfo.rootMotionScale) = (applyRootMotion, animatorDeltaPositionScale);
        FindLook();
    }

    protected void Bind(FightRoleVo vo)
    {
        _data = vo;
        if (LayerManager.valid)
            LayerManager.I.SetLayer(this);

        animator.UpdateMode = AnimUpdate.PhysicsStep;
        animatorController?.baseRole = this;
        curretStuts = Role_Const.HX;
    }

    protected void InitChange()
    {
        if (Data.change is { } change)
            Object.Add<FightChangeManage2>().SetData(change);
    }

    protected Routine? RunIfActive(IEnumerable<Wait> steps) => Object.IsActive ? Run(steps) : null;

    void FindTriggers()
    {
        originalInfo.bodyTrigger = Object.Find("BodyTrigger");
        originalInfo.hurtTrigger = Object.Find("HurtTrigger");
        if (_collider is null || originalInfo.bodyTrigger?.Get<Collider>() is not { } trigger)
            return;

        _collider.IsTrigger = false;
        (trigger.IsTrigger, trigger.Offset, trigger.Size) = (true, _collider.Offset, _collider.Size);
    }

    void JoinSide()
    {
        IsDie = Data.hp == 0;
        if (!IsDie)
            (Data.IsEnemy ? GameInfo.OpponentStageObjects : GameInfo.SelfSideStageObjects).AddRole(this);
        else if (!Data.IsEnemy)
            GameInfo.listRoleDie.Add(this);

        if (Data.IsEnemy)
            SetFace(Role_Const.FACELEFT);
        bodyWide = Data.IsEnemy ? 0.5f : 1;
    }

    void PrepareToFight()
    {
        InitAtkState();
        InItFace(Data);
        InitBlood();
        InitChange();
    }

    void Dress()
    {
        if (Data.userPet is not { } pet)
            return;

        body?.InitEquipUrl = $"{pet.BasePet.urlSwf}_{pet.BGrow.GetPhaseUI}";
        body?.changeDressFight(pet);
        if (herobody is not null && pet.IsEquipedEquipPet())
            herobody.ChangeSkin();
    }

    void MainRun()
    {
        if (!IsMainRole)
            return;

        IsStopMove = true;
        SetStutus(Role_Const.HX);
        bloodTrack.Alive()?.SetSiblingIndex();
    }

    /// <summary>What the unit was before buffs, skills and fights changed it.</summary>
    public sealed class OriginalInfo
    {
        public SceneObject? hurtTrigger { get; set; }
        public SceneObject? bodyTrigger { get; set; }
        public Animator? animator { get; set; }
        public SceneObject? shadowTr { get; set; }
        public Vector3 shadowScale { get; set; }
        public float mass { get; set; }
        public Vector3 scale { get; set; }
        public bool canSelected { get; set; } = true;
        public bool applyRootMotion { get; set; }
        public Vector3 rootMotionScale { get; set; } = Vector3.One;
    }
}
