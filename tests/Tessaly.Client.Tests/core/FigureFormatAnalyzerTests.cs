/*
 * Checks which expressions FigureFormatAnalyzer reports when a number reaches a shown text without
 * going through one of Func's formatters. A case is a line of C# that the test sets into a small
 * Screen class; Figures has it compiled together with Kit, keeps the diagnostics of one id, and
 * joins the source text they point at with spaces. That string is compared with the expected one,
 * where an empty string means that nothing may be reported. The line has to compile, because
 * AnalyzerRun asserts that there are no errors before it runs the rule.
 */
using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Tessaly.Analyzers;

namespace Tessaly.Client.Tests.Core;

/// <summary>
/// Derives from no client test, since the cases are only compiled and analyzed and never run.
/// </summary>
public sealed class FigureFormatAnalyzerTests
{
    /// <summary>Enough of the engine's text and the game's formatter for the rule to see what a screen writes.</summary>
    const string Kit = """
        namespace Tessaly.Engine.Widgets { public class Text { public string Value { get; set; } = ""; } public sealed class Label : Text; }
        namespace Tessaly.Client.Core { public static class Func { public static string Bare(object? n) => $"{n}"; public static string Obj2StringNumber(object? n) => $"{n:N0}"; } }
        namespace Tessaly.Client.Core
        {
            public static class Language
            {
                public static string Get(int key, params object?[]? replaceStrings) => Get($"{key}", replaceStrings);
                public static string Get(string key, params object?[]? replaceStrings) => replaceStrings is null ? key : string.Format(key, replaceStrings);
            }
        }
        """;

    /// <summary>
    /// Covers texts written straight into Value. The report points at the number itself, not at the
    /// whole assignment, and follows a call into its helper: Moved(count) gives "rank rank", one
    /// for each interpolation in Moved's two branches, while Placed(count) gives nothing because it
    /// formats through Func. A string such as name is no figure. Language.Get(1, count) is expected
    /// to be silent under this id; the same line is a hit under WordedId in the next test.
    /// </summary>
    [Theory]
    [InlineData("text.Value = $\"{power}\";", "power")]
    [InlineData("text.Value = \"Power \" + power;", "power")]
    [InlineData("text.Value = power.ToString();", "power.ToString()")]
    [InlineData("text.Value = $\"{rate:f1}%\";", "rate")]
    [InlineData("label.Value = odd ? $\"{count}\" : \"\";", "count")]
    [InlineData("(text.Value, label.Value) = (\"\", $\"x{count}\");", "count")]
    [InlineData("text.Value = Func.Bare(power);", "")]
    [InlineData("text.Value = \"Power \" + Func.Obj2StringNumber(power) + $\"{name}\";", "")]
    [InlineData("text.Value = \"Rank: \" + Moved(count);", "rank rank")]
    [InlineData("text.Value = \"Rank: \" + Placed(count);", "")]
    [InlineData("text.Value = Language.Get(1, count);", "")]
    [InlineData("text.Value = count switch { 0 => \"\", 1 => $\"x{power}\", _ => Func.Bare(count) };", "power")]
    [InlineData("text.Value = held?.ToString() ?? \"\";", "held?.ToString()")]
    [InlineData("Put(text, $\"x{count}\"); Put(text, Func.Bare(power));", "count")]
    public async Task A_figure_written_into_a_shown_text_by_its_own_general_text_fails_the_build(string line, string figure)
    {
        // In a raw string that opens with two dollar signs only double braces are holes, so
        // {{line}} is replaced while {rank} stays in the compiled source as an interpolation. The
        // helpers are present in every case, so a case that does not call Moved also proves that
        // Moved is not reported for merely being there.
        var code = $$"""
            using Tessaly.Client.Core;
            using Tessaly.Engine.Widgets;
            static class Screen
            {
                static void Show(Text text, Label? label, long power, float rate, int count, bool odd, string name, int? held) { {{line}} }

                static string Moved(int rank) => rank > 0 ? $"{rank}(↑)" : $"{rank}";

                static string Placed(int rank) => Func.Obj2StringNumber(rank) + "(↑)";

                // Sets the line it is given into the text as it is.
                static void Put(Text text, string line) => text.Value = line;
            }
            """;
        // Compares the whole string, so a report too many fails the case just as a missing one
        // does.
        Assert.Equal(figure, await Figures(code, FigureFormatAnalyzer.Id));
    }

