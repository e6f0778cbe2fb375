namespace Tessaly.Sandbox;

/// <summary>A bond's heroes, and the star step that each of its levels asks of them all.</summary>
[Table("base_fetters")]
public sealed record BondRow(int Id, string Hero, string Lvup)
{
    /// <summary>The bond's heroes, read once with the table.</summary>
    public IReadOnlyList<int> Heroes { get; } = Numbers(Hero);

    /// <summary>The star step of each level, read once with the table.</summary>
    public IReadOnlyList<int> Steps { get; } = Numbers(Lvup);

    static int[] Numbers(string list) => [.. list.Split(',').Select(int.Parse)];
}

/// <summary>The level of every bond, in the order of their ids.</summary>
[ReplyKey("user_fetters")]
public sealed record BondLevels : SoleRecord
{
    [CommaText, Cap(Limits.RowsOfATable, Past = PastCap.EndCut)] public List<int> Fid { get; set; } = [];
    [CommaText, Cap(Limits.RowsOfATable, Past = PastCap.EndCut)] public List<int> Lv { get; set; } = [];
}

/// <summary>Bonds are not bought: they follow from the heroes that a player has, and from their stars.</summary>
public sealed class Bonds : Handler, IListener<CommandDone>
{
    /// <summary>After whatever a start does to the heroes.</summary>
    protected override int Order => 100;

    public void On(CommandDone happening) => Update();

    protected internal override void StartNewcomer() => Update();

    protected internal override void StartVeteran() => Update();

    protected internal override void OnLogin() => Update();

    void Update()
    {
        if (!Player.HasRole)
        {
            return;
        }

        var steps = Player.All<Hero>().Where(hero => hero.Lv > 0).ToDictionary(hero => hero.Pid, hero => hero.Grow);
        var (bonds, levels) = (Tables.All<BondRow>(), Player.One<BondLevels>());

        // Most commands move no bond, and leave the lists as they are.
        var isAsBefore = levels.Fid.Count == bonds.Count && levels.Lv.Count == bonds.Count;
        for (var i = 0; isAsBefore && i < bonds.Count; i++)
        {
            isAsBefore = levels.Fid[i] == bonds[i].Id && levels.Lv[i] == LevelOf(bonds[i], steps);
        }

        if (!isAsBefore)
        {
            levels.Fid = [.. bonds.Select(bond => bond.Id)];
            levels.Lv = [.. bonds.Select(bond => LevelOf(bond, steps))];
        }
    }

    /// <summary>How many of the bond's steps all of its heroes have reached.</summary>
    static int LevelOf(BondRow bond, Dictionary<int, int> steps)
    {
        var level = 0;
        for (var i = 0; i < bond.Steps.Count; i++)
        {
            var isReached = true;
            for (var j = 0; j < bond.Heroes.Count && isReached; j++)
            {
                isReached = steps.GetValueOrDefault(bond.Heroes[j], -1) >= bond.Steps[i];
            }

            level += isReached ? 1 : 0;
        }

        return level;
    }
}
