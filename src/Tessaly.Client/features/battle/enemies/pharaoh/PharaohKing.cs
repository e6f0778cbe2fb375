/*
 * Runs a boss who stands still, from his entrance through a strong phase to a weak one. OnCreate
 * loads the creature that leads him in and InitData hides him; KingInit then plays the entrance
 * and ShowHimself reveals him. From there OnChangeAction answers AI requests with Strike or Stay,
 * and the timers of the waits end in OnRandomTimeEnd, which reports the request complete. Hurt
 * marks him weak, and ChangeWeak runs at once or, if he is in the middle of an attack, from
 * AttackEnd. While IsChange is up, requests are dropped until ChangeTime clears it.
 */
namespace Tessaly.Client.Battle;

/// <summary>
/// The pharaoh: a huge boss that neither walks nor turns. A jackal leads him in; he then waits and strikes by turns, grows
/// weak at two fifths of his health, and his "Skill2" swallows whom it hits for a moment.
/// </summary>
public sealed class PharaohKing : RoleBase
{
    public const string INTRO = "b_kinginit";

    const string IntroBundle = "fight/role";
    const float FirstCallSeconds = 0.12f, StartSeconds = 1, StayAiSeconds = 2.95f;
    const float ChangeSeconds = 4.56f, SwallowSeconds = 1.5f, HeadDrop = 3.5f;

    /// <summary>Requests in a row that only waited, after which he must strike.</summary>
    const int MostStays = 2;

    /// <summary>Where the parked swallowed units hang, from the boss.</summary>
    const float ParkedX = 3, ParkedY = 6;

    static readonly Vector3 IntroPlace = new(5.5f, 1, 0), IntroScale = new(-1, 1, 1);

    readonly float hpPro = 0.4f;
    float hxdtime = 4.6f;

    [Wired] SceneObject? LHrut, RHrut, HHrut;
    [Wired] SceneObject? LHand, Rhand;

    Animator? anAnubis;
    PharaohKing_init? anubis;
    RigRenderer? skeleton;

    /// <summary>A pharaoh fight is on and he is not weak yet: the heroes aim at his hands.</summary>
    public static bool IsPharaoh { get; set; }

    /// <summary>
    /// IsWeak goes up with the blow that reaches hpPro, IsChange covers only the change itself, and
    /// IsChangeWeak stays up afterwards so that AttackEnd does not start it again.
    /// </summary>
    public bool IsWeak { get; private set; }
    public bool IsChange { get; private set; }
    public bool IsChangeWeak { get; private set; }
    public bool isSetCamera { get; private set; }
    public bool Isfrst { get; private set; }
    public int stayNum { get; private set; }

    /// <summary>The first moments of "Skill2", in which it swallows.</summary>
    public bool IsStealthHurt { get; set; }

    public override bool realSteelBody => true;
    public override bool IsAppearHold => true;
    public override bool canSelected => !IsChange && base.canSelected;

    public override void InitData(FightRoleVo vo)
    {
        isParted = true;
        (IsWeak, IsChange, IsChangeWeak, isSetCamera, Isfrst, IsStealthHurt, stayNum) =
            (false, false, false, false, false, false, 0);
        base.InitData(vo);
        // The override of SetFace does nothing, so the base version must be called to turn him
        // left.
        base.SetFace(Role_Const.FACELEFT);
        if (!HasAnimator)
            return;

        animator.Speed = 0;
        skeleton = animator.Object.Get<RigRenderer>();
        // Zero scale keeps him out of sight and zero speed holds his clip until ShowHimself sets
        // both to one.
        animator.Object.LocalScale = Vector3.Zero;
    }

    /// <summary>The jackal leads him in while the fight stands still.</summary>
    public override IEnumerable<Wait> AppearHold() => KingInit();

