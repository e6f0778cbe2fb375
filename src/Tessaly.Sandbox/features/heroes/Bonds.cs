namespace Tessaly.Sandbox;

/// <summary>A bond's heroes, and the star step that each of its levels asks of them all.</summary>
[Table("base_fetters")]
public sealed record BondRow(int Id, string Hero, string Lvup);

/// <summary>The level of every bond, in the order of their ids.</summary>
[ReplyKey("user_fetters")]
public sealed record BondLevels : SoleRecord
{
    [CommaText] public List<int> Fid { get; set; } = [];
    [CommaText] public List<int> Lv { get; set; } = [];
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

    static IEnumerable<int> Numbers(string list) => list.Split(',').Select(int.Parse);

    void Update()
    {
        if (!Player.HasRole)
        {
            return;
        }

        var steps = Player.All<Hero>().Where(hero => hero.Lv > 0).ToDictionary(hero => hero.Pid, hero => hero.Grow);
        var (bonds, levels) = (Tables.All<BondRow>(), Player.One<BondLevels>());
        levels.Fid = [.. bonds.Select(bond => bond.Id)];
        levels.Lv = [.. bonds.Select(LevelOf)];

        int LevelOf(BondRow bond) =>
            Numbers(bond.Lvup).Count(step => Numbers(bond.Hero).All(pid => steps.GetValueOrDefault(pid, -1) >= step));
    }
}