    /// <summary>
    /// Covers figures passed as the replacements of a worded text. The reported span is the
    /// argument's own expression, such as count.ToString() or the whole of odd ? count : power, but
    /// only the hole when the figure sits in an interpolation. A figure in the key, as in
    /// Language.Get($"icon/{count}"), is not a replacement and is left alone, and so is one passed
    /// to Count, which writes no text.
    /// </summary>
    [Theory]
    [InlineData("Language.Get(1, count);", "count")]
    [InlineData("Language.Get(\"key\", name, power, rate);", "power rate")]
    [InlineData("Language.Get(1, count.ToString(), $\"{power}%\", \"x\" + count);", "count.ToString() power count")]
    [InlineData("Language.Get(1, new object[] { name, count });", "count")]
    [InlineData("Language.Get(1, [name, odd ? count : power]);", "odd ? count : power")]
    [InlineData("Language.Get(1, Moved(count));", "rank rank")]
    [InlineData("string.Format(name, count);", "count")]
    [InlineData("Tip(1, count, name);", "count")]
    [InlineData("name.Replace(\"#i\", $\"{count}\").Replace(\"#n\", Func.Bare(power)).Replace(\"a\", \"b\");", "count")]
    [InlineData("Caption(1, count.ToString());", "count.ToString()")]
    [InlineData("Language.Get(1, Func.Bare(count), Func.Obj2StringNumber(power), Placed(count), name);", "")]
    [InlineData("Language.Get($\"icon/{count}\");", "")]
    [InlineData("Count(count); Language.Get(1, Language.Get(2, Func.Bare(count)));", "")]
    public async Task A_figure_filled_into_a_worded_text_by_its_own_general_text_fails_the_build(string line, string figure)
    {
        // Tip, Caption and Tip2 show that the report stays with the caller: Caption(1,
        // count.ToString()) goes through Tip2 before it reaches Language.Get, yet count.ToString()
        // in the calling line is what is expected.
        var code = $$"""
            using Tessaly.Client.Core;
            static class Screen
            {
                static void Show(long power, float rate, int count, bool odd, string name) { {{line}} }

                static string Moved(int rank) => rank > 0 ? $"{rank}(↑)" : $"{rank}";

                static string Placed(int rank) => Func.Obj2StringNumber(rank) + "(↑)";

                // Hands its figures on, two helpers deep, into the texts' lookup.
                static void Tip(int key, params object[] values) => Say(Language.Get(key, values));

                static string Caption(int key, string value) => Tip2(key, [value]);

                static string Tip2(int key, object[] values) => Language.Get(key, values);

                static void Say(string line) { }

                // Takes a figure but writes no text with it.
                static int Count(object value) => value.GetHashCode();
            }
            """;
        // The id filter matters here, as one analyzer reports under both ids and this test asks
        // only for the worded one.
        Assert.Equal(figure, await Figures(code, FigureFormatAnalyzer.WordedId));
    }

