namespace Tessaly.Client.Battle;

/// <summary>
/// The great dragon: it turns about slowly, sinks underground where nothing can touch it and surfaces elsewhere, and below half
/// its health it runs faster and sinks more often. Its AI only keeps time; the dragon chooses each step itself.
/// </summary>
public sealed partial class Boss_Dragon : ScriptedEnemy
{
    const string EntranceBundle = "fight/role", EntranceTemplate = "b_dragoninit";
    const float EntranceStartSeconds = 1;

    bool isSetCamera;
    float distance;

    /// <summary>Below half health: faster, and more given to sinking.</summary>
    bool isCrazy;

    /// <summary>The last "Attack2" found its target out of reach, so the next step tries again.</summary>
    bool isAttack2;

    /// <summary>Underground, where nothing can hurt it.</summary>
    bool wudi;

    public override bool realInvincible => wudi;

    public override bool realSteelBody => true;

    /// <summary>Out of reach once it has sunk all the way.</summary>
    public override bool canSelected => !(curStatus == Role_Const.MoveDown && endAnimationNow) && base.canSelected;

    public override bool IsAppearHold => true;

    protected override bool KeepsCombo => false;

    protected override string TauntStep => curretStuts;

    public override void InitData(FightRoleVo vo)
    {
        ScriptedBoss.Conceal(_skeletonAn?.Object);
        base.InitData(vo);
        checkRoleAnimation = null;
        MyInitAppear();
    }

    public override void ResetInit()
    {
        base.ResetInit();
        (curStatus, nextStuts, inAction, isSetCamera, distance) = (Role_Const.HX, "", false, false, 0);
        isCrazy = isAttack2 = wudi = false;
    }

    public override bool CanSetStutus(string _curent) => !(_curent == Role_Const.RUN && curretStuts == Role_Const.RUN);

    public override void SetFace(string face) { }

    public override void AppearEnd() { }

    public override IEnumerable<Wait> AppearHold()
    {
        if (!isInitAppeared)
        {
            InitAppear();
            AppearManager.BossAppear(this);
            DelayActionManager.I.DelayAction(startAnAnimator, EntranceStartSeconds, unscaledTime: true, withoutGamePause: true);
            FightPause.onPauseHandle += OnPauseInAppear;
        }

        do
            yield return Wait.NextFrame;
        while (cameraManager?.usingCameraAnimator == true);

        MyInitAppearEnd();
    }

    /// <summary>The pose of an attack holds until the next step; a combo in progress goes on.</summary>
    public override void AttackEnd()
    {
        if (!IsSprint)
            StopAnimator();
        if (AttackRecord())
            return;

        (Next, JsAttackOnes, NextCurrent) = (0, 0, "");
        if (curStatus == Role_Const.MoveDown)
            return;

        if (nextStuts.Length == 0)
            AIAttackEnd();
        else
            FaceArm();
        tbNmae = "";
    }

    /// <summary>Faces the way that the dragon looks, with its particles.</summary>
    void InitAppear()
    {
        TurnTo(Role_Const.FACELEFT);
        isInitAppeared = true;
    }

    /// <summary>Brings the entrance's assets in before they are needed.</summary>
    void MyInitAppear()
    {
        if (EntranceTemplateAsset() is { } template)
            template.Copy().Destroy();
    }

    void startAnAnimator()
    {
        // Without a camera animation the entrance is over at once, and a show that came after it would never be taken away.
        if (!this.IsAlive() || isInitAppearEnd || EntranceTemplateAsset() is not { } template)
            return;

        roleinit = template.Copy(new Vector3(X, template.Position.Y, 0), Quaternion.Identity);
        anAnimator = roleinit.GetInChildren<Animator>();
        AnimatorUnScaledTime.Add(roleinit);
        anAnimator?.Speed = 1;
    }

    void MyInitAppearEnd()
    {
        roleinit.Alive()?.Destroy();
        (roleinit, anAnimator) = (null, null);
        ScriptedBoss.Reveal(this, _skeletonAn?.Object);
        base.AppearEnd();
        isInitAppearEnd = true;
    }

    static SceneObject? EntranceTemplateAsset() => LoadManager.GetBundleAsset<SceneObject>(EntranceBundle, EntranceTemplate);

    /// <summary>Mirrors the dragon to face one way, particles and all.</summary>
    void TurnTo(string face)
    {
        var sign = face == Role_Const.FACERIGHT ? 1 : -1;
        Object.SetLocalScaleX(Math.Abs(Object.LocalScale.X) * sign);
        ParticleLocalScale(sign < 0);
        Face = face;
    }
}
