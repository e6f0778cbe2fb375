/*
 * Gives fixed numbers and words one shared home, so that code which reads awards or looks up items
 * need not repeat them. An award text names a currency by a CHAR word, and Currencies turns that
 * word into its ITEM id. Other items have only a number, and related ones are grouped in arrays,
 * within which IndexOfID finds a place. Function2UI takes some of these ids and words into a
 * smaller table of its own, so a new currency entered here is not known there.
 */
namespace Tessaly.Client.UI;

/// <summary>The fixed ids of currencies and special items, and the words by which award texts name them.</summary>
public static class BaseIDSet
{
    /// <summary>
    /// Also the id that Function2UI.SystemType2Id falls back on for a word it does not know.
    /// </summary>
    public const int ITEM_GOLD = 1;
    public const int ITEM_SPAR = 2;
    public const int ITEM_HONOR = 3;
    public const int ITEM_EXP = 4;
    public const int ITEM_ACTION = 5;
    public const int ITEM_BADGE = 6;
    /// <summary>
    /// Function2UI reaches 7, 8 and 9 by literal numbers under the words "power", "vip" and "jjl",
    /// so changing this id or the next two here leaves that table as it was.
    /// </summary>
    public const int ITEM_CONSTITUTE_COIN = 7;
    public const int ITEM_CONSTITUTE_DEVOTE = 8;
    public const int ITEM_CRISTAL = 9;
    public const int ITEM_GIFT = 10;
    public const int ITEM_FOOD = 11;
    public const int ITEM_LIVELY = 12;
    public const int ITEM_FLOWER = 13;
    public const int ITEM_SOCIAL = 14;
    public const int ITEM_GEXP = 15;
    public const int ITEM_STRENGTH = 16;
    public const int ITEM_LOVE = 17;
    public const int ITEM_MOF = 18;
    public const int ITEM_FLOCK = 19;
    public const int ITEM_POINT = 20;
    public const int ITEM_PUMPSCORE = 21;
    /// <summary>
    /// The numbering jumps from 21 to 25 here, so these ids cannot be walked as one unbroken range.
    /// </summary>
    public const int ITEM_GLABADGE = 25;
    public const int ITEM_CBADGE = 26;
    public const int ITEM_EBADGE = 27;
    public const int ITEM_FSCOIN = 28;
    /// <summary>
    /// Neither pool id is a value in Currencies, and CHAR_POOL is no key of it, so looking up
    /// "pool" there finds nothing.
    /// </summary>
    public const int ITEM_POOL_100 = 17001;
    public const int ITEM_POOL_20 = 17002;

    /// <summary>
    /// These words are dictionary keys compared by exact case: "consCoin", "pumpScore" and "fsCoin"
    /// are found only with their capitals.
    /// </summary>
    public const string CHAR_GOLD = "gold";
    public const string CHAR_SPAR = "spar";
    public const string CHAR_HONOR = "honor";
    public const string CHAR_EXP = "exp";
    public const string CHAR_ACTION = "action";
    public const string CHAR_BADGE = "badge";
    public const string CHAR_CONS_COIN = "consCoin";
    public const string CHAR_DEVOTE = "devote";
    public const string CHAR_CRISTAL = "cristal";
    public const string CHAR_GIFT = "gift";
    public const string CHAR_FOOD = "food";
    public const string CHAR_LIVELY = "lively";
    public const string CHAR_FLOWER = "flower";
    public const string CHAR_SOCIAL = "social";
    public const string CHAR_GEXP = "gexp";
    public const string CHAR_STRENGTH = "strength";
    public const string CHAR_LOVE = "love";
    public const string CHAR_MOF = "mof";
    public const string CHAR_FLOCK = "flock";
    public const string CHAR_POINT = "point";
    public const string CHAR_PUMPSCORE = "pumpScore";
    public const string CHAR_GLABADGE = "glabadge";
    public const string CHAR_CBADGE = "cbadge";
    public const string CHAR_EBADGE = "ebadge";
    public const string CHAR_FSCOIN = "fsCoin";
    public const string CHAR_POOL = "pool";

    /// <summary>
    /// Items without a currency word are named in an award text by number: Function2UI.SpliteStr
    /// reads "i_1009:5" as type "i", id "1009" and num "5".
    /// </summary>
    public const int ITEM_SWEEP_TRICK = 1009;
    public const int ITEM_HERO_STONE = 1010;
    public const int ITEM_RIDE_STONE = 1011;
    public const int ITEM_SKILL_SCROLL = 1022;
    public const int ITEM_RENAME_CARD = 1044;
    public const int ITEM_WATER = 1090;
    public const int ITEM_EQUIPPET_TRICK = 1091;
    public const int ITEM_CardTicketA = 1218;
    public const int ITEM_CardTicketB = 1219;
    public const int ITEM_EX_CHIP = 3015;

