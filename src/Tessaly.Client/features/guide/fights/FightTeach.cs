namespace Tessaly.Client.Guide;

/// <summary>The moments of a battle that a tutorial can wait for.</summary>
public enum FightTeachType
{
    EndLoadUI, EndInitEnemy, Start, StartControl, Successmove, InAtkDis, Atk, AtkCombo, NextWave, InSkill2Dis, ClickSkill2,
    Skill1Combo, ClickSkill1, End, EndClick, StartPet, Skill, Sprint, InAoyiDisForBoss, ClickAoyi,
}

/// <summary>The tutorial of one fight, which expects the battle's events in the order of <paramref name="listData"/>.</summary>
public abstract class FightTeach(List<FightTeachType> listData)
{
    /// <summary>The index of the last event that was accepted.</summary>
    public int curStep { get; private set; } = -1;

    /// <summary>Units that join the player's side in the first wave.</summary>
    public virtual List<FightRoleVo> listFriendEnemy => [];

    protected static RoleBase? Player => FightEntrance.MainPlayer.Alive();

    /// <summary>
    /// The lesson empties the skill buttons as it starts and fills them when it teaches the skills, so the fight leaves them
    /// empty from the first; filled through the opening, they would only flash.
    /// </summary>
    public virtual bool BringsOutSkills => false;

    public bool CanTeachNow(FightTeachType type) => listData.IndexOf(type) == curStep + 1;

    public void OnTarget(FightTeachType type, object? data, bool force)
    {
        var index = listData.IndexOf(type);
        if ((CanTeachNow(type) || (force && index > curStep)) && Accepts(type, data))
        {
            curStep = index;
            Respond(type, data);
        }
    }

    /// <summary>Cancels whatever is still to come.</summary>
    public abstract void Destroy();

    /// <summary>Holds the fight still and shows the overlay's next step.</summary>
    protected static void Ask()
    {
        GameInfo.Pause(true);
        Teach.StepNext();
    }

    /// <summary>The same for a skill button, with the character made ready to obey it.</summary>
    protected static void AskForSkill()
    {
        Player?.CancelRecord();
        Player?.SetTeach(true);
        Ask();
    }

    /// <summary>The player has done what was asked.</summary>
    protected static void Resume()
    {
        Player?.SetTeach(false);
        GameInfo.Pause(false);
        Teach.StepNext();
    }

    protected virtual bool Accepts(FightTeachType type, object? data) => true;

    protected abstract void Respond(FightTeachType type, object? data);
}
