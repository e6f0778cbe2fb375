namespace Tessaly.Client.Battle;

/// <summary>
/// The fire catapult that the snow castle calls in beside itself. Its animation does all its work; while it stands, the
/// castle cannot be struck.
/// </summary>
public sealed class SnowCastleFireCatapult : RoleBase
{
    const string ShowingState = "Show";
    const float StandOff = 10, ShowSeconds = 1, ShakeSeconds = 1;
    const int EvenOdds = 50, AllOdds = 100;

    bool isPlaced;

    public override bool canLockCameraAfterStart => false;

    public override void InitData(FightRoleVo vo)
    {
        base.InitData(vo);
        PlaceOnce();
    }

    public override void ResetInit()
    {
        isPlaced = false;
        base.ResetInit();
    }

    /// <summary>Stands to one side of the castle, facing it; never beyond a wall.</summary>
    public override void initCallPos()
    {
        if (Boss_SnowCastle.I.Alive() is not { } castle)
            return;

        castle.setHurtTrigger(false);
        var isLeft = FightDice.Range(0, AllOdds) < EvenOdds;
        var home = castle.Object.Position.X;

        // Beyond a wall nobody could choose it, and the castle would stay shielded for good. So a castle near a wall
        // has its catapult on the other side, and where neither side has room, the catapult stands at the wall.
        var (left, right) = CameraManager.Current is { } view
            ? (view.leftXScene, view.rightXScene)
            : (float.NegativeInfinity, float.PositiveInfinity);
        if (isLeft ? home - StandOff < left : home + StandOff > right)
            isLeft = !isLeft;
        var x = Math.Clamp(home + (isLeft ? -StandOff : StandOff), left, right);
        Object.Position = Object.Position with { X = x, Z = GameInfo.emenyZ };
        SetFace(isLeft ? Role_Const.FACERIGHT : Role_Const.FACELEFT);
    }

    public override void OnChangeAction(AIChangeVo? vo) { }

    public override void Forward() { }

    public override void Walking2() { }

    /// <summary>The catapult has rolled up, and shows itself.</summary>
    [Handler]
    public void Show()
    {
        Shake(ShakeSeconds);
        SetStatusNow(ShowingState);
        CallLater(ShowSeconds, OnRandomTimeEnd);
    }

    public override void DeathAction(bool playAnim)
    {
        Boss_SnowCastle.I.Alive()?.setHurtTrigger(true);
        base.DeathAction(playAnim);
    }

    /// <summary>It is not pooled: the castle calls in a new one each time.</summary>
    public override void removeEnemy()
    {
        CancelCall(removeEnemy);
        CleanEvent();
        RolePool.Current?.JudgeInitPool(Data.assetBundle, Data.name).listUsed.Remove(this);
        Object.Destroy();
        Boss_SnowCastle.hasCatapult = false;
    }

    /// <summary>A copy made ahead, before any castle stood, is placed when it is called in.</summary>
    protected override void OnFirstFrame() => PlaceOnce();

    void PlaceOnce()
    {
        if (isPlaced || Boss_SnowCastle.I.Alive() is null)
            return;

        isPlaced = true;
        initCallPos();
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        AtkTip.AddAtkTip(this);
    }

    protected override void OnDeactivated()
    {
        AtkTip.RemoveAtkTip(this);
        base.OnDeactivated();
    }
}
