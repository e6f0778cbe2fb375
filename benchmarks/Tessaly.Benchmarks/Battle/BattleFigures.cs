namespace Tessaly.Benchmarks;

/// <summary>How many times faster than real time three heroes fight ten enemies, when nothing is drawn.</summary>
public sealed class BattleSpeed() : Figure("battle-speed", "x")
{
    const int Seconds = 10;

    public override double Measure()
    {
        using var melee = new Melee().Against(10);
        return Timing.Median(40, () => Seconds * 1000 / Melee.Play(Seconds));
    }
}

/// <summary>What a frame of that fight allocates.</summary>
public sealed class BattleAllocation() : Figure("battle-alloc", "KB")
{
    public override double Measure()
    {
        using var melee = new Melee().Against(10);
        return Timing.BytesAllocated(6000, Melee.Step) / 1024;
    }
}

/// <summary>A frame of a fight of 40 units against one of 10.</summary>
public sealed class BattleScaling() : Figure("battle-scaling", "x")
{
    public override double Measure()
    {
        using var melee = new Melee();

        // In turns, and the best of each, since a busy machine could slow either fight alone.
        var rounds = Enumerable.Range(0, 3).Select(_ => (Many: Cost(40), Few: Cost(10))).ToList();
        return rounds.Min(round => round.Many) / rounds.Min(round => round.Few);

        double Cost(int units)
        {
            melee.Against(units - Melee.Heroes);
            return Timing.Median(30, () => Melee.Play(10));
        }
    }
}
