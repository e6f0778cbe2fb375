/*
 * Holds the ports as static properties, which ReplyRoutes fills key by key as replies arrive.
 * Reset ends one login's state: it lets the old ports go, forgets the global settings, then finds
 * the port properties by reflection and gives each a new object in the order of declaration. Code
 * that outlives a login must therefore read a port through this class each time, for a reference
 * kept from before Reset points to a port that no longer gets replies.
 */
namespace Tessaly.Client.Data;

/// <summary>The player's whole state: one port a feature, filled by replies and rebuilt for every login.</summary>
public static class DataPort
{
    /// <summary>
    /// While this is set, ReplyRoutes passes over any further baseInit in a reply, so the first one
    /// stands until Reset.
    /// </summary>
    static Base_init? baseInit;

    // Made in this order, at first use and by Reset: a port's constructor may listen to the ports above it.
    public static UserPort user { get; private set; } = new();
    /// <summary>
    /// While this constructor runs, user is ready but the ports below are still null, or on Reset
    /// still the old ones. Replies that change bonuses leave keywords here, and ReplyRoutes then
    /// has the heroes recomputed once for all of them.
    /// </summary>
    public static PetPort pet { get; private set; } = new();
    public static Port_equippet equippet { get; private set; } = new();
    public static EquipPort equip { get; private set; } = new();
    public static Port_EquipMaster equipMaster { get; private set; } = new();
    public static Port_PlanBetting planBetting { get; private set; } = new();
    public static ItemPort item { get; private set; } = new();
    public static DressPort dress { get; private set; } = new();
    public static RidePort ride { get; private set; } = new();
    public static Port_copy copy { get; private set; } = new();
    public static Port_copyActivity copyAct { get; private set; } = new();
    public static Port_copyActivity_dig copyDig { get; private set; } = new();
    public static Port_TowerDespair towerDespair { get; private set; } = new();
    public static Port_mission mission { get; private set; } = new();
    public static Port_missionDaily missionDaily { get; private set; } = new();
    public static Port_sign sign { get; private set; } = new();
    public static Port_ADS ads { get; private set; } = new();
    public static AchievePort achieve { get; private set; } = new();
    public static NotePort note { get; private set; } = new();
    public static GiftPort gift { get; private set; } = new();
    public static MailBLL mail { get; private set; } = new();
    public static OptionBLL option { get; private set; } = new();
    public static VipPort vip { get; private set; } = new();
    public static FuncPort func { get; private set; } = new();
    public static GoldPointingPort goldPointting { get; private set; } = new();
    public static CompositeBLL composite { get; private set; } = new();
    public static NoticePort notice { get; private set; } = new();
    public static TipPort tip { get; private set; } = new();
    public static RaidsPort raids { get; private set; } = new();
    public static Port_chat chat { get; private set; } = new();
    public static SocialBLL social { get; private set; } = new();
    public static Port_Exchange exchange { get; private set; } = new();
    public static GetWayPortV2 getWay { get; private set; } = new();
    public static BoxBag box { get; private set; } = new();
    public static ChargeCardPort chargeCard { get; private set; } = new();
    public static FarmPort farm { get; private set; } = new();
    public static StarBoxPort starBox { get; private set; } = new();
    public static Port_Maid maid { get; private set; } = new();
    public static Port_Tower tower { get; private set; } = new();
    public static Port_OpenBtn OpenBtn { get; private set; } = new();
    public static Port_Rune rune { get; private set; } = new();
    public static Port_Chest chest { get; private set; } = new();
    public static Port_Guild guild { get; private set; } = new();
    public static Manito_port manito { get; private set; } = new();
    public static NoticeAct_port noticeAct { get; private set; } = new();
    public static Port_Activity activity { get; private set; } = new();
    public static Port_ActivitySnatch activitySnatch { get; private set; } = new();
    public static Port_ActivitySnatchLog activitySnatchLog { get; private set; } = new();
    public static Port_ActivityTreasure activityTreasure { get; private set; } = new();
    public static Port_ActivityTreasureLog activityTreasureLog { get; private set; } = new();
    public static PuzzlePort puzzle { get; private set; } = new();
    public static Port_GuildFight guildFight { get; private set; } = new();
    /// <summary>
    /// Filled from the key user_buyback.
    /// </summary>
    public static BuyBackPort bugBack { get; private set; } = new();
    /// <summary>
    /// Groups several smaller ports, such as planSnatch, planShop and gameEgg, which ReplyRoutes
    /// loads through it.
    /// </summary>
    public static Port_ActivityYY activityYY { get; private set; } = new();
    public static Port_SciencePerson sciencePerson { get; private set; } = new();
    public static Port_monsterCard monsterC { get; private set; } = new();
    public static GM_DataPort GM { get; private set; } = new();
    public static Port_GuessGame guessGame { get; private set; } = new();
    public static FightProperty fightProperty { get; private set; } = new();
    public static Port_actionGet actionGet { get; private set; } = new();
    public static Port_KingOfBattle kingOfBattle { get; private set; } = new();
    public static Port_ActivityCrazy activityCrazy { get; private set; } = new();
    public static Port_Ladder ladder { get; private set; } = new();
    public static Port_Title title { get; private set; } = new();
    public static Port_TitleRecevie titleRecevie { get; private set; } = new();
    public static Port_Loader loader { get; private set; } = new();
    public static Port_gem gem { get; private set; } = new();
    public static Port_guideStrengthen guideStrengthen { get; private set; } = new();
    public static Port_Artifact artifact { get; private set; } = new();
    public static Port_Charge charge { get; private set; } = new();
    /// <summary>
    /// A new one starts without its table, so the numbers are read again when first asked for after
    /// Reset.
    /// </summary>
    public static Port_GameConfig gameConfig { get; private set; } = new();
    public static Port_Seven seven { get; private set; } = new();
    public static Port_newRank newRank { get; private set; } = new();
    public static Port_Fetter fetter { get; private set; } = new();
    public static Port_Number2String num2str { get; private set; } = new();
    public static Port_WorldBoss worldBoss { get; private set; } = new();
    public static Port_TipModule tipModule { get; private set; } = new();
    public static Port_LimitGift limitGift { get; private set; } = new();
    /// <summary>
    /// The key user_composite is loaded here, not into composite above.
    /// </summary>
    public static Port_Composite compositeP { get; private set; } = new();
    public static TimeDelay timeDelay { get; private set; } = new();
    public static Port_RedMessage redMessage { get; private set; } = new();
    public static Port_RedMessageV2 redV2 { get; private set; } = new();

