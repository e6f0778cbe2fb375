namespace Tessaly.Engine.Templates;

/// <summary>An element of a content file, with the helpers that readers of assets need.</summary>
public sealed class Markup(string name, Origin origin)
{
    public string Name => name;

    public Origin Origin => origin;

    public List<MarkupValue> Attributes { get; } = [];

    public List<Markup> Children { get; } = [];

    /// <summary>The text between the tags, trimmed.</summary>
    public string Text { get; set; } = "";

    /// <summary>The name of the object that this element makes.</summary>
    internal string ObjectName => Find("name")?.Text ?? name;

    /// <summary>Directly under an object, such an element sets a member instead of making a child.</summary>
    internal bool IsMember => !char.IsUpper(name[0]) || name.Contains('.')
        || (ContentTypes.KindOfRoot(name) != TemplateKind.KindName && name != SceneKind.KindName
            && ContentTypes.Find(name, typeof(Behaviour)) is null);

    public MarkupValue? Find(string attribute)
    {
        foreach (var value in Attributes)
        {
            if (value.Is(attribute))
                return value;
        }

        return null;
    }

    public MarkupValue Require(string attribute) => Find(attribute) ?? throw Error($"<{name}> needs \"{attribute}\".");

    public bool Has(string attribute) => Find(attribute) is not null;

    public T Get<T>(string attribute) => Require(attribute).As<T>();

    public T Get<T>(string attribute, T fallback) => Find(attribute) is { } value ? value.As<T>() : fallback;

    /// <summary>Makes a record, of the type that the element names if that is a <typeparamref name="T"/>.</summary>
    public T Create<T>() => (T)new MemberWriter().Create(this, typeof(T));

    public ContentException Error(string message) => origin.Error(message);

    internal MarkupValue? Take(string attribute)
    {
        var value = Find(attribute);
        if (value is not null)
            Attributes.Remove(value);

        return value;
    }

    /// <summary>Replaces the attribute of that name, except for those that add up.</summary>
    internal void Override(MarkupValue value)
    {
        if (value.Name is not ("bind" or "with" or "controller"))
            Take(value.Name);

        Attributes.Add(value);
    }

    internal void RejectUnreadAttributes()
    {
        if (Attributes.Find(value => !value.WasRead) is { } unread)
            throw unread.Origin.Error($"<{name}> has no attribute \"{unread.Name}\".");

        Children.ForEach(child => child.RejectUnreadAttributes());
    }
}
