/*
 * Fills a hero's rune slots at a price, and moves the hero up a grade once they are full. Wear and
 * Rise both take their slots from SlotsOf, which joins the hero's grade row to rune rows and
 * counts, and pass them to AddAttributes, which folds the gains into the JSON text of
 * Hero.Property. Hero.Upgrade counts the grades passed, so the grade being filled is the row whose
 * Grow is Upgrade + 1. HeroResets calls Spent to learn which runes to pay back.
 */
using System.Globalization;
using System.Text.Json;

namespace Tessaly.Sandbox;

/// <summary>Fills a hero's six rune slots, and raises its grade when they are full.</summary>
public sealed class RuneCommands : Handler
{
    /// <summary>What a rune adds to each of its attributes once its grade is passed.</summary>
    const string Bonus = "up";

    /// <summary>The price of every rune that has gone into a hero, those of its past grades included.</summary>
    public IEnumerable<string> Spent(Hero hero) =>
        from grade in Enumerable.Range(0, hero.Upgrade + 1)
        from slot in SlotsOf(hero with { Upgrade = grade })
        where grade < hero.Upgrade || hero.Rune[slot.Index] != 0
        select slot.Price;

    /// <param name="index">The slot; without it, every slot that can be filled.</param>
    [Command("Rune.EquipRune")]
    void Wear(int pid, int index = -1)
    {
        var hero = Use<Roster>().Owned(pid);
        // A slot that holds 0 is empty. Slots that fail a test are passed over, and the command is
        // refused only when none is left.
        var ready = SlotsOf(hero).FindAll(slot =>
            (index < 0 || index == slot.Index) && hero.Rune[slot.Index] == 0 && hero.Lv >= slot.Rune.Lv && Player.CanPay(slot.Price));
        Require(ready.Count > 0, "The hero's level is too low, or the runes are missing.");
        foreach (var slot in ready)
        {
            Player.Charge(slot.Price);
            hero.Rune[slot.Index] = slot.Rune.Id;
            AddAttributes(hero, slot, isBonus: false);
        }
    }

    [Command("Rune.RiseRune")]
    void Rise(int pid)
    {
        var hero = Use<Roster>().Owned(pid);
        Require(!hero.Rune.Contains(0), "All six runes must be worn first.");
        // Upgrade + 1 is the grade just filled, so + 2 must exist to move on. Without this check
        // the hero would reach a grade with no row, where SlotsOf refuses.
        Require(GradeOf(hero, hero.Upgrade + 2) is not null, "That is the highest grade.");
        // The bonuses are added before Upgrade changes, because SlotsOf picks its runes by that
        // number.
        SlotsOf(hero).ForEach(slot => AddAttributes(hero, slot, isBonus: true));
        (hero.Upgrade, hero.Rune) = (hero.Upgrade + 1, hero.Rune.ConvertAll(_ => 0));
    }

    static void AddAttributes(Hero hero, Slot slot, bool isBonus)
    {
        var (total, gift) = (Attributes(hero.Property), Attributes(slot.Rune.Property));
        // Taking the bonus out keeps it from being totalled as an attribute of its own; a rune
        // without one gives 0.
        gift.Remove(Bonus, out var bonus);
        foreach (var (attribute, amount) in gift)
            total[attribute] = total.GetValueOrDefault(attribute) + (isBonus ? bonus : amount) * slot.Count;
        hero.Property = JsonSerializer.Serialize(total);
    }

    static Dictionary<string, float> Attributes(string json) =>
        json == "" ? [] : JsonSerializer.Deserialize<Dictionary<string, float>>(json) ?? [];

    Wearer WearerOf(Hero hero) => Tables.Get<Wearer>(row => row.Id == hero.Pid);

    Grade? GradeOf(Hero hero, int grow) =>
        Tables.Find<Grade>(row => row.Grow == grow && row.Type == (World.Edition.HeroesHaveOwnRunes ? hero.Pid : WearerOf(hero).Type));

    List<Slot> SlotsOf(Hero hero)
    {
        var grade = GradeOf(hero, hero.Upgrade + 1) ?? throw new Refusal("That is the highest grade.");
        // One count for each slot where heroes have their own runes; elsewhere the first two
        // numbers are totals, which Divide spreads over the six slots.
        var counts = grade.RuneNum.Split(',').Select(int.Parse).ToArray();
        if (!World.Edition.HeroesHaveOwnRunes)
            counts = WearerOf(hero).Divide(counts[0], counts[1]);
        return [.. grade.GradeRune.Split(',').Select((rune, i) => new Slot(i, Tables.Get<RuneRow>(row => rune == $"f_{row.Id}"), counts[i]))];
    }

    sealed record Slot(int Index, RuneRow Rune, int Count)
    {
        public string Price => $"f_{Rune.Id}:{Count}";
    }

    [Table("base_rune_grade")]
    sealed record Grade(int Grow, int Type, string GradeRune, string RuneNum);

    [Table("base_pet")]
    sealed record Wearer(int Id, int Type, string RuneChane)
    {
        /// <summary>Four slots share one count and two another; the first of each group takes what the others leave.</summary>
        public int[] Divide(int amongFour, int amongTwo)
        {
            var shares = RuneChane.Split(',').Select(share => float.Parse(share, CultureInfo.InvariantCulture)).ToArray();
            // Fractions are cut off and each slot needs at least 1. With shares of 0.25 and 10
            // runes among four, the middle three take 2 each and the first takes 4.
            int[] middle = [.. shares[1..4].Select(share => Math.Max(1, (int)(share * amongFour)))];
            var last = (int)(shares[5] * amongTwo);
            return [Math.Max(1, amongFour - middle.Sum()), .. middle, Math.Max(1, amongTwo - last), Math.Max(1, last)];
        }
    }
}
