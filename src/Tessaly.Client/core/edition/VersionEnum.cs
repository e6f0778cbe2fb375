namespace Tessaly.Client.Core;

/// <summary>The values of the edition switches. Mind that <c>On</c> is 0 in some and 1 in others.</summary>
public static class VersionEnum
{
    /// <summary>The edition: chooses the endpoints and a few screen variants.</summary>
    public enum ServerType
    {
        amber, birch, cedar, dune, elm, fern, garnet, hazel, iris, jade, kestrel,
        larch, maple, maple2, nettle, nettleTest, oak, pine, quince, pine2, rowan,
    }

    /// <summary>The table and asset variant; unless None it is the first active bundle variant.</summary>
    public enum DataBaseType { None, enOuMei, Bt, Bt2, enSg }

    /// <summary>How many heroes a formation holds.</summary>
    public enum FormationNumType { ThreePersion, FivePersion }

    /// <summary>The display language.</summary>
    public enum LanguageType { zh_CN, zh_TW, en, ko, ja }

    /// <summary>Whether digits are grouped by thousands.</summary>
    public enum NumberFormat { None, Comma }

    /// <summary>Layout and tabs of the hero card draw.</summary>
    public enum CardType { TypeVersion0, TypeVersion1 }

    /// <summary>What learning and raising skills is paid with.</summary>
    public enum SkillType { skillCopyPoint, skillCostItems }

    /// <summary>What raising a hero's skill is paid with.</summary>
    public enum HeroSkillType { skillPoint, SkillCostItems }

    /// <summary>Whether artifact properties count by role or by career.</summary>
    public enum SuperEquipType { Role, Career }

    /// <summary>The rules of maid outings.</summary>
    public enum MaidOpenType { LvFirst, CopyFirst }

    /// <summary>How many steps a mount evolves through.</summary>
    public enum RideType { Evo3, Evo5 }

    /// <summary>Costs and coefficients of refining and upgrading equipment.</summary>
    public enum EquipType { Version0, Version1 }

    /// <summary>What limits the dig activity.</summary>
    public enum DigType { Currency, CostDig }

    /// <summary>Whether personal guild science helps all heroes or one career.</summary>
    public enum SciencePersonType { Normal, Career }

    /// <summary>Carried by profiles; the client does not branch on it.</summary>
    public enum PointShopOpenType { On, Off }

    /// <summary>The flower entry of the title screen.</summary>
    public enum FlowerType { On, Off }

    /// <summary>Where monster cards are reached from.</summary>
    public enum MonsterCardType { Version0, Version1 }

    /// <summary>Level-cap rules of the hero experience screen.</summary>
    public enum HeroAddExpType { Version0, Version1 }

    /// <summary>Whether a three-star boar stage can be swept.</summary>
    public enum BoarSweepType { On, Off }

    /// <summary>The length of a ladder season.</summary>
    public enum LadderType { OneDay, MoreDay }

    /// <summary>The order of the bag.</summary>
    public enum BagSortType { Normal, SortByID }

    /// <summary>Whether gulf chests open only in their time windows.</summary>
    public enum GulfType { Version0, Version1 }

    /// <summary>Difficulty display and awards of the tower.</summary>
    public enum TowerType { Normal, Difficult }

    /// <summary>The version of the attribute, power and damage formulas.</summary>
    public enum RoleFormulaType { Version0, Version1 }

    /// <summary>Extra VIP purchases in the guild guessing game.</summary>
    public enum VipBuyExtraCountType { On, Off }

    /// <summary>The sweep panel of normal stages.</summary>
    public enum NormalCopySweepType { None, Item }

    /// <summary>The rules of runes.</summary>
    public enum RuneType { None, AmberNewRune }

    /// <summary>Paging, refresh and badge currency of the exchange shops.</summary>
    public enum ShopType { Version0, Version1 }

    /// <summary>The tutorial script.</summary>
    public enum TeachType { TeachOld, TeachAmberNew }

    /// <summary>Carried by profiles; the client does not branch on it.</summary>
    public enum BaseChargeInfoType { Version0, Version1 }

    /// <summary>The rules of hero bonds.</summary>
    public enum FetterType { None, AmberNewFetter }

    /// <summary>The hero divinity panel.</summary>
    public enum GodType { None, AmberNewGod }

