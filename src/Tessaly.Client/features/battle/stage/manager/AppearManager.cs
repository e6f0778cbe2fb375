namespace Tessaly.Client.Battle;

/// <summary>How a unit comes into the fight.</summary>
public sealed class AppearVo
{
    /// <summary>It belongs to the opening line-up.</summary>
    public bool isFirst { get; set; } = true;

    /// <summary>Another unit summons it, or splits it off.</summary>
    public bool isCall { get; set; }

    public Vector3 creatorPos { get; set; }

    /// <summary>The way that the summoner faces.</summary>
    public string creatorPace { get; set; } = "";

    /// <summary>Where the summoner's target stands.</summary>
    public Vector3 armPos { get; set; }
}

/// <summary>Where units enter the fight, and which of them make an entrance.</summary>
public static class AppearManager
{
    public const string BoomCar = "Boom_Car";

    /// <summary>Ordinary enemies make an entrance only in waves larger than this, and then by chance.</summary>
    const int JUDGE_NUM = 2;

    const float RATIO_APPEAR_ACTION = 0.65f;

    // The gaps between heroes, between the first enemies and between later ones, and the width of the jitter.
    const float HeroGap = 2, DIS_X = 2.5f, DIS2_X = 0.5f, RANDOM_X = 0.5f;

    const float POS_Y = 0, DropHeight = 15, DropMargin = 4;

    /// <summary>How far from the left wall heroes start when they start on the left.</summary>
    const float LeftStart = 8;

    /// <summary>How far from the middle the two teams of a duel start.</summary>
    const float DuelStart = 7;

    static readonly Vector3 TowerPlace = new(0, 0, -15);

    /// <summary>Depths kept for the two sides and for things; placement itself keeps every unit at depth 0.</summary>
    public static float leftSideZ { get; private set; }
    public static float rightSideZ { get; private set; }
    public static float thingSideZ { get; private set; }

    public static float cameraLeftX => CameraManager.I.leftXBorder;
    public static float cameraRightX => CameraManager.I.rightXBorder;
    public static float sceneLeftX => CameraManager.I.leftXScene;
    public static float sceneRightX => CameraManager.I.rightXScene;

    static bool StartsLeft => GameInfo.rolePos == RoleAppearPos.Left;

    /// <param name="id">The unit's index among the copies of its wave entry.</param>
    public static bool IsAppear(FightRoleVo roleVo, AppearVo vo, int id, int numInTeam) =>
        roleVo.IsBoss || (!vo.isFirst
            && (roleVo.ai != AIAtkType.Common || (id % 2 == 0 && numInTeam > JUDGE_NUM && FightDice.Value < RATIO_APPEAR_ACTION)));

    /// <param name="i">The unit's index in its group.</param>
    public static Vector3 AppearPos(FightRoleVo roleVo, AppearVo vo, int i)
    {
        var offsets = roleVo.posOffsets;
        if (!float.IsPositiveInfinity(roleVo.RP.X))
            return At(Jitter(roleVo.RP.X), roleVo.RP.Y) + offsets;
        if (vo.isFirst)
            return (roleVo is { type: Role_Const.Role, name: "Mota_0" } ? TowerPlace : At(OpeningX(roleVo, i))) + offsets;
        if (!vo.isCall)
            return At(Jitter(LaterX(roleVo, i)), roleVo is { IsBoss: false, posId: 3 or 5 or 6 } ? DropHeight : POS_Y) + offsets;

        if (vo.creatorPace == Role_Const.FACELEFT)
            offsets.X = -offsets.X;
        return At(SummonedX(roleVo.posId, vo)) + offsets;
    }

    /// <summary>Sets the depths for a new battle, and again when a battle closes.</summary>
    public static void Init() => (leftSideZ, rightSideZ, thingSideZ) = (-100, 10, 500);

    public static void Destroy() => Init();

    /// <summary>Holds the fight still and gives the camera to a boss, which alone moves on.</summary>
    public static void BossAppear(RoleBase role)
    {
        FightPause.Pause(true, PauseType.BossAppear);
        CameraManager.I.SetCamera(CameraType.BossAppear, role);
        AnimatorUnScaledTime.Add(role.Object);
    }

    public static void BossAppearEnd(RoleBase role)
    {
        FightPause.Pause(false, PauseType.BossAppear);
        CameraManager.I.SetCamera(CameraType.BossFight, role);
        AnimatorUnScaledTime.Remove(role.Object);
    }

    static Vector3 At(float x, float y = POS_Y) => new(x, y, 0);

    static float Jitter(float x) => x == 0 ? x : x + FightDice.Range(-RANDOM_X / 2, RANDOM_X / 2);

    static float OpeningX(FightRoleVo unit, int i)
    {
        var isPvp = GameInfo.fightSType.isPvp;
        return unit switch
        {
            { type: Role_Const.Role } => (StartsLeft ? sceneLeftX + LeftStart : 0) - HeroGap * i - (isPvp ? DuelStart : 0),
            { IsBoss: true } => unit is { name: "B_King" } or { posId: 0 } ? 0 : BossX(unit.posId),
            _ when isPvp => DuelStart + DIS_X * i,
            _ when StartsLeft => sceneLeftX + LeftStart + (cameraRightX - cameraLeftX) / 2 + DIS_X * i,
            { name: BoomCar } => BoomRowX(unit.posId, i),
            { posId: 1 } => cameraLeftX - DIS_X * i,
            _ => cameraRightX + DIS_X * i,
        };
    }

    // Here and below, a number without a rule enters at the view's right border.
    static float BossX(int posId) => posId switch { 1 => cameraLeftX, 3 => 0, _ => cameraRightX };

    static float LaterX(FightRoleVo unit, int i) => unit switch
    {
        { posId: -1 } => 0,
        { IsBoss: true } => BossX(unit.posId),
        { name: BoomCar } => BoomRowX(unit.posId, i),
        { posId: 1 } => cameraLeftX - DIS2_X * i,
        { posId: 3 or 4 } => FightDice.Range(cameraLeftX + DropMargin, cameraRightX - DropMargin),
        { posId: 5 } => cameraLeftX + DIS2_X,
        { posId: 6 } => cameraRightX - DIS2_X,
        { posId: 11 } => sceneLeftX + 1,
        { posId: 12 } => sceneRightX - 1,
        _ => cameraRightX + DIS2_X * i,
    };

    static float SummonedX(int posId, AppearVo vo) => posId == 9 ? vo.creatorPos.X : Jitter(posId switch
    {
        1 => vo.armPos.X,
        3 => sceneLeftX + 1,
        4 => sceneRightX - 1,
        5 => cameraLeftX,
        6 or 8 => cameraRightX,
        7 => FightDice.Value < 0.5f ? cameraLeftX : cameraRightX,
        _ => vo.creatorPos.X,
    });

    /// <summary>Bomb carts line up by a wall, four and then the rest.</summary>
    static float BoomRowX(int posId, int i)
    {
        var along = DIS_X * (i < 4 ? i : posId == 1 ? i + 2 : i - 2);
        return posId == 2 ? sceneRightX - (along - 5) / 2 : sceneLeftX + 6 + along;
    }
}
