/*
 * Relays clip events to the wired pump-box presentation and plays their sounds through the live
 * CardAnimManager_TW; the quality and idle events are received but change nothing.
 */
namespace Tessaly.Client.Features.Gacha;

/// <summary>Hears the events of the pump-box stagings and passes them to its presentation.</summary>
public sealed class CardAnimEvent_TW : Behaviour
{
    [Wired] CardAnimHeroEff_TW? cev;

    [Handler]
    public void birthHeroEvent() => cev?.birthHero(null);

    [Handler]
    public void birthHeroEvent_TwoHero() => cev?.birthHeroTwoHero();

    /// <summary>
    /// Makes the same call as birthHeroEvent_TwoHero, so the presentation is not told which of the
    /// two events fired.
    /// </summary>
    [Handler]
    public void birthHeroEvent_TwoHeroB() => cev?.birthHeroTwoHero();

    [Handler]
    public void playBirthHeroSound2() => CardAnimManager_TW.instance?.playSound("ChouCardKnockDoor2", false);

    /// <summary>
    /// Calls heroGo alone, whereas showCardEvent calls showCard before it.
    /// </summary>
    [Handler]
    public void HideHeroA() => cev?.heroGo();

    [Handler]
    public void showCardEvent()
    {
        cev?.showCard();
        cev?.heroGo();
    }

    [Handler]
    public void hideBtnEvent() => cev?.hideBtn();

    [Handler]
    public void showQualityEff() { }

    [Handler]
    public void heroIdleEvent() { }

    [Handler]
    public void sound_KnowDoor() => CardAnimManager_TW.instance?.playSound("ChouCardKnockDoor", false);

    [Handler]
    public void sound_CardShow()
    {
        DrawSceneHost.StopCardBus();
        CardAnimManager_TW.instance?.playSound("ChouCardShow", false);
    }
}
