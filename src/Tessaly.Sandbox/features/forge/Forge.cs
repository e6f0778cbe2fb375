namespace Tessaly.Sandbox;

/// <summary>The forge: fragments of several heroes of one quality made into a fragment of another hero.</summary>
public sealed class Forge : Handler
{
    const int HighestQuality = 5;

    // By the quality made: fragments taken, and gold.
    static readonly int[] Needed = [0, 0, 4, 4, 3, 2, 0];
    static readonly int[] Gold = [0, 0, 500, 2000, 5000, 10000, 0];

    /// <summary>The older forge: a fragment of a random hero one quality above the fragments given.</summary>
    /// <param name="sub">Record ids of the heroes whose fragments go in, one a fragment.</param>
    [Command("Composite.CompositeRes")]
    void Compose(string sub)
    {
        var heroes = RecordIds(sub).Select(id => Player.Get<Hero>(id)).ToList();
        Require(heroes.Count > 0, "Put fragments in first.");
        var quality = Use<Roster>().Row(heroes[0].Pid).Quality;
        Require(quality is >= 2 and < HighestQuality, "Fragments of that quality cannot be forged.");
        Require(heroes.All(hero => Use<Roster>().Row(hero.Pid).Quality == quality), "The fragments must be of one quality.");
        var made = Math.Min(quality + 1, HighestQuality);
        Require(heroes.Count == Needed[made], "That is not the number of fragments that the forge takes.");

        Player.Charge($"gold:{Gold[made]},{Fragments(heroes.Select(hero => hero.Pid))}");
        Grant(RandomHeroOf(made, except: 0));
    }

    /// <summary>The newer forge: a fragment of the chosen hero, for fragments of others of its quality, a few times a day.</summary>
    /// <param name="pfid">A "pf_" entry for each fragment that goes in.</param>
    [Command("Composite.newCompositeRes")]
    void ComposeFor(int pid, string pfid)
    {
        var count = Player.One<ComposeCount>();
        var limit = Tables.Get<VipRow>(row => row.Lv == User.Vip).FurnaceNum;
        Require(count.Today < limit, "The forge has worked enough for today.");
        var target = Use<Roster>().Row(pid);
        Require(pid != User.RoleId, "The forge makes no fragments of yourself.");
        var setting = Tables.Get<SettingRow>(row => row.Quality == target.Quality);
        var materials = pfid.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(entry => AwardAsked($"{entry}:1")).ToList();
        Require(materials.Count == setting.Need && materials.All(award => award.Word == "pf"), "That is not what the forge takes.");
        Require(materials.All(award => award.Id != pid && award.Id != User.RoleId
            && Use<Roster>().Row(award.Id).Quality == target.Quality), "The fragments must be of other heroes of the same quality.");

        Player.Charge($"gold:{setting.Cost},{Fragments(materials.Select(award => award.Id))}");
        count.Today++;
        Grant($"pf_{pid}:1");
    }

    static IEnumerable<int> RecordIds(string sub) =>
        sub.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).Select(WholeNumber);

    static string Fragments(IEnumerable<int> pids) =>
        string.Join(',', pids.GroupBy(pid => pid).Select(same => $"pf_{same.Key}:{same.Count()}"));

    string RandomHeroOf(int quality, int except)
    {
        var heroes = Tables.All<HeroRow>().Where(row => row.Quality == quality && row.Id != except && row.Id != User.RoleId).ToList();
        Require(heroes.Count > 0, "No hero of that quality can be made.");
        return $"pf_{heroes[Dice.Next(heroes.Count)].Id}:1";
    }

    void Grant(string awards)
    {
        Player.Grant(awards);
        Reply["addWards"] = awards;
    }

    [Table("base_vip")]
    sealed record VipRow(int Lv, int FurnaceNum);

    [Table("base_forgecompose_setting")]
    sealed record SettingRow(int Quality, int Need, int Cost);
}
