/*
 * Adds a recovery clock, a less button and a gauge to the sweep screen of RaidsBase. SetUp catches
 * the clock up and starts CountDown, which runs each second and lowers recoveryET in the allowance
 * shared through DataPort.raids. Taps arrive by button name in OnButton, and each change of
 * modifiedNum is followed by a redraw of the number and the gauge. OnRemoved ends the timer and
 * the listening.
 */
namespace Tessaly.Client.Features.Stages;

/// <summary>
/// The sweep screen of editions whose sweeps cost stamina, tries and the allowance of sweeps, which grows back with time:
/// it counts the recovery down, and has a chosen count with a gauge of what it leaves.
/// </summary>
public sealed class Raids : RaidsBase
{
    const int CountdownText = 348;

    [Wired] Text? m_CopyTitleText;
    [Wired] Text m_ModifiedRaidNum;
    [Wired] RaidsSliderShina m_ShinaSlider;
    [Wired] Text m_CountDownText;

    /// <summary>
    /// The VIP level's limit on sweeps, which is also the gauge's full measure; 0 without a VIP
    /// row.
    /// </summary>
    int MostSweeps => vip?.raidsMaxNum ?? 0;

    public override void InitVersion()
    {
        base.InitVersion();
        m_ShinaSlider.Show();
        CountDown();
    }

    public override void UpdateChallengeText(int num)
    {
        base.UpdateChallengeText(num);
        m_ChallengeNumText.Value = Func.Obj2StringNumber(num);
        m_MaxRaidsText5.Value = Language.Get(MaxSweepsText, Func.Obj2StringNumber(maxRaids));
        // The stamina for the largest sweep: a need of 6 and 5 sweeps show x30.
        m_NeedActionText5.Value = $"x{Func.Obj2StringNumber((baseCopy?.needAction ?? 0) * maxRaids)}";
    }

    [Handler]
    public void ToBack() => RaidsController.Leave();

    protected override void SetUp()
    {
        base.SetUp();
        m_CopyTitleText?.Value = baseCopy?.name ?? "";
        CatchUpCountdown();
        // An earlier repeat must end first, as two at once would take two seconds off each second.
        CancelCall(CountDown);
        CallRepeating(0, 1, CountDown);
    }

    protected override void ResetChoice()
    {
        SetInteractable("LessButton", false);
        SetInteractable("AddButton", true);
        base.ResetChoice();
        m_ModifiedRaidNum.Value = Func.Obj2StringNumber(modifiedNum);
        m_ShinaSlider.Show();
        m_ShinaSlider.Update(modifiedNum, MostSweeps);
    }

    protected override void OnButton(string name)
    {
        switch (name)
        {
            case "LessButton":
                ClickLess();
                break;
            case "VipButton":
                MainController.OpenUI(UIViewName.VIP);
                break;
            default:
                // The remaining names, AddButton among them, are left to the base.
                base.OnButton(name);
                break;
        }
    }

    protected override void OnCountAccepted()
    {
        m_ModifiedRaidNum.Value = Func.Obj2StringNumber(modifiedNum);
        m_ShinaSlider.Update(modifiedNum, MostSweeps);
        // From 2 on there is something to take off, since ClickLess stops at 1.
        if (modifiedNum >= 2)
            SetInteractable("LessButton", true);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_CountDownText.Object.SetActive(false);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        DataPort.raids.onValueChange += OnAllowanceChanged;
    }

    protected override void OnRemoved()
    {
        base.OnRemoved();
        CancelCalls();
        DataPort.raids.onValueChange -= OnAllowanceChanged;
    }

    void OnAllowanceChanged(User_Raids _)
    {
        // A hidden screen skips the redraw.
        if (!Object.IsActive)
            return;

        m_ShinaSlider.Show();
        m_ShinaSlider.Update(modifiedNum, MostSweeps);
    }

    void ClickLess()
    {
        if (modifiedNum <= 1)
        {
            SetInteractable("LessButton", false);
            return;
        }

        modifiedNum--;
        m_ModifiedRaidNum.Value = Func.Obj2StringNumber(modifiedNum);
        m_ShinaSlider.Update(modifiedNum, MostSweeps);
        // Going from 2 to 1 turns the button off at once, without waiting for another tap.
        SetInteractable("LessButton", modifiedNum > 1);
    }

    /// <summary>Takes off the time that went by while the screen was closed.</summary>
    static void CatchUpCountdown()
    {
        var elapsed = (int)Time.SinceStart - (int)DataPort.raids.raidsNowTime;
        // With raidsNowTime at 100 and the clock at 130, 30 seconds come off. The result may fall
        // below 1, which CountDown treats as finished.
        if (elapsed >= 0 && DataPort.raids.userRaids is { } allowance)
            allowance.recoveryET -= elapsed;
    }

    void CountDown()
    {
        if (DataPort.raids.userRaids is not { } allowance)
            return;

        var isPending = allowance.recoveryET >= 1;
        m_CountDownText.Object.SetActive(isPending);
        // The VIP button and the clock take turns: one shows only while the other is hidden.
        btnVip.SetActive(!isPending);
        // Lowers the value before showing it, so a recoveryET of 1 shows as zero and the next run
        // hides the clock.
        if (isPending)
            m_CountDownText.Value = Language.Get(CountdownText, Func.dateFormat("xx:xx", --allowance.recoveryET));

        // Shows btnAdd only while the tries are below the stage's own number: at 2 of 3 it is
        // there, at 3 of 3 it is not.
        btnAdd.SetActive(ucopy is not null && ucopy.num < (baseCopy?.num ?? 0));
        // Below the limit this is called on every run, whether or not the clock is still going.
        if (allowance.raidsNum < MostSweeps)
            DataPort.raids.RecoveryFinish();
    }
}