    /// <summary>
    /// Covers figures that reach the text by way of something else. What is added to a variable
    /// later counts too: the array { name, count } with values[0] = power gives "count power". For
    /// a member, the id depends on where the member is shown: num is drawn straight into a text and
    /// gives TSLY003, while title is drawn through Language.Get and gives TSLY004. The key set
    /// beside num is not reported, because Draw does not show it.
    /// </summary>
    [Theory]
    // A text or a list of figures built in a variable first.
    [InlineData("var line = $\"{count}/{power}\"; text.Value = line;", "TSLY003", "count power")]
    [InlineData("var line = Language.Get(1); line += count; line = line + \"/\" + power; text.Value = line;", "TSLY003", "count power")]
    [InlineData("text.Value = \"Lv.\"; text.Value += count;", "TSLY003", "count")]
    [InlineData("var values = new object[] { name, count }; values[0] = power; Language.Get(1, values);", "TSLY004", "count power")]
    [InlineData("var line = Func.Bare(count) + \"/\" + Func.Obj2StringNumber(power); text.Value = line;", "TSLY003", "")]
    [InlineData("text.Value = new Dialog { lv = count }.Name;", "TSLY003", "lv")]
    [InlineData("var levels = new[] { count, 2 }; text.Value = string.Join(\"/\", levels) + string.Concat(name, power);", "TSLY003", "levels power")]
    // A text handed on to a helper that shows it after some steps of its own, or through a dialog's record.
    [InlineData("Line(text, $\"x{count}\"); Line(text, Func.Bare(count));", "TSLY003", "count")]
    [InlineData("Ask(Language.Get(1) + count); Ask(Language.Get(1) + Func.Obj2StringNumber(power));", "TSLY003", "count")]
    [InlineData("Load($\"icon/{count}\"); Ask(name);", "TSLY003", "")]
    // A figure put into a member that some place shows, by itself or in a worded text.
    [InlineData("Open(new Dialog { num = $\"{power}\", key = $\"icon/{count}\" });", "TSLY003", "power")]
    [InlineData("var dialog = new Dialog(); dialog.title = count.ToString();", "TSLY004", "count.ToString()")]
    [InlineData("Fly(new Hurt($\"{count}\")); Fly(new Hurt(Func.Bare(count)));", "TSLY003", "count")]
    [InlineData("Open(new Dialog { num = Func.Obj2StringNumber(power), title = Func.Bare(count) });", "TSLY003 TSLY004", "")]
    public async Task A_figure_followed_through_variables_parameters_and_members_to_a_shown_text_fails_the_build(
        string line, string ids, string figure)
    {
        // Draw is called from nowhere in this source; that it reads the members into texts is
        // enough to make them shown. Ask(content) is therefore followed through Question into
        // Dialog.content and on to Draw. Open, Load and Fly have empty bodies and show nothing
        // themselves, which is why Load($"icon/{count}") is expected to be silent. Changing what
        // Draw reads changes which cases should report.
        var code = $$"""
            using Tessaly.Client.Core;
            using Tessaly.Engine.Widgets;
            sealed class Dialog
            {
                public string content { get; set; } = "";
                public string title { get; set; } = "";
                public string num { get; set; } = "";
                public string key { get; set; } = "";
                public int lv { get; set; }
                public string Name => lv < 1 ? key : $"{key}+{lv}";
            }

            sealed class Hurt(string hurt)
            {
                public string hurt { get; } = hurt;
            }

            static class Screen
            {
                static void Show(Text text, long power, int count, string name) { {{line}} }

                static void Line(Text text, string line)
                {
                    var shown = "Lv." + line;
                    text.Value = shown;
                }

                static void Ask(string content) => Open(Question(content));

                static Dialog Question(string content) => new() { content = content };

                static void Open(Dialog dialog) { }

                static void Load(string path) { }

                static void Fly(Hurt hurt) { }

                // The views that show what the records carry.
                static void Draw(Text text, Dialog dialog, Hurt hurt)
                {
                    text.Value = dialog.content;
                    text.Value = $"x{dialog.num}";
                    text.Value = Language.Get(2, dialog.title);
                    text.Value = hurt.hurt;
                }
            }
            """;
        // A case may name two ids separated by a space, to show that neither rule reports
        // anything. WhenAll returns the results in the order of the ids.
        var found = await Task.WhenAll(ids.Split(' ').Select(id => Figures(code, id)));
        // Empty results are dropped before joining, or two silent rules would give a single space
        // and not match the expected empty string.
        Assert.Equal(figure, string.Join(' ', found.Where(figures => figures.Length > 0)));
    }

