/*
 * Holds the switches that tell one edition from another, as plain settable properties that the
 * rest of the client reads through VersionInit.Profile. VersionInit takes a Copy of the shipped or
 * configured profile at start-up and puts it in force. It later keeps another Copy as a mirror,
 * and SetData writes that back into the same object, so references to the profile stay valid.
 */
using static Tessaly.Client.Core.VersionEnum;

namespace Tessaly.Client.Core;

/// <summary>An edition's profile: its servers, table variant and languages, and its choice among alternative rules.</summary>
[Wired]
public sealed class VersionVo
{
    /// <summary>
    /// Only entries with isShow count as offered. With none, the dialog has no rows and the
    /// device's language is not stored, so a first start keeps the edition's own languageType.
    /// </summary>
    public List<LanguageListLabelVo> listVo { get; set; } = [];
    public string filename { get; set; } = "文件名";

    public ServerType serverType { get; set; } = ServerType.birch;
    public DataBaseType dataBaseType { get; set; }
    public FormationNumType formationNum { get; set; }
    /// <summary>
    /// Starts as the edition's own language; VersionInit overwrites it in its copy with the
    /// player's stored choice, so "zh-TW" gives zh_TW and "zh-CH" falls back to zh_CN.
    /// </summary>
    public VersionEnum.LanguageType languageType { get; set; }
    public NumberFormat numType { get; set; }
    public CardType cardType { get; set; }
    public VersionEnum.SkillType skillType { get; set; }
    public HeroSkillType heroSkillType { get; set; }
    public SuperEquipType superEquipType { get; set; }
    public MaidOpenType maidOpenType { get; set; }
    public RideType rideType { get; set; }
    public EquipType equipType { get; set; }
    public DigType digType { get; set; }
    public SciencePersonType sciencePersonType { get; set; }
    public PointShopOpenType pointShopOpenType { get; set; }
    public FlowerType flowerType { get; set; }
    public MonsterCardType monsterCardType { get; set; }
    public HeroAddExpType heroAddExpType { get; set; }
    public BoarSweepType boarSweepType { get; set; }
    public LadderType ladderType { get; set; }
    public BagSortType bagSortType { get; set; }
    public GulfType gulfType { get; set; }
    public TowerType towerType { get; set; }
    public RoleFormulaType roleFormulaType { get; set; }
    public VipBuyExtraCountType vipBuyCountType { get; set; }
    public NormalCopySweepType normalSweepType { get; set; }
    public RuneType runeType { get; set; }
    public ShopType shopType { get; set; }
    public TeachType teachType { get; set; }
    public BaseChargeInfoType baseChargeInfoType { get; set; }
    public FetterType fetterType { get; set; }
    public GodType godType { get; set; }
    public PetPhaseType petPhaseType { get; set; }
    public EquipPetOpenType equippetOpenType { get; set; }
    public RideBuyType rideBuyType { get; set; }
    public ActivityYYType activityYYType { get; set; }
    public QuickGetVersion quickGetVersion { get; set; }
    public MonsterPropertyType monsterPropertyType { get; set; }
    public CopyActivityOpenType copyActivityTimeType { get; set; }
    public EquipStrengthenType equipStrengthenType { get; set; }
    public ShopGMOpenType shopGmOpenType { get; set; }
    public CardHeroLimitNumType cardHeroLimitNumType { get; set; }
    public CardMonsterOpenType cardMonsterOpenType { get; set; }
    public CardBtnLimitType cardBtnLimitType { get; set; }
    public StoneOpenType stoneOpenType { get; set; }
    public ForgeType forgeType { get; set; }
    public TeachMovieType teachMovieType { get; set; }
    public VersionEnum.FightWaveTip fightWaveTip { get; set; }
    public SignDayType signDayType { get; set; }
    public PlanShopType planShopType { get; set; }
    public PlanTreasureType planTreasureType { get; set; }
    public FirstChargeSparType firstChargeSparType { get; set; }
    public MonitoAwardType monitoAwardType { get; set; }
    public GodTipType godTipType { get; set; }
    public CallForNewDataType callForNewDataType { get; set; }
    public MapActivityOpenType mapActivityOpenType { get; set; }
    public CoverRightVisibleType coverRightVisibleType { get; set; }
    public LoadType loadType { get; set; }
    public PlanSnatchType planSnatchType { get; set; }
    public LimitGiftTipType limitGiftTipType { get; set; }
    public MonsterCardExChipType monsterCardExChipType { get; set; }
    public NoteVisibleType noteVisibleType { get; set; }
    /// <summary>
    /// Set explicitly because On is 1 in this enum; switches without an initializer start at their
    /// enum's value 0, which is On for cardMonsterOpenType but Off for chatScrollShowType.
    /// </summary>
    public TimeShowType timeShowType { get; set; } = TimeShowType.On;
    public ChatScrollShowType chatScrollShowType { get; set; }
    public PhoneShowType phoneShowType { get; set; } = PhoneShowType.On;
    public VipDiscountType vipDiscountType { get; set; }
    public DoubleBankType doubleBankType { get; set; }
    public RandomNameType randomNameType { get; set; } = RandomNameType.On;
    public CardEquipPetType cardEquipPetType { get; set; } = CardEquipPetType.On;

    /// <summary>
    /// The copy is shallow: switches can then change independently, but both profiles share one
    /// listVo and its entries, so editing the list in one shows in the other.
    /// </summary>
    public VersionVo Copy() => (VersionVo)MemberwiseClone();

    /// <summary>
    /// Overwrites this object in place; passing the object itself, as VersionInit does when it has
    /// no mirror, changes nothing.
    /// </summary>
    public void SetData(VersionVo data)
    {
        // Reflection picks up new public properties by itself, but each needs a getter and a
        // setter, or the copying throws.
        foreach (var property in typeof(VersionVo).GetProperties())
            property.SetValue(this, property.GetValue(data));
    }
}
