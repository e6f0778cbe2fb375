/*
 * Counts checks in which a unit neither moves nor advances its animation, and then forces it into
 * another state. CheckAnmationStuck first handles the landed dead, then waits for 60 checks at the
 * same X before CheckProgress starts comparing animation progress. With nothing changing, the 60th
 * check is the first comparison and the 119th calls Reset(true).
 */
namespace Tessaly.Client.Battle;

/// <summary>A watchdog that frees a unit whose animation has got stuck.</summary>
public sealed class CheckRoleAnimation(RoleBase role)
{
    /// <summary>Checks in a row that count as stuck.</summary>
    const int TIME_CHECK = 60;
    const int DeadChecks = 15;

    int timeCheck0, timeCheck1, checktime;
    float normalizedTimeLast;

    public bool needCheack => role.HasData;

    public void CheckAnmationStuck()
    {
        if (!needCheack)
            return;

        CheckDeadOnGround();
        if (role.X != role.xLast)
            Reset(false);
        else if (++timeCheck0 >= TIME_CHECK)
            CheckProgress();
    }

    public void Reset(bool stuck)
    {
        (timeCheck0, timeCheck1, normalizedTimeLast) = (0, 0, 0);
        if (!stuck)
            return;

        if (!role.IsDie)
        {
            role.SetStatusNow(Role_Const.HX);
            if (role.aiManager is { isAuto: true } ai)
                ai.Change();
        }
        else if (role.Data.dieDisappear)
        {
            role.DeathAction(true);
        }
    }

    /// <summary>A dead unit that has landed must not go on showing the animation of a living one.</summary>
    void CheckDeadOnGround()
    {
        // The counter rises just for checks on the ground with 0 hit points, and the 15th such
        // check is the first to go on.
        if (!role.IsInGround() || role.Data.hp != 0 || ++checktime < DeadChecks || role.currentState == PossibleStates.Stand)
            return;

        checktime = 0;
        if (role.animator.Current.Name is not (Role_Const.HX or Role_Const.RUN or Role_Const.HURT))
            return;

        role.DeathAction(true);
        // Keeps later checks from repeating the death action.
        role.currentState = PossibleStates.Stand;
    }

    void CheckProgress()
    {
        var state = role.animator.Current;
        // Capped so that a finished animation counts as standing still: 1.2 and 1.5 both become 1.
        var progress = Math.Min(state.NormalizedTime, 1);
        if (normalizedTimeLast == 0)
            normalizedTimeLast = progress;

        if ((state.Loops && !role.IsDie) || progress != normalizedTimeLast)
            Reset(false);
        else if (++timeCheck1 >= TIME_CHECK)
            Reset(true);
    }
}
