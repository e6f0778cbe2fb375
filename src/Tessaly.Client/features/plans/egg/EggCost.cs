namespace Tessaly.Client.Features.Plans;

/// <summary>How an egg is broken without spar: a timed free break, a number of free breaks, or some egg items.</summary>
public readonly record struct EggCost(string Key, int Value)
{
    public const string Timed = "time";
    public const string Counted = "times";

    public bool IsTimed => Key == Timed;

    public bool IsCounted => Key == Counted;

    /// <summary>The egg item that an item cost takes, named after the "_" of its key.</summary>
    public int ItemId => Key.ToArray('_') is [_, var id, ..] ? int.Parse(id) : 0;

    public static EggCost Of(Base_plan_egg egg) => egg.cost1.ToArray(':') is [var key, var value, ..]
        ? new(key, int.Parse(value))
        : new(egg.cost1, 0);

    /// <summary>The spar that a paid break costs: the amount of the egg's second cost.</summary>
    public static int SparOf(Base_plan_egg egg) => egg.cost2.ToArray(':') is [_, var amount, ..] ? int.Parse(amount) : 0;
}
