using System.Text.RegularExpressions;

namespace Tessaly.Journeys;

public sealed partial class Game
{
    /// <summary>The most opacity at which a text's letters still go unseen on any plate.</summary>
    const float Transparent = 0.05f;

    /// <summary>The marks that close a phrase, which a line of Chinese never begins with: they belong to the line above.</summary>
    const string ClosingMarks = "，。、；：？！）」』】》〉〕”’·%％";

    /// <summary>
    /// What the look of a screen's texts finds that a player could not read, or reads as a slip: a text that draws nothing
    /// where it stands, as one in its plate's own colour does, though nothing covers it; one at next to no opacity; one meant
    /// to show that lies wholly off the screen; a text of the game cut short with an ellipsis; a placeholder or a text's
    /// name left in a line; "NaN" or a figure with a string of decimals; letters of the other way of writing Chinese; and a
    /// line of Chinese that begins with a mark that closes the line above.
    /// </summary>
    /// <param name="looked">The texts that were looked at, seen whole or cut by a list or the screen's edge.</param>
    /// <param name="hidden">Those of them that left out of the frame changed no pixel.</param>
    List<string> SightFaults(SceneObject within, List<(Text Text, string Words, Rect Ink)> looked, HashSet<Text> hidden)
    {
        List<string> faults = [];
        faults.AddRange(DrawNothingWhereTheyStand([.. looked.Where(text => hidden.Contains(text.Text) && !text.Ink.IsEmpty)])
            .Select(text => $"\"{text.Words}\" draws nothing where it stands: its letters change no pixel, though nothing covers them"));

        var candidates = Shown<Text>().Where(text => text.Object.IsWithin(within) && !string.IsNullOrWhiteSpace(Query.TextOf(text.Object)))
            .Select(text => (Text: text, Words: Query.TextOf(text.Object), Ink: text.InkScreenRect)).Where(text => !text.Ink.IsEmpty).ToList();
        faults.AddRange(from text in candidates
                        let opacity = OpacityOf(text.Text)
                        where opacity <= Transparent && IsPartlyInView(text.Text, text.Ink)
                        select $"\"{text.Words}\" is drawn at {opacity:0.###} of full opacity, which no player sees");
        var seen = candidates.Where(text => OpacityOf(text.Text) > Transparent).ToList();
        faults.AddRange(seen.Where(text => text.Text.Object.GetInParents<Mask>() is null && !text.Ink.Overlaps(Screen.Area))
            .Select(text => $"\"{text.Words}\" lies wholly off the screen"));

        // A text scrolled out of its list is the list's to show, and so is a list in a cell scrolled away; a list that
        // lies wholly off the screen itself shows none of them.
        faults.AddRange(seen.Select(text => (text.Words, List: MasksAround(text.Text.Object).LastOrDefault()))
            .Where(text => text.List is not null && !text.List.Box.ScreenRect.Overlaps(Screen.Area)).DistinctBy(text => text.List)
            .Select(text => $"the list {text.List!.Object.Name}, with \"{text.Words}\", lies wholly off the screen"));

        var read = looked.Where(text => !hidden.Contains(text.Text)).DistinctBy(text => text.Text).ToList();
        var names = GivenNames().Where(name => name.Length > 0).OrderByDescending(name => name.Length).ToList();
        foreach (var (text, words, _) in read)
        {
            var own = names.Aggregate(words, (rest, name) => rest.Replace(name, " ", StringComparison.Ordinal));
            faults.AddRange(Slips(text, words, own, names));
        }

        return faults;
    }

    /// <summary>The slips in the words of one text that a player reads, after the names that players gave are taken out.</summary>
    IEnumerable<string> Slips(Text text, string words, string own, List<string> names)
    {
        if (IsCutWithAnEllipsis(text, words, names))
            yield return $"\"{words}\" is a text of the game cut short with an ellipsis";
        foreach (Match placeholder in NamedPlaceholder().Matches(own))
            yield return $"\"{words}\" shows the placeholder \"{placeholder.Value}\"";
        foreach (Match key in KeyLike().Matches(own))
        {
            if (key.Value != own.Trim() && Terms.Find(key.Value) is not null)
                yield return $"\"{words}\" holds the name of a text, \"{key.Value}\"";
        }

        if (NotAFigure().Match(own) is { Success: true } notAFigure)
            yield return $"\"{words}\" shows \"{notAFigure.Value}\" for a figure";
        if (LongDecimals().Match(own) is { Success: true } decimals)
            yield return $"\"{words}\" writes the figure \"{decimals.Value}\" with a string of decimals";
        if (ChineseScripts.OtherScriptIn(own, Terms.Language) is { Length: > 0 } other)
            yield return $"\"{words}\" writes \"{other}\" as the other way of writing Chinese does";
        if (Terms.Language.StartsWith("zh-", StringComparison.Ordinal))
        {
            foreach (var line in text.Lines.Skip(1).Where(line => line.TrimStart() is [var first, ..] && ClosingMarks.Contains(first)))
                yield return $"\"{words}\" begins a line with \"{line.TrimStart()[0]}\", which closes the line above";
        }
    }

