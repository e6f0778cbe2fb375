namespace Tessaly.Client.Features.Gacha;

/// <summary>Tells the showcase panels that their figure has reached its stand.</summary>
public sealed class CardHerpPanelAnimEvent : Behaviour
{
    [Wired] CardHeroPanel? panel;

    [Handler]
    public void OnHeroGoStandEnd() => panel?.heroWin();
}
