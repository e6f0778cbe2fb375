namespace Tessaly.Sandbox;

/// <summary>A monster card: its chapter, what decomposing one gives and what exchanging for one costs.</summary>
[Table("base_monster")]
public sealed record MonsterRow(int Id, string Name, int Quality, int Chapter, int Untie, int Price) : INamedRow;

/// <summary>The player's stack of one monster card.</summary>
[ReplyKey("user_monster")]
public sealed record MonsterCard : HeldStack
{
    public int Mid { get; set; }

    internal override int Kind { get => Mid; set => Mid = value; }
}

/// <summary>The "mo" award.</summary>
public sealed class MonsterCards() : StackKind<MonsterCard, MonsterRow>("mo")
{
    protected internal override void StartVeteran() => Stock(4, card => card.Quality <= 3);
}
