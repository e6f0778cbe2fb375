/*
 * Reads the settings reply into get-only properties while the object is built, so later settings
 * need a new object. Two parts do more than copy: building one writes the level cap into the
 * shared GameConfig.PET_LV_MAX, and the key codes are parsed into a map that HandlerKeyCode can
 * replace afterwards. Prices stay text, and Ample splits one and compares it with what the player
 * holds. The JSON keys are string literals, some of them spelled unlike their property, so
 * renaming a property must leave its key alone.
 */
namespace Tessaly.Client.Data;

/// <summary>The global settings that the game server sends once a login.</summary>
public sealed class Base_init(JsonValue data)
{
    /// <summary>
    /// Used when the server's text has no '#'. A ',' parts the systems, and each part goes whole to
    /// OSData, here "0#back:27|home:25" and "1#back:27|home:25".
    /// </summary>
    public const string KEY_CODE = "0#back:27|home:25,1#back:27|home:25";

    /// <summary>
    /// Keyed by OSData.os. GetKeyCode looks only at entry 0, so the other systems are parsed but do
    /// not affect its answer.
    /// </summary>
    Dictionary<int, OSData> dicKeyCode = ReadKeyCodes(data.Text("keycode"));

    /// <summary>
    /// Even this empty form runs every initialiser, so it too assigns GameConfig.PET_LV_MAX.
    /// </summary>
    public Base_init() : this([]) { }

    /// <summary>The level cap of the player and the heroes, which reading the settings also makes the game's.</summary>
    public int maxUserLv { get; } = GameConfig.PET_LV_MAX = data.StrictInt("maxUserLv", GameConfig.PET_LV_MAX);

    /// <summary>
    /// The text as it came at construction. HandlerKeyCode replaces the parsed map but not this
    /// property, so the two can differ afterwards.
    /// </summary>
    public string keyCode { get; } = data.Text("keycode", KEY_CODE);
    public int actionMax { get; } = data.StrictInt("actionMax");

    /// <summary>Seconds for each point of stamina.</summary>
    public int renewActionTime { get; } = data.StrictInt("renewActionTime");

    public int renewSkillTime { get; } = data.StrictInt("renewSkillTime");
    public int skillVip { get; } = data.StrictInt("skillVip");

    /// <summary>The price of founding a guild, as "currency:amount".</summary>
    public string guildCreate { get; } = data.StrictText("guildCreate");

    public string cardOneHero { get; } = data.StrictText("cardOneHero");
    public string cardOneEquip { get; } = data.StrictText("cardOneEquip");
    public string cardTenHero { get; } = data.StrictText("cardTenHero");
    public string cardTenEquip { get; } = data.StrictText("cardTenEquip");
    /// <summary>
    /// A bare 50 becomes "love:50". CodexPrice tests both codex keys for each price, so one value
    /// that is not a string switches both prices to this form; otherwise the text is taken as it
    /// came.
    /// </summary>
    public string codexLove { get; } = CodexPrice(data, "codexLove", "love");
    public string codexSpar { get; } = CodexPrice(data, "codexSpar", "spar");
    /// <summary>
    /// Read as plain text under the key "codexSpar10", without the conversion that CodexPrice gives
    /// the two single prices.
    /// </summary>
    public string codexSparTen { get; } = data.StrictText("codexSpar10");
    public int gainSoulSpeed { get; } = data.StrictInt("gainSoulSpeed");
    public int refreshMonster { get; } = data.StrictInt("refreshMonster");
    public string monsterRefPrice { get; } = data.StrictText("monsterRefPrice");

    /// <summary>JSON text: the hours of the day at which stamina is free.</summary>
    public string actionPro { get; } = data.StrictText("actionPro");

    /// <summary>The cap on skill points.</summary>
    public int maxHeroSkill { get; } = data.StrictInt("maxHeroSkill");

    public string sevenAct { get; } = data.StrictText("sevenAct");
    public int puzzle { get; } = data.StrictInt("puzzle");
    public int rainCost { get; } = data.StrictInt("rainCost");
    public string ladderPosAdd { get; } = data.StrictText("ladderPosAdd");
    public int activCode { get; } = data.Int("activCode", 1);
    /// <summary>
    /// The key ends in a "b" that the property name lacks.
    /// </summary>
    public string addthum { get; } = data.Text("addthumb");
    public string teamPosAdd { get; } = data.StrictText("teamPosAdd");
    public string pumpcost { get; } = data.StrictText("pumpcost");
    public string fb { get; } = data.StrictText("fb");
    public int guildFight { get; } = data.Int("guildFight");
    public string worldboss_stoptime { get; } = data.Text("worldboss_stoptime");
    public string chargeColor { get; } = data.Text("chargecolor");
    public int wishMax { get; } = data.Int("wishMax");
    public int wishFree { get; } = data.Int("wishFree");

