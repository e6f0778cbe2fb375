namespace Tessaly.Sandbox;

/// <summary>What a stage asks and what it gives.</summary>
public abstract record StageTerms(
    int Id, int Part, int NextPass, int OpenLv, int NeedAction, int ExpTeam, int ExpHero, int Gold, string AwardShow);

[Table("base_copy")]
public sealed record ChapterStageTerms(
    int Id, int Part, int NextPass, int OpenLv, int NeedAction, int ExpTeam, int ExpHero, int Gold, string AwardShow)
    : StageTerms(Id, Part, NextPass, OpenLv, NeedAction, ExpTeam, ExpHero, Gold, AwardShow);

[Table("base_copyActivity")]
public sealed record ActivityStageTerms(
    int Id, int Part, int NextPass, int OpenLv, int NeedAction, int ExpTeam, int ExpHero, int Gold, string AwardShow)
    : StageTerms(Id, Part, NextPass, OpenLv, NeedAction, ExpTeam, ExpHero, Gold, AwardShow);

/// <summary>Deals the drops of a stage.</summary>
public sealed class StageSpoils : Handler
{
    const double DropChance = 0.5;

    /// <summary>The fewest coins that a drop of money bursts into, and one more than the most.</summary>
    const int LeastCoins = 3, CoinBound = 6;

    public static string ExperienceOf(StageTerms stage) => $"exp:{stage.ExpTeam},pexp:{stage.ExpHero}";

    /// <summary>
    /// A drop as the fight shows it: money, such as "gold:300", also names how many coins it bursts into
    /// ("gold:300_3_6"); items stay as they are.
    /// </summary>
    public static string AsLoot(string drop) => string.Join(',', drop.Split(',').Select(entry =>
        entry.Split(':') is [var name and ("gold" or "spar"), var amount] ? $"{name}:{amount}_{LeastCoins}_{CoinBound}" : entry));

    /// <summary>The drop list: the gold first and then, if any came up, the items. Enemies name these by their index.</summary>
    /// <param name="isGenerous">Everything on show drops, and not just some of it.</param>
    /// <param name="dice">The chance of the fight that is dealt; the world's, if none.</param>
    public List<string> Roll(StageTerms stage, bool isGenerous, Random? dice = null)
    {
        dice ??= Dice;
        var items = ForOwnCareer(stage.AwardShow).Where(_ => isGenerous || dice.NextDouble() < DropChance).ToList();
        return [$"gold:{stage.Gold}", .. items.Count > 0 ? [string.Join(',', items)] : Array.Empty<string>()];
    }

    /// <summary>An entry such as "e_1101:1-2" is only for main roles of that career.</summary>
    public IEnumerable<string> ForOwnCareer(string awards)
    {
        var career = $"{Use<Roster>().Row(User.RoleId).Career}";
        return awards.Split(',', StringSplitOptions.RemoveEmptyEntries)
            .Select(entry => entry.Split('-'))
            .Where(parts => parts.Length == 1 || parts[1] == career)
            .Select(parts => parts[0]);
    }
}
