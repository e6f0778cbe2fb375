namespace Tessaly.Client.Features.Gacha;

/// <summary>Tells the showcase panels that their figure has reached its stand.</summary>
public sealed class CardHerpPanelAnimEvent : Behaviour
{
    [Wired] CardHeroPanel? panel;
    [Wired] CardHeroLimit_TW? panel2;
    [Wired] CardHeroNormal_TW? panel3;

    [Handler]
    public void OnHeroGoStandEnd()
    {
        panel?.heroWin();
        panel2?.heroWin();
        panel3?.heroWin();
    }
}