    /// <summary>
    /// Covers the library's other ways to turn a number into text. Builders and lists are followed
    /// in the order of the calls, not of the finished text: AppendFormat with power and then
    /// Insert(0, count) gives "power count". Tuples are followed by member, so Row(count).Line
    /// reports n but Row(count).Name does not. In a lambda with two returns only level.ToString()
    /// is reported, since the other goes through Func.Bare. A call such as PadLeft on the text is
    /// looked through, down to count.ToString().
    /// </summary>
    [Theory]
    // The forms that the ban on the current culture leads to.
    [InlineData("text.Value = FormattableString.Invariant($\"{power}\");", "TSLY003", "power")]
    [InlineData("text.Value = string.Create(CultureInfo.InvariantCulture, $\"x{count}\") + name;", "TSLY003", "count")]
    [InlineData("text.Value = Convert.ToString(power, CultureInfo.InvariantCulture);", "TSLY003", "power")]
    [InlineData("FormattableString line = $\"{rate:f1}%\"; text.Value = line.ToString(CultureInfo.InvariantCulture);", "TSLY003", "rate")]
    [InlineData("text.Value = FormattableString.Invariant($\"{Func.Bare(count)}\") + Convert.ToString(name);", "TSLY003", "")]
    // A text builder, by the appends chained where it is written out and those made on its variable.
    [InlineData("var line = new StringBuilder(\"Lv.\"); line.Append(count).Append('/').Append(Func.Bare(power)); text.Value = line.ToString();", "TSLY003", "count")]
    [InlineData("text.Value = new StringBuilder().Append(name).Append($\"{rate:f1}\").AppendJoin(\",\", levels).ToString();", "TSLY003", "rate levels")]
    [InlineData("var line = new StringBuilder(); line.AppendFormat(\"{0}/{1}\", name, power); line.Insert(0, count); Say(line.ToString());", "TSLY004", "power count")]
    [InlineData("var line = new StringBuilder(); line.Append(name).Append(Func.Obj2StringNumber(power)); text.Value = line.ToString();", "TSLY003", "")]
    // Letters formatted into a buffer, and the text made of them.
    [InlineData("Span<char> letters = stackalloc char[12]; count.TryFormat(letters, out var written); text.Value = new string(letters[..written]);", "TSLY003", "count")]
    [InlineData("var letters = new char[12]; power.TryFormat(letters, out var written, \"N0\"); text.Value = letters.AsSpan(0, written).ToString();", "TSLY003", "power")]
    [InlineData("var letters = new char[12]; name.CopyTo(letters); text.Value = new string(letters);", "TSLY003", "")]
    // A tuple's member, from the tuple itself, a variable or a helper.
    [InlineData("var row = ($\"{count}\", name); text.Value = row.Item1;", "TSLY003", "count")]
    [InlineData("text.Value = Row(count).Line; text.Value = Row(count).Name;", "TSLY003", "n")]
    [InlineData("var (line, _) = Row(count); text.Value = line; (_, line) = (\"\", power.ToString()); text.Value = line;", "TSLY003", "n power.ToString()")]
    [InlineData("var row = (Line: Func.Bare(count), Count: count); text.Value = row.Line;", "TSLY003", "")]
    // A list filled by Add, then joined, handed on as a worded text's figures, or shown item by item.
    [InlineData("var parts = new List<string>(); parts.Add(name); parts.Add($\"{count}\"); text.Value = string.Join(\" / \", parts);", "TSLY003", "count")]
    [InlineData("var values = new List<object> { name, rate }; values.Add(power); values.Insert(0, count); Language.Get(1, values.ToArray());", "TSLY004", "rate power count")]
    [InlineData("var values = new List<object>(); values.Add(count); Language.Get(1, [.. values, name]);", "TSLY004", "count")]
    [InlineData("var parts = new List<string>(); parts.Add(power.ToString()); foreach (var part in parts) text.Value = part; text.Value = parts[0];", "TSLY003", "power.ToString()")]
    [InlineData("var parts = new List<string> { name }; parts.Add(Func.Bare(count)); parts.AddRange([Func.Obj2StringNumber(power)]); text.Value = string.Concat(parts);", "TSLY003", "")]
    [InlineData("text.Value = string.Join(\" \", levels.Select(level => $\"Lv.{level}\")) + string.Concat([.. levels.Select(level => Func.Bare(level))]);", "TSLY003", "level")]
    [InlineData("Language.Get(1, [.. levels.Select(level => { if (level > 9) return Func.Bare(level); return level.ToString(); })]);", "TSLY004", "level.ToString()")]
    // A figure written through helpers of the game's, an extension, a text's own methods or a function held in a variable.
    [InlineData("text.Value = Outer(count) + count.Shown();", "TSLY003", "n n.ToString(CultureInfo.InvariantCulture)")]
    [InlineData("text.Value = count.ToString().PadLeft(6) + $\"{power}\".Trim() + name.ToUpperInvariant();", "TSLY003", "count.ToString() power")]
    [InlineData("Func<int, string> write = n => $\"x{n}\"; text.Value = write(count);", "TSLY003", "n")]
    public async Task A_figure_written_by_plain_code_that_goes_round_the_formatters_fails_the_build(string line, string id, string figure)
    {
        // The compilation adds no implicit usings, so the namespaces that the cases rely on have
        // to be imported here; a name left out would stop the case at the compile check. Say
        // passes its line to Language.Get as a replacement, so a builder handed to it is expected
        // under TSLY004. Outer reaches its number only through Inner, which makes the rule follow
        // two calls.
        var code = $$"""
            using System;
            using System.Collections.Generic;
            using System.Globalization;
            using System.Linq;
            using System.Text;
            using Tessaly.Client.Core;
            using Tessaly.Engine.Widgets;
            static class Screen
            {
                static void Show(Text text, long power, float rate, int count, string name, int[] levels) { {{line}} }

                static (string Line, string Name) Row(int n) => ($"{n}", "");

                static string Outer(int n) => Inner(n) + "!";

                static string Inner(int n) => $"{n}";

                static string Shown(this int n) => n.ToString(CultureInfo.InvariantCulture);

                static void Say(string line) => Language.Get(1, line);
            }
            """;
        Assert.Equal(figure, await Figures(code, id));
    }

    /// <summary>The figures that the rule of <paramref name="id"/> reports in the code, in order.</summary>
    static async Task<string> Figures(string code, string id)
    {
        // Takes the text from the tree that the diagnostic lies in, so a report inside a helper
        // yields the helper's own name for the figure, such as rank or n, and not the caller's.
        var found = (await Diagnose(code)).Where(diagnostic => diagnostic.Id == id)
            .Select(diagnostic => diagnostic.Location.SourceTree!.GetText().ToString(diagnostic.Location.SourceSpan));
        // Nothing is sorted or made distinct, so an expected string also fixes the order and the
        // number of reports: "n power.ToString()" has n first although Row stands below the line
        // with power.
        return string.Join(' ', found);
    }

    /// <summary>
    /// Kit is analyzed along with the code and its reports are not filtered out. Cases that use
    /// Func.Bare and expect nothing thus also prove that the $"{n}" inside Bare is not reported.
    /// </summary>
    static Task<ImmutableArray<Diagnostic>> Diagnose(string code) => AnalyzerRun.Diagnose(new FigureFormatAnalyzer(), Kit, code);
}
