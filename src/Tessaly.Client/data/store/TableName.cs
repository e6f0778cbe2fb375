/*
 * Names the tables for TableAttribute, which turns a member into text with ToString, so the
 * spelling of a member is the table name that reaches the SQL. Renaming one therefore points its
 * row class at another table, and giving two members the same number would make that text
 * ambiguous. TableSchema.All is built from the row classes and not from this list: a name that no
 * class carries yields no schema. The groups and their order are for reading only, as the schemas
 * are sorted by ordinal name, which puts base_GMData before base_achieve because capitals come
 * first.
 */
namespace Tessaly.Client.Data;

/// <summary>Every table of the table file, spelled as it is there and in <c>content/</c>.</summary>
public enum TableName
{
    // Activities
    base_activity, base_activity_7th, base_activity_snatch, base_activity_sum, base_activity_treasure, base_newrank_award,
    base_newranking_award, base_sign, base_sign_price,

    // Artifacts
    base_artifact, base_artifact_soul, base_artifact_spec, base_artifact_star_upgrade, base_artifact_upgrade,
    base_artifact_wish, base_artifact_wish_upgrade,

    // Bag
    base_chest, base_chest_per, base_item, base_relics,

    // Cards
    base_monster, base_monster_collect, base_monster_copy, base_monster_copy_level, base_monster_copy_pro, base_monster_group,
    base_monster_replace, base_rune, base_rune_grade, base_title, base_title_order,

    // City
    base_entrance, base_loadInfo, base_openfunc,

    // Config
    a_base_key, base_game_data,

    // Equipment
    base_equip, base_equip_exp, base_equip_lv, base_equip_master, base_equip_refine, base_equip_rise, base_equip_suit,
    base_gem,

    // Farm
    base_corner, base_farm, base_maid, base_maid_exp, base_maid_other, base_maid_talent, base_wish,

    // Fights
    base_ai, base_enemy, base_fight,

    // Forge
    base_composite, base_equippet, base_equippet_hole, base_equippet_refresh, base_equippet_resolve, base_equippet_skill,
    base_equippet_upgrade, base_forgecompose_setting,

    // Gacha
    base_box_codex, base_box_petequip, base_box_score_shop, base_cardShow,

    // Guild
    base_embrave, base_guild, base_guild_active, base_guild_craps, base_guild_fight, base_guild_fight_award, base_guild_icon,
    base_guild_manito, base_guild_science, base_guild_sign, base_prize_rank, base_science_person, base_science_person_lv,

    // Heroes
    base_exp, base_fetters, base_fetters_restraint, base_god, base_god_grade, base_grow, base_pet, base_pet_expend,
    base_power_award, base_property_info, base_revive,

    // Missions
    base_achieve, base_balance, base_guide_grade, base_guide_node, base_mission, base_mission_daily, base_mission_lively,
    base_npc,

    // Plans
    base_plan_egg_item, base_plan_treasure, base_point_exchange, base_point_shop, base_puzzle,

    // Pvp
    base_ladder_awards, base_peak_athletic,

    // Shop
    base_buyback, base_cost_get, base_shop, base_vip, base_vip_power,

    // Skills
    base_skill, base_skill_buff, base_skill_bufftype, base_skill_fight, base_skill_lv, base_skill_lvup, base_skill_open,

    // Social
    base_flower, base_flower_ranking,

    // Stages
    base_area_starBox, base_copy, base_copyActNum, base_copyActivity, base_copyActivityDig, base_copy_mission,

    // Texts
    base_GMData, base_explain, base_language, base_name, base_name_filter, base_rule,

    // Tower
    base_copyActivity_tower, base_copyactivity_despair, base_tower, base_tower_ranking, base_towerdespair, base_worldboss,
    /// <summary>
    /// Keep the case as it stands, even where neighbours differ, as in base_copyActivity_tower and
    /// base_copyactivity_despair. TableSchema.Named ignores case, but the ordinal sort and the
    /// cache of select lists in TableStore do not.
    /// </summary>
    base_worldboss_award,

    // Wardrobe
    base_dress, base_dress_suit, base_ride, base_ride_group,
}
