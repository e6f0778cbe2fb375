namespace Tessaly.Client.City;

/// <summary>Celebrates a new level: what has grown, and what has opened.</summary>
/// <remarks>
/// <para>
/// It waits a moment before its close answers, so that a tap meant for the screen under it does not close it unseen; the back
/// key pressed meanwhile closes it as soon as it can.
/// </para>
/// <para>
/// The server hears that a level has been seen, with "Main.UpOldLv", only as the player closes its notice at rest: a notice
/// that stands when the game ends, or that anything else takes away, comes up again, in this run or the next. The gentle
/// guide's word that it has been taken up is the same command, which also confirms the level: it waits for the level too.
/// </para>
/// </remarks>
public sealed class Tip_TeamLvUp : UIViewController<int>, IBackKeyMotion
{
    const int TitleText = 38;
    const int LevelText = 213;
    const int HealthText = 45001, AttackText = 45002, DefenceText = 45003, MagicDefenceText = 45004, StaminaText = 139;
    const int MostCells = 2;
    const int NoGuide = -1;
    const float SecondsUntilClosable = 1;

    [Wired] Text txt_title;
    [Wired] Text txt_lvOld;
    [Wired] Text txt_lvNew;
    [Wired] Text txt_OldP;
    [Wired] Text txt_newP;
    [Wired] SceneObject btnParent;
    [Wired] SceneObject btnCellRes;
    [Wired] SceneObject heroModleRes;
    [Wired] SceneObject heroModleCont;

    List<Base_openFunc> list = [];
    List<SceneObject> cellList = [];
    bool isCanClick;

    /// <summary>The back key went down while the close waited: the tip closes as the wait ends.</summary>
    bool closesOnceClosable;

    public static Tip_TeamLvUp? instance { get => field.Alive(); private set; }

    /// <summary>Runs when this tip, and that of the new functions after it, have been closed.</summary>
    public static Action? lvUpCallBack { get; set; }

    public static bool isOpenIng => instance is { Object: { Parent: not null, ActiveSelf: true } };

    static User Player => DataPort.user.data;

    static User_pet? MainRole => DataPort.pet.GetMainRoleByList(DataPort.pet.GetAllUserPet());

    /// <summary>
    /// A level won in a fight under the tutorial's overlay, which the tip could not lie over there: it is shown at the next step
    /// in town that points somewhere, where the overlay stands aside for it. A run starts owing whatever level the last one
    /// left unseen, as a game killed between that fight and the town leaves it.
    /// </summary>
    static bool isOwed = true;

    /// <summary>
    /// The player and the level up to which the player closed a notice: the server may not have answered its confirmation yet,
    /// or the notice of a level won while it stood has yet to tell it.
    /// </summary>
    static (int Uid, int Level) seen;

    /// <summary>What the end of a notice's flow tells the guide, waiting for the answer to the level's confirmation.</summary>
    static Action? afterConfirmation;

    /// <summary>A level won under the tutorial's overlay waits for the town.</summary>
    public static bool IsOwedForTown => isOwed && !IsLevelSeen;

    /// <summary>The player has seen the notice of every level up to the present one.</summary>
    public static bool IsLevelSeen => Player.lv <= SeenLevel;

    /// <summary>The highest level whose notice the player has closed, or that the server has confirmed.</summary>
    static int SeenLevel => seen.Uid == Player.uid ? Math.Max(Player.oldLv, seen.Level) : Player.oldLv;

    /// <summary>The level before the rise that this tip shows, until it is closed.</summary>
    int? shownFrom;

    /// <summary>The level that this tip shows, until it is closed.</summary>
    int? shownTo;

    public bool IsInMotion => shownFrom is not null && !isCanClick;

    public void OnBackKey() => closesOnceClosable = true;

    public bool KeepsPress => closesOnceClosable;

    /// <summary>Keeps the level of a fight won under the tutorial's overlay for the town.</summary>
    public static void OweForTown() => isOwed = !IsLevelSeen;

    /// <summary>
    /// Shows what the town owes, a level whose tip went unseen among it, or else the level owed from the tutorial's fight,
    /// now that the town is there and its step points somewhere.
    /// </summary>
    public static void ShowOwed()
    {
        if (MainController.instance is null)
            return;

        OwedNotices.StandAside();
        if (!isOwed || OwedNotices.Has(OwedNoticeKind.LevelUp))
            return;

        isOwed = false;
        CheckOldLvUp();
    }