    public IEnumerable<Wait> KingInit()
    {
        FightPause.onPauseHandle += OnPauseInAppear;
        AppearManager.BossAppear(this);
        while (cameraManager is { isTweenToAnimator: true })
            yield return Wait.NextFrame;

        if (roleinit.Alive() is { } intro && anAnubis is not null && anubis is not null)
        {
            anAnubis.Speed = 1;
            AnimatorUnScaledTime.Add(intro);
            // The wait also ends if the creature is destroyed, since its flag could then no longer
            // rise and he would not appear.
            while (!anubis.init && intro.IsAlive())
                yield return Wait.NextFrame;

            // Runs on its own, so he shows himself at once while the creature plays on until its
            // remove flag rises.
            Run(SendIntroAway(intro, anubis));
        }

        ShowHimself();
    }

    public override void AppearEnd()
    {
        // ShowHimself put the animator on unscaled time for the entrance; from here it steps with
        // physics.
        if (HasAnimator)
            animator.UpdateMode = AnimUpdate.PhysicsStep;
        Data.isZoomAppear = true;
        base.AppearEnd();
    }

    public override void StartSelet(bool isOnlyAppear)
    {
        if (!Pause)
            base.StartSelet(isOnlyAppear);
    }

    public override void ResetAI()
    {
        if (aiManager is not null)
        {
            BindAI(AIAtkType.Pharaoh);
            ChangeAI();
        }

        IsPharaoh = true;
    }

    public override void OnChangeAction(AIChangeVo? vo)
    {
        if (vo is null || IsChange || !AcceptsOrders || !TakeUp(vo))
            return;

        // The first accepted request only opens the fight, whatever its type: after 0.12 seconds
        // OnRandomTimeEnd enters the opening wait, and its second call, one second later,
        // completes the request.
        if (!isSetCamera)
        {
            (isSetCamera, Isfrst) = (true, true);
            CallLater(FirstCallSeconds, OnRandomTimeEnd);
            return;
        }

        // Stay raises stayNum and Strike clears it. At 3 the next request becomes a strike
        // whatever it asks; at 0 to 2 its own type decides.
        switch (stayNum > MostStays ? AIChangeType.AttackCur : vo.type)
        {
            case AIChangeType.AttackCur:
                Strike();
                break;
            case AIChangeType.Stay:
                // Stay must come first, because it draws the hxdtime that the timer then uses.
                Stay();
                CallLater(hxdtime, OnRandomTimeEnd);
                break;
        }
    }

    public override void Hurt(HurtVo _hurt, RoleBase? _role)
    {
        base.Hurt(_hurt, _role);
        // A ratio equal to hpPro already counts as weak. Once IsWeak is up, later blows leave
        // here.
        if (IsWeak || Data.hp / Data.maxHp > hpPro)
            return;

        IsWeak = true;
        // A running attack or skill is not cut short; AttackEnd finds IsWeak without IsChangeWeak
        // and makes the change then.
        if (!curretStuts.Contains("Attack") && !curretStuts.Contains("Skill"))
            ChangeWeak();
    }

    public override void AttackEnd()
    {
        base.AttackEnd();
        if (IsWeak && !IsChangeWeak)
            ChangeWeak();
    }

    public override void Stay()
    {
        SetStatusNow(IsWeak ? Role_Const.HX2 : Role_Const.HX);
        hxdtime = FightDice.Range(1, IsWeak ? 2.8f : 3f);
        stayNum++;
    }

    public void StayAI() => CallLater(StayAiSeconds, OnRandomTimeEnd);

    public override void OnRandomTimeEnd()
    {
        if (!Isfrst)
        {
            CompleteAiChange();
            return;
        }

        // The opening wait goes through Stay and so counts towards stayNum. Clearing Isfrst sends
        // the next timed call into the branch above.
        curretStuts = Role_Const.START;
        Stay();
        Isfrst = false;
        CallLater(StartSeconds, OnRandomTimeEnd);
    }

    public override void SetFace(string face) { }

    /// <summary>While he is strong, blows land on the hand nearer to the attacker.</summary>
    public override SceneObject getAtkPart(RoleBase attacker) =>
        IsWeak ? Object : (attacker.X >= X ? Rhand : LHand) ?? Object;

    public override bool CanSetStutus(string state) => true;

