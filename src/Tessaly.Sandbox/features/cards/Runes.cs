namespace Tessaly.Sandbox;

/// <summary>A kind of rune.</summary>
[Table("base_rune")]
public sealed record RuneRow(int Id, string Name, int Quality, int Lv, string Property) : INamedRow;

/// <summary>The player's stack of one kind of rune.</summary>
[ReplyKey("user_rune")]
public sealed record RuneStack : HeldStack
{
    public int RuneId { get; set; }

    internal override int Kind { get => RuneId; set => RuneId = value; }
}

/// <summary>The "f" award.</summary>
public sealed class Runes() : StackKind<RuneStack, RuneRow>("f")
{
    protected internal override void StartVeteran() => Stock(40, rune => rune.Quality <= 3);
}
