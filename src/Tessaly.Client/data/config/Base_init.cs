/*
 * Turns the settings JSON into fields once, at construction, and hands them out through read-only
 * properties. The field initialisers do the reading, each naming its JSON key and, for some, a
 * fallback; the JSON itself is not kept afterwards. Building an instance also writes the level cap
 * to GameConfig, so construction has an effect outside the object. The key code table can still
 * change later: HandlerKeyCode swaps it and GetKeyCode reads it. Ample uses none of the settings
 * and weighs a price against the user's present money.
 */
namespace Tessaly.Client.Data;

/// <summary>The global settings that the game server sends once a login.</summary>
public sealed class Base_init(JsonValue data)
{
    /// <summary>
    /// The key codes used when the settings bring none. A comma parts the systems, so this text
    /// gives two pieces, "0#back:27|home:25" and "1#back:27|home:25", each handed whole to an
    /// OSData. System 0 has to stay in it, as GetKeyCode looks at no other.
    /// </summary>
    public const string KEY_CODE = "0#back:27|home:25,1#back:27|home:25";

    /// <summary>
    /// The present cap is read as the fallback before the result is stored, in GameConfig first and
    /// then here. With a cap of 80 and no maxUserLv in the settings, both stay at 80; with
    /// maxUserLv 100, both become 100.
    /// </summary>
    readonly int _maxUserLv = GameConfig.PET_LV_MAX = data.StrictInt("maxUserLv", GameConfig.PET_LV_MAX);
    readonly string _keyCode = data.Text("keycode", KEY_CODE);
    readonly int _actionMax = data.StrictInt("actionMax");
    readonly int _renewActionTime = data.StrictInt("renewActionTime");
    readonly int _renewSkillTime = data.StrictInt("renewSkillTime");
    readonly int _skillVip = data.StrictInt("skillVip");
    readonly string _guildCreate = data.StrictText("guildCreate");
    readonly string _cardOneHero = data.StrictText("cardOneHero");
    readonly string _cardOneEquip = data.StrictText("cardOneEquip");
    readonly string _cardTenHero = data.StrictText("cardTenHero");
    readonly string _cardTenEquip = data.StrictText("cardTenEquip");
    /// <summary>
    /// CodexPrice looks at both codex keys before it answers for either. With codexLove 50 and
    /// codexSpar 20 sent as numbers, the fields become "love:50" and "spar:20". One bare number is
    /// enough to have both read as amounts, so the two keys must change form together.
    /// </summary>
    readonly string _codexLove = CodexPrice(data, "codexLove", "love");
    readonly string _codexSpar = CodexPrice(data, "codexSpar", "spar");
    readonly string _codexSparTen = data.StrictText("codexSpar10");
    readonly int _gainSoulSpeed = data.StrictInt("gainSoulSpeed");
    readonly int _refreshMonster = data.StrictInt("refreshMonster");
    readonly string _monsterRefPrice = data.StrictText("monsterRefPrice");
    readonly string _actionPro = data.StrictText("actionPro");
    readonly int _maxHeroSkill = data.StrictInt("maxHeroSkill");
    readonly string _sevenAct = data.StrictText("sevenAct");
    readonly int _puzzle = data.StrictInt("puzzle");
    readonly int _rainCost = data.StrictInt("rainCost");
    readonly string _ladderPosAdd = data.StrictText("ladderPosAdd");
    readonly int _activCode = data.Int("activCode", 1);
    readonly string _addthumb = data.Text("addthumb");
    readonly string _teamPosAdd = data.StrictText("teamPosAdd");
    /// <summary>
    /// Null until TeamPosAddArr is first read.
    /// </summary>
    List<string>? _teamPosAddArr;
    readonly string _pumpcost = data.StrictText("pumpcost");
    readonly string _fb = data.StrictText("fb");
    readonly int _guildFight = data.Int("guildFight");
    readonly string _worldboss_stoptime = data.Text("worldboss_stoptime");
    readonly string _chargeColor = data.Text("chargecolor");
    readonly int _wishMax = data.Int("wishMax");
    readonly int _wishFree = data.Int("wishFree");
    /// <summary>
    /// The fallback is 1 because 0 turns the back key off: settings without this key leave it
    /// working.
    /// </summary>
    readonly int _mainTopBtn = data.Int("mainTopBtn", 1);
    readonly string _equipPet_appraisal = data.Text("equipPet_appraisal");
    readonly string _equipPet_sepcRefresh = data.Text("equipPet_sepcRefresh");
    readonly int _mercnum = data.Int("mercnum");
    readonly string _mercaward = data.Text("mercaward");
    readonly string _purify = data.Text("purify");
    readonly int _purifynum = data.Int("purifynum");
    readonly string _pet_equip_one = data.Text("pet_equip_one");
    readonly string _pet_equip_ten = data.Text("pet_equip_ten");
    readonly string _cost_dig = data.Text("cost_dig");
    readonly int _num_add_dig = data.StrictInt("num_add_dig");
    readonly int _num_buy_dig = data.StrictInt("num_buy_dig");
    readonly int _num_refresh_dig = data.StrictInt("num_refresh_dig");
    readonly int _pointshop_open = data.StrictInt("pointshop_open");
    readonly int _maid_max = data.StrictInt("maid_max", 6);
    /// <summary>
    /// The fallback of 7200 seconds is two hours.
    /// </summary>
    readonly int _maid_time = data.StrictInt("maid_time", 7200);
    readonly int _maidst = data.StrictInt("maidst");
    readonly int _maidet = data.StrictInt("maidet");
    readonly int _maid_status = data.StrictInt("maid_status");
    readonly int _status_num = data.StrictInt("status_num");
    readonly int _kill_boss_dig = data.StrictInt("kill_boss_dig", 4);
    readonly int _chestnum = data.StrictInt("chestnum", 60);
    readonly int _ladder_rank_get = data.StrictInt("ladder_rank_get", 2000);
    readonly int _openDay = data.StrictInt("OPENDAY");
    readonly int _limitpump = data.StrictInt("limitpump");
    readonly int _composite_limit_num = data.StrictInt("composite_limit_num");
    readonly string _normalpump_ten = data.Text("normalpump_ten");
    readonly string _limitpump_ten = data.Text("limitpump_ten");
    /// <summary>
    /// Needs no fallback here, since ReadKeyCodes turns to KEY_CODE by itself when the text has no
    /// '#'.
    /// </summary>
    Dictionary<int, OSData> dicKeyCode = ReadKeyCodes(data.Text("keycode"));

