namespace Tessaly.Client.Battle;

/// <summary>Ends a fight, once: the slow motion, the fade to white, the line-up, and then the result.</summary>
public sealed partial class FightEndManager : BaseISingleton<FightEndManager>
{
    public const float TIME_WHITE_BG = 2, TIME_SLOW_SCENE = 2;

    const float SlowMotion = 0.3f;

    /// <summary>Animations at most that a fallen foe plays to its end before it leaves: a fall, its landing and its death.</summary>
    const int MostDeathRounds = 8;

    /// <summary>Game time in which a win sinks in before the fade.</summary>
    const float WinPause = 4;

    /// <summary>A battle of a chain is won, and the team walks on to the next.</summary>
    public static bool waitToNextFight { get; private set; }

    public FRBase? frBase { get; private set; }

    /// <summary>The player left through the pause panel, which is no real defeat.</summary>
    public bool outOption { get; private set; }

    /// <summary>The unit whose death decided the fight.</summary>
    public RoleBase? lastDieRole { get; set; }

    static FightUI fightUI => FightUI.I;
    static CameraManager cameraManager => CameraManager.I;
    static RoleBase? mainPlayer => FightEntrance.MainPlayer.Alive();

    /// <summary>A battle starts.</summary>
    public static void InitData() => waitToNextFight = false;

    /// <summary>Slows the whole scene for some seconds of real time.</summary>
    /// <remarks>
    /// Its end is filed apart from the units' freezes: a last blow whose skill freezes the frame calls off the pending freezes
    /// as it strikes, and with them it took the end of this slow motion, which then ran on over the result.
    /// </remarks>
    public static void SlowDown(float seconds)
    {
        var freeze = FixedMirrorManager.I;
        freeze.ResetFixedMirror();
        freeze.FixedMirror(null, null, 1, SlowMotion, seconds, true, DelayedActionType.None, () => freeze.ResetFixedMirror());
    }

    /// <param name="passNextFight">Shows the result even when the chain has more battles.</param>
    public void FightEnd(bool win, bool passNextFight = false)
    {
        if (GameInfo.isFightEnd)
            return;

        // Fights for damage points cannot be lost.
        var type = GameInfo.fightSType;
        win |= type.isBossGuild || type.isBossWorld || type.isBossWorldHelp || type.isKing;
        GameInfo.isWin = win;
        FightPause.Resume();
        // A blow that fell as the pause was tapped can end the fight under the pause panel, which would then stand over the end.
        FightUI.Current?.ViewTip(false);
        if (win && GameInfo.isHaveNextFight && !passNextFight)
        {
            OnWinForNextFight();
            return;
        }

        Settle(win);
        if (win && type.isPve && lastDieRole.IsAlive())
            cameraManager.SetCamera(CameraType.DieStart, lastDieRole);
        SlowDown(TIME_SLOW_SCENE);
        CallLater(win ? WinPause : 0, AppearWhiteBg);
    }

    /// <summary>
    /// Whether a fight that is over still plays on to its result: its slow motion, its pause on the win and its white flash.
    /// </summary>
    public static bool IsPlayingToResult =>
        GameInfo.isFightEnd && GameInfo.curProcessType != FightProcessType.Result && Current is not null && !waitToNextFight;

    /// <summary>
    /// Brings a fight that is over to its result at once, as its time would: the slow motion ends, the foes that fell die
    /// out and leave, and the flash and the result come. What the result brings, the team's poses, the fading of the flash
    /// and the result's own entrance, plays as it always does.
    /// </summary>
    public void HurryToResult()
    {
        FixedMirrorManager.Current?.ResetFixedMirror();
        FinishFallenFoes();
        static bool AtResult() => GameInfo.curProcessType == FightProcessType.Result;
        BackLayer.Finish(Object, AtResult);
        if (!AtResult())
            BackLayer.Finish(fightUI.Object, AtResult);
    }

    /// <summary>
    /// Plays the deaths of the fallen foes to their end, drops, puff and leaving, as the seconds before the result would
    /// have. Each plays its death on its own, out of the reach of this fight's end, and a fallen foe is off its side
    /// already, so the result's clearing of the stage would leave it lying where it fell.
    /// </summary>
    static void FinishFallenFoes()
    {
        // An animation brought to its end is seen to end only at the unit's next frame, and what its end starts, another
        // fall or the way off the stage, is taken on in the next round.
        foreach (var foe in GameInfo.listEnemyDie.Distinct().Where(foe => foe.IsAlive() && foe.IsDie))
        {
            for (var round = 0; round < MostDeathRounds; round++)
            {
                BackLayer.Finish(foe.Object);
                if (!foe.EndPlayedDeathAnimation())
                    break;
            }
        }
    }

