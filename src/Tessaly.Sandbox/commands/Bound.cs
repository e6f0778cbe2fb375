using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Tessaly.Sandbox;

/// <summary>
/// What one parameter of a request may carry, or one field of an object that a parameter holds: the longest text, the kind
/// of value (a text, a whole number or a decimal number within a range, or an object of named fields) and the words that
/// refuse a request past it. Words that a player writes for others to read come in cleaned, as <see cref="Clean"/> says,
/// before any handler sees them.
/// </summary>
/// <param name="Longest">The longest text, in characters: of a text parameter as it stands, of anything else as JSON.</param>
public sealed partial record Bound(int Longest, string Refusal = Bound.TooMuch)
{
    /// <summary>The answer to a request that carries more in one parameter than the game ever sends.</summary>
    public const string TooMuch = "That request carries more than the game ever sends.";

    const int NumberLength = 32;

    /// <summary>A number or a flag of a handler's parameter: its text is short, and its value is bounded by its type.</summary>
    public static Bound Number { get; } = new(NumberLength);

    /// <summary>What kind of value the parameter holds.</summary>
    public BoundKind Kind { get; private init; }

    /// <summary>The least and the most that a number may be.</summary>
    public (double Least, double Most) Range { get; private init; }

    /// <summary>The fields of an object, each with its own bound; what it holds besides is let go unread.</summary>
    public IReadOnlyDictionary<string, Bound> Fields { get; private init; } = new Dictionary<string, Bound>();

    /// <summary>
    /// Where another parameter of the same request decides how much this one may carry: the bound that holds when that
    /// parameter is the whole number given, such as a horn's message beside the world's.
    /// </summary>
    public (string Parameter, int Value, Bound Bound)? Unless { get; private init; }

    /// <summary>Words that one player writes and the servers show others.</summary>
    public bool IsWords { get; init; }

    /// <summary>The same bound for words that others read.</summary>
    public static Bound Written(int longest, string refusal = TooMuch) => new(longest, refusal) { IsWords = true };

    /// <summary>
    /// A whole number from the least to the most, as a JSON number or as the text of one in digits with an optional sign;
    /// anything else refuses the request as no amount can be, and a number outside the range with the words given.
    /// </summary>
    public static Bound Whole(int least, int most, string refusal = Sandbox.Refusal.ImpossibleAmount) =>
        new(NumberLength, refusal) { Kind = BoundKind.Whole, Range = (least, most) };

    /// <summary>What no request may carry at all, refused with the words given whatever it holds.</summary>
    public static Bound Never(string refusal) => new(-1, refusal);

    /// <summary>A decimal number from the least to the most, written as a whole number may be or with a point.</summary>
    public static Bound Decimal(double least, double most) =>
        new(NumberLength, Sandbox.Refusal.ImpossibleAmount) { Kind = BoundKind.Decimal, Range = (least, most) };

    /// <summary>An object of the named fields, as long as JSON as the longest given.</summary>
    public static Bound Object(int longest, params (string Name, Bound Bound)[] fields) => new(longest)
    {
        Kind = BoundKind.Object,
        Fields = fields.ToDictionary(field => field.Name, field => field.Bound),
    };

    /// <summary>This bound, but the one given where the other parameter is the whole number given.</summary>
    public Bound Except(string parameter, int value, Bound bound) => this with { Unless = (parameter, value, bound) };

    /// <summary>The bound that holds for a request, whose parameters are found by name.</summary>
    public Bound For(Func<string, JsonNode?> parameterOf) =>
        Unless is var (parameter, value, bound) && WholeOf(parameterOf(parameter)) == value ? bound.For(parameterOf) : this;

    /// <summary>
    /// A value held to the bound: what the handler may read of it (words cleaned, a number in its plain form, an object
    /// with only its declared fields), or the words that refuse it.
    /// </summary>
    public (JsonNode? Kept, string? Refusal) Hold(JsonNode? value)
    {
        if (Length(value) > Longest)
        {
            return (null, Refusal);
        }

        return Kind switch
        {
            BoundKind.Whole => WholeOf(value) is { } whole ? InRange(whole, JsonValue.Create((int)whole)) : (null, Sandbox.Refusal.ImpossibleAmount),
            BoundKind.Decimal => DecimalOf(value) is { } number ? InRange(number, JsonValue.Create(number)) : (null, Sandbox.Refusal.ImpossibleAmount),
            BoundKind.Object => value is JsonObject fields ? HoldFields(fields) : (null, Sandbox.Refusal.ImpossibleAmount),
            _ => (IsWords && value is JsonValue words && words.TryGetValue<string>(out var text) ? Clean(text) : value?.DeepClone(), null),
        };
    }

