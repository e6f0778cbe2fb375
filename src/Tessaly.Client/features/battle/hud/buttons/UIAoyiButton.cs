namespace Tessaly.Client.Battle;

/// <summary>The button of the ultimate: it fills with rage, and blazes when it is full.</summary>
public sealed class UIAoyiButton : UISkillButton
{
    /// <summary>The cast effect is stepped by hand, so that it plays on while the fight stands still.</summary>
    const float ClickStep = 0.025f;

    [Wired] SceneObject? canEff;
    [Wired] SceneObject clickEff;
    [Wired] AudioClip acAoyi;
    [Wired] Image maskBg;
    [Wired] Animator? aoyiEffect;

    float timer;

    ParticleEmitter particle => field ??= clickEff.GetAllInChildren<ParticleEmitter>(includeInactive: true)[0];

    public void OnSkill()
    {
        timer = 0;
        clickEff.SetActive(true);
        particle.Restart();
        ShowReady(false);
        SoundManager.I.PlayKeySound2D(acAoyi);
    }

    protected override void OnCreate()
    {
        canEff?.SetActive(false);
        clickEff.SetActive(false);
        aoyiEffect?.UpdateMode = AnimUpdate.Unscaled;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!clickEff.ActiveSelf)
            return;

        timer += ClickStep;
        particle.Simulate(ClickStep, withChildren: true);
        clickEff.SetActive(timer < particle.Duration);
    }

    protected override void ShowRemainder(float share)
    {
        mask.FillAmount = 1 - share;
        ShowReady(share <= 0);
    }

    void ShowReady(bool isReady)
    {
        canEff?.SetActive(isReady);
        aoyiEffect?.Object.SetActive(isReady);
        mask.Object.SetActive(!isReady);
        maskBg.Enabled = !isReady;
    }
}
