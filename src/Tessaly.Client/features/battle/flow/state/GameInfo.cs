namespace Tessaly.Client.Battle;

/// <summary>Whether the result view is up.</summary>
public enum FightProcessType { Result, Other }

/// <summary>The one fight in progress, which every part of the battle reads. Between fights its lists are empty.</summary>
public static partial class GameInfo
{
    internal const int GoblinActivity = 3, BoarActivity = 4, RuneActivity = 5;

    const int Running = -1, Lost = 0, Won = 1;
    const float CatapultDepth = 18;

    static int _fightState = Lost;
    static FightRoleVo? _mainRoleData;
    static RoleBase? _mainRole;

    /// <summary>The kinds of floating number.</summary>
    public enum HurtType { Ordinary, Crit, Miss, AddHp, RealInvincible, Immune }

    /// <summary>Where a transformed unit comes on, and whom it replaces.</summary>
    public readonly record struct HelpRole(Vector3 pos, RoleBase? r, FightChange c);

    public static FightStartType fightSType { get; private set; } = new();

    /// <summary>Raised when the outcome is set. Listeners last for one fight.</summary>
    public static Action? onFightEnd { get; set; }

    /// <summary>Raised when the player gets control. Listeners last for one fight.</summary>
    public static Action? onStartControl { get; set; }

    public static FightProcessType curProcessType { get; set; } = FightProcessType.Other;

    /// <summary>A fight is loaded and not yet closed.</summary>
    public static bool isLoadFight { get; set; }

    /// <summary>The loading screen is still up.</summary>
    public static bool isLoadingFight { get; set; }
    public static bool isStartFight { get; set; }
    public static bool isReadyToCloseFight { get; set; }

    /// <summary>A fight runs that a logout must cancel.</summary>
    public static bool IsCancellation { get; set; }

    /// <summary>The hint for a first defeat is due.</summary>
    public static bool isFirstLost { get; set; } = true;

    // The layout of the current battle.
    public static RoleAppearPos rolePos { get; set; } = RoleAppearPos.Middle;
    public static bool startZoom { get; set; } = true;
    public static bool isCameraLockEnemy { get; set; } = true;
    public static bool IsFristBoss { get; set; }

    /// <summary>The player's heroes and their friends, in fight order.</summary>
    public static List<FightRoleVo> listRole { get; private set; } = [];

    /// <summary>The first wave, or the opponent's heroes.</summary>
    public static List<FightRoleVo> listEnemy { get; set; } = [];
    public static List<FightRoleVo> listTrap { get; private set; } = [];
    public static List<FightRoleVo> listThing { get; private set; } = [];
    public static List<FightRoleVo> listFriendEnemy { get; private set; } = [];
    public static List<FightRoleVo> listSelfBuildings { get; private set; } = [];

    /// <summary>Every enemy that is still to come, for preloading.</summary>
    public static List<FightRoleVo> _totWaveEmeny { get; private set; } = [];

    /// <summary>The records that the waves bring on, for the fight summary.</summary>
    public static List<FightRoleVo> listESafety { get; private set; } = [];

    // The units on the stage.
    public static List<RoleBase> listAllRole { get; private set; } = [];
    public static List<RoleBase> listRoleDie { get; private set; } = [];
    public static List<RoleBase> listEnemyDie { get; private set; } = [];
    public static SideStageObject SelfSideStageObjects { get; private set; } = new();
    public static SideStageObject OpponentStageObjects { get; private set; } = new();

    /// <summary>An ultimate's tip is playing, during which the player has no control.</summary>
    public static bool IsAOYiTip { get; set; }

    /// <summary>The restraint banners' texts, under "L" and "R".</summary>
    public static Dictionary<string, List<string>>? RestranitData { get; set; }
    public static RestraintUI? resraint { get; set; }

    /// <summary>What the fight's enemies may drop, as the server dealt it.</summary>
    public static List<string> listAwards { get; set; } = [];

