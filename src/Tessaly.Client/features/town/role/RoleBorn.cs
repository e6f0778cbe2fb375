namespace Tessaly.Client.Town;

public enum BornPosType
{
    /// <summary>A place to appear at.</summary>
    Born,

    /// <summary>An exit.</summary>
    Transform,
}

/// <summary>A point of the town: where the character appears, or an exit that opens the stage map when walked into.</summary>
public sealed class RoleBorn : Behaviour
{
    [Wired] string targetposname = "";
    [Wired] float leaveDistance = 1;
    [Wired] float enterDistance = 1;

    PersonModel? role;
    LocalRoleCreater? creater;

    public BornPosType type { get; set; }

    /// <summary>The character is outside, so that coming near counts as entering.</summary>
    public bool IsLeave { get; private set; }

    public void Init(PersonModel character, LocalRoleCreater owner)
    {
        (role, creater) = (character, owner);
        IsLeave = DistanceTo(character) >= enterDistance;
    }

    public void UpdateRole()
    {
        if (type is not BornPosType.Transform || role is null || creater is null)
            return;

        var curdistance = DistanceTo(role);
        if (curdistance > leaveDistance)
            (IsLeave, creater.isNpcCopy) = (true, false);

        if (!IsLeave || curdistance >= enterDistance)
            return;

        IsLeave = false;
        WalkServerAPI.LeaveRoom(del: false);
        creater.TargetBornPosName = targetposname;
        role.setCurAction(PersonModel.IDLE);
        if (!LocalRoleCreater.HasErrand)
            MainController.OpenUI("CopySelect", isShowLoading: true);
    }

    float DistanceTo(PersonModel character) => Vector3.Distance(Object.Position, character.Object.Position);
}