    /// <summary>The player gives up.</summary>
    public void FightEndOut()
    {
        if (GameInfo.isFightEnd)
            return;

        outOption = true;
        GameInfo.isWin = false;
        FightPause.Resume();
        Settle(win: false);
        AppearResult(disappearWhiteBg: false);
    }

    public void AppearResult(bool disappearWhiteBg)
    {
        try
        {
            ClearStage();
            if (disappearWhiteBg)
                fightUI.AppearEndBg(false, TIME_WHITE_BG, null);

            if (GameInfo.IsText)
                BackToTestScene();
            else
                ViewResult();
        }
        catch (Exception error)
        {
            Log.Exception(error, Object);
            SocketServer.ReportErr(error.StackTrace ?? error.Message);
        }
    }

    /// <summary>Breaks the fight off without a result, when the account logs out.</summary>
    public void Cancellation()
    {
        GameInfo.Pause(false, PauseType.Handle);
        GameInfo.IsCancellation = false;
        StopRoutines();
        CleanEnemy();
        GameInfo.CloseBattleScene(isReFight: true);
        InGameManager.Current?.Object.Destroy();
    }

    /// <summary>Opens the result view with the outcome, and reports the fight to fill in the rest.</summary>
    public void ViewResult()
    {
        var reader = new FightEndReader();
        fightUI.CleanUI();
        InGameManager.Current?.ViewUIPanel(true);
        frBase = FRBase.Open(FightEndReader.Outcome(), fightUI.Object);
        FightEndRequest.FightEndApi(GameInfo.isWin, outOption, reply =>
        {
            FightTeachManager.OnTarget(FightTeachType.End, null, true);
            BossInfo.Current?.SetView(false);
            var result = reader.Read(reply);
            if (GameInfo.isWin && GameInfo.fightSType.fightStartType.winResultVo == FightResultWinType.Common)
                Celebrate();
            frBase.Alive()?.Reset(result);
        });
    }

    protected override void OnRemoved()
    {
        waitToNextFight = false;
        base.OnRemoved();
    }

    static void Celebrate()
    {
        // Under the tutorial's overlay the tip could not be closed; it comes with the first step in town instead.
        if (Teach.instances is not { BlocksTouches: true })
            Tip_TeamLvUp.CheckOldLvUp(null);
        else
            Tip_TeamLvUp.OweForTown();
        if (!GlobalData.IsStoreReview)
            ExpShow();
    }

    static void CleanEnemy()
    {
        EffectManager.Current?.DeactivateAllEffectsForVictory();
        GameInfo.TakeOffStage(GameInfo.OpponentStageObjects.All);
        GameInfo.OpponentStageObjects.Clear();
        GameInfo.GameEndData();
    }

    static void BackToTestScene()
    {
        fightUI.CleanUI();
        GameInfo.CloseBattleScene(isReFight: true);

        // Only this fight was the test's: the next one is loaded as usual and shows its result again.
        GameInfo.IsText = FightStartType.demo = false;
        Scenes.Load(TestUI.SetUpScene);
    }

    /// <summary>Notes what the server will be told, while the units still stand as the fight left them.</summary>
    void Settle(bool win)
    {
        FightTypeTower.FightEnd();
        FightTypeGuild.FightEnd();
        FightTypeKingPvp.FightEnd();
        FightMission.OnFightEnd(win);
        StopRoutines();
        CancelCalls();
        (mainPlayer as MainRole)?.LongPressSound();
    }

    void AppearWhiteBg() => fightUI.AppearEndBg(true, TIME_WHITE_BG, () =>
    {
        if (!ArtifactMovie.JudgeArtifactMovie(GameInfo.isWin))
            AppearResult(disappearWhiteBg: true);
    });

    /// <summary>Takes the enemies away and lines the team up for the result.</summary>
    public void ClearStage()
    {
        GameInfo.curProcessType = FightProcessType.Result;
        CleanEnemy();
        RoleShow(GameInfo.isWin);
        cameraManager.SetCamera(CameraType.FightResult);
        BoarUIRoad.roarIU.Alive()?.delete();
    }

    void OnWinForNextFight()
    {
        waitToNextFight = true;
        FightPause.PauseFightTime(true);
        FightWaveTip.I.View(new WaveTipVo_go(), null);
        FightTypeFights.OnEndOnceFight();
        Run(FightNext());
    }

    static IEnumerable<Wait> FightNext()
    {
        yield return Wait.Until(() => mainPlayer is not { } leader || leader.X > cameraManager.rightXScene - 1);
        FightWaveTip.I.View(new WaveTipVo_sceneOver { appear = true }, null);
        yield return Wait.Until(() => FightWaveTip.I.isEnd);
        yield return Wait.NextFrame;
        GameInfo.ReFightNext();
    }
}
