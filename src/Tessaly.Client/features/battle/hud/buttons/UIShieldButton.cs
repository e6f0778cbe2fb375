/*
 * Keeps count of spent charges and gives them back through a single timer. SetBttonBuff spends one
 * and shields the team, and OnFrame runs the timer and restarts it while any charge is still out.
 * Setinit must be called to show the button, which starts hidden.
 */
namespace Tessaly.Client.Battle;

/// <summary>Shields the whole team for a moment. Its few charges come back one after the other.</summary>
public sealed class UIShieldButton : Behaviour
{
    const int ShieldBuffId = 72001101;
    const float RechargingAlpha = 0.3f, SpentAlpha = 0.65f;

    [Wired] Image bg;
    [Wired] Image mask;
    [Wired] Text test;
    [Wired] int max = 3;
    [Wired] float cdmax = 15;

    /// <summary>The charges in use.</summary>
    int once;

    /// <summary>When the running recharge began, and what is left of it.</summary>
    float ctime, cd;

    bool IsUpdate => once > 0;

    public void Setinit()
    {
        bg.Enabled = true;
        Object.SetActive(true);
        ShowTxt();
        ViewCd();
    }

    public void SetBttonBuff()
    {
        if (once >= max)
            return;

        // A running recharge is not restarted. With 15 seconds each, charges spent at 0 and 5
        // return at 15 and 30.
        if (!IsUpdate)
            StartRecharge();

        once++;
        ShowTxt();
        ViewCd();
        foreach (var unit in GameInfo.SelfSideStageObjects.RoleList)
        {
            unit.m_buffController.RemoveBuffID((int)BaseBuff.BuffType.Invincible);
            BuffManager.Give(unit, new User_skill_buff(1, ShieldBuffId));
        }
    }

    protected override void OnCreate()
    {
        bg.Enabled = false;
        Object.SetActive(false);
    }

    protected override void OnFrame()
    {
        // While runTime is negative, a recharge that has time left is not advanced here.
        if (!IsUpdate || (FightPause.runTime < 0 && cd > 0))
            return;

        cd = Math.Max(0, cdmax - (FightClock.FixedNow - ctime));
        if (cd == 0)
        {
            once--;
            ShowTxt();
            // Refills cd for the next spent charge, so the mask drawn below starts full again.
            if (IsUpdate)
                StartRecharge();
        }

        ViewCd();
    }

    void StartRecharge() => (cd, ctime) = (cdmax, FightClock.FixedNow);

    void ShowTxt() => test.Value = Func.Obj2StringNumber(max - once);

    /// <summary>
    /// With three charges the mask stays faint until the third is spent.
    /// </summary>
    void ViewCd() => (mask.FillAmount, mask.Alpha) = (cd / cdmax, once < max ? RechargingAlpha : SpentAlpha);
}
