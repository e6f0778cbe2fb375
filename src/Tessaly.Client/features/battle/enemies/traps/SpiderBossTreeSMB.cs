/*
 * Alternates between two waits: an armed one that ends by firing the IdleChange trigger, and a
 * pause after which a new random length is drawn. Both are measured from lastChangeTime on a clock
 * that advances only in this state's frames, so time spent in other states does not count.
 */
namespace Tessaly.Client.Battle;

/// <summary>Now and then plays the other idle of the spider's scenery, at random moments.</summary>
public sealed class SpiderBossTreeSMB : CustomSMB
{
    const string IdleChange = "IdleChange";
    const float FirstLeast = 1, FirstMost = 15;

    [Wired] public float rangeStartTime { get; set; }
    [Wired] public float rangeEndTime { get; set; } = 15;
    [Wired] public float waitNextRandom { get; set; } = 2;
    [Wired] public float changeTime { get; set; } = 3;

    public float lastChangeTime { get; set; }

    /// <summary>Game time, counted by the state's own frames.</summary>
    public float currentTime { get; set; }
    public bool doChangeIdle { get; set; }
    public bool firstEnter { get; set; } = true;

    public override void OnAnimStateEnter(Animator animator, StateInfo stateInfo)
    {
        base.OnAnimStateEnter(animator, stateInfo);
        // Later entries keep the clock and the wait that is already running.
        if (!firstEnter)
            return;

        changeTime = FightDice.Range(FirstLeast, FirstMost);
        currentTime = lastChangeTime = FightClock.Now;
        (doChangeIdle, firstEnter) = (true, false);
    }

    public override void OnAnimStateFrame(Animator animator, StateInfo stateInfo)
    {
        base.OnAnimStateFrame(animator, stateInfo);
        currentTime += Time.Delta;
        if (doChangeIdle)
        {
            if (currentTime - lastChangeTime <= changeTime)
                return;

            animator.SetTrigger(IdleChange);
            (doChangeIdle, lastChangeTime) = (false, currentTime);
        }

        // If the trigger fires just past 105 with waitNextRandom at 2, this arms it again just
        // past 107; a drawn length of 4 then fires it past 111.
        if (currentTime - lastChangeTime > waitNextRandom)
        {
            changeTime = FightDice.Range(rangeStartTime, rangeEndTime);
            (doChangeIdle, lastChangeTime) = (true, currentTime);
        }
    }
}
