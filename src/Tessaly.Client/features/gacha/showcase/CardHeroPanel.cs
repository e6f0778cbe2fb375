namespace Tessaly.Client.Features.Gacha;

/// <summary>The showcase of the hero draw: every hero of the table of heroes on show.</summary>
public sealed class CardHeroPanel : ShownHeroesPanel<CardHeroPanel>
{
    protected override void PlayGoStand() => PlayGoStandFromStart();
}