    /// <summary>
    /// Starts from an empty JSON value, so the fallbacks apply, such as 6 for maid_max and 60 for
    /// chestnum, and the game's level cap keeps its value.
    /// </summary>
    public Base_init() : this([]) { }

    /// <summary>The level cap of the player and the heroes, which reading the settings also makes the game's.</summary>
    public int maxUserLv => _maxUserLv;

    /// <summary>
    /// The text from construction. Key lookups do not use it, and it stays the same when
    /// HandlerKeyCode replaces the table.
    /// </summary>
    public string keyCode => _keyCode;
    public int actionMax => _actionMax;

    /// <summary>Seconds for each point of stamina.</summary>
    public int renewActionTime => _renewActionTime;

    public int renewSkillTime => _renewSkillTime;
    public int skillVip => _skillVip;

    /// <summary>The price of founding a guild, as "currency:amount".</summary>
    public string guildCreate => _guildCreate;

    public string cardOneHero => _cardOneHero;
    public string cardOneEquip => _cardOneEquip;
    public string cardTenHero => _cardTenHero;
    public string cardTenEquip => _cardTenEquip;
    public string codexLove => _codexLove;
    public string codexSpar => _codexSpar;
    public string codexSparTen => _codexSparTen;
    public int gainSoulSpeed => _gainSoulSpeed;
    public int refreshMonster => _refreshMonster;
    public string monsterRefPrice => _monsterRefPrice;

    /// <summary>JSON text: the hours of the day at which stamina is free.</summary>
    public string actionPro => _actionPro;

    /// <summary>The cap on skill points.</summary>
    public int maxHeroSkill => _maxHeroSkill;

    public string sevenAct => _sevenAct;
    public int puzzle => _puzzle;
    public int rainCost => _rainCost;
    public string ladderPosAdd => _ladderPosAdd;
    public int activCode => _activCode;
    public string addthum => _addthumb;
    public string teamPosAdd => _teamPosAdd;
    public string pumpcost => _pumpcost;
    public string fb => _fb;
    public int guildFight => _guildFight;
    public string worldboss_stoptime => _worldboss_stoptime;
    public string chargeColor => _chargeColor;
    public int wishMax => _wishMax;
    public int wishFree => _wishFree;

