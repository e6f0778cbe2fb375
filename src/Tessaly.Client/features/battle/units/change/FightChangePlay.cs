namespace Tessaly.Client.Battle;

/// <summary>Whether a hero can come on.</summary>
public enum stateCanChange { No, Now, WaitChange }

/// <summary>A tag-team fight: one hero is on the field at a time, and the others wait to be swapped in.</summary>
public sealed partial class FightChangePlay : BaseISingleton<FightChangePlay>
{
    public const string STATE_ENTER = Role_Const.ENTER, STATE_EXIT = Role_Const.EXIT;
    public const float TIME_CD = 3;

    RoleBase? roleEntering, roleExiting;
    float timeRecovery, _rage;
    bool changeEnd = true;

    /// <summary>Made at first use, and gone with the battle's scene.</summary>
    public static new FightChangePlay I => CreateInstance(dontDestroyOnLoad: false);

    public static bool isChangePlay => GameInfo.fightSType.isChangePlay;
    public static bool canChangePlay => isChangePlay && GameInfo.isStartFight && !GameInfo.isFightEnd;
    public static bool isChanging => Current is { changeEnd: false };

    /// <summary>A tag team has lost only when all of it has fallen.</summary>
    public static bool isEndFightOnMainRoleDie => !canChangePlay || I.listRole.TrueForAll(unit => unit.IsDie);

    /// <summary>The squad's one pool of rage. It is for the main role's ultimate, so it is worth nothing without them.</summary>
    public static float rage
    {
        get => Current is { mainRole.IsDie: false } team ? team._rage : 0;
        set => I._rage = value;
    }

    public List<RoleBase> listRole { get; } = [];
    public int curId { get; private set; }
    public int lastId { get; private set; }

    /// <summary>The hero on the field, or on the way there.</summary>
    public RoleBase? roleCur { get; private set; }
    public RoleBase? mainRole { get; private set; }

    /// <summary>Seconds until the next switch.</summary>
    public float cd
    {
        get => Math.Max(timeRecovery - FightClock.FixedNow, 0);
        set => timeRecovery = FightClock.FixedNow + value;
    }

    /// <summary>False for a hero who is coming on or going off.</summary>
    public static bool CanOnUpdate(RoleBase unit) =>
        Current is not { } team || (unit != team.roleEntering && unit != team.roleExiting) || !canChangePlay;

    public static bool CanChangeNow(RoleBase unit) =>
        !unit.IsDie && unit.curretStuts == Role_Const.HX && unit.canSetStateInBool && !unit.realIsFreeze && !unit.realRidicule;

    public static bool CanWillBeChanged(RoleBase unit) => !unit.IsDie;

    public stateCanChange CanChange(RoleBase unit, bool ignoreTime)
    {
        var isBusy = (cd > 0 && !ignoreTime) || isChanging || (roleCur is { IsDie: false } && !CanChangeNow(roleCur));
        return !isBusy && CanWillBeChanged(unit) ? stateCanChange.Now : stateCanChange.No;
    }

    /// <summary>A hero's place in the squad; -1 for a stranger.</summary>
    public int Pid2id(int pid) => listRole.FindIndex(unit => unit.Data.eid == pid);

    public static void AddRole(RoleBase unit)
    {
        if (!isChangePlay)
            return;

        I.listRole.Add(unit);
        foreach (var skill in unit.Data.skills.Values)
            skill.cdRestFirst = 0;
        if (unit.Data.mainRole)
            I.mainRole = unit;
    }

    /// <summary>All heroes are there: the first stays on the field.</summary>
    public static void EndLoadProgress()
    {
        if (!isChangePlay || I.listRole is not [var first, .. var others] squad)
            return;

        GameInfo.SetRoleControl(I.roleCur = first);
        others.ForEach(Disappear);
        ChangeBottomUI.Current?.SetData(squad);
    }

    /// <summary>Brings on the next hero who is free, or the one before.</summary>
    public static void Change(bool next, bool ignoreTime)
    {
        if (!canChangePlay)
            return;

        var others = I.listRole.Skip(I.curId + 1).Concat(I.listRole.Take(I.curId));
        if ((next ? others : others.Reverse()).FirstOrDefault(CanChangeNow) is { } unit)
            I.Change(unit, ignoreTime);
    }