    /// <summary>The days that the zone has been open; -1 until the server has said.</summary>
    public static int openServerTime { get; set; } = -1;

    /// <summary>
    /// Null until a reply brings firstCharge or firstChargeInfo; whichever comes first creates it.
    /// Its public setter keeps it out of the loop in Reset, which sets it to null by name instead.
    /// </summary>
    public static PortFirstChargeAward? firstCharge { get; set; }

    public static bool HasBaseInit => baseInit is not null;

    /// <summary>
    /// The server's global settings, which come with the login reply. Before that, test <see cref="HasBaseInit"/>.
    /// </summary>
    public static Base_init BaseInit
    {
        // Throws rather than returning null, so that a read before login fails here and not
        // somewhere further on.
        get => baseInit ?? throw new InvalidOperationException("The server has not sent its global settings yet.");
        set => baseInit = value;
    }

    /// <summary>Replaces every port by an empty one, so that nothing of one account or zone reaches the next.</summary>
    public static void Reset()
    {
        // Must come before the replacement: afterwards these properties lead to the new ports, and
        // the old ones could no longer be told to let go of their listeners.
        DestroyPorts();
        // Without this, HasBaseInit would stay true and the next login's settings would be
        // ignored.
        baseInit = null;
        firstCharge = null;

        // A private setter is what marks a property as a port. BaseInit has a public setter and
        // HasBaseInit has none, so both are passed by. A port declared with any other setter would
        // not be renewed.
        var ports = typeof(DataPort).GetProperties().Where(property => property.SetMethod is { IsPrivate: true });
        // GetProperties promises no order, while metadata tokens follow the declarations, so user
        // is renewed before pet. In another order a constructor could attach itself to an old port
        // that is about to be dropped. Each port type must be concrete and have a public
        // constructor without parameters, or CreateInstance throws at run time.
        foreach (var port in ports.OrderBy(property => property.MetadataToken))
            port.SetValue(null, Activator.CreateInstance(port.PropertyType));

        // Comes last, so that anything reading a port from here on gets the new one.
        UICache.ClearCache();
    }

    /// <summary>
    /// The list is kept by hand, and nothing searches for IPort. A new port with listeners or
    /// caches must be added here as well as declared above; the others are simply replaced.
    /// </summary>
    static void DestroyPorts()
    {
        // First, so that no red dot is worked out from a port that is half gone.
        redMessage.Destroy();
        equip.Destroy();
        equippet.Destroy();
        item.Destroy();
        dress.Destroy();
        ride.Destroy();
        equipMaster.Destroy();
        gem.Destroy();
        // The method is spelt this way, so a search for Destroy misses it.
        copyDig.Destory();
        // A static call, not one of the ports above: the loop in Reset does not renew it, so this
        // call is its whole cleanup.
        Property.Destroy();
        guessGame.Destroy();
        sciencePerson.Destroy();
        fightProperty.Destroy();
        actionGet.Destroy();
        // Drops the parsed numbers and both cached tables.
        gameConfig.Destroy();
        newRank.Destroy();
        limitGift.Destroy();
        redV2.Destroy();
        num2str.Destroy();
        timeDelay.Destroy();
    }
}
