/*
 * Lights the dots of the draws from the free-draw checks of DataPort.box and, for the timed draw,
 * a flag; the edition decides which checks apply.
 */
using static Tessaly.Client.City.BtnFuncCellType;
using static Tessaly.Client.City.RedConditions;
using static Tessaly.Client.City.RedEvent;
using static Tessaly.Client.City.RedMessageEvent;

namespace Tessaly.Client.City;

/// <summary>The dots of free draws.</summary>
static class CardDots
{
    static bool HasLimitedPool => Edition.cardType is VersionEnum.CardType.TypeVersion1;

    [Dot(CARD, onCardsNew, Stored = false)]
    static bool? UpdateCardsReadMessage() => AnyBelow(CARD);

    [Dot(CARD_HERO, onCardHeroNew)]
    static bool? UpdateCardHeroReadMessage() => HasLimitedPool ? DataPort.box.IsHeroFreeTW : DataPort.box.IsHeroFree;

    [Dot(CARD_EQUIP, onCardEquipNew, c抽卡装备)]
    static bool? UpdateCardEquipReadMessage() => DataPort.box.IsEquipFree;

    [Dot(CARD_EQUIPPET, onCardEquipPetNew, y英雄专属武器)]
    static bool? UpdateCardEquippetRedMessage() => DataPort.box.IsEquipPetFree;

    /// <summary>
    /// Null with the feature off leaves the dot as it was, while an edition with another monster
    /// card type answers false and puts it out.
    /// </summary>
    [Dot(CARD_DRAW, onCardDrawNew, t图鉴抽卡)]
    static bool? UpdateCardDrawRedMessage() => Edition.cardMonsterOpenType is VersionEnum.CardMonsterOpenType.Off
        ? null
        : Edition.monsterCardType is VersionEnum.MonsterCardType.Version0 && DataPort.box.IsDrawFree;

    /// <summary>
    /// In editions without the limited pool the flag is not consulted and the answer is false.
    /// </summary>
    [Dot(CARD_TIME, onCardTimeNew, z限时召唤)]
    static bool? UpdateCardTimeRedMessage() => HasLimitedPool && Flag(RedType.BoxPump);
}