    /// <summary>How often each entry of <see cref="listAwards"/> was dropped; empty until the first drop.</summary>
    public static List<int> awardsNum { get; private set; } = [];

    /// <summary>The height at which chests drop.</summary>
    public static float positionY => 1.1f;

    /// <summary>The depth of the snow castle's catapult.</summary>
    public static float emenyZ { get; set; } = CatapultDepth;

    /// <summary>The boar has reached the end of its road.</summary>
    public static bool IsBoarEnd { get; set; }

    /// <summary>The vampire has lost <see cref="BloodSubNum"/> of its bars.</summary>
    public static bool IsBloodSub { get; set; }
    public static int BloodSubNum { get; set; }

    /// <summary>The fight came from the developers' test scene, and goes back there.</summary>
    public static bool IsText { get; set; }

    /// <summary>The developers' demo brings a fairy along.</summary>
    public static bool IsFariy { get; set; }

    /// <summary>Fights against waves are fought as a tag team.</summary>
    public static bool changePlayTest { get; set; }

    /// <summary>What the town opens once the fight is left.</summary>
    public static FightReturnVo? fightReturnVo { get; set; }

    public static string scene => Record?.scene ?? "";
    public static int mineFight => Math.Max(1, Record?.myFight ?? 0);
    public static int enemyFight => Math.Max(1, Record?.enemyFight ?? 0);
    public static int rideUIId => Record?.rid ?? 0;
    public static RideSkillState rideSkillState => fightSType.fightStartTower?.rideSkillState ?? RideSkillState.Infinity;

    /// <summary>This is a later battle of a chain, fought by the units of the one before.</summary>
    public static bool isUseLastData => FightTypeFights.curFightId != 0;
    public static bool isHaveNextFight => FightTypeFights.curFightId + 1 < FightTypeFights.maxFight;
    public static bool isFightEnd => _fightState != Running;

    /// <summary>A fight is loaded and not yet decided: the screens under it leave their heroes and models as they are.</summary>
    public static bool IsFightUnderWay => isLoadFight && !isFightEnd;

    /// <summary>The fight is neither won nor lost.</summary>
    public static void ReopenOutcome() => _fightState = Running;

    public static bool isWin
    {
        get => _fightState == Won;
        set
        {
            _fightState = value ? Won : Lost;
            onFightEnd?.Invoke();
        }
    }

    public static bool isAuto
    {
        get => Preferences.GetInt(AutoKey) == 1;
        set => Preferences.SetInt(AutoKey, value ? 1 : 0);
    }

    public static bool isGoblin => fightSType is
    { isCopy: true, fightStartCommon: { isAct: true, data: User_copyActivity { baseData.part: GoblinActivity } } };

    public static FightRoleVo? mainRoleData => _mainRoleData ??= listRole.Find(unit => unit.mainRole);
    public static RoleBase? mainRole => _mainRole = _mainRole.Alive() ?? listAllRole.Find(unit => unit.Data.mainRole);

    public static bool canUIControl =>
        isStartFight && !IsAOYiTip && fightSType.isPve && curProcessType != FightProcessType.Result
        && !(fightSType.isChangePlay && FightChangePlay.isChanging);

    public static FightTeachId teachFid => !fightSType.isCopy || !DataPort.user.IsLoaded
        ? FightTeachId.Null
        : fightSType.fightStartPve?.fightData.id switch
        {
            1011 when DataPort.user.data.teachID == TeachStepManage.ID_Fight1 => FightTeachId.Fight1011,
            1021 when DataPort.user.data.teachID == TeachStepManage.ID_Fight2 => FightTeachId.Fight1021,
            _ => FightTeachId.Null,
        };

    static FightStartTypeVo? Record => fightSType.HasRecord ? fightSType.fightStartType : null;
    static string AutoKey => $"FightAuto{DataPort.user.data.uid}";
}