    /// <summary>
    /// Shows the tip if the player has yet to see a new level. If not, the callback is left to the caller. A notice already
    /// owed or on screen shows the level too, or leads on to it as it is closed: the callback then waits for it.
    /// </summary>
    public static bool CheckOldLvUp(Action? callback = null)
    {
        if (IsLevelSeen)
            return false;

        if (OwedNotices.Has(OwedNoticeKind.LevelUp))
        {
            lvUpCallBack = callback ?? lvUpCallBack;
            return true;
        }

        lvUpCallBack = callback;
        SocketController.initLoadTip();
        toApiUpDataLV();
        return true;
    }

    /// <summary>Owes the notice of the levels that the player has yet to see; the server hears of them as it is closed.</summary>
    public static void toApiUpDataLV() => DataPort.tip.ViewTeamLvUp(SeenLevel);

    /// <summary>
    /// Tells the server that the player has taken up the gentle guide on show. Its command also confirms the player's level,
    /// so while a level has yet to be seen the guide is let go of here alone, and kept on this computer, where the next run
    /// finds it if the game ends first; the close of the level's notice, whose confirmation names the player's guide, tells the
    /// server.
    /// </summary>
    public static void TellGuideTakenUp()
    {
        if (IsLevelSeen)
        {
            SocketController.api("Main.UpOldLv", new() { ["weakID"] = NoGuide });
            return;
        }

        Preferences.SetInt(GuideTakenUpKey, Player.weakID);
        Player.weakID = NoGuide;
    }

    /// <summary>
    /// The gentle guide to start: the one that the server names, but none while that is the guide that the player took up
    /// before a level's close, in this run or an earlier one, which the server has yet to hear of.
    /// </summary>
    public static int GuideToStart =>
        Player.weakID != NoGuide && Preferences.GetInt(GuideTakenUpKey, NoGuide) == Player.weakID ? NoGuide : Player.weakID;

    static string GuideTakenUpKey => $"guideTakenUp.{Player.uid}";

    [Handler]
    public void OnClose()
    {
        if (isCanClick && OwedNotices.TakesPress(OwedNoticeKind.LevelUp))
            CloseAsThePlayer();
    }

    void CloseAsThePlayer()
    {
        var level = shownTo;
        (isCanClick, shownFrom, shownTo) = (false, null, null);
        if (list.Count > 0)
            DataPort.tip.ViewOpenFunc(list);

        UIViewManager.HidePanel(UIViewName.TIP_TEAMLVUP);
        if (OwedNotices.Closed(OwedNoticeKind.LevelUp, Object) && level is { } read)
            Seen(read);

        if (list.Count > 0)
            return;

        ShowGainInPower();
        TipPowerUpV2.instance?.goOnPlay();
        ResumeGuidance(Object, "TeamLvUp");
        RunCallBack();
    }

    /// <summary>
    /// The player has read the notice up to <paramref name="level"/>: the server hears of it, unless a level won while it stood
    /// is still to be told, whose notice comes next and confirms both.
    /// </summary>
    static void Seen(int level)
    {
        seen = (Player.uid, level);
        if (Player.lv > level)
        {
            DataPort.tip.ViewTeamLvUp(level);
            return;
        }

        var guide = WeakTipManage.getWeakID(Player.oldLv, Player.lv);
        SocketController.api("Main.UpOldLv", new() { ["weakID"] = guide == NoGuide ? GuideToStart : guide }, goOldLvCB);
    }

    internal static void ShowGainInPower()
    {
        if (UpDatePower.powerOld < User_pet.UserFightPower)
            DataPort.tip.ViewPowerUp();
    }

    /// <summary>
    /// Tells the guides that the notice's flow has ended. The tutorial's overlay stands again at once: it owes nothing to the
    /// server's answer, and left open while a cut link holds that answer back, it would let the player into the town beside
    /// its hole. While the level's confirmation awaits its answer, which starts the gentle guide that the level opens, the
    /// word to that guide waits for it, so that it reaches that guide.
    /// </summary>
    internal static void ResumeGuidance(SceneObject tip, string report)
    {
        DataPort.redMessage.UpdateMessageByName("all");
        Teach.ShowHideFinger(true);
        afterConfirmation = () => WeakTip.onClickBtnNext(tip, report);
        if (!SocketServer.Awaits("Main.UpOldLv"))
            Resume();
    }

    static void Resume()
    {
        var resume = afterConfirmation;
        afterConfirmation = null;
        resume?.Invoke();
    }

    internal static void RunCallBack()
    {
        var callback = lvUpCallBack;
        lvUpCallBack = null;
        callback?.Invoke();
    }

