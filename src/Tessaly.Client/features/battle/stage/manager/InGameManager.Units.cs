/*
 * Brings units into a battle and ties them to the HUD, the camera and the shared lists of units.
 * The public Add methods choose a place, a tag and whether the unit is shown or started;
 * AddCommonRole does the rest in a fixed order: pool, data, connections, start, announcement. It
 * leaves the controlled unit in the static FightEntrance.MainPlayer, which AfterAddRole reads, so
 * that has to be called after the units are placed and again if the controlled unit changes.
 */
namespace Tessaly.Client.Battle;

public sealed partial class InGameManager
{
    /// <summary>The boar, whose run along the road has a bar of its own.</summary>
    const string WildBoar = "B_mammoths_3";

    /// <summary>The one way a unit comes into a battle.</summary>
    /// <param name="isStart">Starts it fighting at once.</param>
    /// <param name="isActive">Shows it at once.</param>
    public RoleBase AddCommonRole(FightRoleVo roleVo, string tag, bool isStart, Vector3 position, bool isActive)
    {
        var unit = TakeFromPool(roleVo, tag, position);
        if (roleVo.controlRole)
            FightEntrance.MainPlayer = unit;
        if (roleVo.name == WildBoar)
            BoarUIRoad.Init(fightEntrance.fightUI.Object);

        unit.InitData(roleVo);
        Connect(unit, roleVo);
        // The values are offsets from the unit's own place: at X 10, a limitBorder of -5 and 8
        // sets the border to 5 and 18. Null, or fewer than two values, leaves the border as it
        // was.
        if (roleVo.limitBorder is [var left, var right, ..])
            fightEntrance.cameraManager.SetBorder(position.X + left, position.X + right);
        if (isActive && !unit.IsDie)
            unit.Valid(false);
        if (isStart)
            unit.StartSelet(true);

        Announce(unit, tag);
        return unit;
    }

    public RoleBase AddRole(FightRoleVo roleVo)
    {
        var place = AppearManager.AppearPos(roleVo, new AppearVo(), GameInfo.SelfSideStageObjects.RoleList.Count);
        var hero = AddCommonRole(roleVo, BattleTags.Player, isStart: false, place, isActive: true);
        FightChangePlay.AddRole(hero);
        return hero;
    }

    /// <param name="IsFitst">It belongs to the opening line-up.</param>
    public RoleBase AddEnemy(FightRoleVo roleVo, int i, bool isStart, bool IsFitst, bool isActive)
    {
        var place = AppearManager.AppearPos(roleVo, new AppearVo { isFirst = IsFitst }, i);
        var enemy = AddCommonRole(roleVo, BattleTags.Enemy, isStart, place, isActive);
        // The index steps on only once this enemy has its place, and wraps: with 3 entries it runs
        // 0, 1, 2, 0.
        if (++fightEntrance.enemyYindex >= fightEntrance.enemyYArray.Length)
            fightEntrance.enemyYindex = 0;
        return enemy;
    }

    /// <summary>
    /// Traps carry the enemies' tag, so in a copy fight Announce reports them to FightMission too,
    /// but they leave enemyYindex alone.
    /// </summary>
    public RoleBase AddTrap(FightRoleVo roleVo, int i, bool isStart) =>
        AddCommonRole(roleVo, BattleTags.Enemy, isStart, AppearManager.AppearPos(roleVo, new AppearVo(), i), isActive: false);

    public RoleBase AddFriendEnemys(FightRoleVo roleVo, int i) =>
        AddCommonRole(roleVo, BattleTags.Friend, isStart: false, FriendPlace(roleVo, i), isActive: true);

    public RoleBase AddSelfBuildings(FightRoleVo roleVo, int i) =>
        AddCommonRole(roleVo, BattleTags.Friend, isStart: false, FriendPlace(roleVo, i), isActive: false);

    /// <summary>Puts the player in charge of the controlled unit.</summary>
    public void AfterAddRole()
    {
        GameInfo.SetRoleControl(FightEntrance.MainPlayer);
        if (FightEntrance.MainPlayer is { } player)
            fightEntrance.fightUI.SetSkillButtonData(FightTeachManager.I?.teachData is { BringsOutSkills: true } ? null : player);
    }

