using System.Text.RegularExpressions;

namespace Tessaly.Sandbox;

/// <summary>
/// How much one parameter of a request may carry: the longest text, and the words that refuse a request past it. Words
/// that a player writes for others to read come in cleaned, as <see cref="Clean"/> says, before any handler sees them.
/// </summary>
/// <param name="Longest">The longest text, in characters: of a text parameter as it stands, of anything else as JSON.</param>
public sealed partial record Bound(int Longest, string Refusal = Bound.TooMuch)
{
    /// <summary>The answer to a request that carries more in one parameter than the game ever sends there.</summary>
    public const string TooMuch = "That request carries more than the game ever sends.";

    /// <summary>A number or a flag: its text is short, and its value is bounded by its type.</summary>
    public static Bound Number { get; } = new(32);

    /// <summary>Words that one player writes and the servers show others.</summary>
    public bool IsWords { get; init; }

    /// <summary>The same bound for words that others read.</summary>
    public static Bound Written(int longest, string refusal = TooMuch) => new(longest, refusal) { IsWords = true };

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
