/*
 * Turns small numbers into words by table and index. GetData builds the dictionary on first use
 * through Init, and DataInit fills it from Language while also replacing the static tables, which
 * can be read directly. The dictionary belongs to one instance but the static tables are shared,
 * so Init on any instance changes the words for all readers. After a change of language, Clear
 * must come before Init, as in Port_Number2String.Reset.
 */
namespace Tessaly.Client.UI;

/// <summary>The tables of <see cref="Number2String"/>.</summary>
public enum ENumber2String
{
    QUALITY_CH,
    QUALITY,
    CAREER,
    /// <summary>
    /// GetData gives an empty text for this table, DRESS_PART, CAREER_NAME and WEEKLY_TYPE, as
    /// DataInit puts none of them in the dictionary.
    /// </summary>
    GROUP,
    DRESS_PART,
    GUILD_DUTY,
    RANK_LIST_INFO,
    CAREER_NAME,
    HURT_TYPE,
    WEEKLY_TYPE,
}

/// <summary>The words for small numbers. The tables hold built-in texts until <see cref="Init"/> localizes them.</summary>
public sealed class Number2String
{
    Dictionary<ENumber2String, string[]>? dict;

    /// <summary>
    /// The blank at 0 lets values that count from 1 serve as the index. Tables without it, such as
    /// GUILD_DUTY, count from 0.
    /// </summary>
    public static string[] QUALITY_CH { get; private set; } = ["", "优秀", "稀有", "史诗", "传说", "神话"];
    public static string[] QUALITY { get; private set; } = ["", "绿", "蓝", "紫", "橙", "红"];
    public static string[] CAREER { get; private set; } = ["", "战士", "射手", "法师"];
    public static string[] GROUP { get; } = ["", "帝王组", "钻石组", "黄金组", "白银组", "见习组", "新兵组"];
    public static string[] DRESS_PART { get; } = ["", "头", "身", "背", "武器"];
    public static string[] GUILD_DUTY { get; private set; } = ["普通成员", "长老", "会长"];
    public static string[] RANK_LIST_INFO { get; private set; } = ["新服战力榜 前十名", "公会首领榜 前十名", "鲜花榜 前十名"];
    public static string[] CAREER_NAME { get; private set; } = ["见习战士", "见习法师"];
    public static string[] HURT_TYPE { get; private set; } = ["", "物理伤害", "魔法伤害"];
    public static string[] WEEKLY_TYPE { get; private set; } = ["周日", "周一", "周二", "周三", "周四", "周五", "周六"];

    /// <summary>
    /// Has no ENumber2String member and, like GROUP and DRESS_PART, keeps its built-in texts after
    /// Init.
    /// </summary>
    public static string[] PROPERTY { get; } =
    [
        "血量", "攻击", "物防", "魔防", "血量成长", "攻击成长", "物防成长", "魔防成长", "暴击率", "命中率", "闪避率", "体格", "硬直",
        "暴击加伤", "暴击减伤", "伤害加成", "伤害减免",
    ];

    public bool isInit => dict is not null;

    /// <summary>An entry of a table; empty when there is none, and for the tables that can only be read directly.</summary>
    public string GetData(ENumber2String enmu, int index)
    {
        Init();
        return dict?.GetValueOrDefault(enmu)?.ElementAtOrDefault(index) ?? "";
    }

    /// <summary>
    /// Does nothing once the dictionary exists, so repeated calls are cheap but do not pick up a
    /// new language.
    /// </summary>
    public void Init() => dict ??= DataInit();

    /// <summary>
    /// Drops only the dictionary; the static tables keep their last texts until the next Init.
    /// </summary>
    public void Clear() => dict = null;

    static Dictionary<ENumber2String, string[]> DataInit()
    {
        // Assigns new arrays and does not alter the old ones, so code that held on to a table
        // keeps the former texts.
        CAREER_NAME = Texts(47020, 47021);
        WEEKLY_TYPE = Texts(55001, 55007);
        return new()
        {
            [ENumber2String.QUALITY_CH] = QUALITY_CH = ["", .. Texts(47001, 47005)],
            [ENumber2String.QUALITY] = QUALITY = ["", .. Texts(47006, 47010)],
            [ENumber2String.CAREER] = CAREER = ["", .. Texts(47011, 47013)],
            [ENumber2String.GUILD_DUTY] = GUILD_DUTY = Texts(47014, 47016),
            [ENumber2String.RANK_LIST_INFO] = RANK_LIST_INFO = Texts(47017, 47019),
            [ENumber2String.HURT_TYPE] = HURT_TYPE = ["", .. Texts(47024, 47025)],
        };
    }

    /// <summary>
    /// Both ends count: 47001 to 47005 gives five texts, which behind the blank puts 47001 at index
    /// 1.
    /// </summary>
    static string[] Texts(int first, int last) => [.. Enumerable.Range(first, last - first + 1).Select(key => Language.Get(key))];
}
