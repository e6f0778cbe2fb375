/*
 * Keeps the state of the current fight in static members, so that any battle code can reach it.
 * Being static, the values carry over from one fight to the next until something sets them again.
 * The flags for loading, starting and ending are independent: setting isFightEnd does not clear
 * isStartFight. A few methods hold real rules, chiefly the three that sort animation states by
 * name.
 */
namespace Tessaly.Client.Battle;

/// <summary>The session of the current fight.</summary>
[Pending]
public static class GameInfo
{
    /// <summary>
    /// Follows isStartFight alone, so it stays true after isFightEnd is set, until isStartFight is
    /// cleared.
    /// </summary>
    public static bool canUIControl => isStartFight;
    public static bool isGoblin => false;
    /// <summary>
    /// Null whatever fightSType holds, so readers must allow for that.
    /// </summary>
    public static FightStartPve? fightStartPve => null;
    public static void CheckCallBuff(User_skill skill) { }
    public static void GetHurtNumber(bool isactive) { }
    public static void AddRoleStartData(string assetBundle, string asset, bool hasPetData, int pid, bool isPet) { }
    public static float ObjcetRunTime(SceneObject effect) => 0;

    public static FightRoleVo Fe2FightRoleVo(FightEnemy entry, string roleType, FightRoleType enemyType) => new();

    public enum HurtType { Ordinary, Crit, Miss, AddHp, RealInvincible, Immune }

    public static int BloodSubNum { get; set; }

    public static bool IsBloodSub { get; set; }

    public static bool isStartFight { get; set; }

    public static void LoadBattleScene(bool key, FightStartPve data) { }

    public static void LoadBattleScene(FightStartGuild start) { }

    public static FightStartType fightSType { get; set; } = new();

    public static bool isHaveNextFight => false;

    /// <summary>
    /// This list has no setter: empty and refill it, and references to it stay good. Lists with a
    /// setter, such as listEnemy, can be swapped, which leaves a held reference on the old one.
    /// </summary>
    public static List<FightRoleVo> listRole { get; } = [];

    public static List<FightRoleVo> _totWaveEmeny { get; } = [];

    public static List<string> resourcesOthers { get; } = [];

    public static bool isLoadFight { get; set; }

    public static void LoadBattleScene(FightStartTower start) { }

    public static void LoadBattleScene(FightStartDespair start, User_copyactivity_despair copy, int myFight) { }

    /// <summary>
    /// The result is the start object itself under its base type, so a change to either shows in
    /// both.
    /// </summary>
    public static FightStartCommon Copy2FightStart(FightStartDespair start, User_copyactivity_despair copy, int _fightId, int myFight) =>
        start;

    public static void ReFight(FightStartPve start) { }

    public static bool isFightEnd { get; set; }

    public static bool isReadyToCloseFight { get; set; }

    /// <summary>
    /// Set to Other explicitly, because the enum's default value would be Result.
    /// </summary>
    public static FightProcessType curProcessType { get; set; } = FightProcessType.Other;

    public static int rideUIId { get; set; }

    public static FightRoleVo? mainRoleData { get; set; }

    public static Action? onFightEnd { get; set; }

    public static SideStageObject SelfSideStageObjects { get; set; } = new();

    public static SideStageObject OpponentStageObjects { get; set; } = new();

    /// <summary>
    /// Separate from listAllRole: AddRoleInAll does not touch this list, and adding a unit here
    /// does not take it out of the other.
    /// </summary>
    public static List<RoleBase> listRoleDie { get; set; } = [];

    public static List<RoleBase> listAllRole { get; set; } = [];

    public static List<BloodTrack> _listBloodTrack { get; set; } = [];

    public static List<BloodTrack> _listBloodTrackRole { get; set; } = [];

    /// <summary>
    /// Null for either side, so callers need a null check.
    /// </summary>
    public static BloodTrack? GetBloodTrack(bool enemy) => default;

    public static void ShowHurtNum(HurtNumberVo vo) { }

    public static void AddAwardNum(int index) { }

    public static void SetRoleDataBeforeFight(FightRoleVo vo) { }

    public static AIAtkType GetRoleAI(FightRoleVo vo) => vo.ai;

    /// <summary>
    /// Returns a record of its own, not the rider's.
    /// </summary>
    public static FightRoleVo AddRide(FightRoleVo rider, int rideId, SkillData skill) => new();

    /// <summary>
    /// These three names are matched whole and with case. IsSkill and IsAttack both leave them out,
    /// so a state found here is neither of those.
    /// </summary>
    public static bool IsAtkInSkill(string state) => state is "Skill20" or "Skill30" or "AttackCounter";

    /// <summary>
    /// "Skill1" passes; "Skill20" contains the word too but is held back as an attack within a
    /// skill.
    /// </summary>
    public static bool IsSkill(string state) => state.Contains("Skill") && !IsAtkInSkill(state);

    /// <summary>
    /// "Attack2" passes, while "Attack_2" fails on the underscore and "AttackCounter" on the list
    /// above. A name with both words and no underscore, such as "SkillAttack", would count as a
    /// skill and an attack.
    /// </summary>
    public static bool IsAttack(string state) => state.Contains("Attack") && !state.Contains('_') && !IsAtkInSkill(state);
    public static bool IsAOYiTip { get; set; }
    public static bool IsFristBoss { get; set; }
    public static bool startZoom { get; set; }
    public static bool IsCancellation { get; set; }
    public static bool isLoadingFight { get; set; }
    public static bool isCameraLockEnemy { get; set; }
    public static bool IsText { get; set; }
    public static bool isUseLastData { get; set; }
    public static List<FightRoleVo> listEnemy { get; set; } = [];
    public static List<FightRoleVo> listTrap { get; set; } = [];
    public static List<FightRoleVo> listThing { get; set; } = [];
    public static List<FightRoleVo> listFriendEnemy { get; set; } = [];
    public static List<FightRoleVo> listSelfBuildings { get; set; } = [];
    public static List<string> resourcesOthersUnDestroy { get; set; } = [];
    public static List<string> uiSkills { get; set; } = [];
    /// <summary>
    /// Looking up a missing key with the indexer throws, so use TryGetValue where an entry may not
    /// be there.
    /// </summary>
    public static Dictionary<string, RoleStartData> listRoleStartData { get; set; } = [];
    public static string scene { get; set; } = "";
    public static RoleAppearPos rolePos { get; set; } = RoleAppearPos.Middle;
    public static RestraintUI? resraint { get; set; }
    public static Action? onStartControl { get; set; }
    /// <summary>
    /// Nothing checks for duplicates: a unit added twice is listed twice, and loops over the list
    /// would meet it twice.
    /// </summary>
    public static void AddRoleInAll(RoleBase role) => listAllRole.Add(role);
    public static void SetRoleControl(RoleBase? role) { }
    public static void AddPreparation(string bundle, string asset) { }
    public static void CloseBattleScene(bool isReFight) { }
    public static List<HelpRole> ChangeLowstRole(List<FightChange> changes) => [];
    /// <summary>
    /// The unit may be null. As a record, two entries with equal unit and position compare as
    /// equal.
    /// </summary>
    public sealed record HelpRole(RoleBase? r, Vector3 pos);
}

public enum FightProcessType { Result, Other }