    /// <summary>Weakened, he lowers his head within reach and loses the guard of his hands.</summary>
    public void ChangeWeak()
    {
        // A blow that kills him must leave him to die, not to change.
        if (IsDie)
            return;

        // IsChange makes him unselectable and deaf to requests until the timer ends. The head is
        // lowered by a relative step, so a second run would drop it another 3.5.
        IsChange = IsChangeWeak = true;
        HHrut?.AddPositionY(-HeadDrop);
        RHrut?.SetActive(false);
        LHrut?.SetActive(false);
        IsPharaoh = false;
        SetStatusNow(Role_Const.CHANGE);
        CallLater(ChangeSeconds, ChangeTime);
    }

    public void ChangeTime()
    {
        if (IsDie)
            return;

        IsChange = false;
        curretStuts = Role_Const.HX2;
        _animator?.FadeTo(Role_Const.HX2, 0);
        // Drops a timer that is still pending if this was called directly, so the change does not
        // end twice.
        CancelCall(ChangeTime);
        StayAI();
    }

    /// <summary>Hangs a swallowed unit above and beside him.</summary>
    public void SetRolePosition(SceneObject target) => target.Position = new Vector3(X + ParkedX, ParkedY, target.Position.Z);

    public IEnumerable<Wait> Skill2Hurt()
    {
        IsStealthHurt = true;
        yield return Wait.Seconds(SwallowSeconds);
        IsStealthHurt = false;
    }

    protected override void OnCreate()
    {
        InitAubis();
        base.OnCreate();
    }

    void InitAubis()
    {
        // Without this asset the creature stays null and KingInit goes straight to ShowHimself.
        if (LoadManager.GetBundleAsset<SceneObject>(IntroBundle, INTRO) is not { } template)
            return;

        roleinit = template.Copy(IntroPlace, Quaternion.Identity);
        roleinit.LocalScale = IntroScale;
        anAnubis = roleinit.GetInChildren<Animator>(true);
        anAnubis?.Speed = 0;
        anubis = roleinit.GetInChildren<PharaohKing_init>(true);
        foreach (var emitter in roleinit.GetAllInChildren<ParticleEmitter>(true))
        {
            emitter.Stop(false);
            emitter.Clear(false);
        }
    }

    IEnumerable<Wait> SendIntroAway(SceneObject intro, PharaohKing_init flags)
    {
        while (intro.IsAlive() && !flags.remove)
            yield return Wait.NextFrame;

        intro.Alive()?.Destroy();
    }

    void ShowHimself()
    {
        if (HasAnimator)
        {
            animator.Object.LocalScale = Vector3.One;
            animator.Speed = 1;
        }

        bloodTrack.Alive()?.SetEnabled(false);
        SetHideAndAppear(true, true);
        if (HasAnimator)
            animator.UpdateMode = AnimUpdate.Unscaled;
        Data.isZoomAppear = false;
    }

    void Strike()
    {
        var index = FightDice.Range(0, 3);
        stayNum = 0;
        if (curAtk?.state is not { Length: > 0 })
        {
            ChangeAI();
            return;
        }

        // Strong, he tries a skill when the first roll is at most 0.5; weak, he tries one whatever
        // the roll. A second roll picks it: 0.4 followed by 0.5 gives SKILL2 when strong, while a
        // second roll of 0.5 gives SKILL4 when weak.
        if (FightDice.Value <= 0.5f || IsWeak)
        {
            var skill = FightDice.Value switch
            {
                <= 0.33f => IsWeak ? Role_Const.SKILL3 : Role_Const.SKILL1,
                <= 0.63f => IsWeak ? Role_Const.SKILL4 : Role_Const.SKILL2,
                _ => IsWeak ? Role_Const.SKILL6 : Role_Const.SKILL5,
            };
            if (GetCanSkill(skill))
            {
                ClickButtonSkill(skill);
                if (skill == Role_Const.SKILL2)
                    Run(Skill2Hurt());
                return;
            }

            // When the skill cannot be used, a weak boss waits 2.95 seconds instead; only a strong
            // one goes on to a normal attack.
            if (IsWeak)
            {
                StayAI();
                return;
            }
        }

        ControllerNormalAttack(index);
    }
}
