namespace Tessaly.Client.Battle;

/// <summary>How far the hand-over for an ultimate has come.</summary>
public enum StateAoyi { None, WaitToChange, Changing, PlayAoyi }

// The ultimate is the main role's alone: they come on for it, and the hero that they relieved comes back.
public sealed partial class FightChangePlay
{
    RoleBase? lastRole;

    public StateAoyi stateAoyi { get; private set; }

    /// <returns>Whether the press was taken; otherwise it is for the hero on the field.</returns>
    public static bool ChangeToAoyi()
    {
        if (!canChangePlay || I.roleCur == I.mainRole || rage < RoleBase.MaxRage)
            return false;

        (I.stateAoyi, I.lastRole) = (StateAoyi.WaitToChange, I.roleCur);
        return true;
    }

    void AdvanceAoyi()
    {
        if (stateAoyi == StateAoyi.None || mainRole is null)
            return;

        if (mainRole.IsDie)
        {
            stateAoyi = StateAoyi.None;
        }
        else if (stateAoyi == StateAoyi.WaitToChange)
        {
            Change(mainRole, ignoreTime: true);
        }
        else if (stateAoyi == StateAoyi.Changing && changeEnd)
        {
            mainRole.OnSetStatus += OnRoleSetState;
            stateAoyi = StateAoyi.PlayAoyi;
            FightUI.Current?.OnClickAY();
        }
    }

    void EndAoyi()
    {
        stateAoyi = StateAoyi.None;
        if (lastRole is not null)
            Change(lastRole, ignoreTime: true);
    }
}
