namespace Tessaly.Sandbox;

/// <summary>A player's count of one kind of thing. It stays at 0 once used up, which is how the client learns of that.</summary>
[Cap(Limits.RowsOfATable, Past = PastCap.Refused)]
public abstract record HeldStack : ListRecord
{
    public int Num { get; set; }

    /// <summary>The id of the table row, which each type of record sends under a name of its own.</summary>
    internal abstract int Kind { get; set; }
}

/// <summary>A table row with a name for players.</summary>
public interface INamedRow
{
    int Id { get; }
    string Name { get; }
}

/// <summary>The awards of one word, such as "g_101:3", that are counts of the rows of one table.</summary>
public abstract class StackKind<TStack, TRow>(string word) : AwardKind
    where TStack : HeldStack, new()
    where TRow : class, INamedRow
{
    public override bool Covers(Award award) => award.Word == word && RowOf(award) is not null;

    public override long Held(Award award) => StackOf(award)?.Num ?? 0;

    public override string NameOf(Award award) => RowOf(award) is { } row ? Tables.NameIn(row, Request.Language) : base.NameOf(award);

    public override void Grant(Award award)
    {
        var stack = StackOf(award) ?? Player.Add(new TStack { Kind = award.Id });
        stack.Num = checked(stack.Num + (int)award.Count);
    }

    /// <summary>Gives some of every kind that passes a test.</summary>
    protected void Stock(int count, Func<TRow, bool> which)
    {
        foreach (var row in Tables.All<TRow>().Where(which))
        {
            Grant(new Award(word, row.Id, "", count));
        }
    }

    TRow? RowOf(Award award) => Tables.Find<TRow>(row => row.Id == award.Id);

    TStack? StackOf(Award award) => Player.Find<TStack>(stack => stack.Kind == award.Id);
}