    internal static bool IsTower(FightRoleVo unit) => unit.name.StartsWith("Mota", StringComparison.Ordinal);

    static RoleBase TakeFromPool(FightRoleVo roleVo, string tag, Vector3 position)
    {
        var unit = RolePool.I.Pop(roleVo.assetBundle, roleVo.name);
        // A size of 0 would shrink the unit to nothing. The 1 is written back into roleVo, so
        // later readers of the data see it too.
        if (roleVo.size == 0)
            roleVo.size = 1;

        var obj = unit.Object;
        obj.SetParent(null);
        obj.SetActive(true);
        (obj.Layer, obj.LocalScale, obj.Position) = (GameLayers.Role, new Vector3(roleVo.size), position);
        unit.SetTag(tag);
        (unit.AI, unit.AIIdle) = (roleVo.ai, roleVo.aiIdle);
        // The deviation is a share of the template's mass: 50 with 0.1 gives 55. Starting from the
        // unit's present mass would pile one deviation on another at each reuse.
        obj.Get<Body>()?.Mass = TemplateMass(roleVo) * (1 + roleVo.massDeviation);
        return unit;
    }

    /// <summary>A pooled unit still has its last user's mass.</summary>
    static float TemplateMass(FightRoleVo roleVo) =>
        LoadManager.FindBundleAsset<SceneObject>(roleVo.assetBundle, roleVo.name)?.Get<Body>()?.Mass ?? 1;

    static void Announce(RoleBase unit, string tag)
    {
        if (GameInfo.fightSType.isCopy && tag == BattleTags.Enemy)
            FightMission.OnAppear(unit);
        if (GameInfo.fightSType.isTowerRune)
            GameInfo.fightSType.fightStartTowerRune?.typeData?.OnRoleApepar(unit);

        GameInfo.AddRoleInAll(unit);
        RoleEffPreb.I.GetRolePreb(unit);
        AnimatorPrepare.AddPetInFight(unit);
    }

    /// <summary>
    /// A tower stands where its data says, with an X that is not finite taken as 0. Others line up
    /// by index: i = 0 gives PositionX and Z -25, i = 2 gives PositionX - 4 and Z -15.
    /// </summary>
    Vector3 FriendPlace(FightRoleVo roleVo, int i) => IsTower(roleVo)
        ? new Vector3(float.IsFinite(roleVo.RP.X) ? roleVo.RP.X : 0, roleVo.RP.Y, 0)
        : new Vector3(fightEntrance.PositionX - 2 * i, fightEntrance.bottonY, 5 * i - 25);

    void Connect(RoleBase unit, FightRoleVo roleVo)
    {
        // A unit from the pool is listened to already.
        unit.onSkill -= fightEntrance.OnSkill;
        unit.onSkill += fightEntrance.OnSkill;
        unit.cameraManager = fightEntrance.cameraManager;
        // Infinite health rules the bar out whatever hpTopBar says. A name that merely contains
        // the boar's gets this bar, while the road bar in AddCommonRole needs an exact match.
        if (!float.IsPositiveInfinity(roleVo.hp) && (roleVo.hpTopBar || roleVo.name.Contains(WildBoar)))
            ShowBossBar(unit, roleVo);
    }

    void ShowBossBar(RoleBase boss, FightRoleVo roleVo)
    {
        var shown = new BossInfoVo
        {
            name = roleVo.nameInfo,
            hitRecover = roleVo.hitRecover,
            hp = roleVo.hp,
            hpMax = roleVo.maxHp,
            urlPic = roleVo.name,
            hpNum = roleVo.hpNum,
        };
        var bar = BossInfo.Init(shown, fightEntrance.fightUI.bossInfoParent);
        bar?.ViewHitRecover(!boss.realSteelBody);
        boss.buffUIController = bar?.buffUIController;
        // The handler is assigned, not added, so a reused unit does not call OnHurt twice.
        boss.onChangeHp = fightEntrance.OnHurt;
    }
}
