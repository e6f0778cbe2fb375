using System.ComponentModel;
using System.Reflection;

namespace Tessaly.Client.Data;

/// <summary>A property of a row class that is filled from the column of its name.</summary>
public sealed record TableColumn(PropertyInfo Member, MethodInfo Setter)
{
    static readonly Dictionary<Type, (string SqlType, object Blank)> Kinds = new()
    {
        [typeof(int)] = ("INTEGER", 0),
        [typeof(long)] = ("INTEGER", 0L),
        [typeof(bool)] = ("INTEGER", false),
        [typeof(float)] = ("REAL", 0f),
        [typeof(double)] = ("REAL", 0d),
        [typeof(string)] = ("TEXT", ""),
    };

    public string Name => Member.Name;
    public Type Type => Member.PropertyType;
    public string SqlType => Kinds[Type].SqlType;
    public bool IsJson { get; } = Member.IsDefined(typeof(JsonTextAttribute));

    /// <summary>The row class whose ids the column holds, if it holds any.</summary>
    public Type? ReferencedRow => Member.GetCustomAttribute<ReferencesAttribute>()?.RowType;

    /// <summary>What a row holds when it leaves the column out.</summary>
    public object Default { get; } =
        Member.GetCustomAttribute<DefaultValueAttribute>()?.Value ?? Kinds[Member.PropertyType].Blank;

    /// <summary>The columns of a row class, those of its base class first.</summary>
    public static IEnumerable<TableColumn> Of(Type rowType) =>
        from member in rowType.GetProperties(BindingFlags.Public | BindingFlags.Instance)
        let setter = member.GetSetMethod()
        where setter is not null && Kinds.ContainsKey(member.PropertyType)
        orderby member.DeclaringType == rowType, member.MetadataToken
        select new TableColumn(member, setter);
}
