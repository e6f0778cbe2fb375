namespace Tessaly.Sandbox;

/// <summary>
/// Marks a member of a record that names something by its id, such as the guild whose log a line is of. Where what it names
/// is a record, taking that record away takes with it the rows of the same owner that name it: a guild's lines do not
/// outlive the guild. A kind whose cap holds for each value of a member says so of that member, as its groups last only as
/// long as what they are of, or as a table's rows bound them.
/// </summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class NamesAttribute(Type named) : Attribute
{
    /// <summary>The kind of record, or the row of a table, that the member names.</summary>
    public Type Named => named;

    /// <summary>The member of what is named that the value is of: its id unless another is given.</summary>
    public string By { get; init; } = nameof(StoredRecord.Id);
}
