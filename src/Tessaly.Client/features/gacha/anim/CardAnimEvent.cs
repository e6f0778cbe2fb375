/*
 * Relays clip events to the wired hero or equipment presentation and plays their sounds through
 * the live CardAnimManager, leaving out the call where that target is null.
 */
namespace Tessaly.Client.Features.Gacha;

/// <summary>Hears the events that the stage's clips fire and passes them to the hero or the equipment presentation.</summary>
public sealed class CardAnimEvent : Behaviour
{
    [Wired] CardAnimHeroEff? cev;
    [Wired] CardAnimEquipEff? cevEquip;

    /// <summary>
    /// Each firing takes one hero off the queue; the null parent makes nextHero build the figure at
    /// the birth anchor.
    /// </summary>
    [Handler]
    public void birthHeroEvent() => cev?.birthHero(null);

    [Handler]
    public void showCardEvent()
    {
        cev?.showCard();
        cev?.heroGo();
    }

    [Handler]
    public void showQualityEff() => cev?.showQualityEff();

    [Handler]
    public void hideBtnEvent() => cev?.hideBtn();

    [Handler]
    public void heroIdleEvent() => cev?.heroIdle();

    [Handler]
    public void EquipBoxShow() => cevEquip?.playShowEquipBox();

    [Handler]
    public void EquipOpenBoxFirst() => cevEquip?.openBoxFirst();

    [Handler]
    public void sound_KnowDoor() => CardAnimManager.instance?.playSound("ChouCardKnockDoor", false);

    [Handler]
    public void sound_CardShow()
    {
        // Has to come before the new sound, which plays on the same bus and would otherwise be cut
        // off with the old ones.
        DrawSceneHost.StopCardBus();
        CardAnimManager.instance?.playSound("ChouCardShow", false);
    }
}
