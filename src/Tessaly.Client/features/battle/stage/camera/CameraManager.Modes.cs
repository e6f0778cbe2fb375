/*
 * Switches the camera between the phases of a fight. SetCamera records the mode, then picks a
 * helper that sets the targets, the field range, the walls or the held position. Mostly the
 * helpers only change this shared state, and the next OnUpdate moves the camera by it;
 * JumpToHeroes frames at once, and a boss with its own animation takes the camera over. What one
 * mode sets lasts into the next unless that one resets it. EndArmorBreak belongs after ArmorBreak,
 * since it restores what ShowBreak saved.
 */
namespace Tessaly.Client.Battle;

/// <summary>The moments of a fight that the camera treats in a way of their own.</summary>
public enum CameraType { BefortStartFight, FightStart, BossAppear, BossFight, DieStart, DieEnd, FightResult, ArmorBreak }

public sealed partial class CameraManager
{
    const float CloseUpField = 7.5f, DuelField = 13, GiantField = 20;
    const float ResultHeight = 0.5f, DragonHeight = 1.4f;

    // Walls, in widths of the narrowest view.
    const float RATIO_L_BORDER_TOWER = 1.05f, RATIO_R_BORDER_TOWER = 0.87f, RATIO_R_BORDER_MORE_FIGHT = 2;
    const float RuneWalls = 1.5f, SiegeLeftWall = 0.52f, SiegeRightWall = 0.78f;

    /// <summary>
    /// ShowBreak fills these four fields and EndArmorBreak reads them back.
    /// </summary>
    List<SceneObject> listSaveNeedShow = [];
    float minSave, maxSave;
    bool lockSave;

    public CameraType curType { get; private set; }

    /// <param name="unit">Whom the mode is about: the boss, or the last to die.</param>
    public void SetCamera(CameraType type, RoleBase? unit = null)
    {
        // Set before the helpers run, because framing reads it: the scene's walls do not limit the
        // camera in FightResult. A mode that needs a unit but gets none changes only this.
        curType = type;
        switch (type, unit)
        {
            case (CameraType.BefortStartFight, _): PrepareFight(GameInfo.fightSType); break;
            case (CameraType.FightStart, _): JumpToHeroes(); break;
            case (CameraType.BossAppear, { } boss): ShowEntrance(boss); break;
            case (CameraType.BossFight, { } boss): ShowBossFight(boss); break;
            case (CameraType.DieStart, { } last): ShowDeath(last); break;
            case (CameraType.DieEnd, _): ShowTeam(GameInfo.SelfSideStageObjects.RoleList); break;
            case (CameraType.FightResult, _): ShowResult(); break;
            case (CameraType.ArmorBreak, { } boss): ShowBreak(boss); break;
        }
    }

    /// <summary>Goes back to what the camera showed before the armour broke.</summary>
    public void EndArmorBreak()
    {
        if (GameInfo.isFightEnd)
            return;

        // Drops the boss and any limit it set. LockOn has left lockAddRole on, so the saved
        // targets need igLock to get back in.
        CleanShowTarget();

        // A unit that died meanwhile has gone to the pool, and would drag the camera there.
        foreach (var target in listSaveNeedShow.Where(target => target.IsActive))
            AddShowTarget(target, igLock: true);
        SetCameraSize(minSave, maxSave);
        lockAddRole = lockSave;
    }

    /// <summary>
    /// The first match wins, so the bosses singled out must stand above the general isCopy arm. No
    /// value means the usual range, 14 to 17.3.
    /// </summary>
    static float? FixedFieldOf(FightStartType fight) => fight switch
    {
        { isTowerRune: true } or { isTowerDefense: true } => 16.8f,
        { isSiege: true } => 16.6f,
        { isCopy: true, fightStartType: FightStartPve { curFight.bossId: 70030 or 70045 } } => DuelField,
        { isCopy: true, fightStartType: FightStartPve { curFight.bossId: 70032 } } => FIELD_MIN_BOSS,
        { isCopy: true } => null,
        { isLadder: true } or { isTower: true } or { isMaid: true } => DuelField,
        _ => null,
    };

    /// <summary>Holds the field at one size, or with none gives it the usual range.</summary>
    void FixField(float? field) => SetCameraSize(field ?? FIELD_MIN, field ?? FIELD_MAX);