    public static void Change(int pid, bool ignoreTime)
    {
        if (canChangePlay && I.Pid2id(pid) is >= 0 and var id)
            I.Change(I.listRole[id], ignoreTime);
    }

    public void Change(RoleBase unit, bool ignoreTime)
    {
        if (!canChangePlay || roleCur is not { } leaving || unit == leaving || CanChange(unit, ignoreTime) == stateCanChange.No)
            return;

        (lastId, curId) = (curId, listRole.IndexOf(unit));
        if (!ignoreTime)
            cd = TIME_CD;

        Exit(leaving);
        Enter(unit, leaving);
        (changeEnd, roleCur) = (false, unit);
        leaving.cameraManager?.SubShowTarget(leaving.Object);
        unit.cameraManager?.LockCameraPos();
    }

    public static void Appear(RoleBase unit)
    {
        GameInfo.SelfSideStageObjects.AddRole(unit);
        unit.ResetForceIdle();
    }

    public static void Disappear(RoleBase unit)
    {
        GameInfo.SelfSideStageObjects.Remove(unit);
        unit.Invalid(true);
    }

    /// <summary>A hero's cooldowns stand still off the field.</summary>
    public static void SkillHandle(bool pause, RoleBase unit)
    {
        foreach (var (_, skill) in unit.Data.skills.Where(entry => entry.Key != Role_Const.MOUNT))
        {
            if (pause)
                skill.Pause();
            else
                skill.Resume();
        }
    }

    protected override void OnFrame()
    {
        if (!canChangePlay)
            return;

        roleExiting = roleExiting is { IsDie: false } ? roleExiting : null;
        roleEntering = roleEntering is { IsDie: false } ? roleEntering : null;
        if (!changeEnd && roleExiting is null && roleEntering is null)
            OnChangeEnd();

        roleEntering?.WhiteBodyTrue(1 - roleEntering.animator.Current.NormalizedTime);
        AdvanceAoyi();
    }

    void Exit(RoleBase unit)
    {
        if (!CanChangeNow(unit))
            return;

        roleExiting = unit;
        PlayUndisturbed(unit, STATE_EXIT);
    }

    /// <summary>The newcomer starts just so far back that their run ends where the other stands.</summary>
    void Enter(RoleBase unit, RoleBase leaving)
    {
        if (stateAoyi == StateAoyi.WaitToChange)
            stateAoyi = StateAoyi.Changing;

        roleEntering = unit;
        var disEnter = Math.Abs(unit.animator.TravelOf(STATE_ENTER).X);
        unit.Object.SetPositionX(leaving.X - leaving.FaceSign * disEnter);
        unit.SetFace(leaving.Face);
        Appear(unit);
        PlayUndisturbed(unit, STATE_ENTER);
        SkillHandle(false, unit);
        GameInfo.SetRoleControl(unit);
        unit.StartSelet(true);
    }

    void PlayUndisturbed(RoleBase unit, string state)
    {
        unit.steelBody_changeRole = true;
        unit.SetStutus(state);
        unit.OnSetStatus += OnRoleSetState;
    }

    void OnRoleSetState(RoleBase unit, string lastState, string nextState)
    {
        if (!canChangePlay || lastState is not (STATE_ENTER or STATE_EXIT or Role_Const.AO_YI))
            return;

        unit.OnSetStatus -= OnRoleSetState;
        unit.steelBody_changeRole = false;
        if (lastState == STATE_ENTER)
        {
            unit.WhiteBodyTrue(0);
            roleEntering = null;
        }
        else if (lastState == STATE_EXIT)
        {
            SkillHandle(true, unit);
            roleExiting = null;
            Disappear(unit);
        }
        else
        {
            EndAoyi();
        }
    }

    void OnChangeEnd()
    {
        changeEnd = true;
        roleCur?.cameraManager?.UnLockCameraPos();
        if (roleCur is { IsDie: true })
            Change(next: true, ignoreTime: true);
    }
}