    /// <summary>How stars are shown and capped by growth phase.</summary>
    public enum PetPhaseType { Version0, Version1 }

    /// <summary>Whether pet equipment is in play.</summary>
    public enum EquipPetOpenType { On, Off }

    /// <summary>How mounts and costumes are bought.</summary>
    public enum RideBuyType { Version0, Version1 }

    /// <summary>The layout of the operation-activity hub.</summary>
    public enum ActivityYYType { None, TabH }

    /// <summary>The data version of the item-source guide.</summary>
    public enum QuickGetVersion { Version0, Version1 }

    /// <summary>How monster cards add up their properties.</summary>
    public enum MonsterPropertyType { Version0, Version1 }

    /// <summary>When stage activities are open.</summary>
    public enum CopyActivityOpenType { AllTime, SomeTime }

    /// <summary>The materials that strengthen equipment.</summary>
    public enum EquipStrengthenType { EquipAndBall, Ball }

    /// <summary>The GM shop and its VIP purchases.</summary>
    public enum ShopGMOpenType { Off, On }

    /// <summary>Whether the VIP level limits hero draws.</summary>
    public enum CardHeroLimitNumType { UnLimit, BaseVipLimit }

    /// <summary>The monster card draw.</summary>
    public enum CardMonsterOpenType { On, Off }

    /// <summary>The limit mark on the second draw button.</summary>
    public enum CardBtnLimitType { Off, On }

    /// <summary>Gem stones.</summary>
    public enum StoneOpenType { On, Off }

    /// <summary>Carried by profiles; the client does not branch on it.</summary>
    public enum ForgeType { Old, New }

    /// <summary>Whether a movie opens the tutorial.</summary>
    public enum TeachMovieType { None, Ko }

    /// <summary>The look of the wave tip in battle.</summary>
    public enum FightWaveTip { Old, New }

    /// <summary>The span of the sign-in calendar.</summary>
    public enum SignDayType { SignForMonth, SignForYear }

    /// <summary>Carried by profiles; the client does not branch on it.</summary>
    public enum PlanShopType { Times, BuyAndTimes }

    /// <summary>The cost display of the treasure plan.</summary>
    public enum PlanTreasureType { CostSpar, CostSparAndBuy }

    /// <summary>Carried by profiles; the client does not branch on it.</summary>
    public enum FirstChargeSparType { None, DoulbeSpar, DoulbeSparOther, NotShowOtherPrize }

    /// <summary>The award locks of guild worship.</summary>
    public enum MonitoAwardType { Lock4, Lock3 }

    /// <summary>What a divinity upgrade does when materials are short.</summary>
    public enum GodTipType { Buy, Tip }

    /// <summary>Whether the title screen asks for fresh data when shown.</summary>
    public enum CallForNewDataType { None, OpenCall }

    /// <summary>Activity effects on the stage maps.</summary>
    public enum MapActivityOpenType { On, Off }

    /// <summary>The right-hand text of the cover.</summary>
    public enum CoverRightVisibleType { On, Off }

    /// <summary>The style of the loading text; each package's start-up settings carry their own.</summary>
    public enum LoadType { On, Off }

    /// <summary>Carried by profiles; the client does not branch on it.</summary>
    public enum PlanSnatchType { All, Some }

    /// <summary>The tip of the limited-gift panel.</summary>
    public enum LimitGiftTipType { On, Off }

    /// <summary>Exchange chips of monster cards.</summary>
    public enum MonsterCardExChipType { Off, On }

    /// <summary>When the announcement is shown and kept.</summary>
    public enum NoteVisibleType { Some, Alway }

    /// <summary>The clock on the cover.</summary>
    public enum TimeShowType { Off, On }

    /// <summary>World chat in the marquee.</summary>
    public enum ChatScrollShowType { Off, On }

    /// <summary>The phone binding and password entries.</summary>
    public enum PhoneShowType { Off, On }

    /// <summary>The VIP discount display.</summary>
    public enum VipDiscountType { Off, On }

    /// <summary>The options of the bank activity.</summary>
    public enum DoubleBankType { Off, On }

    /// <summary>The random-name button.</summary>
    public enum RandomNameType { Off, On }

    /// <summary>The pet-equipment card draw.</summary>
    public enum CardEquipPetType { Off, On }
}
