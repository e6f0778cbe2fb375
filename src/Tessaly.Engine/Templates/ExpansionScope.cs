using System.Collections.Immutable;
using System.Text;
using Tessaly.Engine.Bundles;

namespace Tessaly.Engine.Templates;

/// <summary>
/// What markup can see while it is expanded: its parameters and repeat variables, and what its user put in its slots.
/// </summary>
sealed record ExpansionScope(string Template = "", int Depth = 0)
{
    static readonly ImmutableDictionary<string, MarkupValue> noVariables =
        ImmutableDictionary.Create<string, MarkupValue>(StringComparer.OrdinalIgnoreCase);

    ImmutableDictionary<string, MarkupValue> variables = noVariables;

    /// <summary>A scope with no variables, which only fills in constants; its slots are never used.</summary>
    public static ExpansionScope None { get; } = new();

    /// <summary>Children by slot name; a slot takes its own out.</summary>
    public Dictionary<string, List<Markup>> Slots { get; } = [];

    public ExpansionScope With(string name, MarkupValue value) => this with { variables = variables.SetItem(name, value) };

    /// <summary>
    /// Fills in "$name". The result counts as written where the variable's value was, so its assets are found there.
    /// </summary>
    public MarkupValue Substitute(MarkupValue value)
    {
        var text = value.Raw;
        if (!text.Contains('$'))
            return value.With(text);

        var result = new StringBuilder();
        var origin = value.Origin;
        for (var at = 0; at < text.Length;)
        {
            if (ReadVariable(text, ref at) is not { } name)
            {
                result.Append(text[at]);
                at += text.AsSpan(at).StartsWith("$$") ? 2 : 1;
            }
            else if (variables.TryGetValue(name, out var variable))
            {
                result.Append(variable.Raw);
                origin = variable.Origin.Bundle is { IsKit: true } ? origin : variable.Origin;
            }
            else
            {
                var constant = LoadedBundles.Styles.Constant(name);
                result.Append(constant?.Raw ?? throw value.Error($"\"${name}\" is no parameter or constant."));
            }
        }

        return new MarkupValue(value.Name, result.ToString(), origin);
    }

    static string? ReadVariable(string text, ref int at)
    {
        if (text.AsSpan(at) is not ['$', var first, ..])
            return null;

        var start = at + 1;
        if (first == '{' && text.IndexOf('}', start) is > 0 and var close)
        {
            at = close + 1;
            return text[(start + 1)..close];
        }

        if (!char.IsAsciiLetter(first))
            return null;

        at = start;
        while (at < text.Length && char.IsAsciiLetterOrDigit(text[at]))
            at++;

        return text[start..at];
    }
}
