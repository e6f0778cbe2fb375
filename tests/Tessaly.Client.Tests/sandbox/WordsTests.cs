/*
 * Checks the tables that put the servers' texts into a player's language, first by single texts
 * and then for gaps. To find the refusals, `RefusalTexts` reads the sandbox's own source:
 * `Refusing` finds the calls, `Arguments` cuts out what they are handed, `TopLevelComma` passes
 * over the condition of a `Require`, and `Literal` and `Hole` turn what is left into texts as a
 * player would get them. Another test compares the marks of each English text with those of its
 * translations.
 */
using System.Text;
using System.Text.RegularExpressions;
using Tessaly.Sandbox;

namespace Tessaly.Client.Tests.Sandbox;

/// <summary>The servers' texts, written in English in the code, in the language of the game that hears them.</summary>
public sealed partial class WordsTests
{
    /// <summary>
    /// A filled text is matched to its pattern and its blanks are carried over, so "Moonstone"
    /// stays English inside a Chinese sentence. Korean shows a language without the text, and the
    /// last case a player's own words.
    /// </summary>
    [Theory]
    [InlineData("Not enough gold.", Tongue.SimplifiedChinese, "金币不足。")]
    [InlineData("Not enough gold.", Tongue.TraditionalChinese, "金幣不足。")]
    [InlineData("Not enough gold.", Tongue.Korean, "Not enough gold.")]
    [InlineData("Not enough Moonstone.", Tongue.SimplifiedChinese, "Moonstone不足。")]
    [InlineData("Ann rolls 6.", Tongue.TraditionalChinese, "Ann擲出了6點。")]
    [InlineData("Juniper", Tongue.SimplifiedChinese, "杜松")]
    [InlineData("Meet me by the well", Tongue.SimplifiedChinese, "Meet me by the well")]
    public void A_text_is_put_into_the_language_blanks_and_all_and_what_no_table_holds_stays_as_written(
        string english, Tongue language, string expected) => Assert.Equal(expected, Words.In(english, language));

    [Fact]
    public void The_language_is_the_number_that_the_client_sends_and_english_for_anything_else()
    {
        // "9" stands for an unknown number and "" for none at all; both fall back to English.
        Assert.Equal(
            [Tongue.SimplifiedChinese, Tongue.TraditionalChinese, Tongue.English, Tongue.Japanese, Tongue.English, Tongue.English],
            new[] { "0", "1", "2", "4", "9", "" }.Select(lang => new Request("", new() { ["lang"] = lang }).Language));
    }

    [Fact]
    public void A_text_with_blanks_is_filled_with_what_is_already_worded() =>
        Assert.Equal("榛果掷出了3点。", Words.Format("{0} rolls {1}.", Tongue.SimplifiedChinese, "榛果", "3"));

    /// <summary>
    /// Every text by which a command is turned down, as the code writes it, is in the tables of both Chinese languages: a text
    /// added without them would reach Chinese players in English.
    /// </summary>
    [Fact]
    public void Every_refusal_of_the_servers_is_written_in_both_chinese_languages()
    {
        // Sorted because files are enumerated in no promised order, so that a failure lists the
        // same texts the same way each time.
        var missing = RefusalTexts().Concat(HostileValues.Refusing.Select(pace => pace.Refusal)).Where(text => !Words.Knows(text))
            .Distinct().Order(StringComparer.Ordinal).ToList();
        Assert.True(missing.Count == 0, $"{missing.Count} texts are not in any texts.tsv:\n{string.Join('\n', missing)}");
    }

    [Fact]
    public void Every_chinese_text_keeps_the_blanks_and_the_marks_of_its_english()
    {
        foreach (var english in Words.All)
        {
            foreach (var language in new[] { Tongue.SimplifiedChinese, Tongue.TraditionalChinese })
            {
                // Each blank is filled with itself, which gives back the translated pattern with
                // its blanks still in it, ready to be compared.
                var text = Words.Format(english, language, "{0}", "{1}", "{2}", "{3}");
                var translated = Blank().IsMatch(english) ? text : Words.In(english, language);
                Assert.True(Marks(english).SequenceEqual(Marks(translated)), $"\"{translated}\" does not keep the marks of \"{english}\".");
                // A translation equal to its English counts as missing; "VIP" is excepted, being
                // written the same in Chinese.
                Assert.False(english != "VIP" && translated == english, $"\"{english}\" is not put into {language}.");
            }
        }
    }