    /// <summary>
    /// A numbering apart from the items: 1 and 2 are also ITEM_GOLD and ITEM_SPAR.
    /// </summary>
    public const int EXPLAIN_ID_FORGET_RULE = 1;
    public const int EXPLAIN_ID_FORGE_RULE = 2;

    /// <summary>
    /// Each group is one array handed to every caller, so writing to an element changes it for all.
    /// An id alone does not tell its group: 1001 is here and in ITEM_EXP_BOTTLE.
    /// </summary>
    public static int[] MAIN_ROLE { get; } = [1001, 3000];
    /// <summary>
    /// IndexOfID gives 2 for 1002 and 5, the length, for an id that is not here, so compare the
    /// result with the length before using it as an index.
    /// </summary>
    public static int[] ITEM_EXP_BOTTLE { get; } = [1000, 1001, 1002, 1003, 1004];
    public static int[] ITEM_EQUIP_REFINE_DUST { get; } = [1012, 1013, 1014, 1015, 1016];
    public static int[] ITEM_LUCKY_PAPER { get; } = [1017, 1018, 1019, 1020, 1021];
    /// <summary>
    /// The ids have gaps, so a place must be searched for, not subtracted: 1061 is at place 5,
    /// though it is 10 above 1051.
    /// </summary>
    public static int[] ITEM_RASIE_STONE { get; } = [1051, 1052, 1053, 1054, 1055, 1061, 1062, 1063, 1071, 1072];
    /// <summary>
    /// Two runs of six: 1121 to 1126 take places 0 to 5, and 1211 to 1216 take 6 to 11. Reordering
    /// them would change what IndexOfID returns.
    /// </summary>
    public static int[] ITEM_EQUIP_BALL { get; } = [1121, 1122, 1123, 1124, 1125, 1126, 1211, 1212, 1213, 1214, 1215, 1216];

    /// <summary>The colour of each quality as hexadecimal RGB; quality 0 has none.</summary>
    public static string[] COLOR { get; } = ["", "b3ff65", "86dbff", "ff90fb", "ffaa45", "ff4f4f", "E87A7A"];

    /// <summary>The item id of each currency word.</summary>
    public static IReadOnlyDictionary<string, int> Currencies { get; } = new Dictionary<string, int>
    {
        [CHAR_GOLD] = ITEM_GOLD,
        [CHAR_SPAR] = ITEM_SPAR,
        [CHAR_HONOR] = ITEM_HONOR,
        [CHAR_EXP] = ITEM_EXP,
        [CHAR_ACTION] = ITEM_ACTION,
        [CHAR_BADGE] = ITEM_BADGE,
        [CHAR_CONS_COIN] = ITEM_CONSTITUTE_COIN,
        [CHAR_DEVOTE] = ITEM_CONSTITUTE_DEVOTE,
        [CHAR_CRISTAL] = ITEM_CRISTAL,
        [CHAR_GIFT] = ITEM_GIFT,
        [CHAR_FOOD] = ITEM_FOOD,
        [CHAR_LIVELY] = ITEM_LIVELY,
        [CHAR_FLOWER] = ITEM_FLOWER,
        [CHAR_SOCIAL] = ITEM_SOCIAL,
        [CHAR_GEXP] = ITEM_GEXP,
        [CHAR_STRENGTH] = ITEM_STRENGTH,
        [CHAR_LOVE] = ITEM_LOVE,
        [CHAR_MOF] = ITEM_MOF,
        [CHAR_FLOCK] = ITEM_FLOCK,
        [CHAR_POINT] = ITEM_POINT,
        [CHAR_PUMPSCORE] = ITEM_PUMPSCORE,
        [CHAR_GLABADGE] = ITEM_GLABADGE,
        [CHAR_CBADGE] = ITEM_CBADGE,
        [CHAR_EBADGE] = ITEM_EBADGE,
        [CHAR_FSCOIN] = ITEM_FSCOIN,
    };

    /// <summary>The place of an id in a group, or the length of the group when it is not there.</summary>
    public static int IndexOfID(int[] ids, int id) => Array.IndexOf(ids, id) is >= 0 and var index ? index : ids.Length;
}
