namespace Tessaly.Client.Battle;

// The team's pose in front of the result.
public sealed partial class FightEndManager
{
    const string WinPose = "Win", LosePose = "Lose";
    const float Spacing = 2.2f, OutOfSight = -1000;

    /// <summary>The own units, standing and then fallen, without the summoned.</summary>
    static List<RoleBase> Team =>
        [.. GameInfo.SelfSideStageObjects.All.Concat(GameInfo.listRoleDie).Where(unit => unit.IsAlive() && !unit.Data.isCall)];

    /// <summary>
    /// Where the unit of an index stands: from the middle, to the left and right in turn. The middle is half a step off when the
    /// side and its fallen count an even number; the summoned still on the side count, though they stand aside.
    /// </summary>
    public static float PlaceInLine(int index, int counted) =>
        (counted % 2 == 0 ? Spacing / 2 : 0) + (index + 1) / 2 * Spacing * (index % 2 == 0 ? 1 : -1);

    static void ExpShow() => Team.ForEach(unit => unit.AddExp());

    static void Pose(RoleBase unit, string pose, Vector3 place)
    {
        unit.FightEnd();
        unit.SetStatusNow(pose, 0);
        unit.Object.Position = place;
    }

    static void DismissHelpers(SideStageObject side)
    {
        foreach (var unit in side.All.ToList())
        {
            if (unit.Data.isCall)
            {
                unit.Object.Position = unit.Object.Position with { X = OutOfSight };
            }
            else if (unit.Data.isBackUp)
            {
                side.Remove(unit);
                unit.Invalid(true);
            }
        }
    }

    static void GatherTagTeam(SideStageObject side)
    {
        GameInfo.listRoleDie.Clear();
        side.RoleList.ToList().ForEach(side.Remove);
        FightChangePlay.I.listRole.ForEach(side.AddRole);
    }

    static IEnumerable<Wait> RecoveryChangeRole()
    {
        yield return Wait.Seconds(1);
        FightChangeManage.ShowChangeEff(false, null);
        yield return Wait.Seconds(1);

        foreach (var changed in Team)
        {
            if (!FightChangeManage.listBeforeChange.TryGetValue(changed.Object.Id, out var before))
                continue;

            changed.Invalid(true);
            if (before.Alive() is not { } hero)
                continue;

            var pose = changed.curretStuts == LosePose ? LosePose : WinPose;
            Pose(hero, pose, changed.Object.Position);
            if (pose == WinPose)
                hero.AddExp();
        }
    }

    void RoleShow(bool win)
    {
        DismissHelpers(GameInfo.SelfSideStageObjects);
        if (GameInfo.fightSType.isChangePlay)
            GatherTagTeam(GameInfo.SelfSideStageObjects);

        var counted = GameInfo.SelfSideStageObjects.All.Count + GameInfo.listRoleDie.Count;
        foreach (var (index, unit) in Team.FindAll(unit => !unit.Data.isBackUp).Index())
            Pose(unit, win ? WinPose : LosePose, new(PlaceInLine(index, counted), 0, unit.Object.Position.Z));

        if (FightChangeManage.listBeforeChange.Count > 0)
            Run(RecoveryChangeRole());
    }
}
