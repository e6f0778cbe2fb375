namespace Tessaly.Engine.Widgets;

/// <summary>Lines its items up along one axis. Items that grow share what the others leave.</summary>
public abstract class LineLayout : Layout
{
    [Wired] public float Gap { get; set => Change(ref field, value); }

    /// <summary>Where the items gather when there is room to spare.</summary>
    [Wired] public Anchor Align { get; set => Change(ref field, value); }

    /// <summary>Makes every item fill the line's breadth, as an item with a stretching anchor does anyway.</summary>
    [Wired] public bool Stretch { get; set => Change(ref field, value); }

    /// <summary>Puts the spare room between the items.</summary>
    [Wired] public bool Spread { get; set => Change(ref field, value); }

    protected float Gaps => Gap * Math.Max(0, Items.Count - 1);

    /// <summary>Shares out the room that is left when every item has its least length.</summary>
    private protected Share ShareOut(float spare)
    {
        var weights = 0f;
        for (var i = 0; i < Items.Count; i++)
            weights += Items[i].Grow;

        if (weights > 0 && spare > 0)
            return new(spare / weights, Gap, 0);
        return Spread && Items.Count > 1 && spare > 0 ? new(0, Gap + (spare / (Items.Count - 1)), 0) : new(0, Gap, spare);
    }

    private protected readonly record struct Share(float PerWeight, float Gap, float Spare);
}
