namespace Tessaly.Sandbox;

/// <summary>
/// Teaches <see cref="Player.Grant"/> and <see cref="Player.Charge"/> one kind of thing. Each feature adds its own.
/// </summary>
public abstract class AwardKind : Handler
{
    public abstract bool Covers(Award award);

    public abstract void Grant(Award award);

    /// <summary>How many the player could pay with. Things that are never a price leave it at none.</summary>
    public virtual long Held(Award award) => 0;

    /// <summary>Takes what <see cref="Held"/> has shown to be there.</summary>
    public virtual void Take(Award award) => Grant(award with { Count = -award.Count });

    /// <summary>Completes "Not enough ...", in the language of the game that asks.</summary>
    public virtual string NameOf(Award award) => Say("materials");
}
