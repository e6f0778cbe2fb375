/*
 * Shows an arrow at the left or right edge of the HUD while a selectable enemy stands beyond that
 * border of the camera. OnFrame repeats the search in each frame once the fight has started, so
 * the arrows follow both the units and the camera.
 */
namespace Tessaly.Client.Battle;

public sealed partial class FightUI
{
    const string BombCarName = "Boom_Car";

    [Wired] OutsideTip enemyTipLeft;
    [Wired] OutsideTip enemyTipRight;

    public void ViewEnemyOutsideTip(bool left, bool view, int i)
    {
        // In tower rune fights even a request to hide changes nothing.
        if (GameInfo.fightSType.isTowerRune)
            return;

        var arrow = left ? enemyTipLeft : enemyTipRight;
        if (!view)
        {
            arrow.DisAppear();
            return;
        }

        arrow.Appear();
        arrow.SetImage(i);
    }

    protected override void OnFrame()
    {
        if (GameInfo.isStartFight && CameraManager.Current is { } camera)
            PointAtUnseenEnemies(camera);
    }

    /// <summary>The first enemy beyond each border decides that side's arrow.</summary>
    void PointAtUnseenEnemies(CameraManager camera)
    {
        var (left, right, kind) = (false, false, OutsideTip.Ordinary);
        foreach (var enemy in GameInfo.OpponentStageObjects.All)
        {
            // Dead, unselectable and visible enemies raise no arrow.
            if (!enemy.IsAlive() || !enemy.canSelected || camera.IsLimitInCamera2(enemy.Object))
                continue;

            var (x, isBombCar) = (enemy.Object.Position.X, enemy.Data.name == BombCarName);
            if (!left && x <= camera.leftXBorderCur)
                (left, kind) = (true, isBombCar ? OutsideTip.SpecialOnLeft : kind);
            else if (!right && x >= camera.rightXBorderCur)
                (right, kind) = (true, isBombCar ? OutsideTip.SpecialOnRight : kind);
        }

        // Once the outcome is set, both sides get false, which takes down arrows still showing.
        ViewEnemyOutsideTip(left: true, left && !GameInfo.isFightEnd, kind);
        ViewEnemyOutsideTip(left: false, right && !GameInfo.isFightEnd, kind);
    }
}
