namespace Tessaly.Client.Features.Gacha;

/// <summary>The stage of the pump-box draw, with its stagings for a pair of items and for a pair of heroes.</summary>
public sealed class CardAnimCtrl_TW : DrawStage
{
    [Wired] Animator twoItemAnim;
    [Wired] Animator twoHeroAnim;

    public override void playAgainHero()
    {
        CancelStandStep();
        BootAnim.Play("Boat_camera", 0);
        CameraAnim.Play("New Animation", 0);
        CardReturnAnim.Object.SetActive(true);
        CardReturnAnim.Play("Card_Ani", 0);
        heroGoAnim.Play("HeroOut", 0);
        Restart(partticlesLight);
        twoItemAnim.Play("Gain_Ani_Tai", 0);
        twoHeroAnim.Play("Card_Ani", 0);
        Restart(effOpen);
    }

    public override void skipAnimOneHero()
    {
        CancelStandStep();
        partticlesLight.SetActive(false);
        BootAnim.Play("Boat_Idle", 0);
        CardReturnAnim.Play("Card_Ani_Role", 0);
        CameraAnim.Play("CardAnim_CameraEnd", 0);
        twoItemAnim.Play("Gain_Ani_Open", 0);
        twoHeroAnim.Play("Card_Ani_Role", 0);
        CardReturnAnim.Object.SetActive(false);
        effOpen.SetActive(false);
    }
}
