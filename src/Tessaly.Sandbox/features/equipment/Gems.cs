namespace Tessaly.Sandbox;

/// <summary>A kind of gem.</summary>
[Table("base_gem")]
public sealed record GemRow(int Id, string Name, int Type, int Lv, int NextStoneId) : INamedRow;

/// <summary>The player's stack of one kind of gem.</summary>
[ReplyKey("user_gem")]
public sealed record Gem : HeldStack
{
    public int Gid { get; set; }

    internal override int Kind { get => Gid; set => Gid = value; }
}

/// <summary>The "g" award.</summary>
public sealed class Gems() : StackKind<Gem, GemRow>("g")
{
    protected internal override void StartVeteran() => Stock(7, gem => gem.Lv <= 3);
}
