namespace Tessaly.Engine.Templates;

/// <summary>An attribute. It keeps its own origin, since styles and parameters bring values in from other files.</summary>
public sealed class MarkupValue(string name, string text, Origin origin)
{
    static readonly char[] WordBreaks = [' ', ','];

    public string Name => name;

    public Origin Origin => origin;

    /// <summary>The value as written. An attribute that nobody reads is reported as unknown.</summary>
    public string Text
    {
        get
        {
            WasRead = true;
            return text;
        }
    }

    internal string Raw => text;

    internal bool WasRead { get; private set; }

    internal string[] Words => Text.Split(WordBreaks, StringSplitOptions.RemoveEmptyEntries);

    public bool Is(string other) => string.Equals(name, other, StringComparison.OrdinalIgnoreCase);

    /// <summary>The value as a number, vector, enum, list, localized text or asset.</summary>
    public T As<T>() => (T)Values.Read(this, typeof(T));

    /// <summary>Another text from the same place, such as one item of a list.</summary>
    public MarkupValue With(string otherText) => new(name, otherText, origin);

    public ContentException Error(string message) => origin.Error($"{name}=\"{text}\": {message}");
}
