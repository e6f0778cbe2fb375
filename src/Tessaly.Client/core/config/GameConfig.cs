namespace Tessaly.Client.Core;

/// <summary>Game constants, the server's time zone and what the distribution channel allows.</summary>
public static class GameConfig
{
    public const string KEY_HERO_EQUP_LIST_FILTER = "Hero.EquipListFilter";
    public const int GAME_FRAMERATE = 30;
    public const int GEMS_COMPOSE_NUM = 3;
    public const int CHEST_OPEN_NUM = 50;
    public const int ARTIFACTPOINTNUM = 8;
    public const float RATIO_ATK_FIGHT = 2.0955f;
    public const float RATIO2_ATK_FIGHT = 2f;

    /// <summary>Hours before a player who left a guild may join one again.</summary>
    public const int EXIT_GUILD_TIME_REFRESH = 24;

    public const int FORGE_COMPOSE_QUALITY_NUM = 5;
    public const int FORGE_DECOMPOSE_COIN_COST = 100;
    public const float FORGE_DECOMPOSE_HERO_COIN_COE = 0.8f;
    public const float FORGE_DECOMPOSE_HERO_CARD_COE = 0.8f;
    public const float FORGE_DECOMPOSE_HERO_EXP_COE = 0.75f;
    public const float FORGE_DECOMPOSE_HERO_STONE_COE = 1f;
    public const float FORGE_DECOMPOSE_EQUIP_COIN_COE = 0.75f;
    public const float FORGE_DECOMPOSE_EQUIP_DUST_COE = 0.75f;

    public const int SOCIAl_ACTION_GET = 3;
    public static int SOCIAl_ACTION_GET_NUMMAX { get; set; } = 20;
    public const int SOCIAl_ACTION_SEND_CB = 0;
    public const int SOCIAl_SEND_FLOWER_NUMMAX = 3;

    public const int CHAT_SYSTEM_NUM = 20;
    public const int CHAT_PRIVATE_NUM = 20;
    public const int CHAT_WORLD_NUM = 50;
    public const int CHAT_GUILD_NUM = 50;

    public static readonly float[] EQUIP_REFINE_EXP_TOTAL = [0.25f, 0.5f, 0.75f, 1f];
    public static readonly float[] EQUIP_REFINE_EXP_SPAN = [0.25f, 0.25f, 0.25f, 0.25f];

    /// <summary>The order in which screens list the equipment slots.</summary>
    public static readonly int[] SORT_EQUIPS = [3, 4, 5, 6, 1, 2];

    // By quality.
    public static readonly int[] FORGE_COMPOSE_QUALITY_MAT_NUM = [0, 0, 4, 4, 3, 2, 0];
    public static readonly int[] FORGE_COMPOSE_COIN_COST = [0, 0, 500, 2000, 5000, 10000, 0];
    public static readonly int[] FORGE_DECOMPOSE_CRISTAL_NUM = [0, 50, 120, 300, 600, 1440, 3000, 0];
    public static readonly float[] FORGE_DECOMPOSE_CRISTAl_EXTRA_PERCENT = [0, 0.4f, 0.6f, 0.8f, 1f, 1.2f];

    /// <summary>The price of the main role's skill points, by purchase.</summary>
    public static readonly int[] SKILL_BUY_COST = [15, 30, 30, 60];

    /// <summary>Rage gained in battle: index 2 or 3 on being hurt, index 4 on each tick of the main role.</summary>
    public static readonly float[] RageArray = [5, 20, 0, 100, 10];

    /// <summary>The server's zone in whole hours east of UTC.</summary>
    public static int TIMEZONE { get; set; } = 8;

    /// <summary>Any text at all means that the server is on summer time.</summary>
    public static string DAYLIGHT_SAVING_TIME { get; set; } = "";

    public static int PET_LV_MAX { get; set; } = 90;

    public static string coverSdkImage { get; set; } = "";
    public static bool playCoverLogo { get; set; } = true;
    public static string playCoverFangChenMi { get; set; } = "Empty";
    public static int testServer { get; set; }

    public static bool canSuper => false;
    public static bool canCharge => GameVO.channelC.ContainsKey("1");
    public static bool canQuillCharge => GameVO.channelC.ContainsKey("2");
    public static bool canWXCharge => GameVO.channelC.ContainsKey("3");
    public static bool canCDKey => GameVO.channelC.ContainsKey("4");

    public static CurrencyType CurCurrencyType =>
        Enum.GetValues<CurrencyType>().FirstOrDefault(currency => $"{currency}" == AppMeta.Find("CurrencyType"));

    public static void SetFrame() => Time.TargetFrameRate = GAME_FRAMERATE;
}

/// <summary>The real money that a channel charges in.</summary>
public enum CurrencyType { Rmb, Dollar }