    /// <summary>
    /// Whether a text of the game is cut short with an ellipsis: by its box, where it ends in one that its words do not hold,
    /// or in its words, where they end in one that no text of the language ends them with, as code that cuts a text to a
    /// length and adds "..." or "…" writes it. The game's own ellipses pass: a text of the language as it stands, a piece of
    /// one up to an ellipsis that it holds, or one that ends in an ellipsis with what was put into its placeholders; so do
    /// the words of players, and a name that a player gave cut to fit.
    /// </summary>
    static bool IsCutWithAnEllipsis(Text text, string words, List<string> names)
    {
        if (text.WordsShown != TextWords.Game)
            return false;

        var lines = text.Lines;
        if (lines.Count > 0 && lines[^1].EndsWith('…') && !words.EndsWith('…'))
            return true;

        var (whole, texts) = (words.Trim(), GameTexts.Of(Terms.Language));
        var stem = whole.TrimEnd('…', '.').TrimEnd();
        var endsInAnEllipsis = whole.EndsWith('…') || whole.EndsWith("...", StringComparison.Ordinal);

        // A text of the language as it stands, or a piece of one up to an ellipsis of its own, as a line said in parts.
        if (!endsInAnEllipsis || stem.Length == 0 || texts.Any(own => own.StartsWith(whole, StringComparison.Ordinal)))
            return false;

        // A name cut short ends the words with two letters of it at least, so that a letter that begins a name is no cut name.
        const int ShortestCut = 2;
        var isANameCut = names.Any(name => Enumerable.Range(ShortestCut, Math.Max(0, name.Length - ShortestCut))
            .Any(length => stem.EndsWith(name[..length], StringComparison.Ordinal)));
        return !isANameCut && !GameTexts.EndingInAnEllipsis(Terms.Language).Any(own => own.IsMatch(whole));
    }

    /// <summary>The lists, as their masks, that a part of a screen lies in, the nearest first and the outermost last.</summary>
    static IEnumerable<Mask> MasksAround(SceneObject part)
    {
        for (var mask = part.GetInParents<Mask>(); mask is not null; mask = mask.Object.Parent?.GetInParents<Mask>())
            yield return mask;
    }

    /// <summary>The opacity of a text as it is drawn: its colour's, and that of every group that fades it.</summary>
    static float OpacityOf(Text text)
    {
        var opacity = text.Color.A;
        for (var node = text.Object; node is not null; node = node.Parent)
        {
            if (node.Get<WidgetGroup>() is { IsLive: true } group)
                opacity *= group.Alpha;
        }

        return opacity;
    }

    /// <summary>
    /// The texts among those that change no pixel that nothing covers either: drawn in colours that stand out from everything,
    /// their letters would show, so it is their own colour that draws nothing where they stand.
    /// </summary>
    static IEnumerable<(Text Text, string Words, Rect Ink)> DrawNothingWhereTheyStand(List<(Text Text, string Words, Rect Ink)> texts)
    {
        if (texts.Count == 0)
            yield break;

        var before = Screen.Capture();
        var packedBefore = before.PackedPixels();
        HashSet<Text> showing = [];
        foreach (var standOut in (Color[])[new(1, 0, 1), new(0, 1, 0)])
        {
            var colors = texts.Select(text => text.Text.Color).ToList();
            foreach (var text in texts)
                text.Text.Color = standOut;
            var painted = Screen.Capture().PackedPixels();
            foreach (var (text, color) in texts.Zip(colors))
                text.Text.Color = color;

            showing.UnionWith(texts.Where(text => AnyChanged(packedBefore, painted, before.Width, before.Height, text.Ink)).Select(text => text.Text));
        }

        foreach (var text in texts.Where(text => showing.Contains(text.Text)))
            yield return text;
    }

    [GeneratedRegex(@"\{[A-Za-z_][A-Za-z0-9_]*\}")]
    private static partial Regex NamedPlaceholder();

    /// <summary>What a text's name looks like: a section and a name, as "City/Onward".</summary>
    [GeneratedRegex(@"(?<![\w/@])[A-Za-z][A-Za-z0-9_]*(?:/[A-Za-z0-9_.]+)+")]
    private static partial Regex KeyLike();

    [GeneratedRegex(@"(?<![A-Za-z])(?:NaN|-?Infinity)(?![A-Za-z])|∞")]
    private static partial Regex NotAFigure();

    [GeneratedRegex(@"(?<![\d.])\d+\.\d{5,}(?![\d.])")]
    private static partial Regex LongDecimals();
}
