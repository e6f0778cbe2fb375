namespace Tessaly.Client.Login;

/// <summary>What both layouts of the role choice share: the voices, the creation of the role and the way to the first fight.</summary>
public abstract class RolePicker : UIViewController
{
    protected const string ShowSound = "TopFigureShow";
    protected const string Salute = "Win2";

    const int FirstStage = 1011;
    const float ReplyPatience = 10;

    /// <summary>
    /// The look in which the choice shows a role: the first in Simplified Chinese, where the player meets him as he starts out,
    /// and the last, in full gear, in every other language.
    /// </summary>
    static string ShownPhase => VersionInit.Profile.languageType is VersionEnum.LanguageType.zh_CN ? "_1" : "_3";

    /// <summary>By position. The third, the archer, cannot be created.</summary>
    static readonly string[] RoleSounds = ["剑士选人", "法师选人", "弓箭手选人"];

    [Wired] AudioClip chooseVoice;

    readonly ServerSecondGate gate = new();
    bool entering, isChoose;

    [Wired] protected WidgetGroup canvasGroupAll { get; set; }
    [Wired] protected Button startGame { get; set; }

    /// <summary>The role is being created, or has been.</summary>
    protected bool IsCommitted => entering || isChoose;

    /// <summary>An index into <see cref="BaseIDSet.MAIN_ROLE"/>.</summary>
    protected abstract int ChosenPosition { get; }

    protected abstract HeroModel ChosenModel { get; }

    /// <summary>False while the choice is on its way from one role to another.</summary>
    protected virtual bool IsAtRest => true;

    [Handler]
    public void OnClickBtnChoose()
    {
        if (!gate.Pass())
            return;

        if (IsCommitted || !IsAtRest)
            return;

        isChoose = true;
        SendToServer();
        Run(WaitForServer());
    }

    protected override void OnFirstFrame()
    {
        DataPort.num2str.Reset();
        SoundManager.I.PlayKeyList(chooseVoice);
    }

    protected static void Build(HeroModel model, Base_pet role, string? costumes = null)
    {
        model.onLoadModelComplete = _ =>
        {
            model.Play("Idle2");
            model.person?.SetBodyDressUI();
            if (costumes is not null)
                model.person?.SetBodyDress(costumes);
        };
        model.UpdateUI(role.urlSwf + ShownPhase, isRole: true, urlId: $"{role.id}");
    }

    /// <summary>Gives a role's portrait the look that its figure has here, so that the button shows the one on the stage.</summary>
    protected static void ShowPortrait(Image portrait, Base_pet? role)
    {
        if (role is not null && IconName.Load(IconName.HEAD, role.urlPic + ShownPhase) is { } head)
            portrait.Sprite = head;
    }

    protected static void ShowOnly(SceneObject[] objects, int shown)
    {
        foreach (var (index, item) in objects.Index())
            item.SetActive(index == shown);
    }

    protected virtual void PlayRoleSound()
    {
        StopAllRoleSounds();
        Sounds.Play(RoleSounds[ChosenPosition]);
    }

    static void StopAllRoleSounds() => Array.ForEach(RoleSounds, Sounds.Stop);

    static void OnAnimationComplete(PersonModel model, Animator animator)
    {
        if (!animator.Current.Is(PersonModel.WIN))
            return;

        model.AnimationComplete = null;
        GameVO.status = GameStatus.InGame;
        if (DataPort.copy.GetSection(FirstStage) is { } stage)
            GameInfo.LoadBattleScene(stage, ft: 0);
        else
            DataPort.tip.ViewSysErr(Language.Get("Login/NoWayIn"), Options.logOut);
    }

    void SendToServer()
    {
        var parms = Cover.LoginParameters(Number2String.CAREER_NAME[ChosenPosition]);
        parms["roleId"] = BaseIDSet.MAIN_ROLE[ChosenPosition];
        SocketController.api(SocketController.LoginCommand, parms, OnCreated);
    }

    IEnumerable<Wait> WaitForServer()
    {
        yield return Wait.Seconds(ReplyPatience);
        isChoose = false;
    }

    void OnCreated(JsonValue reply)
    {
        // A request that was sent again is answered twice.
        if (entering || IsDestroyed)
            return;

        entering = true;
        BrisvaneSDK.Instance.submitLogin(QuillExtendDataInfo.Type_CreateRole, "");
        StopAllRoleSounds();
        Sounds.Play($"{BaseIDSet.MAIN_ROLE[ChosenPosition]}win");
        ChosenModel.Play(PersonModel.WIN, OnAnimationComplete);
        DataPort.user.CreateTextUID();
    }
}