    /// <summary>A text within the longest that the bound lets in, never cut between the halves of one character, marked where cut.</summary>
    public string Cut(string text, string mark = "") => text.Length <= Longest
        ? text
        : text[..(char.IsHighSurrogate(text[Longest - 1]) ? Longest - 1 : Longest)] + mark;

    /// <summary>The length that a bound measures: of a text as it stands, of anything else as it is written in JSON.</summary>
    public static int Length(JsonNode? value) => value switch
    {
        null => 0,
        JsonValue text when text.TryGetValue<string>(out var plain) => plain.Length,
        _ => value.ToJsonString().Length,
    };

    (JsonNode? Kept, string? Refusal) InRange(double number, JsonNode kept) =>
        number >= Range.Least && number <= Range.Most ? (kept, null) : (null, Refusal);

    (JsonNode? Kept, string? Refusal) HoldFields(JsonObject fields)
    {
        var kept = new JsonObject();
        foreach (var (name, value) in fields)
        {
            if (Fields.GetValueOrDefault(name) is not { } bound)
            {
                continue;
            }

            var (held, refusal) = bound.Hold(value);
            if (refusal is not null)
            {
                return (null, refusal);
            }

            kept[name] = held;
        }

        return (kept, null);
    }

    /// <summary>A whole number as the game writes one, as a JSON number or in digits with an optional sign.</summary>
    static long? WholeOf(JsonNode? value) => value switch
    {
        JsonValue number when number.GetValueKind() == JsonValueKind.Number && number.TryGetValue<long>(out var whole) => whole,
        JsonValue text when text.TryGetValue<string>(out var digits)
            && long.TryParse(digits, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var written) => written,
        _ => null,
    };

    static double? DecimalOf(JsonNode? value) => value switch
    {
        JsonValue number when number.GetValueKind() == JsonValueKind.Number && number.TryGetValue<double>(out var read) && double.IsFinite(read) => read,
        JsonValue text when text.TryGetValue<string>(out var digits)
            && double.TryParse(digits, NumberStyles.AllowLeadingSign | NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var written) && double.IsFinite(written) => written,
        _ => null,
    };

    /// <summary>
    /// The only tags that words of players keep, in any case, as the game keeps them too: colour, bold and italics. Every
    /// other tag, whatever its name, would change how another player's screen shows the game's own words (a size outgrows
    /// its box, a link takes a tap), or might once the game learns to read it.
    /// </summary>
    public static IReadOnlySet<string> AllowedTags { get; } = new HashSet<string>(["color", "b", "i"], StringComparer.OrdinalIgnoreCase);

    /// <summary>
    /// Words as the servers keep and relay them: with no tags but the <see cref="AllowedTags"/>, and without the bold or
    /// italic tags that open inside one of their own, which change nothing that shows. A tag taken out may join what stood
    /// around it into another, so the cleaning goes on until nothing changes.
    /// </summary>
    public static string Clean(string words)
    {
        var text = words;
        while (text.Contains('<', StringComparison.Ordinal))
        {
            var cleaned = WithoutRepeats(AnyTag().Replace(text, tag => AllowedTags.Contains(tag.Groups["name"].Value) ? tag.Value : ""));
            if (cleaned == text)
                break;

            text = cleaned;
        }

        return text;
    }

    /// <summary>The bold and italic tags that open inside an open one of the same, and the ends that close them.</summary>
    static string WithoutRepeats(string text)
    {
        var depth = new Dictionary<string, int>(StringComparer.OrdinalIgnoreCase);
        return StyleTag().Replace(text, tag =>
        {
            var name = tag.Groups["name"].Value;
            var open = depth.GetValueOrDefault(name);
            if (tag.Groups["end"].Success)
            {
                depth[name] = Math.Max(open - 1, 0);
                return open > 1 ? "" : tag.Value;
            }

            depth[name] = open + 1;
            return open > 0 ? "" : tag.Value;
        });
    }

    /// <summary>What reads as a tag, whatever its name: a name of letters, with a value or without, opened or closed.</summary>
    [GeneratedRegex(@"</?(?<name>[a-z][a-z0-9_-]*)(=[^<>]*)?>", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)]
    private static partial Regex AnyTag();

    [GeneratedRegex(@"<(?<end>/)?(?<name>b|i)>", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)]
    private static partial Regex StyleTag();
}

/// <summary>What kind of value a parameter holds, and so how a handler reads it.</summary>
public enum BoundKind
{
    /// <summary>Anything, read in its text form; a number or a flag of a handler's parameter is read by its type.</summary>
    Text,

    /// <summary>A whole number within a range.</summary>
    Whole,

    /// <summary>A decimal number within a range.</summary>
    Decimal,

    /// <summary>An object of named fields.</summary>
    Object,
}
