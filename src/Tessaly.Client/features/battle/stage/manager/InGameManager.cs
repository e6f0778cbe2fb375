namespace Tessaly.Client.Battle;

/// <summary>Runs one battle from loading to its end, and offers what all its parts share.</summary>
public sealed partial class InGameManager : BaseISingleton<InGameManager>
{
    const string ShakeName = "CameraShake";
    const float SidewaysShake = 0.3f;

    [Wired] SceneObject uiTmp;
    [Wired] SceneObject uiPanel;

    public enum State { NONE, INITIALIZE, NORMALBATTLE, START, GAME_OVER, SHOWSKILLUIEFFECT }

    /// <summary>For tuning: unless 0, every attacker's attack.</summary>
    [Wired] public int atkTest { get; set; }

    /// <summary>For tuning: the player's side takes no damage.</summary>
    [Wired] public bool isHurt0 { get; set; }

    [Wired] public FightEntrance fightEntrance { get; set; }

    public StateManager<State, InGameManager> m_StateManager { get; } = new();
    public FightWaveManager waveManager => field ??= Object.GetOrAdd<FightWaveManager>();
    public bool isGamePause => FightPause.isPause;
    public SceneObject? fixedMirrorOwner { get; set; }
    public bool fixedMirrorOver { get; set; }

    SkillStartTip? skillTipEff => field ??= Object.Get<SkillStartTip>();
    BlackScene? blackScene => field ??= Object.Get<BlackScene>();

    public void Initialize()
    {
        m_StateManager.AddState<State_InGame_Initialize>(State.INITIALIZE, this);
        m_StateManager.AddState<State_InGame_NormalBattle>(State.NORMALBATTLE, this);
        m_StateManager.AddState<State_InGame_Start>(State.START, this);
        m_StateManager.Change(State.INITIALIZE);
    }

    /// <summary>Shakes the camera in real time, in place of any running shake; a time of 0 only stops that.</summary>
    public void CameraShake(float time, float y)
    {
        if (GameInfo.isFightEnd)
            return;

        Tween.Stop(ShakeName);
        if (time > 0)
        {
            Tween.Shake(fightEntrance.Object, new Vector3(-SidewaysShake, -y, 0), time)
                .Unscaled().Named(ShakeName).OnStep(StopShakeAtFightEnd);
        }
    }

    /// <summary>Shows the layer for panels above the fight, or the one that stands in for it.</summary>
    public void ViewUIPanel(bool view)
    {
        uiPanel.SetActive(view);
        uiTmp.SetActive(!view);
    }

    public void CloseMainCamera() => fightEntrance.Object.SetActive(false);

    public void ShowSkillEffect(RoleBase owner) => skillTipEff?.Reset(owner);

    public void ShowBlackEffect(object owner, bool value) => blackScene?.View(owner, value);

    public void ShowBlackEffect2(object owner, bool value, float alpha) => blackScene?.View2(owner, value, alpha);

    /// <summary>Lights up the ultimate's button and casts it.</summary>
    public void ShowAoYiSkillEffect(Action onCompleted)
    {
        fightEntrance.AoBtnEff();
        GameInfo.IsAOYiTip = true;
        onCompleted();
        GameInfo.IsAOYiTip = false;
    }

    protected override void OnCreate()
    {
        if (!CheckInstance())
            return;

        GameConfig.SetFrame();
        Object.KeepAcrossScenes();
        Object.GetOrAdd<FightWaveManager>();
        Object.GetOrAdd<FightChangePlay>();
        Object.GetOrAdd<RolePool>();
        RoleEffPreb.CreateInstance(true);
        ViewUIPanel(false);
        // The test fight's scene holds a manager of its own, also after fights that the loader made.
        if (_EditorTest || GameInfo.IsText)
            StartAlone();
    }

    protected override void OnRemoved()
    {
        if (Current == this)
        {
            RolePool.Current?.Object.Destroy();
            (loadProgressUI, loadProgressInfo) = (null, null);
        }

        base.OnRemoved();
    }

    static void StopShakeAtFightEnd()
    {
        if (GameInfo.isFightEnd)
            Tween.Stop(ShakeName);
    }
}

/// <summary>The running fight, which its units, waves and HUD carry on by themselves.</summary>
public sealed class State_InGame_Start : State<InGameManager>;
