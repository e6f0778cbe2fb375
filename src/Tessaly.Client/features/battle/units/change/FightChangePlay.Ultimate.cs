namespace Tessaly.Client.Battle;

/// <summary>How far the hand-over for an ultimate has come.</summary>
public enum StateAoyi { None, WaitToChange, Changing, PlayAoyi }

// The ultimate is the main role's alone: they come on for it, and the hero that they relieved comes back.
public sealed partial class FightChangePlay
{
    AoyiVo? aoyiVo;

    public StateAoyi stateAoyi
    {
        get => aoyiVo?.state ?? StateAoyi.None;
        private set => aoyiVo = value == StateAoyi.None || aoyiVo is null ? null : aoyiVo with { state = value };
    }

    /// <returns>Whether the press was taken; otherwise it is for the hero on the field.</returns>
    public static bool ChangeToAoyi()
    {
        if (!canChangePlay || I.roleCur == I.mainRole || rage < RoleBase.MaxRage)
            return false;

        I.aoyiVo = new(StateAoyi.WaitToChange, I.roleCur);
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
        var relieved = aoyiVo?.lastRole;
        stateAoyi = StateAoyi.None;
        if (relieved is not null)
            Change(relieved, ignoreTime: true);
    }

    /// <summary>A hand-over, and the hero to bring back after it.</summary>
    sealed record AoyiVo(StateAoyi state, RoleBase? lastRole);
}