    /// <summary>0 turns the back key off.</summary>
    public int mainTopBtn { get; } = data.Int("mainTopBtn", 1);

    public string equipPet_appraisal { get; } = data.Text("equipPet_appraisal");
    public string equipPet_sepcRefresh { get; } = data.Text("equipPet_sepcRefresh");
    public int mercnum { get; } = data.Int("mercnum");
    public string mercaward { get; } = data.Text("mercaward");
    public string purify { get; } = data.Text("purify");
    public int purifynum { get; } = data.Int("purifynum");
    public string pet_equip_one { get; } = data.Text("pet_equip_one");
    public string pet_equip_ten { get; } = data.Text("pet_equip_ten");
    public string cost_dig { get; } = data.Text("cost_dig");
    public int num_add_dig { get; } = data.StrictInt("num_add_dig");
    public int num_buy_dig { get; } = data.StrictInt("num_buy_dig");
    public int num_refresh_dig { get; } = data.StrictInt("num_refresh_dig");
    public int pointshop_open { get; } = data.StrictInt("pointshop_open");
    public int maid_max { get; } = data.StrictInt("maid_max", 6);

    /// <summary>The length of an outing, in seconds.</summary>
    public int maid_time { get; } = data.StrictInt("maid_time", 7200);

    public int maidst { get; } = data.StrictInt("maidst");
    public int maidet { get; } = data.StrictInt("maidet");
    public int maid_status { get; } = data.StrictInt("maid_status");
    public int status_num { get; } = data.StrictInt("status_num");
    public int kill_boss_dig { get; } = data.StrictInt("kill_boss_dig", 4);
    public int chestnum { get; } = data.StrictInt("chestnum", 60);
    public int ladder_rank_get { get; } = data.StrictInt("ladder_rank_get", 2000);
    /// <summary>
    /// The key is in capitals, unlike its neighbours.
    /// </summary>
    public int openDay { get; } = data.StrictInt("OPENDAY");
    public int limitpump { get; } = data.StrictInt("limitpump");
    public int composite_limit_num { get; } = data.StrictInt("composite_limit_num");
    public string normalpump_ten { get; } = data.Text("normalpump_ten");
    public string limitpump_ten { get; } = data.Text("limitpump_ten");

    /// <summary>
    /// Split on first use and then kept, which is sound because teamPosAdd cannot change. Callers
    /// share the one list, so a change made by one is seen by the others.
    /// </summary>
    public List<string> TeamPosAddArr => field ??= [.. teamPosAdd.ToArray(',')];

    /// <summary>
    /// Replaces the whole map rather than merging into it. A text without '#' brings back the codes
    /// of KEY_CODE.
    /// </summary>
    public void HandlerKeyCode(string keyCode) => dicKeyCode = ReadKeyCodes(keyCode);

    /// <summary>The code of a key, such as "back", on the first operating system; -1 when it has none.</summary>
    public int GetKeyCode(string key) => dicKeyCode.GetValueOrDefault(0)?.GetKeyCode(key) ?? OSData.NoKey;

    /// <summary>Whether the player can pay a price written as "currency:amount".</summary>
    public bool Ample(string coin)
    {
        // "spar:50" gives "spar" and "50", and holding exactly 50 is enough. Both parts must be
        // there, and the second must be a whole number, or long.Parse throws.
        var parts = coin.ToArray(':');
        long held = parts[0] switch
        {
            "spar" => DataPort.user.data.spar,
            "gold" => DataPort.user.data.gold,
            _ => 0,
        };
        // A currency other than spar or gold counts as 0 held, so any price above 0 in it is
        // refused.
        return held >= long.Parse(parts[1]);
    }

    /// <summary>
    /// Static because the field initialiser of dicKeyCode calls it, where instance methods are out
    /// of reach.
    /// </summary>
    static Dictionary<int, OSData> ReadKeyCodes(string text)
    {
        Dictionary<int, OSData> systems = [];
        foreach (var system in (text.Contains('#') ? text : KEY_CODE).ToArray(',').Select(part => new OSData(part)))
            systems[system.os] = system;
        // If two parts name the same system, the later one has won, since the indexer overwrites
        // where Add would throw.
        return systems;
    }

    /// <summary>The two codex prices come either both as "currency:amount" or both as bare amounts.</summary>
    static string CodexPrice(JsonValue data, string key, string currency) =>
        data.Get("codexLove") is { IsString: false } || data.Get("codexSpar") is { IsString: false }
            ? $"{currency}:{data[key].AsInt()}"
            : data.StrictText(key);
}