    /// <summary>0 turns the back key off.</summary>
    public int mainTopBtn => _mainTopBtn;

    public string equipPet_appraisal => _equipPet_appraisal;
    public string equipPet_sepcRefresh => _equipPet_sepcRefresh;
    public int mercnum => _mercnum;
    public string mercaward => _mercaward;
    public string purify => _purify;
    public int purifynum => _purifynum;
    public string pet_equip_one => _pet_equip_one;
    public string pet_equip_ten => _pet_equip_ten;
    public string cost_dig => _cost_dig;
    public int num_add_dig => _num_add_dig;
    public int num_buy_dig => _num_buy_dig;
    public int num_refresh_dig => _num_refresh_dig;
    public int pointshop_open => _pointshop_open;
    public int maid_max => _maid_max;

    /// <summary>The length of an outing, in seconds.</summary>
    public int maid_time => _maid_time;

    public int maidst => _maidst;
    public int maidet => _maidet;
    public int maid_status => _maid_status;
    public int status_num => _status_num;
    public int kill_boss_dig => _kill_boss_dig;
    public int chestnum => _chestnum;
    public int ladder_rank_get => _ladder_rank_get;
    public int openDay => _openDay;
    public int limitpump => _limitpump;
    public int composite_limit_num => _composite_limit_num;
    public string normalpump_ten => _normalpump_ten;
    public string limitpump_ten => _limitpump_ten;

    /// <summary>
    /// Split on the first read and then kept, which works because the text behind it cannot change.
    /// Callers share the one list, so a change made to it shows up for the next reader.
    /// </summary>
    public List<string> TeamPosAddArr => _teamPosAddArr ??= [.. teamPosAdd.ToArray(',')];

    /// <summary>
    /// Replaces the whole table and merges nothing: a system missing from the new text is gone
    /// afterwards. Text without a '#', such as an empty one, brings back the codes of KEY_CODE.
    /// </summary>
    public void HandlerKeyCode(string keyCode) => dicKeyCode = ReadKeyCodes(keyCode);

    /// <summary>The code of a key, such as "back", on the first operating system; -1 when it has none.</summary>
    public int GetKeyCode(string key) => dicKeyCode.GetValueOrDefault(0)?.GetKeyCode(key) ?? OSData.NoKey;

    /// <summary>Whether the player can pay a price written as "currency:amount".</summary>
    public bool Ample(string coin)
    {
        // Both halves are needed: the currency comes from parts[0] and the amount from parts[1].
        var parts = coin.ToArray(':');
        // Read from the user's data at each call, so the answer follows what is held now. A
        // currency other than these two counts as 0 held, and a price of 5 in it is refused.
        var held = parts[0] switch
        {
            "spar" => DataPort.user.data.spar,
            "gold" => DataPort.user.data.gold,
            _ => 0,
        };
        // Holding exactly the price is enough: 500 gold pays "gold:500", 499 does not. The amount
        // must be a whole number, or long.Parse throws.
        return held >= long.Parse(parts[1]);
    }

    /// <summary>
    /// Builds a fresh table keyed by each system's os number, for the constructor and
    /// HandlerKeyCode alike.
    /// </summary>
    static Dictionary<int, OSData> ReadKeyCodes(string text)
    {
        Dictionary<int, OSData> systems = [];
        // The choice is made for the text as a whole: a single '#' anywhere means none of KEY_CODE
        // is used, even for systems the text leaves out. Setting by index lets a later piece with
        // the same os replace an earlier one, where Add would throw.
        foreach (var system in (text.Contains('#') ? text : KEY_CODE).ToArray(',').Select(part => new OSData(part)))
            systems[system.os] = system;
        return systems;
    }

    /// <summary>The two codex prices come either both as "currency:amount" or both as bare amounts.</summary>
    static string CodexPrice(JsonValue data, string key, string currency) =>
        data.Get("codexLove") is { IsString: false } || data.Get("codexSpar") is { IsString: false }
            ? $"{currency}:{data[key].AsInt()}"
            : data.StrictText(key);
}
