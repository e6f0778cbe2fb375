namespace Tessaly.Sandbox;

/// <summary>How often the player has composed today.</summary>
[ReplyKey("user_composite")]
public sealed record ComposeCount : SoleRecord
{
    [JsonPropertyName("composite_num")] public int Today { get; set; }
}

/// <summary>The furnace's daily count, the luck that its materials bring, and its compositions by recipe.</summary>
public sealed class Furnace : Handler
{
    const int SoulStones = 0, Accepted = 1, Refused = 0;
    protected internal override void OnNewDay() => Player.One<ComposeCount>().Today = 0;

    /// <summary>For each quality step of an item, each quality step of equipment, and each of its levels.</summary>
    [Command("Composite.GetBase")]
    void TellLuck() => (Reply["C_Q"], Reply["E_Q"], Reply["E_L"]) = (2, 10, 1);

    /// <summary>
    /// Soul stones of one quality, as many as its recipe takes, for a soul stone of a hero of a quality that the recipe gives.
    /// The stones are spent whatever the dice say; a roll above the recipe's rate answers "reason" 0 and brings nothing.
    /// </summary>
    /// <param name="sub">Record ids of the heroes whose stones go in, one a stone.</param>
    [Command("Composite.Composite")]
    void Compose(string type, string sub)
    {
        Require(type == $"{SoulStones}", "The furnace has no bibles to work with.");
        var heroes = sub.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(id => Player.Get<Hero>(WholeNumber(id))).ToList();
        Require(heroes.Count > 0, "Put soul stones in first.");
        var quality = Use<Roster>().Row(heroes[0].Pid).Quality;
        Require(heroes.All(hero => Use<Roster>().Row(hero.Pid).Quality == quality), "The stones must be of one quality.");
        var recipe = Tables.Get<Recipe>(row => row.Type == SoulStones && row.NeedQ == quality);
        Require(heroes.Count == recipe.MaterialNum, "That is not the number of stones that the recipe takes.");

        Player.Charge($"gold:{recipe.NeedGold},"
            + string.Join(',', heroes.GroupBy(hero => hero.Pid).Select(same => $"pf_{same.Key}:{same.Count()}")));
        Player.One<ComposeCount>().Today++;
        if (Dice.Next(100) >= recipe.Rate)
        {
            Reply["reason"] = Refused;
            return;
        }

        var qualities = recipe.GenerateQ.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse).ToList();
        var made = qualities[Dice.Next(qualities.Count)];
        var candidates = Tables.All<HeroRow>().Where(row => row.Quality == made && row.Id != User.RoleId).ToList();
        Require(candidates.Count > 0, "No hero of that quality can be made.");
        var award = $"pf_{candidates[Dice.Next(candidates.Count)].Id}:1";
        Player.Grant(award);
        Reply["addWards"] = award;
        Reply["reason"] = Accepted;
    }

    [Table("base_composite")]
    sealed record Recipe(int Type, int NeedQ, string GenerateQ, int NeedGold, int MaterialNum, int Rate);
}