    void PrepareFight(FightStartType fight)
    {
        UnLockCameraPos();
        // Must come before the walls, which are multiples of minWidth, and that follows the
        // smallest field. At 16.8 the tower defence view is 33.6 times the aspect wide, which puts
        // the left wall at -35.28 times the aspect.
        FixField(FixedFieldOf(fight));
        if (fight.isTowerDefense)
            SetBorder(-RATIO_L_BORDER_TOWER * minWidth, RATIO_R_BORDER_TOWER * minWidth);
        else if (fight.isTowerRune)
            SetBorder(-RuneWalls * minWidth, RuneWalls * minWidth);
        else if (fight.isSiege)
            SetBorder(-SiegeLeftWall * minWidth, SiegeRightWall * minWidth);
        else if (fight.isMoreFight)
            SetBorder(leftXScene, leftXScene + RATIO_R_BORDER_MORE_FIGHT * minWidth);
    }

    void JumpToHeroes()
    {
        if (GameInfo.SelfSideStageObjects.All is [var first, ..])
            AddShowTarget(first);
        Frame(eases: false);
    }

    void ShowEntrance(RoleBase boss)
    {
        var name = boss.Data.name;
        if (boss.Data.cameraAnimator)
        {
            CameraAnimatorInAppear(name, boss.Object.Position);
            return;
        }

        FixField(name switch
        {
            "B_Dragon" or "B_Snow_Castle" or "B_World" or "B_World_Blue" => GiantField,
            "B_BlackDragon" or "B_BlackDragon_A" or "B_King" or "B_Iron_Dragon" or "B_bone_dragon" => 15,
            _ => CloseUpField,
        });
        // These two only widen the view; the targets stay as they were.
        if (name is "B_Dragon" or "B_Snow_Castle")
            return;

        if (name is "B_BlackDragon" or "B_BlackDragon_A")
            defaultY = 1;
        (isLimitBorder, isTween) = (false, true);
        LockOn(boss);
    }

    void ShowBossFight(RoleBase boss)
    {
        (isTween, isLimitBorder, lockAddRole) = (true, true, false);
        // Arms that return posLock or defaultY leave them unchanged. An iron dragon at x = 10
        // holds the camera at 2.
        var x = boss.Object.Position.X;
        (var min, var max, posLock, defaultY) = boss.Data.name switch
        {
            "B_BlackDragon" or "B_BlackDragon_A" => (17f, 17f, x - 2, DragonHeight),
            "B_Iron_Dragon" => (18, 18, x - 8, DragonHeight),
            "B_King" => (15, 15, x, defaultY),
            "B_Dragon" or "B_World" or "B_World_Blue" => (GiantField, GiantField, posLock, defaultY),
            _ => (FIELD_MIN_BOSS, DuelField, posLock, defaultY),
        };
        SetCameraSize(min, max);
        // The boss is not added here; UpdateOnRole can take it on once it is in view.
        ShowOnly(GameInfo.SelfSideStageObjects.All.Where(unit => unit.canLockCameraAfterStart));
    }

    void ShowDeath(RoleBase last)
    {
        if (last.Data.name is "B_Dragon" or "B_BlackDragon" or "B_King" or "B_Snow_Castle")
            LockOn(last);
        else if (last.Data.name != "B_zhizhu")
            CloseInOn(last);
    }

    void ShowTeam(IEnumerable<RoleBase> team, float? field = null)
    {
        // Has to be lifted before ShowOnly, which clears the old targets first and would then be
        // refused the new ones.
        lockAddRole = false;
        FixField(field);
        UnLockCameraPos();
        ShowOnly(team);
    }

    void ShowResult()
    {
        (isTween, isLimitBorder, defaultY) = (false, false, ResultHeight);
        // The fallen are taken from listRoleDie, so the whole team is shown, less summoned and
        // backup units.
        var team = GameInfo.SelfSideStageObjects.RoleList.Where(unit => !unit.IsDie).Concat(GameInfo.listRoleDie);
        ShowTeam(
            team.Where(unit => unit.Data is { isCall: false, isBackUp: false }),
            GameInfo.fightSType.isLadder || GameInfo.fightSType.isTower ? FIELD_MIN_BOSS : null);
    }

    void ShowBreak(RoleBase boss)
    {
        (listSaveNeedShow, minSave, maxSave, lockSave) =
            ([.. listNeedShow], endCameraData.fieldMin, endCameraData.fieldMax, lockAddRole);
        // Comes after the saving, because it clears listNeedShow and sets the lock; the list is
        // saved as a copy for the same reason.
        CloseInOn(boss);
    }

    void CloseInOn(RoleBase unit)
    {
        LockOn(unit);
        // Only the minimum drops: a range of 13 to 13 becomes 7.5 to 13, and the view narrows as
        // the camera nears the unit.
        SetCameraSize(CloseUpField, curCameraData.fieldMax);
    }

    void LockOn(RoleBase unit)
    {
        lockAddRole = false;
        ShowOnly(unit);
        // Keeps other units from joining the view until a later mode lifts the lock.
        lockAddRole = true;
    }
}
