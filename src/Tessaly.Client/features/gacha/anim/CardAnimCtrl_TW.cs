namespace Tessaly.Client.Features.Gacha;

/// <summary>The stage of the pump-box draw, with its stagings for a pair of items and for a pair of heroes.</summary>
public sealed class CardAnimCtrl_TW : DrawStage
{
    [Wired] Animator twoItemAnim;
    [Wired] Animator twoHeroAnim;

    protected override void OnPlayAgain()
    {
        twoItemAnim.Play("Gain_Ani_Tai", 0);
        twoHeroAnim.Play("Card_Ani", 0);
    }

    protected override void OnSkipOne()
    {
        twoItemAnim.Play("Gain_Ani_Open", 0);
        twoHeroAnim.Play("Card_Ani_Role", 0);
        CardReturnAnim.Object.SetActive(false);
    }
}
