namespace Tessaly.Client.Data;

/// <summary>Makes a class the row of a table. Its read-write numbers, flags and texts are the columns.</summary>
/// <param name="key">The columns that tell one row from another, when that is not <c>id</c>.</param>
[AttributeUsage(AttributeTargets.Class)]
public sealed class TableAttribute(TableName name, params string[] key) : Attribute
{
    public string Name => name.ToString();
    public IReadOnlyList<string> Key => key.Length > 0 ? key : ["id"];
}

/// <summary>A column that holds the id of another row, or several separated by ",". An id below 1 stands for none.</summary>
[AttributeUsage(AttributeTargets.Property)]
public abstract class ReferencesAttribute(Type rowType) : Attribute
{
    public Type RowType => rowType;
}

/// <inheritdoc/>
public sealed class ReferencesAttribute<TRow>() : ReferencesAttribute(typeof(TRow));

/// <summary>A column that holds JSON, or nothing.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class JsonTextAttribute : Attribute;