    /// <summary>
    /// Sorted, so a translation may move its marks about but may not lose, add or change one: "{1}
    /// {0}" matches "{0} {1}", while a single "{0}" does not.
    /// </summary>
    static IEnumerable<string> Marks(string text) =>
        Mark().Matches(text).Select(mark => mark.Value).Order(StringComparer.Ordinal);

    /// <summary>The texts that the sandbox's code hands to a refusal, with what code fills in taken as a number.</summary>
    static IEnumerable<string> RefusalTexts()
    {
        // The source tree has to be there when the tests run, not just the built assemblies.
        var sandbox = Path.Combine(FolderNameTests.RepositoryRoot(), "src", "Tessaly.Sandbox");
        foreach (var file in Directory.EnumerateFiles(sandbox, "*.cs", SearchOption.AllDirectories))
        {
            var code = File.ReadAllText(file);
            foreach (Match call in Refusing().Matches(code))
            {
                var arguments = Arguments(code, call.Index + call.Length);
                // The first argument of `Require` is its condition, and strings within it are no
                // refusal texts.
                var start = call.Groups[1].Value == "Require" ? TopLevelComma(arguments) + 1 : 0;
                // All literals in the arguments count, so both branches of a conditional are
                // checked. $"Need {count} more." becomes "Need 7 more.", while "$0" puts a match
                // back unchanged, so a plain literal keeps its "{0}".
                foreach (Match literal in Literal().Matches(arguments[start..]))
                    yield return Hole().Replace(Regex.Unescape(literal.Groups[2].Value), literal.Groups[1].Value == "$" ? "7" : "$0");
            }
        }
    }

    /// <summary>What stands between an opening bracket, just passed, and the bracket that closes it.</summary>
    static string Arguments(string code, int from)
    {
        // The depth starts at 1 for the bracket already passed.
        var (depth, inText) = (1, false);
        for (var at = from; at < code.Length; at++)
        {
            var letter = code[at];
            if (inText)
            {
                // Steps over the character after a backslash, so that an escaped quote does not
                // end the text.
                at += letter == '\\' ? 1 : 0;
                inText = letter != '"';
                continue;
            }

            // Brackets are counted outside texts only: in `"a) b", x)` the last one closes the
            // call.
            inText = letter == '"';
            depth += letter switch { '(' => 1, ')' => -1, _ => 0 };
            if (depth == 0)
                return code[from..at];
        }

        return code[from..];
    }

    /// <summary>
    /// Finds the comma that ends the first argument, or gives the length if there is none. Commas
    /// inside brackets or texts are passed over: in `f(a, b), "x"` the answer is 7, not 3.
    /// </summary>
    static int TopLevelComma(string arguments)
    {
        var (depth, inText) = (0, false);
        for (var at = 0; at < arguments.Length; at++)
        {
            var letter = arguments[at];
            if (inText)
            {
                at += letter == '\\' ? 1 : 0;
                inText = letter != '"';
                continue;
            }

            inText = letter == '"';
            depth += letter switch { '(' or '[' or '{' => 1, ')' or ']' or '}' => -1, _ => 0 };
            if (letter == ',' && depth == 0)
                return at;
        }

        return arguments.Length;
    }

    /// <summary>
    /// The match ends just past the opening bracket, where `Arguments` starts reading, and group 1
    /// tells which call it is.
    /// </summary>
    [GeneratedRegex(@"\b(Require|new Refusal|Refusal\.Dialog|Refusal\.LogOut)\(")]
    private static partial Regex Refusing();

    /// <summary>
    /// Group 1 is "$" or empty and group 2 the body, in which an escaped pair is taken whole.
    /// </summary>
    [GeneratedRegex(@"(\$?)""((?:[^""\\]|\\.)*)""")]
    private static partial Regex Literal();

    [GeneratedRegex(@"\{[^{}]+\}")]
    private static partial Regex Hole();

    [GeneratedRegex(@"\{\d\}")]
    private static partial Regex Blank();

    // Blanks, markup and the codes of expressions, which the game reads and must find in every language.
    [GeneratedRegex(@"\{\d\}|<[^<>]+>|\[/?[a-z]+(=[^\[\]]*)?\]|/\d{4}|\\n|\n")]
    private static partial Regex Mark();
}
