namespace Tessaly.Client.Battle;

/// <summary>Counts the hits on enemies that follow one another closely, and shows the count.</summary>
public sealed class InGameComboManager : BaseISingleton<InGameComboManager>
{
    const string Begin = "Base Layer.begin", Combo = "Base Layer.combo";
    const float FadeSeconds = 0.01f;

    [Wired] float MaxComboTime = 5;
    [Wired] Animator animator;
    [Wired] Text text;

    float lastTime;
    int comboTimes;

    /// <summary>Counts a hit and answers the count. A boar chase has no combos.</summary>
    public int SetCombo()
    {
        if (GameInfo.fightSType.isWildBoarCopy)
            return 0;

        animator.Object.SetActive(true);
        if (comboTimes == 0)
            animator.FadeTo(Begin, FadeSeconds, startSeconds: 0);
        else if (!animator.Current.Is(Begin) || animator.Current.NormalizedTime >= 1)
            animator.FadeTo(Combo, FadeSeconds, startSeconds: 0);

        lastTime = FightClock.Now;
        text.Value = Func.Obj2StringNumber(++comboTimes);
        FightMission.OnComb(comboTimes);
        return comboTimes;
    }

    protected override void Init()
    {
        (lastTime, text.Value) = (FightClock.Now, "0");
        EndCombo();
    }

    protected override void OnFrame()
    {
        if (FightClock.Now - lastTime > MaxComboTime)
            EndCombo();
    }

    void EndCombo()
    {
        comboTimes = 0;
        animator.Object.SetActive(false);
    }
}