    protected override void OnFirstFrame()
    {
        instance = this;
        var model = heroModleRes.Copy(heroModleCont);
        model.SetActive(true);
        model.Get<FollowObjRes>()?.Enabled = false;
        model.Get<Collider>()?.Enabled = false;
        model.SetLayerRecursively(GameLayers.UIFront);
        model.Require<HeroModel>().Data = MainRole;
        RestartWait();
    }

    protected override void UpdateUI()
    {
        OwedNotices.Admit(OwedNoticeKind.LevelUp, Object);
        (shownFrom, shownTo) = (Data, Player.lv);
        setData(oldLv: Data);
        Sounds.Play("MissionOK");
        ClearTheWay();
        RestartWait();
    }

    /// <summary>
    /// A tip hidden by something other than its own close, as when every view is closed, is still owed; one that its close hid
    /// has gone from the screen, and the notice after it may come.
    /// </summary>
    protected override void OnAfterHide()
    {
        ClearCells();
        if (shownFrom is not null)
        {
            (shownFrom, shownTo) = (null, null);
            OwedNotices.Hidden(OwedNoticeKind.LevelUp, Object);
        }

        OwedNotices.Left(Object);
    }

    /// <summary>
    /// A tip that goes before it was closed, as one over a fight's result goes with the fight when the way to town is taken under
    /// it, is still owed, and comes up in town.
    /// </summary>
    protected override void OnRemoved()
    {
        if (shownFrom is not null)
            OwedNotices.Hidden(OwedNoticeKind.LevelUp, Object);

        OwedNotices.Left(Object);
        base.OnRemoved();
    }

    static void goOldLvCB(JsonValue reply)
    {
        Preferences.Delete(GuideTakenUpKey);
        BrisvaneSDK.Instance.submitLogin("Type_LvUp", "");
        WeakTip.setVO();
        Resume();
    }

    static void ClearTheWay()
    {
        Teach.ShowHideFinger(false);
        DataPort.tip.ViewUnblock();
    }

    static string Describe(Property? stats, int stamina)
    {
        return string.Join('\n', Line(HealthText, stats?.hp), Line(AttackText, stats?.attack), Line(DefenceText, stats?.pDef),
            Line(MagicDefenceText, stats?.mDef), Line(StaminaText, stamina));

        static string Line(int name, float? value) => Marks.Labelled(Language.Get(name), Func.Obj2StringNumber(value ?? 0, 0));
    }

    void setData(int oldLv)
    {
        list = OpenFunc.baseList.FindAll(row =>
            row is { tip: 1, openType: OpenType.Level } && oldLv < row.lv && row.lv <= Player.lv);
        txt_title.Value = Language.Get(TitleText);
        txt_lvOld.Value = Language.Get(LevelText, Func.Bare(oldLv));
        txt_lvNew.Value = Language.Get(LevelText, Func.Bare(Player.lv));

        var oldStamina = Player.action - (DataPort.pet.FindLevel(Player.lv)?.addAction ?? 0);
        var before = DataPort.pet.OldMainRolerProperty ?? AtLevel(MainRole, oldLv);
        txt_OldP.Value = Describe(before, oldStamina < 0 ? Player.action : oldStamina);
        txt_newP.Value = Describe(MainRole?.Property, Player.action);

        ClearCells();
        cellList = [.. list.Take(MostCells).Select(MakeCell)];
        btnParent.SetActive(cellList.Count > 0);
    }

    /// <summary>
    /// What the main role had at the old level, worked out anew on a copy of it, skills and all, where this run never saw it
    /// there, as when the notice of a level that the last run left standing comes up: rather than a column of zeros before the
    /// rise. The role itself is left as it is.
    /// </summary>
    static Property? AtLevel(User_pet? role, int level)
    {
        if (role is null || level <= 0 || level >= role.lv)
            return null;

        var before = role.Copy();
        before.lv = level;
        return before.Property;
    }

    SceneObject MakeCell(Base_openFunc function)
    {
        var cell = btnCellRes.Copy(btnParent);
        cell.Require<BtnFuncCell>().setIco(function);
        return cell;
    }

    void ClearCells()
    {
        cellList.ForEach(cell => cell.Destroy());
        cellList.Clear();
    }

    void RestartWait()
    {
        (isCanClick, closesOnceClosable) = (false, false);
        CancelCalls();
        CallLater(SecondsUntilClosable, () =>
        {
            ClearTheWay();
            isCanClick = true;
            OwedNotices.AtRest(OwedNoticeKind.LevelUp);

            // The key kept as the notice came in is the player's answer, whatever a tap of an earlier run does in this frame.
            if (closesOnceClosable)
                CloseAsThePlayer();
        });
    }
}
