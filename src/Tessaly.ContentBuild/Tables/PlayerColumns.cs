/*
 * Checks drafted rows for text that would reach a player in the wrong language or badly set.
 * Tables names the columns that matter, and Check looks at each row in two ways: whether its
 * filled columns have a variant in each offered language, and whether its Chinese cells hold
 * English words or wrong marks. TablesStep calls it at the end of each gathering, so the common
 * rows and the rows of a table variant are checked separately. Findings go to the context and the
 * loop carries on, so one run can report many rows.
 */
using Tessaly.Client.Core;

namespace Tessaly.ContentBuild.Tables;

/// <summary>
/// The text columns of the tables that reach a player's screen. Each row that fills one gives it a variant in every language
/// that an edition offers (name_lang_hans beside name), as the table store reads that variant under the plain name, and a
/// row without it would show its English text in a Chinese game.
/// </summary>
public static class PlayerColumns
{
    /// <summary>
    /// Table names are matched without regard to case, but column names are looked up in the cells
    /// of a row and must be spelled exactly as in the schema. A name that matches no cell counts as
    /// empty, so a misspelled column is passed over without any error.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string[]> Tables = new Dictionary<string, string[]>(StringComparer.OrdinalIgnoreCase)
    {
        ["base_GMData"] = ["content", "param"],
        ["base_achieve"] = ["name"],
        ["base_activity"] = ["name"],
        ["base_activity_7th"] = ["name"],
        ["base_artifact"] = ["name", "info", "content", "open"],
        ["base_artifact_spec"] = ["open"],
        ["base_box_codex"] = ["name"],
        ["base_box_score_shop"] = ["name"],
        ["base_buyback"] = ["content"],
        ["base_chest"] = ["name"],
        ["base_copy"] = ["name", "chapterName", "info", "conditionInfo"],
        ["base_copyActNum"] = ["name"],
        ["base_copyActivity"] = ["name", "chapterName", "info", "conditionInfo"],
        ["base_copyActivityDig"] = ["name"],
        ["base_copyActivity_tower"] = ["name"],
        ["base_copy_mission"] = ["info"],
        ["base_copyactivity_despair"] = ["name", "nameCopy"],
        ["base_corner"] = ["name"],
        ["base_dress"] = ["name", "info"],
        ["base_dress_suit"] = ["name"],
        ["base_enemy"] = ["name", "info"],
        ["base_equip"] = ["name", "info"],
        ["base_equippet"] = ["name", "info"],
        ["base_equippet_hole"] = ["name", "info", "shortName"],
        ["base_equippet_skill"] = ["name", "info"],
        ["base_explain"] = ["name", "content"],
        ["base_fetters"] = ["name"],
        ["base_fetters_restraint"] = ["name", "info"],
        ["base_flower"] = ["name"],
        ["base_forgecompose_setting"] = ["name"],
        ["base_gem"] = ["name", "info"],
        ["base_god"] = ["name", "info"],
        ["base_guide_node"] = ["name", "info"],
        ["base_guild_active"] = ["name"],
        ["base_guild_icon"] = ["info"],
        ["base_guild_science"] = ["name", "info", "nextInfo"],
        ["base_item"] = ["name", "info"],
        ["base_loadInfo"] = ["info"],
        ["base_maid"] = ["name", "talk1", "talk2"],
        ["base_maid_exp"] = ["info"],
        ["base_mission"] = ["name", "info", "talk", "talkEnd"],
        ["base_mission_daily"] = ["name", "info"],
        ["base_monster"] = ["name", "info"],
        ["base_monster_copy"] = ["name", "chapterName"],
        ["base_monster_group"] = ["name"],
        ["base_name"] = ["name1", "name2", "name3"],
        ["base_newranking_award"] = ["name"],
        ["base_npc"] = ["name", "talkBtnName", "talkInfo"],
        ["base_openfunc"] = ["name2", "info"],
        ["base_peak_athletic"] = ["info"],
        ["base_pet"] = ["name", "info", "source"],
        ["base_plan_egg_item"] = ["name", "info", "source"],
        ["base_prize_rank"] = ["name"],
        ["base_puzzle"] = ["open"],
        ["base_ride"] = ["name", "info"],
        ["base_rune"] = ["name", "info"],
        ["base_rune_grade"] = ["name"],
        ["base_science_person"] = ["name", "info"],
        ["base_sign"] = ["name"],
        ["base_skill"] = ["name", "info"],
        ["base_skill_buff"] = ["content"],
        ["base_skill_bufftype"] = ["name"],
        ["base_title"] = ["name", "info"],
        ["base_vip_power"] = ["info"],
        ["base_wish"] = ["name"],
        ["base_worldboss"] = ["name"],
    };

    /// <summary>Finds the rows that lack a variant of a column that a player reads, and the Chinese variants that hold English.</summary>
    internal static void Check(IEnumerable<TableDraft> tables, BuildContext context)
    {
        // A language without a suffix has no variant column to look for, so it is left out here.
        var offered = OfferedLanguages.Of(context)
            .Select(language => (Language: language.Key, language.Value, Suffix: OfferedLanguages.SuffixOf(language.Key)))
            .Where(language => language.Suffix is not null)
            .ToList();
        foreach (var table in tables)
        {
            // A table that is not listed gets no columns, which skips the search for missing
            // variants, but its Chinese cells are still checked below.
            var columns = Tables.GetValueOrDefault(table.Schema.Name) ?? [];
            foreach (var row in table.Rows)
            {
                foreach (var (language, edition, suffix) in offered)
                {
                    // An empty plain cell needs no variant. If name is filled and name_lang_hans
                    // is not, the row gets one error for that language; a row with two such
                    // columns gets two.
                    foreach (var column in columns.Where(column => !IsEmpty(row.Cells.GetValueOrDefault(column))))
                    {
                        if (IsEmpty(row.Cells.GetValueOrDefault(column + suffix)))
                            context.Error(row.File, row.Line, $"{column} has no {column}{suffix}, which {language} reads and the edition {edition} offers.");
                    }
                }

                // Goes by the ending of the column's name and not by Tables, so it covers every
                // translated Chinese column. A verbatim row is exempt from this part only: it
                // still needs its variants.
                var chinese = row.Cells.Where(cell => !row.Verbatim && (cell.Key.EndsWith("_lang_hans", StringComparison.Ordinal)
                    || cell.Key.EndsWith("_lang_hant", StringComparison.Ordinal)));
                foreach (var (name, value) in chinese)
                {
                    // Reports at most one finding for each cell, the first of its kind: a stray
                    // word comes before a half-width mark, and that before a halved ellipsis. Once
                    // the first is put right, the next build may therefore name another in the
                    // same cell.
                    if (value is string text && LatinWords.Stray(text).FirstOrDefault() is { } word)
                        context.Error(row.File, row.Line, TextsStep.EnglishWord(name, word));
                    else if (value is string worded && Marks.Slips(worded).FirstOrDefault() is { } slip)
                        context.Error(row.File, row.Line, TextsStep.HalfWidthMark(name, slip));
                    else if (value is string marked && Marks.Halved(marked).FirstOrDefault() is { } halved)
                        context.Error(row.File, row.Line, TextsStep.HalvedEllipsis(name, halved));
                }
            }
        }
    }

    /// <summary>
    /// TableSheet stores no entry for a blank cell, so a missing key arrives here as null. A number
    /// is never empty, not even 0.
    /// </summary>
    static bool IsEmpty(object? cell) => cell is null or "";
}
