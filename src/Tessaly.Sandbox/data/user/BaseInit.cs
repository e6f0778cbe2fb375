/*
 * Holds the fixed numbers and prices that client and server share, as getter-only properties of
 * the one instance in Values. UserCommands.OnLogin puts that instance into the login reply, while
 * handlers such as StaminaCommands and Experience read the same properties for their rules, so an
 * edit here reaches both sides. Costs are mostly text of the form word:count, with commas between
 * several, as Player.Charge takes them.
 */
namespace Tessaly.Sandbox;

/// <summary>The global settings: sent to the client at login, and the same numbers by which handlers charge and limit.</summary>
public sealed class BaseInit
{
    /// <summary>
    /// One instance serves all players, so no value in it may depend on who asks.
    /// </summary>
    public static BaseInit Values { get; } = new();

    // Levels and stamina. Times are in seconds.
    public int MaxUserLv => 90;
    /// <summary>
    /// StaminaCommands fills and recovers stamina up to MaxAction in the UserLevel row of the
    /// player's level, so changing this number does not move that cap.
    /// </summary>
    public int ActionMax => 120;
    /// <summary>
    /// Seconds for one point of stamina. StaminaCommands.Renew divides by it, so it must not be
    /// zero. Far below the cap, 650 seconds give 2 points and ActionTime moves on by 600, which
    /// keeps the other 50 for the next call.
    /// </summary>
    public int RenewActionTime => 300;
    public string ActionPro => StaminaGifts.Offer;

    // Skills and formations.
    public int RenewSkillTime => 300;
    public int MaxHeroSkill => 20;
    public int SkillVip => 0;
    public string TeamPosAdd => "20,35";
    public string LadderPosAdd => "20-25,35-40";

    // Card draws.
    public string CardOneHero => "spar:280";
    /// <summary>
    /// Ten for the price of nine: 9 x 280 = 2520. CardTenEquip (9 x 120) and CodexSpar10 (9 x 200)
    /// keep the same ratio, but nothing computes it, so a new single price needs its ten changed
    /// too.
    /// </summary>
    public string CardTenHero => "spar:2520";
    public string CardOneEquip => "spar:120";
    public string CardTenEquip => "spar:1080";
    public string CodexLove => "love:100";
    public string CodexSpar => "spar:200";
    public string CodexSpar10 => "spar:1800";
    public string Pumpcost => "i_1218:1,i_1218:10|i_1219:1,i_1219:10";
    /// <summary>
    /// The attribute fixes the JSON key with its underscore, so renaming the property leaves the
    /// key as it is.
    /// </summary>
    [JsonPropertyName("normalpump_ten")] public string NormalpumpTen => "spar:2520";
    [JsonPropertyName("limitpump_ten")] public string LimitpumpTen => "spar:2800";
    [JsonPropertyName("pet_equip_one")] public string PetEquipOne => "i_1091:1";
    [JsonPropertyName("pet_equip_ten")] public string PetEquipTen => "i_1091:10";
    [JsonPropertyName("OPENDAY")] public int OpenDay => 0;
    public int Limitpump => 0;

    // Pet equipment and the forge.
    [JsonPropertyName("equipPet_appraisal")] public string EquipPetAppraisal => "gold:2000,i_1092:2";
    [JsonPropertyName("equipPet_sepcRefresh")] public string EquipPetSepcRefresh => "i_1093:1,gold:1000";
    [JsonPropertyName("composite_limit_num")] public int CompositeLimitNum => 10;

    // Artifacts and monster cards.
    public int GainSoulSpeed => 600;
    public int WishMax => 10;
    public int WishFree => 1;
    public int RefreshMonster => 3;
    public string MonsterRefPrice => "spar:20";

    // Towers and the ladder.
    public string Purify => "i_1090:1";
    public int Purifynum => 3;
    [JsonPropertyName("ladder_rank_get")] public int LadderRankGet => 2000;

    // Guilds.
    public string GuildCreate => "spar:500";
    public int GuildFight => 0;
    public string Addthumb => "strength:10";
    public int Mercnum => 2;
    public string Mercaward => "gold:1000";

    // The dig.
    [JsonPropertyName("cost_dig")] public string CostDig => "spar:50";
    [JsonPropertyName("num_add_dig")] public int NumAddDig => 5;
    [JsonPropertyName("num_buy_dig")] public int NumBuyDig => 3;
    [JsonPropertyName("num_refresh_dig")] public int NumRefreshDig => 20;
    [JsonPropertyName("kill_boss_dig")] public int KillBossDig => 15;

    // Maids.
    [JsonPropertyName("maid_max")] public int MaidMax => 6;
    [JsonPropertyName("maid_time")] public int MaidTime => 7200;
    public int Maidst => 0;
    public int Maidet => 86400;
    [JsonPropertyName("status_num")] public int StatusNum => 5;

    // Activities.
    /// <summary>The carnival's chests: the points each needs, and its award.</summary>
    public string SevenAct => "100-gold:50000|300-i_1010:10|600-spar:100|1000-spar:300";
    public int Puzzle => 2008;
    public int RainCost => 50;
    public int Chestnum => 60;
}
